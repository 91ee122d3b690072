namespace Engine;

/// <summary>Whether a query finds trigger colliders.</summary>
public enum TriggerInteraction
{
    /// <summary>As <see cref="Physics.FindsTriggers"/> says.</summary>
    Default,
    Ignore,
    Include,
}
