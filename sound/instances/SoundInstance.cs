using System.Buffers;

namespace Aurolith;

/// <summary>
/// A playing sound, which drives itself in unscaled time until it goes back to its pool. A reference to one is good
/// only until then: afterwards the same object is lent to somebody else.
/// </summary>
public abstract partial class SoundInstance : Script
{
    protected bool _ignoreListenerSettings;
    protected float _pitchMultiplier = 1;
    protected float _volumeMultiplier = 1;
    protected float _fadeVolumeMulitplier = 1;
    protected float _parentPitchMultiplier = 1;
    protected float _parentVolumeMultiplier = 1;
    protected float _outOfSightVolumeMultiplier = 1;
    protected float _offscreenVolumeMultiplier = 1;
    protected float _fadeSpeed;
    protected float _dopplerLevel = 1;
    protected float _spread;
    protected Transform? _followTransform;
    protected PositionMode _positionMode;
    protected bool _isPersistant;
    protected MixerGroup? _mixerGroup;
    protected ISoundPool? _soundPool;
    protected readonly List<Action> _onFinish = [];
    protected State _state;
    protected bool _autoDestroy = true;
    protected bool _destroyAtEndOfFade;
    protected readonly List<SoundBankFilter> _filters = [];
    protected float _delayTimer;
    protected float _delayDuration;
    protected bool _hasFinished;

    public enum State
    {
        /// <summary>Idle in the pool.</summary>
        Pooled,

        /// <summary>Lent and being configured, but not yet playing.</summary>
        Fetched,
        Playing,
        Paused,
    }

    public bool IsPlaying => _state == State.Playing;

    public bool IsPaused => _state == State.Paused;

    public bool IsPooled => _state == State.Pooled;

    public bool HasFinished => _hasFinished;

    /// <summary>Changes whenever the instance goes back, which tells one lending from the next.</summary>
    public int TimesReturned { get; private set; }

    /// <summary>The composites that list this instance, and must let go of it when it goes back.</summary>
    internal List<MultiSoundInstance> Parents { get; } = [];

    /// <summary>Restores every setting and drops the filters and finish callbacks. The state stays as it is.</summary>
    public virtual void Reset()
    {
        _ignoreListenerSettings = false;
        _pitchMultiplier = _volumeMultiplier = _fadeVolumeMulitplier = 1;
        _parentPitchMultiplier = _parentVolumeMultiplier = 1;
        _outOfSightVolumeMultiplier = _offscreenVolumeMultiplier = 1;
        _fadeSpeed = 0;
        _dopplerLevel = 1;
        _spread = 0;
        _followTransform = null;
        _positionMode = PositionMode.TwoDimensional;
        _isPersistant = false;
        _mixerGroup = null;
        _soundPool = null;
        _onFinish.Clear();
        _autoDestroy = true;
        _destroyAtEndOfFade = false;
        _delayTimer = _delayDuration = 0;
        _hasFinished = false;
        Transform.Position = Vector3.Zero;
        RemoveFilters();
    }

    /// <summary>Attaches the filter, unless it is disabled.</summary>
    public virtual void AddFilter(SoundBankFilter filter)
    {
        if (filter.IsEnabled)
        {
            _filters.Add(filter);
        }
    }

    public virtual void RemoveFilters() => _filters.Clear();

    public virtual void Rewind() => _hasFinished = false;

    /// <param name="deltaTime">In unscaled seconds; 0 while the listener's pause holds this sound.</param>
    public virtual void UpdateSound(float deltaTime)
    {
        // A fade's speed can be infinite, and must still stand still when time does.
        var faded = _fadeVolumeMulitplier + (deltaTime == 0 ? 0 : _fadeSpeed * deltaTime);
        if (_destroyAtEndOfFade && faded is < 0 or > 1)
        {
            StopAndDestroy();
            return;
        }

        foreach (var filter in _filters)
        {
            filter.Update(deltaTime);
        }

        _fadeVolumeMulitplier = Scalar.Clamp01(faded);
    }

    public virtual void OnFetchedFromPool(ISoundPool soundPool)
    {
        Reset();
        _soundPool = soundPool;
        _state = State.Fetched;
    }

    public virtual void OnReturnedToPool()
    {
        while (Parents is [.., var parent])
        {
            parent.DeregisterChildSound(this);
        }

        Reset();
        _state = State.Pooled;
        TimesReturned++;
    }

    /// <summary>Gives the instance back, without running its finish callbacks. It must still be lent.</summary>
    /// <returns>Null, to be stored over the reference that has just gone stale.</returns>
    public virtual SoundInstance? StopAndDestroy()
    {
        _soundPool!.ReturnToPool(this);
        return null;
    }

    public abstract void Resume();

    public abstract void Pause();

    /// <summary>A short status for inspection tools.</summary>
    public abstract string GetEditorStatusString();

    public void OnFinish(Action callback) => _onFinish.Add(callback);

    /// <summary>Marks the sound finished and runs its callbacks, unless it has finished already.</summary>
    public void Finish()
    {
        if (_hasFinished)
        {
            return;
        }

        _hasFinished = true;

        // A callback may stop this very sound, which empties the list.
        var count = _onFinish.Count;
        var callbacks = ArrayPool<Action>.Shared.Rent(count);
        _onFinish.CopyTo(callbacks);
        foreach (var callback in callbacks.AsSpan(0, count))
        {
            callback();
        }

        ArrayPool<Action>.Shared.Return(callbacks, clearArray: true);
    }

    protected override void OnLateUpdate() =>
        UpdateSound(IsHeldByListener ? 0 : Math.Min(Clock.UnscaledDeltaTime, Clock.MaximumDeltaTime));

    private protected bool IsHeldByListener => !_ignoreListenerSettings && AudioListener.IsPaused;

    private protected void ReturnIfFinished()
    {
        if (_hasFinished && _autoDestroy)
        {
            StopAndDestroy();
        }
    }
}
