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
    /// Always with a "." and never with an exponent; the whole part and the fraction each keep seven significant
    /// digits. NaN and the infinities log an error and are written as zero and the largest floats.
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
            return Format(substitute);
        }

        var whole = MathF.Floor(MathF.Abs(value));
        var fraction = MathF.Abs(value) - whole;
        if (fraction >= AlmostOne)
        {
            (whole, fraction) = (whole + 1, 0);
        }

        var decimals = Digits(fraction, Decimals).PadLeft(Decimals, '0').TrimEnd('0').PadRight(1, '0');
        return $"{(value < 0 ? "-" : "")}{Digits(whole, 0)}.{decimals}";
    }

    /// <summary>Reads in the invariant culture, with an exponent or thousands separators if there are any.</summary>
    /// <exception cref="OverflowException">The number is not a finite float.</exception>
    public static float Parse(string value) =>
        float.Parse(value, CultureInfo.InvariantCulture) is var number && float.IsFinite(number)
            ? number
            : throw new OverflowException($"Not a finite 32-bit float: {value}");

    public override string GetJSONString(bool withWhitespace) => Format(_value);

    public override object GetRawObject() => _value;

    /// <summary>The digits of a number, once rounded, with its point moved to the right by some places.</summary>
    private static string Digits(float number, int places)
    {
        var scientific = number.ToString($"E{SignificantDigits - 1}", CultureInfo.InvariantCulture).Split('E');
        var digits = BigInteger.Parse(scientific[0].Replace(".", ""), CultureInfo.InvariantCulture);
        var shift = int.Parse(scientific[1], CultureInfo.InvariantCulture) - (SignificantDigits - 1) + places;
        var scale = BigInteger.Pow(10, Math.Abs(shift));
        return (shift >= 0 ? digits * scale : (digits + scale / 2) / scale).ToString(CultureInfo.InvariantCulture);
    }
}
