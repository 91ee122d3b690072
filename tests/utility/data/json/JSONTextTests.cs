/*
 * Checks the JSON text layer by itself: parsing, compact and indented printing, float formatting,
 * error reports and field lookup, without serializer sessions. Fixed rows pin exact texts, while
 * generated documents are printed, parsed and compared through Outline, which turns a document
 * into a plain string. Texts full of quotes, backslashes and brackets are used throughout, because
 * a reader that searches for delimiters is most easily misled by them. Failed parses both throw
 * and log, and TakeErrors hands the logged messages to the test.
 */
using CsCheck;

namespace Ketterlin.Tests;

public sealed class JSONTextTests : EngineTest
{
    /// <summary>
    /// The quote and the backslash are listed twice, so each is drawn in 2 of 12 cases and escapes
    /// collide more often.
    /// </summary>
    private static readonly Gen<string> _hostileText = Gen.String[Gen.Char["\"\"\\\\,:{}[] a"], 0, 6];

    [Theory]
    [InlineData("{}", "{\n\t\n}")]
    [InlineData("[]", "[]")]
    [InlineData("[1,null,{\"a\":[]}]", "[\n1,\nnull,\n{\n\t\"a\" : \n\t[\n\t\t\n\t]\n}]")]
    [InlineData(
        "{\"a\":1,\"b\":{\"c\":[2,3]}}",
        "{\n\t\"a\" : 1,\n\t\"b\" : \n\t{\n\t\t\"c\" : \n\t\t[\n\t\t\t2,\n\t\t\t3\n\t\t]\n\t}\n}"
    )]
    [InlineData("{\"a\":\"x\\\",y: {\",\"a\":true}", "{\n\t\"a\" : \"x\\\",y: {\",\n\t\"a\" : true\n}")]
    public void Compact_and_indented_texts_are_the_same_document(string compact, string indented)
    {
        // The last row holds a string that looks like the end of a field, and the name "a" twice;
        // both fields must survive.
        Assert.Equal(indented, JSONValue.FromString(compact)!.GetJSONString(true));
        // Goes the other way with Windows line ends. No row has a line break inside a string, so
        // the replacement touches layout and nothing else.
        Assert.Equal(compact, JSONValue.FromString(indented.Replace("\n", "\r\n"))!.GetJSONString(false));
    }

    /// <summary>
    /// Empty entries are skipped, and a plus sign and thousands separators are accepted. An
    /// exponent is read here because the number has a point; "1e5" is refused in the test of
    /// malformed texts.
    /// </summary>
    [Theory]
    [InlineData("1.5e3", "1500.0")]
    [InlineData("1,000.5", "1000.5")]
    [InlineData("[1,,2,]", "[1,2]")]
    [InlineData("{,\"a\":+1,}", "{\"a\":1}")]
    public void Lax_texts_are_read(string text, string printed) =>
        Assert.Equal(printed, JSONValue.FromString(text)!.GetJSONString(false));

