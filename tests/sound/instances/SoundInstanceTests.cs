/*
 * Checks what sounds have in common: fades, delays, finish callbacks, the listener's pause, and
 * the return to the pool with its clean slate. The tests play short clips and count frames of a
 * quarter second, unless they set another frame time. Those about reuse start with an empty pool,
 * so that the instance just returned is the next one lent.
 */
namespace Aurolith.Tests;

public sealed class SoundInstanceTests : SoundTest
{
    [Fact]
    public void A_fade_runs_in_capped_real_time_and_stays_at_its_end()
    {
        // Fades ignore the time scale. Each frame lasts 1 s but counts for the maximum of 0.5 s,
        // so the two-second fade needs four frames.
        Clock.TimeScale = 0;
        (Clock.MaximumDeltaTime, Host.FrameTime) = (0.5f, 1);
        var sound = Bank().Play()!.SetBaseVolume(1);

        sound.FadeOut(2, startFromOne: true);

        Assert.Equal([0.75f, 0.5f, 0.25f, 0, 0], Trace(5, sound.GetCurrentVolume));
        // A fade that has reached its end still counts as fading until it is stopped.
        Assert.True(sound.IsFadingOut);
        sound.StopFading(resetFadeVolume: true);
        Assert.Equal((false, 1), (sound.IsFadingOut, sound.GetCurrentVolume()));
    }

    /// <summary>
    /// One second is four frames, and the fifth passes the end. A negative duration is passed in
    /// the first frame. A duration of 0 does not cut the sound short, which stays for 41 frames, a
    /// little over ten seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 5)]
    [InlineData(true, 1, 5)]
    [InlineData(false, -1, 1)]
    [InlineData(false, 0, 41)]
    public void A_destroying_fade_returns_the_sound_once_it_would_pass_its_end(bool fadeIn, float duration, int frames)
    {
        var sound = Bank().Play()!;

        _ = fadeIn ? sound.FadeInAndDestroy(duration, true) : sound.FadeOutAndDestroy(duration, true);

        Assert.Equal(frames * Frame, Host.RunUntil(() => sound.IsPooled));
    }

    [Fact]
    public void The_listeners_pause_holds_every_sound_that_does_not_ignore_it()
    {
        var held = Bank(0.5f).Play()!;
        var free = Bank(0.5f).Play()!.SetIgnoreListenerSettings(true);
        // This fade would return the sound in the first frame if it ran, so any progress during
        // the pause shows.
        held.SetDelay(1).FadeOutAndDestroy(-1, startFromOne: true);
        AudioListener.IsPaused = true;

        Host.Run(2);

        Assert.Equal((1, 0.5f), (held.CurrentDelay, held.GetCurrentVolume()));
        Assert.True(free.IsPooled);
    }

    [Fact]
    public void Callbacks_run_once_in_order_and_again_after_a_rewind()
    {
        var calls = "";
        var sound = Bank(0.5f).Play()!.SetAutoDestroy(false).SetDelay(0.5f);
        sound.OnFinish(() => calls += "a");
        sound.OnFinish(() => calls += "b");
        Assert.Equal("- - Clip Clip - -", Listen(6));
        // Finishing a sound that has already finished must not run the callbacks again.
        sound.Finish();
        Assert.Equal("ab", calls);

        // Brings back the delay as well as the clip, and lets the callbacks run once more.
        sound.Rewind();

        Assert.Equal("- - Clip Clip - -", Listen(6));
        Assert.Equal("abab", calls);
    }

    [Fact]
    public void A_callback_may_stop_its_own_sound_and_play_another()
    {
        RestartWithEmptyPool();
        var sound = Bank(0.25f).Play()!;
        EffectSoundInstance? next = null;
        // Returning the sound must not keep the second callback from running, although a returned
        // instance forgets its callbacks.
        sound.OnFinish(() => sound.StopAndDestroy());
        sound.OnFinish(() => next = Bank(clipName: "Next").Play());

        Assert.Equal("Clip - Next", Listen(3));
        Assert.Same(sound, next);
        // If finishing had returned the instance a second time, this play would be lent the one
        // that Next is using.
        Assert.NotSame(sound, Bank().Play());
    }

    [Fact]
    public void A_returned_instance_forgets_its_settings_and_cannot_be_returned_twice()
    {
        RestartWithEmptyPool();
        var sound = Bank().Play(Vector3.One)!.SetLooping(true);
        sound.SetVolumeMultiplier(-2).SetPitchMultiplier(3).SetPersistant(true).SetSpread(90).SetDelay(-1);
        sound.OnFinish(() => Assert.Fail("A stale callback ran."));
        // Negative volume multipliers and delays are raised to 0.
        Assert.Equal((0, 0), (sound.VolumeMultiplier, sound.CurrentDelay));

        Assert.Null(sound.StopAndDestroy());
        Assert.Throws<NullReferenceException>(sound.StopAndDestroy);

        Assert.Same(sound, Pool.FetchFromPool<EffectSoundInstance>());
        // An undefined mode without a transform or position puts the sound at the origin, away
        // from its earlier place at one.
        sound.Play((SoundInstance.PositionMode)9, null, default);
        // Would run the callback from the earlier use if it were still attached.
        sound.Finish();
        Assert.Equal((0.5f, 1, 0), (sound.GetCurrentVolume(), sound.GetCurrentPitch(), sound.AudioSource.Spread));
        Assert.False(sound.IsLooping || sound.IsPersistant || sound.IsPlaying || sound.Clip is not null);
        Assert.Equal(Vector3.Zero, sound.Transform.Position);
    }
}
