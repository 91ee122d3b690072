/*
 * Checks the items and pills of a running match as the player sees and reaches them. Deal sets the
 * table and Give hands out items; moves then go through Seat, or straight to the managers where
 * the pointer cannot make them. Results are read from the visible meshes, materials and pointer
 * hits, not from game state alone. Animations take time, so the host has to run between an action
 * and its check.
 */
using PillDuel.Content;

namespace PillDuel.Tests;

public sealed class PropTests : MatchTest
{
    [Fact]
    public void Every_item_fits_its_slot()
    {
        const float Slack = 0.006f;
        // The slot stands on the origin and is widened by Slack on all sides, so its height runs
        // from -Slack to ItemSize + Slack. Both boxes are axis-aligned, so testing two opposite
        // corners is enough.
        var slot = new Bounds(Vector3.Up * (Stage.ItemSize / 2), Vector3.One * (Stage.ItemSize + 2 * Slack));

        Assert.All(
            ItemData.AllItemDatas,
            kind =>
            {
                var box = kind.itemObject.GetComponent<BoxCollider>()!;
                Assert.True(
                    slot.Contains(box.Centre - box.Size / 2) && slot.Contains(box.Centre + box.Size / 2),
                    kind.Name
                );
            }
        );
    }

    [Theory]
    [InlineData("G G")]
    [InlineData("W W")]
    [InlineData("K K")]
    public void A_pill_that_settles_on_another_slides_off_it_and_leaves_both_in_reach(string table)
    {
        var (below, above) = Deal(table) is [var first, var second] ? (first, second) : default;
        // Stacks the pills exactly, with equal rotation, the position in which one is most likely
        // to stay balanced on the other.
        above.Transform.Position = below.Transform.Position + new Vector3(0, 0.02f, 0);
        above.Transform.Rotation = below.Transform.Rotation;

        Host.Run(3);

        // Equal heights mean that both lie on the tray; each must also still be found by the
        // pointer.
        Assert.Equal(below.Transform.Position.Y, above.Transform.Position.Y, tolerance: 0.002f);
        Assert.All([below, above], pill => Assert.NotNull(Seat.Locate(pill)));
    }

    [Fact]
    public void A_copy_of_a_highlighted_item_is_neither_lit_nor_lifted()
    {
        Deal("W W");
        var (original, cat) = (Give(Seat.Opponent, "Hammer"), Give(Seat.Player, "CopyCat"));
        Seat.Move(() => cat);
        Seat.Hover(original);
        Host.Run(0.5f);
        // Makes sure the original really is lit before it is copied, or the checks on the copy
        // would prove nothing.
        Assert.NotEqual(Colour.Black, Look(original).Glow);

        Seat.Press(original);
        Host.RunUntil(() => !cat.IsAlive);
        RoundManager.Instance.SetAnimationPlaying(true);
        Host.Run(1);

        // The copy is the newest item, so it is last in the player's list.
        var copy = Seat.Player.ChosenItems[^1];
        Assert.Equal(Colour.Black, Look(copy).Glow);
        // Compares how far each mesh stands off its item's own position; a copy made from a raised
        // mesh would keep the lift.
        Near.Equal(
            Look(original).Transform.Position - original.Transform.Position,
            Look(copy).Transform.Position - copy.Transform.Position
        );
    }

    [Fact]
    public void An_item_is_seen_to_travel_into_use_and_then_lets_the_pointer_through()
    {
        Deal("W W");
        var tester = Give(Seat.Player, "DrugTest");
        Host.Run(1);
        var slot = tester.Transform.Position;

        Seat.Press(tester);
        // Measures the mesh, not the item: just after the press it must still be near the slot, so
        // that the move is visible. A second later it has to be at the place of use.
        Assert.InRange(Vector3.Distance(slot, Look(tester).Transform.Position), 0, 0.08f);
        Host.Run(1);

        Assert.InRange(Vector3.Distance(Side.Player.UseItemPlace, Look(tester).Transform.Position), 0, 0.08f);
        // No pointer position finds the item any more, so it cannot block what lies behind it.
        Assert.Null(Seat.Locate(tester));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_players_drug_test_shows_its_verdict(bool isPlayers)
    {
        Deal("W! W");
        var tester = Give(isPlayers ? Seat.Player : Seat.Opponent, "DrugTest");
        if (!isPlayers)
        {
            RoundManager.Instance.EnemysTurn();
            // Stops the opponent's own play, which could otherwise make a move while the test uses
            // the item for him.
            EnemyAI.Instance.StopAllRoutines();
        }

        ItemManager.Instance.StartRoutine(ItemManager.Instance.UseItem(tester));
        Killer.IdentifyPill();
        Host.RunUntil(() => !tester.UseFeedback.IsPlaying);

        var deadly = PropAssets.Shared.Verdicts.Deadly;
        var shown = Scenes.FindAll<Renderer>().Where(each => each.Enabled).SelectMany(each => each.SharedMaterials);
        // Intersect counts a material once however many renderers use it. Three means that
        // coating, badge and strip all show; zero means that none does.
        Assert.Equal(isPlayers ? 3 : 0, shown.Intersect([deadly.Coating, deadly.Badge, deadly.Strip]).Count());
    }

    [Fact]
    public void Effects_clear_themselves_away()
    {
        Deal("W W W");
        // The pill swallowed below takes its own players with it, so they are left out of the
        // count. The items are given later, and whatever players they bring must be gone by the
        // end.
        var before =
            Scenes.FindAll<FeedbackPlayer>().Length
            - Plain.SceneObject.GetComponentsInChildren<FeedbackPlayer>().Length;

        foreach (var kind in (string[])["Vaccine", "Hammer"])
        {
            var item = Give(Seat.Player, kind);
            Seat.Move(() => item);
        }

        Seat.Move(() => Plain);
        Host.Run(6);

        Assert.Equal(before, Scenes.FindAll<FeedbackPlayer>().Length);
    }

    /// <summary>
    /// The visible mesh can be offset from the item that holds it, which is why the tests read the
    /// two positions separately.
    /// </summary>
    private static MeshRenderer Look(Item item) => item.GetComponentInChildren<MeshRenderer>()!;
}
