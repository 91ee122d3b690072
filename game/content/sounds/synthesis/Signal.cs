namespace PillDuel.Content;

/// <summary>One part of a <see cref="Signal.Mix"/>: when it starts, in seconds, and the height of its peak.</summary>
internal readonly record struct SoundLayer(float At, float Level, Signal Signal)
{
    public static implicit operator SoundLayer((float At, float Level, Signal Signal) layer) =>
        new(layer.At, layer.Level, layer.Signal);
}

/// <summary>A stretch of mono sound in the making. Every treatment works in place and returns the same signal.</summary>
/// <remarks>
/// Where several pitches or levels may be given, they are a contour: points spread evenly from the start of the signal
/// to its end. Absolute level never matters, because <see cref="Mix"/> scales each layer by its peak.
/// </remarks>
internal sealed partial class Signal(float seconds)
{
    private const double SecondsPerSample = 1.0 / AudioFormat.SampleRate;

    /// <summary>Long enough that a layer which ends on the crest of a wave does not click.</summary>
    private const float ReleaseSeconds = 0.004f;

    public float[] Samples { get; } = new float[AudioFormat.ToFrames(seconds)];

    /// <summary>Never 0, so it is safe to divide by.</summary>
    public static float PeakOf(ReadOnlySpan<float> samples)
    {
        var peak = 1e-9f;
        foreach (var sample in samples)
        {
            peak = float.MaxNative(peak, Math.Abs(sample));
        }

        return peak;
    }

    /// <summary>Whatever of a layer lies beyond the end is cut off.</summary>
    public static Signal Mix(float seconds, params ReadOnlySpan<SoundLayer> layers)
    {
        var mix = new Signal(seconds);
        foreach (var (at, level, signal) in layers)
        {
            var source = signal.Fade(0, ReleaseSeconds).Samples;
            var gain = level / PeakOf(source);
            var target = mix.Samples.AsSpan(AudioFormat.ToFrames(at));
            for (var i = 0; i < Math.Min(source.Length, target.Length); i++)
            {
                target[i] += source[i] * gain;
            }
        }

        return mix;
    }

    public static Signal Impulse(float seconds) => new(seconds) { Samples = { [0] = 1 } };

    public static Signal Sine(float seconds, params ReadOnlySpan<float> hertz) =>
        Oscillate(seconds, hertz, static (phase, _) => MathF.Sin(phase * MathF.Tau));

    /// <summary>A sawtooth, its corner rounded over two samples so that no harmonics fold back.</summary>
    public static Signal Saw(float seconds, params ReadOnlySpan<float> hertz) =>
        Oscillate(
            seconds,
            hertz,
            static (phase, step) =>
            {
                var justAfter = Math.Max(0, 1 - phase / step);
                var justBefore = Math.Max(0, 1 - (1 - phase) / step);
                return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
            }
        );

    private static Signal Oscillate(float seconds, ReadOnlySpan<float> hertz, Func<float, float, float> wave)
    {
        var signal = new Signal(seconds);
        var samples = signal.Samples;
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = signal.Along(hertz, i) * SecondsPerSample;
            samples[i] = wave((float)phase, (float)step);
            phase += step - (phase + step >= 1 ? 1 : 0);
        }

        return signal;
    }

    private float Along(ReadOnlySpan<float> contour, int sample)
    {
        if (contour.Length == 1)
        {
            return contour[0];
        }

        var place = (double)sample / Samples.Length * (contour.Length - 1);
        var point = (int)place;
        return float.Lerp(contour[point], contour[point + 1], (float)(place - point));
    }
}
