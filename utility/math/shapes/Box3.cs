/*
 * Represents a rotated box by its centre, rotation and full size, and answers geometric and
 * physics questions about it. Two routes lead into the box's own space. AsMatrix includes the size
 * and serves the corners and the conversions to and from local points, where the faces lie at −1
 * and 1. Upright and ToUpright undo only the position and rotation, so containment and closest
 * points are worked out at real scale. The physics queries pass the centre, half sizes and
 * rotation straight to the scene.
 */
namespace Ketterlin;

/// <summary>An oriented box. Its local space runs from −1 to 1 on each axis.</summary>
/// <param name="dimensions">The full size along the box's own axes.</param>
[Serializable]
public struct Box3(Vector3 center, Quaternion rotation, Vector3 dimensions) : IPhysicsShape3D, ISerialisationListener
{
    /// <summary>
    /// The order is what GetCorners promises to its callers. Each corner of the top face comes four
    /// places after the one below it.
    /// </summary>
    private static readonly Vector3[] _localCorners =
    [
        new(-1, -1, 1),
        new(1, -1, 1),
        new(1, -1, -1),
        new(-1, -1, -1),
        new(-1, 1, 1),
        new(1, 1, 1),
        new(1, 1, -1),
        new(-1, 1, -1),
    ];

    [Serialised]
    private Vector3 _center = center;

    [Serialised]
    private Quaternion _rotation = rotation;

    /// <summary>
    /// Full sizes, kept with their sign; Upright takes the absolute values before it builds its
    /// bounds.
    /// </summary>
    [Serialised]
    private Vector3 _dimensions = dimensions;

    public Box3(Vector3 center, Vector3 dimensions)
        : this(center, Quaternion.Identity, dimensions) { }

    /// <summary>The box whose <see cref="AsMatrix"/> this is.</summary>
    public Box3(Matrix4x4 matrix)
        : this(matrix.GetTranslation(), matrix.GetRotation(), matrix.GetScale() * 2) { }

    /// <summary>The transform's unit cube.</summary>
    public Box3(Transform transform)
        : this(transform.Position, transform.Rotation, transform.LossyScale) { }

    public Box3(Bounds bounds)
        : this(bounds.Centre, bounds.Size) { }

    /// <summary>
    /// The collider's centre and size are in its transform's local space. TransformPoint applies
    /// the scale to the centre, but the size has to be multiplied by it here.
    /// </summary>
    public Box3(BoxCollider boxCollider)
        : this(
            boxCollider.Transform.TransformPoint(boxCollider.Centre),
            boxCollider.Transform.Rotation,
            Vector3.Scale(boxCollider.Transform.LossyScale, boxCollider.Size)
        ) { }

    public Vector3 Center
    {
        readonly get => _center;
        set => _center = value;
    }

    public Quaternion Rotation
    {
        readonly get => _rotation;
        set => _rotation = value;
    }

    public Vector3 Dimensions
    {
        readonly get => _dimensions;
        set => _dimensions = value;
    }

    /// <summary>
    /// Half the size on each axis, derived from the dimensions and not stored: setting (1, 2, 3)
    /// makes the dimensions (2, 4, 6).
    /// </summary>
    public Vector3 Extents
    {
        readonly get => _dimensions / 2;
        set => _dimensions = value * 2;
    }

    public readonly float Volume => _dimensions.X * _dimensions.Y * _dimensions.Z;
    /// <summary>
    /// Scales by the half sizes because local space is 2 units wide. For an unturned box at (1, 0,
    /// 0) with dimensions (4, 2, 2), local (1, 0, 0) becomes (3, 0, 0), the middle of the right
    /// face.
    /// </summary>
    public readonly Matrix4x4 AsMatrix => Matrix4x4.TRS(_center, _rotation, Extents);

    /// <summary>
    /// A face lies half the size from the centre, so opposite faces share one extent and differ
    /// only in direction.
    /// </summary>
    public readonly Vector3 ForwardFacePosition => _center + ForwardDirection * Extents.Z;
    public readonly Vector3 BackFacePosition => _center + BackDirection * Extents.Z;
    public readonly Vector3 RightFacePosition => _center + RightDirection * Extents.X;
    public readonly Vector3 LeftFacePosition => _center + LeftDirection * Extents.X;
    public readonly Vector3 TopFacePosition => _center + UpDirection * Extents.Y;
    public readonly Vector3 BottomFacePosition => _center + DownDirection * Extents.Y;

