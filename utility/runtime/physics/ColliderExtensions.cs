/*
 * Answers where a collider is, how far it reaches and whether it holds a point. Each question has
 * a form for a plain Collider, which switches on the kind at run time, and one for each kind,
 * which does the work. Boxes, spheres and capsules are rebuilt as plain shapes where the engine's
 * bounds do not serve, while meshes rely on their bounds and a physics query. HasZeroSize tells
 * when the engine's bounds are empty and must be worked out instead.
 */
namespace Ketterlin;

/// <summary>Operations on box, sphere, capsule and mesh colliders; any other kind is not implemented.</summary>
public static partial class ColliderExtensions
{
    /// <summary>
    /// A squared length, to spare the root: it stands for extents 0.00001 long.
    /// </summary>
    private const float ZeroSizeSquared = 1e-10f;
    /// <summary>
    /// An overlap query needs a volume, so a point is tested as a sphere this small. A point this
    /// far outside a mesh can therefore still count as inside.
    /// </summary>
    private const float PointProbeRadius = 1e-4f;

    /// <summary>The world bounds, which unlike the engine's are right for a disabled collider too.</summary>
    public static Bounds CalculateBounds(this Collider collider) =>
        collider switch
        {
            BoxCollider box => box.CalculateBounds(),
            SphereCollider sphere => sphere.CalculateBounds(),
            CapsuleCollider capsule => capsule.CalculateBounds(),
            MeshCollider mesh => mesh.CalculateBounds(),
            _ => throw new NotImplementedException(),
        };

    /// <summary>
    /// Bounds without size are taken as the sign that the engine has none to give, and the box is
    /// then worked out from the collider's own values. A box that really is that small takes the
    /// same path, which does no harm.
    /// </summary>
    public static Bounds CalculateBounds(this BoxCollider collider) =>
        collider.HasZeroSize() ? new Box3(collider).GetBounds() : collider.Bounds;

    public static Bounds CalculateBounds(this SphereCollider collider) =>
        collider.HasZeroSize() ? new Sphere3(collider).GetBounds() : collider.Bounds;

    public static Bounds CalculateBounds(this CapsuleCollider collider) =>
        collider.HasZeroSize() ? new Capsule3(collider).GetBounds() : collider.Bounds;

    /// <summary>
    /// Without a mesh there is nothing to work from, so the engine's bounds are returned even when
    /// empty.
    /// </summary>
    public static Bounds CalculateBounds(this MeshCollider collider) =>
        collider.HasZeroSize() && collider.Mesh is { } mesh
            ? mesh.Bounds.Transformed(collider.Transform.LocalToWorld)
            : collider.Bounds;

    public static Vector3 GetWorldspaceCenter(this Collider collider) =>
        collider switch
        {
            BoxCollider box => box.GetWorldspaceCenter(),
            SphereCollider sphere => sphere.GetWorldspaceCenter(),
            CapsuleCollider capsule => capsule.GetWorldspaceCenter(),
            MeshCollider mesh => mesh.GetWorldspaceCenter(),
            _ => throw new NotImplementedException(),
        };

    /// <summary>
    /// The collider's centre is in local space. A centre of (0, 1, 0) on an unturned, unscaled
    /// object at (5, 0, 0) gives (5, 1, 0).
    /// </summary>
    public static Vector3 GetWorldspaceCenter(this BoxCollider collider) =>
        collider.Transform.TransformPoint(collider.Centre);

    public static Vector3 GetWorldspaceCenter(this SphereCollider collider) =>
        collider.Transform.TransformPoint(collider.Centre);

    public static Vector3 GetWorldspaceCenter(this CapsuleCollider collider) =>
        collider.Transform.TransformPoint(collider.Centre);

    /// <summary>
    /// The middle of the world bounds, which for a bent or hollow mesh may lie outside its surface.
    /// </summary>
    public static Vector3 GetWorldspaceCenter(this MeshCollider collider) => collider.Bounds.Centre;

    public static bool ContainsPoint(this Collider collider, Vector3 point) =>
        collider switch
        {
            BoxCollider box => box.ContainsPoint(point),
            SphereCollider sphere => sphere.ContainsPoint(point),
            CapsuleCollider capsule => capsule.ContainsPoint(point),
            MeshCollider mesh => mesh.ContainsPoint(point),
            _ => throw new NotImplementedException(),
        };

    public static bool ContainsPoint(this BoxCollider collider, Vector3 point) =>
        new Box3(collider).ContainsPoint(point);

    public static bool ContainsPoint(this SphereCollider collider, Vector3 point) =>
        new Sphere3(collider).ContainsPoint(point);

    public static bool ContainsPoint(this CapsuleCollider collider, Vector3 point) =>
        new Capsule3(collider).ContainsPoint(point);

    /// <summary>A mesh that is not convex is hollow, and contains only the points on its surface.</summary>
    public static bool ContainsPoint(this MeshCollider collider, Vector3 point) =>
        collider.Bounds.Contains(point)
        && Array.IndexOf(Physics.OverlapSphere(point, PointProbeRadius, 1 << collider.SceneObject.Layer), collider)
            >= 0;

    /// <summary>
    /// A layer's index, not a mask: shift 1 by it before using it in a query, so that layer 8
    /// becomes 256.
    /// </summary>
    public static int GetColliderLayer(this Collision collision) => collision.Collider.SceneObject.Layer;

    public static string GetColliderLayerName(this Collision collision) => Layers.NameOf(collision.GetColliderLayer());

    /// <summary>
    /// Measures the extents as a whole, so a flat collider is not of zero size: extents of (1, 0,
    /// 1) give 2. The depenetration in PhysicsUtils uses this too, to leave out colliders without
    /// bounds.
    /// </summary>
    internal static bool HasZeroSize(this Collider collider) => collider.Bounds.Extents.LengthSquared < ZeroSizeSquared;
}
