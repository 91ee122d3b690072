namespace Aurolith;

/// <summary>Loops whose volumes drift, and effects that come now and then from somewhere near.</summary>
public class AmbienceSoundBank : MultiSoundBank<AmbienceSoundInstance>
{
    [Serialised]
    private LoopData[] _loops = [];

    [Serialised]
    private EffectData[] _effects = [];

    public AmbienceSoundBank() => Name = "New Ambience Bank";

    public LoopData[] Loops
    {
        get => _loops;
        set => _loops = value;
    }

    public EffectData[] Effects
    {
        get => _effects;
        set => _effects = value;
    }

    private protected override AurolithSettings.MultiBankDefaults Defaults =>
        AurolithSettings.Current.AmbienceBank.Defaults;

    public override bool IsPlayable() =>
        Array.Exists(_effects, effect => effect.Sound.HasValue) || Array.Exists(_loops, loop => loop.Sound.HasValue);

    private protected override void AddEntries(AmbienceSoundInstance sound)
    {
        foreach (var effect in _effects)
        {
            if (effect.Sound.HasValue)
            {
                sound.AddEffect(effect);
            }
        }

        foreach (var loop in _loops)
        {
            sound.AddLoop(loop);
        }
    }

    [Serializable]
    public sealed class LoopData
    {
        public ClipOrBank Sound = new(isBank: false);

        /// <summary>For a clip; a nested bank has its own.</summary>
        [MinValue(0)]
        public FloatRange RolloffDistance = new(1, 10);

        /// <summary>The volume factor wanders within this range.</summary>
        [Clamp]
        public FloatRange VolumeVariationRange = new(0.5f, 0.5f);

        /// <summary>How fast it wanders, in turns of the noise a second.</summary>
        [MinValue(0)]
        public float VaritaionFrequency = 0.1f;

        /// <summary>For authoring tools, which give a new entry its defaults once; nothing here sets or reads it.</summary>
        [Serialised]
        internal bool _initialized = false;
    }

    [Serializable]
    public sealed class EffectData
    {
        public ClipOrBank Sound = new(isBank: true);

        public SpatialMode SpawnMode;

        /// <summary>The radius within which the effect is placed; for a clip, also its roll-off.</summary>
        [MinValue(0)]
        public FloatRange SpawnDistance = new(5, 10);

        /// <summary>Seconds between plays.</summary>
        [MinValue(0.01f)]
        public FloatRange Cooldown = new(1, 5);

        /// <summary>For authoring tools, which give a new entry its defaults once; nothing here sets or reads it.</summary>
        [Serialised]
        internal bool _initialized = false;

        public enum SpatialMode
        {
            XZHemisphere,
            XZCircle,
            XYCircle,
            Sphere,
        }
    }
}
