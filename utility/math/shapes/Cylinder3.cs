/*
 * Represents an immutable solid cylinder with flat ends and answers whether a point is inside, how
 * far away it is and which point of the solid is closest. Each query begins with Split, which
 * separates the offset from the centre into a part along the axis and a part across it. Contains
 * compares both parts with the half length and radius, while DistanceTo and ClosestPoint use what
 * Overshoot finds beyond those limits.
 */
namespace Ketterlin;

/// <summary>A solid cylinder along its rotation's forward axis.</summary>
[Serializable]
public readonly struct Cylinder3(Vector3 center, Quaternion rotation, float length, float radius)
{
    [Serialised]
    private readonly Vector3 _center = center;

    [Serialised]
    private readonly Quaternion _rotation = rotation;

    /// <summary>
    /// Absolute, like the radius, so that the limits given to Beyond are not negative.
    /// </summary>
    [Serialised]
    private readonly float _length = MathF.Abs(length);

    [Serialised]
    private readonly float _radius = MathF.Abs(radius);

    public Cylinder3(Vector3 startPoint, Vector3 endPoint, float radius)
        : this(
            (startPoint + endPoint) / 2,
            Quaternion.LookRotation(endPoint - startPoint),
            Vector3.Distance(startPoint, endPoint),
            radius
        ) { }

    /// <param name="direction">A unit vector.</param>
    public Cylinder3(Vector3 startPoint, Vector3 direction, float length, float radius)
        : this(startPoint + direction * (MathF.Abs(length) / 2), Quaternion.LookRotation(direction), length, radius) { }

    public Vector3 Center => _center;
    public Quaternion Rotation => _rotation;
    public float Length => _length;
    public float Radius => _radius;
    public float HalfLength => _length / 2;
    public Vector3 StartPoint => _center - _rotation.GetForwardVector() * HalfLength;
    public Vector3 EndPoint => _center + _rotation.GetForwardVector() * HalfLength;

    /// <summary>The surface counts as outside.</summary>
    public bool Contains(Vector3 point)
    {
        // Both comparisons are strict, so a point on the surface is not contained although its
        // distance is 0. A cylinder with no length or no radius contains nothing.
        var (axial, radial) = Split(point);
        return axial.LengthSquared < HalfLength * HalfLength && radial.LengthSquared < _radius * _radius;
    }

    /// <summary>0 for a point inside.</summary>
    public float DistanceTo(Vector3 point) => Overshoot(point).Length;

    /// <summary>
    /// Subtracting the overshoot moves an outside point onto the surface; a point inside has none
    /// and comes back unchanged.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point) => point - Overshoot(point);

    /// <summary>
    /// Keeps the direction of the offset and only the length that exceeds the limit: length 5 with
    /// limit 2 gives 3, and length 1 gives zero.
    /// </summary>
    private static Vector3 Beyond(Vector3 offset, float limit) =>
        offset.Normalised * MathF.Max(offset.Length - limit, 0);

    /// <summary>From the nearest point of the solid to the given one.</summary>
    private Vector3 Overshoot(Vector3 point)
    {
        var (axial, radial) = Split(point);
        // The parts are perpendicular, so their sum has the true distance as its length. With
        // length 4 and radius 1 along z at the origin, (4, 0, 6) is 4 beyond the end and 3 beyond
        // the side: distance 5, closest point (1, 0, 2).
        return Beyond(axial, HalfLength) + Beyond(radial, _radius);
    }

    /// <summary>
    /// The two parts add up to the offset of the point from the centre.
    /// </summary>
    private (Vector3 Axial, Vector3 Radial) Split(Vector3 point)
    {
        var onAxis = MathUtils.ProjectPointOnRay(new Ray(_center, _rotation.GetForwardVector()), point);
        return (onAxis - _center, point - onAxis);
    }
}
