/*
 * Works out where a sphere or an object must go to be clear of the colliders around it. Both
 * searches add up a response, pass after pass: PushOut tries each collider at the place reached so
 * far and adds what is still missing, until a pass changes next to nothing or the engine's
 * iteration count is spent. The sphere looks for its neighbours again in each pass, the object
 * just once. They share the test sphere, the collider list and ColliderBuffer, so one search must
 * end before the next begins.
 */
namespace Ketterlin;

public static partial class PhysicsUtils
{
    /// <summary>
    /// A squared length: a pass that moves the response by less than 0.00001 counts as settled.
    /// </summary>
    private const float SettledOffsetSquared = 1e-10f;

    /// <summary>
    /// Reused to spare allocations. What SolidCollidersOf returns is this very list, good until its
    /// next call.
    /// </summary>
    private static List<Collider>? _colliderList;
    /// <summary>
    /// Kept between calls, inactive while no search is running.
    /// </summary>
    private static SphereCollider? _testSphere;

    public static Vector3 CalculateDepenetratedSpherePosition(Vector3 center, float radius, LayerMask collisionMask) =>
        CalculateDepenetratedSpherePosition(center, radius, collisionMask, out _);

    /// <summary>Where a sphere must go to be clear of the solid colliders in the mask.</summary>
    /// <param name="collisionResponse">From <paramref name="center"/> to the result.</param>
    public static Vector3 CalculateDepenetratedSpherePosition(
        Vector3 center,
        float radius,
        LayerMask collisionMask,
        out Vector3 collisionResponse
    )
    {
        // The penetration test takes a collider, not a bare centre and radius, so a real one
        // stands in for the sphere.
        var sphere = ActivateTestSphere(center, radius);
        collisionResponse = Vector3.Zero;
        // Leaving one collider can push the sphere into another, hence the passes. In a gap too
        // narrow for it the passes run out, and the result may still overlap.
        for (var pass = 0; pass < Physics.SolverIterations; pass++)
        {
            var before = collisionResponse;
            // Asks at the place reached so far, since a push can bring new colliders into reach.
            var count = Physics.OverlapSphereInto(
                center + before,
                radius,
                ColliderBuffer,
                collisionMask,
                TriggerInteraction.Ignore
            );
            foreach (var other in ColliderBuffer.AsSpan(0, count))
            {
                // The test sphere is active during the search, so the query can find it as well.
                if (other != sphere)
                {
                    // The response grows within the pass. After a push of 0.2 along X, the next
                    // collider is tested with the sphere already 0.2 further on, so two walls with
                    // the same face do not push twice.
                    PushOut(sphere, other, ref collisionResponse);
                }
            }

            if ((collisionResponse - before).LengthSquared < SettledOffsetSquared)
            {
                break;
            }
        }

        sphere.Transform.Position = center + collisionResponse;
        // Left active, it would take part in the scene's physics and turn up in other queries.
        sphere.SceneObject.SetActive(false);
        return center + collisionResponse;
    }

    public static Vector3 CalculateDepentratedPosition(
        SceneObject obj,
        LayerMask layerMask,
        Predicate<Collider>? colliderFilter = null
    ) => CalculateDepentratedPosition(obj, layerMask, out _, colliderFilter);

    /// <summary>Where an object must go to be clear of the solid colliders around it now. It is not moved.</summary>
    /// <param name="collisionResponse">From the object's position to the result.</param>
    public static Vector3 CalculateDepentratedPosition(
        SceneObject obj,
        LayerMask layerMask,
        out Vector3 collisionResponse,
        Predicate<Collider>? colliderFilter = null
    )
    {
        // This list and the span below are shared storage, so the filter must not start another
        // depenetration or a query into ColliderBuffer.
        var own = SolidCollidersOf(obj);
        // Without solid colliders there are no bounds to search in. The response then stays zero
        // and the object's own position comes back.
        var nearby = own.Count == 0 ? [] : CollidersAround(own, layerMask);
        collisionResponse = Vector3.Zero;
        for (var pass = 0; pass < Physics.SolverIterations; pass++)
        {
            var before = collisionResponse;
            foreach (var other in nearby)
            {
                // A missing filter gives null, which is not false, and so lets every collider
                // through. The filter is asked again in each pass, so its answers should not
                // change.
                if (colliderFilter?.Invoke(other) != false && !own.Contains(other))
                {
                    PushOut(own, other, ref collisionResponse);
                }
            }

            if ((collisionResponse - before).LengthSquared < SettledOffsetSquared)
            {
                break;
            }
        }

        return obj.Transform.Position + collisionResponse;
    }

    private static SphereCollider ActivateTestSphere(Vector3 center, float radius)
    {
        // True on the first call, and again if the sphere has been destroyed since, for instance
        // along with its scene.
        if (!_testSphere.IsAlive)
        {
            var holder = new SceneObject("Depenetration Test Sphere") { HideFlags = HideFlags.HiddenAndNeverSaved };
            _testSphere = holder.AddComponent<SphereCollider>();
        }

        _testSphere.SceneObject.SetActive(true);
        _testSphere.Radius = radius;
        _testSphere.Transform.Position = center;
        return _testSphere;
    }

    private static List<Collider> SolidCollidersOf(SceneObject obj)
    {
        _colliderList ??= [];
        _colliderList.Clear();
        obj.CollectComponents(_colliderList);
        // Triggers block nothing, and a collider without size has no bounds to search around.
        _colliderList.RemoveAll(static collider => collider.IsTrigger || collider.HasZeroSize());
        return _colliderList;
    }

    /// <summary>
    /// The list must not be empty, for its first collider starts the bounds. The result is a view
    /// of ColliderBuffer and lasts until the next query into it.
    /// </summary>
    private static Span<Collider> CollidersAround(List<Collider> colliders, LayerMask layerMask)
    {
        var bounds = colliders[0].Bounds;
        foreach (var collider in colliders)
        {
            bounds.Encapsulate(collider.Bounds);
        }

        return ColliderBuffer.AsSpan(
            0,
            new Box3(bounds).GetOverlappingCollidersNonAlloc(ColliderBuffer, layerMask, TriggerInteraction.Ignore)
        );
    }

    /// <summary>
    /// The colliders share one response, so the object moves as a whole: what one of them needs
    /// shifts the rest too. Pairs that physics ignores, by themselves or by layer, push nothing.
    /// The test sphere skips these checks and goes by its mask alone.
    /// </summary>
    private static void PushOut(List<Collider> colliders, Collider other, ref Vector3 response)
    {
        foreach (var collider in colliders)
        {
            if (
                !Physics.IsPairIgnored(collider, other)
                && !Physics.AreLayersIgnored(collider.SceneObject.Layer, other.SceneObject.Layer)
            )
            {
                PushOut(collider, other, ref response);
            }
        }
    }

    /// <summary>Adds to the response what the collider, once moved by it, still needs to leave the other.</summary>
    private static void PushOut(Collider collider, Collider other, ref Vector3 response)
    {
        if (
            collider.ComputePenetrationAt(
                collider.Transform.Position + response,
                other,
                out var distance,
                out var direction
            )
        )
        {
            response += direction * distance;
        }
    }
}
