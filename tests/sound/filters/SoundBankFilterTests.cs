/*
 * Checks the filters a bank can carry: volume envelopes computed from time and length, and audio
 * filters that drive components on the playing sound. The envelopes are tested as plain functions
 * first and then through a playing sound. The audio filters are checked by recording the output
 * and by reading component values, also after the bank has been changed or its sound returned.
 */
namespace Aurolith.Tests;

public sealed class SoundBankFilterTests : SoundTest
{
    /// <summary>
    /// Each row holds a filter, times in a ten-second clip and the volumes expected there. A fade
    /// of zero length still holds its start volume at exactly 2 s and jumps to 1 after it. The
    /// constant curve value 3 counts as a completed fade, so the volume stops at 0.5 and does not
    /// overshoot.
    /// </summary>
    public static TheoryData<SoundBankFilter, float[], float[]> Envelopes =>
        new()
        {
            { new StartFadeSoundBankFilter(), [0, 0.5f, 1, 9], [0, 0.5f, 1, 1] },
            { new StartFadeSoundBankFilter(duration: 0, delay: 2, startVolume: 0.2f), [0, 2, 2.1f], [0.2f, 0.2f, 1] },
            { new EndFadeSoundBankFilter(), [9, 9.5f, 10], [1, 0.5f, 0] },
            { new EndFadeSoundBankFilter(endDelay: 1), [8, 8.5f, 9], [1, 0.5f, 0] },
            { new EndFadeSoundBankFilter(Curve.Linear((0, 3)), endVolume: 0.5f), [9, 9.5f], [1, 0.5f] },
            { new VolumeCurveSoundBankFilter(), [0, 2.5f], [0, 0.25f] },
        };

    [Theory]
    [MemberData(nameof(Envelopes))]
    public void An_envelope_shapes_a_ten_second_clip(SoundBankFilter filter, float[] times, float[] volumes) =>
        Assert.Equal(volumes, times.Select(time => filter.GetVolumeMultiplier(time, 10)));

    [Fact]
    public void Envelopes_run_in_real_time_and_survive_a_pitch_of_zero()
    {
        var bank = new EffectSoundBank
        {
            Clips = [Steady(10)],
            StartFade = new(duration: 1),
            PitchCurve = new(Curve.Linear((0, 2))),
        };
        var sound = bank.Play()!;
        // The times are 0, 0.25 and 0.5 s, halved by the volume 0.5. In clip time, which runs
        // twice as fast at pitch 2, the fade would reach 0.5 by the third frame.
        Assert.Equal([0, 0.125f, 0.25f], Trace(3, sound.GetCurrentVolume));
        Assert.Equal(2, sound.AudioSource.Pitch);

        // At pitch 0, turning clip time into real time would be 0 / 0; the volume has to stay 0
        // and not become NaN.
        sound.SetTime(0).SetBasePitch(0);

        Assert.Equal([0f, 0], Trace(2, sound.GetCurrentVolume));
    }

    [Fact]
    public void A_bank_is_heard_through_its_filter_as_it_is_tuned_and_the_next_bank_is_not()
    {
        RestartWithEmptyPool();
        using var recorder = new Recorder(Host);
        var muffled = new EffectSoundBank
        {
            Clips = [Tone(4000, 10)],
            VolumeRange = new(1, 1),
            LowPass = new(400),
        };
        var sound = muffled.Play()!;
        // The tone lies ten times above the cutoff, and a second-order low-pass weakens it by the
        // square of that, 100. At the cutoff itself the gain is 1 / √2.
        Near.Equal(Level / 100, Heard(), 0.001f);

        muffled.LowPass.cutoffFrequency = 4000;
        Near.Equal(Level / MathF.Sqrt(2), Heard(), 0.001f);

        sound.StopAndDestroy();
        // The same instance comes back from the pool, so a filter left enabled would be heard
        // here.
        Assert.Same(sound, new EffectSoundBank { Clips = muffled.Clips, VolumeRange = new(1, 1) }.Play());
        Near.Equal(Level, Heard());

        // Skips the first quarter second, in which the filter settles after a change.
        float Heard() => recorder.Record(0.5f).From(0.25f).Peak;
    }

    [Fact]
    public void Each_filter_drives_its_component_on_every_sound_that_still_has_it()
    {
        var bank = new EffectSoundBank
        {
            Clips = [Steady()],
            Distortion = new(0.1f),
            HighPass = new(300, 2),
            Chorus = new(rate: 3),
            Echo = new(delay: 70),
            Reverb = new(decayTime: 4),
        };
        var (returned, kept) = (bank.Play()!, bank.Play()!);
        returned.StopAndDestroy();

        // Puts the echo back to its default delay of 500. The sound still playing follows, while
        // the returned one keeps 70 and stays disabled.
        bank.Echo.Reset();
        Host.Step();

        Assert.Equal(0.1f, kept.GetComponent<DistortionFilter>()!.Level);
        Assert.True(kept.GetComponent<HighPassFilter>() is { CutoffFrequency: 300, Resonance: 2 });
        Assert.True(kept.GetComponent<ChorusFilter>() is { Rate: 3, Delay: 40 });
        Assert.True(kept.GetComponent<ReverbFilter>() is { DecayTime: 4, Preset: ReverbPreset.User });
        Assert.True(kept.GetComponent<EchoFilter>() is { Delay: 500, Enabled: true });
        Assert.True(returned.GetComponent<EchoFilter>() is { Delay: 70, Enabled: false });
        Assert.Null(kept.GetComponent<LowPassFilter>());
    }
}
