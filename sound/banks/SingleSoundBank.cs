namespace Aurolith;

/// <summary>A bank that plays one clip at a time out of a list.</summary>
public abstract class SingleSoundBank : SoundBank
{
    [Serialised, Clamp]
    private FloatRange _volumeRange = new(0.5f, 0.5f);

    [Serialised]
    private FloatRange _pitchRange = new(1, 1);

    [Serialised, MinValue(0)]
    private FloatRange _rolloffDistance = new(1, 100);

    [Serialised, MinValue(0)]
    private float _cooldown;

    [Serialised]
    private MixerGroup? _outputMixer;

    [Serialised]
    private ClipSelectionMode _clipSelection;

    [Serialised]
    private AudioClip?[] _audioClips = [];

    private ShuffleBag<AudioClip?>? _shuffleBag;
    private int _clipIndex;

    public enum ClipSelectionMode
    {
        Random,

        /// <summary>Every clip once, in a random order, before any comes again.</summary>
        Shuffle,

        /// <summary>In order, and then the last clip again and again.</summary>
        ClampedSequence,

        /// <summary>In order, starting again after the last.</summary>
        LoopingSequence,
    }

    public AudioClip?[] Clips
    {
        get => _audioClips;
        set => SetClips(value);
    }

    /// <summary>Within 0..1. What is heard is about the square: 0.5 plays a clip at a quarter of its level.</summary>
    public FloatRange VolumeRange
    {
        get => _volumeRange;
        set => _volumeRange = value;
    }

    /// <summary>1 is the clip's own pitch.</summary>
    public FloatRange PitchRange
    {
        get => _pitchRange;
        set => _pitchRange = value;
    }

    /// <summary>The distance up to which the sound is at full volume, and the one at which it is silent.</summary>
    public FloatRange RolloffDistance
    {
        get => _rolloffDistance;
        set => _rolloffDistance = value;
    }

    /// <summary>Unscaled seconds after a play during which the bank refuses another.</summary>
    public float Cooldown
    {
        get => _cooldown;
        set => _cooldown = value;
    }

    public MixerGroup? OutputMixer
    {
        get => _outputMixer;
        set => _outputMixer = value;
    }

    public ClipSelectionMode ClipSelection
    {
        get => _clipSelection;
        set => _clipSelection = value;
    }

    internal bool HasCooledDown => TimeSinceLastPlayed > _cooldown;

    /// <summary>A bank without a cooldown can be played any number of times in one frame.</summary>
    internal bool CanPlay => _cooldown <= 0 || HasCooledDown;

    /// <summary>A bank that has begun to shuffle goes on with the clips that it had then.</summary>
    public void SetClips(AudioClip?[] audioClips) => _audioClips = audioClips;

    /// <summary>The next clip, passing over empty entries; null if the selection has none to give.</summary>
    public virtual AudioClip? GetNextClip()
    {
        if (!Array.Exists(_audioClips, clip => clip.IsAlive))
        {
            return null;
        }

        // Random draws find a clip sooner or later. The other modes have shown every entry after two passes.
        var entries = Math.Max(_audioClips.Length, _shuffleBag?.NumChoices ?? 0);
        var attempts = _clipSelection == ClipSelectionMode.Random ? int.MaxValue : 2 * entries;
        for (var attempt = 0; attempt < attempts; attempt++)
        {
            var clip = ChooseClip(_audioClips);
            if (clip.IsAlive)
            {
                return clip;
            }
        }

        return null;
    }

    public virtual AudioClip? ChooseClip(AudioClip?[] clips) =>
        _clipSelection switch
        {
            ClipSelectionMode.Random => RandomUtils.Choose(clips),
            ClipSelectionMode.Shuffle => (_shuffleBag ??= new ShuffleBag<AudioClip?>(clips)).GetNext(),
            ClipSelectionMode.ClampedSequence => clips[Math.Min(_clipIndex++, clips.Length - 1)],
            ClipSelectionMode.LoopingSequence => clips[MathUtils.WrapIndex(_clipIndex++, clips.Length)],
            _ => null,
        };

    private protected void ApplyDefaults(AurolithSettings.SingleBankDefaults defaults)
    {
        ApplyCommonDefaults(defaults.Common);
        _volumeRange = defaults.VolumeRange;
        _pitchRange = defaults.PitchRange;
        _rolloffDistance = defaults.RolloffDistance;
        _cooldown = defaults.Cooldown;
        _outputMixer = defaults.OutputMixer;
        _clipSelection = defaults.ClipSelection;
    }

    private protected T FetchRouted<T>(ISoundPool soundPool)
        where T : EffectSoundInstance, new()
    {
        var sound = FetchConfigured<T>(soundPool);
        sound.SetRolloffDistance(_rolloffDistance.Min, _rolloffDistance.Max).SetMixerGroup(_outputMixer);
        return sound;
    }

    private protected AudioClip? ClipToPlay(AudioClip? specificClip) =>
        specificClip.IsAlive ? specificClip : GetNextClip();
}
