/*
 * Maps each blend mode to a formula on two colour vectors, which can also be called directly. The
 * colour overload drops both alphas, runs the vector overload and converts back. Most formulas
 * treat each channel alone; DarkerColour and LighterColour pick one whole input, and Hue, Colour
 * and Saturation swap parts in HSV, where saturation and value are clamped to [0, 1]. Luminosity
 * works on a weighted brightness instead.
 */
namespace Ketterlin;

/// <summary>
/// Blends a source <c>s</c>, the upper layer, over a destination <c>d</c>. Vectors hold red, green and blue. Results
/// are not clamped, and the modes that divide can give infinities.
/// </summary>
public static class BlendModeExtensions
{
    /// <summary>The result is opaque.</summary>
    public static Colour Blend(this BlendMode blendMode, Colour source, Colour destination) =>
        ToColour(blendMode.Blend(ToVector(source), ToVector(destination)));

    public static Vector3 Blend(this BlendMode blendMode, Vector3 s, Vector3 d) =>
        blendMode switch
        {
            BlendMode.Darken => Darken(s, d),
            BlendMode.Multiply => Multiply(s, d),
            BlendMode.ColourBurn => ColourBurn(s, d),
            BlendMode.LinearBurn => LinearBurn(s, d),
            BlendMode.DarkerColour => DarkerColour(s, d),
            BlendMode.Lighten => Lighten(s, d),
            BlendMode.Screen => Screen(s, d),
            BlendMode.ColourDodge => ColourDodge(s, d),
            BlendMode.LinearDodge => LinearDodge(s, d),
            BlendMode.LighterColour => LighterColour(s, d),
            BlendMode.Overlay => Overlay(s, d),
            BlendMode.SoftLight => SoftLight(s, d),
            BlendMode.HardLight => HardLight(s, d),
            BlendMode.VividLight => VividLight(s, d),
            BlendMode.LinearLight => LinearLight(s, d),
            BlendMode.PinLight => PinLight(s, d),
            BlendMode.HardMix => HardMix(s, d),
            BlendMode.Difference => Difference(s, d),
            BlendMode.Exclusion => Exclusion(s, d),
            BlendMode.Subtract => Subtract(s, d),
            BlendMode.Divide => Divide(s, d),
            BlendMode.Hue => Hue(s, d),
            BlendMode.Colour => Colour(s, d),
            BlendMode.Saturation => Saturation(s, d),
            BlendMode.Luminosity => Luminosity(s, d),
            _ => throw new ArgumentOutOfRangeException(nameof(blendMode), blendMode, null),
        };

    public static Vector3 Darken(Vector3 s, Vector3 d) => Vector3.Min(s, d);

    public static Vector3 Multiply(Vector3 s, Vector3 d) => s.MultiplyComponentWise(d);

    /// <summary>
    /// With s 0.5 and d 0.8 this gives 1 - 0.2 / 0.5 = 0.6. An s of 0 gives negative infinity for d
    /// below 1, and NaN for d of 1.
    /// </summary>
    public static Vector3 ColourBurn(Vector3 s, Vector3 d) => PerChannel(s, d, static (s, d) => 1 - (1 - d) / s);

    /// <summary>
    /// Falls below 0 where the two channels add up to less than 1.
    /// </summary>
    public static Vector3 LinearBurn(Vector3 s, Vector3 d) => (s + d).SubtractConstant(1);

    /// <summary>
    /// Compares whole colours, so channels from the two are not mixed. A tie gives the destination,
    /// as in LighterColour.
    /// </summary>
    public static Vector3 DarkerColour(Vector3 s, Vector3 d) => Sum(s) < Sum(d) ? s : d;

    public static Vector3 Lighten(Vector3 s, Vector3 d) => Vector3.Max(s, d);

    public static Vector3 Screen(Vector3 s, Vector3 d) => s + d - Multiply(s, d);

    /// <summary>
    /// An s of 1 divides by zero: infinity for a positive d, NaN for a d of 0.
    /// </summary>
    public static Vector3 ColourDodge(Vector3 s, Vector3 d) => PerChannel(s, d, static (s, d) => d / (1 - s));

    public static Vector3 LinearDodge(Vector3 s, Vector3 d) => s + d;

    public static Vector3 LighterColour(Vector3 s, Vector3 d) => Sum(s) > Sum(d) ? s : d;

    /// <summary>
    /// Hard light with the roles swapped, so the destination chooses between darkening and
    /// lightening.
    /// </summary>
    public static Vector3 Overlay(Vector3 s, Vector3 d) => HardLight(d, s);

    public static Vector3 SoftLight(Vector3 s, Vector3 d) => PerChannel(s, d, SoftLight);

