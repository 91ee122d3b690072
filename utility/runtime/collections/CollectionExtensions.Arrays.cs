/*
 * Builds arrays and lists out of other sequences, mostly as fresh copies that leave the source as
 * it was. Two methods differ: AsReadOnly wraps the given array, and SetBytes writes into it.
 * SelectArray also serves the dictionary and ordering methods of this class.
 */
using System.Collections;
using System.Collections.ObjectModel;
using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

public static partial class CollectionExtensions
{
    public static T[] Concat<T>(this T[] array, T[] extraArray) => [.. array, .. extraArray];

    /// <summary>
    /// Appends the arrays in argument order: [1] with [2] and [3, 4] gives [1, 2, 3, 4]. With none
    /// given, the result is a plain copy.
    /// </summary>
    public static T[] Concat<T>(this T[] sourceArray, params T[][] addedArrays) =>
        [.. sourceArray, .. addedArrays.SelectMany(added => added)];

    public static T[] WithAddedElement<T>(this T[] array, T element) => [.. array, element];

    public static T[] WithAddedRange<T>(this T[] array, IReadOnlyList<T> range) => [.. array, .. range];

    /// <param name="index">From 0 to the array's length, both included.</param>
    public static T[] WithInsertedElement<T>(this T[] array, T element, int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, array.Length);
        // Slicing a span copies nothing, whereas a range on the array itself would allocate a
        // temporary array for each half.
        ReadOnlySpan<T> elements = array;
        // For [1, 2, 3], element 9 and index 1 this gives [1, 9, 2, 3]; index 3 appends.
        return [.. elements[..index], element, .. elements[index..]];
    }

    /// <summary>
    /// A start equal to the length gives an empty array; a greater or negative one throws.
    /// </summary>
    public static T[] SubArray<T>(this T[] array, int startIndex) => array[startIndex..];

    public static T[] SubArray<T>(this T[] array, int startIndex, int length) =>
        array[startIndex..(startIndex + length)];

    public static TResult[] SelectArray<T, TResult>(this IEnumerable<T> source, Func<T, TResult> selector) =>
        [.. source.Select(selector)];

    public static TResult[] SelectArray<T, TResult>(this IEnumerable<T> source, Func<T, int, TResult> selector) =>
        [.. source.Select(selector)];

    public static List<TResult> SelectList<T, TResult>(this IEnumerable<T> source, Func<T, TResult> selector) =>
        [.. source.Select(selector)];

    public static List<TResult> SelectList<T, TResult>(this IEnumerable<T> source, Func<T, int, TResult> selector) =>
        [.. source.Select(selector)];

    /// <summary>
    /// The result is a view, so later writes to the array show through it.
    /// </summary>
    [return: NotNullIfNotNull(nameof(array))]
    public static ReadOnlyCollection<T>? AsReadOnly<T>(this T[]? array) =>
        array is null ? null : Array.AsReadOnly(array);

    /// <summary>Lazy: every enumeration clones the elements anew.</summary>
    public static IEnumerable<T> Clone<T>(this IEnumerable<T> source)
        where T : ICloneable => source.Select(element => (T)element.Clone());

    public static object?[] GetCollectionElements(this ICollection collection) => [.. collection];

    /// <summary>Overwrites the array with the bytes, from <paramref name="startIndex"/> on.</summary>
    public static void SetBytes(this byte[] byteArray, int startIndex, byte[] bytes) =>
        bytes.CopyTo(byteArray, startIndex);
}
