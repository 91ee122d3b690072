using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

/// <summary>A dictionary whose indexer makes and stores a value for a key that is read while missing.</summary>
[SuppressMessage("Naming", "CA1725", Justification = "Callers know the parameters by these names.")]
public class AutoDictionary<TKey, TValue> : IDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _dictionary = [];

    public ICollection<TKey> Keys => _dictionary.Keys;

    public ICollection<TValue> Values => _dictionary.Values;

    public int Count => _dictionary.Count;

    public bool IsReadOnly => false;

    /// <summary>A missing value is made with its class's parameterless constructor, or is a value type's default.</summary>
    public TValue this[TKey key]
    {
        get =>
            _dictionary.TryGetValue(key, out var value)
                ? value
                : _dictionary[key] = typeof(TValue).IsValueType ? default! : Activator.CreateInstance<TValue>();
        set => _dictionary[key] = value;
    }

    public void Add(TKey key, TValue value) => _dictionary.Add(key, value);

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> pair) =>
        TryGetValue(pair.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, pair.Value);

    public bool Remove(TKey key) => _dictionary.Remove(key);

    /// <summary>Removes the pair's key, whatever value it holds.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> pair) => Remove(pair.Key);

    /// <summary>Makes nothing for a missing key.</summary>
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        _dictionary.TryGetValue(key, out value);

    public void Clear() => _dictionary.Clear();

    /// <summary>Copies as many pairs as fit.</summary>
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        foreach (var pair in _dictionary.Take(array.Length - arrayIndex))
        {
            array[arrayIndex++] = pair;
        }
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
