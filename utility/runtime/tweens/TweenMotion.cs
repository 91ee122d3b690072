namespace KetterlinWIP;

/// <summary>The shape of a tween: its value at each moment <c>t</c>, which runs from 0 to 1.</summary>
public abstract class TweenMotion
{
    public static TweenMotion Linear() => new LinearTweenMotion();

    /// <inheritdoc cref="SpringTweenMotion"/>
    public static TweenMotion Spring(float frequency = 10, float dampingSteepness = 0) =>
        new SpringTweenMotion(frequency, dampingSteepness);

    /// <inheritdoc cref="ShakeTweenMotion"/>
    public static TweenMotion Shake(float frequency = 10, float dampingSteepness = 0) =>
        new ShakeTweenMotion(frequency, dampingSteepness);

    public abstract float EvaluateFloat(float startValue, float targetValue, float t);

    public virtual Vector3 EvaluateVector3(Vector3 startValue, Vector3 targetValue, float t) =>
        new(
            EvaluateFloat(startValue.X, targetValue.X, t),
            EvaluateFloat(startValue.Y, targetValue.Y, t),
            EvaluateFloat(startValue.Z, targetValue.Z, t)
        );

    /// <summary>A factor that falls from 1 to 0 as <paramref name="t"/> rises from 0 to 1.</summary>
    /// <param name="steepness">At 0 it falls evenly; towards 1 earlier, towards -1 later.</param>
    protected static float Damping(float t, float steepness)
    {
        steepness = Math.Clamp(steepness, -1, 1);
        return 1 - MathF.Pow(t, steepness >= 0 ? 1 - steepness : 1 / (1 + steepness));
    }
}
