namespace Ketterlin;

/// <summary>Operations over lists, arrays, sequences, dictionaries, queues and stacks.</summary>
public static partial class CollectionExtensions
{
    /// <summary>Takes one integer draw.</summary>
    public static T ChooseRandom<T>(this IReadOnlyList<T> list) => list[GlobalRandom.Range(0, list.Count)];

    /// <summary>Shuffles in place, with one integer draw for every element but the first.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            Swap(list, GlobalRandom.Range(0, i + 1), i);
        }
    }

    public static T[] Shuffled<T>(this IReadOnlyList<T> list)
    {
        T[] copy = [.. list];
        Shuffle(copy);
        return copy;
    }

    /// <summary>Reads the list as a ring: -1 is the last element and <c>Count</c> the first.</summary>
    public static T GetWrapped<T>(this IReadOnlyList<T> list, int index)
    {
        ArgumentOutOfRangeException.ThrowIfZero(list.Count);
        return list[MathUtils.WrapIndex(index, list.Count)];
    }

    /// <summary>An element that is not in the list counts as standing just before it.</summary>
    public static T GetNextElement<T>(this IReadOnlyList<T> list, T currentElement, bool wrap = true) =>
        GetNeighbour(list, currentElement, 1, wrap);

    /// <inheritdoc cref="GetNextElement"/>
    public static T GetPreviousElement<T>(this IReadOnlyList<T> list, T element, bool wrap = true) =>
        GetNeighbour(list, element, -1, wrap);

    public static void EnqueInOrder<T>(this Queue<T> queue, IEnumerable<T> elements)
    {
        foreach (var element in elements)
        {
            queue.Enqueue(element);
        }
    }

    /// <summary>The last of the elements ends on top.</summary>
    public static void PushInOrder<T>(this Stack<T> stack, IEnumerable<T> elements)
    {
        foreach (var element in elements)
        {
            stack.Push(element);
        }
    }

    private static T GetNeighbour<T>(IReadOnlyList<T> list, T element, int offset, bool wrap)
    {
        var index = PositionOf(list, element) + offset;
        return wrap ? list.GetWrapped(index) : list[index];
    }

    private static void Swap<T>(IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
