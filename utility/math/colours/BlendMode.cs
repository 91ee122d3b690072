namespace Ketterlin;

/// <summary>The ways in which an upper layer can combine with its backdrop.</summary>
public enum BlendMode
{
    Darken,
    Multiply,
    ColourBurn,
    LinearBurn,
    DarkerColour,
    Lighten,
    Screen,
    ColourDodge,
    LinearDodge,
    LighterColour,
    Overlay,
    SoftLight,
    HardLight,
    VividLight,
    LinearLight,
    PinLight,
    HardMix,
    Difference,
    Exclusion,
    Subtract,
    Divide,
    Hue,
    Colour,
    Saturation,
    Luminosity,
}
