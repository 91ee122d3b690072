/*
 * Fills a scene with looping noise at random pitches, then times how long the audio output takes
 * to render one second of it, over and over. No playback device is involved: the loop calls Render
 * itself, each time as soon as the last call returns. The result is the inverse of the median
 * time.
 */
using System.Diagnostics;

namespace PillDuel.Bench;

/// <summary>How much faster than real time the mixer renders 32 resampled voices, 8 of them through a filter.</summary>
internal static class MixerBench
{
    private const int Voices = 32;
    private const int FilteredVoices = 8;
    private const int Seconds = 100;

    private static readonly Type[] _filters =
    [
        typeof(ReverbFilter),
        typeof(ChorusFilter),
        typeof(EchoFilter),
        typeof(DistortionFilter),
        typeof(LowPassFilter),
        typeof(HighPassFilter),
    ];

    public static Measurement Measure()
    {
        using var output = new AudioOutput();
        using var host = new HeadlessHost(
            new GameDefinition
            {
                LoadAssets = () => ResourceFolder.Add(AurolithSettings.RESOURCE_PATH, new AurolithSettings()),
            }
        );
        for (var voice = 0; voice < Voices; voice++)
        {
            var noise = new AudioClip(
                "Noise",
                [.. Enumerable.Range(0, AudioFormat.SampleRate).Select(_ => GlobalRandom.Range(-0.5f, 0.5f))]
            );
            var source = new SceneObject().Add(
                new AudioSource
                {
                    Clip = noise,
                    Loop = true,
                    PlayOnWake = true,
                    Pitch = GlobalRandom.Range(0.9f, 1.1f),
                    Volume = 0.1f,
                }
            );
            if (voice < FilteredVoices)
            {
                // With six filters and eight filtered voices, voices 6 and 7 wrap round to the
                // start of the list, so reverb and chorus are each used twice.
                source.SceneObject.AddComponent(_filters[voice % _filters.Length]);
            }
        }

        host.Step();
        // Two floats to a sample frame, so one call renders a second of stereo. The buffer is
        // reused, which keeps its allocation out of the timing.
        var second = new float[AudioFormat.SampleRate * 2];
        double RenderSecond(int _)
        {
            var start = Stopwatch.GetTimestamp();
            output.Render(second);
            return Stopwatch.GetElapsedTime(start).TotalSeconds;
        }

        // A median of 0.02 s gives 1 / 0.02 = 50 times real time, the least that passes. A few
        // interrupted renders hardly move it.
        var median = Enumerable.Range(0, Seconds).Select(RenderSecond).Median();
        return new Measurement($"Mixer, {Voices} voices, {FilteredVoices} filtered: times real time", 1 / median, "x")
        {
            AtLeast = 50,
        };
    }
}
