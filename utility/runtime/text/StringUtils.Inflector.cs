/*
 * Inflects English words, adds ordinal suffixes and converts names between casings. Pluralize and
 * Singularize each pass a rule table to Inflect, which leaves uncountable words alone and
 * otherwise applies one rule, the last that matches. The casing methods chain: Titleize splits a
 * name with Underscore and makes a phrase of it with Humanize, while Camelize lowers the first
 * letter of what Pascalize returns.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ketterlin;

public static partial class StringUtils
{
    /// <summary>English inflection by rule tables, in which a later rule overrides an earlier one.</summary>
    private static partial class Inflector
    {
        /// <summary>
        /// Must stand above both rule tables, which read it while static fields initialise in
        /// textual order. A pair can look regular and still be needed: without "moves", Singularize
        /// would end at the ([^f])ves$ rule and give "mofe".
        /// </summary>
        private static readonly (string Singular, string Plural)[] _irregulars =
        [
            ("person", "people"),
            ("man", "men"),
            ("child", "children"),
            ("sex", "sexes"),
            ("move", "moves"),
            ("goose", "geese"),
            ("alumna", "alumnae"),
        ];

        /// <summary>
        /// The "$" rule matches any word, so exceptions must follow it. "day" matches only that
        /// rule and becomes "days"; "city" also matches ([^aeiouy]|qu)y$ and becomes "cities".
        /// </summary>
        private static readonly List<Rule> _plurals =
        [
            new("$", "s"),
            new("s$", "s"),
            new("(ax|test)is$", "$1es"),
            new("(octop|vir|alumn|fung)us$", "$1i"),
            new("(alias|status)$", "$1es"),
            new("(bu)s$", "$1ses"),
            new("(buffal|tomat|volcan)o$", "$1oes"),
            new("([ti])um$", "$1a"),
            new("sis$", "ses"),
            new("(?:([^f])fe|([lr])f)$", "$1$2ves"),
            new("(hive)$", "$1s"),
            new("([^aeiouy]|qu)y$", "$1ies"),
            new("(x|ch|ss|sh)$", "$1es"),
            new("(matr|vert|ind)ix|ex$", "$1ices"),
            new("([m|l])ouse$", "$1ice"),
            new("^(ox)$", "$1en"),
            new("(quiz)$", "$1zes"),
            .. _irregulars.Select(pair => Rule.Irregular(pair.Singular, pair.Plural)),
        ];

        /// <summary>
        /// A word that matches no rule here comes back unchanged. Order decides the rest: "wolves"
        /// matches s$, ([^f])ves$ and ([lr])ves$, and the last gives "wolf" where the second would
        /// give "wolfe".
        /// </summary>
        private static readonly List<Rule> _singulars =
        [
            new("s$", ""),
            new("(n)ews$", "$1ews"),
            new("([ti])a$", "$1um"),
            new("((a)naly|(b)a|(d)iagno|(p)arenthe|(p)rogno|(s)ynop|(t)he)ses$", "$1sis"),
            new("(^analy)ses$", "$1sis"),
            new("([^f])ves$", "$1fe"),
            new("(hive)s$", "$1"),
            new("(tive)s$", "$1"),
            new("([lr])ves$", "$1f"),
            new("([^aeiouy]|qu)ies$", "$1y"),
            new("(s)eries$", "$1eries"),
            new("(m)ovies$", "$1ovie"),
            new("(x|ch|ss|sh)es$", "$1"),
            new("([m|l])ice$", "$1ouse"),
            new("(bus)es$", "$1"),
            new("(o)es$", "$1"),
            new("(shoe)s$", "$1"),
            new("(cris|ax|test)es$", "$1is"),
            new("(octop|vir|alumn|fung|cact)i$", "$1us"),
            new("(alias|status)es$", "$1"),
            new("^(ox)en", "$1"),
            new("(vert|ind)ices$", "$1ex"),
            new("(matr)ices$", "$1ix"),
            new("(quiz)zes$", "$1"),
            .. _irregulars.Select(pair => Rule.Irregular(pair.Plural, pair.Singular)),
        ];

        // csharpier-ignore
        private static readonly List<string> _uncountables =
        [
            "equipment", "information", "rice", "food", "money", "species", "series", "fish", "sheep", "deer", "aircraft",
        ];

        /// <summary>
        /// Splits before the last capital of a run: in "HTMLParser" the groups are "HTML" and "Pa".
        /// </summary>
        [GeneratedRegex("([A-Z]+)([A-Z][a-z])")]
        private static partial Regex WordAfterAcronym { get; }

        [GeneratedRegex(@"([a-z\d])([A-Z])")]
        private static partial Regex WordAfterWord { get; }

        [GeneratedRegex(@"[-\s]")]
        private static partial Regex Separator { get; }

        [GeneratedRegex(@"\b([a-z])")]
        private static partial Regex Initial { get; }

        [GeneratedRegex("(?:^|_)(.)")]
        private static partial Regex UnderscoredInitial { get; }

        public static string Pluralize(string word) => Inflect(word, _plurals);

        /// <summary>
        /// The word "s" would shrink to nothing, so an empty result gives back the input.
        /// </summary>
        public static string Singularize(string word) =>
            Inflect(word, _singulars) is { Length: > 0 } singular ? singular : word;

        public static string Ordinalize(string numberString)
        {
            var number = int.Parse(numberString, CultureInfo.InvariantCulture);
            // The last two digits are tested first, so 112 gets "th" but 22 gets "nd". A remainder
            // keeps the sign of its number, so negatives fall through to "th".
            var suffix = (number % 100, number % 10) switch
            {
                (11 or 12 or 13, _) => "th",
                (_, 1) => "st",
                (_, 2) => "nd",
                (_, 3) => "rd",
                _ => "th",
            };
            return numberString + suffix;
        }

        public static string Underscore(string pascalCasedWord)
        {
            // Lower-casing has to wait, because both patterns look for capitals: "HTMLParserPool"
            // becomes "HTML_ParserPool", then "HTML_Parser_Pool".
            var words = WordAfterWord.Replace(WordAfterAcronym.Replace(pascalCasedWord, "$1_$2"), "$1_$2");
            return Separator.Replace(words, "_").ToLowerInvariant();
        }

        public static string Humanize(string lowercaseAndUnderscoredWord) =>
            Capitalize(lowercaseAndUnderscoredWord.Replace('_', ' '));

        public static string Capitalize(string word) => Capitalise(word.ToLowerInvariant());

        public static string Uncapitalize(string word) => char.ToLowerInvariant(word[0]) + word[1..];

        /// <summary>
        /// Humanize must come before Initial: an underscore counts as a word character, so \b would
        /// find no boundary after it.
        /// </summary>
        public static string Titleize(string word) => Initial.Replace(Humanize(Underscore(word)), UpperCaseCapture);

        public static string Pascalize(string lowercaseAndUnderscoredWord) =>
            UnderscoredInitial.Replace(lowercaseAndUnderscoredWord, UpperCaseCapture);

        public static string Camelize(string lowercaseAndUnderscoredWord) =>
            Uncapitalize(Pascalize(lowercaseAndUnderscoredWord));

        public static string Dasherize(string underscoredWord) => underscoredWord.Replace('_', '-');

        /// <summary>
        /// The result replaces the whole match, so an underscore matched outside the group
        /// disappears: "sound_pool" becomes "SoundPool".
        /// </summary>
        private static string UpperCaseCapture(Match match) => match.Groups[1].Value.ToUpperInvariant();

        /// <summary>
        /// Uncountables are compared as whole words in lower case, so entries in that list must be
        /// lower case.
        /// </summary>
        private static string Inflect(string word, List<Rule> rules) =>
            _uncountables.Contains(word.ToLowerInvariant())
                ? word
                : rules.FindLast(rule => rule.Matches(word))?.Apply(word) ?? word;

        /// <summary>
        /// Replaces only the matched ending, and added letters keep the case of the table: "BOX"
        /// becomes "BOXes". Both forms of an irregular pair must start with the same letter, since
        /// the captured one is reused.
        /// </summary>
        private sealed class Rule(string pattern, string replacement)
        {
            private readonly Regex _regex = new(pattern, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
            private readonly string _replacement = replacement;

            /// <summary>Captures the first letter, so that it keeps its case.</summary>
            public static Rule Irregular(string from, string to) => new($"({from[0]}){from[1..]}$", "$1" + to[1..]);

            public bool Matches(string word) => _regex.IsMatch(word);

            public string Apply(string word) => _regex.Replace(word, _replacement);
        }
    }
}
