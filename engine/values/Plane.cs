namespace Engine;

/// <summary>The points <c>p</c> for which <c>Dot(Normal, p) + Distance</c> is zero.</summary>
public record struct Plane
{
    public Vector3 Normal;

    /// <summary>The signed distance of the origin from the plane.</summary>
    public float Distance;

    public Plane(Vector3 normal, float distance) => (Normal, Distance) = (normal.Normalised, distance);

    public Plane(Vector3 normal, Vector3 point)
        : this(normal, -Vector3.Dot(normal.Normalised, point)) { }

    /// <summary>The normal points to the side from which the corners run clockwise.</summary>
    public Plane(Vector3 a, Vector3 b, Vector3 c)
        : this(Vector3.Cross((b - a).Normalised, (c - a).Normalised), a) { }

    /// <summary>Positive on the side to which the normal points.</summary>
    public readonly float SignedDistance(Vector3 point) => Vector3.Dot(Normal, point) + Distance;

    public readonly Vector3 ClosestPoint(Vector3 point) => point - Normal * SignedDistance(point);

    /// <summary>Whether the plane lies ahead on the ray.</summary>
    /// <param name="distance">Along the ray: negative if the plane lies behind, 0 if it is parallel.</param>
    public readonly bool Raycast(Ray ray, out float distance)
    {
        var approach = Vector3.Dot(ray.Direction, Normal);
        distance = Scalar.Approximately(approach, 0) ? 0 : -SignedDistance(ray.Origin) / approach;
        return distance > 0;
    }
}
