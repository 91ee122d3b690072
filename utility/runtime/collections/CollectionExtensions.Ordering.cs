/*
 * Sorts lists in place by distance or by several criteria, orders queries in a direction chosen at
 * run time, and inserts into sorted lists. The sorting methods wrap their arguments in the private
 * comparers below and pass these to List.Sort, which is not stable: elements that compare equal
 * may change places.
 */
namespace Ketterlin;

public static partial class CollectionExtensions
{
    /// <summary>Components at the same distance end in no particular order.</summary>
    public static void SortByDistance<T>(this List<T> components, Vector3 point, bool nearestFirst = true)
        where T : Component => components.Sort(new SortByDistanceComparer(point, nearestFirst).Compare);

    /// <summary>Sorts by the first criterion, breaking its ties by the second, and so on.</summary>
    public static void SortByMultipleCriteria<T>(
        this List<T> list,
        IReadOnlyList<IComparer<T>> comparers,
        bool ascending = true
    )
    {
        // With no criteria everything would tie, and an unstable sort could still shuffle the
        // list, so it is left alone.
        if (comparers.Count > 0)
        {
            list.Sort(new MultiComparer<T>(comparers, ascending));
        }
    }

    /// <inheritdoc cref="SortByMultipleCriteria{T}(List{T}, IReadOnlyList{IComparer{T}}, bool)"/>
    public static void SortByMultipleCriteria<T>(
        this List<T> list,
        IReadOnlyList<Comparison<T>> compareFunctions,
        bool ascending = true
    )
    {
        if (compareFunctions.Count > 0)
        {
            list.Sort(new MultiComparison<T>(compareFunctions, ascending));
        }
    }

    /// <summary>
    /// Lazy and, unlike the list sorts, stable: equal keys keep their source order in both
    /// directions.
    /// </summary>
    public static IOrderedEnumerable<T> Order<T, TKey>(
        this IEnumerable<T> source,
        Func<T, TKey> selector,
        bool ascending
    ) => ascending ? source.OrderBy(selector) : source.OrderByDescending(selector);

    public static IOrderedEnumerable<T> ThenBy<T, TKey>(
        this IOrderedEnumerable<T> source,
        Func<T, TKey> selector,
        bool ascending
    ) => ascending ? source.ThenBy(selector) : source.ThenByDescending(selector);

    /// <summary>Inserts into an ascending list: after an equal last element, before any other equal one.</summary>
    public static void InsertSorted<T>(this List<T> list, T item)
        where T : IComparable<T> => list.InsertSorted(item, Comparer<T>.Default);

    /// <inheritdoc cref="InsertSorted{T}(List{T}, T)"/>
    public static void InsertSorted<T>(this List<T> list, T item, IComparer<T> comparer)
    {
        // Covers the empty list, where list[^1] would throw, and appends without a search when the
        // item is not below the last element.
        if (list.Count == 0 || comparer.Compare(list[^1], item) <= 0)
        {
            list.Add(item);
            return;
        }

        // An item not above the first element goes to the front without a search. Otherwise
        // BinarySearch returns the index of an equal element, or the complement of the first
        // greater one's: 4 into [1, 3, 5] gives ~2, and so index 2.
        var found = comparer.Compare(list[0], item) < 0 ? list.BinarySearch(item, comparer) : 0;
        list.Insert(found < 0 ? ~found : found, item);
    }

    private readonly struct SortByDistanceComparer(Vector3 point, bool nearestFirst) : IComparer<Component>
    {
        private readonly Vector3 _point = point;
        private readonly bool _nearestFirst = nearestFirst;

        public int Compare(Component? x, Component? y)
        {
            // Squared distances sort the same way as distances, so no root is needed.
            var order = SquaredDistance(x!, _point).CompareTo(SquaredDistance(y!, _point));
            return _nearestFirst ? order : -order;
        }
    }

    private class MultiComparer<T>(IReadOnlyList<IComparer<T>> comparers, bool ascending) : IComparer<T>
    {
        private readonly IReadOnlyList<IComparer<T>> _comparers = comparers;
        private readonly bool _ascending = ascending;

        public int Compare(T? x, T? y)
        {
            var order = 0;
            for (var i = 0; i < _comparers.Count && order == 0; i++)
            {
                // Sign cuts the result to -1, 0 or 1, because negating int.MinValue would overflow
                // back to itself and spoil the descending order.
                order = Math.Sign(_comparers[i].Compare(x, y));
            }

            // The direction turns all criteria together: results 0 then 5 give 1 ascending and -1
            // descending.
            return _ascending ? order : -order;
        }
    }

    /// <summary>
    /// Each delegate is wrapped as a comparer once, at construction, and the inherited Compare does
    /// the rest.
    /// </summary>
    private sealed class MultiComparison<T>(IReadOnlyList<Comparison<T>> comparers, bool ascending)
        : MultiComparer<T>(comparers.SelectArray(Comparer<T>.Create), ascending);
}
