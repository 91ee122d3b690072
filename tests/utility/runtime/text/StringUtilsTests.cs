/*
 * Checks the helpers that turn numbers, durations and identifiers into readable English and that
 * clean or split text. Most tests are tables of input and expected output, with the rows picked
 * for exceptions to the simple rule. The helpers are static and hold no fixture here; only the
 * last test alters shared state, the current culture, and puts it back.
 */
using System.Globalization;
using System.Reflection;

namespace Ketterlin.Tests;

public sealed class StringUtilsTests
{
    /// <summary>
    /// The smallest int has no positive counterpart in an int, so its sign cannot be dropped by
    /// plain negation. Names stop at millions, which gives "two thousand one hundred and
    /// forty-seven million". The "and" comes before a remainder below one hundred, as in 1005, but
    /// not in 1100.
    /// </summary>
    [Theory]
    [InlineData(0, "zero")]
    [InlineData(90, "ninety")]
    [InlineData(-21, "negative twenty-one")]
    [InlineData(1005, "one thousand and five")]
    [InlineData(1100, "one thousand one hundred")]
    [InlineData(1_000_000, "one million")]
    [InlineData(
        int.MinValue,
        "negative two thousand one hundred and forty-seven million four hundred and eighty-three thousand six hundred and forty-eight"
    )]
    public void Numbers_are_named_in_English(int value, string name) =>
        Assert.Equal(name, StringUtils.GetNameOfInt(value));

    /// <summary>
    /// 112 follows its last two digits, 12, and so takes "th" rather than "nd".
    /// </summary>
    [Fact]
    public void Teens_and_negative_ordinals_end_in_th() =>
        Assert.Equal(
            "1st 2nd 3rd 4th 11th 12th 13th 21st 112th -1th",
            string.Join(' ', new[] { 1, 2, 3, 4, 11, 12, 13, 21, 112, -1 }.Select(StringUtils.Ordinalize))
        );

