using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Ketterlin;

// The entries of the sparse, multidimensional and keyed forms are taken by position, not by name.
public partial class JSONDeserializer
{
    private static JSONValue?[] ElementsOf(JSONValue? json) => Expect<JSONArrayValue>(json).Elements;

    private static JSONValue? EntryOf(JSONValue form, int position) =>
        Expect<JSONObject>(form).Fields.ElementAtOrDefault(position) is { } entry
            ? entry.JSONValue
            : throw new JSONSerializationException($"A collection lacks its entry number: {position}");

    private static void RequireCount(long expected, JSONValue?[] values)
    {
        if (values.Length != expected)
        {
            throw new JSONSerializationException($"A collection that needs {expected} values has: {values.Length}");
        }
    }

    private static List<(int Position, JSONValue? Json)> DenseElements(JSONValue? values) =>
        [.. ElementsOf(values).Index()];

    private static List<(int Position, JSONValue? Json)> SparseElements(JSONValue form)
    {
        var (positions, values) = (ElementsOf(EntryOf(form, 1)), ElementsOf(EntryOf(form, 2)));
        RequireCount(positions.Length, values);
        return [.. positions.Select(JSONScalars.ReadInt).Zip(values)];
    }

    private static int? ReadOptionalID(JSONValue? json) => json is null ? null : JSONScalars.ReadInt(json);

    /// <returns>Null if the type is not an array, a list or a dictionary.</returns>
    private object? GetCollectionObject(
        Type type,
        JSONValue json,
        object? parentObject,
        FieldInfo? fieldInfo,
        CustomJSONSerializer? serializer,
        JSONFieldMode mode
    )
    {
        var sparseMode = mode is JSONFieldMode.SparseArray;
        if (JSONShapes.IsDictionary(type))
        {
            var typeArguments = JSONShapes.KeyAndValueTypesOf(type);
            return GetDictionaryObject(typeArguments, Expect<JSONObject>(json), parentObject, fieldInfo, serializer);
        }

        if (!JSONShapes.IsList(type))
        {
            return null;
        }

        var elementType = JSONShapes.ElementTypeOf(type);
        return type.IsArray
            ? GetArrayObject(elementType, type.GetArrayRank(), json, parentObject, fieldInfo, serializer, sparseMode)
            : GetListObject(elementType, json, parentObject, fieldInfo, serializer, sparseMode);
    }

    private Array GetArrayObject(
        Type elementType,
        int rank,
        JSONValue jsonValue,
        object? parentObject,
        FieldInfo? fieldInfo,
        CustomJSONSerializer? serializer,
        bool sparseMode
    )
    {
        if (rank > JSONShapes.HighestRank)
        {
            throw new JSONSerializationException($"Cannot deserialize array of rank: {rank}");
        }

        var elements = sparseMode
            ? SparseElements(jsonValue)
            : DenseElements(rank == 1 ? jsonValue : EntryOf(jsonValue, 1));
        var lengths = rank == 1 && !sparseMode ? [elements.Count] : ReadLengths(EntryOf(jsonValue, 0), rank);
        if (rank > 1 && !sparseMode)
        {
            RequireCount(
                lengths.Aggregate(1L, (size, length) => checked(size * length)),
                ElementsOf(EntryOf(jsonValue, 1))
            );
        }

        var array = Array.CreateInstance(elementType, lengths);
        var step = new ElementStep(this, elementType, parentObject, fieldInfo, serializer);
        if (step.YieldsEngineObjects)
        {
            elements.RemoveAll(element => element.Json is null);
            var ids = elements.ConvertAll(element => JSONScalars.ReadInt(element.Json));
            Defer(
                sparseMode || ids.Count < array.Length
                    ? new EngineObjectArrayReference(array, ids, elements.ConvertAll(element => element.Position))
                    : new EngineObjectArrayReference(array, ids)
            );
            return array;
        }

        foreach (var (position, json) in elements)
        {
            ReadAndStore(() => step.Read(json), value => array.SetValue(value, JSONShapes.IndicesOf(array, position)));
        }

        return array;
    }

    private static int[] ReadLengths(JSONValue? size, int rank) =>
        JSONScalars.ReadText(size).Split(',') is var lengths && lengths.Length == rank
            ? lengths.SelectArray(length => int.Parse(length, CultureInfo.InvariantCulture))
            : throw new JSONSerializationException(
                $"An array of rank {rank} cannot have the size: {JSONScalars.ReadText(size)}"
            );

