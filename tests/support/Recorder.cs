namespace Engine.Testing;

/// <summary>Stands in for an audio device, pulling a frame's worth of the mix after each frame.</summary>
public sealed class Recorder(HeadlessHost host) : IDisposable
{
    public AudioOutput Output { get; } = new();

    public Recording Record(float seconds)
    {
        var samplesEachFrame = AudioFormat.ToFrames(host.FrameTime) * AudioFormat.Channels;
        var samples = new float[(int)MathF.Round(seconds / host.FrameTime) * samplesEachFrame];
        for (var start = 0; start < samples.Length; start += samplesEachFrame)
        {
            host.Step();
            Output.Render(samples.AsSpan(start, samplesEachFrame));
        }

        return new Recording([.. samples.Where((_, i) => i % 2 == 0)], [.. samples.Where((_, i) => i % 2 == 1)]);
    }

    public void Dispose() => Output.Dispose();
}

/// <summary>A stretch of the mix. What does not name an ear measures the left.</summary>
public sealed record Recording(float[] Left, float[] Right)
{
    public float Peak => Left.Max(Math.Abs);

    public float RightPeak => Right.Max(Math.Abs);

    public float Rms => MathF.Sqrt(Left.Average(sample => sample * sample));

    /// <summary>The largest change between neighbouring samples: a click shows here.</summary>
    public float SteepestStep => Left.Zip(Left.Skip(1), (a, b) => Math.Abs(b - a)).Max();

    /// <summary>In hertz, for a single tone.</summary>
    public float Frequency =>
        Left.Zip(Left.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 })
        * (float)AudioFormat.SampleRate
        / Left.Length;

    public Recording Between(float from, float to) => Cut(AudioFormat.ToFrames(from)..AudioFormat.ToFrames(to));

    public Recording From(float seconds) => Cut(AudioFormat.ToFrames(seconds)..);

    private Recording Cut(Range frames) => new(Left[frames], Right[frames]);
}

public static class TestClips
{
    public const float Level = 0.5f;

    public static AudioClip Tone(float hertz, float seconds = 1) =>
        Make("Tone", seconds, i => Level * (float)Math.Sin(Math.Tau * hertz * i / AudioFormat.SampleRate));

    /// <summary>Every sample is <see cref="Level"/>, so the mix shows the gain itself.</summary>
    public static AudioClip Steady(float seconds = 1, string name = "Steady") => Make(name, seconds, _ => Level);

    public static AudioClip Click() => Make("Click", 0.01f, i => i == 0 ? Level : 0);

    private static AudioClip Make(string name, float seconds, Func<int, float> sampleAt) =>
        new(name, [.. Enumerable.Range(0, AudioFormat.ToFrames(seconds)).Select(sampleAt)]);
}
