using System.Globalization;

namespace Ketterlin;

/// <summary>Hue as a fraction of a turn, which wraps; saturation, value and alpha, which are clamped to [0, 1].</summary>
[Serializable]
public struct HSVColour(float hue, float saturation, float value, float alpha)
{
    /// <summary>The hues between neighbouring primary and secondary colours.</summary>
    private const int Sectors = 6;

    [Serialised]
    private float _h = MathUtils.Wrap01(hue);

    [Serialised]
    private float _s = Scalar.Clamp01(saturation);

    [Serialised]
    private float _v = Scalar.Clamp01(value);

    [Serialised]
    private float _a = Scalar.Clamp01(alpha);

    public HSVColour(float hue, float saturation, float value)
        : this(hue, saturation, value, 1) { }

    public HSVColour(HSVColour colour)
        : this(colour._h, colour._s, colour._v, colour._a) { }

    /// <summary>Reads RRGGBB, with or without a hash sign, and ignores whatever follows.</summary>
    public HSVColour(string hex)
        : this(ParseHex(hex.Replace("#", ""))) { }

    /// <summary>Takes the alpha as it is.</summary>
    public HSVColour(Colour colour)
        : this(0, 0, 0)
    {
        _a = colour.A;
        var max = colour.MaxChannel();
        if (max > 0)
        {
            var chroma = max - MathF.Min(colour.R, MathF.Min(colour.G, colour.B));
            (H, S, V) = (chroma == 0 ? 0 : SectorOf(colour, max, chroma) / Sectors, chroma / max, max);
        }
    }

    public float H
    {
        readonly get => _h;
        set => _h = MathUtils.Wrap01(value);
    }

    public float S
    {
        readonly get => _s;
        set => _s = Scalar.Clamp01(value);
    }

    public float V
    {
        readonly get => _v;
        set => _v = Scalar.Clamp01(value);
    }

    public float A
    {
        readonly get => _a;
        set => _a = Scalar.Clamp01(value);
    }

    public static HSVColour Lerp(Colour a, Colour b, float t) => Lerp(a.ToHSV(), b.ToHSV(), t);

    /// <summary>Takes the shorter way round. Grey has no hue and black no saturation, so they borrow the other end's.</summary>
    public static HSVColour Lerp(HSVColour a, HSVColour b, float t)
    {
        var (hue, saturation) = (a, b) switch
        {
            ({ V: 0 }, _) => (b.H, b.S),
            (_, { V: 0 }) => (a.H, a.S),
            _ => (LerpHue(a, b, t), Scalar.Lerp(a.S, b.S, t)),
        };
        return new(hue, saturation, Scalar.Lerp(a.V, b.V, t), Scalar.Lerp(a.A, b.A, t));
    }

    public void HueShift(float amount) => H += amount;

    /// <summary>Grey needs no hue; any other colour whose hue is not finite lies off the wheel and is black.</summary>
    public readonly Colour ToRGB() =>
        _s == 0 ? new(_v, _v, _v, _a)
        : float.IsFinite(_h) ? new(Channel(0), Channel(2), Channel(4), _a)
        : new(0, 0, 0, _a);

    public readonly string GetHex() => ToRGB().ToHex();

    public override readonly string ToString() => FormattableString.Invariant($"H:{_h} S:{_s} V:{_v}");

    private static float LerpHue(HSVColour a, HSVColour b, float t) =>
        (a.S, b.S) switch
        {
            (0, _) => b.H,
            (_, 0) => a.H,
            _ => Scalar.LerpAngle(a.H * MathUtils.FullTurn, b.H * MathUtils.FullTurn, t) / MathUtils.FullTurn,
        };

    private static float SectorOf(Colour colour, float max, float chroma) =>
        colour.G == max ? 2 + (colour.B - colour.R) / chroma
        : colour.B == max ? 4 + (colour.R - colour.G) / chroma
        : (colour.G - colour.B) / chroma;

    private static Colour ParseHex(string digits)
    {
        return new Colour32(Byte(0), Byte(2), Byte(4));

        byte Byte(int start) =>
            byte.Parse(digits.AsSpan(start, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }

    /// <summary>A channel is full within one sector of its own hue, and fades out over the next.</summary>
    private readonly float Channel(int ownSector)
    {
        var distance = MathF.Abs(MathF.IEEERemainder(_h * Sectors - ownSector, Sectors));
        return _v * (1 - _s * Scalar.Clamp01(distance - 1));
    }
}
