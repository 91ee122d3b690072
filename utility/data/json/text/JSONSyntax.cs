using System.Runtime.CompilerServices;

namespace Ketterlin;

/// <summary>The rules that the printer and the parser share.</summary>
internal static class JSONSyntax
{
    public const string Null = "null";
    public const string True = "true";
    public const string False = "false";

    /// <summary>The most levels that a text, or an object graph, may nest.</summary>
    public const int MaximumDepth = 1000;

    private const string Quote = "\"";
    private const string EscapedQuote = "\\\"";

    /// <summary>Also false where the thread's stack is too small for the usual limit.</summary>
    public static bool CanDescendTo(int depth) =>
        depth <= MaximumDepth && RuntimeHelpers.TryEnsureSufficientExecutionStack();

    public static string QuoteString(string value) => Quote + value.Replace(Quote, EscapedQuote) + Quote;

    public static string UnquoteString(string quoted) => quoted[1..^1].Replace(EscapedQuote, Quote);

    /// <summary>Names are never escaped, so one that would seem to end early cannot be written.</summary>
    public static string QuoteName(string name)
    {
        var quoted = Quote + name + Quote;
        return FindEndOfName(quoted + ':', 0) == quoted.Length ? quoted : throw AmbiguousName(name);
    }

    /// <summary>
    /// The position just after the first quote that a colon follows. Null if there is none, or if another field seems
    /// to begin before it: that is a field which has lost its colon, not one long name.
    /// </summary>
    public static int? FindEndOfName(string text, int start)
    {
        if (CharAt(text, start) != '"')
        {
            return null;
        }

        var isOutsideQuotes = false;
        for (var i = start + 1; i < text.Length; i++)
        {
            if (text[i] != '"')
            {
                continue;
            }

            if (CharAt(text, SkipLayout(text, i + 1)) == ':')
            {
                return i + 1;
            }

            if (isOutsideQuotes && text[SkipLayoutBackwards(text, i) - 1] is ',' or '{')
            {
                return null;
            }

            isOutsideQuotes = !isOutsideQuotes;
        }

        return null;
    }

    public static int SkipLayout(string text, int position)
    {
        while (position < text.Length && IsLayout(text[position]))
        {
            position++;
        }

        return position;
    }

    public static int SkipLayoutBackwards(string text, int position)
    {
        while (position > 0 && IsLayout(text[position - 1]))
        {
            position--;
        }

        return position;
    }

    public static FormatException TooDeep() =>
        new($"JSON is nested too deeply. The limit in levels is: {MaximumDepth}");

    public static FormatException AmbiguousName(string name) =>
        new($"The quotes in a JSON field name would not read back as written: {name}");

    public static ArgumentOutOfRangeException MissingName(int position) =>
        new(nameof(position), $"A JSON field must begin with a quoted name and a colon, at position: {position}");

    private static char? CharAt(string text, int position) => position < text.Length ? text[position] : null;

    private static bool IsLayout(char character) => char.IsWhiteSpace(character) || char.IsControl(character);
}
