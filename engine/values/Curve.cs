namespace Engine;

/// <summary>A value over time: cubic Hermite segments between keyframes, level before the first and after the last.</summary>
public sealed class Curve
{
    [Serialised]
    private readonly Keyframe[] _keys;

    public Curve() => _keys = [];

    public Curve(params IEnumerable<Keyframe> keys) => _keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The time of the last keyframe.</summary>
    public float Duration => _keys is [.., var last] ? last.Time : 0;

    /// <summary>Straight lines through points given in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((point, i) => new Keyframe(point.Time, point.Value, Slope(points, i - 1), Slope(points, i))));

    /// <summary>Passes through points given in order of time without overshooting any; starts and ends at rest.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (point, i) =>
                {
                    // The harmonic mean is at most twice the lesser slope, which keeps both segments monotonic.
                    var (before, after) = (Slope(points, i - 1), Slope(points, i));
                    var tangent = before * after > 0 ? 2 * before * after / (before + after) : 0;
                    return new Keyframe(point.Time, point.Value, tangent, tangent);
                }
            )
        );

    /// <summary>An empty curve is 0 throughout.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0;
        }

        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        return next == 0 ? _keys[0].Value
            : next == _keys.Length ? _keys[^1].Value
            : Interpolate(_keys[next - 1], _keys[next], time);
    }

    private static float Interpolate(Keyframe from, Keyframe to, float time)
    {
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
        {
            return from.Value;
        }

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * ((1 - t) * from.OutTangent - t * to.InTangent);
        return Scalar.SmoothStep(from.Value, to.Value, t) + bend * span;
    }

    /// <summary>Of the segment that starts at a point; 0 beyond the ends and across a jump.</summary>
    private static float Slope((float Time, float Value)[] points, int start)
    {
        if (start < 0 || start + 1 >= points.Length)
        {
            return 0;
        }

        var (from, to) = (points[start], points[start + 1]);
        return to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0;
    }
}
