namespace Engine;

internal static class BoundsMath
{
    /// <summary>The smallest box that holds the points; an empty box at the origin when there are none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
        {
            return default;
        }

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }
        return new Bounds((min + max) / 2, max - min);
    }

    /// <summary>The upright box that holds a box once it has been moved, turned and scaled.</summary>
    public static Bounds Transformed(this Bounds box, in Matrix4x4 matrix)
    {
        var extents =
            Absolute(matrix.TransformVector(Vector3.Right * box.Extents.X))
            + Absolute(matrix.TransformVector(Vector3.Up * box.Extents.Y))
            + Absolute(matrix.TransformVector(Vector3.Forward * box.Extents.Z));
        return new Bounds(matrix.TransformPoint(box.Centre), extents * 2);
    }

    private static Vector3 Absolute(Vector3 vector) => Vector3.Max(vector, -vector);
}
