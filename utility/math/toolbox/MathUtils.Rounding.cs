namespace Ketterlin;

public static partial class MathUtils
{
    public static Vector3 Floor(Vector3 vector) =>
        new(MathF.Floor(vector.X), MathF.Floor(vector.Y), MathF.Floor(vector.Z));

    public static Vector3 Ceil(Vector3 vector) =>
        new(MathF.Ceiling(vector.X), MathF.Ceiling(vector.Y), MathF.Ceiling(vector.Z));

    /// <summary>Ties go to the even multiple.</summary>
    public static float RoundToNearest(float value, float interval) => MathF.Round(value / interval) * interval;

    /// <inheritdoc cref="RoundToNearest(float, float)"/>
    public static int RoundToNearest(int value, int interval) => (int)RoundToNearest((float)value, interval);

    /// <inheritdoc cref="RoundToNearest(float, float)"/>
    public static Vector2 RoundToNearest(Vector2 vector, float interval) =>
        new(RoundToNearest(vector.X, interval), RoundToNearest(vector.Y, interval));

    /// <inheritdoc cref="RoundToNearest(float, float)"/>
    public static Vector3 RoundToNearest(Vector3 vector, float interval) =>
        new(RoundToNearest(vector.X, interval), RoundToNearest(vector.Y, interval), RoundToNearest(vector.Z, interval));

    public static float FloorToNearest(float value, float interval) => MathF.Floor(value / interval) * interval;

    public static int FloorToNearest(int value, int interval) => (int)FloorToNearest((float)value, interval);

    public static float CeilToNearest(float value, float interval) => MathF.Ceiling(value / interval) * interval;

    public static int CeilToNearest(int value, int interval) => (int)CeilToNearest((float)value, interval);

    /// <summary>Into [0, 1).</summary>
    public static float Wrap01(float value) => Wrap(value, 0, 1);

    /// <summary>0 for an even value, 1 for an odd one.</summary>
    public static int Wrap01(int value) => value & 1;

    /// <summary>The upper bound is excluded.</summary>
    public static float Wrap(float value, float lowerBound, float upperBound)
    {
        var period = upperBound - lowerBound;
        var wrapped = value - period * MathF.Floor((value - lowerBound) / period);

        // Rounding can carry a value near the seam just past either bound.
        return period > 0 && (wrapped < lowerBound || wrapped >= upperBound) ? lowerBound : wrapped;
    }

    /// <summary>Both bounds are included. Reversed bounds give a negative period and take the same steps.</summary>
    public static int Wrap(int value, int lowerBound, int upperBound)
    {
        // In 64 bits, so that neither the period nor the lift from below the lower bound can overflow.
        (long wrapped, long lower) = (value, lowerBound);
        var period = upperBound - lower + 1;
        if (wrapped < lower)
        {
            wrapped += ((lower - wrapped) / period + 1) * period;
        }

        return (int)(wrapped - (wrapped - lower) / period * period);
    }

    /// <summary>
    /// Into [0, numElements), also from below zero. With a negative count the same steps keep a value on its own side
    /// of zero, within the size of the count.
    /// </summary>
    public static int WrapIndex(int value, int numElements)
    {
        long wrapped = value;
        if (wrapped < 0)
        {
            wrapped += (1 - wrapped / numElements) * numElements;
        }

        return (int)(wrapped % numElements);
    }
}
