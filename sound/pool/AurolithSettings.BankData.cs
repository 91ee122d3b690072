/*
 * Gives the settings one serialisable block for each kind of sound bank, and condenses each block
 * into a record for a reset to use. AurolithSettings holds the blocks in its own fields and hands
 * them out through properties such as EffectBank. A block's Defaults property builds the record
 * from the current field values: effect and impact blocks give SingleBankDefaults, ambience, blend
 * and sequence blocks give MultiBankDefaults, and both wrap the same BankDefaults. Values peculiar
 * to one kind stay out of the records and are reached through the block itself. RuntimeSoundPool
 * reads BuildPoolSize from the blocks when it wakes.
 */
namespace Aurolith;

// What each kind of bank takes when it is reset, and how many instances of that kind wait in the pool. Each block
// declares all of its own fields, in the order in which they are stored: fields of a shared base would be stored after
// the kind's own.
public sealed partial class AurolithSettings
{
    [Serializable]
    public sealed class EffectSoundBankData
    {
        public bool IgnoreListenerSettings;

        /// <summary>
        /// As a factor, the initial 1 leaves the volume unchanged, and 0 silences it.
        /// </summary>
        [MinValue(0)]
        public float OutOfSightVolumeMultiplier = 1;

        [MinValue(0)]
        public float OffScreenVolumeMultiplier = 1;

        [Clamp(0, 5)]
        public float DopplerLevel = 1;

        [MinValue(0)]
        public float DefaultDelay;

        /// <summary>
        /// Both ends start equal, which leaves no spread: 0.5 is the sole value within the range
        /// until one end is moved.
        /// </summary>
        [Clamp]
        public FloatRange VolumeRange = new(0.5f, 0.5f);

        public FloatRange PitchRange = new(1, 1);

        [MinValue(0)]
        public FloatRange RolloffDistance = new(1, 10);

        [MinValue(0)]
        public float Cooldown;

        /// <summary>
        /// Null is allowed and passes through Defaults unchanged, so whoever applies the record
        /// must cope with it.
        /// </summary>
        public MixerGroup? OutputMixer;

        public SingleSoundBank.ClipSelectionMode ClipSelection;

        public int EditorPoolSize = 15;

        /// <summary>
        /// RuntimeSoundPool makes this many idle instances when it wakes. It is no ceiling: with 50
        /// lent out, the next fetch adds a 51st, which the pool then keeps. Zero or less makes none
        /// in advance, and the first fetch creates one.
        /// </summary>
        public int BuildPoolSize = 50;

        /// <summary>
        /// Builds a new record on every read, so a field assigned later shows in the next record
        /// and not in one already taken. The arguments go by position, and VolumeRange, PitchRange
        /// and RolloffDistance share a type: swapping two of them would still compile and quietly
        /// mix up the values.
        /// </summary>
        internal SingleBankDefaults Defaults =>
            new(
                new(
                    IgnoreListenerSettings,
                    OutOfSightVolumeMultiplier,
                    OffScreenVolumeMultiplier,
                    DopplerLevel,
                    DefaultDelay
                ),
                VolumeRange,
                PitchRange,
                RolloffDistance,
                Cooldown,
                OutputMixer,
                ClipSelection
            );
    }

    /// <summary>
    /// Has the effect block's fields with VelocityRange and PitchMode set among them. The two
    /// blocks share no storage, so a starting value meant for both kinds must be changed in both.
    /// </summary>
    [Serializable]
    public sealed class ImpactSoundBankData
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

        [Clamp]
        public FloatRange VolumeRange = new(0.5f, 0.5f);

        public FloatRange PitchRange = new(1, 1);

        [MinValue(0)]
        public FloatRange RolloffDistance = new(1, 10);

        /// <summary>
        /// SingleBankDefaults has no place for this or for PitchMode, so both have to be read from
        /// the block and not from Defaults.
        /// </summary>
        [MinValue(0)]
        public FloatRange VelocityRange = new(2, 5);

