/*
 * Checks a single clip's sound: its loudness, its position in time, the transform it follows, and
 * the volume it loses when off screen, hidden or out of range. Tests that read volumes mostly set
 * the base volume to 1, so that the value read is the multiplier under test. Traces step a frame
 * of a quarter second before each reading.
 */
namespace Aurolith.Tests;

public sealed class EffectSoundInstanceTests : SoundTest
{
    [Theory]
    [InlineData(1, 0.247f)]
    [InlineData(3, 1)]
    public void A_bank_is_heard_through_the_loudness_curve(float multiplier, float gain)
    {
        using var recorder = new Recorder(Host);

        // The bank's volume of 0.5 comes out at a gain of 0.247, not 0.5. Tripled to 1.5 it is
        // limited to full level.
        Bank().Play()!.SetVolumeMultiplier(multiplier);

        Near.Equal(Level * gain, recorder.Record(1).Peak);
    }

    [Fact]
    public void A_paused_sound_goes_on_from_where_it_was_but_one_that_has_run_out_stays_silent()
    {
        var sound = Bank(1).Play()!.SetAutoDestroy(false);
        Host.Step(3);

        sound.Pause();
        Assert.Equal("- - -", Listen(3));
        Assert.False(sound.HasFinished);
        sound.Resume();
        // The first frame plays from time 0, so three frames leave the one-second clip at 0.5 s,
        // with two frames to go.
        Assert.Equal("Clip Clip -", Listen(3));

        sound.Pause();
        sound.Resume();
        // Auto-destroy is off, so the instance is still there to be resumed, but resuming must not
        // start the clip again.
        Assert.Equal("-", Listen(1));
    }

    [Fact]
    public void Times_are_real_seconds_at_the_present_pitch()
    {
        // Fitting the four-second clip into two seconds doubles the pitch.
        var sound = Bank(4).Play()!.SetLength(2);
        Assert.Equal((2, 2), (sound.BasePitch, sound.Length));

        sound.TimeRemaining = 0.5f;
        // With 0.5 s of 2 s remaining, the real time is 1.5 s; at pitch 2 that is 3 s into the
        // clip.
        Assert.Equal((3, 1.5f, 0.75f), (sound.AudioSource.Time, sound.Time, sound.NormalizedTime));

        sound.SetBasePitch(1.5f);
        // Half of the four-second clip is 2; the adjustment multiplies it by the pitch 1.5, giving
        // 3.
        Assert.Equal(3, sound.SetNormalizedTime(0.5f).AudioSource.Time);
        Assert.Equal(2, sound.SetNormalizedTime(0.5f, adjustByPitch: false).AudioSource.Time);
    }

    [Fact]
    public void A_sound_follows_its_transform_and_stops_with_it()
    {
        var target = new SceneObject("Target");
        var sound = Bank().Play(target.Transform)!;
        target.Transform.Position = Vector3.One;
        Host.Step();
        Assert.Equal(Vector3.One, sound.Transform.Position);
        Assert.Equal("Following: Target\nClip: Clip\nVolume: 0.50\nPitch: 1.00", sound.ToString());

        target.DestroyNow();
        Host.Step();

        Assert.True(sound.IsPooled);
    }

    [Fact]
    public void A_sound_off_screen_starts_quiet_and_rises_as_the_camera_turns_to_it()
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true });
        var sound = Bank().Play(Vector3.Back * 5)!.SetBaseVolume(1);
        sound.OffscreenVolumeMultiplier = 0.25f;
        // The first frame applies the multiplier at once, with no glide down from 1.
        Assert.Equal([0.25f], Trace(1, sound.GetCurrentVolume));

        camera.Transform.Rotation = Quaternion.FromAxisAngle(Vector3.Up, 180);

        // The volume regains 0.25 per frame, one per second, and stops at 1.
        Assert.Equal([0.5f, 0.75f, 1, 1], Trace(4, sound.GetCurrentVolume));
    }

    [Fact]
    public void A_sound_is_quieter_behind_a_wall_or_out_of_range_but_not_without_a_listener()
    {
        var ears = new SceneObject("Ears").AddComponent<AudioListener>();
        ears.Transform.Position = Vector3.Back * 3;
        // Stands at the origin, between the listener and the sound.
        var wall = new SceneObject("Wall").AddComponent<BoxCollider>();
        var sound = Bank().Play(Vector3.Forward * 3)!.SetBaseVolume(1);
        sound.OutOfSightVolumeMultiplier = 0.5f;
        Assert.Equal([0.5f], Trace(1, sound.GetCurrentVolume));

        wall.Enabled = false;
        Assert.Equal([0.75f, 1], Trace(2, sound.GetCurrentVolume));

        sound.SetRolloffDistance(1, 6);
        // The distance of 6 reaches the new maximum. The volume drops within one frame, though it
        // rose in steps of 0.25.
        Assert.Equal([0.5f], Trace(1, sound.GetCurrentVolume));

        ears.Enabled = false;
        // Without a listener the full volume returns at once, not in steps.
        Assert.Equal([1f], Trace(1, sound.GetCurrentVolume));
    }
}
