using System.Runtime.CompilerServices;

namespace PillDuel.Content;

/// <summary>
/// Turns scores into clips. A score lists a sound's layers as (start in seconds, level, signal). It is not performed
/// until an audio device wants the clip, and then on another thread.
/// </summary>
internal static class Synthesis
{
    /// <summary>How long a layer of a loop must be: it runs on past the end, to be blended into the start.</summary>
    public const float WholeLoop = SettlingSeconds + LoopSeconds + SeamSeconds + SettlingSeconds;

    private const float LoopSeconds = 8;
    private const float SeamSeconds = 0.05f;
    private const float SettlingSeconds = 0.2f;
    private const float LowestHertz = 28;

    /// <summary>Spreads a loop's noise wide. A pitch in whole hertz is in step in both ears, and stays central.</summary>
    private const float RightEarLeadSeconds = 3;

    /// <summary>Several takes of a mono sound, each peaking at full scale and starting and ending in silence.</summary>
    public static AudioClip[] OneShot(
        float seconds,
        int takes,
        Func<Take, SoundLayer[]> score,
        [CallerMemberName] string name = ""
    ) =>
        [
            .. Enumerable
                .Range(0, takes)
                .Select(number => new AudioClip(
                    $"{name} {number + 1}",
                    seconds,
                    samples =>
                    {
                        Perform(score, name, number, seconds).Fade(0.0003f, 0.02f).Samples.CopyTo(samples, 0);
                        ScaleTo(peak: 1, samples);
                    }
                )),
        ];

    /// <summary>
    /// A seamless stereo loop. Its pitches and throbs must be multiples of an eighth of a hertz, so that they come
    /// round in step.
    /// </summary>
    public static AudioClip[] Loop(float peak, Func<Take, SoundLayer[]> score, [CallerMemberName] string name = "") =>
        [
            new(
                name,
                LoopSeconds,
                samples =>
                {
                    var loop = JoinEnds(Perform(score, name, number: 0, WholeLoop));
                    var lead = AudioFormat.ToFrames(RightEarLeadSeconds);
                    for (var i = 0; i < loop.Length; i++)
                    {
                        (samples[2 * i], samples[2 * i + 1]) = (loop[i], loop[(i + lead) % loop.Length]);
                    }

                    ScaleTo(peak, samples);
                },
                AudioFormat.Channels
            ),
        ];

    private static Signal Perform(Func<Take, SoundLayer[]> score, string name, int number, float seconds)
    {
        // A string's own hash code changes from one process to the next.
        var seed = name.Aggregate(number, (hash, letter) => unchecked(hash * 31 + letter));
        return Signal.Mix(seconds, score(new Take(number, seed))).HighPass(LowestHertz);
    }

    private static Span<float> JoinEnds(Signal signal)
    {
        var settled = signal.Samples.AsSpan(AudioFormat.ToFrames(SettlingSeconds));
        var loop = settled[..AudioFormat.ToFrames(LoopSeconds)];
        var overrun = settled.Slice(loop.Length, AudioFormat.ToFrames(SeamSeconds));
        for (var i = 0; i < overrun.Length; i++)
        {
            loop[i] = float.Lerp(overrun[i], loop[i], (float)i / overrun.Length);
        }

        return loop;
    }

    private static void ScaleTo(float peak, float[] samples)
    {
        var gain = peak / Signal.PeakOf(samples);
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }
    }
}
