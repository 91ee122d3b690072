/*
 * Rebuilds an object graph from sealed bytes. ReadGraph reads the root reference, then fills the
 * queued objects one by one, which may queue more, and runs the postponed fills of keyed
 * collections last. An object is numbered while still blank, so repeats and circles lead back to
 * the same instance. Types and objects are numbered by first appearance, so the order of reads is
 * part of the format. The lists and the allowance belong to one graph.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Ketterlin;

/// <summary>Reads the <see cref="GraphFormat"/>, trusting none of it.</summary>
internal sealed class GraphReader(BinaryReader reader)
{
    /// <summary>
    /// The position is the number that a Repeat tag gives. Structs read inside a body are not
    /// entered.
    /// </summary>
    private readonly List<object> _objects = [];
    private readonly List<(Type Type, uint Fingerprint)> _types = [];
    private readonly Queue<object> _awaitingBody = [];

    /// <summary>Sets and dictionaries hash or compare their keys, which must be complete by then.</summary>
    private readonly Stack<Action> _keyedFills = [];

    /// <summary>Every element takes a byte at least, so the arrays together cannot outnumber the bytes.</summary>
    private long _elementAllowance = reader.BaseStream.Length;

    public static object? Read(byte[] data, Type wanted)
    {
        using var reader = new BinaryReader(new MemoryStream(GraphFormat.Unseal(data)));
        // An InvalidCastException passes through because it tells the caller that the root is not
        // of the wanted type. Failures such as a bad index or an early end of the stream are
        // wrapped, so that damaged content shows as one kind of exception.
        try
        {
            return new GraphReader(reader).ReadGraph(wanted);
        }
        catch (Exception failure) when (failure is not (SerializationException or InvalidCastException))
        {
            throw new SerializationException("The bytes do not describe a valid object graph.", failure);
        }
    }

    private object? ReadGraph(Type wanted)
    {
        // A boxed int? is a boxed int or null, so the underlying type is read. Null is then a
        // valid root for int? but not for int.
        var root = ReadReference(Nullable.GetUnderlyingType(wanted) ?? wanted);
        if (root is null && wanted.IsValueType && Nullable.GetUnderlyingType(wanted) is null)
        {
            throw new InvalidCastException($"The bytes hold nothing, which is not a {wanted}.");
        }

        while (_awaitingBody.TryDequeue(out var next))
        {
            ReadBody(next);
        }

        if (reader.BaseStream.Position != reader.BaseStream.Length)
        {
            throw new SerializationException("There are bytes left over after the object graph.");
        }

        // The last fill pushed runs first. A set first met inside another set's key has its body
        // read later, so it is complete before the outer set hashes that key.
        while (_keyedFills.TryPop(out var fill))
        {
            fill();
        }

        return root;
    }

    private object? ReadValue(Type declared)
    {
        if (!declared.IsValueType)
        {
            return ReadReference(declared);
        }

        if (Nullable.GetUnderlyingType(declared) is { } underlying)
        {
            return reader.ReadBoolean() ? ReadValue(underlying) : null;
        }

        if (TypeLayout.Of(declared).Leaf is { } leaf)
        {
            return leaf.Read(reader);
        }

        // A struct's body follows at once instead of being queued. It is filled in its box, since
        // setting fields on an unboxed copy would be lost.
        var box = RuntimeHelpers.GetUninitializedObject(ReadType(declared).Type);
        ReadBody(box);
        return box;
    }

    private object? ReadReference(Type declared)
    {
        var value = (ReferenceTag)reader.ReadByte() switch
        {
            ReferenceTag.Null => null,
            ReferenceTag.Repeat => _objects[reader.Read7BitEncodedInt()],
            ReferenceTag.StockComparer => StockComparers.For(declared)[reader.Read7BitEncodedInt()],
            ReferenceTag.New => ReadHeader(ReadType(declared)),
            var tag => throw new SerializationException($"Unknown kind of reference: {tag}"),
        };
        // A Repeat may name an object of whatever type, so the value found is checked against this
        // place too.
        return value is null || declared.IsInstanceOfType(value)
            ? value
            : throw new SerializationException($"A place declared as {declared} refers to: {value.GetType()}");
    }

    /// <summary>The one gate through which a type named by the bytes comes to be created.</summary>
    private TypeLayout ReadType(Type declared)
    {
        var number = reader.Read7BitEncodedInt();
        // A number equal to the count introduces a type, with its name and fingerprint after it.
        // The first type is 0 and brings its name; later uses give 0 alone. A higher number fails
        // at the index below.
        if (number == _types.Count)
        {
            _types.Add((TypeNames.Read(reader), reader.ReadUInt32()));
        }

        var (type, fingerprint) = _types[number];
        // The root is entered as soon as its type is known, so an empty list means that this is
        // the root's type. A mismatch here is the caller's wrong wish, hence the other exception.
        var isRoot = _objects.Count == 0;
        if (isRoot && !type.IsAssignableTo(declared))
        {
            throw new InvalidCastException($"The bytes hold a {type}, which is not a {declared}.");
        }

        Admission.Demand(declared, type);
        var layout = TypeLayout.Of(type);
        return layout.Fingerprint == fingerprint
            ? layout
            : throw new SerializationException($"The fields have changed since the bytes were written: {type}");
    }

    private object ReadHeader(TypeLayout layout)
    {
        if (layout.Leaf is { } leaf)
        {
            _objects.Add(leaf.Read(reader));
        }
        else
        {
            _objects.Add(
                layout.Type.IsArray ? ReadArrayHeader(layout.Type) : RuntimeHelpers.GetUninitializedObject(layout.Type)
            );
            // Leaves are complete once read and have no body to wait for.
            _awaitingBody.Enqueue(_objects[^1]);
        }

        return _objects[^1];
    }

    private Array ReadArrayHeader(Type arrayType)
    {
        var lengths = Enumerable.Range(0, arrayType.GetArrayRank()).SelectArray(_ => reader.Read7BitEncodedInt());
        // With 100 bytes, an array of 60 elements leaves 40, and a second one gives -20 and is
        // refused before it is created. The cast turns -1 into 4294967295, so that two negative
        // lengths cannot multiply to a small positive count.
        _elementAllowance -= lengths.Aggregate(1L, (product, length) => checked(product * (uint)length));
        return _elementAllowance >= 0
            ? Array.CreateInstanceFromArrayType(arrayType, lengths)
            : throw new EndOfStreamException();
    }

    private void ReadBody(object blank)
    {
        var layout = TypeLayout.Of(blank.GetType());
        foreach (var field in layout.Fields)
        {
            field.SetValue(blank, ReadValue(field.FieldType));
        }

        if (blank is Array array)
        {
            foreach (var position in GraphFormat.Positions(array))
            {
                // The position buffer is reused for the next element, so it must be used before
                // the loop moves on.
                array.SetValue(ReadValue(layout.Type.GetElementType()!), position);
            }
        }
        else if (layout.Collection is { } collection)
        {
            ReadItems(blank, collection);
        }
    }

    private void ReadItems(object blank, CollectionCodec collection)
    {
        var comparer = collection.ComparerType is { } comparerType ? ReadReference(comparerType) : null;
        var items = Enumerable.Range(0, reader.ReadCount()).SelectArray(_ => ReadValue(collection.ItemType));
        // A collection without a comparer just stores its items, so it can take objects whose
        // bodies are still to come. One with a comparer has to wait.
        if (collection.ComparerType is null)
        {
            collection.Fill(blank, comparer, items);
        }
        else
        {
            _keyedFills.Push(() => collection.Fill(blank, comparer, items));
        }
    }
}
