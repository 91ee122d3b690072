using System.Collections;
using System.Reflection;
using System.Runtime.Serialization;

namespace Ketterlin;

/// <summary>
/// A collection of the framework, stored as its comparer and its items. Its fields would not do: they hold hash codes
/// that differ from process to process, and invariants that forged bytes could break.
/// </summary>
internal sealed class CollectionCodec
{
    /// <summary>The name of the method that adds an item, where that is not the one of a collection interface.</summary>
    private static readonly Dictionary<Type, string?> _adders = new()
    {
        [typeof(List<>)] = null,
        [typeof(LinkedList<>)] = null,
        [typeof(HashSet<>)] = null,
        [typeof(SortedSet<>)] = null,
        [typeof(Dictionary<,>)] = null,
        [typeof(SortedDictionary<,>)] = null,
        [typeof(SortedList<,>)] = null,
        [typeof(Queue<>)] = nameof(Queue<>.Enqueue),
        [typeof(Stack<>)] = nameof(Stack<>.Push),
    };

    private readonly Type _type;
    private readonly PropertyInfo? _comparer;
    private readonly PropertyInfo? _keyOfPair;
    private readonly MethodInfo _add;

    private CollectionCodec(Type type, string? adder)
    {
        _type = type;
        _comparer = type.GetProperty(nameof(HashSet<>.Comparer));
        ItemType = type.GetInterface(typeof(IEnumerable<>).Name)!.GenericTypeArguments[0];
        _keyOfPair = type.IsTypeOf<IDictionary>() ? ItemType.GetProperty(nameof(KeyValuePair<,>.Key)) : null;
        _add = adder is null
            ? typeof(ICollection<>).MakeGenericType(ItemType).GetMethod(nameof(ICollection<>.Add))!
            : type.GetMethod(adder)!;
    }

    public static IEnumerable<Type> Definitions => _adders.Keys;

    public Type ItemType { get; }

    /// <summary>Null for a collection that never looks into its items.</summary>
    public Type? ComparerType => _comparer?.PropertyType;

    public static CollectionCodec? For(Type type) =>
        type.IsConstructedGenericType && _adders.TryGetValue(type.GetGenericTypeDefinition(), out var adder)
            ? new CollectionCodec(type, adder)
            : null;

    public object? GetComparer(object collection) => _comparer?.GetValue(collection);

    /// <summary>In the order in which they have to be added.</summary>
    public object?[] GetItems(object collection)
    {
        var items = ((IEnumerable)collection).Cast<object?>();
        DemandUsableKeys(GetComparer(collection), items);
        return [.. _add.Name == nameof(Stack<>.Push) ? items.Reverse() : items];
    }

    /// <param name="blank">Of this collection's type or a subclass, on which no constructor has run.</param>
    public void Fill(object blank, object? comparer, object?[] items)
    {
        DemandUsableKeys(comparer, items);
        var constructor = _type.GetConstructor(ComparerType is null ? [] : [ComparerType])!;
        constructor.Invoke(blank, ComparerType is null ? [] : [comparer]);
        foreach (var item in items)
        {
            _add.Invoke(blank, [item]);
        }
    }

    private void DemandUsableKeys(object? comparer, IEnumerable<object?> items)
    {
        var keys = _keyOfPair is null ? items : items.Select(_keyOfPair.GetValue);
        if (
            ComparerType is not null
            && comparer is not ReferenceEqualityComparer
            && !keys.All(GuardedEquality.IsSafeToHash)
        )
        {
            throw new SerializationException($"A key contains itself, or too many parts to compare, in: {_type}");
        }
    }
}
