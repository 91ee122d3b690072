namespace Ketterlin;

/// <summary>The polar form of <see cref="LABColour"/>: hue in degrees, chroma and luminance. Only alpha is clamped.</summary>
[Serializable]
public struct HCLColour(float h, float c, float l, float a = 1)
{
    [Serialised]
    private float _h = h;

    [Serialised]
    private float _c = c;

    [Serialised]
    private float _l = l;

    [Serialised]
    private float _a = Scalar.Clamp01(a);

    /// <summary>Gives a hue in [0, 360), and takes the alpha as it is.</summary>
    public HCLColour(Colour colour)
        : this(0, 0, 0)
    {
        var lab = colour.ToLAB();
        _h = MathUtils.WrapAngle(MathF.Atan2(lab.B, lab.A) * MathUtils.DegreesPerRadian);
        (_c, _l, _a) = (float.Hypot(lab.A, lab.B), lab.L, colour.A);
    }

    public float H
    {
        readonly get => _h;
        set => _h = value;
    }

    public float C
    {
        readonly get => _c;
        set => _c = value;
    }

    public float L
    {
        readonly get => _l;
        set => _l = value;
    }

    public float A
    {
        readonly get => _a;
        set => _a = Scalar.Clamp01(value);
    }

    public static HCLColour Lerp(Colour fromColour, Colour toColour, float t) =>
        Lerp(fromColour.ToHCL(), toColour.ToHCL(), t);

    /// <summary>Takes the shorter way round. Across 0, the hue comes out a full turn too high.</summary>
    public static HCLColour Lerp(HCLColour fromColour, HCLColour toColour, float t)
    {
        if (toColour.H - fromColour.H > MathUtils.HalfTurn)
        {
            fromColour.H += MathUtils.FullTurn;
        }
        else if (fromColour.H - toColour.H > MathUtils.HalfTurn)
        {
            toColour.H += MathUtils.FullTurn;
        }

        return FromVector(Vector4.Lerp(fromColour.ToVector(), toColour.ToVector(), t));
    }

    /// <summary>The weighted mean, with each weight clamped to [0, 1]. Hues are averaged as numbers, not round the circle.</summary>
    public static HCLColour InterpolateWeighted(IList<HCLColour> colours, IList<float> weights)
    {
        var total = weights.Sum(Scalar.Clamp01);
        var mean = Vector4.Zero;
        for (var i = 0; i < colours.Count; i++)
        {
            var colour = colours[i] with { H = MathUtils.WrapAngle(colours[i].H) };
            mean += colour.ToVector() * (Scalar.Clamp01(weights[i]) / total);
        }

        return FromVector(mean);
    }

    public readonly Colour ToRGB()
    {
        var (sin, cos) = MathF.SinCos(_h * Scalar.DegToRad);
        return new LABColour(_l, cos * _c, sin * _c, _a).ToRGB();
    }

    private static HCLColour FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    private readonly Vector4 ToVector() => new(_h, _c, _l, _a);
}
