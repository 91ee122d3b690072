namespace Ketterlin;

/// <summary>
/// Queries that the engine does not offer. A shared buffer holds 256 results, and only until the next query into it.
/// </summary>
public static partial class PhysicsUtils
{
    private const int BufferSize = 256;

    private static RayHit[]? _raycastBuffer;
    private static Collider[]? _colliderBuffer;
    private static Collider2D[]? _collider2DBuffer;

    public static RayHit[] RaycastBuffer => _raycastBuffer ??= new RayHit[BufferSize];
    public static Collider[] ColliderBuffer => _colliderBuffer ??= new Collider[BufferSize];
    public static Collider2D[] Collider2DBuffer => _collider2DBuffer ??= new Collider2D[BufferSize];

    public static bool RaycastIgnoring(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance,
        int layerMask,
        Collider? ignoreCollider
    ) =>
        RaycastNearest(
            origin,
            direction,
            out hit,
            maxDistance,
            layerMask,
            ignoreCollider,
            static (hit, ignored) => hit.Collider != ignored
        );

    public static bool RaycastIgnoring(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance,
        int layerMask,
        ICollection<Collider> ignoreColliders
    ) =>
        RaycastNearest(
            origin,
            direction,
            out hit,
            maxDistance,
            layerMask,
            ignoreColliders,
            static (hit, ignored) => !ignored.Contains(hit.Collider)
        );

    /// <param name="filter">Asked only about hits that are nearer than the best so far.</param>
    public static bool RaycastFiltered(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance,
        int layerMask,
        Predicate<RayHit> filter
    ) =>
        RaycastNearest(origin, direction, out hit, maxDistance, layerMask, filter, static (hit, filter) => filter(hit));

    public static bool Raycast(Vector3 from, Vector3 to, int layerMask) => Physics.LineCast(from, to, out _, layerMask);

    public static RayHit[] RaycastAll(Vector3 from, Vector3 to, int layerMask) =>
        Physics.RaycastAll(from, to - from, Vector3.Distance(from, to), layerMask);

    /// <summary>The layers that the given one collides with.</summary>
    public static LayerMask GetCollisionMatrixMask(int layer)
    {
        var mask = 0;
        for (var other = 0; other < Layers.Count; other++)
        {
            mask |= Physics.AreLayersIgnored(layer, other) ? 0 : 1 << other;
        }

        return mask;
    }

    /// <summary>Casts <paramref name="rays"/> + 1 rays, evenly from one edge of the fan to the other, and keeps the hits.</summary>
    /// <param name="angle">The fan's whole width about <paramref name="normal"/>, in degrees.</param>
    public static RayHit[] FanCast(
        Vector3 origin,
        Vector3 direction,
        Vector3 normal,
        float angle,
        float distance,
        int rays,
        int layerMask
    )
    {
        var centre = Quaternion.LookRotation(direction.Normalised, normal);
        List<RayHit> hits = [];
        for (var i = 0; i <= rays; i++)
        {
            var turn = Quaternion.FromAxisAngle(Vector3.Up, angle * i / Math.Max(rays, 1) - angle / 2);
            if (Physics.Raycast(origin, centre * turn * Vector3.Forward, out var hit, distance, layerMask))
            {
                hits.Add(hit);
            }
        }

        return [.. hits];
    }

    /// <summary>For a mesh that is not convex, the closest point of its bounds.</summary>
    public static Vector3 GetClosestPoint(Collider collider, Vector3 point) =>
        collider is MeshCollider { IsConvex: false }
            ? collider.Bounds.ClosestPoint(point)
            : collider.ClosestPoint(point);

    /// <summary>Whether anything in the mask, the collider itself included, overlaps the collider's shape.</summary>
    public static bool CheckCollider(Collider? collider, int layerMask)
    {
        switch (collider)
        {
            case SphereCollider sphere:
                return new Sphere3(sphere).CheckOverlap(layerMask);
            case BoxCollider box:
                return new Box3(box).CheckOverlap(layerMask);
            case CapsuleCollider capsule:
                return new Capsule3(capsule).CheckOverlap(layerMask);
            case MeshCollider:
                Log.Warning("Cannot accurately check collision with a mesh collider: using bounds instead!");
                return new Box3(collider.Bounds).CheckOverlap(layerMask);
            default:
                throw new ArgumentException($"Collider cannot be checked: {collider}");
        }
    }

    /// <summary>Of the components on or above the colliders in the sphere, the one whose transform is nearest.</summary>
    public static T? GetNearestInSphere<T>(Vector3 point, float radius, int layermask)
        where T : Component => GetNearestInSphereWhen<T>(point, radius, layermask, _ => true);

    /// <inheritdoc cref="GetNearestInSphere"/>
    public static T? GetNearestInSphereWhen<T>(Vector3 point, float radius, int layermask, Predicate<T> filter)
        where T : Component =>
        Physics
            .OverlapSphere(point, radius, layermask)
            .Select(collider => collider.GetComponentInParent<T>())
            .OfType<T>()
            .Where(component => filter(component))
            .MinBy(component => (component.Transform.Position - point).LengthSquared);

    /// <param name="state">Handed to <paramref name="accepts"/>, so that callers need no closure.</param>
    private static bool RaycastNearest<TState>(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance,
        int layerMask,
        TState state,
        Func<RayHit, TState, bool> accepts
    )
    {
        hit = default;
        var best = float.PositiveInfinity;
        var count = Physics.RaycastInto(origin, direction, RaycastBuffer, maxDistance, layerMask);
        foreach (var candidate in RaycastBuffer.AsSpan(0, count))
        {
            if (candidate.Distance < best && accepts(candidate, state))
            {
                (hit, best) = (candidate, candidate.Distance);
            }
        }

        return best < float.PositiveInfinity;
    }
}