        public ImpactSoundBank.ImpactPitchMode PitchMode;

        [MinValue(0)]
        public float Cooldown;

        public MixerGroup? OutputMixer;

        public SingleSoundBank.ClipSelectionMode ClipSelection;

        public int EditorPoolSize = 15;

        public int BuildPoolSize = 50;

        internal SingleBankDefaults Defaults =>
            new(
                new(
                    IgnoreListenerSettings,
                    OutOfSightVolumeMultiplier,
                    OffScreenVolumeMultiplier,
                    DopplerLevel,
                    DefaultDelay
                ),
                VolumeRange,
                PitchRange,
                RolloffDistance,
                Cooldown,
                OutputMixer,
                ClipSelection
            );
    }

    /// <summary>
    /// The effect and loop fields describe the parts of an ambience and are left out of Defaults,
    /// which carries the five common values and the mixer.
    /// </summary>
    [Serializable]
    public sealed class AmbienceSoundBankData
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

        public int EditorPoolSize = 3;

        /// <summary>
        /// Counts ambience instances alone. The pool lends by exact type, so an idle instance of
        /// another kind cannot stand in when these run out.
        /// </summary>
        public int BuildPoolSize = 10;

        internal MultiBankDefaults Defaults =>
            new(
                new(
                    IgnoreListenerSettings,
                    OutOfSightVolumeMultiplier,
                    OffScreenVolumeMultiplier,
                    DopplerLevel,
                    DefaultDelay
                ),
                OutputMixer
            );
    }

    [Serializable]
    public sealed class BlendSoundBankData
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

        [MinValue(0)]
        public FloatRange LayerRolloffDistance = new(1, 10);

        public Curve LayerBlendCurve = StockCurves.Rising;

        public bool LayerLooping;

        public int EditorPoolSize = 3;

        public int BuildPoolSize = 10;

        /// <summary>
        /// The inner call makes the BankDefaults and the outer one pairs it with the mixer. The
        /// three layer fields do not travel with the record.
        /// </summary>
        internal MultiBankDefaults Defaults =>
            new(
                new(
                    IgnoreListenerSettings,
                    OutOfSightVolumeMultiplier,
                    OffScreenVolumeMultiplier,
                    DopplerLevel,
                    DefaultDelay
                ),
                OutputMixer
            );
    }

    [Serializable]
    public sealed class SequenceSoundBankData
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

        [MinValue(0)]
        public FloatRange SectionRolloffDistance = new(1, 10);

        public bool SectionLooping;

        [MinValue(1)]
        public int SectionRepititions = 1;

        public float SectionDelay;

        public int EditorPoolSize = 3;

        public int BuildPoolSize = 10;

        /// <summary>
        /// A new section field needs no change here, but a new value common to all kinds must be
        /// added to BankDefaults and to the Defaults of all five blocks.
        /// </summary>
        internal MultiBankDefaults Defaults =>
            new(
                new(
                    IgnoreListenerSettings,
                    OutOfSightVolumeMultiplier,
                    OffScreenVolumeMultiplier,
                    DopplerLevel,
                    DefaultDelay
                ),
                OutputMixer
            );
    }

    /// <summary>What a reset takes from the block of any kind of bank.</summary>
    internal readonly record struct BankDefaults(
        bool IgnoreListenerSettings,
        float OutOfSightVolumeMultiplier,
        float OffScreenVolumeMultiplier,
        float DopplerLevel,
        float DefaultDelay
    );

    /// <summary>What a reset takes from the block of an effect or impact bank.</summary>
    internal readonly record struct SingleBankDefaults(
        BankDefaults Common,
        FloatRange VolumeRange,
        FloatRange PitchRange,
        FloatRange RolloffDistance,
        float Cooldown,
        MixerGroup? OutputMixer,
        SingleSoundBank.ClipSelectionMode ClipSelection
    );

    /// <summary>What a reset takes from the block of a composite bank.</summary>
    internal readonly record struct MultiBankDefaults(BankDefaults Common, MixerGroup? OutputMixer);
}
