/*
 * Plays items by pointer at the player's seat and checks what they do to the table, the patients
 * and the round. A typical test deals a table from a short string, gives and uses an item through
 * Use, waits for the sequence to end, then compares the state. AssertTidy checks afterwards that
 * nothing of the sequence is left over. The pointer test builds its situations in Arrange and asks
 * whether highlight and press agree.
 */
using PillDuel.Content;
using static PillDuel.RoundManager.RoundStates;

namespace PillDuel.Tests;

public sealed class ItemTests : MatchTest
{
    [Fact]
    public void A_skip_hands_the_turn_to_the_opponent()
    {
        Deal("W W W");

        Use("Skip");
        Host.RunUntil(() => Seat.State == EnemysTurn);
        Seat.WaitForMove();

        // The player swallowed nothing and stays at 5; the opponent took one W, which leaves two
        // pills and costs him one tolerance.
        Assert.Equal((2, 5, 4), (Seat.Pills.Count, Seat.Player.CurrentTolerance, Seat.Opponent.CurrentTolerance));
        AssertTidy();
    }

    [Theory]
    [InlineData("R", 4, 3, false)]
    [InlineData("B", 4, 3, false)]
    [InlineData("R!", 3, 5, true)]
    public void A_vaccine_absorbs_one_change_of_tolerance_but_no_killer(
        string pill,
        int hearts,
        int tolerance,
        bool remains
    )
    {
        // The extra W keeps the table from running empty, which would bring the offers instead of
        // the opponent's turn.
        var dealt = Deal($"{pill} W");
        WearDown(Seat.Player, 3);

        Use("Vaccine");
        Seat.WaitForMove();
        AssertTidy();
        Seat.Press(dealt[0]);
        Host.RunUntil(() => Seat.State == EnemysTurn);

        // From 4 hearts and tolerance 3, a plain R changes neither and uses the vaccine up. R!
        // costs a heart, puts tolerance back to 5 and leaves the vaccine in place.
        Assert.Equal(
            (hearts, tolerance, remains),
            (Seat.Player.CurrentHealth, Seat.Player.CurrentTolerance, Seat.Player.HasVaccine)
        );
    }

    [Theory]
    [InlineData("W! W", true)]
    [InlineData("W!", false)]
    public void A_hammer_smashes_a_pill_and_keeps_the_turn_unless_it_was_the_last(string table, bool keepsTurn)
    {
        var dealt = Deal(table);

        Use("Hammer");
        Seat.Move(() => Killer);
        Seat.WaitForMove();

        Assert.False(dealt[0].IsAlive);
        // Smashing a killer costs no heart. With W! alone the table is empty afterwards, so the
        // offers follow instead of another move.
        Assert.Equal((keepsTurn ? PlayersTurn : OfferItems, 4), (Seat.State, Seat.Player.CurrentHealth));
        AssertTidy();
    }

