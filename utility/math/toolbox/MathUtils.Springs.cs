namespace Ketterlin;

public static partial class MathUtils
{
    private const float SlowestSpringFrequency = 1e-4f;
    private const float LeastCriticalDamping = 0.9999f;
    private const float GreatestCriticalDamping = 1.0001f;

    /// <summary>
    /// Solves a damped oscillator exactly over one step: the offset from the target becomes
    /// <c>pp * offset + pv * velocity</c>, and the velocity <c>vp * offset + vv * velocity</c>.
    /// </summary>
    /// <param name="dampingRatio">0 or less swings for ever; 1 settles soonest without overshooting.</param>
    /// <param name="angularFrequency">Radians per second. At 0 nothing moves.</param>
    public static void CalculateDampedSpringMotionParameters(
        float dampingRatio,
        float angularFrequency,
        float deltaTime,
        out float pp,
        out float pv,
        out float vp,
        out float vv
    )
    {
        if (angularFrequency < SlowestSpringFrequency)
        {
            (pp, pv, vp, vv) = (1, 0, 0, 1);
            return;
        }

        // Every solution is a mix of two decaying ones: an even one that starts at 1, and an odd one that starts at 0.
        var (decayRate, even, odd) = dampingRatio switch
        {
            > GreatestCriticalDamping => OverDamped(dampingRatio, angularFrequency, deltaTime),
            < LeastCriticalDamping => UnderDamped(MathF.Max(dampingRatio, 0), angularFrequency, deltaTime),
            _ => CriticallyDamped(angularFrequency, deltaTime),
        };
        pp = even + decayRate * odd;
        pv = odd;
        vp = -angularFrequency * angularFrequency * odd;
        vv = even - decayRate * odd;
    }

    /// <summary>One step with the results of <see cref="CalculateDampedSpringMotionParameters"/>.</summary>
    public static void SimpleHarmonicMotion(
        ref float currentValue,
        ref float velocity,
        float targetValue,
        float pp,
        float pv,
        float vp,
        float vv
    )
    {
        var offset = currentValue - targetValue;
        (currentValue, velocity) = (offset * pp + velocity * pv + targetValue, offset * vp + velocity * vv);
    }

    /// <summary>Advances a spring by this frame's scaled time.</summary>
    public static void SimpleHarmonicMotion(
        ref float currentValue,
        ref float velocity,
        float targetValue,
        float dampingRatio,
        float angularFrequency
    )
    {
        FrameSpringParameters(dampingRatio, angularFrequency, out var pp, out var pv, out var vp, out var vv);
        SimpleHarmonicMotion(ref currentValue, ref velocity, targetValue, pp, pv, vp, vv);
    }

    /// <inheritdoc cref="SimpleHarmonicMotion(ref float, ref float, float, float, float)"/>
    public static void SimpleHarmonicMotion(
        ref Vector2 currentValue,
        ref Vector2 velocity,
        Vector2 targetValue,
        float dampingRatio,
        float angularFrequency
    )
    {
        Vector3 value = currentValue,
            speed = velocity;
        SimpleHarmonicMotion(ref value, ref speed, targetValue, dampingRatio, angularFrequency);
        (currentValue, velocity) = (value, speed);
    }

    /// <inheritdoc cref="SimpleHarmonicMotion(ref float, ref float, float, float, float)"/>
    public static void SimpleHarmonicMotion(
        ref Vector3 currentValue,
        ref Vector3 velocity,
        Vector3 targetValue,
        float dampingRatio,
        float angularFrequency
    )
    {
        FrameSpringParameters(dampingRatio, angularFrequency, out var pp, out var pv, out var vp, out var vv);
        SimpleHarmonicMotion(ref currentValue.X, ref velocity.X, targetValue.X, pp, pv, vp, vv);
        SimpleHarmonicMotion(ref currentValue.Y, ref velocity.Y, targetValue.Y, pp, pv, vp, vv);
        SimpleHarmonicMotion(ref currentValue.Z, ref velocity.Z, targetValue.Z, pp, pv, vp, vv);
    }

    private static void FrameSpringParameters(
        float ratio,
        float frequency,
        out float pp,
        out float pv,
        out float vp,
        out float vv
    ) => CalculateDampedSpringMotionParameters(ratio, frequency, Clock.DeltaTime, out pp, out pv, out vp, out vv);

    private static (float DecayRate, float Even, float Odd) OverDamped(float ratio, float frequency, float time)
    {
        var (decayRate, spread) = (frequency * ratio, frequency * MathF.Sqrt(ratio * ratio - 1));
        var (fast, slow) = (MathF.Exp((-decayRate - spread) * time), MathF.Exp((spread - decayRate) * time));
        return (decayRate, (slow + fast) / 2, (slow - fast) / (2 * spread));
    }

    private static (float DecayRate, float Even, float Odd) UnderDamped(float ratio, float frequency, float time)
    {
        var (decayRate, dampedFrequency) = (frequency * ratio, frequency * MathF.Sqrt(1 - ratio * ratio));
        var decay = MathF.Exp(-decayRate * time);
        var (sin, cos) = MathF.SinCos(dampedFrequency * time);
        return (decayRate, decay * cos, decay * sin / dampedFrequency);
    }

    private static (float DecayRate, float Even, float Odd) CriticallyDamped(float frequency, float time)
    {
        var decay = MathF.Exp(-frequency * time);
        return (frequency, decay, decay * time);
    }
}
