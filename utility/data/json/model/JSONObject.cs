using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

/// <summary>Fields in the order given. Names may repeat, and a lookup takes the first of a name.</summary>
/// <param name="fields">Not copied.</param>
public sealed partial class JSONObject(JSONField[] fields) : JSONValue
{
    private JSONField[] _fields = fields;

    /// <summary>The array itself. Adding a field replaces it with another.</summary>
    public JSONField[] Fields => _fields;

    public int FieldCount => _fields.Length;

    public override object GetRawObject() => _fields;

    /// <exception cref="ArgumentException">No field has the name.</exception>
    public JSONField GetField(string fieldName) =>
        FindField(fieldName) ?? throw new ArgumentException($"JSON field not found: {fieldName}");

    public bool TryGetField(string fieldName, [NotNullWhen(true)] out JSONField? field) =>
        (field = FindField(fieldName)) is not null;

    public bool HasField(string fieldName) => FindField(fieldName) is not null;

    /// <summary>The default value for JSON's null; and, with a logged error, for a missing field or another type.</summary>
    public T? GetFieldValue<T>(string fieldName)
    {
        if (FindField(fieldName) is not { } field)
        {
            Log.Error($"JSON field was not found: {fieldName}");
            return default;
        }

        TryGetRawObject(field, out T? result);
        return result;
    }

    /// <summary>
    /// Takes the first field of the name that holds a <typeparamref name="T"/>, and logs an error for each one before
    /// it that holds another type. JSON's null counts if <typeparamref name="T"/> can be null.
    /// </summary>
    public bool TryGetFieldValue<T>(string fieldName, out T? result)
    {
        foreach (var field in _fields)
        {
            if (field.Name == fieldName && TryGetRawObject(field, out result))
            {
                return true;
            }
        }

        result = default;
        return false;
    }

    public void AppendField(JSONField field) => _fields = _fields.WithAddedElement(field);

    /// <param name="index">From 0 to <see cref="FieldCount"/>, both included.</param>
    public void InsertField(JSONField field, int index) => _fields = _fields.WithInsertedElement(field, index);

    /// <summary>Replaces the first field of the same name, if there is one.</summary>
    public bool TryReplaceField(JSONField newField)
    {
        var index = Array.FindIndex(_fields, field => field.Name == newField.Name);
        if (index >= 0)
        {
            ReplaceField(index, newField);
        }

        return index >= 0;
    }

    public void ReplaceField(int fieldIndex, JSONField newField) => _fields[fieldIndex] = newField;

    /// <summary>The raw object of the first field of a name, or null. Nothing is logged.</summary>
    internal object? FindRawObject(string fieldName) => FindField(fieldName)?.JSONValue?.GetRawObject();

    private static bool TryGetRawObject<T>(JSONField field, out T? result)
    {
        var raw = field.JSONValue?.GetRawObject();
        if (raw is T match)
        {
            result = match;
            return true;
        }

        if (raw is not null)
        {
            Log.Error($"JSON field is not {typeof(T).FullName}: {field.Name}");
        }

        result = default;
        return raw is null && result is null;
    }

    private JSONField? FindField(string fieldName) => Array.Find(_fields, field => field.Name == fieldName);
}
