namespace Ketterlin;

public static partial class StringUtils
{
    public static bool IsVowel(char c) => "aeiouAEIOU".Contains(c);

    public static bool IsAsciiNumber(char c) => char.IsAsciiDigit(c);

    public static bool IsAsciiLetter(char c) => char.IsAsciiLetter(c);

    /// <summary>Whether this is a visible ASCII character other than a letter or a digit.</summary>
    public static bool IsAsciiPunctuation(char c) => char.IsBetween(c, '!', '~') && !char.IsAsciiLetterOrDigit(c);

    public static char[] GetAsciiNumbers() => AsciiWhere(IsAsciiNumber);

    /// <summary>The upper-case letters, then the lower-case ones.</summary>
    public static char[] GetAsciiLetters() => AsciiWhere(IsAsciiLetter);

    public static char[] GetAsciiLowercaseLetters() => AsciiWhere(char.IsAsciiLetterLower);

    public static char[] GetUppercaseAsciiLetters() => AsciiWhere(char.IsAsciiLetterUpper);

    public static char[] GetAsciiPunctuation() => AsciiWhere(IsAsciiPunctuation);

    private static char[] AsciiWhere(Func<char, bool> passes) =>
        [.. Enumerable.Sequence('!', '~', (char)1).Where(passes)];
}
