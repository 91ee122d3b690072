namespace Engine;

/// <summary>
/// Writes rectangles given in one object's space as quads of its canvas, faded and clipped. All the quads of a canvas
/// share its matrix, which lets them share batches and keeps them in order in the world.
/// </summary>
internal partial struct Painter(QuadList quads, Matrix4x4 canvasMatrix, float intensity = 1)
{
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private Matrix4x4 _toCanvas = Matrix4x4.Identity;
    private Rect? _clip;

    public float Opacity { get; set; } = 1;

    /// <summary>A painter for a child's space. The clip stays upright in it, so a turned child is clipped loosely.</summary>
    public readonly Painter Enter(Transform child)
    {
        var toParent = Matrix4x4.TRS(child.LocalPosition, child.LocalRotation, child.LocalScale);
        var inner = this with { _toCanvas = _toCanvas * toParent };
        if (_clip is { } clip)
        {
            var box = new Bounds(clip.Centre, clip.Size).Transformed(toParent.Inverse);
            inner._clip = Rect.FromMinMax(box.Min, box.Max);
        }
        return inner;
    }

    public void ClipTo(Rect area) => _clip = Clipped(area);

    public readonly void Fill(Rect area, Colour colour, Texture? texture = null) =>
        Fill(new QuadStyle(texture), area, WholeTexture, colour);

    public readonly void Fill(in QuadStyle style, Rect area, Rect uv, Colour colour)
    {
        var shown = Clipped(area);
        Colour32 faded = colour with { A = colour.A * Opacity };
        if (shown.Width <= 0 || shown.Height <= 0 || faded.A == 0)
        {
            return;
        }

        var toCanvas = _toCanvas;
        quads.Add(
            style with
            {
                Matrix = canvasMatrix,
                Intensity = intensity,
            },
            [
                Corner(shown.XMin, shown.YMin),
                Corner(shown.XMin, shown.YMax),
                Corner(shown.XMax, shown.YMax),
                Corner(shown.XMax, shown.YMin),
            ]
        );

        QuadVertex Corner(float x, float y)
        {
            var across = new Vector2((x - area.X) / area.Width, (y - area.Y) / area.Height);
            return new(toCanvas.TransformPoint(new Vector2(x, y)), uv.Min + Vector2.Scale(across, uv.Size), faded);
        }
    }

    private readonly Rect Clipped(Rect area) =>
        _clip is { } clip ? Rect.FromMinMax(Vector2.Max(area.Min, clip.Min), Vector2.Min(area.Max, clip.Max)) : area;
}
