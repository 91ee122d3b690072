namespace Engine;

/// <summary>Whether a query finds trigger colliders.</summary>
public enum TriggerInteraction
{
    /// <summary>As <see cref="Physics.QueriesHitTriggers"/> says.</summary>
    UseGlobal,
    Ignore,
    Include,
}
