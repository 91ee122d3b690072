/*
 * Finds the colliders that a sphere, box or capsule meets where it stands. Each of these queries
 * builds a Convex in solver units and a QueryFilter, and goes through Overlap, OverlapInto or
 * Check; the first and last both rely on OverlapInto, which loops over the current world's
 * colliders and their stored geometry. ComputePenetration stands apart: it compares two colliders
 * at poses that the caller chooses, so it uses neither the world's list nor the stored geometry.
 */
namespace Engine;

// Each shape has three forms: a new array; a count of those that fitted into the caller's buffer; and whether there is
// any. A box's extents are half its size, and a capsule runs between the centres of its two end spheres.
public static partial class Physics
{
    /// <summary>
    /// Mere contact counts, since a gap of zero is an overlap: a sphere of radius 1 finds another
    /// of radius 1 whose centre is 2 metres away.
    /// </summary>
    public static Collider[] OverlapSphere(
        Vector3 centre,
        float radius,
        int layerMask = AllLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    ) => Overlap(Convex.Sphere(centre, radius), new QueryFilter(layerMask, triggers));

    public static int OverlapSphereInto(
        Vector3 centre,
        float radius,
        Span<Collider> results,
        int layerMask = AllLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    ) => OverlapInto(Convex.Sphere(centre, radius), new QueryFilter(layerMask, triggers), results);

    public static bool AnyInSphere(
        Vector3 centre,
        float radius,
        int layerMask = AllLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    ) => Check(Convex.Sphere(centre, radius), new QueryFilter(layerMask, triggers));

    /// <summary>
    /// The box is built from absolute extents, so (-1, 1, 1) asks the same as (1, 1, 1).
    /// </summary>
    public static Collider[] OverlapBox(
        Vector3 centre,
        Vector3 extents,
        Quaternion rotation,
        int layerMask = AllLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    ) => Overlap(Convex.Box(centre, extents, rotation), new QueryFilter(layerMask, triggers));

    public static int OverlapBoxInto(
        Vector3 centre,
        Vector3 extents,
        Quaternion rotation,
        Span<Collider> results,
        int layerMask = AllLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    ) => OverlapInto(Convex.Box(centre, extents, rotation), new QueryFilter(layerMask, triggers), results);

    public static bool AnyInBox(
        Vector3 centre,
        Vector3 extents,
        Quaternion rotation,
        int layerMask = AllLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    ) => Check(Convex.Box(centre, extents, rotation), new QueryFilter(layerMask, triggers));

    /// <summary>
    /// Equal ends leave a segment of no length, so the query becomes that of a sphere.
    /// </summary>
    public static Collider[] OverlapCapsule(
        Vector3 start,
        Vector3 end,
        float radius,
        int layerMask = AllLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    ) => Overlap(Convex.Capsule(start, end, radius), new QueryFilter(layerMask, triggers));

    public static int OverlapCapsuleInto(
        Vector3 start,
        Vector3 end,
        float radius,
        Span<Collider> results,
        int layerMask = AllLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    ) => OverlapInto(Convex.Capsule(start, end, radius), new QueryFilter(layerMask, triggers), results);

    public static bool AnyInCapsule(
        Vector3 start,
        Vector3 end,
        float radius,
        int layerMask = AllLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    ) => Check(Convex.Capsule(start, end, radius), new QueryFilter(layerMask, triggers));

    /// <summary>
    /// Whether two colliders, enabled or not, would overlap if their transforms had the given poses; and if so the unit
    /// direction and the distance by which the first must move to get clear.
    /// </summary>
    public static bool ComputePenetration(
        Collider collider,
        Vector3 position,
        Quaternion rotation,
        Collider other,
        Vector3 otherPosition,
        Quaternion otherRotation,
        out Vector3 direction,
        out float distance
    )
    {
        (direction, distance) = (Vector3.Zero, 0);
        var (solid, otherSolid) = (collider.SolidAt(position, rotation), other.SolidAt(otherPosition, otherRotation));
        foreach (var cloud in collider.Clouds)
        {
            foreach (var otherCloud in other.Clouds)
            {
                // Two spheres of radius 1 with centres 1.5 metres apart have a gap of -0.5 metres,
                // so the depth is 0.5 and the way out leads from the other's centre to the
                // first's.
                var depth =
                    (solid with { Cloud = cloud }).DepthIn(otherSolid with { Cloud = otherCloud }, out var wayOut)
                    / SolverUnits.PerMetre;
                // The deepest pair of pieces decides: depths of 0.1, 0.4 and -0.2 give 0.4. As
                // distance starts at zero, shapes that only touch do not count, unlike in the
                // overlap queries.
                if (depth > distance)
                {
                    (direction, distance) = (wayOut.ToEngineUnscaled(), depth);
                }
            }
        }
        return distance > 0;
    }

    private static Collider[] Overlap(in Convex solid, QueryFilter filter)
    {
        // A collider is added at most once for each place in the list, so the list's length is
        // room enough.
        var results = new Collider[PhysicsWorld.Current.Colliders.Count];
        return results[..OverlapInto(solid, filter, results)];
    }

    private static bool Check(in Convex solid, QueryFilter filter)
    {
        // A span over one local needs no array, and as it is full after one find, the remaining
        // geometry tests are skipped. The collider found is not used, only the count.
        Collider first = null!;
        return OverlapInto(solid, filter, new Span<Collider>(ref first)) > 0;
    }

    private static int OverlapInto(in Convex solid, QueryFilter filter, Span<Collider> results)
    {
        var bounds = solid.Bounds();
        var count = 0;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            // The count guards the write and comes first to spare the other tests once the buffer
            // is full. A result equal to the buffer's length may thus mean that more were left
            // out.
            if (count < results.Length && filter.Admits(collider) && collider.Geometry.Overlaps(solid, bounds))
            {
                results[count++] = collider;
            }
        }
        return count;
    }
}
