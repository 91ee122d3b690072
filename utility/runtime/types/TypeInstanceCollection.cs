using System.Collections;

namespace Ketterlin;

/// <summary>Files items under their run-time type, so that those of one kind are found without a scan.</summary>
/// <param name="includeInstancesInParentLists">Also files an item under its base types, as far up as T.</param>
public class TypeInstanceCollection<T>(bool includeInstancesInParentLists) : IEnumerable<T>
    where T : notnull
{
    private readonly Dictionary<Type, List<T>> _lists = [];
    private readonly Dictionary<Type, Type[]> _filingTypes = [];
    private readonly bool _includeBaseTypes = includeInstancesInParentLists;

    public void Add(T item)
    {
        foreach (var type in GetFilingTypes(item))
        {
            if (!_lists.TryGetValue(type, out var list))
            {
                _lists[type] = list = [];
            }

            list.Add(item);
        }
    }

    /// <summary>Takes out the first occurrence under each type.</summary>
    public bool Remove(T item)
    {
        var removed = false;
        foreach (var type in GetFilingTypes(item))
        {
            if (_lists.TryGetValue(type, out var list) && list.Remove(item))
            {
                removed = true;
                if (list.Count == 0)
                {
                    _lists.Remove(type);
                }
            }
        }

        return removed;
    }

    public void AddRange(IEnumerable<T> items)
    {
        foreach (var item in items)
        {
            Add(item);
        }
    }

    public void RemoveRange(IEnumerable<T> items)
    {
        foreach (var item in items)
        {
            Remove(item);
        }
    }

    public void Clear() => _lists.Clear();

    public int GetCount<TKind>()
        where TKind : T => FiledUnder<TKind>()?.Count ?? 0;

    public bool HasAnyInstances<TKind>()
        where TKind : T => GetCount<TKind>() > 0;

    /// <summary>The oldest item filed under exactly that type.</summary>
    public TKind? GetFirstInstance<TKind>()
        where TKind : T => FiledUnder<TKind>() is [var first, ..] ? (TKind)first : default;

    public List<TKind> GetInstances<TKind>()
        where TKind : T => [.. FiledUnder<TKind>()?.Cast<TKind>() ?? []];

    public IEnumerator<TKind> GetEnumerator<TKind>()
        where TKind : T
    {
        foreach (var item in FiledUnder<TKind>() ?? [])
        {
            yield return (TKind)item;
        }
    }

    /// <summary>Meets an item once for each type that it is filed under.</summary>
    public IEnumerator<T> GetEnumerator()
    {
        foreach (var list in _lists.Values)
        {
            foreach (var item in list)
            {
                yield return item;
            }
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private List<T>? FiledUnder<TKind>() => _lists.GetValueOrDefault(typeof(TKind));

    /// <summary>Worked out once for each type, so that filing an item allocates nothing.</summary>
    private Type[] GetFilingTypes(T item)
    {
        var type = item.GetType();
        return _filingTypes.TryGetValue(type, out var types) ? types : _filingTypes[type] = [.. FindFilingTypes(type)];
    }

    private IEnumerable<Type> FindFilingTypes(Type itemType)
    {
        var type = itemType;
        if (typeof(T).IsInterface)
        {
            foreach (var contract in type.GetInterfaces().Where(MiscExtensions.IsTypeOf<T>))
            {
                yield return contract;
            }
        }

        do
        {
            yield return type;
            type = type.BaseType;
        } while (_includeBaseTypes && type is not null && type.IsTypeOf<T>());
    }
}
