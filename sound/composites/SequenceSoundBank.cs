namespace Aurolith;

/// <summary>Sections that play one after the other.</summary>
public class SequenceSoundBank : MultiSoundBank<SequenceSoundInstance>
{
    [Serialised]
    private SectionData[] _sections = [];

    public SequenceSoundBank() => Name = "New Sequence Bank";

    public SectionData[] Sections
    {
        get => _sections;
        set => _sections = value;
    }

    private protected override AurolithSettings.MultiBankDefaults Defaults =>
        AurolithSettings.Current.SequenceBank.Defaults;

    public override bool IsPlayable() => Array.Exists(_sections, section => section.Sound.HasValue);

    private protected override void AddEntries(SequenceSoundInstance sound)
    {
        foreach (var section in _sections)
        {
            sound.AddSection(section);
        }
    }

    [Serializable]
    public sealed class SectionData
    {
        public ClipOrBank Sound = new(isBank: true);

        /// <summary>For a clip; a nested bank has its own.</summary>
        [MinValue(0)]
        public FloatRange RolloffDistance = new(1, 10);

        /// <summary>Repeats the section until it is skipped.</summary>
        public bool Loop;

        [MinValue(1)]
        public int Repititions = 1;

        /// <summary>Seconds before each repetition. Below 0, the section starts that long before the previous one ends.</summary>
        public float Delay;

        /// <summary>For authoring tools, which give a new entry its defaults once; nothing here sets or reads it.</summary>
        [Serialised]
        internal bool _initialized = false;

        public int EffectiveRepititions => Loop ? 1 : Repititions;
    }
}
