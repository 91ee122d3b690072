namespace Aurolith;

/// <summary>An entry of a composite bank: a clip or another bank. Only the side named by <see cref="IsBank"/> counts.</summary>
[Serializable]
public sealed class ClipOrBank(bool isBank)
{
    [Serialised]
    private readonly bool _isBank = isBank;

    [Serialised]
    private AudioClip? _audioClip;

    [Serialised]
    private SoundBank? _soundBank;

    public bool IsBank => _isBank;

    public bool IsClip => !_isBank;

    public bool HasValue => Value.IsAlive;

    public bool IsEmpty => !HasValue;

    public AudioClip? Clip
    {
        get => _audioClip;
        init => _audioClip = value;
    }

    public SoundBank? Bank
    {
        get => _soundBank;
        init => _soundBank = value;
    }

    private EngineObject? Value => _isBank ? _soundBank : _audioClip;

    public static implicit operator ClipOrBank(AudioClip clip) => new(isBank: false) { Clip = clip };

    public static implicit operator ClipOrBank(SoundBank bank) => new(isBank: true) { Bank = bank };

    public string GetName() => Value.IsAlive ? Value.Name : "Empty";

    /// <summary>
    /// Borrows an instance for a composite to configure and start, heeding no cooldown and recording no play. Null if
    /// there is nothing to play.
    /// </summary>
    public SoundInstance? Fetch(ISoundPool pool)
    {
        if (IsEmpty)
        {
            return null;
        }

        if (IsClip)
        {
            return pool.FetchFromPool<EffectSoundInstance>().SetClip(_audioClip);
        }

        var kind = _soundBank!.GetType();
        return _soundBank switch
        {
            AmbienceSoundBank bank when kind == typeof(AmbienceSoundBank) => bank.Fetch(pool),
            BlendSoundBank bank when kind == typeof(BlendSoundBank) => bank.Fetch(pool),
            SequenceSoundBank bank when kind == typeof(SequenceSoundBank) => bank.Fetch(pool),
            EffectSoundBank bank when kind == typeof(EffectSoundBank) => bank.Fetch(pool),
            ImpactSoundBank bank when kind == typeof(ImpactSoundBank) => bank.Fetch(pool, impactVelocity: 0),
            _ => throw new NotImplementedException($"SoundBank type not implemented: {kind.FullName}"),
        };
    }
}
