using Ketterlin;

namespace KetterlinWIP;

/// <summary>Trembles about the start, with the target as amplitude, and ends there. Making one takes a value draw.</summary>
/// <param name="frequency">Cells of noise crossed over the whole tween.</param>
/// <param name="dampingSteepness">From -1, which dies down last, to 1, which dies at once.</param>
public class ShakeTweenMotion(float frequency, float dampingSteepness) : TweenMotion
{
    private const float SeedRange = 1000;

    // Far-apart stretches of the noise keep the axes from moving together.
    private const float OffsetY = 57387;
    private const float OffsetZ = 8364;

    private readonly float _frequency = frequency;
    private readonly float _seed = GlobalRandom.Value * SeedRange;
    private readonly float _dampingSteepness = dampingSteepness;

    public override float EvaluateFloat(float startValue, float targetValue, float t) =>
        startValue + Tremor(targetValue, t, 0);

    public override Vector3 EvaluateVector3(Vector3 startValue, Vector3 targetValue, float t) =>
        startValue
        + new Vector3(
            Tremor(targetValue.X, t, 0),
            Tremor(targetValue.Y, t, OffsetY),
            Tremor(targetValue.Z, t, OffsetZ)
        );

    private float Tremor(float amplitude, float t, float offset) =>
        Noise.GetPerlin(_seed + _frequency * t + offset) * amplitude * Damping(t, _dampingSteepness);
}