    public readonly Vector3 ForwardDirection => _rotation.GetForwardVector();
    public readonly Vector3 BackDirection => _rotation.GetBackVector();
    public readonly Vector3 RightDirection => _rotation.GetRightVector();
    public readonly Vector3 LeftDirection => _rotation.GetLeftVector();
    public readonly Vector3 UpDirection => _rotation.GetUpVector();
    public readonly Vector3 DownDirection => _rotation.GetDownVector();

    /// <summary>The bottom face, then the top, each going front-left, front-right, back-right, back-left.</summary>
    public readonly Vector3[] GetCorners() => Array.ConvertAll(_localCorners, AsMatrix.TransformPoint);

    public readonly Vector3 TransformPoint(Vector3 localPoint) => AsMatrix.TransformPoint(localPoint);

    /// <summary>
    /// Needs a size other than 0 on each axis, since the matrix of a flat box has no inverse.
    /// ContainsPoint avoids the matrix and has no such need.
    /// </summary>
    public readonly Vector3 InverseTransformPoint(Vector3 point) => AsMatrix.Inverse.TransformPoint(point);

    /// <summary>The faces count as inside.</summary>
    public readonly bool ContainsPoint(Vector3 point) => Upright.Contains(ToUpright(point));

    /// <summary>
    /// A point inside is returned unchanged, without the rounding of a trip through the box's
    /// space. Otherwise the result is turned and then moved back, the reverse of ToUpright.
    /// </summary>
    public readonly Vector3 ClosestPoint(Vector3 point) =>
        ContainsPoint(point) ? point : _center + _rotation * Upright.ClosestPoint(ToUpright(point));

    /// <summary>
    /// The scale is one because Upright already has the full size; AsMatrix would apply the size a
    /// second time.
    /// </summary>
    public readonly Bounds GetBounds() => Upright.Transformed(Matrix4x4.TRS(_center, _rotation, Vector3.One));

    /// <summary>
    /// The physics query takes half sizes, so it gets Extents and not Dimensions.
    /// </summary>
    public readonly Collider[] GetOverlappingColliders(
        LayerMask layerMask,
        TriggerInteraction triggerInteraction = TriggerInteraction.Default
    ) => Physics.OverlapBox(_center, Extents, _rotation, layerMask, triggerInteraction);

    public readonly int GetOverlappingCollidersNonAlloc(
        Collider[] results,
        LayerMask layerMask,
        TriggerInteraction triggerInteraction = TriggerInteraction.Default
    ) => Physics.OverlapBoxInto(_center, Extents, _rotation, results, layerMask, triggerInteraction);

    public readonly bool CheckOverlap(
        LayerMask layerMask,
        TriggerInteraction triggerInteraction = TriggerInteraction.Default
    ) => Physics.AnyInBox(_center, Extents, _rotation, layerMask, triggerInteraction);

    /// <summary>Turns a box whose fields were never set into a unit box.</summary>
    public void OnBeforeSerialize()
    {
        // A zeroed quaternion is no rotation, which is how an unset box is recognised. A box with
        // a valid rotation is left alone, even if its size is zero.
        if (_rotation.IsValid())
        {
            return;
        }

        _rotation = Quaternion.Identity;
        // Only a size of zero on all axes is replaced, so a box that was given a size but no
        // rotation keeps that size.
        if (_dimensions == Vector3.Zero)
        {
            _dimensions = Vector3.One;
        }
    }

    public readonly void OnAfterDeserialize() { }

    /// <summary>The box at the origin, unturned but at full size: scaling to local space would round points off its faces.</summary>
    private readonly Bounds Upright => new(Vector3.Zero, _dimensions.Abs());

    /// <summary>
    /// The centre must be subtracted before the rotation is undone, as the box turns about its
    /// centre. Distances stay the same, so results need no rescaling.
    /// </summary>
    private readonly Vector3 ToUpright(Vector3 point) => _rotation.Inverse * (point - _center);
}
