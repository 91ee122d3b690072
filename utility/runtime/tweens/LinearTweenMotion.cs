namespace KetterlinWIP;

/// <summary>Moves to the target at an even pace.</summary>
public class LinearTweenMotion : TweenMotion
{
    // Weighting both ends, rather than adding a difference to the start, arrives without a rounding error.
    public override float EvaluateFloat(float startValue, float targetValue, float t) =>
        startValue == targetValue ? startValue : float.Lerp(startValue, targetValue, t);
}
