namespace Ketterlin;

/// <summary>Pulls a value towards a target as a damped oscillator would, exactly at any frame rate.</summary>
[Serializable]
public abstract class SpringBase<T>
    where T : struct
{
    protected const float DefaultFrequency = 10;
    protected const float DefaultDamping = 0.5f;

    [Serialised, MinValue(0)]
    private float _frequency;

    [Serialised, Clamp]
    private float _damping;

    [Serialised]
    private bool _useUnscaledTime;

    private protected T _currentValue;
    private protected T _targetValue;
    private protected T _velocity;

    protected SpringBase(float frequency, float damping, T startingValue, T targetValue, bool useUnscaledTime)
    {
        Frequency = frequency;
        Damping = damping;
        _useUnscaledTime = useUnscaledTime;
        _currentValue = startingValue;
        _targetValue = targetValue;
    }

    /// <summary>Radians per second, at least 0. At 0 the spring stands still.</summary>
    public float Frequency
    {
        get => _frequency;
        set => _frequency = Math.Max(value, 0);
    }

    /// <summary>From 0, which swings for ever, to 1, which arrives without overshooting.</summary>
    public float Damping
    {
        get => _damping;
        set => _damping = Scalar.Clamp01(value);
    }

    public bool UseUnscaledTime
    {
        get => _useUnscaledTime;
        set => _useUnscaledTime = value;
    }

    public T CurrentValue
    {
        get => _currentValue;
        set => _currentValue = value;
    }

    public T TargetValue
    {
        get => _targetValue;
        set => _targetValue = value;
    }

    public T Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    /// <summary>Adds to the velocity.</summary>
    public abstract void Nudge(T force);

    /// <summary>Advances by this frame's time and returns the new value.</summary>
    public abstract T Update();

    /// <summary>Aims at a new target, then advances.</summary>
    public T Update(T targetValue)
    {
        _targetValue = targetValue;
        return Update();
    }

    private protected SpringStep GetFrameStep() =>
        new(_damping, _frequency, _useUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
}
