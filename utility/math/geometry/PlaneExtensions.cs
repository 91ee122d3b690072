namespace Ketterlin;

public static class PlaneExtensions
{
    /// <summary>The point of the plane that is nearest to the world's origin.</summary>
    public static Vector3 GetOrigin(this Plane plane) => -plane.Normal * plane.Distance;

    /// <inheritdoc cref="MathUtils.CheckPlanePlaneIntersection"/>
    public static bool IntersectsPlane(this Plane plane, Plane otherPlane, out Ray intersectingRay) =>
        MathUtils.CheckPlanePlaneIntersection(plane, otherPlane, out intersectingRay);
}
