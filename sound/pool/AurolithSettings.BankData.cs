namespace Aurolith;

// What each kind of bank takes when it is reset, and how many instances of that kind wait in the pool.
public sealed partial class AurolithSettings
{
    [Serializable]
    public abstract class SoundBankData(int editorPoolSize, int buildPoolSize)
    {
        public bool IgnoreListenerSettings;

        [MinValue(0)]
        public float OutOfSightVolumeMultiplier = 1;

        [MinValue(0)]
        public float OffScreenVolumeMultiplier = 1;

        [Clamp(0, 5)]
        public float DopplerLevel = 1;

        [MinValue(0)]
        public float DefaultDelay;

        public MixerGroup? OutputMixer;

        public int EditorPoolSize = editorPoolSize;

        /// <summary>How many idle instances are made at start.</summary>
        public int BuildPoolSize = buildPoolSize;
    }

    [Serializable]
    public abstract class SingleSoundBankData() : SoundBankData(editorPoolSize: 15, buildPoolSize: 50)
    {
        [Clamp]
        public FloatRange VolumeRange = new(0.5f, 0.5f);

        public FloatRange PitchRange = new(1, 1);

        [MinValue(0)]
        public FloatRange RolloffDistance = new(1, 10);

        [MinValue(0)]
        public float Cooldown;

        public SingleSoundBank.ClipSelectionMode ClipSelection;
    }

    [Serializable]
    public abstract class MultiSoundBankData() : SoundBankData(editorPoolSize: 3, buildPoolSize: 10);

    [Serializable]
    public sealed class EffectSoundBankData : SingleSoundBankData;

    [Serializable]
    public sealed class ImpactSoundBankData : SingleSoundBankData
    {
        [MinValue(0)]
        public FloatRange VelocityRange = new(2, 5);

        public ImpactSoundBank.ImpactPitchMode PitchMode;
    }

    [Serializable]
    public sealed class AmbienceSoundBankData : MultiSoundBankData
    {
        public AmbienceSoundBank.EffectData.SpatialMode EffectSpawnMode;

        [MinValue(0)]
        public FloatRange EffectSpawnDistance = new(5, 10);

        [MinValue(0)]
        public FloatRange EffectCooldown = new(1, 5);

        [MinValue(0)]
        public FloatRange LoopRolloffDistance = new(1, 10);

        [Clamp]
        public FloatRange LoopVariationVolumeRange = new(0.5f, 0.5f);

        public float LoopVaritaionFrequency = 0.1f;
    }

    [Serializable]
    public sealed class BlendSoundBankData : MultiSoundBankData
    {
        [MinValue(0)]
        public FloatRange LayerRolloffDistance = new(1, 10);

        public Curve LayerBlendCurve = StockCurves.Rising;

        public bool LayerLooping;
    }

    [Serializable]
    public sealed class SequenceSoundBankData : MultiSoundBankData
    {
        [MinValue(0)]
        public FloatRange SectionRolloffDistance = new(1, 10);

        public bool SectionLooping;

        [MinValue(1)]
        public int SectionRepititions = 1;

        public float SectionDelay;
    }
}
