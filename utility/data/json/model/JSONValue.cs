namespace Ketterlin;

/// <summary>
/// A node of a JSON document, in which a null reference stands for JSON's null. The text is this library's own dialect:
/// numbers have 32 bits, only a float has a ".", and the one escape is a backslash before a double quote in a string.
/// </summary>
public abstract class JSONValue
{
    /// <summary>Reads one value. A failure is logged with the text of each value around it, innermost first.</summary>
    /// <exception cref="FormatException">The text is malformed, cut short or nested too deeply.</exception>
    /// <exception cref="OverflowException">A number does not fit in 32 bits.</exception>
    /// <exception cref="ArgumentOutOfRangeException">A field lacks its quoted name and colon.</exception>
    public static JSONValue? FromString(string jsonValueString)
    {
        try
        {
            return jsonValueString switch
            {
                ['{', ..] => new JSONObject(jsonValueString),
                ['[', ..] => ParseArray(jsonValueString),
                ['"', ..] => new JSONParser(jsonValueString).ReadValue(),
                _ => JSONParser.ParseWord(jsonValueString),
            };
        }
        catch when (JSONParser.LogFailure(jsonValueString))
        {
            throw;
        }
    }

    /// <exception cref="FormatException">
    /// The text would not read back: it nests too deeply, or the quotes in a field's name would be taken for its end.
    /// </exception>
    public abstract string GetJSONString(bool withWhitespace);

    public abstract object? GetRawObject();

    /// <summary>The value's share of a larger text.</summary>
    internal virtual string Print(JSONPrinter printer, bool withWhitespace) => GetJSONString(withWhitespace);

    private static JSONArrayValue ParseArray(string jsonValueString) => new JSONParser(jsonValueString).ReadArray();
}
