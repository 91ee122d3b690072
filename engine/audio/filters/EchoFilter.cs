namespace Engine;

/// <summary>Repeats the sound.</summary>
public sealed class EchoFilter : AudioFilter
{
    /// <summary>Between repeats, in milliseconds, 10..5000.</summary>
    [field: Serialised]
    public float Delay { get; set; } = 500;

    /// <summary>The level of each repeat against the one before, 0..1.</summary>
    [field: Serialised]
    public float DecayRatio { get; set; } = 0.5f;

    /// <summary>The gain of the first repeat.</summary>
    [field: Serialised]
    public float WetMix { get; set; } = 1;

    /// <summary>The gain of the sound itself.</summary>
    [field: Serialised]
    public float DryMix { get; set; } = 1;

    internal EchoSettings Settings => new(Delay, DecayRatio, WetMix, DryMix);
}
