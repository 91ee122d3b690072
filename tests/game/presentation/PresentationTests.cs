/*
 * Checks what a player sees and hears: the drone, pop-ups, pills under the pointer and typed text.
 * The tests act through the Seat or on the game's managers, let the Host advance simulated time,
 * and then read the game's own fields. Sound instances and positions taken beforehand are the
 * yardstick for what is read afterwards.
 */
using PillDuel.Content;

namespace PillDuel.Tests;

public sealed class PresentationTests : MatchTest
{
    private static EffectSoundInstance Drone =>
        (EffectSoundInstance)MusicManager.Instance._risingDroneSound!.LastPlayedSound!;

    private static EffectSoundInstance SecondLayer =>
        (EffectSoundInstance)MusicManager.Instance._risingDroneSoundLayer2!.LastPlayedSound!;

    [Fact]
    public void The_drone_swells_to_half_volume_and_its_second_layer_waits_for_the_last_four_pills()
    {
        Deal("W W W W W W");
        Seat.Press(Plain);
        // Both instances are held from here on, so the later readings concern these same two
        // sounds whatever LastPlayedSound becomes.
        var (first, second) = (Drone, SecondLayer);

        Host.Run(2);
        Near.Equal(1.5f, first.VolumeMultiplier, 0.02f);
        // An unchanged multiplier of 1 shows that the second layer is already playing but has not
        // begun to swell, while the first has reached 1.5.
        Assert.Equal(1, second.VolumeMultiplier);

        Host.Run(200);
        Near.Equal(0.5f, first.GetCurrentVolume(), 0.01f);
        Near.Equal(0.5f, second.GetCurrentVolume(), 0.01f);
    }

    [Fact]
    public void A_drone_that_has_gone_back_to_the_pool_is_forgotten()
    {
        MusicManager.Instance.StartDrone();
        var drone = Drone;
        drone.StopAndDestroy();
        // Looping sounds keep their instances out of the pool, so a hundred of them draw the
        // returned drone out again under a new owner. ToList makes the plays happen here and not
        // at the assertion.
        var strangers = Enumerable
            .Range(0, 100)
            .Select(_ => MusicManager.Instance._ambienceSound.Play()?.SetLooping(true))
            .ToList();
        Assert.Contains(drone, strangers);

        Host.Step(10);
        MusicManager.Instance.StopDrone();

        // Had the manager kept its hold on the instance, the ten steps would have changed its
        // volume or StopDrone would have silenced a stranger's sound.
        Assert.Equal((true, 1f), (drone.IsPlaying, drone.VolumeMultiplier));
    }

    [Fact]
    public void A_pop_up_stays_until_another_replaces_it()
    {
        var popUps = PopUpManager.Instance;
        Seat.Hover(Seat.Pressable[0]);
        Host.MovePointer(Vector2.Zero);

        Assert.True(popUps._pillPopUpTransform.SceneObject.IsActiveInHierarchy);
        Assert.Equal(
            ("此容器包含:", PillKind.White.Data().description),
            (popUps._pillPopUpPrimaryText.Value, popUps._pillPopUpSecondaryText.Value)
        );

        Seat.OpenContainers();
        Seat.Hover(Plain);
        Assert.Equal("这颗药丸是 1:", popUps._pillPopUpPrimaryText.Value);
    }

    [Fact]
    public void A_hovered_pill_holds_still_and_nudges_its_neighbours()
    {
        var dealt = Deal("W W");
        // The pointer waits in a corner for two seconds so that the positions taken next are those
        // of pills at rest.
        Host.MovePointer(Vector2.Zero);
        Host.Run(2);
        var (held, neighbour) = (dealt[0].Transform.Position, dealt[1].Transform.Position);

        Seat.Hover(dealt[0]);
        Host.Run(0.1f);

        Near.Equal(held, dealt[0].Transform.Position);
        // The lower bound proves that the neighbour moved at all, the upper one that it was only
        // nudged.
        Assert.InRange(Vector3.Distance(neighbour, dealt[1].Transform.Position), 0.004f, 0.1f);
    }

    [Fact]
    public void A_typewriter_shows_one_more_character_at_each_step()
    {
        var text = new SceneObject("Note", null, new UiRect()).AddComponent<Text>();
        var typewriter = text.SceneObject.Add(new TypeWriterEffect { _targetString = "药丸a" });
        Host.FrameTime = 0.1f;

        List<string> shown = [];
        while (!typewriter.FinishedTypeWriter)
        {
            Host.Step();
            shown.Add(text.Value);
        }

        // The full text appears twice because the effect reports its end one step after showing
        // the last character.
        Assert.Equal(["", "药", "药丸", "药丸a", "药丸a"], shown);
    }
}
