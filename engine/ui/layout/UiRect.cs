namespace Engine;

/// <summary>
/// A transform with a rectangle, which follows the rectangle of its parent through two anchors. Y points up.
/// </summary>
public sealed class UiRect : Transform
{
    private static readonly Vector2 _middle = new(0.5f, 0.5f);

    /// <summary>The point of the parent's space that the anchored position is measured from.</summary>
    [Serialised]
    private Vector2 _origin;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    [field: Serialised]
    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = _middle;

    /// <summary>The upper-right anchor. Where the two differ, the rectangle stretches with its parent's.</summary>
    [field: Serialised]
    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = _middle;

    /// <summary>Where the transform's origin lies, as a fraction of the rectangle.</summary>
    [field: Serialised]
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = _middle;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    [field: Serialised]
    public Vector2 SizeDelta
    {
        get;
        set => Reshape(ref field, value);
    } = new(100, 100);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => (Vector2)LocalPosition - _origin;
        set => LocalPosition = new Vector3(_origin.X + value.X, _origin.Y + value.Y, LocalPosition.Z);
    }

    /// <summary>The lower-left corner's offset from its anchor. Setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - Vector2.Scale(SizeDelta, Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner's offset from its anchor. Setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size => SizeDelta + Vector2.Scale(ParentRect.Size, AnchorMax - AnchorMin);

    /// <summary>The rectangle in the transform's own space.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-Vector2.Scale(size, Pivot), size);
        }
    }

    private Rect ParentRect => (Parent as UiRect)?.LocalRect ?? default;

    /// <summary>A rect of a fixed size, whose own <paramref name="place"/> is pinned to that place of its parent.</summary>
    public static UiRect At(Alignment place, Vector2 size, Vector2 offset = default) =>
        new()
        {
            AnchorMin = place.ToPoint(),
            AnchorMax = place.ToPoint(),
            Pivot = place.ToPoint(),
            SizeDelta = size,
            AnchoredPosition = offset,
        };

    /// <summary>A rect that fills its parent but for the given margins.</summary>
    public static UiRect Fill(float left = 0, float right = 0, float top = 0, float bottom = 0) =>
        new()
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            OffsetMin = new Vector2(left, bottom),
            OffsetMax = new Vector2(-right, -top),
        };

    /// <summary>Writes four corners: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = LocalRect;
        corners[0] = TransformPoint(rect.Min);
        corners[1] = TransformPoint(new Vector2(rect.XMin, rect.YMax));
        corners[2] = TransformPoint(rect.Max);
        corners[3] = TransformPoint(new Vector2(rect.XMax, rect.YMin));
    }

    /// <summary>Finds where a ray meets the plane of the rectangle, inside it or not.</summary>
    public bool TryMeetPlane(Ray ray, out Vector3 worldPoint)
    {
        var meets = new Plane(Forward, Position).Raycast(ray, out var distance);
        worldPoint = meets ? ray.GetPoint(distance) : default;
        return meets;
    }

    /// <summary>The rect of a component that cannot do without one.</summary>
    internal static UiRect Of(Component component) =>
        component.Transform as UiRect
        ?? throw new InvalidOperationException(
            $"A {component.GetType().Name} needs an object made with a {nameof(UiRect)}: {component.SceneObject.Path}"
        );

    private protected override void OnParentChanged(bool keepWorldPose) => FollowParent(stayPut: keepWorldPose);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + Vector2.Scale(SizeDelta, Pivot);
    }

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (!setting.Equals(value))
        {
            setting = value;
            FollowParent(stayPut: false);
        }
    }

    private void FollowParent(bool stayPut)
    {
        var (parent, offset) = (ParentRect, AnchoredPosition);
        _origin = parent.Min + Vector2.Scale(parent.Size, AnchorMin + Vector2.Scale(AnchorMax - AnchorMin, Pivot));
        if (!stayPut)
        {
            AnchoredPosition = offset;
        }
        foreach (var child in Children)
        {
            (child as UiRect)?.FollowParent(stayPut: false);
        }
    }
}
