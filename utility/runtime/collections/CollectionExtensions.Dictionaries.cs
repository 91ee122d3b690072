/*
 * Fills dictionaries from parallel arrays, copies keys or values out, and reaches entries by
 * position. GetKeys and GetValues both follow enumeration order, so their results match index by
 * index as long as the dictionary is unchanged between the calls. GetKeyAt and GetValueAt share
 * GetPairAt, which checks the index.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

public static partial class CollectionExtensions
{
    /// <param name="values">At least as many as there are keys.</param>
    public static void AddRange<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey[] keys, TValue[] values)
    {
        // Checked before the loop, so too few values leave the dictionary untouched. Surplus
        // values are ignored.
        ArgumentOutOfRangeException.ThrowIfLessThan(values.Length, keys.Length);
        for (var i = 0; i < keys.Length; i++)
        {
            dictionary.Add(keys[i], values[i]);
        }
    }

    public static TKey[] GetKeys<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        dictionary.SelectArray(pair => pair.Key);

    public static TValue[] GetValues<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        dictionary.SelectArray(pair => pair.Value);

    /// <param name="index">A position in enumeration order, reached in linear time.</param>
    public static TKey GetKeyAt<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, int index) =>
        GetPairAt(dictionary, index, "key").Key;

    /// <inheritdoc cref="GetKeyAt"/>
    public static TValue GetValueAt<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, int index) =>
        GetPairAt(dictionary, index, "value").Value;

    /// <summary>
    /// For a value type the fallback is its default, not null: a missing key with int values gives
    /// 0, just like a stored 0.
    /// </summary>
    public static TValue? GetValueOrNull<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.TryGetValue(key, out var value) ? value : default;

    /// <summary>
    /// The wanted word only fills the message, so a bad index 3 reads "a key at index 3" or "a
    /// value at index 3".
    /// </summary>
    [SuppressMessage("Usage", "CA2201", Justification = "Callers know this failure by its message, not by a type.")]
    private static KeyValuePair<TKey, TValue> GetPairAt<TKey, TValue>(
        IDictionary<TKey, TValue> dictionary,
        int index,
        string wanted
    ) =>
        index >= 0 && index < dictionary.Count
            ? dictionary.ElementAt(index)
            : throw new Exception(
                FormattableString.Invariant($"Dictionary does not contain a {wanted} at index {index}")
            );
}
