namespace Aurolith;

// A fade keeps its speed when it reaches silence or full volume, until it is stopped or replaced.
public abstract partial class SoundInstance
{
    public bool IsFadingIn => _fadeSpeed > 0;

    public bool IsFadingOut => _fadeSpeed < 0;

    /// <param name="fadeDuration">Seconds from full volume to silence. 0 silences at once and starts no fade.</param>
    public virtual SoundInstance FadeOut(float fadeDuration, bool startFromOne) =>
        Fade(from: 1, to: 0, fadeDuration, startFromOne);

    /// <param name="fadeDuration">Seconds from silence to full volume. 0 jumps there and starts no fade.</param>
    public virtual SoundInstance FadeIn(float fadeDuration, bool startFromZero) =>
        Fade(from: 0, to: 1, fadeDuration, startFromZero);

    public virtual SoundInstance FadeOutAndDestroy(float fadeDuration, bool startFromOne)
    {
        _destroyAtEndOfFade = true;
        return FadeOut(fadeDuration, startFromOne);
    }

    public virtual SoundInstance FadeInAndDestroy(float fadeDuration, bool startFromZero)
    {
        _destroyAtEndOfFade = true;
        return FadeIn(fadeDuration, startFromZero);
    }

    public virtual SoundInstance StopFading(bool resetFadeVolume)
    {
        _destroyAtEndOfFade = false;
        _fadeSpeed = 0;
        if (resetFadeVolume)
        {
            _fadeVolumeMulitplier = 1;
        }

        return this;
    }

    private SoundInstance Fade(float from, float to, float duration, bool restart)
    {
        if (duration == 0)
        {
            _fadeVolumeMulitplier = to;
            return this;
        }

        if (restart)
        {
            _fadeVolumeMulitplier = from;
        }

        _fadeSpeed = (to - from) / Math.Max(duration, 0);
        return this;
    }
}
