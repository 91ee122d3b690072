/*
 * Checks the ways of starting a sound: playing a bank directly, with its cooldown and log line,
 * and through the component that plays on start. A refused play shows as null, which the tests use
 * to tell it from one let through.
 */
namespace Aurolith.Tests;

public sealed class PlayingTests : SoundTest
{
    [Fact]
    public void A_cooldown_runs_from_the_last_play_that_was_let_through()
    {
        Clock.TimeScale = 0;
        var bank = Bank();
        bank.Cooldown = 0.5f;

        // The plays come 0.25 s apart in unscaled time. The third is exactly 0.5 s after the first
        // and still refused; the fourth, at 0.75 s, passes. If refused plays restarted the
        // cooldown, it would not.
        Assert.Equal([true, false, false, true, false], Trace(5, () => bank.Play() is not null));
    }

    [Fact]
    public void Without_a_cooldown_only_an_impact_without_a_position_is_refused_a_second_play_in_one_frame()
    {
        var (effect, impact) = (Bank(), new ImpactSoundBank());

        // No frame is stepped here, so these plays and the next share one frame.
        Assert.All([effect.Play(), effect.Play(), impact.Play(1), impact.Play(Vector3.One, 1)], Assert.NotNull);
        Assert.Null(impact.Play(1));
    }

    [Fact]
    public void A_bank_of_any_kind_can_be_played_and_each_play_can_be_logged()
    {
        SoundBank?[] banks =
        [
            Bank(),
            new ImpactSoundBank(),
            new BlendSoundBank { Layers = [new() { Sound = Bank() }] },
            new AmbienceSoundBank { Loops = [new() { Sound = Bank() }] },
            new SequenceSoundBank { Name = "Tune", Sections = [new() { Sound = Bank() }] },
            new SequenceSoundBank { Sections = [new()] },
            null,
        ];
        AurolithSettings.LogSounds = true;

        // The query is lazy: the banks are played only when the comparison below enumerates it, so
        // the log must be read after that. Play accepts a null bank and returns null.
        var kinds = banks.Select(bank => bank.Play()?.GetType().Name.Replace("SoundInstance", ""));

        Assert.Equal(["Effect", "Impact", "Blend", "Ambience", "Sequence", null, null], kinds);
        var lines = TakeInformation();
        // Five plays succeed and give five lines, so the children of composites add none.
        Assert.Equal((5, "[SOUND] Tune\nPosition: 2D"), (lines.Length, lines[^1]));
    }

    [Fact]
    public void A_sound_played_on_start_fades_in_loops_and_can_be_stopped()
    {
        var player = new SceneObject("Player").Add(
            new PlaySoundOnStart
            {
                SoundBank = Bank(0.25f),
                Loop = true,
                FadeInDuration = 0.5f,
            }
        );
        // The half-second fade reaches half of the volume 0.5 after one frame and all of it after
        // two.
        Assert.Equal([0.25f, 0.5f, 0.5f], Trace(3, () => Lent[0].GetCurrentVolume()));

        player.StopSound(0.5f);

        Assert.Equal("Clip Clip -", Listen(3));
    }

    [Fact]
    public void Stopping_a_sound_that_has_ended_leaves_alone_the_one_that_reuses_its_instance()
    {
        RestartWithEmptyPool();
        var bank = Bank(0.25f);
        var player = new SceneObject("Player").Add(new PlaySoundOnStart { SoundBank = bank });
        // The clip lasts one frame, so after the second its instance is back in the pool.
        Host.Step(2);
        var other = Bank().Play()!;

        player.StopSound(1);

        // The bank still points at the instance, which now belongs to another play, so StopSound
        // has to notice the change of owner.
        Assert.Same(bank.LastPlayedSound, other);
        Assert.False(other.IsFadingOut);
    }
}
