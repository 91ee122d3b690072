using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>The papers, shades and printed marks that the screens are laid out with. All but the paper are white on clear.</summary>
internal static class Stationery
{
    private static readonly Colour _fresh = Colour.FromHex(0xD6CFB6);
    private static readonly Colour _shaded = Colour.FromHex(0x8C917C);
    private static readonly Colour _stain = Colour.FromHex(0x8A7040);

    /// <summary>A handled sheet about twice as wide as high, lit from above.</summary>
    public static Texture Paper =>
        field ??= new TextureBuilder(512, 256)
            .Paint(PaperAt)
            .Scratches(count: 14, length: 0.3f, width: 0.002f, _shaded.WithAlpha(0.35f))
            .Paint((uv, colour) => colour.WithAlpha(Pattern.Ramp(0, 0.004f, InsideSheet(uv))))
            .ToTexture("Paper", TextureWrap.Clamp);

    /// <summary>A soft blot, to be cut in nine.</summary>
    public static Texture Shadow =>
        field ??= Mask("Shadow", 64, uv => Pattern.Ramp(0.5f, 0, (uv - Vector2.One / 2).Length));

    /// <summary>Round on the left and square on the right, to be cut in nine.</summary>
    public static Texture HalfCapsule =>
        field ??= new TextureBuilder(128)
            .Fill(Stencil.Box(1, 0.5f, 1.98f, 0.98f, 0.49f) & Stencil.Box(0.5f, 0.5f, 0.97f, 1), Colour.White)
            .Paint(
                (uv, colour) =>
                    Colour.Lerp(Colour.FromHex(0xC4C4C4), Colour.White, Pattern.Ramp(0, 0.5f, uv.Y)).WithAlpha(colour.A)
            )
            .ToTexture("Half Capsule", TextureWrap.Clamp);

    /// <summary>A line round a rounded box, to be cut in nine.</summary>
    public static Texture Border =>
        field ??= new TextureBuilder(32)
            .Fill(Stencil.Box(0.5f, 0.5f, 0.84f, 0.84f, 0.3f).Outlined(0.1f), Colour.White)
            .ToTexture("Border", TextureWrap.Clamp);

    /// <summary>Solid on the left, fading to nothing on the right.</summary>
    public static Texture Scrim => field ??= Mask("Scrim", 128, uv => Pattern.Ramp(1, 0.35f, uv.X));

    public static Texture Barcode =>
        field ??= new TextureBuilder(512, 2)
            .Layer(Colour.White, uv => Pattern.Hash((int)(uv.X * 64)) > 0.48f ? 1 : 0)
            .ToTexture("Barcode", TextureWrap.Clamp);

    /// <summary>How much of a stencil's paint has stayed on at a place, from 0 to 1.</summary>
    public static float Paintwork(Vector2 uv)
    {
        var wear = Pattern.Fractal(uv, 5, octaves: 2);
        var flakes = Pattern.Fractal(uv, 96, octaves: 2, seed: 1);
        return float.Lerp(1, 0.82f, wear) * Pattern.Ramp(0.76f, 0.68f, 0.6f * flakes + 0.4f * wear);
    }

    private static Colour PaperAt(Vector2 uv)
    {
        var blotches = Pattern.Fractal(uv, 4, octaves: 3);
        var fibres = Pattern.Hash((int)(uv.X * 512), (int)(uv.Y * 256));
        var gloom = 0.3f * (1 - uv.Y) + 0.12f * uv.X + 0.1f * fibres;
        var grime =
            0.3f * Pattern.Ramp(0.06f * blotches, 0, InsideSheet(uv)) + 0.14f * Pattern.Ramp(0.5f, 0.8f, blotches);
        return Colour.Lerp(Colour.Lerp(_fresh, _shaded, gloom), _stain, grime);
    }

    /// <summary>How far a place is from the sheet's frayed edge, in sheet heights.</summary>
    private static float InsideSheet(Vector2 uv) =>
        Math.Min(2 * Math.Min(uv.X, 1 - uv.X), Math.Min(uv.Y, 1 - uv.Y)) - 0.004f * Pattern.Streaks(uv, 60, 30);

    private static Texture Mask(string name, int size, Func<Vector2, float> cover) =>
        new TextureBuilder(size).Layer(Colour.White, cover).ToTexture(name, TextureWrap.Clamp);
}
