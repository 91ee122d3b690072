namespace Ketterlin;

public static class RayExtensions
{
    public static Line3 ToLine(this Ray ray, float length) => new(ray.Origin, ray.GetPoint(length));

    public static Line2 ToLine(this Ray2D ray, float length) => new(ray.Origin, ray.GetPoint(length));

    /// <summary>A plane behind the ray's origin counts too.</summary>
    public static bool IntersectsPlane(this Ray ray, Plane plane, out Vector3 intersectionPoint) =>
        MathUtils.CheckRayPlaneIntersection(ray, plane, out intersectionPoint);

    /// <summary>Counts only a meeting within the first unit of this ray.</summary>
    public static bool CheckRayRayIntersection(this Ray ray, Ray otherRay, out Vector3 intersectionPoint) =>
        MathUtils.CheckRayRayIntersection(ray, otherRay, out intersectionPoint);

    /// <summary>Finds the point of this ray's line that is nearest to the other's. Fails if they are parallel.</summary>
    public static bool CheckClosestPointToRay(this Ray ray, Ray otherRay, out Vector3 closestPoint) =>
        MathUtils.CheckClosestPointsOnTwoRays(ray, otherRay, out closestPoint, out _);
}
