/*
 * Pins the JSON form of each kind of value and checks that the same text reads back into it. Most
 * tests write a value, compare the text, read it and compare again, using the session helpers of
 * the base class. Others cover older texts that must stay readable, input that does not fit its
 * type, and values the format cannot hold. The private types at the end show how fields opt into
 * sparse storage or a converter, and how a type supplies its own form.
 */
using System.Globalization;

namespace Ketterlin.Tests;

public sealed class JSONValueFormTests : JSONSessionTest
{
    [Flags]
    private enum Sides : long
    {
        Left = 1,
        Right = 2,
        /// <summary>
        /// Lies beyond 32 bits, so an enumeration value cut down to int would lose it.
        /// </summary>
        Far = 1L << 40,
    }

    /// <summary>
    /// In the table, integers of up to 32 bits stand bare, while long, double and decimal are
    /// quoted. Arrays of several dimensions list their values with the first index running fastest:
    /// {1,2,3},{4,5,6} becomes 1,4,2,5,3,6. The date text is its ticks plus the UTC marker,
    /// 4611686018427387904 + 5.
    /// </summary>
    [Fact]
    public void Each_kind_of_value_has_its_form_whatever_the_locale()
    {
        // The offsets 5, 6 and 7 appear as the fourth, eighth and twelfth number of the expected
        // text.
        var matrix = Matrix4x4.Translate(new Vector3(5, 6, 7));
        (object Value, string Text)[] forms =
        [
            (true, "true"),
            (-1.5f, "-1.5"),
            (-0f, "-0.0"),
            (16777215f, "16777215.0"),
            ((sbyte)-3, "-3"),
            ('A', "65"),
            (7u, "7"),
            (long.MinValue, "'-9223372036854775808'"),
            (-0.1, "'-0.1'"),
            (double.MaxValue, "'1.7976931348623157E+308'"),
            (1e15, "'1E+15'"),
            (double.Epsilon, "'4.94065645841247E-324'"),
            (-0.0, "'-0'"),
            (0.1 + 0.2, "'0.30000000000000004'"),
            (1234.50m, "'1234.50'"),
            (new DateTime(5, DateTimeKind.Utc), "'4611686018427387909'"),
            (Sides.Left | Sides.Far, "'Left, Far,1099511627777'"),
            ((Sides)8, "'8,8'"),
            (new Vector3(1, 0.5f, -2), "'1.0,0.5,-2.0'"),
            (new Vector2(123456792f, -0f), "'123456790.0,-0.0'"),
            (new Vector4(1, 2, 3, 4), "'1.0,2.0,3.0,4.0'"),
            (matrix, "'1.0,0.0,0.0,5.0,0.0,1.0,0.0,6.0,0.0,0.0,1.0,7.0,0.0,0.0,0.0,1.0'"),
            (new Vector2Int(1, 2), "{'X':1,'Y':2}"),
            (new int?[] { 1, null }, "[1,null]"),
            (
                new[,]
                {
                    { 1, 2, 3 },
                    { 4, 5, 6 },
                },
                "{'@Dimensions':'2,3','@Values':[1,4,2,5,3,6]}"
            ),
            (
                new[,,]
                {
                    {
                        { 1, 2 },
                    },
                    {
                        { 3, 4 },
                    },
                },
                "{'@Dimensions':'2,1,2','@Values':[1,3,2,4]}"
            ),
            (new Dictionary<string, string?> { ["a:b"] = "x", ["c"] = null }, "{'a:b':'x','c':null}"),
            (new Dictionary<int, List<int>> { [4] = [5] }, "{'@Keys':[4],'@Values':[[5]]}"),
        ];
        var usual = CultureInfo.CurrentCulture;
        // Swaps both the decimal separator and the minus sign, so a form that depended on the
        // locale would differ from the table.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" },
        };
        try
        {
            foreach (var (value, text) in forms)
            {
                // Equality takes 0 and -0 for the same, so the sign of zero is checked here, in
                // the text, and not by the read below.
                Assert.Equal(Json(text), Write(value));
                Read(reader =>
                    Assert.Equal(value, reader.Deserialize(value.GetType(), JSONValue.FromString(Json(text))))
                );
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Older_texts_are_still_read()
    {
        // A decimal comma is understood in quoted numbers, and a bare integer may fill a float.
        Assert.Equal(
            (1.5, 1234.5m, 3f),
            (Read<double>(Json("'1,5'")), Read<decimal>(Json("'1234,5'")), Read<float>("3"))
        );
        // Known names win over the number, so 'Right,9' is Right. If one name is unknown the
        // number decides: 'Left, Renamed,3' gives 3, which is Left and Right. A number or a name
        // alone will do as well.
        Assert.Equal(
            [Sides.Right, Sides.Right, Sides.Left | Sides.Right, Sides.Right, Sides.Left],
            Read<Sides[]>(Json("['Right,9','Renamed,2','Left, Renamed,3',2,'Left']"))
        );
    }

    [Theory]
    [InlineData(typeof(int), "3.0")]
    [InlineData(typeof(byte), "256")]
    [InlineData(typeof(uint), "-1")]
    [InlineData(typeof(Vector3), "'1.0,2.0'")]
    [InlineData(typeof(int[,]), "{'@Dimensions':'2,2','@Values':[1,2,3]}")]
    [InlineData(typeof(int[,,,]), "{}")]
    [InlineData(typeof(Dictionary<int, int>), "{'@Keys':[1,2],'@Values':[1]}")]
    [InlineData(typeof(Dictionary<string, int>), "{'a':1,'a':2}")]
    public void A_text_that_does_not_fit_its_type_is_an_error(Type type, string text)
    {
        Assert.ThrowsAny<Exception>(() => Read(reader => reader.Deserialize(type, JSONValue.FromString(Json(text)))));
        // Name, parent and field info are blank because the value is read by itself, not as a
        // field. The message quotes the value in compact form, so the rows must be written without
        // extra whitespace.
        Assert.Equal(
            [
                $"Couldn't deserialize field.\n\nField Name: \nType: {type.Name}\nValue: {Json(text)}\nParent Object: \nField Info: ",
            ],
            TakeErrors()
        );
    }

    [Fact]
    public void What_the_format_cannot_hold_is_an_error()
    {
        // The list contains itself, so writing it must end in an error instead of endless
        // recursion.
        List<object> loop = [];
        loop.Add(loop);

        Assert.All(
            new object[] { uint.MaxValue, new int[1, 1, 1, 1], (Action)GC.Collect, loop, new Flavour() },
            value => Assert.Throws<JSONSerializationException>(() => Write(value))
        );
        // The first message belongs to uint.MaxValue because it stands first in the array.
        Assert.Equal("Couldn't serialize value.\n\nType: UInt32\nValue: 4294967295", TakeErrors()[0]);
    }

    [Fact]
    public void An_asset_enumeration_is_found_by_its_GUID_alone()
    {
        var guid = new string('a', 32);
        var mint = new Flavour { GUID = guid };
        ResourceFolder.Add("Mint", mint);

        Assert.Equal(Json($"'{guid},Mint'"), Write(mint));
        // The name in the text no longer matches, yet the very same instance must come back.
        Assert.Same(mint, Read<Flavour>(Json($"'{guid},Renamed'")));
    }

    [Fact]
    public void A_sparse_field_leaves_out_its_nulls_but_not_those_of_its_elements()
    {
        var sparse = new Sparse
        {
            Rows = [null, ["a", null]],
            List = ["a", null, "c"],
            Grid = new[,]
            {
                { null, "x" },
            },
        };
        // Rows keeps its length 2 and stores just index 1, while the null inside that row is
        // written out. In Grid, index 1 is a position in the flattened array, here row 0 and
        // column 1.
        var text = Json(
            "{'Rows':{'@Length':2,'@Indices':[1],'@Values':[['a',null]]},'List':{'@Count':3,'@Keys':[0,2],'@Values':['a','c']},"
                + "'Grid':{'@Dimensions':'1,2','@Indices':[1],'@Values':['x']}}"
        );

        Assert.Equal(text, Write(sparse));
        // Texts are compared because two Sparse values with equal content would still differ by
        // their array references.
        Assert.Equal(text, Write(Read<Sparse>(text)));
    }

    [Fact]
    public void A_converter_takes_a_value_or_the_values_of_a_collection_but_not_its_keys()
    {
        var converted = new Converted
        {
            One = 255,
            Many = [16],
            Keyed = new() { [10] = 10 },
        };
        // 255 becomes FF and 16 becomes 10. In the dictionary the value 10 turns into A, but the
        // key 10 stays a number.
        var text = Json("{'One':'FF','Many':['10'],'Keyed':{'@Keys':[10],'@Values':['A']}}");

        Assert.Equal(text, Write(converted));
        Assert.Equal(text, Write(Read<Converted>(text)));
    }

    [Fact]
    public void A_type_can_write_itself_or_have_methods_registered()
    {
        // Both methods are registered by type on the classes themselves, so they outlast this
        // test. Registered is private to this class, which keeps other tests unaffected.
        JSONSerializer.AddCustomSerializationMethod(
            typeof(Registered),
            (_, obj) => new JSONIntValue(((Registered)obj).Number)
        );
        JSONDeserializer.AddCustomDeserializationMethod(
            typeof(Registered),
            (_, json) => new Registered(((JSONIntValue)json).IntValue)
        );
        var pair = (new Registered(1), new SelfWriting { Number = 2 });

        Assert.Equal(Json("{'Item1':1,'Item2':2}"), Write(pair));
        // Both types are records, so the pairs compare by content and not by reference.
        Assert.Equal(pair, RoundTrip(pair));
    }

    private sealed class Flavour : ScriptableEnum;

    private struct Sparse
    {
        [JSONField(JSONFieldMode.SparseArray)]
        public string?[]?[] Rows;

        [JSONField(JSONFieldMode.SparseArray)]
        public List<string?> List;

        [JSONField(JSONFieldMode.SparseArray)]
        public string?[,] Grid;
    }

    private struct Converted
    {
        [JSONField(typeof(Hexadecimal))]
        public int One;

        [JSONField(typeof(Hexadecimal))]
        public List<int> Many;

        [JSONField(typeof(Hexadecimal))]
        public Dictionary<int, int> Keyed;
    }

    private sealed class Hexadecimal : CustomJSONSerializer
    {
        public override JSONValue Serialize(JSONSerializer serializer, Type type, object? obj) =>
            new JSONStringValue($"{obj:X}");

        /// <summary>
        /// Parses in base 16 to mirror the X format used for writing, so '10' comes back as 16.
        /// </summary>
        public override object Deserialize(JSONDeserializer deserializer, Type type, JSONValue? jsonValue) =>
            Convert.ToInt32(((JSONStringValue)jsonValue!).StringValue, 16);
    }

    private sealed record Registered(int Number);

    private sealed record SelfWriting : ICustomJSONSerializable
    {
        public int Number { get; set; }

        /// <summary>
        /// Hands the number back to the serializer, so the object appears in the text as a bare 2
        /// without braces.
        /// </summary>
        public JSONValue? Serialize(JSONSerializer serializer) => serializer.Serialize(Number);

        /// <summary>
        /// Fills an instance that already exists, which is why Number needs a setter.
        /// </summary>
        public void Deserialize(JSONDeserializer deserializer, JSONValue jsonValue) =>
            Number = (int)deserializer.Deserialize(typeof(int), jsonValue)!;
    }
}
