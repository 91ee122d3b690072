/*
 * Checks the sound effects as raw samples and as heard. The first three tests measure the banks'
 * clips directly, with loops and one-shots held to different rules at their ends. The last two
 * need the running host: one records a sound played at two distances, the other restarts the game
 * to see what outlives a run. The game definition loads only the sounds, so no match is set up.
 */
using PillDuel.Content;

namespace PillDuel.Tests;

public sealed class SoundsTests() : EngineTest(_soundsOnly)
{
    private static readonly GameDefinition _soundsOnly = new() { LoadAssets = Sounds.Load };

    private static EffectSoundBank[] Loops => [Sounds.RoomHum, Sounds.Drone, Sounds.HighDrone];

    [Fact]
    public void Every_bank_has_clips_that_are_audible_centred_and_within_full_scale() =>
        Assert.All(
            Sounds.MakeAll(),
            bank =>
            {
                Assert.NotEmpty(bank.Clips);
                Assert.All(
                    bank.Clips,
                    clip =>
                    {
                        float[] samples = [.. clip!.GetSamples()];
                        Assert.InRange(samples.Max(Math.Abs), 0.25f, 1.0001f);
                        Assert.InRange(Rms(samples), 0.03f, 0.75f);
                        Assert.InRange(samples.Average(), -0.005f, 0.005f);
                    }
                );
            }
        );

    [Fact]
    public void A_one_shot_starts_and_ends_in_silence() =>
        Assert.All(
            Sounds.MakeAll().Except(Loops).SelectMany(bank => bank.Clips),
            clip =>
            {
                var samples = clip!.GetSamples();
                // Samples are interleaved, so two of them are the first frame, left and right.
                Assert.InRange(Signal.PeakOf(samples[..2]), 0, 0.02f);
                Assert.InRange(Signal.PeakOf(samples[^AudioFormat.ToFrames(0.001)..]), 0, 0.002f);
            }
        );

    [Fact]
    public void A_loop_neither_clicks_nor_dips_at_its_seam() =>
        Assert.All(
            Loops,
            bank =>
            {
                float[] left = [.. bank.Clips[0]!.GetSamples().ToArray().Where((_, index) => index % 2 == 0)];
                var near = AudioFormat.ToFrames(0.05);
                // Joined as looping playback joins them: the last 50 ms, then the first 50 ms.
                float[] seam = [.. left[^near..], .. left[..near]];

                // A jump at the join shows as a bend: for 0, 0, 1, 1 it is 1, for a straight ramp
                // 0. The loop's own middle sets the limit.
                Assert.InRange(SharpestBend(seam), 0, 1.2f * SharpestBend(left[near..^near]));
                Assert.InRange(Rms(left[..near]) / Rms(left), 0.6f, 1.5f);
            }
        );

    [Fact]
    public void A_sound_reaches_the_farthest_camera_almost_undiminished()
    {
        Sounds.ListenFrom(new SceneObject("Camera"));
        Sounds.Skip.Clips[0]!.GetSamples();
        using var recorder = new Recorder(Host);
        float LevelAt(float metres)
        {
            Sounds.Skip.Play(Vector3.Forward * metres);
            return recorder.Record(3).Rms;
        }

        // Distance may cost at most a fifth of the level, and may not add any.
        Assert.InRange(LevelAt(metres: 2.5f) / LevelAt(metres: 0.3f), 0.8f, 1);
    }

    [Fact]
    public void A_bank_is_shared_within_a_run_and_made_afresh_for_the_next()
    {
        var first = Sounds.DryImpact;
        Assert.Same(first, Sounds.DryImpact);

        Restart(_soundsOnly);

        Assert.NotSame(first, Sounds.DryImpact);
        // The bank object is new but holds the same clips, so samples outlive the run.
        Assert.Same(first.Clips, Sounds.DryImpact.Clips);
    }

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The largest second difference, in which a click stands out even from a deep, loud wave.</summary>
    private static float SharpestBend(float[] samples) =>
        Enumerable.Range(1, samples.Length - 2).Max(i => Math.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]));
}
