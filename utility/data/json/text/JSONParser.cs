/*
 * Walks once over the tokens that JSONScanner makes of the text and builds the matching tree of
 * values. The reading methods share the cursor _next: they start at the token it stands on and
 * leave it just past what they have read. ReadMembers recurses through ReadField and
 * ReadNestedValue for whatever lies inside a bracket. The cursor never goes back, so one instance
 * reads its text once.
 */
using System.Globalization;

namespace Ketterlin;

/// <summary>Builds values from the tokens of a text, whose structure the scanner has already checked.</summary>
internal sealed class JSONParser(string text)
{
    private readonly List<JSONToken> _tokens = JSONScanner.Scan(text);
    private int _next;

    /// <summary>
    /// A word without a point must fit an int: 12 is read as 12, while 3000000000 throws an
    /// OverflowException.
    /// </summary>
    public static JSONValue? ParseWord(string word) =>
        word switch
        {
            JSONSyntax.True => new JSONBooleanValue(true),
            JSONSyntax.False => new JSONBooleanValue(false),
            JSONSyntax.Null => null,
            _ when word.Contains('.') => new JSONFloatValue(JSONFloatValue.Parse(word)),
            _ => new JSONIntValue(int.Parse(word, CultureInfo.InvariantCulture)),
        };

    /// <inheritdoc cref="JSONFailure.Log"/>
    public static bool LogFailure(string valueText) =>
        JSONFailure.Log($"JSON Deserializer failed to parse json value string:\n{valueText}");

    public JSONValue? ReadValue() =>
        _tokens[_next].Kind switch
        {
            JSONTokenKind.OpenObject => new JSONObject(ReadFields()),
            JSONTokenKind.OpenArray => ReadArray(),
            JSONTokenKind.String => new JSONStringValue(JSONSyntax.UnquoteString(Take())),
            _ => ParseWord(Take()),
        };

    public JSONArrayValue ReadArray() => new(ReadMembers(ReadNestedValue));

    public JSONField[] ReadFields() =>
        _tokens[_next].Kind is JSONTokenKind.OpenObject
            ? ReadMembers(ReadField)
            : throw new FormatException($"The JSON text is not an object: {text}");

    private JSONField ReadField()
    {
        // Names are written without escapes, so unlike a string value a name only loses its outer
        // quotes.
        var name = Take()[1..^1];
        _next++;
        return new JSONField(name, ReadNestedValue());
    }

    /// <summary>Reads from an opening bracket to its closing one. Commas with nothing between them are passed over.</summary>
    private T[] ReadMembers<T>(Func<T> readMember)
    {
        // The scanner has already held the text to MaximumDepth, so what this can still catch is a
        // thread with too little stack left.
        if (!JSONSyntax.CanDescendTo(_tokens[_next++].Depth))
        {
            throw JSONSyntax.TooDeep();
        }

        List<T> members = [];
        while (_tokens[_next].Kind is not JSONTokenKind.Close)
        {
            if (_tokens[_next].Kind is JSONTokenKind.Comma)
            {
                _next++;
            }
            else
            {
                members.Add(readMember());
            }
        }

        _next++;
        return [.. members];
    }

    private JSONValue? ReadNestedValue()
    {
        var first = _next;
        try
        {
            return ReadValue();
        }
        catch when (LogFailure(TextOfValueAt(first)))
        {
            throw;
        }
    }

    private string TextOfValueAt(int first)
    {
        // The value ends at the first token that is back at the depth outside it. In {"a":[1,2]}
        // the colon before the array has depth 1, the opening bracket and the members have 2, and
        // the closing bracket has 1 again. The outermost value has no token before it and must not
        // come here.
        var outerDepth = _tokens[first - 1].Depth;
        var last = _tokens.FindIndex(first, token => token.Depth == outerDepth);
        return text[_tokens[first].Start.._tokens[last].End];
    }

    private string Take() => text[_tokens[_next++].Range];
}
