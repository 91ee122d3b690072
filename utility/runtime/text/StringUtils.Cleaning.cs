using System.Globalization;
using System.Text;

namespace Ketterlin;

public static partial class StringUtils
{
    public static string RemoveWhiteSpace(string str) => Keep(str, c => !char.IsWhiteSpace(c));

    /// <summary>Replaces typographic dashes, quotation marks and the ellipsis with their ASCII look-alikes.</summary>
    public static string ReplaceSmartCharacters(string str)
    {
        var plain = new StringBuilder(str.Length);
        foreach (var c in str)
        {
            plain.Append(
                c switch
                {
                    '\u2013' or '\u2014' or '\u2015' => "-",
                    '\u2017' => "_",
                    '\u2018' or '\u2019' or '\u201B' or '\u2032' => "'",
                    '\u201A' => ",",
                    '\u201C' or '\u201D' or '\u201E' or '\u2033' => "\"",
                    '\u2026' => "...",
                    _ => new ReadOnlySpan<char>(in c),
                }
            );
        }

        return plain.ToString();
    }

    public static string ReplaceDiacritics(string text) =>
        Keep(text.Normalize(NormalizationForm.FormD), c => char.GetUnicodeCategory(c) != UnicodeCategory.NonSpacingMark)
            .Normalize(NormalizationForm.FormC);

    /// <summary>Keeps ASCII letters, digits and the underscore, and if allowed the blank and ASCII punctuation.</summary>
    public static string Santise(string? input, bool allowPunctuationAndSpaces, bool replaceDiacritics)
    {
        if (string.IsNullOrEmpty(input))
        {
            return "";
        }

        return Keep(
            replaceDiacritics ? ReplaceDiacritics(input) : input,
            c =>
                char.IsAsciiLetterOrDigit(c)
                || (allowPunctuationAndSpaces ? c == ' ' || IsAsciiPunctuation(c) : c == '_')
        );
    }

    /// <summary>Cuts a text down to the characters of an identifier.</summary>
    public static string Variableize(string? input, bool lowercaseFirstLetter, bool addUnderscorePrefix)
    {
        var name = Santise(input, allowPunctuationAndSpaces: false, replaceDiacritics: false);
        if (lowercaseFirstLetter)
        {
            name = Inflector.Uncapitalize(name);
        }

        return addUnderscorePrefix ? "_" + name : name;
    }

    /// <summary>
    /// Makes a title of the ASCII letters and digits: "runtimeSoundPool" becomes "Runtime Sound Pool". A word starts
    /// after whitespace and where lower case turns to upper; punctuation vanishes without starting one.
    /// </summary>
    public static string Titelize(string? input)
    {
        var title = new StringBuilder();
        var previous = '\0';
        foreach (var c in input.AsSpan())
        {
            if (char.IsAsciiLetterOrDigit(c))
            {
                if (title.Length == 0)
                {
                    title.Append(char.ToUpperInvariant(c));
                }
                else if (char.IsWhiteSpace(previous) || (char.IsUpper(c) && char.IsLower(previous)))
                {
                    title.Append(' ').Append(char.ToUpperInvariant(c));
                }
                else
                {
                    title.Append(c);
                }
            }

            previous = c;
        }

        return title.ToString();
    }

    public static string Capitalise(string word) => char.ToUpperInvariant(word[0]) + word[1..];

    private static string Keep(string text, Func<char, bool> passes) => new([.. text.Where(passes)]);
}
