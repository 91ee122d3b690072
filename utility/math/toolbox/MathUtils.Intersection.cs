namespace Ketterlin;

// Unless stated, a ray stands for the whole line through it, and points that are not found come out as zero.
public static partial class MathUtils
{
    /// <summary>Fails for nearly parallel planes, giving the ray that points up from the origin.</summary>
    public static bool CheckPlanePlaneIntersection(Plane planeA, Plane planeB, out Ray intersectingRay)
    {
        var along = Vector3.Cross(planeA.Normal, planeB.Normal);
        var across = Vector3.Cross(planeB.Normal, along);
        var approach = Vector3.Dot(planeA.Normal, across);
        if (MathF.Abs(approach) <= ROUNDING_ERROR_TOLERENCE)
        {
            intersectingRay = new Ray(Vector3.Zero, Vector3.Up);
            return false;
        }

        var start = planeB.GetOrigin();
        intersectingRay = new Ray(start - across * (planeA.SignedDistance(start) / approach), along);
        return true;
    }

    /// <summary>Fails only for a ray that is exactly parallel.</summary>
    public static bool CheckRayPlaneIntersection(Ray ray, Plane plane, out Vector3 intersectionPoint)
    {
        var approach = Vector3.Dot(ray.Direction, plane.Normal);
        intersectionPoint = approach == 0 ? Vector3.Zero : ray.GetPoint(-plane.SignedDistance(ray.Origin) / approach);
        return approach != 0;
    }

    /// <summary>Counts only a meeting within the first unit of <paramref name="rayA"/>.</summary>
    public static bool CheckRayRayIntersection(Ray rayA, Ray rayB, out Vector3 intersectionPoint)
    {
        var offset = rayB.Origin - rayA.Origin;
        var normal = Vector3.Cross(rayA.Direction, rayB.Direction);
        var distance = DotProductSigned(offset, rayB.Direction, normal) / normal.LengthSquared;
        var meet = MathF.Abs(Vector3.Dot(offset, normal)) < ROUNDING_ERROR_TOLERENCE && distance is >= 0 and <= 1;
        intersectionPoint = meet ? rayA.GetPoint(distance) : Vector3.Zero;
        return meet;
    }

    /// <summary>Fails for parallel rays.</summary>
    public static bool CheckClosestPointsOnTwoRays(
        Ray rayA,
        Ray rayB,
        out Vector3 closestPointOnRayA,
        out Vector3 closestPointOnRayB
    )
    {
        var (squaredA, squaredB) = (rayA.Direction.LengthSquared, rayB.Direction.LengthSquared);
        var alignment = Vector3.Dot(rayA.Direction, rayB.Direction);
        var determinant = squaredA * squaredB - alignment * alignment;
        if (determinant == 0)
        {
            closestPointOnRayA = closestPointOnRayB = Vector3.Zero;
            return false;
        }

        var offset = rayA.Origin - rayB.Origin;
        var (alongA, alongB) = (Vector3.Dot(rayA.Direction, offset), Vector3.Dot(rayB.Direction, offset));
        closestPointOnRayA = rayA.GetPoint((alignment * alongB - alongA * squaredB) / determinant);
        closestPointOnRayB = rayB.GetPoint((squaredA * alongB - alongA * alignment) / determinant);
        return true;
    }

    /// <summary>The number of points in common. Of two, the first lies farther along the ray.</summary>
    public static int CheckRayCircleIntersection(
        Ray2D ray,
        Vector2 center,
        float radius,
        out Vector2 firstIntersection,
        out Vector2 secondIntersection
    )
    {
        firstIntersection = secondIntersection = Vector2.Zero;

        // In double precision, since the terms nearly cancel for a ray that starts far from a small circle.
        var (x, y) = ((double)ray.Origin.X - center.X, (double)ray.Origin.Y - center.Y);
        var (dx, dy) = ((double)ray.Direction.X, (double)ray.Direction.Y);
        var (a, halfB) = (dx * dx + dy * dy, x * dx + y * dy);
        var discriminant = halfB * halfB - a * (x * x + y * y - (double)radius * radius);
        if (a <= float.Epsilon || discriminant < 0)
        {
            return 0;
        }

        var root = Math.Sqrt(discriminant);
        firstIntersection = ray.GetPoint((float)((root - halfB) / a));
        if (discriminant == 0)
        {
            return 1;
        }

        secondIntersection = ray.GetPoint((float)((-root - halfB) / a));
        return 2;
    }

    /// <summary>The number of points that a segment and a circle have in common. Of two, the first is nearer the end.</summary>
    public static int CheckLineCircleIntersection(
        Line2 line,
        Vector2 center,
        float radius,
        out Vector2 firstIntersection,
        out Vector2 secondIntersection
    )
    {
        var count = CheckRayCircleIntersection(line.ToRay(), center, radius, out var far, out var near);
        var hasFar = count >= 1 && IsPointOnLineSegment(line, far);
        var hasNear = count == 2 && IsPointOnLineSegment(line, near);
        (count, firstIntersection, secondIntersection) = (hasFar, hasNear) switch
        {
            (true, true) => (2, far, near),
            (true, false) => (1, far, Vector2.Zero),
            (false, true) => (1, near, Vector2.Zero),
            (false, false) => (0, Vector2.Zero, Vector2.Zero),
        };
        return count;
    }

    public static bool LineSegementsIntersect(
        Line2 lineA,
        Line2 lineB,
        bool considerCollinearOverlapAsIntersection = false
    ) => LineSegementsIntersect(lineA, lineB, out _, considerCollinearOverlapAsIntersection);

    /// <summary>The ends count. Segments that overlap along one line give no point.</summary>
    public static bool LineSegementsIntersect(
        Line2 lineA,
        Line2 lineB,
        out Vector2 intersectionPoint,
        bool considerCollinearOverlapAsIntersection = false
    )
    {
        intersectionPoint = Vector2.Zero;
        var (a, b, offset) = (lineA.ToVector(), lineB.ToVector(), lineB.Start - lineA.Start);
        var (turn, sideOfA, sideOfB) = (a.Cross(b), offset.Cross(a), offset.Cross(b));
        if (Scalar.Approximately(turn, 0))
        {
            var areCollinear = Scalar.Approximately(sideOfA, 0) && Scalar.Approximately(sideOfB, 0);
            return considerCollinearOverlapAsIntersection && areCollinear && BoxesTouch(lineA, lineB);
        }

        var (alongA, alongB) = (sideOfB / turn, sideOfA / turn);
        var cross = alongA is >= 0 and <= 1 && alongB is >= 0 and <= 1;
        intersectionPoint = cross ? lineA.Start + a * alongA : Vector2.Zero;
        return cross;
    }

    private static bool BoxesTouch(Line2 a, Line2 b)
    {
        var low = Vector2.Max(Vector2.Min(a.Start, a.End), Vector2.Min(b.Start, b.End));
        var high = Vector2.Min(Vector2.Max(a.Start, a.End), Vector2.Max(b.Start, b.End));
        return low.X <= high.X && low.Y <= high.Y;
    }
}
