namespace Ketterlin;

public static partial class CollectionExtensions
{
    public static void AddIfNotContained<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }

    /// <returns>The same list.</returns>
    public static List<T> AddIfNotNull<T>(this List<T> list, T? element) =>
        element is null ? list : list.WithAddedElement(element);

    /// <returns>The same list.</returns>
    public static List<T> WithAddedElement<T>(this List<T> list, T element)
    {
        list.Add(element);
        return list;
    }

    public static void AddRange<T>(this ICollection<T> collection, IReadOnlyList<T> range) =>
        collection.AddRange(range, 0, range.Count);

    public static void AddRange<T>(this ICollection<T> collection, IReadOnlyList<T> range, int startIndex, int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, range.Count - startIndex);
        for (var i = 0; i < count; i++)
        {
            collection.Add(range[startIndex + i]);
        }
    }

    /// <summary>Removes the first occurrence of each of the elements.</summary>
    public static void Remove<T>(this List<T> list, IReadOnlyList<T> elementsToRemove)
    {
        // A copy, since the elements may be the list itself.
        foreach (var element in elementsToRemove.ToArray())
        {
            list.Remove(element);
        }
    }

    /// <summary>Removes in constant time by moving the last element into the gap.</summary>
    public static void FastRemoveAt<T>(this List<T> list, int index)
    {
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    /// <summary>Removes and returns the last element.</summary>
    public static T Pop<T>(this IList<T> list)
    {
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    /// <summary>Moves an element to just before the one now at <paramref name="newIndex"/>; <c>Count</c> is the end.</summary>
    public static void Move<T>(this List<T> list, int oldIndex, int newIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(newIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(newIndex, list.Count);
        var element = list[oldIndex];
        list.RemoveAt(oldIndex);
        list.Insert(oldIndex < newIndex ? newIndex - 1 : newIndex, element);
    }

    /// <inheritdoc cref="Move{T}(List{T}, int, int)"/>
    public static void Move<T>(this List<T> list, T element, int newIndex) =>
        list.Move(oldIndex: list.IndexOf(element), newIndex);

    /// <param name="extend">Whether the copies follow the present elements rather than replace them.</param>
    public static void Fill<T>(this IList<T> list, T value, int count, bool extend)
    {
        if (!extend)
        {
            list.Clear();
        }

        for (var i = 0; i < count; i++)
        {
            list.Add(value);
        }
    }

    /// <summary>Cuts the list down to the size, or pads it with the element.</summary>
    public static void Resize<T>(this List<T> list, int size, T element = default!)
    {
        if (size < list.Count)
        {
            list.RemoveRange(size, list.Count - size);
            return;
        }

        list.Capacity = Math.Max(list.Capacity, size);
        list.Fill(element, size - list.Count, extend: true);
    }

    public static void SetValues<T>(this IList<T> list, T value)
    {
        for (var i = 0; i < list.Count; i++)
        {
            list[i] = value;
        }
    }

    /// <param name="values">At least as many as the list holds.</param>
    public static void SetValues<T>(this IList<T> list, IReadOnlyList<T> values)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(values.Count, list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            list[i] = values[i];
        }
    }

    /// <param name="values">At least as many as the array holds.</param>
    public static void SetValues<T>(this T[] array, T[] values) => Array.Copy(values, array, array.Length);

    /// <summary>Reverses in place, unlike the query operator of the same name.</summary>
    /// <returns>The same list.</returns>
    public static IList<T> Reverse<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count / 2; i++)
        {
            Swap(list, i, list.Count - 1 - i);
        }

        return list;
    }

    /// <summary>A new list of the first occurrence of each element.</summary>
    public static List<T> RemoveDuplicates<T>(this IReadOnlyList<T> list) => CopyWhere(list, new HashSet<T>().Add);

    /// <summary>A new list without the nulls. A destroyed engine object is not null, and stays.</summary>
    public static List<T> RemoveNullValues<T>(this IReadOnlyList<T?> list) =>
        CopyWhere(list, element => element is not null)!;

    private static List<T> CopyWhere<T>(IReadOnlyList<T> list, Func<T, bool> passes)
    {
        var copy = new List<T>(list.Count);
        copy.AddRange(list.Where(passes));
        return copy;
    }
}
