using PillDuel.Content;
using static PillDuel.RoundManager.RoundStates;

namespace PillDuel.Tests;

public sealed class RoundTests : MatchTest
{
    [Fact]
    public void A_container_releases_its_pills_with_the_killers_first()
    {
        Seat.OpenContainers();

        Assert.Equal([true, false, false, false], Seat.Pills.Select(pill => pill.IsKillerPill));
        Assert.Equal(PlayersTurn, Seat.State);
        Assert.Empty(Scenes.FindAll<PillContainer>());
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_plain_pill_passes_the_turn_after_its_time(int framesPerSecond)
    {
        const int Waits = 8;
        Deal("W W W");
        Host.FrameTime = 1f / framesPerSecond;

        Seat.Press(Plain);
        Assert.InRange(Host.RunUntil(() => Seat.State == EnemysTurn), 4.8f - 1e-3f, 4.8f + Waits * Host.FrameTime);
        Assert.True(Cursor.IsLocked && !Cursor.IsVisible);

        Host.RunUntil(() => Seat.Pills.Any(pill => pill.RB.IsKinematic));
        Assert.False(RoundManager.Instance.AnimationPlaying);
        Assert.InRange(Host.RunUntil(() => Seat.State == PlayersTurn), 5.5f - 1e-3f, 5.5f + Waits * Host.FrameTime);
        Assert.Equal((4, 4), (Seat.Player.CurrentTolerance, Seat.Opponent.CurrentTolerance));
    }

    [Theory]
    [InlineData("W!", 3, 3, 5)]
    [InlineData("R+", 3, 4, 3)]
    [InlineData("R", 3, 4, 1)]
    [InlineData("R", 2, 3, 5)]
    [InlineData("K", 2, 3, 5)]
    [InlineData("B", 4, 4, 5)]
    public void A_pill_changes_hearts_or_tolerance(string pill, int toleranceBefore, int hearts, int tolerance)
    {
        var dealt = Deal($"{pill} W");
        WearDown(Seat.Player, toleranceBefore);

        Seat.Press(dealt[0]);
        Host.RunUntil(() => Seat.State == EnemysTurn);

        Assert.Equal((hearts, tolerance), (Seat.Player.CurrentHealth, Seat.Player.CurrentTolerance));
        Assert.Equal(
            hearts,
            Seat.Player.SceneObject.GetComponentsInChildren<HealthIcon>().Count(icon => icon._healthImage.Enabled)
        );
        Assert.Equal(
            tolerance,
            Seat.Player.SceneObject.GetComponentsInChildren<ToleranceIcon>().Count(icon => icon._tolerancemage.Enabled)
        );
    }

    [Fact]
    public void The_opponent_falls_and_is_revived_before_his_heart_goes()
    {
        var body = Seat.Opponent._characterAnimator;
        Deal("W W!");

        Seat.Press(Plain);
        Host.RunUntil(() => body.GetBool(PatientAnimation.FallDown));

        Near.Equal(1, Host.RunUntil(() => Reviver.Instance._reviverAnim.GetBool(PatientAnimation.Activate)), 0.02f);
        Near.Equal(7.75f, Host.RunUntil(() => Seat.Opponent.CurrentHealth == 3), 0.02f);
        Assert.Equal(1, CameraManager.Instance._enemyHealthView.Priority);
        Assert.False(body.GetBool(PatientAnimation.FallDown));
    }

    [Fact]
    public void Veins_and_bumps_grow_on_whoever_swallows()
    {
        static float Veins(Unit unit) =>
            unit._characterSkinMeshRenderer.SharedMaterials[3].GetFloat("_DetailAlbedoMapScale");
        static float Bumps(Unit unit) =>
            unit.SceneObject.GetComponentsInChildren<Bump>().Sum(bump => bump.Transform.LocalScale.X);
        var dealt = Deal("K W");
        var bumpsBefore = Bumps(Seat.Player);

        Seat.Press(dealt[0]);
        Host.RunUntil(() => Seat.State == EnemysTurn);

        Near.Equal(0.1f, Veins(Seat.Player), 0.01f);
        Near.Equal(0.4f, Bumps(Seat.Player) - bumpsBefore, 0.01f);
        Assert.Equal(0, Veins(Seat.Opponent));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(4, 1)]
    [InlineData(5, 0)]
    public void The_offers_fill_the_inventory_and_lead_to_the_next_round(int held, int picks)
    {
        Deal("W");
        for (var count = 0; count < held; count++)
        {
            Give(Seat.Player, "Hammer");
        }

        Seat.Press(Plain);
        Host.RunUntil(() => Seat.State == OfferItems);
        Assert.Equal(picks > 0 ? 4 : 0, Seat.Player.ItemOptions.Count);
        for (var pick = 0; pick < picks; pick++)
        {
            Seat.Move(() => Seat.Player.ItemOptions[0]);
        }

        Host.RunUntil(() => Seat.Player.HasChosenItemOption && Seat.Opponent.HasChosenItemOption);
        Near.Equal(1.5f, Host.RunUntil(() => Seat.State == SetUp), 0.02f);
        Assert.Equal((held + picks, 2), (Seat.Player.ChosenItems.Count, Seat.Opponent.ChosenItems.Count));
        Assert.Equal(held + picks + 2, Scenes.FindAll<Item>().Length);
        Assert.Equal(2, Scenes.FindAll<PillContainer>().Length);
    }

    [Fact]
    public void The_last_round_repeats()
    {
        Seat.OpenContainers();

        PillManager.Instance.SpawnPills(99);

        Assert.Equal(
            PillKinds.Rounds[^1].Select(PillKinds.Data),
            Scenes.FindAll<PillContainer>().Select(bottle => bottle._pill.AssignedPillData)
        );
    }

    [Fact]
    public void A_pause_holds_every_sequence_and_shields_the_table()
    {
        Deal("W W W");
        var place = Seat.Locate(Plain)!.Value;

        Seat.Press(Texts.Pause);
        Host.Click(place);
        Assert.False(RoundManager.Instance.AnimationPlaying);

        Seat.Press(Texts.Continue);
        Seat.Press(Plain);
        Seat.Press(Texts.Pause);
        Host.Run(10);
        Assert.Equal(PlayersTurn, Seat.State);

        Seat.Press(Texts.Continue);
        Host.RunUntil(() => Seat.State == EnemysTurn, limit: 5);
    }

    [Fact]
    public void A_pause_in_the_frame_that_passes_the_turn_leaves_the_cursor_free()
    {
        // One frame this long holds the whole of the second for which a swallowed pill lingers.
        const float LongFrame = 2;
        Deal("W W W");
        Seat.Press(Plain);
        Host.Run(4);
        Host.MovePointer(Seat.Locate(Texts.Pause));
        Clock.MaximumDeltaTime = Host.FrameTime = LongFrame;

        Host.Tap(KeyCode.Mouse0);
        Assert.Equal((EnemysTurn, 0f, false), (Seat.State, Clock.TimeScale, Cursor.IsLocked));

        Host.FrameTime = 1f / 60;
        Seat.Press(Texts.Continue);
        Assert.Equal((1f, true), (Clock.TimeScale, Cursor.IsLocked));
    }

    [Fact]
    public void A_restart_while_paused_begins_a_new_match_at_normal_speed()
    {
        Seat.OpenContainers();
        Seat.Press(Texts.Pause);

        Host.Tap(KeyCode.Backspace);
        Host.Step();

        Assert.Equal((SetUp, 1f, 0), (Seat.State, Clock.TimeScale, Seat.Pills.Count));
    }

    [Fact]
    public void The_debug_keys_take_hearts_in_debug_builds_only()
    {
        var hearts = Application.IsDebugBuild ? 3 : 4;

        Host.Tap(KeyCode.K);
        Host.Tap(KeyCode.L);
        Host.Run(10);

        Assert.Equal((hearts, hearts), (Seat.Opponent.CurrentHealth, Seat.Player.CurrentHealth));
    }

#if DEBUG
    [Theory]
    [InlineData(KeyCode.K)]
    [InlineData(KeyCode.L)]
    public void A_debug_key_pressed_again_before_the_last_loss_has_played_still_ends_the_match_at_no_hearts(KeyCode key)
    {
        var patient = key == KeyCode.K ? Seat.Opponent : Seat.Player;
        for (var press = 0; press < patient._health; press++)
        {
            Host.Tap(key);
            Host.Run(0.5f);
        }

        Host.RunUntil(() => !Seat.IsInMatch || patient.CurrentHealth <= 0, limit: 30);
        Host.RunUntil(() => !Seat.IsInMatch, limit: 10);

        Assert.Equal(PillDuelGame.EndSceneName, Scenes.Active.Name);
    }
#endif

    [Fact]
    public void Escape_quits_at_once()
    {
        Host.Tap(KeyCode.Escape);

        Assert.True(Application.IsQuitRequested);
    }
}
