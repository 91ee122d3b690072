/*
 * Represents an immutable capsule as a line segment with a radius around it, and answers geometric
 * and physics questions about it. The constructors reduce end points, a direction or a collider to
 * centre, rotation, length and radius. Distance, containment and closest point go through
 * SphereNearest, which picks the sphere on the segment closest to the given point and lets Sphere3
 * do the rest. Bounds come from the two end spheres, and the physics queries use the segment's
 * ends.
 */
namespace Ketterlin;

/// <summary>A capsule along its rotation's forward axis.</summary>
/// <param name="length">Between the centres of the two hemispheres.</param>
[Serializable]
public readonly struct Capsule3(Vector3 center, Quaternion rotation, float length, float radius) : IPhysicsShape3D
{
    [Serialised]
    private readonly Vector3 _center = center;

    [Serialised]
    private readonly Quaternion _rotation = rotation;

    /// <summary>
    /// Excludes the hemispheres, so the capsule measures this plus twice the radius from tip to
    /// tip. At 0 it is a sphere.
    /// </summary>
    [Serialised]
    private readonly float _length = MathF.Abs(length);

    [Serialised]
    private readonly float _radius = MathF.Abs(radius);

    /// <summary>
    /// The points are the hemisphere centres, not the tips: (0, 0, 0) and (0, 0, 4) with radius 1
    /// give a capsule from z = −1 to z = 5.
    /// </summary>
    public Capsule3(Vector3 startPoint, Vector3 endPoint, float radius)
        : this(
            (startPoint + endPoint) / 2,
            Quaternion.LookRotation(endPoint - startPoint),
            Vector3.Distance(startPoint, endPoint),
            radius
        ) { }

    /// <param name="direction">A unit vector.</param>
    public Capsule3(Vector3 startPoint, Vector3 direction, float length, float radius)
        : this(startPoint + direction * (MathF.Abs(length) / 2), Quaternion.LookRotation(direction), length, radius) { }

    /// <summary>
    /// The chained call settles only the centre; the body then assigns the other three fields,
    /// which need the collider's axis and scale.
    /// </summary>
    public Capsule3(CapsuleCollider capsuleCollider)
        : this(capsuleCollider.Transform.TransformPoint(capsuleCollider.Centre), Quaternion.Identity, 0, 0)
    {
        var scale = capsuleCollider.Transform.LossyScale;
        // The length follows the scale along the capsule's axis, the radius the larger of the
        // other two. MaxMagnitude keeps the sign of the value it picks, so the radius is made
        // absolute below.
        var (axis, along, across) = capsuleCollider.Direction switch
        {
            CapsuleAxis.X => (Vector3.Right, scale.X, MathF.MaxMagnitude(scale.Y, scale.Z)),
            CapsuleAxis.Y => (Vector3.Up, scale.Y, MathF.MaxMagnitude(scale.X, scale.Z)),
            _ => (Vector3.Forward, scale.Z, MathF.MaxMagnitude(scale.X, scale.Y)),
        };
        // The right-hand rotation applies first: it turns forward onto the collider's local axis,
        // and the transform's rotation then takes that into the world.
        _rotation = capsuleCollider.Transform.Rotation * Quaternion.LookRotation(axis);
        _radius = MathF.Abs(capsuleCollider.Radius * across);
        // Uses the scaled radius, so it must come after it. A collider's height includes both
        // hemispheres: height 2 and radius 0.5 at scale 1 leave 1. If the hemispheres take up the
        // whole height, the result is 0.
        _length = MathF.Max(capsuleCollider.Height * along - 2 * _radius, 0);
    }

    public Vector3 Center => _center;
    public Quaternion Rotation => _rotation;
    public float Length => _length;
    public float Radius => _radius;
    public Vector3 Direction => _rotation.GetForwardVector();

    /// <summary>The centre of the rear hemisphere.</summary>
    public Vector3 InnerStartPoint => _center - Direction * (_length / 2);
    public Vector3 InnerEndPoint => _center + Direction * (_length / 2);

    /// <summary>The rear tip.</summary>
    public Vector3 OuterStartPoint => _center - Direction * (_length / 2 + _radius);
    public Vector3 OuterEndPoint => _center + Direction * (_length / 2 + _radius);

    public Sphere3 StartSphere => new(InnerStartPoint, _radius);
    public Sphere3 EndSphere => new(InnerEndPoint, _radius);

    /// <summary>0 for a point inside.</summary>
    public float DistanceTo(Vector3 point) => SphereNearest(point).DistanceTo(point);

    /// <summary>
    /// The surface counts as inside, because Sphere3 compares with "less than or equal".
    /// </summary>
    public bool ContainsPoint(Vector3 point) => SphereNearest(point).ContainsPoint(point);

    public Vector3 ClosestPoint(Vector3 point) => SphereNearest(point).ClosestPoint(point);

    /// <summary>
    /// A capsule is the convex hull of its end spheres, so a box that holds both holds everything
    /// between them.
    /// </summary>
    public Bounds GetBounds()
    {
        var bounds = StartSphere.GetBounds();
        bounds.Encapsulate(EndSphere.GetBounds());
        return bounds;
    }

    /// <summary>
    /// Passes the hemisphere centres and not the outer tips, since the radius is added around them.
    /// </summary>
    public Collider[] GetOverlappingColliders(
        LayerMask layerMask,
        TriggerInteraction triggerInteraction = TriggerInteraction.Default
    ) => Physics.OverlapCapsule(InnerStartPoint, InnerEndPoint, _radius, layerMask, triggerInteraction);

    public int GetOverlappingCollidersNonAlloc(
        Collider[] results,
        LayerMask layerMask,
        TriggerInteraction triggerInteraction = TriggerInteraction.Default
    ) => Physics.OverlapCapsuleInto(InnerStartPoint, InnerEndPoint, _radius, results, layerMask, triggerInteraction);

    public bool CheckOverlap(LayerMask layerMask, TriggerInteraction triggerInteraction = TriggerInteraction.Default) =>
        Physics.AnyInCapsule(InnerStartPoint, InnerEndPoint, _radius, layerMask, triggerInteraction);

    /// <summary>
    /// Takes a capsule of length 4 and radius 1 along z at the origin. For (3, 0, 1) the sphere
    /// sits at (0, 0, 1), so the distance is 2 and the closest point is (1, 0, 1).
    /// </summary>
    private Sphere3 SphereNearest(Vector3 point) =>
        new(MathUtils.ProjectPointOnLineSegment(new Line3(InnerStartPoint, InnerEndPoint), point), _radius);
}
