namespace Ketterlin;

// A ray stands for the whole line through it, on both sides of its origin.
public static partial class MathUtils
{
    /// <summary>The share of its squared spread that rounding alone can give a straight row of points as a determinant.</summary>
    private const float CollinearNoise = 2e-7f;

    public static Vector3 ProjectPointOnRay(Ray ray, Vector3 point) =>
        ray.GetPoint(Vector3.Dot(point - ray.Origin, ray.Direction));

    /// <summary>The nearest point of the segment.</summary>
    public static Vector3 ProjectPointOnLineSegment(Line3 line, Vector3 point)
    {
        var projected = ProjectPointOnRay(line.ToRay(), point);
        return CheckPointRelativeToLineSegment(line, projected) switch
        {
            < 0 => line.Start,
            0 => projected,
            > 0 => line.End,
        };
    }

    /// <summary>For a point on the segment's line: -1 at or before the start, 1 beyond the end, else 0.</summary>
    public static int CheckPointRelativeToLineSegment(Line3 line, Vector3 point)
    {
        var offset = point - line.Start;
        if (Vector3.Dot(offset, line.ToVector()) <= 0)
        {
            return -1;
        }

        return offset.Length <= line.Length ? 0 : 1;
    }

    public static Vector3 ProjectPointOnPlane(Plane plane, Vector3 point) => plane.ClosestPoint(point);

    public static Vector3 ProjectVectorOnPlane(Plane plane, Vector3 vector) =>
        Vector3.ProjectOnPlane(vector, plane.Normal);

    /// <summary>Whether the detour through the point is shorter than a thousandth of a unit.</summary>
    public static bool IsPointOnLineSegment(Line3 line, Vector3 point) =>
        MathF.Abs(line.Length - Vector3.Distance(point, line.Start) - Vector3.Distance(point, line.End))
        < ROUNDING_ERROR_TOLERENCE;

    /// <inheritdoc cref="IsPointOnLineSegment(Line3, Vector3)"/>
    public static bool IsPointOnLineSegment(Line2 line, Vector2 point) =>
        IsPointOnLineSegment(new Line3(line.Start, line.End), point);

    /// <summary>The tolerance applies to the squared distance, so it is about 0.03 units.</summary>
    public static bool IsPointOnRay(Vector3 point, Ray ray) =>
        Vector3.Cross(ray.Direction, point - ray.Origin).LengthSquared < ROUNDING_ERROR_TOLERENCE;

    public static float ShortestDistanceFromPointToRay(Vector3 point, Ray ray) =>
        Vector3.Cross(ray.Direction, point - ray.Origin).Length;

    /// <summary>The rim is outside.</summary>
    public static bool IsPointInsideCircle(Vector2 point, Vector2 center, float radius) =>
        (center - point).LengthSquared < radius * radius;

    /// <summary>Fits by least squares. Fails, with a plane of all zeros, if the points do not span one.</summary>
    public static bool TryFitPlaneToPoints(Vector3[] points, out Plane plane)
    {
        plane = default;
        if (points.Length < 3)
        {
            return false;
        }

        var centroid = Vector3.Zero;
        foreach (var point in points)
        {
            centroid += point;
        }

        centroid /= points.Length;

        var (x, y, z) = CovarianceRows(points, centroid);

        // Any two rows span the plane; the pair with the largest determinant is the best conditioned.
        var (normalX, normalY, normalZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        var determinant = MathF.Max(normalX.X, MathF.Max(normalY.Y, normalZ.Z));
        var spread = x.X + y.Y + z.Z;
        if (determinant <= CollinearNoise * spread * spread)
        {
            return false;
        }

        var normal =
            determinant == normalX.X ? normalX
            : determinant == normalY.Y ? normalY
            : normalZ;

        // Without the division, the normal of a small cloud would be too short to normalise.
        plane = new Plane(normal / determinant, centroid);
        return true;
    }

    /// <summary>Sums in double precision, or a long straight row would gather enough error to pass for a plane.</summary>
    private static (Vector3 X, Vector3 Y, Vector3 Z) CovarianceRows(Vector3[] points, Vector3 centroid)
    {
        var (xx, xy, xz, yy, yz, zz) = (0d, 0d, 0d, 0d, 0d, 0d);
        foreach (var point in points)
        {
            var offset = point - centroid;
            (double x, double y, double z) = (offset.X, offset.Y, offset.Z);
            (xx, xy, xz, yy, yz, zz) = (xx + x * x, xy + x * y, xz + x * z, yy + y * y, yz + y * z, zz + z * z);
        }

        return (Row(xx, xy, xz), Row(xy, yy, yz), Row(xz, yz, zz));

        static Vector3 Row(double x, double y, double z) => new((float)x, (float)y, (float)z);
    }
}
