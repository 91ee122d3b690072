namespace Ketterlin;

/// <summary>CIE L*a*b* under a D65 white: lightness from 0 to 100, and two signed axes of colour.</summary>
[Serializable]
public struct LABColour(float l, float a, float b, float alpha = 1)
{
    public const float CIEXYZ_D65_X = 0.9505f;
    public const float CIEXYZ_D65_Y = 1;
    public const float CIEXYZ_D65_Z = 1.089f;

    /// <summary>The luminance below which lightness follows a straight line in place of the cube root.</summary>
    public const float EPSILON = 0.008856f;

    /// <summary>Lightness per unit of luminance along that line.</summary>
    public const float KAPPA = 903.3f;

    private const float MaxLightness = 100;
    private const float LineSlope = 7.787f;
    private const float LineOffset = 16f / 116;
    private const float OneThird = 0.33333334f;

    [Serialised]
    private float _l = l;

    [Serialised]
    private float _a = a;

    [Serialised]
    private float _b = b;

    [Serialised]
    private float _alpha = Scalar.Clamp01(alpha);

    /// <summary>Takes the alpha as it is.</summary>
    public LABColour(Colour colour)
        : this(0, 0, 0)
    {
        var xyz = colour.ToXYZ();
        var (fx, fy, fz) = (Fxyz(xyz.X / CIEXYZ_D65_X), Fxyz(xyz.Y), Fxyz(xyz.Z / CIEXYZ_D65_Z));
        (_l, _a, _b, _alpha) = (116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz), colour.A);
    }

    public float L
    {
        readonly get => _l;
        set => _l = Scalar.Clamp(value, 0, MaxLightness);
    }

    public float A
    {
        readonly get => _a;
        set => _a = value;
    }

    public float B
    {
        readonly get => _b;
        set => _b = value;
    }

    public float Alpha
    {
        readonly get => _alpha;
        set => _alpha = Scalar.Clamp01(value);
    }

    public readonly Colour ToRGB()
    {
        var fy = (_l + 16) / 116;
        var x = InverseFxyz(fy + _a / 500) * CIEXYZ_D65_X;
        var y = _l > KAPPA * EPSILON ? fy * fy * fy : _l / KAPPA;
        var z = InverseFxyz(fy - _b / 200) * CIEXYZ_D65_Z;
        return new XYZColour(x, y, z, _alpha).ToRGB();
    }

    private static float Fxyz(float t) => t > EPSILON ? MathF.Pow(t, OneThird) : LineSlope * t + LineOffset;

    private static float InverseFxyz(float f) =>
        f * f * f is > EPSILON and var cube ? cube : (f - LineOffset) / LineSlope;
}
