/*
 * Generates random records and numbers, writes each one to JSON text, reads it back and compares
 * the result with the start. The write and read helpers come from the base class and use a fresh
 * session per call. Records are compared by structure and by a second writing, while numbers are
 * compared by their bits. The generators stay within what the serializer accepts, so a failure
 * points at the round trip and not at refused input.
 */
using CsCheck;

namespace Ketterlin.Tests;

public sealed class JSONRoundTripTests : JSONSessionTest
{
    private static readonly Gen<string> _hostileText = Gen.String[Gen.Char["\"\\,:{}[] \n\ta"], 0, 8];

    /// <summary>A name with quotes in it may be refused when it is printed.</summary>
    private static readonly Gen<string> _names = _hostileText.Select(text => text.Replace("\"", ""));

    /// <summary>
    /// The generator draws 0 to 7, which is each combination of the three bits. A further member
    /// needs a wider range there.
    /// </summary>
    [Flags]
    private enum Marks
    {
        None = 0,
        Left = 1,
        Right = 2,
        Far = 4,
    }

    /// <summary>
    /// The depth test ends the recursion: once depth reaches 2, a record gets an empty child array
    /// instead of up to two nested records or nulls.
    /// </summary>
    private static readonly Gen<Record> _records = Gen.Recursive<Record>(
        (depth, records) =>
            Gen.Select(
                    Gen.Select(Gen.Int, Gen.Long, Gen.ULong, Gen.Decimal, Gen.Bool, Gen.Int[0, 7], Gen.Char),
                    Gen.Select(
                        _hostileText,
                        _hostileText.Null().List[0, 3],
                        Gen.Int[-1000, 1000],
                        Gen.UInt[0, int.MaxValue]
                    ),
                    Gen.Select(
                        Gen.Dictionary(_names, Gen.Int)[0, 3],
                        Gen.Dictionary(Gen.Int, _hostileText.Null())[0, 3],
                        Gen.Int.Array2D[0, 3],
                        depth < 2 ? records.Null().Array[0, 2] : Gen.Const<Record?[]>([])
                    )
                )
                .Select(parts =>
                {
                    var ((integer, big, unsigned, money, flag, marks, letter), (text, texts, quarters, small), rest) =
                        parts;
                    var (byName, byNumber, grid, children) = rest;
                    // Quarters divide exactly in binary, so -7 becomes -1.75 without rounding. In
                    // Moment, % binds before &, and the mask is smaller than the largest tick
                    // count, so it stays as it is. It clears the sign and the top bits of big,
                    // which keeps even -1 within the range of DateTime.
                    return new Record
                    {
                        Integer = integer,
                        Big = big,
                        Unsigned = unsigned,
                        Money = money,
                        Flag = flag,
                        Marks = (Marks)marks,
                        Letter = letter,
                        Text = text,
                        Texts = texts,
                        Quarter = quarters / 4f,
                        Small = small,
                        ByName = byName,
                        ByNumber = byNumber,
                        Grid = grid,
                        Children = children,
                        Moment = new DateTime(big & 0x0FFF_FFFF_FFFF_FFFF % DateTime.MaxValue.Ticks, DateTimeKind.Utc),
                    };
                })
    );

    [Fact]
    public void Generated_records_come_back_whole_in_any_locale() =>
        _records.Sample(
            record =>
            {
                var usual = System.Globalization.CultureInfo.CurrentCulture;
                // A decimal comma and "~" as minus sign expose any number that is formatted or
                // parsed by the current culture. The culture belongs to the running thread, so it
                // is set and restored inside the sample.
                System.Globalization.CultureInfo.CurrentCulture = new("")
                {
                    NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" },
                };
                try
                {
                    var text = Write(record);
                    Assert.Equivalent(record, Read<Record>(text), strict: true);
                    // Equivalent ignores the order of collections; comparing the texts pins it as
                    // well.
                    Assert.Equal(text, Write(Read<Record>(text)));
                }
                finally
                {
                    System.Globalization.CultureInfo.CurrentCulture = usual;
                }
            },
            iter: 300
        );

    [Fact]
    public void Every_finite_number_comes_back_bit_for_bit()
    {
        // Random bit patterns reach subnormals and extreme exponents, the second generator
        // ordinary sizes. NaN and the infinities are filtered out because they have no JSON form.
        var floats = Gen.OneOf(Gen.Int.Select(BitConverter.Int32BitsToSingle), Gen.Float[-1000, 1000])
            .Where(float.IsFinite);
        var doubles = Gen.OneOf(Gen.Long.Select(BitConverter.Int64BitsToDouble), Gen.Double[-1000, 1000])
            .Where(double.IsFinite);

        Gen.Select(floats, floats, doubles)
            .Sample(
                (single, other, wide) =>
                {
                    var numbers = new Numbers
                    {
                        Single = single,
                        Double = wide,
                        Point = new Vector3(other, -single, -other),
                    };
                    var text = new JSONFloatValue(single).GetJSONString(false);

                    // Bits are compared because 0 and -0 are equal as numbers. The cast also fails
                    // if the text reads back as an integer.
                    Assert.Equal(Bits(single), Bits(((JSONFloatValue)JSONValue.FromString(text)!).FloatValue));
                    Assert.Equal(numbers.Bits(), Read<Numbers>(Write(numbers)).Bits());
                },
                iter: 3000
            );
    }

    private static long Bits(float value) => BitConverter.SingleToInt32Bits(value);

    private sealed class Numbers
    {
        public float Single;
        public double Double;
        public Vector3 Point;

        /// <summary>
        /// The outer class must be named in the calls, since this method hides the static one of
        /// the same name.
        /// </summary>
        public long[] Bits() =>
            [
                JSONRoundTripTests.Bits(Single),
                BitConverter.DoubleToInt64Bits(Double),
                JSONRoundTripTests.Bits(Point.X),
                JSONRoundTripTests.Bits(Point.Y),
                JSONRoundTripTests.Bits(Point.Z),
            ];
    }

    private sealed class Record
    {
        public int Integer;
        public long Big;
        public ulong Unsigned;
        public decimal Money;
        public bool Flag;
        public Marks Marks;
        public char Letter;
        public string Text = "";
        public List<string?> Texts = [];
        public float Quarter;
        /// <summary>
        /// Generated up to int.MaxValue, because the serializer refuses uint.MaxValue.
        /// </summary>
        public uint Small;
        public Dictionary<string, int> ByName = [];
        public Dictionary<int, string?> ByNumber = [];
        public int[,] Grid = new int[0, 0];
        public Record?[] Children = [];
        public DateTime Moment;
    }
}
