using System.Collections;

namespace Ketterlin;

/// <summary>A list that stays in ascending order. Equal elements do not keep the order in which they came.</summary>
public class SortedList<T> : ICollection<T>, IReadOnlyList<T>
{
    private readonly List<T> _elements = [];
    private readonly IComparer<T>? _comparer;
    private readonly Comparison<T>? _comparisonFunction;

    public SortedList()
        : this(Comparer<T>.Default) { }

    public SortedList(IComparer<T> comparer) => _comparer = comparer;

    public SortedList(Comparison<T> comparisonFunction) => _comparisonFunction = comparisonFunction;

    public int Count => _elements.Count;

    public bool IsReadOnly => false;

    public T this[int index] => _elements[index];

    public void Insert(T item) => _elements.Insert(FindPlaceFor(item), item);

    public void Add(T item) => Insert(item);

    public void Enqueue(T item) => Insert(item);

    /// <summary>Removes and returns the smallest element.</summary>
    public T Dequeue()
    {
        var smallest = _elements[0];
        _elements.RemoveAt(0);
        return smallest;
    }

    /// <summary>Restores the order after elements have changed in place.</summary>
    public void Resort() => _elements.Sort(Compare);

    public void Clear() => _elements.Clear();

    public bool Contains(T item) => _elements.Contains(item);

    public bool Remove(T item) => _elements.Remove(item);

    public void RemoveAt(int index) => _elements.RemoveAt(index);

    /// <summary>The first position of an element that the item counts as equal to itself; -1 when there is none.</summary>
    public int IndexOf(T item) => _elements.FindIndex(element => EqualityComparer<T>.Default.Equals(item, element));

    public void CopyTo(T[] array, int arrayIndex) => _elements.CopyTo(array, arrayIndex);

    public T[] ToArray() => [.. _elements];

    public List<T>.Enumerator GetEnumerator() => _elements.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int Compare(T x, T y) => _comparer?.Compare(x, y) ?? _comparisonFunction!(x, y);

    private int FindPlaceFor(T item)
    {
        var (low, high) = (0, Count - 1);
        while (low <= high)
        {
            var middle = low + (high - low) / 2;
            switch (Compare(item, _elements[middle]))
            {
                case < 0:
                    high = middle - 1;
                    break;
                case > 0:
                    low = middle + 1;
                    break;
                default:
                    return middle;
            }
        }

        return low;
    }
}
