namespace Engine;

/// <summary>Overdrives the sound.</summary>
public sealed class DistortionFilter : AudioFilter
{
    /// <summary>From 0, clean, to 1, all but square.</summary>
    [field: Serialised]
    public float Level { get; set; } = 0.5f;

    internal DistortionSettings Settings => new(Level);
}
