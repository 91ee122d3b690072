using static PillDuel.Content.Widgets;

namespace PillDuel.Content;

/// <summary>
/// The pop-up panel, as a prescription label. The rules only write its two texts; it lays them out to suit what they
/// are: a kind of pill's dosage, an item's directions or a drug test's verdict.
/// </summary>
internal sealed class PopUpLabel : Script
{
    private const float Margin = 22;
    private const float BodyTop = 72;
    private const float Pitch = 39;
    private const float FadeSeconds = 0.2f;

    /// <summary>While the player can only watch, the label is old news and draws back.</summary>
    private const float WatchingOpacity = 0.45f;

    private static readonly Vector2 Size = new(436, 234);

    private string _laidOut = "";

    public required UiGroup Group { get; init; }

    public required Text Heading { get; init; }

    public required Text Body { get; init; }

    public required SceneObject DosageTable { get; init; }

    public required Text Footnote { get; init; }

    public required Image VerdictSign { get; init; }

    /// <param name="at">From the parent's top left corner.</param>
    public static PopUpLabel Build(SceneObject parent, Vector2 at)
    {
        var label = parent.Paper("Pop-Up", Box(at.X, at.Y, Size.X, Size.Y), brightness: 0.86f);
        label.AddComponent<PillInformationUI>();

        label.SetActive(false);

        var band = label.Picture(Row(9, 50, 9, 9), Inks.Print.WithAlpha(0.94f)).SceneObject;
        band.Picture(
            UiRect.At(Alignment.MiddleRight, new(120, 24), new(-13, 0)),
            Inks.Ash.WithAlpha(0.6f),
            Stationery.Barcode
        );
        return label.Add(
            new PopUpLabel
            {
                Group = label.AddComponent<UiGroup>(),
                Heading = band.Label(UiRect.Fill(left: 13, right: 140), "", Lettering.Strong, Inks.Bone),
                DosageTable = BuildDosageTable(label),
                Body = label.Label(
                    UiRect.Fill(Margin, Margin, BodyTop),
                    "",
                    Lettering.Small,
                    Inks.Print,
                    Alignment.UpperLeft
                ),
                Footnote = label.Label(Row(Size.Y - 50, 26, Margin, Margin), "", Lettering.Caption, Inks.Print),
                VerdictSign = label.Picture(Box(Margin, 80, 92, 92), Inks.Print),
            }
        );
    }

    protected override void OnEnable() => Group.Opacity = 0;

    protected override void OnLateUpdate()
    {
        bool isWatching =
            RoundManager.Instance
            is { AnimationPlaying: true }
                or { CurrentState: RoundManager.RoundStates.EnemysTurn };
        Group.Opacity = Scalar.MoveTowards(
            Group.Opacity,
            isWatching ? WatchingOpacity : 1,
            Clock.DeltaTime / FadeSeconds
        );
        if (Body.Value != _laidOut)
        {
            _laidOut = Body.Value;
            LayOut();
        }
    }

    private static SceneObject BuildDosageTable(SceneObject label)
    {
        var table = label.Panel("Dosage", UiRect.Fill(Margin, Margin, BodyTop));
        Texture[] signs = [Pictograms.Pill, Pictograms.Skull, Pictograms.Heart, Pictograms.Tolerance];
        foreach (var (row, sign) in signs.Index())
        {
            table.Picture(Box(0, row * Pitch, 28, 28), sign == Pictograms.Heart ? Inks.Red : Inks.Print, sign);
            if (row > 0)
            {
                table.Picture(Row(row * Pitch - 7, 2), Inks.Ruling);
            }
        }

        table
            .Label(UiRect.Fill(top: 5), Captions.Dosage, Lettering.SmallCapitals, Inks.FaintPrint, Alignment.UpperRight)
            .SetLinePitch(Pitch);
        return table;
    }

    private void LayOut()
    {
        DosageTable.SetActive(false);
        VerdictSign.Enabled = false;
        if (Body.Value is Texts.Deadly or Texts.Safe)
        {
            var (sign, ink) = Body.Value == Texts.Deadly ? (Pictograms.Skull, Inks.Red) : (Pictograms.Tick, Inks.Green);
            (VerdictSign.Enabled, VerdictSign.Texture, VerdictSign.Colour) = (true, sign, ink);
            SetBody(Lettering.Verdict, ink, indent: new(116, 16), Captions.Of(Body.Value));
        }
        else if (Captions.ByText.TryGetValue(Heading.Value, out string? directions))
        {
            SetBody(Lettering.Small, Inks.Print, indent: new(0, 14), directions);
        }
        else
        {
            DosageTable.SetActive(true);
            SetBody(Lettering.Small, Inks.Print, indent: new(42, 0), footnote: "");
        }
    }

    private void SetBody(Lettering lettering, Colour ink, Vector2 indent, string footnote)
    {
        lettering.Apply(Body).SetLinePitch(Pitch);
        Body.Colour = ink;
        Body.Rect.OffsetMin = new(Margin + indent.X, 0);
        Body.Rect.OffsetMax = new(-Margin, -BodyTop - indent.Y);
        Footnote.Value = footnote;
    }
}
