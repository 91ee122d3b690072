namespace Ketterlin;

/// <summary>Small operations that fit no other family.</summary>
public static partial class MiscExtensions
{
    // Compared against the ends of the interval, because the rounded difference of 1 and 1.001 exceeds 0.001.
    public static bool IsCloseTo(this float value, float other, float tolerance = 0.001f) =>
        other.IsBetween(value - tolerance, value + tolerance);

    /// <summary>Includes both bounds.</summary>
    // An overload of its own: against an optional parameter, the compiler would choose the half-open generic form.
    public static bool IsBetween(this float actual, float lower, float upper) =>
        actual.IsBetween(lower, upper, inclusive: true);

    public static bool IsBetween(this float actual, float lower, float upper, bool inclusive) =>
        inclusive ? lower <= actual && actual <= upper : lower < actual && actual < upper;

    /// <summary>Includes the lower bound but not the upper.</summary>
    public static bool IsBetween<T>(this T actual, T lower, T upper)
        where T : IComparable<T> => actual.CompareTo(lower) >= 0 && actual.CompareTo(upper) < 0;

    public static float Squared(this float f) => f * f;

    /// <param name="bitPosition">Taken modulo 32.</param>
    public static int WithBitSet(this int value, int bitPosition, bool set) =>
        set ? value | (1 << bitPosition) : value & ~(1 << bitPosition);

    /// <param name="bitPosition">Taken modulo 32.</param>
    public static bool IsBitSet(this int value, int bitPosition) => (value & (1 << bitPosition)) != 0;

    public static bool AreBytesTheSame(this byte[] bytes, byte[] otherBytes) =>
        bytes.AsSpan().SequenceEqual(otherBytes);

    public static bool ContainsCaseInsensitive(this string s, string substring) =>
        s.Contains(substring, StringComparison.OrdinalIgnoreCase);

    /// <summary>32 lowercase hexadecimal digits.</summary>
    public static string ToStringUnformatted(this Guid guid) => guid.ToString("N");

    /// <summary>Installs the state in the global generator until the result is disposed.</summary>
    public static TemporaryRandomState UseTemporarily(this RandomState state) => new(state);
}
