namespace Engine;

/// <summary>A rect filled with a colour, or with a texture multiplied by it.</summary>
public sealed class Image : Graphic
{
    private const int DiscRadius = 32;

    private static readonly float[] _textureCuts = [0, 0.5f, 0.5f, 1];
    private static Texture? _disc;

    public Image() => BlocksPointer = true;

    [field: Serialised]
    public Texture? Texture { get; set; }

    /// <summary>
    /// Above 0 the image is cut in nine: the texture's quarters make corners of this size, and its middle lines
    /// stretch between them. Without a texture the corners are round.
    /// </summary>
    [field: Serialised]
    public float CornerRadius { get; set; }

    internal override void Paint(in Painter painter)
    {
        var (area, colour) = (Rect.LocalRect, ShownColour);
        var corner = Math.Min(CornerRadius, Math.Min(area.Width, area.Height) / 2);
        if (corner <= 0)
        {
            painter.Fill(area, colour, Texture);
            return;
        }

        var style = new QuadStyle(Texture ?? (_disc ??= MakeDisc()));
        ReadOnlySpan<float> xs = [area.XMin, area.XMin + corner, area.XMax - corner, area.XMax];
        ReadOnlySpan<float> ys = [area.YMin, area.YMin + corner, area.YMax - corner, area.YMax];
        for (var slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            painter.Fill(style, Cell(xs[x..], ys[y..]), Cell(_textureCuts.AsSpan(x), _textureCuts.AsSpan(y)), colour);
        }
    }

    private static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys) =>
        Engine.Rect.FromMinMax(xs[0], ys[0], xs[1], ys[1]);

    private static Texture MakeDisc()
    {
        var disc = new Texture(2 * DiscRadius, 2 * DiscRadius) { Name = "Round corners", Wrap = TextureWrap.Clamp };
        for (var index = 0; index < disc.Pixels.Length; index++)
        {
            var (y, x) = Math.DivRem(index, disc.Width);
            var fromCentre = new Vector2(x + 0.5f - DiscRadius, y + 0.5f - DiscRadius);
            disc.Pixels[index] = Colour.White with { A = Scalar.Clamp01(DiscRadius + 0.5f - fromCentre.Length) };
        }
        return disc;
    }
}
