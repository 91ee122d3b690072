namespace Engine;

/// <summary>A colour in four bytes, as a texture stores it.</summary>
public record struct Colour32
{
    private const float Full = byte.MaxValue;

    public byte R;
    public byte G;
    public byte B;
    public byte A;

    public Colour32(byte r, byte g, byte b, byte a = byte.MaxValue) => (R, G, B, A) = (r, g, b, a);

    public static implicit operator Colour(Colour32 c) => new(c.R / Full, c.G / Full, c.B / Full, c.A / Full);

    /// <summary>Clamps and rounds each channel.</summary>
    public static implicit operator Colour32(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Scalar.Clamp01(channel) * Full);
}
