using System.Collections;

namespace Ketterlin;

/// <summary>
/// One slot for each value that an asset enumeration had when the dictionary was made. Slots go by
/// <see cref="ScriptableEnum.Index"/>, so values of different subtypes share them.
/// </summary>
public class ScriptableEnumDictionary<TKey, TElement> : IReadOnlyList<TElement>
    where TKey : ScriptableEnum
{
    private readonly TElement[] _elements = new TElement[ScriptableEnum.GetCount<TKey>()];

    public int Count => _elements.Length;

    public TElement this[TKey key]
    {
        get => _elements[key.Index];
        set => _elements[key.Index] = value;
    }

    public TElement this[int index]
    {
        get => _elements[index];
        set => _elements[index] = value;
    }

    public IEnumerator<TElement> GetEnumerator()
    {
        foreach (var element in _elements)
        {
            yield return element;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
