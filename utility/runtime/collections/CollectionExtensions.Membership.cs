namespace Ketterlin;

public static partial class CollectionExtensions
{
    public static bool IsEmpty<T>(this IReadOnlyCollection<T> collection) => collection.Count == 0;

    /// <summary>Null is never found.</summary>
    public static bool Contains<T>(this T[] array, T element) => IndexOf(array, element) >= 0;

    public static bool Contains<T>(this IEnumerable<T> source, Func<T, bool> predicate) => source.Any(predicate);

    public static bool ContainsAny<T>(this IReadOnlyList<T> collection, IReadOnlyList<T> elements) =>
        collection.Any(own => elements.Any(other => AreEqual(own, other)));

    /// <param name="elements">Enumerated anew for each element of the collection.</param>
    public static bool ContainsAny<T>(this IEnumerable<T> collection, IEnumerable<T> elements) =>
        collection.Any(own => elements.Any(other => AreEqual(other, own)));

    /// <summary>In any order, the lists must be equally long but need not hold an element equally often.</summary>
    public static bool ContainsSameElements<T>(
        this IReadOnlyList<T> list,
        IReadOnlyList<T> otherList,
        bool mustBeSameOrder
    ) =>
        list.Count == otherList.Count
        && (mustBeSameOrder ? list.SequenceEqual(otherList) : list.All(otherList.Contains));

    public static bool ElementsAreEqual<T>(this IReadOnlyList<T> listA, IReadOnlyList<T>? listB) =>
        listB is not null && listA.ContainsSameElements(listB, mustBeSameOrder: true);

    /// <summary>The first position of the element, or -1. Null is never found.</summary>
    public static int IndexOf<T>(this IReadOnlyList<T> list, T element) =>
        element is null ? -1 : PositionOf(list, element);

    private static int PositionOf<T>(IReadOnlyList<T> list, T element)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (AreEqual(list[i], element))
            {
                return i;
            }
        }

        return -1;
    }

    private static bool AreEqual<T>(T receiver, T other) => EqualityComparer<T>.Default.Equals(receiver, other);
}
