/*
 * Shapes each sample on its own by a curve that Configure reduces to one drive value, so there is
 * no history to clear and no tail.
 */
namespace Engine;

internal readonly record struct DistortionSettings(float Level);

/// <summary>Bends the wave towards a square, leaving full scale where it is.</summary>
internal sealed class Distortion : Effect<DistortionSettings>
{
    private const float HighestLevel = 0.99f;

    private float _drive;

    public override void Configure(in DistortionSettings settings)
    {
        var level = Math.Clamp(settings.Level, 0, HighestLevel);
        // The cap on the level keeps this divisor above zero; level 0.5 gives a drive of 2, which
        // lifts a sample of 0.5 to 0.75.
        _drive = 2 * level / (1 - level);
    }

    public override void Clear() { }

    public override void Process(Span<StereoFrame> block)
    {
        foreach (ref var frame in block)
        {
            frame = frame * (1 + _drive) / (StereoFrame.One + (StereoFrame.Abs(frame) * _drive));
        }
    }
}
