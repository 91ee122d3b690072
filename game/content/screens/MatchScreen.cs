namespace PillDuel.Content;

/// <summary>What lies over the table during a match: the pop-up panel, the pause button and the pause panel.</summary>
internal static class MatchScreen
{
    public static void Build()
    {
        var screen = Widgets.Canvas("Match Screen");
        var popUp = new SceneObject(
            "Pop-Up",
            screen.Transform,
            UiRect.At(Alignment.UpperLeft, new(440, 220), new(24, -24))
        );
        popUp.AddComponent<PillInformationUI>();
        popUp.SetActive(false);
        screen.Add(
            new PopUpManager
            {
                _pillPopUpTransform = popUp.Transform,
                _pillPopUpPrimaryText = popUp.Label("", 36, UiRect.Fill(bottom: 160)),
                _pillPopUpSecondaryText = popUp.Label("", 30, UiRect.Fill(top: 60)),
                _showUI = true,
            }
        );

        var pause = screen.Sheet("Pause Panel", isShown: false);
        var ui = screen.Add(new UiMgr { Pauseform = pause });
        screen.Button(Texts.Pause, Alignment.UpperRight, new(-24, -24), ui.OnClickPause);
        pause.Transform.SiblingIndex = int.MaxValue;
        pause.Button(Texts.Continue, Alignment.MiddleCentre, Vector2.Zero, ui.OnClickJiXu);
        pause.Button(Texts.Privacy, Alignment.MiddleCentre, new(0, -120), ui.OnClickYinsi);
    }
}
