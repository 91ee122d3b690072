/*
 * Puts the title together from a 3D set with a camera shot and a screen laid over its left side.
 * Build makes the set, then the column with the name and the rules, then the curtain and the
 * TitleScene that uses it, and last the buttons, whose actions are methods of that TitleScene. The
 * rules are typed out as one text, and each sign watches its progress.
 */
using static PillDuel.Content.Widgets;

namespace PillDuel.Content;

/// <summary>The title: the dark room, the name, the rules and the way in.</summary>
internal static class TitleScreen
{
    private const float ColumnWidth = 800;
    private const float LeaveSeconds = 0.6f;

    /// <summary>
    /// The order here is the order on screen: the texts are joined into one and the signs are
    /// placed by index.
    /// </summary>
    private static readonly (Texture Sign, Colour Ink, string Text)[] _rules =
    [
        (Pictograms.Pill, Inks.Ash, Texts.RuleOfTurns),
        (Pictograms.Skull, Inks.Bone, Texts.RuleOfKillers),
        (Pictograms.Tolerance, Side.Player.Phosphor, Texts.RuleOfTolerance),
        (Pictograms.Heart, Inks.BrightRed, Texts.RuleOfHearts),
    ];

    public static void Build()
    {
        var set = EmptyWard.Build();
        Views.Shot(set, "Title", from: new(0.55f, 1.12f, -1.88f), at: new(-0.6f, 1.39f, 0), fieldOfView: 44);
        HeroPill.Build(set, at: new(0, 1.24f, 0.1f));

        var screen = Overlay("Title Screen");
        screen.AddComponent<Restart>();
        screen.AddComponent<EscToQuit>();
        screen.Picture(LeftShare(0.56f), Inks.Night.WithAlpha(0.8f), Stationery.Scrim);

        // Pinned to the middle, as the camera's picture is, so that the two keep their places in any window.
        var column = screen.Panel("Column", Centred(ColumnWidth, 1080, x: -420));
        BuildName(column);
        BuildRules(column);

        screen.OpenFromBlack(seconds: 0.7f);
        // Starts clear and is darkened by the click feedback over LeaveSeconds, eased at both
        // ends.
        var curtain = screen.Curtain(opacity: 0);
        var title = screen.Add(
            new TitleScene
            {
                _mainScene = new SceneReference(PillDuelGame.MainSceneName),
                _clickFeedback = screen.Feedback(
                    "Click",
                    FeedbackStep.Over(0, LeaveSeconds, progress => curtain.Opacity = Scalar.SmoothStep(0, 1, progress))
                ),
            }
        );
        BuildButtons(column, title);
    }

    private static void BuildName(SceneObject column)
    {
        // An 800 wide column gives a picture 200 high, which ends at 304, just above the line of
        // small print at 324.
        column.Picture(Box(-12, 104, ColumnWidth, ColumnWidth / Logotype.Aspect), Colour.White, Logotype.Picture);
        column.Label(Row(324, 34), Texts.Brand, Lettering.Brand, Inks.Bone);
        // Halfway down the 34 high row: 324 + 17 = 341.
        column.Picture(Box(300, 341, 190, 2), Inks.Ash.WithAlpha(0.5f));
        column.Label(Row(324, 34, right: 22), Texts.Facility, Lettering.Imprint, Inks.Ash, Alignment.MiddleRight);
    }

    /// <summary>Each rule's sign appears as the typing reaches its line.</summary>
    private static void BuildRules(SceneObject column)
    {
        const float Top = 436;
        const float Pitch = 80;
        const float Indent = 64;
        // Each rule must stay on a single line, since its sign is placed by index * Pitch and not
        // by measuring the text.
        var all = string.Join('\n', _rules.Select(rule => rule.Text));
        var typed = column
            .Typed(Row(Top, _rules.Length * Pitch, Indent), all, Lettering.Body, Inks.Bone, Pitch, secondsPerKey: 0.05f)
            ._text!;
        foreach (var (index, (sign, ink, text)) in _rules.Index())
        {
            // Finds where the rule begins in the joined text. If the first rule has 10 characters,
            // the second starts at 11, after the line break, and its sign fades in once 12 are
            // typed. A rule must not be contained in an earlier one, or its sign would come too
            // soon.
            var start = all.IndexOf(text, StringComparison.Ordinal);
            column
                .Picture(Box(0, Top + index * Pitch - 3, 42, 42), ink, sign)
                .SceneObject.FadeIn(seconds: 0.5f, when: () => typed.Value.Length > start);
        }
    }

    private static void BuildButtons(SceneObject column, TitleScene title)
    {
        column.CapsuleButton(new(0, 786), Texts.Start, Pictograms.Play, InkScheme.OnDark, title.StartGame);
        (string Label, Action Open)[] services =
        [
            (Texts.Privacy, title.OnClickYinsi),
            (Texts.CustomerService, title.OnClickKefu),
            (Texts.ClearData, title.OnClickZhuXiao),
        ];
        foreach (var (index, (label, open)) in services.Index())
        {
            column.LinkButton(new(index * Buttons.LinkSize.X, 930), label, InkScheme.OnDark, open);
        }
    }
}
