namespace Engine;

/// <summary>What a joint allows along or about one of its axes.</summary>
public enum JointMotion
{
    Free,
    Limited,
    Locked,
}
