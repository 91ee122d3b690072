namespace Ketterlin;

public static partial class DrawingUtils
{
    private const float ShortestLine = 0.001f;

    /// <summary>A smooth line is this much wider than asked, and fades out on both sides.</summary>
    private const float AntialiasingWidening = 3;

    private static readonly Rect _lineRect = new(0, 0, 1, 1);

    private static Texture? _antialiasingLineTexture;
    private static Texture? _lineTexture;
    private static Material? _blitMaterial;
    private static Material? _blendMaterial;

    /// <summary>Draws in immediate mode, in the current content colour.</summary>
    public static void DrawLine(Vector2 start, Vector2 end) => DrawLine(start, end, Gui.ContentColour);

    public static void DrawLine(Vector2 start, Vector2 end, Colour colour, bool antiAlias = true) =>
        DrawLine(start, end, colour, 1, antiAlias);

    /// <param name="width">In pixels.</param>
    public static void DrawLine(Vector2 start, Vector2 end, Colour colour, float width, bool antiAlias)
    {
        var along = end - start;
        if (along.Length < ShortestLine)
        {
            return;
        }

        var (texture, material) = antiAlias
            ? (_antialiasingLineTexture ??= FadingTexture(), _blendMaterial ??= LineMaterial())
            : (_lineTexture ??= new Texture(1, 1, [Colour.White]), _blitMaterial ??= LineMaterial());
        var across =
            new Vector2(-along.Y, along.X) * ((antiAlias ? width * AntialiasingWidening : width) / along.Length);
        var corner = start - across / 2;

        var original = Gui.Matrix;
        Gui.Matrix *= new Matrix4x4(
            new Vector4(along.X, along.Y, 0, 0),
            new Vector4(across.X, across.Y, 0, 0),
            new Vector4(0, 0, 1, 0),
            new Vector4(corner.X, corner.Y, 0, 1)
        );
        try
        {
            Gui.DrawTexture(_lineRect, texture, _lineRect, colour, material);
        }
        finally
        {
            Gui.Matrix = original;
        }
    }

    private static Texture FadingTexture()
    {
        var faded = Colour.White with { A = 0 };
        return new Texture(1, 3, [faded, Colour.White, faded]) { Wrap = TextureWrap.Clamp };
    }

    private static Material LineMaterial() => new() { IsUnlit = true, Blend = SurfaceBlend.Transparent };
}
