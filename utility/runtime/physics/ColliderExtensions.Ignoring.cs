/*
 * Switches collisions between pairs of colliders off, or on again when ignore is false. The
 * overloads for lists, single colliders and bodies reduce their arguments to pairs, and each pair
 * ends in Physics.IgnorePair. The temporary forms switch at once and hand the opposite switch to
 * RoutineUtils.InvokeDelayed. They do not remember how a pair stood before, so a pair that was
 * already ignored collides again once the time is up.
 */
namespace Ketterlin;

// The forms that take lists pass over null and destroyed colliders.
public static partial class ColliderExtensions
{
    /// <summary>
    /// Pairs every collider on the left with every one on the right, so lists of 3 and 4 make up to
    /// 12 calls to the engine.
    /// </summary>
    public static void IgnoreCollisions(
        this IReadOnlyList<Collider?> colliders,
        IReadOnlyList<Collider?> otherColliders,
        bool ignore = true
    )
    {
        foreach (var collider in colliders)
        {
            collider.IgnoreCollisions(otherColliders, ignore);
        }
    }

    /// <summary>
    /// Swaps the two sides to reuse the loop below, as a pair means the same in either order.
    /// </summary>
    public static void IgnoreCollisions(
        this IReadOnlyList<Collider?> colliders,
        Collider? otherCollider,
        bool ignore = true
    ) => otherCollider.IgnoreCollisions(colliders, ignore);

    /// <summary>
    /// May be called on a null collider, which makes it do nothing.
    /// </summary>
    public static void IgnoreCollisions(
        this Collider? collider,
        IReadOnlyList<Collider?> otherColliders,
        bool ignore = true
    )
    {
        foreach (var other in otherColliders)
        {
            // Tested for each pair, since either side may be null or destroyed.
            if (collider.IsAlive && other.IsAlive)
            {
                Physics.IgnorePair(collider, other, ignore);
            }
        }
    }

    /// <summary>
    /// Hands the pair on unchecked, so both colliders must be alive.
    /// </summary>
    public static void IgnoreCollisions(this Collider collider, Collider otherCollider, bool ignore = true) =>
        Physics.IgnorePair(collider, otherCollider, ignore);

    /// <summary>Takes the colliders on each body's object and its active descendants.</summary>
    public static void IgnoreCollisions(this RigidBody body, RigidBody otherBody, bool ignore = true) =>
        CollidersOf(body).IgnoreCollisions(CollidersOf(otherBody), ignore);

    /// <summary>
    /// Sets the switch now and the opposite after <paramref name="duration"/> seconds of scaled time, for the colliders
    /// that are in the lists by then. Overlapping calls are not counted: the first to end switches the pair back.
    /// </summary>
    public static void TemporarilyIgnoreCollisions(
        this IReadOnlyList<Collider?> colliders,
        IReadOnlyList<Collider?> otherColliders,
        float duration,
        bool ignore = true
    )
    {
        colliders.IgnoreCollisions(otherColliders, ignore);
        RoutineUtils.InvokeDelayed(() => colliders.IgnoreCollisions(otherColliders, !ignore), duration);
    }

    /// <summary>
    /// Wraps the collider in a list, so that it may be null now or destroyed before the switch
    /// back.
    /// </summary>
    public static void TemporarilyIgnoreCollisions(
        this IReadOnlyList<Collider?> colliders,
        Collider? otherCollider,
        float duration,
        bool ignore = true
    ) => colliders.TemporarilyIgnoreCollisions([otherCollider], duration, ignore);

    public static void TemporarilyIgnoreCollisions(
        this Collider? collider,
        IReadOnlyList<Collider?> otherColliders,
        float duration,
        bool ignore = true
    ) => otherColliders.TemporarilyIgnoreCollisions(collider, duration, ignore);

    public static void TemporarilyIgnoreCollisions(
        this Collider collider,
        Collider otherCollider,
        float duration,
        bool ignore = true
    )
    {
        collider.IgnoreCollisions(otherCollider, ignore);
        // Goes through the list form for its check, because either collider may be destroyed
        // during the delay.
        RoutineUtils.InvokeDelayed(() => collider.IgnoreCollisions([otherCollider], !ignore), duration);
    }

    /// <summary>
    /// The arrays are gathered once and serve both switches. A collider added to a body in the
    /// meantime is not touched by the switch back.
    /// </summary>
    public static void TemporarilyIgnoreCollisions(
        this RigidBody body,
        RigidBody otherBody,
        float duration,
        bool ignore = true
    ) => CollidersOf(body).TemporarilyIgnoreCollisions(CollidersOf(otherBody), duration, ignore);

    private static Collider[] CollidersOf(RigidBody body) => body.SceneObject.GetComponentsInChildren<Collider>();
}
