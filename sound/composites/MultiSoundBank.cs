namespace Aurolith;

/// <summary>A bank that plays several entries, each a clip or another bank, as one sound.</summary>
public abstract class MultiSoundBank<TInstance> : SoundBank
    where TInstance : MultiSoundInstance, new()
{
    [Serialised]
    private MixerGroup? _outputMixer;

    /// <summary>When set, it replaces the mixer groups of nested banks.</summary>
    public MixerGroup? OutputMixer
    {
        get => _outputMixer;
        set => _outputMixer = value;
    }

    private protected abstract AurolithSettings.MultiBankDefaults Defaults { get; }

    /// <summary>Whether any entry names a clip or a bank.</summary>
    public abstract bool IsPlayable();

    public override void ApplyDefaultValues()
    {
        var defaults = Defaults;
        ApplyCommonDefaults(defaults.Common);
        _outputMixer = defaults.OutputMixer;
    }

    /// <summary>Borrows and configures an instance with its children, but does not play it. Null if not playable.</summary>
    public TInstance? Fetch(ISoundPool soundPool)
    {
        if (!IsPlayable())
        {
            return null;
        }

        var sound = FetchConfigured<TInstance>(soundPool);
        AddEntries(sound);
        if (_outputMixer.IsAlive)
        {
            sound.SetMixerGroup(_outputMixer);
        }

        AddFilters(sound);
        return sound;
    }

    private protected abstract void AddEntries(TInstance sound);
}