    /// <summary>Always a plain list, whatever kind was declared.</summary>
    private IList GetListObject(
        Type elementType,
        JSONValue jsonValue,
        object? parentObject,
        FieldInfo? fieldInfo,
        CustomJSONSerializer? serializer,
        bool sparseMode
    )
    {
        var step = new ElementStep(this, elementType, parentObject, fieldInfo, serializer);
        var elements = sparseMode ? SparseElements(jsonValue) : DenseElements(jsonValue);
        var count =
            sparseMode ? JSONScalars.ReadInt(EntryOf(jsonValue, 0))
            : step.YieldsEngineObjects ? 0
            : elements.Count;
        var list = TypeUtils.CreateList(elementType, Array.CreateInstance(elementType, count));
        if (step.YieldsEngineObjects)
        {
            var ids = elements.ConvertAll(element => ReadOptionalID(element.Json));
            var positions = sparseMode ? elements.ConvertAll(element => element.Position) : null;
            Defer(new EngineObjectListReference(list, ids, positions));
            return list;
        }

        foreach (var (position, json) in elements)
        {
            ReadAndStore(() => step.Read(json), value => list[position] = value);
        }

        return list;
    }

    /// <summary>Always a plain dictionary, whatever kind was declared.</summary>
    private IDictionary GetDictionaryObject(
        Type[] typeArguments,
        JSONObject dictionaryObject,
        object? parentObject,
        FieldInfo? fieldInfo,
        CustomJSONSerializer? serializer
    )
    {
        // The writer never passes keys through the converter.
        var keyStep = new ElementStep(this, typeArguments[0], parentObject, fieldInfo, null);
        var valueStep = new ElementStep(this, typeArguments[1], parentObject, fieldInfo, serializer);
        var pendingBefore = _unresolvedEngineObjectReferences.Count;

        List<object?> keys,
            values;
        if (typeArguments[0] == typeof(string))
        {
            keys = [.. dictionaryObject.Fields.Select(entry => entry.Name)];
            values = dictionaryObject.Fields.SelectList(entry => valueStep.ReadValueOrID(entry.JSONValue, entry.Name));
        }
        else
        {
            var keyTexts = ElementsOf(EntryOf(dictionaryObject, 0));
            var valueTexts = ElementsOf(EntryOf(dictionaryObject, 1));
            RequireCount(keyTexts.Length, valueTexts);
            keys = keyTexts.SelectList((json, i) => keyStep.ReadValueOrID(json, $"Key {i}"));
            values = valueTexts.SelectList((json, i) => valueStep.ReadValueOrID(json, $"Value {i}"));
        }

        var dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(typeArguments))!;
        var hasUnfinishedStructs =
            _unresolvedEngineObjectReferences.Count > pendingBefore
            && typeArguments.Any(type => type.IsValueType && !JSONScalars.Handles(type));
        if (keyStep.YieldsEngineObjects || valueStep.YieldsEngineObjects || hasUnfinishedStructs)
        {
            Defer(
                new EngineObjectDictionaryReference(
                    dictionary,
                    keys,
                    values,
                    keyStep.YieldsEngineObjects,
                    valueStep.YieldsEngineObjects
                )
            );
            return dictionary;
        }

        foreach (var (key, value) in keys.Zip(values))
        {
            dictionary.Add(key!, value);
        }

        return dictionary;
    }

    /// <summary>Reads the elements, the keys or the values of one collection.</summary>
    private sealed class ElementStep(
        JSONDeserializer reader,
        Type type,
        object? parentObject,
        FieldInfo? fieldInfo,
        CustomJSONSerializer? converter
    )
    {
        public bool YieldsEngineObjects => converter is null && IsResolvableEngineObjectType(type);

        public object? ReadValueOrID(JSONValue? json, string name) =>
            YieldsEngineObjects ? ReadOptionalID(json) : Read(json, name);

        public object? Read(JSONValue? json, string name = "")
        {
            var value = converter is null
                ? reader.GetObject(type, new JSONField(name, json), parentObject, fieldInfo, isElement: true)
                : converter.Deserialize(reader, type, json);
            return value is null || type.IsInstanceOfType(value)
                ? value
                : Convert.ChangeType(value, Nullable.GetUnderlyingType(type) ?? type, CultureInfo.InvariantCulture);
        }
    }
}
