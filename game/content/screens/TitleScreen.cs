namespace PillDuel.Content;

/// <summary>The title: the dark room, the name, the rules and the way in.</summary>
internal static class TitleScreen
{
    public static void Build()
    {
        Room.Build();
        Views.BuildCamera();
        Views.Shot(new SceneObject("Views"), "Title", from: new(0, 1.1f, -1), at: new(0, 0.9f, 0), fieldOfView: 40);

        var screen = Widgets.Canvas("Title Screen");
        screen.AddComponent<Restart>();
        screen.AddComponent<EscToQuit>();
        screen.Label(Texts.Title, 140, UiRect.At(Alignment.MiddleCentre, new(900, 220), new(0, 300)));
        screen
            .Label("", 36, UiRect.Fill())
            .SceneObject.Add(
                new TypeWriterEffect { _targetString = Texts.Rules, _typeWriterSound = Sounds.Typewriter }
            );

        var title = screen.Add(
            new TitleScene
            {
                _mainScene = new SceneReference(PillDuelGame.MainSceneName),
                _clickFeedback = screen.Feedback("Click", FeedbackStep.At(0.5f, () => Sounds.Click.Play())),
            }
        );
        screen.Button(Texts.Start, Alignment.MiddleCentre, new(0, -220), title.StartGame);
        screen.Button(Texts.Privacy, Alignment.LowerCentre, new(-280, 40), title.OnClickYinsi);
        screen.Button(Texts.CustomerService, Alignment.LowerCentre, new(0, 40), title.OnClickKefu);
        screen.Button(Texts.ClearData, Alignment.LowerCentre, new(280, 40), title.OnClickZhuXiao);
    }
}
