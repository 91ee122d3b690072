/*
 * Checks how the opponent picks pills and items. Arrange deals a table, wears his tolerance down
 * and plants what he already knows; the round manager is then told to start his turn, so the
 * player need not move first. Choices that involve chance are repeated over fresh matches from
 * NewMatch. Results are read mostly from what is left: the pills on the table and the items he
 * still holds.
 */
using static PillDuel.RoundManager.RoundStates;

namespace PillDuel.Tests;

public sealed class EnemyAITests : MatchTest
{
    /// <summary>Often enough for a wrong candidate among three to come up.</summary>
    private const int Trials = 6;

    /// <summary>
    /// The arrays hold positions in the dealt table: in "W! W G! G", 1 is the plain W and 2 the
    /// killer of the Gs.
    /// </summary>
    [Theory]
    [InlineData("W! W G! G", 5, new[] { 1 }, new int[0], new[] { 1 })] // a known safe pill, though it lowers tolerance
    [InlineData("W G! G R", 2, new int[0], new[] { 1 }, new[] { 2 })] // tolerance when low, avoiding a known killer
    [InlineData("W G! R!", 2, new int[0], new[] { 1 }, new[] { 0 })] // no such pill left: a kind whose killer has gone
    [InlineData("W G! G", 3, new int[0], new int[0], new[] { 0 })] // tolerance is not low yet
    [InlineData("W! W R!", 5, new int[0], new[] { 0, 2 }, new[] { 1 })] // anything but a known killer
    [InlineData("W!", 5, new int[0], new[] { 0 }, new[] { 0 })] // a known killer when nothing else is left
    public void He_swallows_by_his_order_of_preference(
        string table,
        int tolerance,
        int[] safe,
        int[] killers,
        int[] choices
    )
    {
        // Even chances would hide a wrong candidate among three from all six trials with
        // probability (2/3)^6, about 9%.
        for (var trial = 0; trial < Trials; trial++)
        {
            NewMatch();
            var dealt = Arrange(table, tolerance, safe, killers);

            RoundManager.Instance.EnemysTurn();

            // Frames last 0.05 s here, so a tolerance of 0.06 allows the grab to come one frame
            // off 1.5 s.
            Near.Equal(1.5f, Host.RunUntil(() => dealt.Any(IsInHisHand)), 0.06f);
            Assert.Contains(Array.FindIndex(dealt, IsInHisHand), choices);
        }
    }

    /// <summary>
    /// Pairs of rows change one thing to show where a rule turns: the vaccine goes at tolerance 3
    /// but not at 4, and the hammer on W! W W needs the killer to be known.
    /// </summary>
    [Theory]
    [InlineData("CopyCat", "W! W", 5, new int[0], new int[0], false)] // the player holds nothing
    [InlineData("DrugTest", "G! G W!", 5, new int[0], new int[0], true)]
    [InlineData("DrugTest", "G! W! W", 5, new int[0], new int[0], false)] // only one candidate
    [InlineData("DrugTest", "G! G W", 5, new int[0], new int[0], false)] // a kind is safe already
    [InlineData("DrugTest", "G! G W", 2, new int[0], new int[0], true)] // but he needs tolerance
    [InlineData("DrugTest", "G! G G W!", 5, new int[0], new[] { 0 }, false)] // he knows that kind's killer
    [InlineData("Hammer", "W! W W", 5, new int[0], new[] { 0 }, true)]
    [InlineData("Hammer", "W! W W", 5, new int[0], new int[0], false)]
    [InlineData("Hammer", "W!", 5, new int[0], new int[0], true)]
    [InlineData("Hammer", "W", 5, new int[0], new int[0], false)]
    [InlineData("Skip", "W! W", 3, new[] { 1 }, new int[0], false)] // he knows a pill that he can afford
    [InlineData("Vaccine", "W! W R", 3, new int[0], new int[0], true)]
    [InlineData("Vaccine", "W! W R", 4, new int[0], new int[0], false)]
    [InlineData("Vaccine", "W! W G", 3, new int[0], new int[0], false)] // a pill would raise tolerance
    public void He_uses_an_item_when_its_rule_holds(
        string kind,
        string table,
        int tolerance,
        int[] safe,
        int[] killers,
        bool uses
    )
    {
        Arrange(table, tolerance, safe, killers);
        var item = Give(Seat.Opponent, kind);

        PlayHisTurn();

        Assert.Equal(uses, !item.IsAlive);
        ItemTests.AssertTidy();
    }

