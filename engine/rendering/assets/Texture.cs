namespace Engine;

public enum TextureWrap
{
    Repeat,
    Clamp,
}

/// <summary>
/// An image, drawn smoothed and mip-mapped. Its use decides how it is read: colour maps as sRGB, all other maps as
/// plain numbers. Sides that are not powers of two are stretched to the next one for drawing.
/// </summary>
public class Texture : EngineObject
{
    /// <summary>A transparent black texture.</summary>
    public Texture(int width, int height)
        : this(width, height, new Colour32[width * height]) { }

    public Texture(int width, int height, Colour32[] pixels) => Replace(width, height, pixels);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Row by row from the bottom. Call <see cref="MarkChanged"/> after writing to them.</summary>
    public Colour32[] Pixels { get; private set; } = [];

    public TextureWrap Wrap { get; init; }

    /// <summary>Rises with every change, which tells a renderer that its copy is out of date.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public void Replace(int width, int height, Colour32[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        (Width, Height, Pixels) = (width, height, pixels);
        MarkChanged();
    }
}
