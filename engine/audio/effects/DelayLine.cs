using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Remembers the last values written to it.</summary>
internal sealed class DelayLine<T>(int longestDelay)
    where T : struct
{
    private readonly T[] _values = new T[BitOperations.RoundUpToPowerOf2((uint)longestDelay + 1)];
    private long _written;

    /// <summary>The value written <paramref name="delay"/> writes ago, 1 being the last; silence before the first.</summary>
    public T this[int delay]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => delay > _written ? default : _values[(int)(_written - delay) & (_values.Length - 1)];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Write(T value) => _values[(int)_written++ & (_values.Length - 1)] = value;

    /// <summary>Takes no time, however long the line.</summary>
    public void Clear() => _written = 0;
}
