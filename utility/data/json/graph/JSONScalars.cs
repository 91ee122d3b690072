/*
 * Pairs each supported type with two delegates, one that turns a value into JSON and one that
 * reads it back. Write and Read look the type up in that table and throw for a type that is not
 * there, so Handles has to be true first. Enums bypass the table and are stored by name and number
 * together. Integers of up to 32 bits and floats become JSON numbers, while wider numbers, dates,
 * vectors and matrices become strings in the invariant culture.
 */
using System.Globalization;

namespace Ketterlin;

/// <summary>The values that the object-graph format holds in one number, boolean or string, in both directions.</summary>
internal static class JSONScalars
{
    private const int MatrixSize = 4;

    /// <summary>
    /// The reader's return type decides the key: Convert.ToByte makes the entry for byte, so
    /// another cast there would serve another type. Two entries for one type would throw while the
    /// class initialises. The Convert calls round to the nearest integer and throw outside the
    /// range: for a byte, 3.7 reads as 4 and 300 overflows.
    /// </summary>
    private static readonly Dictionary<Type, Codec> _codecs = new([
        Of(value => new JSONBooleanValue(value), json => ((JSONBooleanValue)json).BooleanValue),
        Of(value => new JSONFloatValue(value), json => (float)ReadNumber(json)),
        Of(value => new JSONIntValue(value), ReadInt),
        Of(value => new JSONStringValue(value), json => ((JSONStringValue)json).StringValue!),
        Of(value => new JSONIntValue(value), json => Convert.ToByte(ReadNumber(json))),
        Of(value => new JSONIntValue(value), json => Convert.ToSByte(ReadNumber(json))),
        Of(value => new JSONIntValue(value), json => Convert.ToInt16(ReadNumber(json))),
        Of(value => new JSONIntValue(value), json => Convert.ToUInt16(ReadNumber(json))),
        Of(value => new JSONIntValue(value), json => (char)Convert.ToUInt16(ReadNumber(json))),
        Of(WriteUnsigned, json => Convert.ToUInt32(ReadNumber(json))),
        Of(value => Write($"{value}"), json => long.Parse(ReadText(json), Invariant)),
        Of(value => Write($"{value}"), json => ulong.Parse(ReadText(json), Invariant)),
        Of(value => Write($"{value}"), json => decimal.Parse(ReadDecimalText(json), NumberStyles.Float, Invariant)),
        Of(WriteDouble, json => double.Parse(ReadDecimalText(json), NumberStyles.Float, Invariant)),
        Of(value => Write($"{value.ToBinary()}"), json => DateTime.FromBinary(long.Parse(ReadText(json), Invariant))),
        OfFloats(2, v => [v.X, v.Y], f => new Vector2(f[0], f[1])),
        OfFloats(3, v => [v.X, v.Y, v.Z], f => new Vector3(f[0], f[1], f[2])),
        OfFloats(4, v => [v.X, v.Y, v.Z, v.W], f => new Vector4(f[0], f[1], f[2], f[3])),
        OfFloats(4, q => [q.X, q.Y, q.Z, q.W], f => new Quaternion(f[0], f[1], f[2], f[3])),
        OfFloats(MatrixSize * MatrixSize, ToRows, FromRows),
    ]);

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>
    /// The match is exact, so a nullable type is not covered by its underlying type.
    /// </summary>
    public static bool Handles(Type type) => type.IsEnum || _codecs.ContainsKey(type);

    /// <summary>
    /// An enum with the flags A = 1 and B = 2 both set is written as "A, B,3". The conversion to
    /// the underlying type is what makes the last part a number, as an enum would print its names
    /// again.
    /// </summary>
    public static JSONValue Write(Type type, object value) =>
        type.IsEnum
            ? Write($"{value},{Convert.ChangeType(value, Enum.GetUnderlyingType(type), Invariant)}")
            : _codecs[type].Write(value);

    public static object Read(Type type, JSONValue json) =>
        type.IsEnum ? ReadEnum(type, json) : _codecs[type].Read(json);

    /// <summary>
    /// A JSON float throws here even when it is whole, and so does null.
    /// </summary>
    public static int ReadInt(JSONValue? json) =>
        json is JSONIntValue integer ? integer.IntValue : throw new InvalidCastException("Expected a JSON integer.");

