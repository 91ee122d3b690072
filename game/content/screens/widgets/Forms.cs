using static PillDuel.Content.Widgets;

namespace PillDuel.Content;

/// <summary>The facility's printed form, on which the notices, the pause and the closing note are written.</summary>
internal static class Forms
{
    public const float Margin = 64;

    /// <summary>Where the first ruled line's writing goes.</summary>
    public const float BodyTop = 192;

    public const float LinePitch = 72;

    /// <summary>Where the buttons go.</summary>
    public const float FootTop = 404;

    public static readonly Vector2 Size = new(920, 548);

    /// <summary>A form with its letterhead and a number of ruled lines.</summary>
    public static SceneObject Form(this SceneObject parent, string heading, int lines, Vector2 at = default)
    {
        var form = parent.Paper("Form", Centred(Size.X, Size.Y, at.X, at.Y));
        form.Picture(Box(Margin - 4, 52, 80, 80), Inks.Red, Pictograms.Emblem);
        form.Label(Box(Margin + 92, 52, 400, 80), heading, Lettering.Heading, Inks.Print);
        form.Picture(Box(Size.X - Margin - 256, 54, 256, 48), Inks.Print.WithAlpha(0.85f), Stationery.Barcode);
        form.Label(
            Row(112, 22, right: Margin),
            Texts.Facility,
            Lettering.Imprint,
            Inks.FaintPrint,
            Alignment.MiddleRight
        );
        form.Picture(Row(152, 4, Margin, Margin), Inks.Print);
        for (var line = 0; line < lines; line++)
        {
            form.Picture(Row(BodyTop + line * LinePitch + 56, 2, Margin, Margin), Inks.Ruling);
        }

        return form;
    }

    /// <summary>The room for writing on the ruled lines.</summary>
    public static UiRect Lines(int count) => Row(BodyTop, count * LinePitch - 24, Margin, Margin);

    /// <summary>A form in the middle of a shade, which slides up into place when the shade is shown.</summary>
    public static SceneObject Dialogue(this SceneObject shade, string heading, int lines)
    {
        const float Rise = 24;
        var form = shade.Form(heading, lines);
        var group = shade.AddComponent<UiGroup>();
        shade.Add(
            new Transition
            {
                Seconds = 0.18f,
                Show = progress =>
                {
                    // Never quite clear, for a clear group lets the pointer through.
                    group.Opacity = float.Lerp(0.1f, 1, progress);
                    ((UiRect)form.Transform).AnchoredPosition = Vector2.Down * (Rise * (1 - progress));
                },
            }
        );
        return form;
    }

    /// <summary>Gives a form its main button, at the bottom right.</summary>
    public static void MainButton(this SceneObject form, string label, Texture sign, Action clicked) =>
        form.CapsuleButton(
            new(Size.X - Margin - Buttons.CapsuleSize.X, FootTop),
            label,
            sign,
            InkScheme.OnPaper,
            clicked
        );
}
