/*
 * Checks the words on the screens: that the font can draw them, that they fit without wrapping,
 * and that the pop-up and the turn cue say the right thing at the right moment. Tests drive a seat
 * or load a scene, let game time run, then read the live labels. AssertFits holds the layout rule
 * that several tests share, and AssertCue adds waiting and visibility for the cue. The font test
 * instead reads string literals out of the game's compiled assembly.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using PillDuel.Content;

namespace PillDuel.Tests;

public sealed class ScreenTests : MatchTest
{
    /// <summary>
    /// Inactive objects are searched too, so the label is found while hidden. Single throws unless
    /// there is exactly one.
    /// </summary>
    private static PopUpLabel PopUp => Scenes.FindAll<PopUpLabel>(includeInactive: true).Single();

    private static TurnCue Cue => Scenes.FindAll<TurnCue>().Single();

    [Fact]
    public void The_font_has_every_character_that_is_written_anywhere_in_the_game()
    {
        var written = string.Concat(StringLiterals());

        // Proves that the literals were really read; with an empty string the check below would
        // pass unseen.
        Assert.Contains("此容器包含", written);
        Assert.DoesNotContain(written, character => character != '\n' && !Font.Default.HasGlyph(character));
    }

    [Theory]
    [InlineData(PillDuelGame.TitleSceneName)]
    [InlineData(PillDuelGame.MainSceneName)]
    [InlineData(PillDuelGame.EndSceneName)]
    public void Every_text_fits_its_place_and_is_typed_out_with_time_to_read_it(string scene)
    {
        Scenes.Load(scene);
        Host.Run(5);

        Assert.All(Scenes.FindAll<TypeWriterEffect>(), typing => Assert.True(typing.FinishedTypeWriter));
        Assert.All(Scenes.FindAll<Text>(includeInactive: true), AssertFits);
    }

    [Fact]
    public void Every_pop_up_fits_its_label_and_only_pills_get_the_dosage_table()
    {
        (string Heading, string Body, bool IsDosage)[] popUps =
        [
            ("这颗药丸是:", Texts.Deadly, false),
            .. Enum.GetValues<PillKind>().Select(kind => ("这颗药丸是 1:", kind.Data().description, true)),
            .. ItemData.AllItemDatas.Select(kind => (kind.itemName, kind.description, false)),
        ];

        foreach (var (heading, body, isDosage) in popUps)
        {
            PopUpManager.Instance.ShowPopUp(heading, body);
            Host.Step();

            Assert.All(PopUp.SceneObject.GetComponentsInChildren<Text>(), AssertFits);
            // Only the headings of the pill kinds, which carry a 1 before the colon, expect the
            // table; the deadly verdict and the items do not.
            Assert.Equal(isDosage, PopUp.DosageTable.IsActiveItself);
        }
    }

    [Theory]
    [InlineData("W! W", Texts.Deadly)]
    [InlineData("W W!", Texts.Safe)]
    public void A_tested_pill_shows_its_verdict_with_a_sign(string table, string verdict)
    {
        // The mark "!" makes a pill its kind's killer, so index 0 is deadly in "W! W" and safe in
        // "W W!".
        var pill = Deal(table)[0];
        Seat.Press(Give(Seat.Player, nameof(ItemData.DrugTest)));
        Seat.Move(() => pill);
        Seat.WaitForMove();
        Host.Run(3);

        Seat.Hover(pill);

        Assert.Equal((verdict, true), (PopUp.Body.Value, PopUp.VerdictSign.Enabled));
    }

    [Fact]
    public void Presses_pass_through_the_pop_up_and_the_turn_cue()
    {
        Seat.Hover(Seat.Pressable[0]);
        Host.Run(1);

        foreach (var note in (Component[])[PopUp, Cue])
        {
            var rect = (UiRect)note.Transform;
            Host.MovePointer(rect.TransformPoint(rect.LocalRect.Centre));
            Assert.False(Input.IsPointerOverInterface);
        }
    }

    [Fact]
    public void On_the_paused_match_only_buttons_wear_a_buttons_frame()
    {
        Seat.Press(Texts.Pause);
        Host.Run(1);

        var framed = Scenes.FindAll<Image>().Where(image => image.Texture == Stationery.Border).ToArray();
        // Assert.All passes on an empty list, so an absent frame has to fail here.
        Assert.NotEmpty(framed);
        Assert.All(framed, image => Assert.NotNull(image.GetComponentInParent<Button>()));
        Assert.Superset(
            new HashSet<string> { "Backspace", "Esc" },
            Scenes.FindAll<Text>().Select(text => text.Value).ToHashSet()
        );
    }

    [Fact]
    public void The_turn_cue_follows_the_match()
    {
        AssertCue(Texts.OpenBottles);
        // Three pills last exactly for this script: one smashed, one swallowed by the player, one
        // by the opponent. The empty table then brings the offers.
        var dealt = Deal("W W W");
        AssertCue(Texts.TakePill);
        Seat.Press(Give(Seat.Player, nameof(ItemData.Hammer)));
        AssertCue(Texts.ChoosePillToSmash);
        Seat.Press(dealt[0]);
        AssertCue(Texts.Wait);
        Seat.Move(() => dealt[1]);
        Host.RunUntil(() => Seat.State == RoundManager.RoundStates.EnemysTurn);
        AssertCue(Texts.OpponentsTurn);
        Seat.WaitForMove();
        AssertCue(Texts.ChooseItems);
    }

    /// <summary>A line that wraps would jump as it is typed, or leave its ruling.</summary>
    private static void AssertFits(Text text)
    {
        Assert.False(text.Overflows, $"\"{text.Value}\" overflows {text.SceneObject.Path}.");
        Assert.Equal(text.Value.Split('\n'), text.Lines);
    }

    private static List<string> StringLiterals()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(PillDuelGame).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        List<string> literals = [];
        // Offset 0 of the heap holds the empty entry, so the walk starts at 1 and ends when the
        // next handle is nil.
        for (var next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
        {
            literals.Add(metadata.GetUserString(next));
        }

        return literals;
    }

    private void AssertCue(string words)
    {
        // Half a second lets the cue change over before it is read.
        Host.Run(0.5f);
        Assert.Equal(words, Cue.Words.Value);
        Assert.True(Cue.Group.Opacity > 0.5f);
        AssertFits(Cue.Words);
    }
}
