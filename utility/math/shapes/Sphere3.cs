/*
 * Represents a sphere in world space, answers distance, containment and closest-point questions
 * with plain vector arithmetic, and hands overlap queries to the physics scene. Capsule3 builds
 * its own point queries and bounds on this type, so a change to how the surface is treated here
 * changes capsules too.
 */
namespace Ketterlin;

[Serializable]
public struct Sphere3(Vector3 center, float radius) : IPhysicsShape3D
{
    [Serialised]
    private Vector3 _center = center;

    /// <summary>
    /// Made absolute when constructed from a radius, whereas the property setter stores what it is
    /// given.
    /// </summary>
    [Serialised]
    private float _radius = MathF.Abs(radius);

    /// <summary>
    /// A sphere cannot be stretched, so the radius follows the axis with the largest scale.
    /// </summary>
    public Sphere3(SphereCollider sphereCollider)
        : this(
            sphereCollider.Transform.TransformPoint(sphereCollider.Centre),
            sphereCollider.Radius * LargestFactor(sphereCollider.Transform.LossyScale)
        ) { }

    /// <summary>Copies the radius as it is, even a negative one.</summary>
    public Sphere3(BoundingSphere sphere)
        : this(sphere.Centre, 0) => _radius = sphere.Radius;

    public Vector3 Center
    {
        readonly get => _center;
        set => _center = value;
    }

    public float Radius
    {
        readonly get => _radius;
        set => _radius = value;
    }

    /// <summary>0 for a point inside.</summary>
    public readonly float DistanceTo(Vector3 point) => MathF.Max(Vector3.Distance(point, _center) - _radius, 0);

    /// <summary>
    /// Compares squares to avoid a square root. The surface counts as inside.
    /// </summary>
    public readonly bool ContainsPoint(Vector3 point) => (_center - point).LengthSquared <= _radius * _radius;

    /// <summary>
    /// The containment check also covers the centre itself, from which no direction leads outwards.
    /// With radius 2 at the origin, (5, 0, 0) gives (2, 0, 0).
    /// </summary>
    public readonly Vector3 ClosestPoint(Vector3 point) =>
        ContainsPoint(point) ? point : _center + (point - _center).Normalised * _radius;

    /// <summary>
    /// Bounds takes a full size, hence the diameter: radius 2 gives sides of 4.
    /// </summary>
    public readonly Bounds GetBounds() => new(_center, Vector3.One * (_radius * 2));

    public readonly Collider[] GetOverlappingColliders(
        LayerMask layerMask,
        TriggerInteraction triggerInteraction = TriggerInteraction.Default
    ) => Physics.OverlapSphere(_center, _radius, layerMask, triggerInteraction);

    public readonly int GetOverlappingCollidersNonAlloc(
        Collider[] results,
        LayerMask layerMask,
        TriggerInteraction triggerInteraction = TriggerInteraction.Default
    ) => Physics.OverlapSphereInto(_center, _radius, results, layerMask, triggerInteraction);

    public readonly bool CheckOverlap(
        LayerMask layerMask,
        TriggerInteraction triggerInteraction = TriggerInteraction.Default
    ) => Physics.AnyInSphere(_center, _radius, layerMask, triggerInteraction);

    /// <summary>
    /// Keeps the sign of the winning factor: (1, −3, 2) gives −3. The constructor that receives the
    /// product removes it, so a radius of 0.5 becomes 1.5.
    /// </summary>
    private static float LargestFactor(Vector3 scale) =>
        MathF.MaxMagnitude(scale.X, MathF.MaxMagnitude(scale.Y, scale.Z));
}
