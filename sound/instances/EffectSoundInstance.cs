using static System.FormattableString;

namespace Aurolith;

/// <summary>
/// One clip on one audio source. Every sound that is heard goes through one of these. Volumes here are linear in 0..1;
/// only the source is given the loudness curve.
/// </summary>
public partial class EffectSoundInstance : SoundInstance
{
    private const float DefaultVolume = 0.5f;

    private AudioSource _audioSource = null!;
    private float _baseVolume = DefaultVolume;
    private float _basePitch = 1;
    private bool _hasStartedPlaying;
    private bool _firstUpdate = true;

    public AudioSource AudioSource => _audioSource;

    public AudioClip? Clip
    {
        get => _audioSource.Clip;
        set => SetClip(value);
    }

    private bool HasClipRunOut => _hasStartedPlaying && !_audioSource.IsPlaying && !_audioSource.Loop;

    public override void Reset()
    {
        base.Reset();
        if (!_audioSource.IsAlive)
        {
            _audioSource = SceneObject.GetOrAddComponent<AudioSource>();
        }

        _currentLOSVolume = _currentOffscreenVolume = 1;
        _hasStartedPlaying = false;
        _firstUpdate = true;
        _baseVolume = DefaultVolume;
        _basePitch = 1;
        ResetSource(_audioSource);
    }

    public override void AddFilter(SoundBankFilter filter)
    {
        base.AddFilter(filter);
        if (filter.IsEnabled)
        {
            filter.OnAdded(this);
        }
    }

    public override void RemoveFilters()
    {
        foreach (var filter in _filters)
        {
            filter.OnRemoved(this);
        }

        base.RemoveFilters();
    }

    /// <summary>Makes the sound play again from its start, after its delay.</summary>
    public override void Rewind()
    {
        base.Rewind();
        _audioSource.Stop();
        _hasStartedPlaying = false;
        _delayTimer = _delayDuration;
    }

    public override void UpdateSound(float deltaTime)
    {
        base.UpdateSound(deltaTime);
        Follow();
        if (IsPooled)
        {
            return;
        }

        if (IsPlaying)
        {
            StartAfterDelay(deltaTime);
            UpdateOffscreenVolume(deltaTime);
            UpdateLineOfSightVolume(deltaTime);
            _audioSource.SpatialBlend = _positionMode == PositionMode.TwoDimensional ? 0 : 1;
            PushPitch();
            PushVolume();
        }

        // Before the callbacks, one of which may give this instance back and borrow it again.
        _firstUpdate = false;
        if (IsPlaying && (!Clip.IsAlive || (HasClipRunOut && !IsHeldByListener)))
        {
            Finish();
        }

        ReturnIfFinished();
    }

    public override SoundInstance? StopAndDestroy()
    {
        _audioSource.Stop();
        return base.StopAndDestroy();
    }

    public override void Pause()
    {
        if (IsPlaying)
        {
            // Starting the source again resumes it, but would replay a clip that has run out.
            _hasStartedPlaying = HasClipRunOut;
            _audioSource.Pause();
            _state = State.Paused;
        }
    }

    public override void Resume()
    {
        if (IsPaused)
        {
            _state = State.Playing;
        }
    }

    /// <summary>The base volume with every multiplier, fade and envelope applied, limited to 0..1.</summary>
    public virtual float GetCurrentVolume() =>
        Scalar.Clamp01(
            GetEnvelope(static (filter, time, length) => filter.GetVolumeMultiplier(time, length))
                * _baseVolume
                * _volumeMultiplier
                * _fadeVolumeMulitplier
                * _currentLOSVolume
                * _currentOffscreenVolume
                * _parentVolumeMultiplier
        );

    /// <summary>The base pitch with every multiplier and envelope applied.</summary>
    public virtual float GetCurrentPitch() =>
        GetEnvelope(static (filter, time, length) => filter.GetPitchMultiplier(time, length))
        * _basePitch
        * _pitchMultiplier
        * _parentPitchMultiplier;

    public override string GetEditorStatusString() => Clip.IsAlive ? $"{Clip.Name} ({DescribeLevels()})" : "No clip";

    public override string ToString() =>
        Invariant(
            $"{base.ToString()}\nClip: {(Clip.IsAlive ? Clip.Name : "NONE")}\nVolume: {_baseVolume:F2}\nPitch: {_basePitch:F2}"
        );

    private protected virtual string DescribeLevels() => Invariant($"Volume: {_baseVolume:F2}, Pitch: {_basePitch:F2}");

    private static void ResetSource(AudioSource source)
    {
        source.Stop();
        source.Clip = null;
        source.PlayOnWake = source.Loop = source.Mute = false;
        source.Volume = DefaultVolume;
        source.Pitch = 1;
        source.SpatialBlend = 1;
        source.Priority = AudioSource.DefaultPriority;
        source.StereoPan = 0;
        source.DopplerLevel = 1;
        source.Spread = 0;
        source.Output = null;
        source.Rolloff = RolloffMode.Linear;
        source.MinDistance = AudioSource.DefaultMinDistance;
        source.MaxDistance = AudioSource.DefaultMaxDistance;
        source.BypassEffects = source.BypassListenerEffects = false;
        source.IgnoreListenerPause = source.IgnoreListenerVolume = false;
    }

    private void StartAfterDelay(float deltaTime)
    {
        if (IsDelayed)
        {
            _delayTimer -= deltaTime;
        }
        else if (!_hasStartedPlaying && Clip.IsAlive)
        {
            _delayTimer = 0;
            _audioSource.Play();
            _hasStartedPlaying = true;
        }
    }

    /// <summary>The product of what each filter gives for the real time played and the real length of the clip.</summary>
    private float GetEnvelope(Func<SoundBankFilter, float, float, float> multiplierOf)
    {
        var product = 1f;
        if (_audioSource.IsAlive && Clip.IsAlive)
        {
            // At pitch 0 real time has no meaning, and the clip's own serves.
            var pitch = _audioSource.Pitch == 0 ? 1 : _audioSource.Pitch;
            foreach (var filter in _filters)
            {
                product *= multiplierOf(filter, _audioSource.Time / pitch, Clip.Length / pitch);
            }
        }

        return product;
    }

    private void PushVolume() => _audioSource.Volume = MathUtils.GetLogarithmicVolume(GetCurrentVolume());

    private void PushPitch() => _audioSource.Pitch = GetCurrentPitch();
}
