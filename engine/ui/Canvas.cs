namespace Engine;

public enum CanvasSpace
{
    /// <summary>Over the picture. The canvas fits its rect to the screen, and its world space is screen pixels.</summary>
    Screen,

    /// <summary>In the scene, wherever its rect is put, and read by looking along its forward axis.</summary>
    World,
}

/// <summary>Draws the graphics on its object and below it: parents under children, earlier siblings under later.</summary>
public sealed class Canvas : Drawable
{
    [field: Serialised]
    public CanvasSpace Space { get; set; }

    /// <summary>
    /// A screen canvas is scaled so that this many units just fit, and gains units on the axis that has room to spare.
    /// </summary>
    [field: Serialised]
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>Screen canvases of a higher order lie on top.</summary>
    [field: Serialised]
    public int SortOrder { get; set; }

    /// <summary>The camera through which the pointer reaches a world canvas. Without one it is only for show.</summary>
    [field: Serialised]
    public Camera? Camera { get; set; }

    /// <summary>How brightly a world canvas shines. Above about 1 it blooms.</summary>
    [field: Serialised]
    public float Intensity { get; set; } = 1;

    public UiRect Rect => UiRect.Of(this);

    /// <summary>Fits every canvas to the screen now, rather than when it is next drawn or pointed at.</summary>
    public static void FitAll() => CanvasStack.Current.Arrange();

    protected internal override void Draw(DrawList list)
    {
        // Screen canvases are painted later, in their order.
        if (Space == CanvasSpace.World)
        {
            Paint(list.World);
        }
    }

    protected override void OnEnable()
    {
        FitToScreen();
        base.OnEnable();
        CanvasStack.Current.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CanvasStack.Current.Remove(this);
    }

    internal void FitToScreen()
    {
        var rect = Rect;
        if (Space == CanvasSpace.Screen)
        {
            var scale = Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);
            rect.SizeDelta = Screen.Size / scale;
            rect.LocalScale = Vector3.One * (scale / (rect.Parent?.LossyScale.X ?? 1));
            rect.SetPositionAndRotation(Vector2.Scale(Screen.Size, rect.Pivot), Quaternion.Identity);
        }
    }

    internal void Paint(QuadList quads) => Paint(Transform, new Painter(quads, Transform.LocalToWorld, Intensity));

    /// <summary>The topmost object that blocks the pointer at a screen position, or null.</summary>
    internal Transform? Pick(Vector2 screenPoint)
    {
        if (Space == CanvasSpace.Screen)
        {
            return Pick(Transform, screenPoint);
        }
        return Camera is { IsActiveAndEnabled: true } && Rect.TryMeetPlane(Camera.ScreenRay(screenPoint), out var point)
            ? Pick(Transform, point)
            : null;
    }

    private static void Paint(Transform node, Painter painter)
    {
        painter.Opacity *= Running<UiGroup>(node)?.Opacity ?? 1;
        if (painter.Opacity <= 0)
        {
            return;
        }
        foreach (var component in node.SceneObject.Components)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic)
            {
                graphic.Paint(painter);
            }
        }
        if (Running<ScrollView>(node) is { } view)
        {
            painter.ClipTo(view.Viewport.LocalRect);
        }
        foreach (var child in node.Children)
        {
            if (BelongsToParentCanvas(child))
            {
                Paint(child, painter.Enter(child));
            }
        }
    }

    private static Transform? Pick(Transform node, Vector3 worldPoint)
    {
        var isInside = node is UiRect rect && rect.LocalRect.Contains(rect.InverseTransformPoint(worldPoint));
        var scrolls = Running<ScrollView>(node) is not null;
        if (Running<UiGroup>(node) is { BlocksPointer: false } or { Opacity: <= 0 } || (scrolls && !isInside))
        {
            return null;
        }
        for (var index = node.ChildCount - 1; index >= 0; index--)
        {
            var child = node.GetChild(index);
            if (BelongsToParentCanvas(child) && Pick(child, worldPoint) is { } hit)
            {
                return hit;
            }
        }
        var blocks = scrolls || Running<Button>(node) is not null || Running<Graphic>(node) is { BlocksPointer: true };
        return isInside && blocks ? node : null;
    }

    private static bool BelongsToParentCanvas(Transform child) =>
        child.SceneObject.IsActiveItself && child.GetComponent<Canvas>() is null;

    private static T? Running<T>(Transform node)
        where T : Behaviour => node.GetComponent<T>() is { IsActiveAndEnabled: true } behaviour ? behaviour : null;
}
