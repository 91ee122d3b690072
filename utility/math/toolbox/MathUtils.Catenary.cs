namespace Ketterlin;

public static partial class MathUtils
{
    /// <inheritdoc cref="CalculateCatenaryPoints(Vector3, Vector3, float, int, List{Vector3})"/>
    public static Vector3[] CalculateCatenaryPoints(Vector3 start, Vector3 end, float length, int segments)
    {
        var points = new List<Vector3>();
        CalculateCatenaryPoints(start, end, length, segments, points);
        return [.. points];
    }

    /// <summary>
    /// The points of a hanging rope, evenly spaced as seen from above, or along the rope if one end is over the other.
    /// A rope too short for the gap gives only the two ends.
    /// </summary>
    public static void CalculateCatenaryPoints(
        Vector3 start,
        Vector3 end,
        float length,
        int segments,
        List<Vector3> points
    )
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(segments, MaxSampledPoints);
        points.Clear();
        points.Add(start);
        if (length >= Vector3.Distance(start, end))
        {
            var (span, rise) = (DistanceXZ(start, end), end.Y - start.Y);
            var heightAt =
                span > Scalar.NegligibleLength && length > MathF.Abs(rise)
                    ? Catenary(span, rise, length)
                    : FoldedRope(rise, length);
            for (var i = 1; i < segments; i++)
            {
                var fraction = (float)i / segments;
                points.Add(Vector3.Lerp(start, end, fraction).WithY(start.Y + heightAt(fraction)));
            }
        }

        points.Add(end);
    }

    /// <summary>Height above the start by fraction of the span. A taut rope needs double precision: its terms all but cancel.</summary>
    private static Func<float, float> Catenary(double span, double rise, double length)
    {
        var slack = Math.Max(1, Math.Sqrt(length * length - rise * rise) / span);

        // From a guess below the root, the first step for a very slack rope would overflow.
        var z = NewtonsMethod(
            x => (float)(Math.Sinh(x) / x - slack),
            x => (float)((Math.Cosh(x) - Math.Sinh(x) / x) / x),
            2 * ASinH((float)slack)
        );
        var phase = Math.Atanh(rise / length) - z;
        return fraction => (float)(span / (2 * z) * (Math.Cosh(phase + 2.0 * z * fraction) - Math.Cosh(phase)));
    }

    /// <summary>Height above the start by fraction of a rope that runs straight down and up again.</summary>
    private static Func<float, float> FoldedRope(float rise, float length) =>
        fraction => MathF.Max(-length * fraction, rise - length * (1 - fraction));
}
