namespace Ketterlin;

// A ray stands for the whole line through it, on both sides of its origin.
public static partial class MathUtils
{
    /// <summary>
    /// Rounding to float moves a point by up to 2^-23 of its distance from the origin, so a straight row of points can
    /// spread across itself by the square of that share of their squared distances, here with a margin of 16.
    /// </summary>
    private const double CollinearNoise = 16.0 / (1L << 46);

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

        var (xx, xy, xz, yy, yz, zz, squaredDistances) = Covariance(points, centroid);

        // Any two rows span the plane; the pair with the largest determinant is the best conditioned. In double
        // precision, so that a thin but flat cloud keeps a determinant well above the rounding of a straight row.
        var (detX, detY, detZ) = (yy * zz - yz * yz, xx * zz - xz * xz, xx * yy - xy * xy);
        var determinant = Math.Max(detX, Math.Max(detY, detZ));
        if (determinant <= CollinearNoise * (xx + yy + zz) * squaredDistances)
        {
            return false;
        }

        var (normalX, normalY, normalZ) =
            determinant == detX ? (detX, xz * yz - xy * zz, xy * yz - xz * yy)
            : determinant == detY ? (xz * yz - xy * zz, detY, xy * xz - yz * xx)
            : (xy * yz - xz * yy, xy * xz - yz * xx, detZ);

        // Without the division, the normal of a small cloud would be too short to normalise.
        var normal = new Vector3(
            (float)(normalX / determinant),
            (float)(normalY / determinant),
            (float)(normalZ / determinant)
        );
        plane = new Plane(normal, centroid);
        return true;
    }

    /// <summary>
    /// The sums of the covariance matrix, and of the points' squared distances from the origin. In double precision, or
    /// a long straight row would gather enough error to pass for a plane.
    /// </summary>
    private static (double XX, double XY, double XZ, double YY, double YZ, double ZZ, double Distances) Covariance(
        Vector3[] points,
        Vector3 centroid
    )
    {
        var (xx, xy, xz, yy, yz, zz, distances) = (0d, 0d, 0d, 0d, 0d, 0d, 0d);
        foreach (var point in points)
        {
            var offset = point - centroid;
            (double x, double y, double z) = (offset.X, offset.Y, offset.Z);
            (xx, xy, xz, yy, yz, zz) = (xx + x * x, xy + x * y, xz + x * z, yy + y * y, yz + y * z, zz + z * z);
            distances += (double)point.X * point.X + (double)point.Y * point.Y + (double)point.Z * point.Z;
        }

        return (xx, xy, xz, yy, yz, zz, distances);
    }
}
