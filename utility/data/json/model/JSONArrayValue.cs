/*
 * Wraps an array as a JSON value and keeps the reference, so a later write to that array changes
 * what is printed.
 */
namespace Ketterlin;

public sealed class JSONArrayValue(JSONValue?[] elements) : JSONValue
{
    private readonly JSONValue?[] _elements = elements;

    public int Length => _elements.Length;

    /// <summary>The array itself, not a copy.</summary>
    public JSONValue?[] Elements => _elements;

    public override string GetJSONString(bool withWhitespace) => JSONPrinter.Print(this, withWhitespace);

    public override object GetRawObject() => _elements;

    internal override string Print(JSONPrinter printer, bool withWhitespace)
    {
        // The break goes before each element, the first included, but not before the closing
        // bracket.
        var lead = withWhitespace ? "\n" : "";
        return $"[{printer.PrintMembers(_elements, element => lead + printer.PrintValue(element, withWhitespace))}]";
    }
}