    /// <summary>
    /// The expected texts have a point and no exponent. 123456789f is stored as 123456792 and
    /// printed as 123456790.0, which still reads back as the same float because neighbours at that
    /// size are 8 apart.
    /// </summary>
    [Theory]
    [InlineData(3, "3.0")]
    [InlineData(-0.5f, "-0.5")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1.1f, "1.1")]
    [InlineData(3.25f, "3.25")]
    [InlineData(1 / 3f, "0.33333334")]
    [InlineData(100.1f, "100.09999847")]
    [InlineData(123456789f, "123456790.0")]
    [InlineData(-16777215f, "-16777215.0")]
    [InlineData(float.MaxValue, "340282350000000000000000000000000000000.0")]
    [InlineData(0.99999994f, "0.99999994")]
    [InlineData(1.2345678e-27f, "0.0000000000000000000000000012345678")]
    [InlineData(1e-30f, "0.000000000000000000000000000001")]
    [InlineData(float.Epsilon, "0.000000000000000000000000000000000000000000001")]
    [InlineData(-0f, "-0.0")]
    public void A_float_keeps_seven_digits_on_each_side_of_its_point_unless_it_needs_more_to_read_back(
        float value,
        string text
    )
    {
        Assert.Equal(text, JSONFloatValue.Format(value));
        // Comparing bits tells -0 from 0, which are equal as floats.
        Assert.Equal(
            BitConverter.SingleToInt32Bits(value),
            BitConverter.SingleToInt32Bits(((JSONFloatValue)JSONValue.FromString(text)!).FloatValue)
        );
    }

    /// <summary>
    /// The replacement is logged, not thrown. Negative infinity becomes a finite number just short
    /// of the lowest float, so the text can be read again.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, "NaN", "0.0")]
    [InlineData(float.NegativeInfinity, "negative infinity", "-340282300000000000000000000000000000000.0")]
    public void A_float_that_is_not_finite_is_replaced(float value, string kind, string text)
    {
        Assert.Equal(text, JSONFloatValue.Format(value));
        Assert.Equal([$"Cannot convert {kind} float to JSON"], TakeErrors());
    }

    [Theory]
    [InlineData("path", @"C:\dir\")]
    [InlineData("a:b", "he said \"hi\",")]
    [InlineData("a\"b", "{\"x\":[\"y\",\"z\\\\\"]}")]
    [InlineData("say \"hi\", \"ho\"", "}]")]
    [InlineData(" padded\\", "\\\"")]
    [InlineData("", "\n\t")]
    public void Awkward_names_and_strings_read_back_at_any_depth(string name, string value)
    {
        var field = new JSONField(name, value);
        // Puts the awkward field first, last and twice as a bare value in an array, so that it
        // meets a comma, a closing brace and a closing bracket.
        var inner = new JSONObject([field, new("next", [field.JSONValue, field.JSONValue]), field]);

        AssertReadsBack(new JSONObject([field, new(name, inner), new("last", 1)]));
        // The var pattern matches anything and merely names the parsed field, so that both of its
        // parts fit into one comparison.
        Assert.Equal(
            (name, value),
            JSONField.FromString(field.GetJSONString(true)) is var f ? (f.Name, f.JSONValue!.GetRawObject()) : default
        );
    }

    /// <summary>
    /// Without quotes in the names no document may be refused, so an exception while printing fails
    /// the test.
    /// </summary>
    [Fact]
    public void Any_strings_read_back_under_names_without_quotes() =>
        Documents(_hostileText.Select(name => name.Replace("\"", ""))).Sample(AssertReadsBack, iter: 3000);

    [Fact]
    public void A_document_with_quotes_in_its_names_reads_back_or_is_refused_when_printed() =>
        Documents(_hostileText)
            .Sample(
                document =>
                    Assert.All(
                        [false, true],
                        indented =>
                        {
                            // Printing is tried first to sort the cases: a refusal must be a
                            // FormatException, and a text that was printed must read back as the
                            // same document.
                            var refusal = Record.Exception(() => document.GetJSONString(indented));
                            if (refusal is null)
                            {
                                Assert.Equal(
                                    Outline(document),
                                    Outline(JSONValue.FromString(document.GetJSONString(indented)))
                                );
                            }
                            else
                            {
                                Assert.IsType<FormatException>(refusal);
                            }
                        }
                    ),
                iter: 3000
            );

    /// <summary>
    /// If the first row were printed with its quotes as they are, it would give
    /// {"a":"x","a":1,"b":2}, which reads as three fields instead of two.
    /// </summary>
    [Theory]
    [InlineData("x", "a\":1,\"b")]
    [InlineData("x", "a\",\"b")]
    [InlineData("x\\", ",\"b")]
    public void A_name_that_would_pass_for_something_else_is_refused(string valueBefore, string name) =>
        Assert.Throws<FormatException>(() =>
            new JSONObject([new("a", valueBefore), new(name, 2)]).GetJSONString(false)
        );

    /// <summary>
    /// 2147483648 is one more than an int holds, and 1.0e39 is beyond the largest float, about
    /// 3.4e38; both overflow instead of being malformed.
    /// </summary>
    [Theory]
    [InlineData("", typeof(FormatException))]
    [InlineData("True", typeof(FormatException))]
    [InlineData("1e5", typeof(FormatException))]
    [InlineData("2147483648", typeof(OverflowException))]
    [InlineData("1.0e39", typeof(OverflowException))]
    [InlineData("[1 2]", typeof(FormatException))]
    [InlineData("[1}", typeof(FormatException))]
    [InlineData("[1]]", typeof(FormatException))]
    [InlineData("{}{}", typeof(FormatException))]
    [InlineData("\"a\"b\"", typeof(FormatException))]
    [InlineData("{\"a\":}", typeof(FormatException))]
    [InlineData("{\"a\":\"x\" \"b\":1}", typeof(FormatException))]
    [InlineData("{\"a\"1,\"b\":2}", typeof(ArgumentOutOfRangeException))]
    [InlineData("[{\"a\"},{\"b\":2}]", typeof(ArgumentOutOfRangeException))]
    public void A_malformed_text_is_an_error(string text, Type error)
    {
        // Throws demands the exact type, so a derived exception would fail the row.
        Assert.Throws(error, () => JSONValue.FromString(text));
        // The last message belongs to the outermost value and thus quotes the whole text.
        Assert.EndsWith($"value string:\n{text}", TakeErrors()[^1]);
    }

    [Fact]
    public void No_beginning_of_a_document_is_a_document()
    {
        // Cut after the bracket run inside the string, the text is {"a":[1,{"b":"}]} and its
        // brackets balance. A reader that counted brackets within strings would take that for
        // complete.
        const string text = "{\"a\":[1,{\"b\":\"}]}\"}],\"c\":\"x\\\"y\",\"d\":12}";

        Assert.All(
            Enumerable.Range(0, text.Length),
            length => Assert.ThrowsAny<Exception>(() => new JSONObject(text[..length]))
        );
    }

    [Fact]
    public void A_failure_is_logged_at_each_level_from_the_inside_out()
    {
        Assert.Throws<FormatException>(() => JSONValue.FromString("{\"a\":[1,x],\"b\":2}"));

        // The second line of each message quotes the value that failed. The x fails first, then
        // the array and the object around it; the 1 before it leaves no message.
        Assert.Equal(["x", "[1,x]", "{\"a\":[1,x],\"b\":2}"], TakeErrors().Select(error => error.Split('\n')[1]));
    }

    [Fact]
    public void Deep_nesting_is_an_error_and_never_overflows_the_stack()
    {
        static string Nest(int depth, string core) => new string('[', depth) + core + new string(']', depth);
        // An array that contains itself has no end, so printing it can stop only by a depth limit.
        var loop = new JSONArrayValue(new JSONValue[1]);
        loop.Elements[0] = loop;

        // 500 levels must work and 100,000 must be refused with an ordinary exception, since a
        // stack overflow would end the whole test process.
        Assert.Equal(Nest(500, "1"), JSONValue.FromString(Nest(500, "1"))!.GetJSONString(false));
        Assert.Throws<FormatException>(() => JSONValue.FromString(Nest(1000, "x")));
        Assert.Throws<FormatException>(() => JSONValue.FromString(Nest(100_000, "1")));
        Assert.Throws<FormatException>(() => loop.GetJSONString(true));
        TakeErrors();
    }

    [Fact]
    public void Lookups_take_the_first_field_of_a_name()
    {
        var json = new JSONObject("{\"a\":\"text\",\"a\":2,\"none\":null}");

        // Gives 0 each time for different reasons: the first "a" is a string, "b" is missing, and
        // "none" is null. The null is the one case that logs nothing.
        Assert.Equal(
            (0, 0, 0),
            (json.GetFieldValue<int>("a"), json.GetFieldValue<int>("b"), json.GetFieldValue<int>("none"))
        );
        // Unlike GetFieldValue, this passes over the string, logging it, and finds the integer in
        // the second "a".
        Assert.Equal((true, 2), (json.TryGetFieldValue("a", out int second), second));
        // A null field counts as found for a type that can be null, but not for int.
        Assert.Equal(
            (true, false),
            (json.TryGetFieldValue<string>("none", out _), json.TryGetFieldValue<int>("none", out _))
        );
        Assert.Equal(
            ["JSON field is not System.Int32: a", "JSON field was not found: b", "JSON field is not System.Int32: a"],
            TakeErrors()
        );

        json.InsertField(new JSONField("z", 0.5f), 0);
        // Replaces the first "a" and leaves the second. For an unknown name it returns false and
        // adds nothing, as the printed text confirms.
        Assert.True(json.TryReplaceField(new JSONField("a", false)));
        Assert.False(json.TryReplaceField(new JSONField("b")));
        Assert.Equal("{\"z\":0.5,\"a\":false,\"a\":2,\"none\":null}", json.GetJSONString(false));
        Assert.Equal("JSON field not found: b", Assert.Throws<ArgumentException>(() => json.GetField("b")).Message);
    }

    /// <summary>
    /// Builds a generator of arrays and objects with up to three entries each. Every call lowers
    /// depth by one, and at 0 plain strings end the recursion, so the outermost value is a
    /// container unless depth starts at 0.
    /// </summary>
    private static Gen<JSONValue> Documents(Gen<string> names, int depth = 3)
    {
        // The lambda states its return type so that the generators share the type Gen<JSONValue>;
        // OneOf could not combine them otherwise.
        var strings = _hostileText.Select(JSONValue (text) => new JSONStringValue(text));
        if (depth == 0)
        {
            return strings;
        }

        var members = Gen.OneOf(
            strings,
            Gen.Int.Select(JSONValue (n) => new JSONIntValue(n)),
            Documents(names, depth - 1)
        );
        return Gen.OneOf(
            members.Array[0, 3].Select(JSONValue (elements) => new JSONArrayValue(elements)),
            Gen.Select(names, members, (name, value) => new JSONField(name, value))
                .Array[0, 3]
                .Select(JSONValue (fields) => new JSONObject(fields))
        );
    }

    private static void AssertReadsBack(JSONValue document)
    {
        Assert.Equal(Outline(document), Outline(JSONValue.FromString(document.GetJSONString(false))));
        Assert.Equal(Outline(document), Outline(JSONValue.FromString(document.GetJSONString(true))));
    }

    /// <summary>A text in characters that no test data holds, so that different documents cannot share one.</summary>
    private static string Outline(JSONValue? value) =>
        value switch
        {
            JSONObject json =>
                $"<{string.Concat(json.Fields.Select(field => $"{field.Name}={Outline(field.JSONValue)}"))}>",
            JSONArrayValue array => $"({string.Concat(array.Elements.Select(Outline))})",
            _ => $"«{value?.GetRawObject()}»",
        };
}
