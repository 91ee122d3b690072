using System.Globalization;

namespace Ketterlin;

public static partial class StringUtils
{
    // csharpier-ignore
    private static readonly string[] _namesOfUnits =
    [
        "zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine",
        "ten", "eleven", "twelve", "thirteen", "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen",
    ];

    // csharpier-ignore
    private static readonly string[] _namesOfTens =
        ["zero", "ten", "twenty", "thirty", "forty", "fifty", "sixty", "seventy", "eighty", "ninety"];

    /// <summary>The number in words: 105 is "one hundred and five".</summary>
    public static string GetNameOfInt(int value) => NameOf(value);

    /// <summary>"1st", "2nd", "11th". Every negative number ends in "th".</summary>
    public static string Ordinalize(int number) => Inflector.Ordinalize(number.ToString(CultureInfo.InvariantCulture));

    public static string Pluralise(string word) => Inflector.Pluralize(word);

    /// <summary>The form of the word that goes with a count: "apples", or for one "apple" or "an apple".</summary>
    public static string Pluralise(string word, int count, bool includeArticle = false) =>
        count != 1 ? Pluralise(word)
        : includeArticle ? AddArticle(word)
        : word;

    public static string Singularise(string pluralWord) => Inflector.Singularize(pluralWord);

    /// <summary>Goes by spelling, not by sound: "an" before a vowel letter and "a" before any other.</summary>
    public static string AddArticle(string word) => (IsVowel(word[0]) ? "an " : "a ") + word;

    // Takes a long so that the smallest int has a magnitude.
    private static string NameOf(long value) =>
        value switch
        {
            < 0 => "negative " + NameOf(-value),
            < 20 => _namesOfUnits[value],
            < 100 => _namesOfTens[value / 10] + (value % 10 == 0 ? "" : "-" + _namesOfUnits[value % 10]),
            < 1000 => NameInGroupsOf(100, "hundred", value),
            < 1_000_000 => NameInGroupsOf(1000, "thousand", value),
            _ => NameInGroupsOf(1_000_000, "million", value),
        };

    private static string NameInGroupsOf(long groupSize, string groupName, long value)
    {
        var (count, rest) = Math.DivRem(value, groupSize);
        var groups = $"{NameOf(count)} {groupName}";
        return rest switch
        {
            0 => groups,
            < 100 => $"{groups} and {NameOf(rest)}",
            _ => $"{groups} {NameOf(rest)}",
        };
    }
}
