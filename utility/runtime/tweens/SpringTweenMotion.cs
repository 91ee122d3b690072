namespace KetterlinWIP;

/// <summary>A punch: swings towards the target and away from it, ever less, and ends where it started.</summary>
/// <param name="frequency">Radians over the whole tween.</param>
/// <param name="dampingSteepness">From -1, which dies down last, to 1, which dies at once.</param>
public class SpringTweenMotion(float frequency, float dampingSteepness) : TweenMotion
{
    private readonly float _frequency = frequency;
    private readonly float _dampingSteepness = dampingSteepness;

    public override float EvaluateFloat(float startValue, float targetValue, float t) =>
        startValue + (targetValue - startValue) * (MathF.Sin(_frequency * t) * Damping(t, _dampingSteepness));
}
