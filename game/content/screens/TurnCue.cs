/*
 * Chooses one prompt per frame from the state of the round and shows it in a strip that fades
 * between prompts. Wanted makes the choice, OnLateUpdate moves the opacity, and Show swaps the
 * contents only while the strip is invisible. _shown holds the prompt on display, and comparing it
 * with Wanted is what starts a change.
 */
using static PillDuel.Content.Widgets;
using static PillDuel.RoundManager.RoundStates;

namespace PillDuel.Content;

/// <summary>
/// A line at the foot of the screen that says what the match is waiting for. Its badge and colour are those of the
/// monitor of the patient whose move it is.
/// </summary>
internal sealed class TurnCue : Script
{
    private const float Height = 54;
    private const float SignSize = 36;
    private const float Gap = 16;
    private const float Padding = 22;
    private const float FadeSeconds = 0.18f;
    /// <summary>
    /// The opacity for prompts that ask nothing of the player, which makes the player's own stand
    /// out.
    /// </summary>
    private const float WaitingOpacity = 0.8f;

    private static readonly Prompt _openBottles = new(Pictograms.Bottle, Texts.OpenBottles, Side.Player);
    private static readonly Prompt _takePill = new(Pictograms.Pill, Texts.TakePill, Side.Player);
    private static readonly Prompt _testPill = new(Pictograms.Lens, Texts.ChoosePillToTest, Side.Player);
    private static readonly Prompt _smashPill = new(Pictograms.Hammer, Texts.ChoosePillToSmash, Side.Player);
    private static readonly Prompt _copyItem = new(Pictograms.Copy, Texts.ChooseItemToCopy, Side.Player);
    private static readonly Prompt _chooseItems = new(Pictograms.Kit, Texts.ChooseItems, Side.Player);
    private static readonly Prompt _opponentsTurn = new(Pictograms.Ellipsis, Texts.OpponentsTurn, Side.Opponent);
    private static readonly Prompt _wait = new(Pictograms.Ellipsis, Texts.Wait, Mover: null);

    /// <summary>
    /// Null until the first Show, so it differs from any wanted prompt and the first one is taken
    /// up at once.
    /// </summary>
    private Prompt? _shown;

    public required UiGroup Group { get; init; }

    public required Image Badge { get; init; }

    public required Image Portrait { get; init; }

    public required Image Sign { get; init; }

    public required Text Words { get; init; }

    private static Prompt Wanted
    {
        get
        {
            var (rounds, player) = (RoundManager.Instance, UnitManager.Instance.PlayerUnit);
            // The order of the arms matters. The first two come before the animation test, so
            // their lines stay up while something plays, whereas the player's turn and the offer
            // give way to the waiting line. The item arms must precede the plain PlayersTurn,
            // which would otherwise catch them all. An offer with no options left also waits.
            return rounds.CurrentState switch
            {
                SetUp => _openBottles,
                EnemysTurn => _opponentsTurn,
                _ when rounds.AnimationPlaying => _wait,
                PlayersTurn when player.IsUsing(ItemData.DrugTest) => _testPill,
                PlayersTurn when player.IsUsing(ItemData.Hammer) => _smashPill,
                PlayersTurn when player.IsUsing(ItemData.CopyCat) => _copyItem,
                PlayersTurn => _takePill,
                OfferItems when player.ItemOptions.Count > 0 => _chooseItems,
                _ => _wait,
            };
        }
    }

    public static void Build(SceneObject parent)
    {
        // The width is 0 here because it depends on the words. Show sets it.
        var strip = parent.Panel("Turn Cue", UiRect.At(Alignment.LowerCentre, new(0, Height), new(0, 10)));
        strip.Picture(UiRect.Fill(), Inks.Night.WithAlpha(0.78f), corner: Height / 2);
        var badge = strip.Picture(UiRect.At(Alignment.MiddleLeft, new(Height, Height)), Inks.Ash, corner: Height / 2);
        strip.Add(
            new TurnCue
            {
                Group = strip.Add(new UiGroup { Opacity = 0 }),
                Badge = badge,
                Portrait = badge.SceneObject.Picture(Centred(SignSize, SignSize), Inks.Night),
                Words = strip.Label(UiRect.Fill(left: Height + Gap), "", Lettering.Strong, Inks.Bone),
                Sign = strip.Picture(
                    UiRect.At(Alignment.MiddleRight, new(SignSize, SignSize), new(-Padding, 0)),
                    Inks.Ash
                ),
            }
        );
    }

    protected override void OnLateUpdate()
    {
        var wanted = Wanted;
        // A changed prompt first drives the opacity to 0. If the old prompt is wanted again before
        // that, the strip simply brightens again without a swap.
        var opacity =
            wanted != _shown ? 0
            : wanted.Mover == Side.Player ? 1
            : WaitingOpacity;
        Group.Opacity = Scalar.MoveTowards(Group.Opacity, opacity, Clock.DeltaTime / FadeSeconds);
        // Reached on the frame when the fade out ends, or on the first update, as the group is
        // built with opacity 0. From the next frame the target is above 0: a full fade in takes
        // 0.18 seconds, one to 0.8 about 0.14.
        if (Group.Opacity == 0 && wanted != _shown)
        {
            Show(wanted);
        }
    }

    private void Show(Prompt prompt)
    {
        // Wrapping is turned off along with the new words, before the width is measured, so that
        // ContentSize gives the length of a single line and not one folded to the old strip.
        _shown = prompt;
        (Sign.Texture, Words.Value, Words.Wraps) = (prompt.Sign, prompt.Words, false);
        Badge.Colour = Sign.Colour = prompt.Mover?.Phosphor ?? Inks.Ash;
        Portrait.Texture = prompt.Mover switch
        {
            null => Pictograms.Hourglass,
            { IsPlayers: true } => MonitorPictures.Hand,
            _ => MonitorPictures.Face,
        };
        // Badge, gap, words, gap, sign and padding from left to right: 54 + 16 + 16 + 36 + 22 =
        // 144 plus the words. Words 300 wide make a strip of 444.
        var width = Height + Gap + Words.ContentSize.X + Gap + SignSize + Padding;
        ((UiRect)Transform).SizeDelta = new(width, Height);
    }

    /// <param name="Mover">Whose move it is. Null while a sequence plays.</param>
    private sealed record Prompt(Texture Sign, string Words, Side? Mover);
}
