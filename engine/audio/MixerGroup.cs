namespace Engine;

/// <summary>Turns a family of sources up or down together.</summary>
public sealed class MixerGroup : DataAsset
{
    /// <summary>A linear gain.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The group that this one feeds, or null for the output.</summary>
    public MixerGroup? Parent { get; init; }

    internal float TotalVolume => Volume * (Parent?.TotalVolume ?? 1);
}
