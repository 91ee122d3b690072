/*
 * Builds the label hidden, with all its signs already in place, and from then on only switches,
 * recolours and moves them. Build makes the two texts, the dosage table, a diagram for each entry
 * of Effects, the verdict sign and a dimming sheet. While the label is enabled, OnLateUpdate fades
 * it in, sets the dimming and calls LayOut when the body differs from the text last laid out.
 * LayOut chooses between verdict, diagram and table, and SetBody fits the writing to that choice.
 */
using static PillDuel.Content.Widgets;

namespace PillDuel.Content;

/// <summary>
/// The pop-up panel, as a prescription label. The rules only write its two texts; it lays them out to suit what they
/// are: a kind of pill's dosage, an item's directions or a drug test's verdict.
/// </summary>
internal sealed class PopUpLabel : Script
{
    private const float Margin = 22;
    private const float BodyTop = 70;
    /// <summary>
    /// Shared by the rows of the dosage table and the lines of the body, so that each sign stands
    /// beside its line. Change it for both or neither.
    /// </summary>
    private const float Pitch = 40;
    private const float FadeSeconds = 0.2f;

    // How far the paper is dimmed. While the player can only watch, the label is old news and draws back.
    private const float RestingGloom = 0.1f;
    private const float WatchingGloom = 0.26f;

    private static readonly Vector2 _size = new(436, 234);

    /// <summary>What each item does, told in signs.</summary>
    // csharpier-ignore
    private static (string Item, Texture[] Signs)[] Effects =>
    [
        (Texts.DrugTest, [Pictograms.Lens, Pictograms.Pill, Pictograms.Arrow, Pictograms.Skull, Pictograms.Tick]),
        (Texts.Hammer,   [Pictograms.Hammer, Pictograms.Pill, Pictograms.Arrow, Pictograms.NoPill]),
        (Texts.Skip,     [MonitorPictures.Hand, Pictograms.Arrow, MonitorPictures.Face]),
        (Texts.Vaccine,  [MonitorPictures.Syringe, Pictograms.Arrow, Pictograms.Shield, Pictograms.Tolerance]),
        (Texts.CopyCat,  [Pictograms.Kit, Pictograms.Arrow, Pictograms.Kit, Pictograms.Kit]),
    ];

    /// <summary>
    /// The body text that the current layout was made for. It starts equal to the empty body, so
    /// LayOut first runs when something is written.
    /// </summary>
    private string _laidOut = "";

    public required UiGroup Group { get; init; }

    public required Text Heading { get; init; }

    public required Text Body { get; init; }

    public required SceneObject DosageTable { get; init; }

    /// <summary>By the name of the item.</summary>
    public required Dictionary<string, SceneObject> Diagrams { get; init; }

    public required Image Gloom { get; init; }

    public required Image VerdictSign { get; init; }

    /// <param name="at">From the parent's top left corner.</param>
    public static PopUpLabel Build(SceneObject parent, Vector2 at)
    {
        var label = parent.Paper("Pop-Up", Box(at.X, at.Y, _size.X, _size.Y));
        label.AddComponent<PillInformationUI>();

        // Hidden until something activates it. OnEnable then sets the opacity to 0, so each
        // showing fades in afresh.
        label.SetActive(false);

        var band = label.Picture(Row(9, 50, 9, 9), Inks.Print.WithAlpha(0.94f)).SceneObject;
        band.Picture(
            UiRect.At(Alignment.MiddleRight, new(100, 24), new(-13, 0)),
            Inks.Ash.WithAlpha(0.6f),
            Stationery.Barcode
        );
        return label.Add(
            new PopUpLabel
            {
                Group = label.AddComponent<UiGroup>(),
                Heading = band.Label(UiRect.Fill(left: 13, right: 124), "", Lettering.Strong, Inks.Bone),
                DosageTable = BuildDosageTable(label),
                Body = label.Label(
                    UiRect.Fill(Margin, Margin, BodyTop),
                    "",
                    Lettering.Small,
                    Inks.Print,
                    Alignment.UpperLeft
                ),
                Diagrams = Effects.ToDictionary(effect => effect.Item, effect => BuildDiagram(label, effect.Signs)),
                VerdictSign = label.Picture(Box(44, 88, 112, 112), Inks.Print),
                Gloom = label.Picture(UiRect.Fill(), Inks.Night.WithAlpha(RestingGloom), Stationery.Paper),
            }
        );
    }

    protected override void OnEnable() => Group.Opacity = 0;

