/*
 * Finds the nearest or furthest component or point, and the largest or smallest value of a
 * sequence. The public methods choose a direction and a measure, then hand over to one of two
 * private loops: FindByDistance for distances from a point, FindByValue for comparable values. The
 * Extreme passed along tells the loop which end to look for. Nothing is sorted or stored, so a
 * search is a single pass over its source.
 */
namespace Ketterlin;

// Of equally good elements the earliest wins every search, and an empty search gives the default value.
public static partial class CollectionExtensions
{
    /// <summary>
    /// The numbers take part in the searches: -1 and 1 act as the factor on a distance and as the
    /// sign expected from CompareTo, so renumbering the members would break both loops.
    /// </summary>
    private enum Extreme
    {
        Least = -1,
        Greatest = 1,
    }

    public static T? GetNearest<T>(this IReadOnlyList<T> components, Vector3 point)
        where T : Component => FindByDistance(components, point, SquaredDistance, Extreme.Least);

    public static T? GetFurthest<T>(this IReadOnlyList<T> components, Vector3 point)
        where T : Component => FindByDistance(components, point, SquaredDistance, Extreme.Greatest);

    /// <param name="filter">Asked only about a component that would beat the best one so far.</param>
    public static T? GetNearestWhen<T>(this IReadOnlyList<T> components, Vector3 point, Func<T, bool> filter)
        where T : Component => FindByDistance(components, point, SquaredDistance, Extreme.Least, filter);

    /// <inheritdoc cref="GetNearestWhen"/>
    public static T? GetFurthestWhen<T>(this IReadOnlyList<T> components, Vector3 point, Func<T, bool> filter)
        where T : Component => FindByDistance(components, point, SquaredDistance, Extreme.Greatest, filter);

    /// <summary>
    /// An empty list gives the zero vector, which a caller cannot tell from a real element at the
    /// origin, so check Count first where that matters.
    /// </summary>
    public static Vector3 GetNearest(this IReadOnlyList<Vector3> vectors, Vector3 point) =>
        FindByDistance(vectors, point, SquaredDistance, Extreme.Least);

    public static Vector3 GetFurthest(this IReadOnlyList<Vector3> vectors, Vector3 point) =>
        FindByDistance(vectors, point, SquaredDistance, Extreme.Greatest);

    public static Vector2 GetNearest(this IReadOnlyList<Vector2> vectors, Vector2 point) =>
        FindByDistance(vectors, point, SquaredDistance, Extreme.Least);

    public static Vector2 GetFurthest(this IReadOnlyList<Vector2> vectors, Vector2 point) =>
        FindByDistance(vectors, point, SquaredDistance, Extreme.Greatest);

    public static T? FindMax<T>(this IEnumerable<T> source)
        where T : IComparable<T> => source.FindMax(element => element);

    /// <returns>The largest value, not the element that has it.</returns>
    public static TValue? FindMax<T, TValue>(this IEnumerable<T> source, Func<T, TValue> getValueFunction)
        where TValue : IComparable<TValue> => source.FindMax(getValueFunction, out _);

    /// <param name="maxItem">The element that has the largest value.</param>
    public static TValue? FindMax<T, TValue>(
        this IEnumerable<T> source,
        Func<T, TValue> getValueFunction,
        out T? maxItem
    )
        where TValue : IComparable<TValue> => FindByValue(source, getValueFunction, Extreme.Greatest, out maxItem);

    public static T? FindMin<T>(this IEnumerable<T> source)
        where T : IComparable<T> => source.FindMin(element => element);

    /// <returns>The smallest value, not the element that has it.</returns>
    public static TValue? FindMin<T, TValue>(this IEnumerable<T> source, Func<T, TValue> getValueFunction)
        where TValue : IComparable<TValue> => source.FindMin(getValueFunction, out _);

    /// <param name="maxItem">The element that has the smallest value.</param>
    public static TValue? FindMin<T, TValue>(
        this IEnumerable<T> source,
        Func<T, TValue> getValueFunction,
        out T? maxItem
    )
        where TValue : IComparable<TValue> => FindByValue(source, getValueFunction, Extreme.Least, out maxItem);

    /// <summary>
    /// Keeps the element with the highest score, the score being the measured distance times 1 or
    /// -1. Distances 4 and 9 score -4 and -9 under Least, so 4 wins; under Greatest they stay as
    /// they are and 9 wins.
    /// </summary>
    private static T? FindByDistance<T, TPoint>(
        IReadOnlyList<T> list,
        TPoint point,
        Func<T, TPoint, float> measure,
        Extreme wanted,
        Func<T, bool>? filter = null
    )
    {
        // Negative infinity lies below every finite score, so a first element can win even under
        // Least, where scores are zero or negative. A NaN score fails the comparison below and is
        // passed over.
        var (best, bestScore) = (default(T), float.NegativeInfinity);
        for (var i = 0; i < list.Count; i++)
        {
            var score = measure(list[i], point) * (int)wanted;
            // The strict comparison keeps the earlier of two equals. How often the filter runs
            // depends on the order of the list, so nothing should rely on its side effects.
            if (score > bestScore && (filter is null || filter(list[i])))
            {
                (best, bestScore) = (list[i], score);
            }
        }

        return best;
    }

    private static TValue? FindByValue<T, TValue>(
        IEnumerable<T> source,
        Func<T, TValue> getValue,
        Extreme wanted,
        out T? best
    )
        where TValue : IComparable<TValue>
    {
        (best, var bestValue, var isFirst) = (default, default(TValue), true);
        foreach (var element in source)
        {
            var value = getValue(element);
            // The first element is taken without a comparison, because default(TValue) is no real
            // candidate: with the values -3 and -5, a starting 0 would win a search for the
            // largest. CompareTo may return a number of any size, so Math.Sign cuts it to -1, 0 or
            // 1 before the match.
            if (isFirst || Math.Sign(value.CompareTo(bestValue)) == (int)wanted)
            {
                (best, bestValue, isFirst) = (element, value, false);
            }
        }

        return bestValue;
    }

    private static float SquaredDistance(Component component, Vector3 point) =>
        SquaredDistance(component.Transform.Position, point);

    /// <summary>
    /// Squares keep the order of distances, as 2 &lt; 3 gives 4 &lt; 9, so no square root is
    /// needed.
    /// </summary>
    private static float SquaredDistance(Vector3 a, Vector3 b) => (a - b).LengthSquared;

    private static float SquaredDistance(Vector2 a, Vector2 b) => (a - b).LengthSquared;
}
