namespace Aurolith;

// The settings, each of which reaches the audio source at once.
public partial class EffectSoundInstance
{
    /// <summary>The volume chosen by the bank, in 0..1.</summary>
    public float BaseVolume
    {
        get => _baseVolume;
        set => SetBaseVolume(value);
    }

    /// <summary>The pitch chosen by the bank.</summary>
    public float BasePitch
    {
        get => _basePitch;
        set => SetBasePitch(value);
    }

    public bool IsLooping
    {
        get => _audioSource.Loop;
        set => SetLooping(value);
    }

    /// <inheritdoc cref="SingleSoundBank.RolloffDistance"/>
    public FloatRange RolloffDistance
    {
        get => new(_audioSource.MinDistance, _audioSource.MaxDistance);
        set => SetRolloffDistance(value.Min, value.Max);
    }

    /// <summary>The real seconds that the clip takes at its present pitch; 0 without a clip.</summary>
    public float Length => Clip.IsAlive ? Clip.Length / _audioSource.Pitch : 0;

    /// <summary>The real seconds that the clip takes to get this far at its present pitch.</summary>
    public float Time
    {
        get => _audioSource.Time / _audioSource.Pitch;
        set => SetTime(value);
    }

    public float NormalizedTime
    {
        get => Time / Length;
        set => SetNormalizedTime(value);
    }

    public float TimeRemaining
    {
        get => Length - Time;
        set => SetTimeRemaining(value);
    }

    public EffectSoundInstance SetClip(AudioClip? clip)
    {
        _audioSource.Clip = clip;
        return this;
    }

    public EffectSoundInstance SetBaseVolume(float volume)
    {
        _baseVolume = Scalar.Clamp01(volume);
        PushVolume();
        return this;
    }

    public EffectSoundInstance SetBasePitch(float pitch)
    {
        _basePitch = pitch;
        PushPitch();
        return this;
    }

    public EffectSoundInstance SetLooping(bool looping)
    {
        _audioSource.Loop = looping;
        return this;
    }

    public EffectSoundInstance SetRolloffDistance(float minDistance, float maxDistance)
    {
        _audioSource.MinDistance = Math.Max(minDistance, 0);
        _audioSource.MaxDistance = Math.Max(maxDistance, 0);
        return this;
    }

    /// <param name="adjustByPitch">Whether the time is in real seconds, and not in seconds of the clip.</param>
    public EffectSoundInstance SetTime(float time, bool adjustByPitch = true)
    {
        _audioSource.Time = Math.Max(time, 0) * (adjustByPitch ? _audioSource.Pitch : 1);
        return this;
    }

    /// <param name="adjustByPitch">Multiplies the place in the clip by the pitch, as for <see cref="SetTime"/>.</param>
    public EffectSoundInstance SetNormalizedTime(float time, bool adjustByPitch = true) =>
        Clip.IsAlive ? SetTime(Scalar.Clamp01(time) * Clip.Length, adjustByPitch) : this;

    public EffectSoundInstance SetTimeRemaining(float time, bool adjustByPitch = true) =>
        SetTime(Length - time, adjustByPitch);

    /// <summary>Sets the base pitch at which the clip, which there must be, lasts this many seconds.</summary>
    public EffectSoundInstance SetLength(float length) => SetBasePitch(Clip!.Length / length);

    public override EffectSoundInstance SetIgnoreListenerSettings(bool ignore)
    {
        base.SetIgnoreListenerSettings(ignore);
        _audioSource.BypassListenerEffects = ignore;
        _audioSource.IgnoreListenerPause = ignore;
        _audioSource.IgnoreListenerVolume = ignore;
        return this;
    }

    public override EffectSoundInstance SetDopplerLevel(float level)
    {
        base.SetDopplerLevel(level);
        _audioSource.DopplerLevel = level;
        return this;
    }

    public override EffectSoundInstance SetSpread(float spread)
    {
        base.SetSpread(spread);
        _audioSource.Spread = spread;
        return this;
    }

    public override EffectSoundInstance SetMixerGroup(MixerGroup? mixerGroup)
    {
        base.SetMixerGroup(mixerGroup);
        _audioSource.Output = mixerGroup;
        return this;
    }

    public override EffectSoundInstance SetVolumeMultiplier(float multiplier)
    {
        base.SetVolumeMultiplier(multiplier);
        PushVolume();
        return this;
    }

    public override EffectSoundInstance SetPitchMultiplier(float multiplier)
    {
        base.SetPitchMultiplier(multiplier);
        PushPitch();
        return this;
    }
}
