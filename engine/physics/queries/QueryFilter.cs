/*
 * Admits a collider if the mask has its layer's bit (8 for layer 3) and its trigger state is
 * acceptable, with the default trigger setting read once at construction.
 */
namespace Engine;

/// <summary>Which colliders a query looks at.</summary>
internal readonly struct QueryFilter(int layerMask, TriggerInteraction triggers)
{
    private readonly bool _admitsTriggers =
        triggers == TriggerInteraction.Default ? Physics.FindsTriggers : triggers == TriggerInteraction.Include;

    public bool Admits(Collider collider) =>
        (layerMask & (1 << collider.SceneObject.Layer)) != 0 && (_admitsTriggers || !collider.IsTrigger);
}
