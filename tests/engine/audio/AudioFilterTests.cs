/*
 * Plays a known clip through one filter and measures the recording. Steady tones serve to measure
 * level, pitch and shape, and single clicks to measure when echoes and tails arrive and how they
 * fade. The filter is added to the object that holds the source, after the source has been made
 * and before the first recording. Recording also moves the engine on, so successive recordings of
 * one source follow one another in time.
 */
using static Engine.Testing.TestClips;

namespace Engine.Tests;

public sealed class AudioFilterTests : AudioTest
{
    /// <summary>
    /// With the cutoff at 1000, a tone at the cutoff has a gain of 0.707 times the resonance. Two
    /// octaves into the weakened side, at 4000 or 250, it is about 1/16.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 1, 1)]
    [InlineData(true, 1000, 1, 0.707f)]
    [InlineData(true, 1000, 2, 1.414f)]
    [InlineData(true, 4000, 1, 0.06f)]
    [InlineData(false, 250, 1, 0.062f)]
    [InlineData(false, 8000, 1, 1)]
    public void A_cutoff_filter_weakens_one_side_while_it_is_enabled(
        bool lowPass,
        float hertz,
        float resonance,
        float gain
    )
    {
        var holder = Play(Tone(hertz), loop: true).SceneObject;
        CutoffFilter filter = lowPass ? holder.AddComponent<LowPassFilter>() : holder.AddComponent<HighPassFilter>();
        (filter.CutoffFrequency, filter.Resonance) = (1000, resonance);
        var filtered = Settled().Rms;

        filter.Enabled = false;

        // A ratio of the same tone with and without the filter, so the level of the clip cancels
        // out.
        Near.Equal(gain, filtered / Settled().Rms, 0.005f);
    }

    [Fact]
    public void Distortion_squares_the_wave_whatever_the_volume()
    {
        var source = Play(Tone(200), loop: true);
        source.Volume = 0.01f;
        source.SceneObject.Add(new DistortionFilter { Level = 0.95f });

        var heard = Settled();

        // A square wave has an RMS equal to its peak, a sine only 0.707 of it.
        Assert.InRange(heard.Rms / heard.Peak, 0.9f, 1);
    }

    [Fact]
    public void Echoes_arrive_on_time_after_the_clip_has_ended_and_never_reach_the_next_sound()
    {
        var source = Play(Click());
        source.SceneObject.Add(
            new EchoFilter
            {
                Delay = 100,
                DecayRatio = 0.5f,
                WetMix = 0.8f,
            }
        );
        Host.FrameTime = 0.005f;

        var heard = Record(0.35f).Left[AudioFormat.BlockFrames..].Index().Where(sample => sample.Item > 1e-6f);

        // The delay of 100 ms is 4800 frames. The click of 0.5 returns at 0.5 * 0.8 = 0.4, then
        // halves with each repeat.
        Assert.Equal([(0, 0.5f), (4800, 0.4f), (9600, 0.2f), (14400, 0.1f)], heard);

        // Halving for this long still leaves echoes near 0.00005, far above the limit below, so
        // starting the next sound has to clear them.
        Record(1);
        source.Clip = new AudioClip("Silence", new float[48_000]);
        source.Play();
        Assert.InRange(Record(0.5f).Peak, 0, 1e-9f);
    }

    [Fact]
    public void A_chorus_copy_lags_and_wavers_in_pitch()
    {
        Play(Tone(1000), loop: true)
            .SceneObject.Add(
                new ChorusFilter
                {
                    DryMix = 0,
                    WetMix1 = 1,
                    WetMix2 = 0,
                    WetMix3 = 0,
                    Rate = 1,
                    Depth = 0.25f,
                }
            );

        var heard = Record(1.1f);

        // With the dry sound off, nothing is heard until the delayed copy arrives.
        Assert.Equal(0, heard.Between(0, 0.04f).Peak);
        // At a rate of 1 the wavering takes a second: the pitch is highest near 0.5 seconds and
        // equally far below 1000 near 1.
        Near.Equal(1062, heard.Between(0.4f, 0.6f).Frequency, 10);
        Near.Equal(938, heard.From(0.9f).Frequency, 10);
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(3)]
    public void A_reverb_tail_comes_after_its_delay_and_falls_60_dB_in_its_decay_time(float decayTime)
    {
        Play(Click())
            .SceneObject.Add(
                new ReverbFilter
                {
                    DecayTime = decayTime,
                    DecayHFRatio = 1,
                    DryLevel = ReverbFilter.Silence,
                }
            );
        Host.FrameTime = 0.005f;

        var heard = Record(1);

        Near.Equal(0, heard.Between(0, 0.04f).Peak);
        // The two windows lie 0.4 seconds apart, so a decay time of 0.8 should give a fall of 30
        // dB and one of 3 a fall of 8 dB.
        var decibels = 20 * MathF.Log10(heard.Between(0.2f, 0.3f).Rms / heard.Between(0.6f, 0.7f).Rms);
        Near.Equal(60 * 0.4f / decayTime, decibels, 2);
        Assert.NotEqual(heard.Left, heard.Right);
    }

    [Theory]
    [InlineData(ReverbPreset.Off, 0, 0)]
    [InlineData(ReverbPreset.Room, 1e-8f, 1e-5f)]
    [InlineData(ReverbPreset.Hall, 1e-5f, 1e-2f)]
    public void A_preset_stands_in_for_the_values(ReverbPreset preset, float least, float most)
    {
        // A decay time of 20 would leave a loud tail if the preset did not override it.
        Play(Click()).SceneObject.Add(new ReverbFilter { Preset = preset, DecayTime = 20 });
        Host.FrameTime = 0.005f;

        Assert.InRange(Record(0.5f).From(0.4f).Rms, least, most);
    }
}
