namespace Engine.Testing;

/// <summary>Has a main camera ten units before the origin, and shows what it would draw.</summary>
public abstract class DrawingTest : EngineTest
{
    private readonly DrawList _list = new();

    protected DrawingTest()
    {
        Eye = new SceneObject("Camera").Add(new Camera { IsMain = true });
        Eye.Transform.Position = Vector3.Back * 10;
    }

    protected Camera Eye { get; }

    /// <summary>One triangle, as often as there are to be sub-meshes.</summary>
    protected static Mesh Triangle(int subMeshes = 1) =>
        new()
        {
            Positions = [Vector3.Zero, Vector3.Up, Vector3.Right],
            SubMeshes = [.. Enumerable.Repeat<int[]>([0, 1, 2], subMeshes)],
        };

    protected static MeshRenderer Show(Mesh mesh, params Material[] materials) =>
        new SceneObject("Shown").Add(new MeshRenderer { Mesh = mesh, SharedMaterials = materials });

    /// <summary>The screen area that quads cover between them.</summary>
    protected static Rect AreaOf(QuadList quads)
    {
        var corners = new List<Vector2>();
        foreach (var batch in quads.Batches)
        {
            foreach (var corner in quads.CornersOf(batch))
            {
                corners.Add(batch.Style.Matrix.TransformPoint(corner.Position));
            }
        }
        return Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    protected DrawList Collect()
    {
        _list.Collect();
        return _list;
    }
}
