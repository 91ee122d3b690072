namespace Engine;

/// <summary>Makes one voice sound like several. The mixes are linear gains of the sound and its three copies.</summary>
public sealed class ChorusFilter : AudioFilter
{
    [field: Serialised]
    public float DryMix { get; set; } = 0.5f;

    [field: Serialised]
    public float WetMix1 { get; set; } = 0.5f;

    [field: Serialised]
    public float WetMix2 { get; set; } = 0.5f;

    [field: Serialised]
    public float WetMix3 { get; set; } = 0.5f;

    /// <summary>How far the copies lag, in milliseconds, 0.1..100.</summary>
    [field: Serialised]
    public float Delay { get; set; } = 40;

    /// <summary>How fast the lag wavers, in hertz, 0..20.</summary>
    [field: Serialised]
    public float Rate { get; set; } = 0.8f;

    /// <summary>How far the lag wavers, as a share of itself.</summary>
    [field: Serialised]
    public float Depth { get; set; } = 0.03f;

    internal ChorusSettings Settings => new(DryMix, WetMix1, WetMix2, WetMix3, Delay, Rate, Depth);
}
