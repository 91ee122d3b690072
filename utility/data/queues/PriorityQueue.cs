/*
 * Hands out items smallest first, from a list laid out as a binary tree in which no item sorts
 * before its parent. Adding appends a leaf and lifts it; removing moves the last leaf to the root
 * and sinks it. Both rely on one comparison, made by the comparer or the delegate that the
 * constructor stored. Items that tie come out in no promised order.
 */
namespace Ketterlin;

/// <summary>A binary min-heap. An item's place in the order must not change while it waits.</summary>
public class PriorityQueue<T>
{
    private readonly List<T> _elements = [];
    private readonly IComparer<T>? _comparer;
    private readonly Comparison<T>? _comparsionFunction;

    public PriorityQueue()
        : this(Comparer<T>.Default) { }

    public PriorityQueue(IComparer<T> comparer) => _comparer = comparer;

    public PriorityQueue(Comparison<T> comparisonFunction) => _comparsionFunction = comparisonFunction;

    public int Count => _elements.Count;

    /// <summary>Always false.</summary>
    public bool IsReadOnly { get; }

    public void Enqueue(T item)
    {
        _elements.Add(item);
        for (var child = Count - 1; child > 0 && Precedes(child, ParentOf(child)); child = ParentOf(child))
        {
            Swap(child, ParentOf(child));
        }
    }

    /// <summary>Removes and returns the smallest item.</summary>
    public T Dequeue()
    {
        // Throws on an empty queue before anything has changed.
        var smallest = Peek();
        _elements[0] = _elements[^1];
        _elements.RemoveAt(Count - 1);

        var parent = 0;
        // The bounds test must come before the comparison, since a leaf's child index lies past
        // the end.
        while (SmallerChildOf(parent) is var child && child < Count && Precedes(child, parent))
        {
            Swap(parent, child);
            parent = child;
        }

        return smallest;
    }

    public T Peek() => _elements[0];

    public void Clear() => _elements.Clear();

    public bool Contains(T item) => _elements.Contains(item);

    /// <summary>Copies in heap order, which is not sorted order.</summary>
    public void CopyTo(T[] array, int startIndex) => _elements.CopyTo(array, startIndex);

    private static int ParentOf(int index) => (index - 1) / 2;

    /// <summary>
    /// With five items, index 1 has children 3 and 4, while index 2 gives 5, which equals Count and
    /// ends the sinking.
    /// </summary>
    private int SmallerChildOf(int index)
    {
        var left = 2 * index + 1;
        return left + 1 < Count && Precedes(left + 1, left) ? left + 1 : left;
    }

    private bool Precedes(int i, int j) =>
        (_comparer?.Compare(_elements[i], _elements[j]) ?? _comparsionFunction!(_elements[i], _elements[j])) < 0;

    private void Swap(int i, int j) => (_elements[i], _elements[j]) = (_elements[j], _elements[i]);
}
