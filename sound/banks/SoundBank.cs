using System.Diagnostics.CodeAnalysis;

namespace Aurolith;

/// <summary>
/// Says what to play and how. Everything that plays a bank shares it, with its filters and its record of plays.
/// </summary>
public abstract partial class SoundBank : DataAsset
{
    [Serialised]
    private bool _ignoreListenerSettings;

    [Serialised, MinValue(0)]
    private float _outOfSightVolumeMultiplier = 1;

    [Serialised, MinValue(0)]
    private float _offscreenVolumeMultiplier = 1;

    [Serialised, Clamp(0, 5)]
    private float _dopplerLevel = 1;

    [Serialised, MinValue(0)]
    private float _defaultDelay;

    private SoundInstance? _lastPlayedSound;
    private float _lastPlayedTime = float.NegativeInfinity;

    /// <inheritdoc cref="SoundInstance.IgnoreListenerSettings"/>
    public bool IgnoreListenerSettings
    {
        get => _ignoreListenerSettings;
        set => _ignoreListenerSettings = value;
    }

    /// <inheritdoc cref="SoundInstance.OutOfSightVolumeMultiplier"/>
    public float OutOfSightVolumeMultiplier
    {
        get => _outOfSightVolumeMultiplier;
        set => _outOfSightVolumeMultiplier = value;
    }

    /// <inheritdoc cref="SoundInstance.OffscreenVolumeMultiplier"/>
    public float OffscreenVolumeMultiplier
    {
        get => _offscreenVolumeMultiplier;
        set => _offscreenVolumeMultiplier = value;
    }

    public float DopplerLevel
    {
        get => _dopplerLevel;
        set => _dopplerLevel = value;
    }

    /// <summary>Seconds from playing the bank to hearing it.</summary>
    public float DefaultDelay
    {
        get => _defaultDelay;
        set => _defaultDelay = value;
    }

    /// <summary>In unscaled seconds; minus infinity until the first play.</summary>
    public float LastPlayedTime => _lastPlayedTime;

    public float TimeSinceLastPlayed => GetCurrentTime() - _lastPlayedTime;

    /// <summary>The pool may since have lent this instance to another bank.</summary>
    public SoundInstance? LastPlayedSound => _lastPlayedSound;

    /// <summary>The clock by which plays are recorded, in unscaled seconds.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Asked of a bank, beside its record of plays.")]
    public float GetCurrentTime() => Clock.UnscaledTime;

    /// <summary>Takes this kind of bank's defaults from <see cref="AurolithSettings"/>.</summary>
    public abstract void ApplyDefaultValues();

    public void Reset() => ApplyDefaultValues();

    public void OnPlayed(SoundInstance sound)
    {
        _lastPlayedTime = GetCurrentTime();
        _lastPlayedSound = sound;
        if (AurolithSettings.LogSounds)
        {
            Log.Info($"[SOUND] {Name}\n{sound}", sound);
        }
    }

    private protected void ApplyCommonDefaults(AurolithSettings.BankDefaults defaults)
    {
        _ignoreListenerSettings = defaults.IgnoreListenerSettings;
        _outOfSightVolumeMultiplier = defaults.OutOfSightVolumeMultiplier;
        _offscreenVolumeMultiplier = defaults.OffScreenVolumeMultiplier;
        _dopplerLevel = defaults.DopplerLevel;
        _defaultDelay = defaults.DefaultDelay;
    }

    /// <summary>Borrows an instance, named after the bank and with the settings that every kind of bank has.</summary>
    private protected T FetchConfigured<T>(ISoundPool soundPool)
        where T : SoundInstance, new()
    {
        var sound = soundPool.FetchFromPool<T>();
        sound.SceneObject.Name = Name;
        sound
            .SetDelay(_defaultDelay)
            .SetIgnoreListenerSettings(_ignoreListenerSettings)
            .SetDopplerLevel(_dopplerLevel)
            .SetOffscreenVolumeMultiplier(_offscreenVolumeMultiplier)
            .SetOutOfSightVolumeMultiplier(_outOfSightVolumeMultiplier);
        return sound;
    }
}
