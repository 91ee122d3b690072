namespace Aurolith;

// The settings. Every setter returns the instance, so that calls can be chained.
public abstract partial class SoundInstance
{
    /// <summary>A linear factor, never below 0.</summary>
    public float VolumeMultiplier
    {
        get => _volumeMultiplier;
        set => SetVolumeMultiplier(value);
    }

    /// <summary>Never below 0.</summary>
    public float PitchMultiplier
    {
        get => _pitchMultiplier;
        set => SetPitchMultiplier(value);
    }

    public float DopplerLevel
    {
        get => _dopplerLevel;
        set => SetDopplerLevel(value);
    }

    /// <summary>In degrees.</summary>
    public float Spread
    {
        get => _spread;
        set => SetSpread(value);
    }

    /// <summary>Plays on while the listener is paused, and ignores the listener's volume and filters.</summary>
    public bool IgnoreListenerSettings
    {
        get => _ignoreListenerSettings;
        set => SetIgnoreListenerSettings(value);
    }

    /// <summary>The factor to which the volume moves while something stands between the sound and the listener.</summary>
    public float OutOfSightVolumeMultiplier
    {
        get => _outOfSightVolumeMultiplier;
        set => SetOutOfSightVolumeMultiplier(value);
    }

    /// <summary>The factor to which the volume moves while the sound is outside the main camera's view.</summary>
    public float OffscreenVolumeMultiplier
    {
        get => _offscreenVolumeMultiplier;
        set => SetOffscreenVolumeMultiplier(value);
    }

    /// <summary>Plays on when a scene unloads.</summary>
    public bool IsPersistant
    {
        get => _isPersistant;
        set => SetPersistant(value);
    }

    public MixerGroup? MixerGroup
    {
        get => _mixerGroup;
        set => SetMixerGroup(value);
    }

    /// <summary>Goes back to the pool as soon as it has finished.</summary>
    public bool AutoDestroy
    {
        get => _autoDestroy;
        set => SetAutoDestroy(value);
    }

    /// <summary>Seconds still to wait before the sound starts.</summary>
    public float CurrentDelay
    {
        get => _delayTimer;
        set => SetDelay(value);
    }

    public bool IsDelayed => _delayTimer > 0;

    public virtual SoundInstance SetVolumeMultiplier(float multiplier)
    {
        _volumeMultiplier = Math.Max(multiplier, 0);
        return this;
    }

    public virtual SoundInstance SetPitchMultiplier(float multiplier)
    {
        _pitchMultiplier = Math.Max(multiplier, 0);
        return this;
    }

    public virtual SoundInstance SetDopplerLevel(float level)
    {
        _dopplerLevel = level;
        return this;
    }

    public virtual SoundInstance SetSpread(float spread)
    {
        _spread = spread;
        return this;
    }

    public virtual SoundInstance SetIgnoreListenerSettings(bool ignore)
    {
        _ignoreListenerSettings = ignore;
        return this;
    }

    public virtual SoundInstance SetOutOfSightVolumeMultiplier(float multiplier)
    {
        _outOfSightVolumeMultiplier = Math.Max(multiplier, 0);
        return this;
    }

    public virtual SoundInstance SetOffscreenVolumeMultiplier(float multiplier)
    {
        _offscreenVolumeMultiplier = Math.Max(multiplier, 0);
        return this;
    }

    public virtual SoundInstance SetPersistant(bool persistant)
    {
        _isPersistant = persistant;
        return this;
    }

    public virtual SoundInstance SetMixerGroup(MixerGroup? mixerGroup)
    {
        _mixerGroup = mixerGroup;
        return this;
    }

    public virtual SoundInstance SetAutoDestroy(bool autoDestroy)
    {
        _autoDestroy = autoDestroy;
        return this;
    }

    /// <summary>The same delay is waited again after a <see cref="Rewind"/>.</summary>
    public virtual SoundInstance SetDelay(float delayDuration)
    {
        _delayTimer = _delayDuration = Math.Max(delayDuration, 0);
        return this;
    }

    /// <summary>How a composite hands its own volume and pitch down to a child.</summary>
    public void SetParentMultipliers(float volumeMultiplier, float pitchMultiplier)
    {
        _parentVolumeMultiplier = volumeMultiplier;
        _parentPitchMultiplier = pitchMultiplier;
    }
}
