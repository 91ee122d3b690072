/*
 * Stores two colours and mixes them at t, where 0 gives the first and 1 the second; the methods
 * differ in the colours they pass through on the way.
 */
namespace Ketterlin;

/// <summary>The two ends of a gradient.</summary>
[Serializable]
public struct ColourPair(Colour firstColour, Colour secondColour)
{
    [Serialised]
    private Colour _first = firstColour;

    [Serialised]
    private Colour _second = secondColour;

    public Colour First
    {
        readonly get => _first;
        set => _first = value;
    }

    public Colour Second
    {
        readonly get => _second;
        set => _second = value;
    }

    public readonly Colour Lerp(float t) => Colour.Lerp(_first, _second, t);

    /// <summary>
    /// The hue goes the shorter way round, so red to blue passes through magenta, not green.
    /// </summary>
    public readonly Colour LerpHSV(float t) => HSVColour.Lerp(_first, _second, t).ToRGB();

    public readonly Colour LerpHCL(float t) => HCLColour.Lerp(_first, _second, t).ToRGB();
}
