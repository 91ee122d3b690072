using System.Globalization;
using System.Numerics;

namespace Ketterlin;

public sealed class JSONFloatValue(float value) : JSONValue
{
    private const int SignificantDigits = 7;
    private const int Decimals = 29;

    /// <summary>The last float below one. As a fraction it carries into the whole part.</summary>
    private const float AlmostOne = 0.99999994f;

    private readonly float _value = value;

    public float FloatValue => _value;

    /// <summary>
    /// Always with a "." and never with an exponent. The whole part and the fraction each keep seven significant
    /// digits where that reads back as the same float; any other float gets the fewest digits that do. NaN and the
    /// infinities log an error and are written as zero and the largest floats, at seven digits.
    /// </summary>
    public static string Format(float value)
    {
        if (!float.IsFinite(value))
        {
            var (kind, substitute) = value switch
            {
                > 0 => ("infinity", float.MaxValue),
                < 0 => ("negative infinity", float.MinValue),
                _ => ("NaN", 0),
            };
            Log.Error($"Cannot convert {kind} float to JSON");
            return SevenDigits(substitute);
        }

        var text = SevenDigits(value);
        return ReadsBackAs(text, value) ? text : Shortest(value);
    }

    /// <summary>Reads in the invariant culture, with an exponent or thousands separators if there are any.</summary>
    /// <exception cref="OverflowException">The number is not a finite float.</exception>
    public static float Parse(string value) =>
        float.Parse(value, CultureInfo.InvariantCulture) is var number && float.IsFinite(number)
            ? number
            : throw new OverflowException($"Not a finite 32-bit float: {value}");

    public override string GetJSONString(bool withWhitespace) => Format(_value);

    public override object GetRawObject() => _value;

    /// <summary>Bit for bit, so that −0 does not pass for 0.</summary>
    private static bool ReadsBackAs(string text, float value) =>
        BitConverter.SingleToInt32Bits(float.Parse(text, CultureInfo.InvariantCulture))
        == BitConverter.SingleToInt32Bits(value);

    /// <summary>The form in which texts have always been written, and which most floats still keep.</summary>
    private static string SevenDigits(float value)
    {
        var whole = MathF.Floor(MathF.Abs(value));
        var fraction = MathF.Abs(value) - whole;
        if (fraction >= AlmostOne)
        {
            (whole, fraction) = (whole + 1, 0);
        }

        var decimals = Digits(fraction, Decimals).PadLeft(Decimals, '0').TrimEnd('0').PadRight(1, '0');
        return $"{(value < 0 ? "-" : "")}{Digits(whole, 0)}.{decimals}";
    }

    /// <summary>The shortest digits that read back as the same float, moved out of their exponent.</summary>
    private static string Shortest(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        var sign = text.StartsWith('-') ? "-" : "";
        var parts = text.TrimStart('-').Split('E');
        var point = parts[0].IndexOf('.') is var at and >= 0 ? at : parts[0].Length;
        if (parts.Length > 1)
        {
            point += int.Parse(parts[1], CultureInfo.InvariantCulture);
        }

        var digits = parts[0].Replace(".", "");
        if (point <= 0)
        {
            (digits, point) = (new string('0', 1 - point) + digits, 1);
        }

        digits = digits.PadRight(point, '0');
        var whole = digits[..point].TrimStart('0').PadLeft(1, '0');
        return $"{sign}{whole}.{digits[point..].TrimEnd('0').PadRight(1, '0')}";
    }

    /// <summary>
    /// The digits of a number, once rounded to seven significant digits, with its point moved to the right by some
    /// places. Where the move cuts off digits, a tie goes to the even neighbour.
    /// </summary>
    private static string Digits(float number, int places)
    {
        var scientific = number.ToString($"E{SignificantDigits - 1}", CultureInfo.InvariantCulture).Split('E');
        var digits = BigInteger.Parse(scientific[0].Replace(".", ""), CultureInfo.InvariantCulture);
        var shift = int.Parse(scientific[1], CultureInfo.InvariantCulture) - (SignificantDigits - 1) + places;
        var scale = BigInteger.Pow(10, Math.Abs(shift));
        if (shift >= 0)
        {
            return (digits * scale).ToString(CultureInfo.InvariantCulture);
        }

        var (kept, cut) = BigInteger.DivRem(digits, scale);
        var half = (cut * 2).CompareTo(scale);
        var roundsUp = half > 0 || (half == 0 && !kept.IsEven);
        return (roundsUp ? kept + 1 : kept).ToString(CultureInfo.InvariantCulture);
    }
}
