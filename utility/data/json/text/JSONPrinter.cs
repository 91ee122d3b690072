namespace Ketterlin;

/// <summary>Prints one document, and makes sure that the text will read back as that document.</summary>
internal sealed class JSONPrinter
{
    /// <summary>Every name and string as it was printed, in order.</summary>
    private readonly List<string> _quotedTexts = [];

    private string? _nameWithQuotes;
    private int _depth;

    public static string Print(JSONValue? value, bool withWhitespace)
    {
        var printer = new JSONPrinter();
        try
        {
            var text = printer.PrintValue(value, withWhitespace);

            // Without such a name a text has only one reading.
            return printer._nameWithQuotes is { } name && !printer.ReadsBack(text)
                ? throw JSONSyntax.AmbiguousName(name)
                : text;
        }
        catch (ArgumentOutOfRangeException) when (printer._nameWithQuotes is { } name)
        {
            // The scanner has lost a field's name altogether.
            throw JSONSyntax.AmbiguousName(name);
        }
    }

    public string PrintValue(JSONValue? value, bool withWhitespace) =>
        value?.Print(this, withWhitespace) ?? JSONSyntax.Null;

    public string PrintString(string value) => Remember(JSONSyntax.QuoteString(value));

    public string PrintField(JSONField field)
    {
        if (field.Name.Contains('"'))
        {
            _nameWithQuotes ??= field.Name;
        }

        return $"{Remember(JSONSyntax.QuoteName(field.Name))}:{PrintValue(field.JSONValue, withWhitespace: false)}";
    }

    public string PrintMembers<T>(T[] members, Converter<T, string> printMember)
    {
        if (!JSONSyntax.CanDescendTo(++_depth))
        {
            throw JSONSyntax.TooDeep();
        }

        var text = string.Join(',', Array.ConvertAll(members, printMember));
        _depth--;
        return text;
    }

    private string Remember(string quotedText)
    {
        _quotedTexts.Add(quotedText);
        return quotedText;
    }

    private bool ReadsBack(string text) =>
        JSONScanner
            .Scan(text)
            .Where(token => token.Kind is JSONTokenKind.Name or JSONTokenKind.String)
            .Select(token => text[token.Range])
            .SequenceEqual(_quotedTexts);
}
