namespace Ketterlin;

public static partial class MathUtils
{
    /// <summary>How far along from a to b the value lies, not clamped; 0 if the two are equal.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) =>
        a == b ? 0 : Vector3.Dot(value - a, b - a) / (b - a).LengthSquared;

    public static float ExponentialLerp(float min, float max, float t, float exponent) =>
        Scalar.LerpUnclamped(min, max, MathF.Pow(t, exponent));

    /// <summary>Follows the power curve that passes through <paramref name="midpointValue"/> at 0.5.</summary>
    public static float PowerLerp(float a, float b, float t, float midpointValue = 1) =>
        ExponentialLerp(a, b, t, MathF.Log((midpointValue - a) / (b - a), 0.5f));

    /// <summary>Follows two straight lines that meet in <paramref name="midpoint"/> at 0.5.</summary>
    public static float MidpointLerp(float min, float midpoint, float max, float t) =>
        t < 0.5f ? Scalar.Lerp(min, midpoint, 2 * t) : Scalar.Lerp(midpoint, max, 2 * t - 1);

    /// <summary>Stays inside the output range. An input range without length gives <paramref name="outputMin"/>.</summary>
    public static float Map(float value, float inputMin, float inputMax, float outputMin, float outputMax) =>
        Scalar.Lerp(outputMin, outputMax, Scalar.InverseLerp(inputMin, inputMax, value));

    public static float Map(float value, FloatRange inputRange, FloatRange outputRange) =>
        outputRange.GetValue(inputRange.GetProportion(value));

    /// <summary>An input range without length gives <paramref name="outputMin"/>.</summary>
    public static float MapUnclamped(float value, float inputMin, float inputMax, float outputMin, float outputMax) =>
        Scalar.LerpUnclamped(
            outputMin,
            outputMax,
            inputMin == inputMax ? 0 : (value - inputMin) / (inputMax - inputMin)
        );

    public static float MapUnclamped(float value, FloatRange inputRange, FloatRange outputRange) =>
        MapUnclamped(value, inputRange.Min, inputRange.Max, outputRange.Min, outputRange.Max);

    /// <summary>The sine of radians, moved into [0, 1].</summary>
    public static float NormalizedSin(float t) => (MathF.Sin(t) + 1) / 2;

    /// <summary>The cosine of radians, moved into [0, 1].</summary>
    public static float NormalizedCos(float t) => (MathF.Cos(t) + 1) / 2;
}
