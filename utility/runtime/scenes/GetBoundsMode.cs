namespace Ketterlin;

/// <summary>What counts towards an object's bounds. "Colliders" are those that are not triggers.</summary>
public enum GetBoundsMode
{
    RenderersOnly,
    CollidersOnly,
    TriggersOnly,
    CollidersAndTriggers,
    CollidersAndRenderers,
    RenderersAndTriggers,
    CollidersTriggerAndRenderers,
}