    /// <summary>
    /// Works after the frame's updates, so that the texts written in them are laid out in the same
    /// frame.
    /// </summary>
    protected override void OnLateUpdate()
    {
        // With no round manager neither pattern matches, and the label counts as not being
        // watched.
        var isWatching = RoundManager.Instance is { AnimationPlaying: true } or { IsEnemysTurn: true };
        var step = Clock.DeltaTime / FadeSeconds;
        Group.Opacity = Scalar.MoveTowards(Group.Opacity, 1, step);
        // The step is scaled by WatchingGloom, so a fade from clear to full gloom would take
        // FadeSeconds. Between the two levels it is 0.16 of 0.26, about 0.12 seconds.
        Gloom.Colour = Inks.Night.WithAlpha(
            Scalar.MoveTowards(Gloom.Colour.A, isWatching ? WatchingGloom : RestingGloom, step * WatchingGloom)
        );
        // Only the body is compared. The heading is read during LayOut, so it must be in place by
        // the time a new body is noticed.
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
        // Rows start at 0, 40, 80 and 120. A sign is 32 high and the rule above the next row lies
        // 5 before it, so the first rule is at 35, clear of both signs.
        foreach (var (row, sign) in signs.Index())
        {
            table.Picture(Box(0, row * Pitch, 32, 32), InkOf(sign), sign);
            if (row > 0)
            {
                table.Picture(Row(row * Pitch - 5, 2), Inks.Ruling);
            }
        }

        return table;
    }

    /// <summary>
    /// Spreads the signs evenly about the middle, whatever their number: three stand at -72, 0 and
    /// 72, four at -108, -36, 36 and 108. Five take 4 * 72 + 56 = 344 units, which still fits
    /// between the margins of the 436 wide label.
    /// </summary>
    private static SceneObject BuildDiagram(SceneObject label, Texture[] signs)
    {
        const float SignSize = 56;
        const float SignPitch = 72;
        var diagram = label.Panel("Diagram", Row(BodyTop - 2, SignSize + 8, Margin, Margin));
        foreach (var (place, sign) in signs.Index())
        {
            diagram.Picture(
                Centred(SignSize, SignSize, x: (place - (signs.Length - 1) / 2f) * SignPitch),
                InkOf(sign),
                sign
            );
        }

        diagram.Picture(Row(SignSize + 10, 2), Inks.Ruling);
        return diagram;
    }

    /// <summary>
    /// Compares textures, which works because each pictogram is painted once and then handed out
    /// again as the same object.
    /// </summary>
    private static Colour InkOf(Texture sign) =>
        sign == Pictograms.Skull || sign == Pictograms.Heart ? Inks.Red
        : sign == Pictograms.Tick ? Inks.Green
        : Inks.Print;

    private void LayOut()
    {
        foreach (var (item, diagram) in Diagrams)
        {
            diagram.SetActive(item == Heading.Value);
        }

        DosageTable.SetActive(false);
        VerdictSign.Enabled = false;
        // The verdict is known by its body text and is tested before the heading. The pattern
        // needs both texts to be constants.
        if (Body.Value is Texts.Deadly or Texts.Safe)
        {
            var sign = Body.Value == Texts.Deadly ? Pictograms.Skull : Pictograms.Tick;
            (VerdictSign.Enabled, VerdictSign.Texture, VerdictSign.Colour) = (true, sign, InkOf(sign));
            // The sign ends at 44 + 112 = 156 and the writing begins at Margin + 158 = 180, which
            // leaves 24 between them.
            SetBody(Lettering.Verdict, InkOf(sign), indent: new(158, 26));
        }
        else if (Diagrams.ContainsKey(Heading.Value))
        {
            // The writing starts at 70 + 78 = 148, below the diagram's closing rule, which ends at
            // 136.
            SetBody(Lettering.Small, Inks.Print, indent: new(0, 78));
        }
        else
        {
            // Any heading that is not an item's name ends here, as a pill's dosage. The indent of
            // 48 clears the 32 wide signs.
            DosageTable.SetActive(true);
            SetBody(Lettering.Strong, Inks.Print, indent: new(48, 0));
        }
    }

    private void SetBody(Lettering lettering, Colour ink, Vector2 indent)
    {
        lettering.Apply(Body).SetLinePitch(Pitch);
        Body.Colour = ink;
        // The offsets are measured from the parent's edges, so those at the right and the top are
        // negative to draw the text inwards.
        Body.Rect.OffsetMin = new(Margin + indent.X, 0);
        Body.Rect.OffsetMax = new(-Margin, -BodyTop - indent.Y);
    }
}
