namespace Ketterlin;

/// <summary>A run of integers that includes both ends.</summary>
[Serializable]
public struct IntRange(int min, int max) : ISerialisationListener
{
    [Serialised]
    private int _min = min;

    [Serialised]
    private int _max = max;

    [NonSerialized]
    private int? _chosenValue;

    public int Min
    {
        readonly get => _min;
        set => (_min, _chosenValue) = (value, null);
    }

    public int Max
    {
        readonly get => _max;
        set => (_max, _chosenValue) = (value, null);
    }

    /// <summary>One less than the number of values.</summary>
    public readonly int Length => _max - _min;
    public readonly float AverageValue => ((long)_min + _max) * 0.5f;

    /// <inheritdoc cref="FloatRange.ChosenValue"/>
    public int ChosenValue => _chosenValue ??= ChooseRandom();

    /// <summary>Any whole number of the range, both ends included, even at the ends of <see cref="int"/>.</summary>
    public readonly int ChooseRandom() =>
        _max < int.MaxValue ? GlobalRandom.Range(_min, _max + 1)
        : _min > int.MinValue ? GlobalRandom.Range(_min - 1, _max) + 1
        : (GlobalRandom.Range(short.MinValue, short.MaxValue + 1) << 16) | GlobalRandom.Range(0, 1 << 16);

    public readonly bool InRange(int value) => _min <= value && value <= _max;

    public readonly bool InRange(float value) => _min <= value && value <= _max;

    public readonly bool Contains(float value) => InRange(value);

    /// <summary>Halves round to the even neighbour.</summary>
    public readonly int GetValue(float proportion) => Scalar.RoundToInt(Scalar.Lerp(_min, _max, proportion));

    /// <inheritdoc cref="FloatRange.GetProportion"/>
    public readonly float GetProportion(float value) => Scalar.InverseLerp(_min, _max, value);

    /// <inheritdoc cref="FloatRange.GetProportion"/>
    public readonly float GetProportion(int value) => GetProportion((float)value);

    public readonly int Clamp(int value) => Scalar.Clamp(value, _min, _max);

    /// <summary>Rounds down.</summary>
    public readonly int Clamp(float value) => Clamp(Scalar.FloorToInt(value));

    /// <summary><see cref="Max"/> stays; one more wraps to <see cref="Min"/>.</summary>
    public readonly float Wrap(float value) => MathUtils.Wrap(value, _min, _max + 1f);

    /// <param name="inclusive">False leaves out both ends.</param>
    public readonly List<int> GetValues(bool inclusive = true)
    {
        var (first, count) = inclusive ? (_min, Length + 1) : (_min + 1, Length - 1);
        return [.. Enumerable.Range(first, Math.Max(count, 0))];
    }

    readonly void ISerialisationListener.OnBeforeSerialize() { }

    void ISerialisationListener.OnAfterDeserialize() => _chosenValue = null;
}
