/*
 * Finds the colliders that overlap a given one. The form for a plain Collider picks the overload
 * for its shape, which rebuilds the shape in world space, scales it, queries the engine and drops
 * the collider itself through Others. Meshes have no such query, so they take the colliders near
 * their bounds and test each one exactly. That test, ComputePenetrationAt, also serves the
 * depenetration in PhysicsUtils.
 */
namespace Ketterlin;

// The overlap scale grows the query: a box on every axis, a sphere or capsule by its radius only. Write it as a
// float, for a lone integer argument is taken for a layer mask.
public static partial class ColliderExtensions
{
    /// <summary>The other colliders that this one overlaps.</summary>
    public static List<Collider> GetIntersectingColliders(
        this Collider collider,
        LayerMask layerMask,
        float overlapScale = 1
    ) =>
        collider switch
        {
            BoxCollider box => box.GetIntersectingColliders(layerMask, overlapScale),
            SphereCollider sphere => sphere.GetIntersectingColliders(layerMask, overlapScale),
            CapsuleCollider capsule => capsule.GetIntersectingColliders(layerMask, overlapScale),
            MeshCollider mesh => mesh.GetIntersectingColliders(layerMask, overlapScale),
            _ => throw new NotImplementedException(),
        };

    /// <summary>
    /// The switch above calls this with a variable typed as BoxCollider, so it binds here and does
    /// not call itself again. The same holds for the other shapes.
    /// </summary>
    public static List<Collider> GetIntersectingColliders(
        this BoxCollider collider,
        LayerMask layerMask,
        float overlapScale = 1
    )
    {
        // Built from the collider, so the query turns with it. A scale of 1.5 makes each side half
        // as long again about the same centre.
        var box = new Box3(collider);
        return Others(collider, Physics.OverlapBox(box.Center, box.Extents * overlapScale, box.Rotation, layerMask));
    }

    public static List<Collider> GetIntersectingColliders(
        this SphereCollider collider,
        LayerMask layerMask,
        float overlapScale = 1
    )
    {
        var sphere = new Sphere3(collider);
        return Others(collider, Physics.OverlapSphere(sphere.Center, sphere.Radius * overlapScale, layerMask));
    }

    public static List<Collider> GetIntersectingColliders(
        this CapsuleCollider collider,
        LayerMask layerMask,
        float overlapScale = 1
    )
    {
        // The inner points stay where they are while the radius grows. With the points 1 apart and
        // a radius of 0.5 the capsule is 2 long; a scale of 2 makes the radius 1 and the length 3,
        // not 4.
        var capsule = new Capsule3(collider);
        return Others(
            collider,
            Physics.OverlapCapsule(
                capsule.InnerStartPoint,
                capsule.InnerEndPoint,
                capsule.Radius * overlapScale,
                layerMask
            )
        );
    }

    public static List<Collider> GetIntersectingColliders(
        this MeshCollider collider,
        LayerMask layerMask,
        float overlapScale = 1
    )
    {
        // The bounds hold the whole mesh but also empty space around it, so what they find is a
        // list of candidates. The scale applies to this step alone.
        var box = new Box3(collider.Bounds);
        var nearby = Physics.OverlapBox(box.Center, box.Extents * overlapScale, box.Rotation, layerMask);
        // The exact test uses the mesh at its real size and place. Others runs first, so that the
        // mesh is not tested against itself.
        return Others(collider, nearby).FindAll(collider.IsColliding);
    }

    /// <summary>
    /// Goes through the switch on the shape, and so throws for a kind that the switch does not
    /// name.
    /// </summary>
    public static List<Collider> GetIntersectingColliders(this Collider collider, float overlapScale = 1) =>
        collider.GetIntersectingColliders(LayerMask.Everything, overlapScale);

    /// <summary>
    /// Chosen when the shape is known at compile time, which skips the switch. The three below do
    /// the same for their shapes.
    /// </summary>
    public static List<Collider> GetIntersectingColliders(this BoxCollider collider, float overlapScale = 1) =>
        collider.GetIntersectingColliders(LayerMask.Everything, overlapScale);

    public static List<Collider> GetIntersectingColliders(this SphereCollider collider, float overlapScale = 1) =>
        collider.GetIntersectingColliders(LayerMask.Everything, overlapScale);

    public static List<Collider> GetIntersectingColliders(this CapsuleCollider collider, float overlapScale = 1) =>
        collider.GetIntersectingColliders(LayerMask.Everything, overlapScale);

    public static List<Collider> GetIntersectingColliders(this MeshCollider collider, float overlapScale = 1) =>
        collider.GetIntersectingColliders(LayerMask.Everything, overlapScale);

    /// <summary>
    /// Uses both colliders' current transforms, and discards the way out.
    /// </summary>
    public static bool IsColliding(this Collider collider, Collider otherCollider) =>
        collider.ComputePenetration(otherCollider, out _, out _);

    /// <summary>Whether the two overlap, and how far and in which direction this one must move to get clear.</summary>
    public static bool ComputePenetration(
        this Collider collider,
        Collider otherCollider,
        out float distance,
        out Vector3 direction
    ) => collider.ComputePenetrationAt(collider.Transform.Position, otherCollider, out distance, out direction);

    /// <summary>
    /// Takes the position apart from the collider, so that a place can be tried without moving
    /// anything. The rotation is still the collider's own. The engine gives direction before
    /// distance, the reverse of the order here.
    /// </summary>
    internal static bool ComputePenetrationAt(
        this Collider collider,
        Vector3 position,
        Collider other,
        out float distance,
        out Vector3 direction
    ) =>
        Physics.ComputePenetration(
            collider,
            position,
            collider.Transform.Rotation,
            other,
            other.Transform.Position,
            other.Transform.Rotation,
            out direction,
            out distance
        );

    /// <summary>
    /// The query also finds the collider itself when its layer is in the mask. Other colliders on
    /// the same object are kept.
    /// </summary>
    private static List<Collider> Others(Collider collider, Collider[] found) =>
        [.. found.Where(other => other != collider)];
}
