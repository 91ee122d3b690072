using System.Collections;

namespace Ketterlin;

/// <summary>
/// One slot for each value that an asset enumeration had when the dictionary was made, in the order in which the
/// enumeration lists them, so that values of different subtypes each have their own.
/// </summary>
public class ScriptableEnumDictionary<TKey, TElement> : IReadOnlyList<TElement>
    where TKey : ScriptableEnum
{
    private readonly TElement[] _elements = new TElement[ScriptableEnum.GetCount<TKey>()];

    public int Count => _elements.Length;

    public TElement this[TKey key]
    {
        get => _elements[SlotOf(key)];
        set => _elements[SlotOf(key)] = value;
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

    private static int SlotOf(TKey key) => ScriptableEnum.GetIndexAmong(typeof(TKey), key);
}
