namespace Ketterlin;

/// <summary>Noise that scrolls with scaled time, in any number of independent channels.</summary>
/// <param name="normalized">Whether values lie in [0, 1], not [-1, 1], before they are multiplied.</param>
public class ScrollingNoise(bool normalized)
{
    private const float SeedRange = 1000;

    private readonly SeedList _seedList = new(SeedRange);
    private readonly bool _normalize = normalized;

    public float GetValue(float scrollSpeed, float multiplier) => GetValue(scrollSpeed, multiplier, 0);

    public float GetValue(float scrollSpeed, float multiplier, int seedIndex = 0) =>
        _normalize
            ? Noise.GetNormalizedAnimatedPerlin(_seedList[seedIndex], scrollSpeed, multiplier)
            : Noise.GetAnimatedPerlin(_seedList[seedIndex], scrollSpeed, multiplier);
}
