/*
 * Pairs a name with a JSON value, both replaceable later. The typed constructors wrap their
 * argument and end in the primary one.
 */
namespace Ketterlin;

/// <summary>A name and its value, which is null for JSON's null.</summary>
public sealed class JSONField(string name, JSONValue? value)
{
    private string _name = name;
    private JSONValue? _value = value;

    public JSONField(string name)
        : this(name, (JSONValue?)null) { }

    /// <summary>
    /// A null string still gets a JSONStringValue around it, so JSONValue is not null here, unlike
    /// after a null JSONObject.
    /// </summary>
    public JSONField(string name, string? value)
        : this(name, new JSONStringValue(value)) { }

    public JSONField(string name, int value)
        : this(name, new JSONIntValue(value)) { }

    public JSONField(string name, float value)
        : this(name, new JSONFloatValue(value)) { }

    public JSONField(string name, bool value)
        : this(name, new JSONBooleanValue(value)) { }

    /// <summary>
    /// Without the cast, overload resolution would pick this same constructor again.
    /// </summary>
    public JSONField(string name, JSONObject? value)
        : this(name, (JSONValue?)value) { }

    public JSONField(string name, JSONValue?[] values)
        : this(name, new JSONArrayValue(values)) { }

    public string Name => _name;

    public JSONValue? JSONValue => _value;

    /// <inheritdoc cref="JSONValue.FromString"/>
    public static JSONField FromString(string jsonFieldString)
    {
        var text = jsonFieldString.Trim();
        var end = JSONSyntax.FindEndOfName(text, 0) ?? throw JSONSyntax.MissingName(0);
        // The search starts behind the closing quote, so a colon inside the name does not count.
        // For "a":1 the end is 3, the name is the slice 1..2 and the value starts at 4.
        var colon = text.IndexOf(':', end);
        return new JSONField(text[1..(end - 1)], JSONValue.FromString(text[(colon + 1)..].Trim()));
    }

    public void SetName(string name) => _name = name;

    public void SetValue(JSONValue? value) => _value = value;

    /// <inheritdoc cref="JSONValue.GetJSONString"/>
    public string GetJSONString(bool withWhitespace) =>
        $"{JSONSyntax.QuoteName(_name)}:{JSONPrinter.Print(_value, withWhitespace)}";
}