    /// <summary>
    /// Accepts any kind of JSON value through its raw object. Null gives an empty text, which the
    /// number parsers reject with a FormatException.
    /// </summary>
    public static string ReadText(JSONValue? json) => FormattableString.Invariant($"{json?.GetRawObject()}");

    /// <summary>
    /// The cast unboxes, so the value must be exactly a T: a boxed int handed to the codec for long
    /// throws.
    /// </summary>
    private static KeyValuePair<Type, Codec> Of<T>(Func<T, JSONValue> write, Func<JSONValue, T> read)
        where T : notnull => new(typeof(T), new Codec(value => write((T)value), json => read(json)));

    /// <summary>
    /// The comma can separate the numbers because Format writes a point in every culture. Surplus
    /// numbers are ignored, so "1,2,3,4" reads as the vector (1, 2, 3), while too few throw.
    /// </summary>
    private static KeyValuePair<Type, Codec> OfFloats<T>(int count, Func<T, float[]> split, Func<float[], T> join)
        where T : notnull =>
        Of(
            value => new JSONStringValue(string.Join(',', split(value).Select(JSONFloatValue.Format))),
            json => join(ReadText(json).Split(',')[..count].SelectArray(JSONFloatValue.Parse))
        );

    /// <summary>
    /// The parameter type matters: an interpolated string passed as a plain string would already
    /// have been formatted in the current culture.
    /// </summary>
    private static JSONStringValue Write(FormattableString text) => new(FormattableString.Invariant(text));

    private static JSONIntValue WriteUnsigned(uint value) =>
        value <= int.MaxValue
            ? new JSONIntValue((int)value)
            : throw new JSONSerializationException($"Unsigned value does not fit a JSON integer: {value}");

    /// <summary>Fifteen digits where they read back as the same number, bit for bit; else the fewest digits that do.</summary>
    private static JSONStringValue WriteDouble(double value)
    {
        // The sum 0.1 + 0.2 has the fifteen digits 0.3, which read back as another double, so it
        // is written as 0.30000000000000004. Comparing bits also lets NaN equal itself.
        var rounded = value.ToString("G15", Invariant);
        return BitConverter.DoubleToInt64Bits(double.Parse(rounded, Invariant)) == BitConverter.DoubleToInt64Bits(value)
            ? new JSONStringValue(rounded)
            : Write($"{value:R}");
    }

    /// <summary>In 64 bits, which hold every 32-bit integer exactly: a float would round the large ones.</summary>
    private static double ReadNumber(JSONValue json) =>
        json is JSONFloatValue real ? real.FloatValue : (double)ReadInt(json);

    /// <summary>A stored text may be in the player's locale. None has thousands separators.</summary>
    private static string ReadDecimalText(JSONValue json) => ReadText(json).Replace(',', '.');

    /// <summary>By the names before the last comma or, if one of them is no longer declared, by the number after it.</summary>
    private static object ReadEnum(Type type, JSONValue json)
    {
        if (json is JSONIntValue integer)
        {
            return Enum.ToObject(type, integer.IntValue);
        }

        var text = ReadText(json);
        var comma = text.LastIndexOf(',');
        // With no number after the last comma, as in "A, B", the whole text is names, and an
        // unknown one throws. Int128 covers both long and ulong, the widest underlying types.
        if (comma < 0 || !Int128.TryParse(text.AsSpan(comma + 1), Invariant, out _))
        {
            return Enum.Parse(type, text);
        }

        // Names go first, so a member that has been renumbered is still found. The number alone
        // parses even if no member has that value.
        return EnumUtils.TryParse(type, text[..comma], out var named)
            ? named
            : Enum.Parse(type, text.AsSpan(comma + 1));
    }

    /// <summary>
    /// Must use the same order as FromRows: position 6 is the entry [1, 2] in both.
    /// </summary>
    private static float[] ToRows(Matrix4x4 matrix) =>
        Enumerable.Range(0, MatrixSize * MatrixSize).SelectArray(k => matrix[k / MatrixSize, k % MatrixSize]);

    private static Matrix4x4 FromRows(float[] entries)
    {
        var matrix = Matrix4x4.Zero;
        for (var k = 0; k < entries.Length; k++)
        {
            matrix[k / MatrixSize, k % MatrixSize] = entries[k];
        }

        return matrix;
    }

    private sealed record Codec(Func<object, JSONValue> Write, Func<JSONValue, object> Read);
}
