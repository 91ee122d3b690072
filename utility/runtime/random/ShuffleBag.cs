namespace Ketterlin;

/// <summary>
/// Hands out its elements in random order, each once per pass. A pass never starts with the element that ended the one
/// before, so nothing comes twice in a row.
/// </summary>
public class ShuffleBag<T>
{
    private const int NotStarted = -1;

    private readonly List<T> _elements;

    /// <summary>The elements up to and including this position are still to come in this pass.</summary>
    private int _cursor = NotStarted;

    public ShuffleBag() => _elements = [];

    public ShuffleBag(T[] choices) => _elements = [.. choices];

    public ShuffleBag(IReadOnlyList<T> choices) => _elements = [.. choices];

    public int NumChoices => _elements.Count;

    /// <summary>The bag's own list, which drawing reorders. Changing it changes the bag.</summary>
    public List<T> Choices => _elements;

    /// <summary>Takes one value draw, except for the last element of a pass.</summary>
    public T GetNext()
    {
        var last = _elements.Count - 1;
        if (last <= 0)
        {
            return last == 0 ? _elements[0] : throw new EngineException("ShuffleBag has no choices!");
        }

        if (_cursor == 0)
        {
            _cursor = last;
            return _elements[0];
        }

        // Between passes, position 0 holds the element that came last.
        var first = _cursor == last ? 1 : 0;
        if (_cursor == NotStarted || _cursor > last)
        {
            _cursor = last;
        }

        var candidates = _cursor - first + 1;
        var index = first + Math.Min((int)(GlobalRandom.Value * candidates), candidates - 1);
        (_elements[index], _elements[_cursor]) = (_elements[_cursor], _elements[index]);
        return _elements[_cursor--];
    }

    /// <summary>Inserts at a random position, with one integer draw.</summary>
    public void Add(T item) => _elements.Insert(GlobalRandom.Range(0, _elements.Count), item);

    public void Add(T item, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Add(item);
        }
    }

    public void AddRange(IEnumerable<T> items)
    {
        foreach (var item in items)
        {
            Add(item);
        }
    }
}

/// <summary>A bag of the integers from <c>min</c> to <c>max</c>, both included.</summary>
public class ShuffleBag(int min, int max)
    : ShuffleBag<int>(min > max ? [] : Enumerable.Sequence(min, max, 1).ToArray());
