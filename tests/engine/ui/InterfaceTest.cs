namespace Engine.Tests;

/// <summary>Starts with a screen canvas whose units are pixels.</summary>
public abstract class InterfaceTest : EngineTest
{
    private readonly DrawList _list = new();

    protected InterfaceTest() => Canvas = AddCanvas();

    protected Canvas Canvas { get; }

    protected static Canvas AddCanvas(int sortOrder = 0) =>
        new SceneObject("Canvas", null, new UiRect()).Add(
            new Canvas { ReferenceSize = Screen.Size, SortOrder = sortOrder }
        );

    /// <summary>Adds a component on a new rect, placed from its parent's lower-left corner.</summary>
    protected static T Put<T>(T component, Component parent, Rect area)
        where T : Component =>
        new SceneObject(typeof(T).Name, parent.Transform, UiRect.At(Alignment.LowerLeft, area.Size, area.Min)).Add(
            component
        );

    protected static void AssertCovers(Rect expected, Rect actual)
    {
        Near.Equal(expected.Min, actual.Min, 0.01f);
        Near.Equal(expected.Max, actual.Max, 0.01f);
    }

    /// <summary>The box round all the quads of a list, through their matrices.</summary>
    protected static Rect Extent(QuadList quads)
    {
        var matrix = quads.Batches[0].Style.Matrix;
        var points = quads
            .Vertices.ToArray()
            .Select(vertex => (Vector2)matrix.TransformPoint(vertex.Position))
            .ToArray();
        return Rect.FromMinMax(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    protected DrawList Draw()
    {
        _list.Collect();
        return _list;
    }
}
