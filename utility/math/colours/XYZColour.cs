namespace Ketterlin;

/// <summary>
/// CIE XYZ, clamped to the D65 white. Conversions take the RGB channels as they are, without decoding them to linear
/// light, and round to three decimals.
/// </summary>
[Serializable]
public struct XYZColour
{
    [Serialised]
    private float _x;

    [Serialised]
    private float _y;

    [Serialised]
    private float _z;

    [Serialised]
    private float _a;

    public XYZColour(float x, float y, float z, float a = 1) => (X, Y, Z, A) = (x, y, z, a);

    /// <summary>Clamps nothing, so a bright colour can exceed the white.</summary>
    public XYZColour(Colour colour)
    {
        _x = Round(0.4124f * colour.R + 0.3576f * colour.G + 0.1805f * colour.B);
        _y = Round(0.2126f * colour.R + 0.7152f * colour.G + 0.0722f * colour.B);
        _z = Round(0.0193f * colour.R + 0.1192f * colour.G + 0.9505f * colour.B);
        _a = colour.A;
    }

    public float X
    {
        readonly get => _x;
        set => _x = Scalar.Clamp(value, 0, LABColour.CIEXYZ_D65_X);
    }

    public float Y
    {
        readonly get => _y;
        set => _y = Scalar.Clamp(value, 0, LABColour.CIEXYZ_D65_Y);
    }

    public float Z
    {
        readonly get => _z;
        set => _z = Scalar.Clamp(value, 0, LABColour.CIEXYZ_D65_Z);
    }

    public float A
    {
        readonly get => _a;
        set => _a = Scalar.Clamp01(value);
    }

    public readonly Colour ToRGB() =>
        new(
            Scalar.Clamp01(Round(3.2406f * _x - 1.5372f * _y - 0.4986f * _z)),
            Scalar.Clamp01(Round(-0.9689f * _x + 1.8758f * _y + 0.0415f * _z)),
            Scalar.Clamp01(Round(0.0557f * _x - 0.204f * _y + 1.057f * _z)),
            _a
        );

    private static float Round(float value) => MathF.Round(value * 1000) / 1000;
}
