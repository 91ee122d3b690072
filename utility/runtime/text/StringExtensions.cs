using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Ketterlin;

/// <summary>Joining, cutting and searching texts. Every comparison is ordinal.</summary>
public static class StringExtensions
{
    public static string Combine(this string[] strings) => string.Concat(strings);

    public static string Combine(this string[] strings, char seperator) => string.Join(seperator, strings);

    public static bool Contains(this string s, char c) => s.Contains(c);

    public static string Trim(this string s, char trimCharacter) => s.Trim(trimCharacter);

    public static string RemoveFromStart(this string s, string substring) =>
        s.StartsWith(substring, StringComparison.Ordinal) ? s[substring.Length..] : s;

    public static string RemoveFromEnd(this string s, string substring) =>
        s.EndsWith(substring, StringComparison.Ordinal) ? s[..^substring.Length] : s;

    /// <summary>The text before the last occurrence, or all of it when there is none.</summary>
    public static string TrimFromLastIndexOF(this string s, char c) => Before(s, s.LastIndexOf(c));

    /// <inheritdoc cref="TrimFromLastIndexOF(string, char)"/>
    public static string TrimFromLastIndexOF(this string s, string substring) =>
        Before(s, s.LastIndexOf(substring, StringComparison.Ordinal));

    /// <summary>Counts occurrences that do not overlap. The empty text never occurs.</summary>
    public static int CountOccurencesOf(this string s, string substring) => s.AsSpan().Count(substring);

    public static int CountOccurencesOf(this string s, char c) => s.AsSpan().Count(c);

    /// <summary>Where the n-th occurrence starts, counting from 1 and allowing overlaps; -1 when there is none.</summary>
    public static int NthIndexOf(this string s, int n, string match) => FindNth(s, n, match);

    /// <inheritdoc cref="NthIndexOf(string, int, string)"/>
    public static int NthIndexOf(this string s, int n, char c) => FindNth(s, n, [c]);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? s) => string.IsNullOrEmpty(s);

    public static void Clear(this StringBuilder stringBuilder) => stringBuilder.Length = 0;

    /// <summary>Appends each object's text, or "null" for a missing one.</summary>
    public static StringBuilder Append(this StringBuilder stringBuilder, object? obj1, object? obj2) =>
        stringBuilder.Append(StringUtils.TextOf(obj1)).Append(StringUtils.TextOf(obj2));

    /// <inheritdoc cref="Append(StringBuilder, object, object)"/>
    public static StringBuilder Append(this StringBuilder stringBuilder, object? obj1, object? obj2, object? obj3) =>
        Append(stringBuilder, obj1, obj2).Append(StringUtils.TextOf(obj3));

    public static StringBuilder AppendLine(this StringBuilder stringBuilder, object? obj1, object? obj2) =>
        Append(stringBuilder, obj1, obj2).AppendLine();

    public static StringBuilder AppendLine(
        this StringBuilder stringBuilder,
        object? obj1,
        object? obj2,
        object? obj3
    ) => Append(stringBuilder, obj1, obj2, obj3).AppendLine();

    private static string Before(string s, int index) => index < 0 ? s : s[..index];

    private static int FindNth(ReadOnlySpan<char> text, int n, ReadOnlySpan<char> match)
    {
        var index = -1;
        for (var found = 0; found < n; found++)
        {
            var offset = index < text.Length ? text[(index + 1)..].IndexOf(match) : -1;
            if (offset < 0)
            {
                return -1;
            }

            index += offset + 1;
        }

        return index;
    }
}
