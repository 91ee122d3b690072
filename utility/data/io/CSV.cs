namespace Ketterlin;

/// <summary>Single lines of comma-separated text.</summary>
public static class CSV
{
    private const string Quote = "\"";
    private const string DoubledQuote = Quote + Quote;

    /// <summary>A blank field is null, and a comma at the very end opens no further field.</summary>
    public static List<string?> ParseLine(string line)
    {
        List<string?> fields = [];
        var (start, isOutsideQuotes) = (0, true);
        for (var i = 0; i < line.Length; i++)
        {
            isOutsideQuotes ^= line[i] == '"';
            if (line[i] == ',' && isOutsideQuotes)
            {
                fields.Add(ParseField(line[start..i]));
                start = i + 1;
            }
        }

        if (start < line.Length)
        {
            fields.Add(ParseField(line[start..]));
        }

        return fields;
    }

    /// <summary>Columns without a field are null. Surplus fields are dropped, and an error is logged.</summary>
    public static string?[] ParseLine(string line, int numColumns)
    {
        var fields = ParseLine(line).ToArray();
        if (fields.Length > numColumns)
        {
            Log.Error("More fields than expected in CSV line.");
        }

        Array.Resize(ref fields, numColumns);
        return fields;
    }

    /// <summary>Quotes the fields that need it and trims the others. No line end is added.</summary>
    public static string CreateLine(params object?[] fields) =>
        string.Join(',', fields.Select(field => CreateField(FormattableString.Invariant($"{field}"))));

    private static string CreateField(string text) =>
        text.AsSpan().ContainsAny(",\"\n\r") ? Quote + text.Replace(Quote, DoubledQuote) + Quote : text.Trim();

    /// <summary>A quote that opens the field and is never closed is kept as part of the text.</summary>
    private static string? ParseField(string field) =>
        field.Trim() switch
        {
            "" => null,
            ['"', .. var quoted, '"'] => quoted.Replace(DoubledQuote, Quote),
            var bare => bare.Replace(DoubledQuote, Quote),
        };
}
