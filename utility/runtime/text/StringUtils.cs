using System.Globalization;
using System.Text;

namespace Ketterlin;

/// <summary>Cleans, lays out and inflects text, with the same result in every culture.</summary>
public static partial class StringUtils
{
    /// <summary>Adds the values to a search query, several of them as one bracketed OR or AND group.</summary>
    public static string AppendSearchTokens(string currentToken, string tokenPrefix, string[]? values, bool or)
    {
        if (values is null or [])
        {
            return currentToken;
        }

        var tokens = string.Join(or ? " OR " : " AND ", values.Select(value => tokenPrefix + value.Trim()));
        return values.Length == 1 ? $"{currentToken} {tokens}" : $"{currentToken} ({tokens})";
    }

    public static string GetParameterList(bool oneLine, params object?[] values) =>
        JoinParameters(oneLine, values.Select(TextOf));

    /// <param name="namesAndValues">A name, its value, the next name and so on.</param>
    public static string GetNamedParameterList(bool oneLine, params object?[] namesAndValues) =>
        JoinParameters(oneLine, namesAndValues.Chunk(2).Select(pair => $"{TextOf(pair[0])}: {TextOf(pair[1])}"));

    /// <param name="strings">At least one text.</param>
    public static string GetLongestCommonPrefix(params string[] strings)
    {
        var first = strings[0];
        return first[..strings.Min(other => first.AsSpan().CommonPrefixLength(other))];
    }

    /// <inheritdoc cref="SplitIntoLines(string, int, out int)"/>
    public static string SplitIntoLines(string text, int maxCharsInLine) => SplitIntoLines(text, maxCharsInLine, out _);

    /// <summary>Breaks each line at the first whitespace past the limit, so a line overruns rather than split a word.</summary>
    public static string SplitIntoLines(string text, int maxCharsInLine, out int numLines)
    {
        var lines = new StringBuilder(text.Length);
        var lineLength = 0;
        numLines = 1;
        foreach (var c in text)
        {
            if (lineLength >= maxCharsInLine && char.IsWhiteSpace(c))
            {
                lines.AppendLine();
                lineLength = 0;
                numLines++;
            }
            else
            {
                lines.Append(c);
                lineLength++;
            }
        }

        return lines.ToString();
    }

    /// <summary>Writes a duration as "mm:ss", or as "hh:mm:ss" from one hour on.</summary>
    /// <param name="time">Seconds; a negative time counts as none.</param>
    public static string GetTimeString(float time)
    {
        var milliseconds = time > 0 ? (long)Math.Round(time * (double)TimeSpan.MillisecondsPerSecond) : 0;
        var (allMinutes, seconds) = Math.DivRem(
            milliseconds / TimeSpan.MillisecondsPerSecond,
            TimeSpan.SecondsPerMinute
        );
        var (hours, minutes) = Math.DivRem(allMinutes, TimeSpan.MinutesPerHour);
        return hours > 0 ? $"{hours:00}:{minutes:00}:{seconds:00}" : $"{minutes:00}:{seconds:00}";
    }

    internal static string TextOf(object? value) =>
        value is null ? "null" : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string JoinParameters(bool oneLine, IEnumerable<string> parameters) =>
        string.Join(oneLine ? ", " : Environment.NewLine, parameters);
}
