namespace Engine;

/// <summary>What has been handed in for the next picture only.</summary>
internal sealed class Submissions
{
    private bool _isFrameUndrawn;

    public static Submissions Current => PerRun<Submissions>.Value;

    public List<(MeshDraw Draw, int Layer, Camera? Camera)> Meshes { get; } = [];

    public QuadList Quads { get; } = new();

    public Sketch Sketch { get; } = new();

    /// <summary>Drops what a frame submitted if nobody drew it, so that nothing piles up in a run without a window.</summary>
    public void BeginFrame()
    {
        if (_isFrameUndrawn)
        {
            Clear();
        }
        _isFrameUndrawn = true;
    }

    public void MoveInto(DrawList list)
    {
        list.Overlay.Add(Quads);
        if (list.Camera is { } camera)
        {
            foreach (var (draw, layer, only) in Meshes)
            {
                if ((only ?? camera) == camera && camera.VisibleLayers.Contains(layer))
                {
                    list.Meshes.Add(draw);
                }
            }
            Sketch.Draw(camera, list.Overlay);
        }
        Clear();
        _isFrameUndrawn = false;
    }

    private void Clear()
    {
        Meshes.Clear();
        Quads.Clear();
        Sketch.Clear();
    }
}