    [Theory]
    [InlineData(0, "危险", new[] { 0 }, new[] { 1, 2 })]
    [InlineData(1, "安全", new int[0], new[] { 1 })]
    public void A_drug_test_tells_the_truth_and_returns_the_pill(int target, string verdict, int[] killers, int[] safe)
    {
        var dealt = Deal("W! W W B");
        var tested = dealt[target];

        Use("DrugTest");
        Seat.Move(() => tested);
        Seat.WaitForMove();
        Seat.Hover(tested);
        Host.Step();

        // A found killer clears the rest of its kind: testing W! at 0 makes the Ws at 1 and 2
        // safe, but says nothing of B at 3. A safe result clears the tested pill only.
        Assert.Equal(killers.Select(index => dealt[index]), Seat.Player.KnownKillerPills);
        Assert.Equal(safe.Select(index => dealt[index]), Seat.Player.KnownSafePills);
        Assert.Equal(verdict, PopUpManager.Instance._pillPopUpSecondaryText.Value);
        var look = tested.GetComponentInChildren<MeshRenderer>()!;
        Assert.Equal(
            (true, tested.IsKillerPill ? tested._sadPillMaterial : tested._happyPillMaterial),
            (look.Enabled, look.SharedMaterial)
        );
        AssertTidy();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_cat_becomes_a_working_copy_of_anybodys_item(bool copiesOwn)
    {
        Deal("W! W");
        var original = Give(copiesOwn ? Seat.Player : Seat.Opponent, "Vaccine");

        Use("CopyCat");
        Seat.Move(() => original);
        Seat.WaitForMove();
        AssertTidy();
        // The copy joins the end of the inventory.
        var copy = Seat.Player.ChosenItems[^1];
        Near.Equal(Vector3.One, copy.Transform.LossyScale);
        Seat.Press(copy);
        Seat.WaitForMove();

        // The copy is spent while the original stays, whoever owns it.
        Assert.True(Seat.Player.HasVaccine && original.IsAlive && !copy.IsAlive);
    }

    [Fact]
    public void A_copy_cat_with_nothing_to_copy_stays_in_its_slot()
    {
        Deal("W! W");

        var copyCat = Use("CopyCat");

        Assert.Null(Seat.Player.CurrentlyUsingItem);
        Assert.Equal((copyCat, true), (Assert.Single(Seat.Player.ChosenItems), copyCat.CanBeUsed));
    }

    [Fact]
    public void The_opponents_items_answer_only_to_a_copy_cat()
    {
        Deal("W! W");
        var his = Give(Seat.Opponent, "Hammer");
        var shown = PopUpManager.Instance._pillPopUpPrimaryText;

        Seat.Press(his);
        Assert.True(his.CanBeUsed);
        Assert.NotEqual(his.AssignedItemData.itemName, shown.Value);

        // With the copy cat up, the same item now shows its name under the pointer.
        Use("CopyCat");
        Seat.Hover(his);
        Assert.Equal(his.AssignedItemData.itemName, shown.Value);
    }

    [Theory]
    [InlineData("a lone copy cat", false)]
    [InlineData("a copy cat with something to copy", true)]
    [InlineData("an item of his own while a hammer is up", false)]
    [InlineData("an item that he holds while offers are out", false)]
    [InlineData("an offer", true)]
    [InlineData("an opponent's item", false)]
    [InlineData("an opponent's item while a copy cat is up", true)]
    public void An_item_lifts_and_glows_under_the_pointer_exactly_when_a_press_would_take_it(string item, bool isTaken)
    {
        var pointed = Arrange(item);
        // The highlight lifts the model, which is what carries the ghost.
        var model = pointed.GetComponentInChildren<Ghost>()!.Transform;

        Seat.Hover(pointed);
        Host.Run(0.5f);
        // Read before the tap, which can start a sequence that changes the look.
        var (lifts, glows) = (
            model.LocalPosition.Length > 1e-4f,
            model.GetComponentInChildren<MeshRenderer>()!.Glow != Colour.Black
        );
        var before = Situation();
        Host.Tap(KeyCode.Mouse0);

        // One flag must match all three: a press counts as taken when any part of the situation
        // differs from before.
        Assert.Equal((isTaken, isTaken, isTaken), (lifts, glows, Situation() != before));

        (bool, int, Item?, bool) Situation() =>
            (
                pointed.CanBeUsed,
                Seat.Player.ChosenItems.Count,
                Seat.Player.CurrentlyUsingItem,
                RoundManager.Instance.AnimationPlaying
            );
    }

    /// <summary>A use sequence leaves no item behind and gives the camera back.</summary>
    internal static void AssertTidy()
    {
        var units = UnitManager.Instance.AllUnits;
        // Offers count as owned too, so this also holds once the last pill has brought them out.
        Assert.Empty(
            Scenes.FindAll<Item>().Except(units.SelectMany(unit => unit.ChosenItems.Concat(unit.ItemOptions)))
        );
        Assert.NotSame(CameraManager.Instance._useItemCamera, Camera.Main!.GetComponent<CameraDirector>()!.Live);
    }

    /// <summary>Sets up the player's turn, or the offers, with the item to point at.</summary>
    private Item Arrange(string item)
    {
        // The offer cases deal a single W, since taking the last pill is what brings the offers
        // out.
        Deal(item.Contains("offer") ? "W" : "W W");
        switch (item)
        {
            case "a lone copy cat":
                return Give(Seat.Player, "CopyCat");
            case "a copy cat with something to copy":
                Give(Seat.Opponent, "Hammer");
                return Give(Seat.Player, "CopyCat");
            case "an item of his own while a hammer is up":
                var vaccine = Give(Seat.Player, "Vaccine");
                Use("Hammer");
                Seat.WaitForMove();
                return vaccine;
            case "an opponent's item":
                return Give(Seat.Opponent, "Hammer");
            case "an opponent's item while a copy cat is up":
                var his = Give(Seat.Opponent, "Hammer");
                Use("CopyCat");
                Seat.WaitForMove();
                return his;
            default:
                // Both offer cases come here. The vaccine is given beforehand, so it is held when
                // the offers appear.
                var held = Give(Seat.Player, "Vaccine");
                Seat.Press(Plain);
                Host.RunUntil(() => Seat.State == OfferItems);
                Seat.WaitForMove();
                return item == "an offer" ? Seat.Player.ItemOptions[0] : held;
        }
    }

    /// <summary>
    /// Gives the player a fresh item of the kind and makes it his move. Callers that need its
    /// effect finished wait for the next move themselves.
    /// </summary>
    private Item Use(string kind)
    {
        var item = Give(Seat.Player, kind);
        Seat.Move(() => item);
        return item;
    }
}
