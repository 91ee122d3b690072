namespace Ketterlin;

/// <summary>An interval that includes both ends. The ends may be reversed.</summary>
[Serializable]
public struct FloatRange(float min, float max) : ISerialisationListener
{
    [Serialised]
    private float _min = min;

    [Serialised]
    private float _max = max;

    [NonSerialized]
    private float? _chosenValue;

    public float Min
    {
        readonly get => _min;
        set => (_min, _chosenValue) = (value, null);
    }

    public float Max
    {
        readonly get => _max;
        set => (_max, _chosenValue) = (value, null);
    }

    public readonly float Length => _max - _min;
    public readonly float AverageValue => (_min + _max) * 0.5f;

    /// <summary>Drawn on first use and kept until an end is set. It is part of the value: an earlier copy draws its own.</summary>
    public float ChosenValue => _chosenValue ??= ChooseRandom();

    public readonly float ChooseRandom() => GlobalRandom.Range(_min, _max);

    public readonly bool InRange(float value) => _min <= value && value <= _max;

    public readonly bool Contains(float value) => InRange(value);

    public readonly bool Contains(int value) => InRange(value);

    /// <summary>In [0, 1]; 0 if the range has no length.</summary>
    public readonly float GetProportion(float value) => Scalar.InverseLerp(_min, _max, value);

    public readonly float GetValue(float proportion) => Scalar.Lerp(_min, _max, proportion);

    public readonly float Lerp(float t) => GetValue(t);

    public readonly float Clamp(float value) => Scalar.Clamp(value, _min, _max);

    /// <summary>Truncates after clamping, so the result can lie outside a range with fractional ends.</summary>
    public readonly int Clamp(int value) => (int)Clamp((float)value);

    /// <summary><see cref="Max"/> itself wraps to <see cref="Min"/>.</summary>
    public readonly float Wrap(float value) => MathUtils.Wrap(value, _min, _max);

    /// <summary>
    /// A triangle wave that is at <see cref="Min"/> for 0 and at <see cref="Max"/> for the size of
    /// <see cref="Length"/>, also when the ends are reversed.
    /// </summary>
    public readonly float PingPong(float t) =>
        Length < 0 ? _min - Scalar.PingPong(t, -Length) : _min + Scalar.PingPong(t, Length);

    readonly void ISerialisationListener.OnBeforeSerialize() { }

    void ISerialisationListener.OnAfterDeserialize() => _chosenValue = null;
}
