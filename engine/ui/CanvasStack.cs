namespace Engine;

/// <summary>The running canvases from the bottom up: the world's, then the screen's by their order.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> _canvases = [];

    public static CanvasStack Current => PerRun<CanvasStack>.Value;

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>The topmost object that blocks the pointer at a screen position, or null.</summary>
    public Transform? Pick(Vector2 screenPoint)
    {
        Arrange();
        Transform? top = null;
        for (var index = _canvases.Count - 1; index >= 0 && top is null; index--)
        {
            top = _canvases[index].Pick(screenPoint);
        }
        return top;
    }

    public void PaintScreen(QuadList overlay)
    {
        Font.Default.Atlas.PrepareSome();
        Arrange();
        foreach (var canvas in _canvases)
        {
            if (canvas.Space == CanvasSpace.Screen)
            {
                canvas.Paint(overlay);
            }
        }
    }

    private static (bool, int, int) Height(Canvas canvas) =>
        (canvas.Space == CanvasSpace.Screen, canvas.SortOrder, canvas.InstanceId);

    public void Arrange()
    {
        _canvases.Sort(static (a, b) => Height(a).CompareTo(Height(b)));
        _canvases.ForEach(static canvas => canvas.FitToScreen());
    }
}
