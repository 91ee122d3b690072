/*
 * Tests what one source sounds like and where it is in its clip. Clips are chosen so that the
 * recording reveals the answer: a steady level shows gain, a ramp shows position and a tone shows
 * pitch. Most tests start a source with Play, change it, then measure a recording, often through
 * Settled, which skips the ramps. Host.Run or Host.RunUntil stands in where time must pass without
 * sound being drawn.
 */
using static Engine.Testing.TestClips;

namespace Engine.Tests;

public sealed class AudioSourceTests : AudioTest
{
    [Theory]
    [InlineData("pulled")]
    [InlineData("stalled")]
    [InlineData("closed")]
    public void A_source_keeps_the_same_time_whatever_the_output_does(string output)
    {
        if (output == "closed")
        {
            Recorder.Dispose();
        }

        // Record both steps the engine and draws sound; Host.Run only steps it, as if the device
        // had stalled.
        Action<float> run = output == "pulled" ? seconds => Record(seconds) : Host.Run;
        // Stops the game clock, since sound is meant to keep real time.
        Clock.TimeScale = 0;
        var source = Play(Tone(440));
        source.Pitch = 2;
        Host.Step();
        run(0.25f);
        // A quarter of a second at pitch 2 covers half a second of the clip.
        Near.Equal(0.5f, source.Time);

        // Paused by itself and then through the listener, the source must keep its place both
        // times.
        source.Pause();
        run(1);
        source.Play();
        AudioListener.IsPaused = true;
        run(1);
        AudioListener.IsPaused = false;
        // The remaining half second takes 15 frames at pitch 2, so the source still plays after 14
        // and ends with the next.
        run(14f / 60);
        Assert.True(source.IsPlaying);
        run(1f / 60);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_clip_is_heard_whole_and_unchanged_even_when_the_device_lags()
    {
        var clip = Tone(440, 0.1f);
        var source = Play(clip);
        // The source reaches its end before any sound has been drawn. Stopping it then must not
        // cut off what is still to be heard.
        Host.RunUntil(() => !source.IsPlaying);
        source.Stop();

        // Leaves out the first block, which comes before the clip.
        var heard = Record(0.2f).Left[AudioFormat.BlockFrames..];

        Assert.Equal(clip.GetSamples().ToArray(), heard[..clip.Frames]);
        Assert.All(heard[clip.Frames..], sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.37f)]
    [InlineData(-1)]
    public void Pitch_scales_the_frequency_and_a_loop_has_no_seam(float pitch)
    {
        Play(Tone(400, 0.05f), loop: true).Pitch = pitch;

        var heard = Settled();

        var hertz = 400 * Math.Abs(pitch);
        Near.Equal(hertz, heard.Frequency, 2.5f);
        // The steepest step of a clean sine is level * tau * hertz / rate; a jump at the seam
        // would exceed it. The clip holds 20 whole cycles, so its ends meet.
        Near.Equal(Level * MathF.Tau * hertz / AudioFormat.SampleRate, heard.SteepestStep);
    }

    [Fact]
    public void A_stereo_clip_keeps_its_sides_apart()
    {
        // Even samples are the left side and odd ones the right. The pitch of 1.1 reads between
        // frames, where the sides could get mixed.
        Play(
            new AudioClip("Stereo", [.. Enumerable.Range(0, 200).Select(i => i % 2 == 0 ? 0.2f : 0.6f)], 2),
            true
        ).Pitch = 1.1f;

        var heard = Settled();

        Near.Equal(0.2f, heard.Peak);
        Near.Equal(0.6f, heard.RightPeak);
    }

    /// <summary>
    /// The steady clip is at 0.5, so a volume of 0.2 gives 0.1, and a group at half inside a parent
    /// at half gives 0.125.
    /// </summary>
    [Theory]
    [InlineData("volume", 0.1f)]
    [InlineData("group", 0.125f)]
    [InlineData("listener volume", 0.25f)]
    [InlineData("seek", 0.5f)]
    [InlineData("mute", 0)]
    [InlineData("stop", 0)]
    [InlineData("pause", 0)]
    [InlineData("listener pause", 0)]
    [InlineData("destroy", 0)]
    public void A_change_reaches_its_level_without_a_click(string change, float level)
    {
        var source = Play(Steady(), loop: true);
        var before = Record(0.1f).From(0.05f);
        var group = new MixerGroup
        {
            Volume = 0.5f,
            Parent = new MixerGroup { Volume = 0.5f },
        };
        Action act = change switch
        {
            "volume" => () => source.Volume = 0.2f,
            "group" => () => source.Output = group,
            "listener volume" => () => AudioListener.Volume = 0.5f,
            "seek" => () => source.Time = 0.7f,
            "mute" => () => source.Mute = true,
            "stop" => source.Stop,
            "pause" => source.Pause,
            "listener pause" => () => AudioListener.IsPaused = true,
            _ => source.SceneObject.Destroy,
        };

        act();
        var after = Record(0.1f);

        // Joins the recordings so that the step between them is checked too. A fall from 0.5 to 0
        // within steps of 0.002 needs at least 250 frames.
        Assert.InRange((after with { Left = [.. before.Left, .. after.Left] }).SteepestStep, 0, 0.002f);
        Near.Equal(level, after.From(0.05f).Peak);
    }

    [Fact]
    public void A_seek_and_a_pause_are_heard_at_the_right_place()
    {
        // Rises from 0 to 1 in a second, so a sample's value is its time in the clip.
        var ramp = new AudioClip("Ramp", [.. Enumerable.Range(0, 48_000).Select(i => i / 48_000f)]);
        var source = Play(ramp);
        source.Time = 0.5f;
        Near.Equal(0.6f, Record(0.1f).Peak, 0.01f);

        source.Pause();
        Record(1);
        source.Play();

        // Goes on from 0.6 for 0.1 seconds; the second spent paused does not count.
        Near.Equal(0.7f, Record(0.1f).Peak, 0.02f);
    }

    [Fact]
    public void A_source_can_ignore_the_listener()
    {
        // A steady level has no frequency, so the high-pass filter on the listener silences it.
        new SceneObject("Ears").AddComponent<AudioListener>().SceneObject.AddComponent<HighPassFilter>();
        var source = Play(Steady(), loop: true);
        Near.Equal(0, Settled().Peak);

        (AudioListener.IsPaused, AudioListener.Volume) = (true, 0.1f);
        source.IgnoreListenerPause = source.IgnoreListenerVolume = source.BypassListenerEffects = true;

        Near.Equal(Level, Settled().Peak);
    }

    /// <summary>
    /// Gain falls with distance, to 0.5 at 6 and to 0 beyond the maximum of 11. A blend of 0.5
    /// keeps half of the sound free of distance. A spread of 180 evens out the ears and 360 swaps
    /// them.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 1, 0, 1, 1)]
    [InlineData(0, 6, 1, 0, 0.5f, 0.5f)]
    [InlineData(0, 20, 1, 0, 0, 0)]
    [InlineData(0, 20, 0.5f, 0, 0.5f, 0.5f)]
    [InlineData(6, 0, 1, 0, 0.117f, 0.5f)]
    [InlineData(6, 0, 1, 180, 0.5f, 0.5f)]
    [InlineData(6, 0, 1, 360, 0.5f, 0.117f)]
    public void Position_sets_the_gain_of_each_ear(float x, float z, float blend, float spread, float left, float right)
    {
        var ears = new SceneObject("Ears").AddComponent<AudioListener>().Transform;
        ears.Rotation = Quaternion.FromAxisAngle(Vector3.Up, 90);
        var source = Play(Steady(), loop: true);
        // Turned along with the ears, so x and z are as the listener sees them.
        source.Transform.Position = ears.Rotation * new Vector3(x, 0, z);
        (source.SpatialBlend, source.Spread, source.MaxDistance) = (blend, spread, 11);

        var heard = Settled();

        Near.Equal(left, heard.Peak / Level, 0.001f);
        Near.Equal(right, heard.RightPeak / Level, 0.001f);
    }

    [Fact]
    public void An_approaching_source_sounds_higher_but_a_jump_does_not()
    {
        new SceneObject("Ears").AddComponent<AudioListener>();
        var source = Play(Tone(1000), loop: true);
        source.SpatialBlend = 1;
        Record(0.1f);
        // A move of 100 within one frame must not be taken for speed.
        source.Transform.Position = Vector3.Forward * 100;
        Near.Equal(1000, Settled().Frequency, 2.5f);

        List<float> heard = [];
        for (var frame = 0; frame < 90; frame++)
        {
            // Moves at 34.3 a second, a tenth of the speed of sound, which raises the pitch to
            // 1000 / 0.9, about 1111. The 90 frames cover some 51 of the 100, so the source does
            // not pass the listener.
            source.Transform.Position += Vector3.Back * (34.3f / 60);
            heard.AddRange(Record(1f / 60).Left);
        }

        Near.Equal(1000 / 0.9f, new Recording([.. heard], [.. heard]).From(1).Frequency, 4);
    }
}
