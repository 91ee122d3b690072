/*
 * Converts colours to other forms and makes altered copies of colours and colour blocks. The hue,
 * saturation and value methods go through HSVColour, whose setters wrap the hue and clamp the
 * rest, so a channel above 1 does not survive them. The methods that replace a single RGBA channel
 * skip that round trip. The colour block methods share Recoloured, which applies one change to
 * four of the states and clears the selected one.
 */
namespace Ketterlin;

public static class ColourExtensions
{
    /// <summary>The brightest channel of a colour whose intensity is 0.</summary>
    private const float NeutralBrightness = 191f / 255;
    private const float DefaultFadeDuration = 0.1f;

    public static HSVColour ToHSV(this Colour colour) => new(colour);

    public static HCLColour ToHCL(this Colour colour) => new(colour);

    public static XYZColour ToXYZ(this Colour colour) => new(colour);

    public static LABColour ToLAB(this Colour colour) => new(colour);

    /// <summary>A fraction of a turn.</summary>
    public static float GetHue(this Colour colour) => colour.ToHSV().H;

    /// <summary>
    /// The gap between the brightest and darkest channels over the brightest: (1, 0.5, 0.5) gives
    /// 0.5. Grey and black give 0.
    /// </summary>
    public static float GetSaturation(this Colour colour) => colour.ToHSV().S;

    /// <summary>
    /// The brightest channel, clamped to [0, 1].
    /// </summary>
    public static float GetValue(this Colour colour) => colour.ToHSV().V;

    /// <summary>
    /// Has no visible effect on grey, whose saturation is 0.
    /// </summary>
    public static Colour WithHue(this Colour colour, float hue) => (colour.ToHSV() with { H = hue }).ToRGB();

    /// <summary>
    /// Grey counts as hue 0, so raising its saturation tints it red.
    /// </summary>
    public static Colour WithSaturation(this Colour colour, float saturation) =>
        (colour.ToHSV() with { S = saturation }).ToRGB();

    /// <summary>
    /// Black carries no hue or saturation, so raising its value gives grey.
    /// </summary>
    public static Colour WithValue(this Colour colour, float value) => (colour.ToHSV() with { V = value }).ToRGB();

    /// <summary>
    /// The amount is in turns: a third takes red to green.
    /// </summary>
    public static Colour WithHueShift(this Colour colour, float hueShiftAmount) =>
        colour.WithHSVShift(hueShiftAmount, 0, 0);

    public static Colour WithSaturationShift(this Colour colour, float saturationShiftAmount) =>
        colour.WithHSVShift(0, saturationShiftAmount, 0);

    public static Colour WithValueShift(this Colour colour, float valueShiftAmount) =>
        colour.WithHSVShift(0, 0, valueShiftAmount);

    /// <summary>
    /// Amounts are added, not multiplied, and 0 leaves a part alone. Clamping loses whatever
    /// overshoots: a saturation of 0.8 shifted by 0.5 stops at 1, and shifting back gives 0.5.
    /// </summary>
    public static Colour WithHSVShift(
        this Colour colour,
        float hueShiftAmount,
        float saturationShiftAmount,
        float valueShiftAmount
    )
    {
        var hsv = colour.ToHSV();
        hsv.H += hueShiftAmount;
        hsv.S += saturationShiftAmount;
        hsv.V += valueShiftAmount;
        return hsv.ToRGB();
    }

    public static Colour WithRed(this Colour colour, float red) => colour with { R = red };

    public static Colour WithGreen(this Colour colour, float green) => colour with { G = green };

    public static Colour WithBlue(this Colour colour, float blue) => colour with { B = blue };

    public static Colour WithAlpha(this Colour colour, float alpha) => colour with { A = alpha };

    public static Colour Inverted(this Colour colour, bool invertAlpha = false) =>
        new(1 - colour.R, 1 - colour.G, 1 - colour.B, invertAlpha ? 1 - colour.A : colour.A);

    /// <summary>How bright the colour looks: 0 for black, 1 for white.</summary>
    public static float GetLuminance(this Colour colour) =>
        MathF.Sqrt(0.241f * colour.R * colour.R + 0.691f * colour.G * colour.G + 0.068f * colour.B * colour.B);

    /// <summary>In stops. Black gives 0.</summary>
    public static float GetHDRIntensity(this Colour colour) =>
        colour.MaxChannel() is not 0 and var max ? MathF.Log2(max / NeutralBrightness) : 0;

    /// <summary>Brightens every channel, alpha too, by a number of stops.</summary>
    public static Colour WithHDRIntensity(this Colour colour, float intensity) => colour * float.Exp2(intensity);

    /// <summary>RRGGBBAA in capitals, without a hash sign.</summary>
    public static string ToHex(this Colour colour)
    {
        // The conversion reduces each channel to one byte, which is what gives two digits per
        // channel. HSVColour can read the string back, but ignores the alpha digits.
        Colour32 bytes = colour;
        return Convert.ToHexString([bytes.R, bytes.G, bytes.B, bytes.A]);
    }

    /// <summary>Red in the lowest byte, alpha in the highest.</summary>
    public static int ToInt(this Colour colour)
    {
        Colour32 bytes = colour;
        // An alpha byte of 128 or more sets the sign bit, so opaque colours come out negative:
        // opaque black is -16777216.
        return bytes.R | bytes.G << 8 | bytes.B << 16 | bytes.A << 24;
    }

    /// <summary>A new block that is white throughout, but for a clear selected colour.</summary>
    public static ColourBlock WithDefaultValues(this ColourBlock block) =>
        Recoloured(block, _ => Colour.White) with
        {
            ColourMultiplier = 1,
            FadeDuration = DefaultFadeDuration,
        };

    /// <summary>The selected colour is not carried over.</summary>
    public static ColourBlock Duplicated(this ColourBlock block) => Recoloured(block, state => state);

    /// <inheritdoc cref="Duplicated"/>
    public static ColourBlock Mulitplied(this ColourBlock block, Colour colour) =>
        Recoloured(block, state => state * colour);

    /// <inheritdoc cref="Duplicated"/>
    public static ColourBlock Shifted(
        this ColourBlock block,
        float hueShiftAmount,
        float saturationShiftAmount,
        float valueShiftAmount
    ) => Recoloured(block, state => state.WithHSVShift(hueShiftAmount, saturationShiftAmount, valueShiftAmount));

    /// <summary>
    /// Leaves alpha out, so transparency affects neither the HSV value nor the HDR intensity.
    /// </summary>
    internal static float MaxChannel(this Colour colour) => MathF.Max(colour.R, MathF.Max(colour.G, colour.B));

    /// <summary>
    /// The with expression works on a copy, so the caller's block is unchanged, and the multiplier
    /// and fade duration carry over unless the caller of this method replaces them.
    /// </summary>
    private static ColourBlock Recoloured(ColourBlock block, Func<Colour, Colour> change) =>
        block with
        {
            NormalColour = change(block.NormalColour),
            HighlightedColour = change(block.HighlightedColour),
            PressedColour = change(block.PressedColour),
            DisabledColour = change(block.DisabledColour),
            SelectedColour = Colour.Clear,
        };
}
