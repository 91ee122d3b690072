namespace Ketterlin;

/// <summary>A solid in world space that can ask the physics scene what it overlaps.</summary>
public interface IPhysicsShape3D
{
    Collider[] GetOverlappingColliders(
        LayerMask layerMask,
        TriggerInteraction triggerInteraction = TriggerInteraction.Default
    );

    /// <summary>Writes as many colliders as fit and returns their number.</summary>
    int GetOverlappingCollidersNonAlloc(
        Collider[] results,
        LayerMask layerMask,
        TriggerInteraction triggerInteraction = TriggerInteraction.Default
    );

    bool CheckOverlap(LayerMask layerMask, TriggerInteraction triggerInteraction = TriggerInteraction.Default);

    /// <summary>The smallest axis-aligned box that holds the shape.</summary>
    Bounds GetBounds();
}
