namespace Ketterlin;

/// <summary>Keeps a float or integer field within two bounds while it is edited.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class ClampAttribute(float min, float max) : Attribute
{
    private readonly float _min = min;
    private readonly float _max = max;

    public ClampAttribute()
        : this(0, 1) { }

    public float MinFloat => _min;

    public float MaxFloat => _max;

    public int MinInt => ToInt(_min);

    public int MaxInt => ToInt(_max);

    // The conversion saturates, which turns the infinities into the ends of the integer range.
    private static int ToInt(float bound) => (int)MathF.Round(bound);
}

/// <summary>Gives a number field a lower bound only.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinValueAttribute(float value) : ClampAttribute(value, float.PositiveInfinity);
