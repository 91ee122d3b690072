/*
 * Converts an object from and to text. Incoming text is cut into tokens and joined again without
 * what lay between them before the parser reads the fields. Outgoing text is first built compact;
 * if whitespace is wanted, the scanner splits that result and line breaks and tabs are put between
 * its tokens.
 */
using System.Text;

namespace Ketterlin;

public sealed partial class JSONObject
{
    /// <inheritdoc cref="JSONValue.FromString" path="/exception"/>
    public JSONObject(string jsonString)
        : this(new JSONParser(StripFormattingFromJSONString(jsonString)).ReadFields()) { }

    public override string GetJSONString(bool withWhitespace) => JSONPrinter.Print(this, withWhitespace);

    internal override string Print(JSONPrinter printer, bool withWhitespace)
    {
        var compact = $"{{{printer.PrintMembers(_fields, printer.PrintField)}}}";
        return withWhitespace ? FormatJSONString(compact) : compact;
    }

    private static string FormatJSONString(string jsonString)
    {
        var indented = new StringBuilder();
        foreach (var token in JSONScanner.Scan(jsonString))
        {
            // An object or array after a colon starts on a line of its own, while a plain value
            // stays beside its name.
            var followsBreak =
                token.Kind is JSONTokenKind.Close
                || token.Previous is { Kind: JSONTokenKind.Comma } or { IsOpening: true }
                || token is { IsOpening: true, Previous.Kind: JSONTokenKind.Colon };
            if (token is { Kind: JSONTokenKind.Close, Previous.IsOpening: true })
            {
                // An empty object or array still gets the line that its first member would have had.
                indented.Append('\n').Append('\t', token.Depth + 1);
            }

            if (followsBreak)
            {
                // An opening token's depth already counts the level it opens, a closing token's no
                // longer does. Taking one off puts both brackets in the same column.
                indented.Append('\n').Append('\t', token.IsOpening ? token.Depth - 1 : token.Depth);
            }

            indented.Append(token.Kind is JSONTokenKind.Colon ? " : " : jsonString[token.Range]);
        }

        return indented.ToString();
    }

    private static string StripFormattingFromJSONString(string jsonString) =>
        string.Concat(JSONScanner.Scan(jsonString).Select(token => jsonString[token.Range]));
}
