using static PillDuel.Content.Widgets;

namespace PillDuel.Content;

/// <summary>What lies over the table during a match: the pop-up, the turn cue, the pause button and the pause panel.</summary>
internal static class MatchScreen
{
    private const float Margin = 22;

    public static void Build(PostEffects picture)
    {
        var screen = Overlay("Match Screen");
        var notes = screen.Panel("Notes", UiRect.Fill());
        notes.Add(new BlackOut { Picture = picture, Group = notes.AddComponent<UiGroup>() });
        var popUp = PopUpLabel.Build(notes, new(Margin, Margin));
        screen.Add(
            new PopUpManager
            {
                _pillPopUpTransform = popUp.Transform,
                _pillPopUpPrimaryText = popUp.Heading,
                _pillPopUpSecondaryText = popUp.Body,
                _showUI = true,
            }
        );
        TurnCue.Build(notes);

        var corner = screen.Panel("Corner", UiRect.At(Alignment.UpperRight, new(68, 68), new(-Margin, -Margin)));
        var pause = screen.Shade("Pause Panel");
        var ui = screen.Add(new UiMgr { Pauseform = pause });
        corner.SignButton(UiRect.Fill(), Texts.Pause, Pictograms.Pause, ui.OnClickPause);
        BuildPauseForm(pause, ui);
    }

    private static void BuildPauseForm(SceneObject shade, UiMgr ui)
    {
        var form = shade.Dialogue(Texts.Paused, lines: 0);
        KeyReminder(form, line: 0, "Backspace", Pictograms.Again, Texts.RestartKey);
        KeyReminder(form, line: 1, "Esc", Pictograms.Power, Texts.QuitKey);
        form.LinkButton(new(Forms.Margin, Forms.FootTop + 18), Texts.Privacy, InkScheme.OnPaper, ui.OnClickYinsi);
        form.MainButton(Texts.Continue, Pictograms.Play, ui.OnClickJiXu);
    }

    /// <summary>A line of the form that names a key. The key is printed plainly, for a click on it does nothing.</summary>
    private static void KeyReminder(SceneObject form, int line, string key, Texture sign, string effect)
    {
        const float Height = 100;
        var row = form.Panel(key, Row(158 + line * Height, Height, Forms.Margin, Forms.Margin));
        row.Label(
            UiRect.At(Alignment.MiddleRight, new(210, 60)),
            key,
            Lettering.Strong,
            Inks.Print,
            Alignment.MiddleRight
        );
        row.Picture(UiRect.At(Alignment.MiddleLeft, new(52, 52), new(10, 0)), Inks.Print, sign);
        row.Label(UiRect.Fill(left: 92), effect, Lettering.Writing, Inks.Print);
        row.Picture(Row(Height, 2), Inks.Ruling);
    }

    /// <summary>Lets the notes go dark with the picture when a patient blacks out.</summary>
    private sealed class BlackOut : Script
    {
        public required PostEffects Picture { get; init; }

        public required UiGroup Group { get; init; }

        protected override void OnLateUpdate() => Group.Opacity = 1 - Picture.Fade;
    }
}
