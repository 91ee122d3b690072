/*
 * Mixes the dry sound with three taps on one delay line whose read positions swing on a sine.
 * Configure clamps the settings and converts the delay from milliseconds to frames. Process works
 * out the tap delays only at the two ends of a block and moves along a straight line between them,
 * carrying the phase into the next block.
 */
namespace Engine;

internal readonly record struct ChorusSettings(
    float DryMix,
    float WetMix1,
    float WetMix2,
    float WetMix3,
    float Delay,
    float Rate,
    float Depth
);

/// <summary>Adds three copies whose delays waver, each a quarter of a turn after the one before.</summary>
internal sealed class Chorus : Effect<ChorusSettings>
{
    private const float ShortestDelay = 0.0001f;
    private const float LongestDelay = 0.1f;
    private const float HighestRate = 20;

    // At full depth a copy swings out to twice the delay.
    private readonly DelayLine<StereoFrame> _line = new(AudioFormat.ToFrames(2 * LongestDelay) + 2);
    private ChorusSettings _settings;
    private float _delayFrames;
    private float _phase;

    public override void Configure(in ChorusSettings settings)
    {
        var delay = Math.Clamp(settings.Delay / 1000, ShortestDelay, LongestDelay);
        _settings = settings with
        {
            Rate = Math.Clamp(settings.Rate, 0, HighestRate),
            Depth = Scalar.Clamp01(settings.Depth),
        };
        _delayFrames = delay * AudioFormat.SampleRate;
        TailSeconds = 2 * delay;
    }

    public override void Clear()
    {
        _line.Clear();
        _phase = 0;
    }

    public override void Process(Span<StereoFrame> block)
    {
        var delays = DelaysAt(_phase);
        // Wrapping at a full turn leaves the sines unchanged, so the line from old to new delays
        // has no jump.
        _phase = (_phase + (MathF.Tau * _settings.Rate * block.Length / AudioFormat.SampleRate)) % MathF.Tau;
        var step = (DelaysAt(_phase) - delays) / block.Length;
        foreach (ref var frame in block)
        {
            _line.Write(frame);
            frame =
                (frame * _settings.DryMix)
                + (Tap(delays.X) * _settings.WetMix1)
                + (Tap(delays.Y) * _settings.WetMix2)
                + (Tap(delays.Z) * _settings.WetMix3);
            delays += step;
        }
    }

    private Vector3 DelaysAt(float phase)
    {
        var (sin, cos) = MathF.SinCos(phase);
        // With a 40 ms delay (1920 frames) and depth 0.5, each tap swings between 960 and 2880
        // frames.
        return (Vector3.One + (new Vector3(sin, cos, -sin) * _settings.Depth)) * _delayFrames;
    }

    private StereoFrame Tap(float delay)
    {
        // The frame is written before the taps, so index 1 is the current frame and a delay of
        // zero needs whole + 1. Blending with whole + 2 gives fractional delays.
        var whole = float.ConvertToIntegerNative<int>(delay);
        return StereoFrame.Lerp(_line[whole + 1], _line[whole + 2], delay - whole);
    }
}
