/*
 * Wraps a single list, with the back at its last index, so that items can be added and taken at
 * both ends. Pushing and popping at the same end gives last-in, first-out order; using opposite
 * ends gives first-in, first-out. Indexing, copying and enumeration run from front to back.
 */
using System.Collections;

namespace Ketterlin;

/// <summary>A list whose index 0 is the front. Working at the front takes linear time.</summary>
public class DoubleEndedQueue<T> : IList<T>
{
    private readonly List<T> _elements = [];

    public int Count => _elements.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _elements[index];
        set => _elements[index] = value;
    }

    public void PushFront(T item) => _elements.Insert(0, item);

    public void PushBack(T item) => _elements.Add(item);

    /// <summary>
    /// Throws ArgumentOutOfRangeException on an empty queue, as do the other peek and both pops.
    /// </summary>
    public T PeekFront() => _elements[0];

    public T PeekBack() => _elements[^1];

    public T PopFront() => PopAt(0);

    public T PopBack() => PopAt(Count - 1);

    /// <summary>Adds at the front, unlike other lists.</summary>
    public void Add(T item) => PushFront(item);

    public void Insert(int index, T item) => _elements.Insert(index, item);

    public void RemoveAt(int index) => _elements.RemoveAt(index);

    public bool Remove(T item) => _elements.Remove(item);

    public int IndexOf(T item) => _elements.IndexOf(item);

    public bool Contains(T item) => _elements.Contains(item);

    public void Clear() => _elements.Clear();

    public void CopyTo(T[] array, int arrayIndex) => _elements.CopyTo(array, arrayIndex);

    public T[] ToArray() => [.. _elements];

    public IEnumerator<T> GetEnumerator() => _elements.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Items are formatted with the invariant culture, each followed by a space: 1 and 2 give
    /// "Double-ended Queue (2): 1 2 ".
    /// </summary>
    public override string ToString() =>
        $"Double-ended Queue ({Count}): "
        + string.Concat(_elements.Select(item => FormattableString.Invariant($"{item} ")));

    private T PopAt(int index)
    {
        var item = _elements[index];
        _elements.RemoveAt(index);
        return item;
    }
}
