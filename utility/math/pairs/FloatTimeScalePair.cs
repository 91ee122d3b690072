/*
 * Carries an immutable number together with a flag for unscaled time.
 */
namespace Ketterlin;

/// <summary>A duration or rate, and the clock that it goes by.</summary>
[Serializable]
public readonly struct FloatTimeScalePair(float value, bool useUnscaledTime)
{
    [Serialised]
    private readonly float _floatValue = value;

    [Serialised]
    private readonly bool _isUnscaled = useUnscaledTime;

    public float FloatValue => _floatValue;
    public bool UseUnscaledTime => _isUnscaled;

    /// <summary>
    /// Drops the clock choice, so read UseUnscaledTime before converting.
    /// </summary>
    public static implicit operator float(FloatTimeScalePair pair) => pair._floatValue;

    /// <summary>
    /// Explicit because a bare number names no clock; scaled time is assumed.
    /// </summary>
    public static explicit operator FloatTimeScalePair(float value) => new(value, useUnscaledTime: false);
}
