namespace Engine;

/// <summary>Takes away the sound on one side of a frequency, by 12 dB an octave.</summary>
public abstract class CutoffFilter : AudioFilter
{
    private protected CutoffFilter() { }

    /// <summary>In hertz, 10..22000.</summary>
    [field: Serialised]
    public float CutoffFrequency { get; set; } = 5000;

    /// <summary>From 1, flat, to 10, ringing at the cutoff.</summary>
    [field: Serialised]
    public float Resonance { get; set; } = 1;

    internal PassSettings Settings => new(CutoffFrequency, Resonance);
}

/// <summary>Muffles the sound.</summary>
public sealed class LowPassFilter : CutoffFilter;

/// <summary>Thins the sound.</summary>
public sealed class HighPassFilter : CutoffFilter;
