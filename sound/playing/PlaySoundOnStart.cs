/*
 * Starts the bank in OnStart, then applies looping and the fade-in before the first update makes
 * the sound audible. The instance is pooled, so its return count is kept beside the reference, and
 * StopSound compares the two before touching it.
 */
namespace Aurolith;

/// <summary>Plays a bank when its object starts.</summary>
public class PlaySoundOnStart : Script
{
    [Serialised]
    private SoundBank? _soundBank;

    [Serialised]
    private SoundPosition _position;

    [Serialised]
    private bool _loop;

    [Serialised, MinValue(0)]
    private float _fadeInDuration;

    private SoundInstance? _soundInstance;
    /// <summary>
    /// If this holds 4 and the instance now says 5, the sound has gone back and may be serving
    /// somebody else.
    /// </summary>
    private int _timesReturned;

    public enum SoundPosition
    {
        TwoDimensional,

        /// <summary>Where the object is as it starts.</summary>
        TransformPosition,
        FollowTransform,
    }

    public SoundBank? SoundBank
    {
        get => _soundBank;
        init => _soundBank = value;
    }

    public SoundPosition Position
    {
        get => _position;
        init => _position = value;
    }

    /// <summary>Has no effect on a composite bank.</summary>
    public bool Loop
    {
        get => _loop;
        init => _loop = value;
    }

    /// <summary>In seconds.</summary>
    public float FadeInDuration
    {
        get => _fadeInDuration;
        init => _fadeInDuration = value;
    }

    /// <summary>Fades the sound out and ends it, unless it is a composite or has ended already.</summary>
    public void StopSound(float fadeDuration)
    {
        if (_soundInstance is EffectSoundInstance effect && effect.TimesReturned == _timesReturned)
        {
            // Fading restarts from full volume, even during a fade-in: over 2 seconds it drops by
            // 0.5 a second, and the instance returns to its pool once below 0.
            effect.FadeOutAndDestroy(fadeDuration, startFromOne: true);
        }
    }

    protected override void OnStart()
    {
        _soundInstance = _position switch
        {
            SoundPosition.TwoDimensional => _soundBank.Play(),
            SoundPosition.TransformPosition => _soundBank.Play(Transform.Position),
            SoundPosition.FollowTransform => _soundBank.Play(Transform),
            _ => null,
        };
        if (_soundInstance is null)
        {
            return;
        }

        _timesReturned = _soundInstance.TimesReturned;
        if (_loop && _soundInstance is EffectSoundInstance effect)
        {
            effect.SetLooping(true);
        }

        if (_fadeInDuration > 0)
        {
            // This silences the sound at once, so it's never heard at full volume first.
            // Composites get it too, unlike looping.
            _soundInstance.FadeIn(_fadeInDuration, startFromZero: true);
        }
    }
}