    /// <summary>
    /// A W lowers tolerance by one. At 2 he counts even a known safe W as too dear, while at 3 the
    /// Skip row above has him keep the item.
    /// </summary>
    [Theory]
    [InlineData(5, new int[0])]
    [InlineData(2, new[] { 1 })]
    public void He_mostly_skips_when_he_knows_no_pill_that_he_can_afford(int tolerance, int[] safe)
    {
        var skips = 0;
        for (var trial = 0; trial < Trials; trial++)
        {
            NewMatch();
            Arrange("W! W W", tolerance, safe, killers: []);
            Give(Seat.Opponent, "Skip");

            PlayHisTurn();

            // Either he skipped and all three pills are left, or he kept the item and swallowed
            // one.
            Assert.Equal(Seat.Opponent.ChosenItems.Count == 0, Seat.Pills.Count == 3);
            skips += 1 - Seat.Opponent.ChosenItems.Count;
        }

        // Two to six skips out of six pass.
        Assert.InRange(skips, Trials / 3, Trials);
    }

    [Fact]
    public void With_a_known_killer_among_three_he_leaves_it_to_the_player()
    {
        var dealt = Arrange("W! W W", tolerance: 5, safe: [], killers: [0]);
        Give(Seat.Opponent, "Hammer");

        PlayHisTurn();

        // Both plain pills are gone, one to the hammer and one swallowed, so the player faces the
        // killer alone.
        Assert.Same(dealt[0], Assert.Single(Seat.Pills));
    }

    [Fact]
    public void His_drug_test_shows_the_player_nothing()
    {
        var dealt = Arrange("G! G G", tolerance: 5, safe: [], killers: []);
        var look = dealt[0].GetComponentInChildren<MeshRenderer>()!.SharedMaterial;
        Give(Seat.Opponent, "DrugTest");

        PlayHisTurn();

        // The killer stays whatever he tests: found out, he avoids it; otherwise he has a pill
        // known to be safe.
        Assert.Contains(dealt[0], Seat.Pills);
        Assert.All(
            Seat.Pills,
            pill =>
                Assert.Equal(
                    (look, "这颗药丸是 1:"),
                    (
                        pill.GetComponentInChildren<MeshRenderer>()!.SharedMaterial,
                        pill.GetComponent<UIPopUp>()!.PrimaryString
                    )
                )
        );
    }

    [Fact]
    public void He_copies_one_of_the_players_items()
    {
        Deal("W W W");
        var original = Give(Seat.Player, "Hammer");
        Give(Seat.Opponent, "CopyCat");

        PlayHisTurn();

        var copy = Assert.Single(Seat.Opponent.ChosenItems);
        // Two pills left mean that he swallowed one and did not use the copied hammer, for no
        // killer was known.
        Assert.Equal(
            (original.AssignedItemData, Seat.Opponent, 2),
            (copy.AssignedItemData, copy.AssignedUnit, Seat.Pills.Count)
        );
        ItemTests.AssertTidy();
    }

    [Fact]
    public void After_smashing_the_last_pill_he_uses_nothing_more()
    {
        // Low tolerance is when the vaccine and the skip tempt him; keeping both shows that he
        // stopped with the empty table.
        Arrange("W!", tolerance: 1, safe: [], killers: []);
        Item[] kept = [Give(Seat.Opponent, "Skip"), Give(Seat.Opponent, "Vaccine")];
        Give(Seat.Opponent, "Hammer");

        PlayHisTurn();
        Host.Run(10);

        Assert.Equal(OfferItems, Seat.State);
        Assert.All(kept, item => Assert.Contains(item, Seat.Opponent.ChosenItems));
    }

    private static bool IsInHisHand(Pill pill) =>
        Vector3.Distance(pill.Transform.Position, Seat.Opponent.GrabPosition.Position) < 0.01f;

    private void NewMatch()
    {
        Host.FrameTime = 1f / 20;
        Host.Tap(KeyCode.Backspace);
        Host.Step();
    }

    /// <summary>
    /// Dealing comes first, because his knowledge is stored as the dealt pills themselves.
    /// </summary>
    private Pill[] Arrange(string table, int tolerance, int[] safe, int[] killers)
    {
        var dealt = Deal(table);
        WearDown(Seat.Opponent, tolerance);
        Array.ForEach(safe, index => Seat.Opponent.AddKnownSafePill(dealt[index]));
        Array.ForEach(killers, index => Seat.Opponent.AddKnownKillerPill(dealt[index]));
        return dealt;
    }

    private void PlayHisTurn()
    {
        RoundManager.Instance.EnemysTurn();
        Seat.WaitForMove();
    }
}
