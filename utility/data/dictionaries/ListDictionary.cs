namespace Ketterlin;

/// <summary>Files any number of values under a key, and forgets a key when its last value is removed.</summary>
public class ListDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, List<TValue>> _dictionary = [];

    /// <summary>The number of keys, not of values.</summary>
    public int Count => _dictionary.Count;

    /// <inheritdoc cref="GetList"/>
    public List<TValue>? this[TKey key] => GetList(key);

    public void Add(TKey key, TValue value) => (GetList(key) ?? (_dictionary[key] = [])).Add(value);

    /// <summary>Removes the first equal value.</summary>
    public bool Remove(TKey key, TValue value)
    {
        if (GetList(key) is not { } values || !values.Remove(value))
        {
            return false;
        }

        if (values.Count == 0)
        {
            _dictionary.Remove(key);
        }

        return true;
    }

    public int GetCount(TKey key) => GetList(key)?.Count ?? 0;

    public TKey[] GetKeys() => _dictionary.GetKeys();

    public TValue GetValue(TKey key, int index) => _dictionary[key][index];

    /// <exception cref="KeyNotFoundException">Nothing is filed under the key.</exception>
    public TValue[] GetValues(TKey key) => [.. _dictionary[key]];

    /// <summary>The key's own list, not a copy; null for a missing key.</summary>
    public List<TValue>? GetList(TKey key) => _dictionary.GetValueOrDefault(key);

    public void Clear() => _dictionary.Clear();
}
