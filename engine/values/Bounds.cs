/*
 * Represents a box by its centre and half size, from which the size, faces and corners are worked
 * out on each read. Overlap and containment compare the two extremes axis by axis, so they rely on
 * extents that are not negative. Nothing here reorders a swapped minimum and maximum.
 */
namespace Engine;

/// <summary>An axis-aligned box, including its surface.</summary>
public record struct Bounds
{
    public const int CornerCount = 8;

    public Vector3 Centre;

    /// <summary>Half the size.</summary>
    public Vector3 Extents;

    public Bounds(Vector3 centre, Vector3 size) => (Centre, Size) = (centre, size);

    public Vector3 Size
    {
        readonly get => Extents * 2;
        set => Extents = value / 2;
    }

    public readonly Vector3 Min => Centre - Extents;
    public readonly Vector3 Max => Centre + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <param name="index">0 to 7: its bits, from the lowest, choose the greater X, Y and Z.</param>
    public readonly Vector3 GetCorner(int index) =>
        Centre + Vector3.Scale(Extents, new Vector3(index & 1, (index >> 1) & 1, (index >> 2) & 1) * 2 - Vector3.One);

    /// <summary>
    /// A default box is a point at the origin, so growing from one keeps the origin inside.
    /// </summary>
    public void Encapsulate(Bounds other) =>
        this = FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>
    /// A point is tested as a box of zero size, so one on a face counts.
    /// </summary>
    public readonly bool Contains(Vector3 point) => Intersects(new(point, Vector3.Zero));

    public readonly bool Intersects(Bounds other) =>
        Min.X <= other.Max.X
        && Max.X >= other.Min.X
        && Min.Y <= other.Max.Y
        && Max.Y >= other.Min.Y
        && Min.Z <= other.Max.Z
        && Max.Z >= other.Min.Z;

    /// <summary>The smallest axis-aligned box that holds this one after a transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix)
    {
        var extents = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            // Each half edge adds its absolute reach per world axis: extents (1, 1, 1) turned 45
            // degrees about Z reach about 1.41 in X and Y.
            Vector3 edge = matrix.GetColumn(axis) * Extents[axis];
            extents += Vector3.Max(edge, -edge);
        }

        return new(matrix.TransformPoint(Centre), extents * 2);
    }
}
