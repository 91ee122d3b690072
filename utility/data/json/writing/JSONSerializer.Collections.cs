/*
 * Turns arrays, lists and dictionaries into JSON. GetElementsJSON first writes the elements in
 * order, through the custom serializer if there is one and otherwise through GetValueJSON, and the
 * method for the kind of collection then wraps the result. Sparse mode replaces the full row of
 * elements by a size, the positions that hold something and the values at them.
 */
using System.Collections;

namespace Ketterlin;

public partial class JSONSerializer
{
    private static JSONObject GetSparseJSON(JSONField size, string positionsKey, JSONValue?[] elements)
    {
        // Tests the written JSON, not the source element, so an element that was written as null
        // is left out too. For null, 5, null, 7 the positions are 1 and 3 and the values 5 and 7;
        // only the size of 4 can tell the reader about nulls at the end.
        int[] positions = [.. Enumerable.Range(0, elements.Length).Where(position => elements[position] is not null)];
        return new JSONObject([
            size,
            new(positionsKey, positions.SelectArray(JSONValue? (position) => new JSONIntValue(position))),
            new(JSONKeys.Values, positions.SelectArray(position => elements[position])),
        ]);
    }

    private JSONValue GetArrayJSON(
        Array array,
        Type elementType,
        CustomJSONSerializer? customSerializer,
        bool sparseMode
    )
    {
        if (array.Rank > JSONShapes.HighestRank)
        {
            throw new JSONSerializationException($"Cannot serialize array of rank: {array.Rank}");
        }

        // Positions are flat whatever the rank: a 2 by 3 array has positions 0 to 5, and its
        // dimensions are written as "2,3".
        var flattened = Enumerable.Range(0, array.Length).Select(i => array.GetValue(JSONShapes.IndicesOf(array, i)));
        var elements = GetElementsJSON(flattened, elementType, customSerializer);
        var size =
            array.Rank == 1
                ? new JSONField(JSONKeys.Length, array.Length)
                : new JSONField(
                    JSONKeys.Dimensions,
                    string.Join(',', Enumerable.Range(0, array.Rank).Select(array.GetLength))
                );

        if (sparseMode)
        {
            return GetSparseJSON(size, JSONKeys.Indices, elements);
        }

        // The JSON array already shows the length of a one-dimensional array, but six flat values
        // could be 2 by 3 or 3 by 2.
        return array.Rank == 1 ? new JSONArrayValue(elements) : new JSONObject([size, new(JSONKeys.Values, elements)]);
    }

    private JSONValue GetListJSON(
        IEnumerable list,
        Type elementType,
        CustomJSONSerializer? customSerializer,
        bool sparseMode
    )
    {
        var elements = GetElementsJSON(list, elementType, customSerializer);
        return sparseMode
            ? GetSparseJSON(new JSONField(JSONKeys.Count, elements.Length), JSONKeys.Keys, elements)
            : new JSONArrayValue(elements);
    }

    private JSONObject GetDictionaryJSON(IDictionary dictionary, CustomJSONSerializer? customSerializer)
    {
        var types = JSONShapes.KeyAndValueTypesOf(dictionary.GetType());
        // Keys and values are paired by index from here on, which relies on the dictionary listing
        // both in the same order.
        var (keys, values) = (dictionary.Keys.GetCollectionElements(), dictionary.Values.GetCollectionElements());
        if (types[0] == typeof(string))
        {
            var written = GetElementsJSON(values, types[1], customSerializer);
            return new JSONObject(keys.SelectArray((key, i) => new JSONField((string)key!, written[i])));
        }

        // The custom serializer is meant for the values, so the keys are written without it.
        return new JSONObject([
            new(JSONKeys.Keys, GetElementsJSON(keys, types[0], null)),
            new(JSONKeys.Values, GetElementsJSON(values, types[1], customSerializer)),
        ]);
    }

    /// <summary>
    /// A null element keeps its place in the result, since callers use the index as a position or
    /// to find the key. A custom serializer is handed nulls as well; without one they are written
    /// as null directly.
    /// </summary>
    private JSONValue?[] GetElementsJSON(IEnumerable elements, Type elementType, CustomJSONSerializer? customSerializer)
    {
        List<JSONValue?> written = [];
        foreach (var element in elements)
        {
            written.Add(
                customSerializer is not null ? customSerializer.Serialize(this, elementType, element)
                : element is not null ? GetValueJSON(element.GetType(), element, elementType)
                : null
            );
        }

        return [.. written];
    }
}
