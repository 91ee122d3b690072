using static PillDuel.RoundManager.RoundStates;

namespace PillDuel.Content;

/// <summary>A line at the foot of the screen that says what the match is waiting for. It is lit when that is the player.</summary>
internal sealed class TurnCue : Script
{
    private const float Height = 52;
    private const float SignSize = 30;
    private const float Gap = 16;
    private const float Padding = 26;
    private const float FadeSeconds = 0.18f;
    private const float WaitingOpacity = 0.7f;

    private static readonly Cue OpenBottles = new(Pictograms.Bottle, Texts.OpenBottles, Side.Player);
    private static readonly Cue TakePill = new(Pictograms.Pill, Texts.TakePill, Side.Player);
    private static readonly Cue TestPill = new(Pictograms.Target, Texts.ChoosePillToTest, Side.Player);
    private static readonly Cue SmashPill = new(Pictograms.Target, Texts.ChoosePillToSmash, Side.Player);
    private static readonly Cue CopyItem = new(Pictograms.Target, Texts.ChooseItemToCopy, Side.Player);
    private static readonly Cue ChooseItems = new(Pictograms.Kit, Texts.ChooseItems, Side.Player);
    private static readonly Cue OpponentsTurn = new(Pictograms.Patient, Texts.OpponentsTurn, Side.Opponent);
    private static readonly Cue Wait = new(Pictograms.Hourglass, Texts.Wait, Mover: null);

    private Cue? _shown;

    public required UiGroup Group { get; init; }

    public required Image Sign { get; init; }

    public required Text Words { get; init; }

    public required Text Caption { get; init; }

    private static Cue Wanted
    {
        get
        {
            var (rounds, player) = (RoundManager.Instance, UnitManager.Instance.PlayerUnit);
            return rounds.CurrentState switch
            {
                SetUp => OpenBottles,
                EnemysTurn => OpponentsTurn,
                _ when rounds.AnimationPlaying => Wait,
                PlayersTurn when player.IsUsing(ItemData.DrugTest) => TestPill,
                PlayersTurn when player.IsUsing(ItemData.Hammer) => SmashPill,
                PlayersTurn when player.IsUsing(ItemData.CopyCat) => CopyItem,
                PlayersTurn => TakePill,
                OfferItems when player.ItemOptions.Count > 0 => ChooseItems,
                _ => Wait,
            };
        }
    }

    public static void Build(SceneObject parent)
    {
        var strip = parent.Panel("Turn Cue", UiRect.At(Alignment.LowerCentre, new(0, Height), new(0, 16)));
        strip.Picture(UiRect.Fill(), Inks.Night.WithAlpha(0.78f), corner: Height / 2);
        strip.Add(
            new TurnCue
            {
                Group = strip.Add(new UiGroup { Opacity = 0 }),
                Sign = strip.Picture(
                    UiRect.At(Alignment.MiddleLeft, new(SignSize, SignSize), new(Padding, 0)),
                    Inks.Bone
                ),
                Words = strip.Label(UiRect.Fill(left: Padding + SignSize + Gap), "", Lettering.Small, Inks.Bone),
                Caption = strip.Label(
                    UiRect.Fill(right: Padding),
                    "",
                    Lettering.Capitals,
                    Inks.Ash,
                    Alignment.MiddleRight
                ),
            }
        );
    }

    protected override void OnLateUpdate()
    {
        var wanted = Wanted;
        float opacity =
            wanted != _shown ? 0
            : wanted.Mover == Side.Player ? 1
            : WaitingOpacity;
        Group.Opacity = Scalar.MoveTowards(Group.Opacity, opacity, Clock.DeltaTime / FadeSeconds);
        if (Group.Opacity == 0 && wanted != _shown)
        {
            Show(wanted);
        }
    }

    private void Show(Cue cue)
    {
        _shown = cue;
        (Sign.Texture, Words.Value, Caption.Value) = (cue.Sign, cue.Words, Captions.Of(cue.Words));
        Sign.Colour = cue.Mover?.Phosphor ?? Inks.Ash;
        Words.Wraps = Caption.Wraps = false;
        float width = 2 * (Padding + Gap) + SignSize + Words.ContentSize.X + Caption.ContentSize.X;
        ((UiRect)Transform).SizeDelta = new(width, Height);
    }

    /// <param name="Mover">Whose move it is. The sign takes the colour of that patient's monitor.</param>
    private sealed record Cue(Texture Sign, string Words, Side? Mover);
}
