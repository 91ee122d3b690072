/*
 * Feeds a delay line with the input plus its own decayed output, so one stored stretch of sound
 * yields the whole series of repeats.
 */
namespace Engine;

internal readonly record struct EchoSettings(float Delay, float DecayRatio, float WetMix, float DryMix);

/// <summary>Repeats the sound at even intervals, each time quieter.</summary>
internal sealed class Echo : Effect<EchoSettings>
{
    private const float ShortestDelay = 0.01f;
    private const float LongestDelay = 5;
    private const float Inaudible = 0.001f;

    private readonly DelayLine<StereoFrame> _line = new(AudioFormat.ToFrames(LongestDelay));
    private EchoSettings _settings;
    private int _delayFrames;

    public override void Configure(in EchoSettings settings)
    {
        var delay = Math.Clamp(settings.Delay / 1000, ShortestDelay, LongestDelay);
        var decay = Scalar.Clamp01(settings.DecayRatio);
        _settings = settings with { DecayRatio = decay };
        _delayFrames = AudioFormat.ToFrames(delay);
        // Counts the repeats until the gain falls to a thousandth: at 500 ms and decay 0.5 that is
        // about 11 delays, or 5.5 seconds. A decay of 1 never fades, and its logarithm of zero
        // could not be divided by.
        TailSeconds = decay < 1 ? delay * (1 + (MathF.Log(Inaudible) / MathF.Log(decay))) : float.PositiveInfinity;
    }

    public override void Clear() => _line.Clear();

    public override void Process(Span<StereoFrame> block)
    {
        var floor = new StereoFrame(AudioFormat.NoiseFloor);
        foreach (ref var frame in block)
        {
            // Read before this frame is written, so the echo is exactly _delayFrames old.
            var echo = _line[_delayFrames];
            _line.Write(frame + (echo * _settings.DecayRatio) + floor);
            frame = (frame * _settings.DryMix) + (echo * _settings.WetMix);
        }
    }
}
