namespace KetterlinWIP;

/// <summary>An animation of fixed length, advanced once a frame from its start until it completes or is stopped.</summary>
public abstract partial class Tween
{
    private float _elapsedTime;
    private readonly float _duration;
    private readonly TweenMotion _motion;
    private readonly bool _useUnscaledTime;
    private bool _isRunning;
    private bool _isPaused;

    /// <param name="duration">Seconds.</param>
    protected Tween(float duration, TweenMotion motion, bool useUnscaledTime = false) =>
        (_duration, _motion, _useUnscaledTime) = (duration, motion, useUnscaledTime);

    public float Duration => _duration;

    /// <summary>Seconds, never more than the duration.</summary>
    public float ElapsedTime
    {
        get => Math.Min(_elapsedTime, _duration);
        protected set => _elapsedTime = value;
    }

    public bool IsComplete => _elapsedTime >= _duration;

    /// <summary>From 0 to 1. A tween of no duration is wholly complete.</summary>
    public float ProportionComplete => IsComplete ? 1 : Scalar.Clamp01(_elapsedTime / _duration);

    /// <summary>Also true while paused.</summary>
    public bool IsRunning => _isRunning;

    public bool IsPaused => _isPaused;

    protected TweenMotion Motion => _motion;

    /// <summary>Plays from the beginning, unless the tween is running already.</summary>
    public void Start() => TweenManaager.RunTween(this);

    public void Stop() => TweenManaager.StopRunningTween(this);

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    /// <returns>This tween.</returns>
    public Tween SetPaused(bool pause)
    {
        _isPaused = pause;
        return this;
    }

    /// <summary>Adds to <see cref="ElapsedTime"/> and shows the result.</summary>
    protected abstract void Update(float deltaTime);

    protected void OnStarted() => (_elapsedTime, _isRunning) = (0, true);

    protected void OnStopped() => _isRunning = false;

    protected void OnCompleted() => _isRunning = false;
}
