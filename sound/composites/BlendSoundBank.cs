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

    private protected override AurolithSettings.MultiBankDefaults Defaults =>
        AurolithSettings.Current.BlendBank.Defaults;

    public override bool IsPlayable() => Array.Exists(_layers, layer => layer.Sound.HasValue);

    private protected override void AddEntries(BlendSoundInstance sound)
    {
        foreach (var layer in _layers)
        {
            sound.AddLayer(layer);
        }
    }

    [Serializable]
    public sealed class LayerData
    {
        public ClipOrBank Sound = new(isBank: true);

        /// <summary>From the blend parameter to this layer's volume factor.</summary>
        public Curve BlendCurve = StockCurves.Rising;

        /// <summary>For a clip; a nested bank has its own.</summary>
        [MinValue(0)]
        public FloatRange RolloffDistance = new(1, 10);

        public bool Loop;

        /// <summary>For authoring tools, which give a new entry its defaults once; nothing here sets or reads it.</summary>
        [Serialised]
        internal bool _initialized = false;
    }
}
