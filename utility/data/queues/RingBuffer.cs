using System.Collections;

namespace Ketterlin;

/// <summary>Keeps the newest items, up to a fixed number, and gives them newest first.</summary>
public class RingBuffer<T>(int capacity) : IEnumerable<T>
{
    private T[] _elements = new T[capacity];
    private int _count;
    private int _startIndex;

    public int Count => _count;

    public int Capacity => _elements.Length;

    /// <param name="index">0 is the newest item. Indices wrap around the items held, so -1 is the oldest.</param>
    public T this[int index] => _elements[SlotOf(index)];

    /// <summary>Overwrites the oldest item when the buffer is full.</summary>
    public void Push(T item)
    {
        _startIndex = _count < Capacity ? _count++ : SlotOf(-1);
        _elements[_startIndex] = item;
    }

    public T Peek() => this[0];

    public T PeekBottom() => this[-1];

    public void SetTop(T item) => _elements[SlotOf(0)] = item;

    public void Clear() => (_elements, _count, _startIndex) = (new T[Capacity], 0, 0);

    public bool Contains(T item) => Array.IndexOf(_elements, item, 0, _count) >= 0;

    public void CopyTo(T[] array, int arrayIndex)
    {
        for (var i = 0; i < _count; i++)
        {
            array[arrayIndex + i] = this[i];
        }
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < _count; i++)
        {
            yield return this[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int SlotOf(int index) =>
        _count > 0
            ? MathUtils.Wrap(_startIndex - index % _count, 0, _count - 1)
            : throw new InvalidOperationException("The ring buffer has no slot in use.");
}
