using System.Runtime.Serialization;

namespace Ketterlin;

/// <summary>Writes the <see cref="GraphFormat"/>.</summary>
internal sealed class GraphWriter(BinaryWriter writer)
{
    private readonly Dictionary<object, int> _objectNumbers = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> _typeNumbers = [];
    private readonly Queue<object> _awaitingBody = [];

    public static byte[] Write(object? root)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        var graph = new GraphWriter(writer);
        graph.WriteReference(root?.GetType() ?? typeof(object), root);
        while (graph._awaitingBody.TryDequeue(out var next))
        {
            graph.WriteBody(next);
        }

        return GraphFormat.Seal(stream.ToArray());
    }

    private void WriteValue(Type declared, object? value)
    {
        if (!declared.IsValueType)
        {
            WriteReference(declared, value);
        }
        else if (Nullable.GetUnderlyingType(declared) is { } underlying)
        {
            writer.Write(value is not null);
            if (value is not null)
            {
                WriteValue(underlying, value);
            }
        }
        else if (TypeLayout.Of(declared).Leaf is { } leaf)
        {
            leaf.Write(writer, value!);
        }
        else
        {
            WriteType(declared);
            WriteBody(value!);
        }
    }

    private void WriteReference(Type declared, object? value)
    {
        if (value is null)
        {
            writer.Write((byte)ReferenceTag.Null);
        }
        else if (_objectNumbers.TryGetValue(value, out var number))
        {
            WriteNumbered(ReferenceTag.Repeat, number);
        }
        else if (Array.IndexOf(StockComparers.For(declared), value) is >= 0 and var index)
        {
            WriteNumbered(ReferenceTag.StockComparer, index);
        }
        else
        {
            Admission.Demand(declared, value.GetType());
            _objectNumbers.Add(value, _objectNumbers.Count);
            writer.Write((byte)ReferenceTag.New);
            WriteType(value.GetType());
            WriteHeader(value);
        }
    }

    private void WriteNumbered(ReferenceTag tag, int number)
    {
        writer.Write((byte)tag);
        writer.Write7BitEncodedInt(number);
    }

    /// <summary>Spelt out the first time, and a number from then on.</summary>
    private void WriteType(Type type)
    {
        var isNew = _typeNumbers.TryAdd(type, _typeNumbers.Count);
        writer.Write7BitEncodedInt(_typeNumbers[type]);
        if (isNew)
        {
            var layout = TypeLayout.Of(type);
            TypeNames.Write(writer, type);
            writer.Write(layout.Fingerprint);
        }
    }

    /// <summary>What the reader needs to create the object.</summary>
    private void WriteHeader(object value)
    {
        if (TypeLayout.Of(value.GetType()).Leaf is { } leaf)
        {
            leaf.Write(writer, value);
            return;
        }

        for (var axis = 0; value is Array array && axis < array.Rank; axis++)
        {
            writer.Write7BitEncodedInt(
                array.GetLowerBound(axis) == 0
                    ? array.GetLength(axis)
                    : throw new SerializationException($"The indices of an array do not start at zero: {array}")
            );
        }

        _awaitingBody.Enqueue(value);
    }

    private void WriteBody(object value)
    {
        var layout = TypeLayout.Of(value.GetType());
        foreach (var field in layout.Fields)
        {
            WriteValue(field.FieldType, field.GetValue(value));
        }

        if (value is Array array)
        {
            WriteValues(layout.Type.GetElementType()!, array);
        }
        else if (layout.Collection is { } collection)
        {
            if (collection.ComparerType is { } comparerType)
            {
                WriteReference(comparerType, collection.GetComparer(value));
            }

            var items = collection.GetItems(value);
            writer.Write7BitEncodedInt(items.Length);
            WriteValues(collection.ItemType, items);
        }
    }

    private void WriteValues(Type declared, Array values)
    {
        foreach (var value in values)
        {
            WriteValue(declared, value);
        }
    }
}
