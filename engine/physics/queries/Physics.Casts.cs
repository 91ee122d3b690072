/*
 * Answers ray and shape casts by testing the current world's colliders one by one. The single-hit
 * forms build a Sweep and a QueryFilter and end in Cast, which keeps the nearest hit; a ray gets
 * there as a sphere of radius zero. RaycastAll and RaycastInto share a loop that keeps a hit for
 * each collider instead. Distances are in metres here, and Sweep turns them into solver units.
 */
namespace Engine;

// A direction need not be a unit vector; a zero one hits nothing. A cast does not hit a collider that it starts inside.
public static partial class Physics
{
    /// <summary>Finds the nearest hit.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultCastLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    ) => Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>Finds the nearest hit.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultCastLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    ) => SphereCast(origin, 0, direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>One hit for each collider on the ray, in no particular order.</summary>
    public static RayHit[] RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultCastLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    )
    {
        // A collider gives at most one hit, so a buffer as long as the collider list has room for
        // them; the range then copies out the filled part.
        var results = new RayHit[PhysicsWorld.Current.Colliders.Count];
        return results[..RaycastInto(origin, direction, results, maxDistance, layerMask, triggers)];
    }

    /// <summary>Like <see cref="RaycastAll"/>, but writes as many hits as fit and returns their number.</summary>
    public static int RaycastInto(
        Vector3 origin,
        Vector3 direction,
        Span<RayHit> results,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultCastLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    )
    {
        var (sweep, filter) = (new Sweep(Convex.Sphere(origin, 0), direction), new QueryFilter(layerMask, triggers));
        var count = 0;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            // The count is tested first, so a full buffer spares the geometry tests. Which hits
            // are kept then depends on the order of the colliders, not on distance.
            if (count < results.Length && filter.Admits(collider) && sweep.Hits(collider, maxDistance, out var hit))
            {
                results[count++] = hit;
            }
        }
        return count;
    }

    /// <summary>
    /// The offset gives the direction and its length the limit: from (0, 0, 0) to (0, 0, 4) it
    /// looks 4 metres along z. Equal ends give a zero direction and so no hit.
    /// </summary>
    public static bool LineCast(
        Vector3 start,
        Vector3 end,
        out RayHit hit,
        int layerMask = DefaultCastLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    ) => Raycast(start, end - start, out hit, Vector3.Distance(start, end), layerMask, triggers);

    public static bool SphereCast(
        Vector3 centre,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultCastLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    ) =>
        Cast(
            new Sweep(Convex.Sphere(centre, radius), direction),
            maxDistance,
            new QueryFilter(layerMask, triggers),
            out hit
        );

    /// <summary>
    /// Extents are half-sizes, so (1, 1, 1) sweeps a box two metres wide; their signs are dropped.
    /// </summary>
    public static bool BoxCast(
        Vector3 centre,
        Vector3 extents,
        Quaternion rotation,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultCastLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    ) =>
        Cast(
            new Sweep(Convex.Box(centre, extents, rotation), direction),
            maxDistance,
            new QueryFilter(layerMask, triggers),
            out hit
        );

    /// <summary>
    /// Start and end are the centres of the end spheres: 2 metres apart with a radius of 0.5, they
    /// make a capsule 3 metres long.
    /// </summary>
    public static bool CapsuleCast(
        Vector3 start,
        Vector3 end,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultCastLayers,
        TriggerInteraction triggers = TriggerInteraction.Default
    ) =>
        Cast(
            new Sweep(Convex.Capsule(start, end, radius), direction),
            maxDistance,
            new QueryFilter(layerMask, triggers),
            out hit
        );

    /// <summary>
    /// Each hit lowers maxDistance to its own distance, so a later one must be as near or nearer:
    /// of hits at 5, 3 and 8 metres, 3 replaces 5 and 8 is refused. Without a hit, nearest stays
    /// empty and its null collider gives false.
    /// </summary>
    private static bool Cast(in Sweep sweep, float maxDistance, QueryFilter filter, out RayHit nearest)
    {
        nearest = default;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (filter.Admits(collider) && sweep.Hits(collider, maxDistance, out var hit))
            {
                (nearest, maxDistance) = (hit, hit.Distance);
            }
        }
        return nearest.Collider is not null;
    }
}