    /// <summary>
    /// Fractions are cut off, so 59.9 stays at 59, but a value within a hair of the next second,
    /// such as 59.9999, counts as that second. Hours appear from 3600 on and do not roll over into
    /// days: 90,061 is 25 hours, 1 minute and 1 second.
    /// </summary>
    [Theory]
    [InlineData(-1, "00:00")]
    [InlineData(59.9f, "00:59")]
    [InlineData(59.9999f, "01:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90_061, "25:01:01")]
    public void Durations_read_like_a_clock(float seconds, string text) =>
        Assert.Equal(text, StringUtils.GetTimeString(seconds));

    /// <summary>
    /// Each row must hold in both directions, so a new plural rule needs its matching singular
    /// rule. Words such as "sheep" and "news" map to themselves, and the first letter keeps its
    /// case.
    /// </summary>
    [Theory]
    [InlineData("cat", "cats")]
    [InlineData("quiz", "quizzes")]
    [InlineData("ox", "oxen")]
    [InlineData("mouse", "mice")]
    [InlineData("Person", "People")]
    [InlineData("woman", "women")]
    [InlineData("Sheep", "Sheep")]
    [InlineData("knife", "knives")]
    [InlineData("half", "halves")]
    [InlineData("status", "statuses")]
    [InlineData("matrix", "matrices")]
    [InlineData("movie", "movies")]
    [InlineData("news", "news")]
    [InlineData("s", "s")]
    [InlineData("analysis", "analyses")]
    [InlineData("psychoanalysis", "psychoanalyses")]
    [InlineData("meta-analysis", "meta-analyses")]
    [InlineData("basis", "bases")]
    public void Words_inflect_both_ways(string singular, string plural)
    {
        Assert.Equal(plural, StringUtils.Pluralise(singular));
        Assert.Equal(singular, StringUtils.Singularise(plural));
    }

    /// <summary>
    /// The count picks the form but is not written out; 0 takes the plural.
    /// </summary>
    [Theory]
    [InlineData("apple", 0, true, "apples")]
    [InlineData("apple", 1, true, "an apple")]
    [InlineData("yak", 1, true, "a yak")]
    [InlineData("yak", 1, false, "yak")]
    public void Only_a_count_of_one_takes_an_article(string word, int count, bool article, string expected) =>
        Assert.Equal(expected, StringUtils.Pluralise(word, count, article));

    /// <summary>
    /// Punctuation is dropped without leaving a space, even before a capital: "Sound.Runtime"
    /// becomes "SoundRuntime", because the break needs a small letter directly before the capital.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("runtimeSoundPool", "Runtime Sound Pool")]
    [InlineData(" my variable 2", "My Variable 2")]
    [InlineData("my_variable", "Myvariable")]
    [InlineData("Sound.RuntimePool", "SoundRuntime Pool")]
    public void Titles_break_at_whitespace_and_rising_case(string? input, string title) =>
        Assert.Equal(title, StringUtils.Titelize(input));

    [Theory]
    [InlineData("Titleize", "readHTMLPage-two", "Read Html Page Two")]
    [InlineData("Camelize", "Red_pill_box", "redPillBox")]
    [InlineData("Dasherize", "red_pill", "red-pill")]
    public void The_inflector_converts_between_cases(string operation, string input, string expected)
    {
        // The nested class is not public, so it is reached by reflection; renaming it or its
        // methods breaks this test only when it runs.
        var inflector = typeof(StringUtils).GetNestedType("Inflector", BindingFlags.NonPublic)!;
        Assert.Equal(expected, inflector.GetMethod(operation)!.Invoke(null, [input]));
    }

    [Fact]
    public void Cleaning_leaves_plain_ASCII()
    {
        // The flags decide what survives: here the accented letter becomes a plain one and spaces
        // and punctuation go, while the next call drops the letter and keeps the punctuation.
        Assert.Equal("HelloWorld_1", StringUtils.Santise("Héllo, World_1!", false, true));
        Assert.Equal("Hllo, World!", StringUtils.Santise("Héllo, World!", true, false));
        Assert.Equal("_myName", StringUtils.Variableize("My Name?", true, true));
        Assert.Equal("\"it's\"-...", StringUtils.ReplaceSmartCharacters("“it’s”—…"));
        Assert.Equal("ab", StringUtils.RemoveWhiteSpace(" a\u00A0\tb\n"));
        Assert.Equal("""!"#$%&'()*+,-./:;<=>?@[\]^_`{|}~""", new string(StringUtils.GetAsciiPunctuation()));
    }

    [Fact]
    public void Lines_break_at_the_first_whitespace_past_the_limit()
    {
        // The limit of 3 falls inside "bbbb", and words are not cut, so the first line runs on to
        // the next space and is 6 characters long.
        var text = StringUtils.SplitIntoLines("a bbbb ccc d", 3, out var lines);
        Assert.Equal(["a bbbb", "ccc", "d"], text.Split(Environment.NewLine));
        Assert.Equal(3, lines);
    }

    [Fact]
    public void Only_several_search_tokens_are_bracketed()
    {
        // Without tokens the query is returned as it is; with them, each is trimmed and prefixed,
        // and brackets appear from the second token on.
        Assert.Equal("q", StringUtils.AppendSearchTokens("q", "t:", null, true));
        Assert.Equal("q t:a", StringUtils.AppendSearchTokens("q", "t:", [" a "], true));
        Assert.Equal("q (t:a AND t:b)", StringUtils.AppendSearchTokens("q", "t:", ["a", "b "], false));
    }

    [Fact]
    public void The_common_prefix_ends_with_the_shortest_match()
    {
        // "pile" differs at its fourth letter, which leaves "pil"; below, the shorter word comes
        // first and is itself the whole prefix.
        Assert.Equal("pil", StringUtils.GetLongestCommonPrefix("pillow", "pill", "pile"));
        Assert.Equal("pill", StringUtils.GetLongestCommonPrefix("pill", "pillow"));
    }

    [Fact]
    public void Texts_ignore_the_current_culture()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            Assert.Equal("x: 1.5, y: null", StringUtils.GetNamedParameterList(true, "x", 1.5f, "y", null));
            Assert.Equal("Item", StringUtils.Capitalise("item"));
            Assert.Equal("RICE", StringUtils.Pluralise("RICE"));
        }
        finally
        {
            // The culture belongs to the running thread, so it is restored even when a check
            // fails, or later tests could inherit it.
            CultureInfo.CurrentCulture = before;
        }
    }
}
