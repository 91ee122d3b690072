/*
 * Carries four float channels through tinting, blending and conversion without clamping them, so
 * results may leave [0, 1] until the conversion to Colour32 limits them. Operators work on the
 * sRGB values as stored; only Linear decodes them, and it passes alpha through unchanged.
 */
namespace Engine;

/// <summary>
/// A colour as it is authored: sRGB channels, normally in [0, 1], and straight alpha. Arithmetic acts on all four.
/// <c>==</c> allows for rounding; <see cref="Equals(Colour)"/> is exact.
/// </summary>
public struct Colour(float r, float g, float b, float a = 1) : IEquatable<Colour>
{
    public float R = r;
    public float G = g;
    public float B = b;
    public float A = a;

    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here rather than the parameter's 1.
    /// </summary>
    public static Colour Clear => default;
    public static Colour Black => new(0, 0, 0);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour White => new(1, 1, 1);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Blue => new(0, 0, 1);
    public static Colour Cyan => new(0, 1, 1);

    /// <summary>The channels in proportion to light, as shading needs them.</summary>
    public readonly Colour Linear => new(ToLinear(R), ToLinear(G), ToLinear(B), A);

    public static Colour operator +(Colour a, Colour b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Colour operator -(Colour a, Colour b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is scaled too; to fade or brighten alone, replace A or the other channels using with.
    /// </summary>
    public static Colour operator *(Colour c, float factor) =>
        new(c.R * factor, c.G * factor, c.B * factor, c.A * factor);

    public static bool operator ==(Colour a, Colour b) => (Vector4)a == (Vector4)b;

    public static bool operator !=(Colour a, Colour b) => !(a == b);

    public static implicit operator Vector4(Colour c) => new(c.R, c.G, c.B, c.A);

    /// <param name="rgb">Written as <c>0xRRGGBB</c>.</param>
    public static Colour FromHex(uint rgb, float alpha = 1) =>
        (Colour)new Colour32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb) with
        {
            A = alpha,
        };

    public static Colour Lerp(Colour a, Colour b, float t) => LerpUnclamped(a, b, Scalar.Clamp01(t));

    /// <summary>
    /// A t beyond [0, 1] extrapolates: from 0.2 to 0.6 at 1.5 gives 0.8.
    /// </summary>
    public static Colour LerpUnclamped(Colour a, Colour b, float t) => a + (b - a) * t;

    public readonly bool Equals(Colour other) => ((Vector4)this).Equals((Vector4)other);

    public override readonly bool Equals(object? obj) => obj is Colour other && Equals(other);

    /// <summary>
    /// Agrees with the exact Equals, so colours that are merely == may hash differently and act as
    /// separate dictionary keys.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(R, G, B, A);

    public override readonly string ToString() => $"RGBA{(Vector4)this}";

    /// <summary>
    /// The sRGB curve is a straight line near black and a power above it, so 0.5 becomes about
    /// 0.214. Negative channels take the line too, which keeps a negative base out of Pow, where it
    /// would give NaN.
    /// </summary>
    private static float ToLinear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
