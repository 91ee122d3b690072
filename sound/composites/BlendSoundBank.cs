namespace Aurolith;

/// <summary>Layers that play together, mixed by one parameter.</summary>
public class BlendSoundBank : MultiSoundBank<BlendSoundInstance>
{
    [Serialised]
    private LayerData[] _layers = [];

    public BlendSoundBank() => Name = "New Blend Bank";

    public LayerData[] Layers
    {
        get => _layers;
        set => _layers = value;
    }

    private protected override AurolithSettings.MultiSoundBankData Defaults => AurolithSettings.Current.BlendBank;

    public override bool IsPlayable() => Array.Exists(_layers, MultiSoundEntry.HasSound);

    private protected override void AddEntries(BlendSoundInstance sound)
    {
        foreach (var layer in _layers)
        {
            sound.AddLayer(layer);
        }
    }

    [Serializable]
    public sealed class LayerData() : MultiSoundEntry(isBank: true)
    {
        /// <summary>From the blend parameter to this layer's volume factor.</summary>
        public Curve BlendCurve = StockCurves.Rising;

        /// <summary>For a clip; a nested bank has its own.</summary>
        [MinValue(0)]
        public FloatRange RolloffDistance = new(1, 10);

        public bool Loop;
    }
}