    /// <summary>
    /// Both branches give d at s = 0.5, so there is no jump. With d 0.4, an s of 0.25 gives 0.2 and
    /// an s of 0.75 gives 0.7.
    /// </summary>
    public static Vector3 HardLight(Vector3 s, Vector3 d) =>
        PerChannel(s, d, static (s, d) => s < 0.5f ? 2 * s * d : 1 - 2 * (1 - s) * (1 - d));

    /// <summary>
    /// Colour burn with 2s in the lower half and colour dodge with 2s - 1 in the upper; both give d
    /// at s = 0.5.
    /// </summary>
    public static Vector3 VividLight(Vector3 s, Vector3 d) =>
        PerChannel(s, d, static (s, d) => s < 0.5f ? 1 - (1 - d) / (2 * s) : d / (2 * (1 - s)));

    /// <summary>
    /// Amounts to d + 2s - 1, so an s of 0.5 leaves the destination as it is.
    /// </summary>
    public static Vector3 LinearLight(Vector3 s, Vector3 d) => LinearBurn(2 * s, d);

    /// <summary>
    /// An s of 0.25 allows -0.5 to 0.5 and so can only lower d within [0, 1]; an s of 0.75 allows
    /// 0.5 to 1.5 and can only raise it.
    /// </summary>
    public static Vector3 PinLight(Vector3 s, Vector3 d) =>
        PerChannel(s, d, static (s, d) => Scalar.Clamp(d, 2 * s - 1, 2 * s));

    public static Vector3 HardMix(Vector3 s, Vector3 d) => MathUtils.Floor(s + d);

    public static Vector3 Difference(Vector3 s, Vector3 d) => MathUtils.Abs(d - s);

    /// <summary>
    /// An s of 0 keeps d, and an s of 1 inverts it to 1 - d.
    /// </summary>
    public static Vector3 Exclusion(Vector3 s, Vector3 d) => s + d - 2 * Multiply(s, d);

    public static Vector3 Subtract(Vector3 s, Vector3 d) => s - d;

    public static Vector3 Divide(Vector3 s, Vector3 d) => s.DivideComponentWise(d);

    /// <summary>
    /// Grey has hue 0, so a grey source turns a coloured destination red.
    /// </summary>
    public static Vector3 Hue(Vector3 s, Vector3 d) => ToRGB(ToHSV(d) with { H = ToHSV(s).H });

    public static Vector3 Colour(Vector3 s, Vector3 d) => ToRGB(ToHSV(s) with { V = ToHSV(d).V });

    public static Vector3 Saturation(Vector3 s, Vector3 d) => ToRGB(ToHSV(d) with { S = ToHSV(s).S });

    /// <summary>The destination at the source's luma, faded towards grey where a channel would leave [0, 1].</summary>
    public static Vector3 Luminosity(Vector3 s, Vector3 d)
    {
        var luma = Luma(s);
        // The luma weights add up to 1, so adding the same amount to each channel moves the luma
        // by exactly that amount and keeps the differences between channels.
        var c = d.AddConstant(luma - Luma(d));
        var (min, max) = (MathF.Min(c.X, MathF.Min(c.Y, c.Z)), MathF.Max(c.X, MathF.Max(c.Y, c.Z)));
        // Brings the overshooting channel just to the limit: luma 0.2 and min -0.2 give 0.2 / 0.4
        // = 0.5, and halfway from 0.2 to -0.2 is 0. The channels of a destination within [0, 1]
        // lie at most 1 apart, so they cannot overshoot both ends, and one test is enough.
        var vividness =
            min < 0 ? luma / (luma - min)
            : max > 1 ? (1 - luma) / (max - luma)
            : 1;
        return Vector3.LerpUnclamped(Vector3.One * luma, c, vividness);
    }

    private static float SoftLight(float s, float d)
    {
        // The cubic takes over from the square root for dark d and meets it at 0.25, where both
        // give a headroom of 0.25.
        var headroom =
            s < 0.5f ? d * (1 - d)
            : d < 0.25f ? d * ((16 * d - 12) * d + 3)
            : MathF.Sqrt(d) - d;
        // An s of 0.5 keeps d, 0 darkens it to d squared, and 1 lifts it to its square root once d
        // is at least 0.25.
        return d + (2 * s - 1) * headroom;
    }

    private static Vector3 PerChannel(Vector3 s, Vector3 d, Func<float, float, float> blend) =>
        new(blend(s.X, d.X), blend(s.Y, d.Y), blend(s.Z, d.Z));

    private static float Sum(Vector3 rgb) => rgb.X + rgb.Y + rgb.Z;

    private static float Luma(Vector3 rgb) => Vector3.Dot(rgb, new(0.3f, 0.59f, 0.11f));

    private static HSVColour ToHSV(Vector3 rgb) => ToColour(rgb).ToHSV();

    private static Vector3 ToRGB(HSVColour hsv) => ToVector(hsv.ToRGB());

    private static Vector3 ToVector(Colour colour) => new(colour.R, colour.G, colour.B);

    private static Colour ToColour(Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z);
}
