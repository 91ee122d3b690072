namespace PillDuel.Content;

/// <summary>After a match: the empty room and a closing note.</summary>
internal static class EndScreen
{
    public static void Build()
    {
        Room.Build();
        Views.BuildCamera();
        Views.Shot(new SceneObject("Views"), "End", from: new(0, 1.6f, -2), at: new(0, 0.9f, 0), fieldOfView: 40);

        var screen = Widgets.Canvas("End Screen");
        screen.Add(new EndScene { _titleScene = new SceneReference(PillDuelGame.TitleSceneName) });
        screen.AddComponent<Ads>();
        screen.AddComponent<Restart>();
        screen.AddComponent<EscToQuit>();
        var note = screen.Label("", 48, UiRect.Fill()).SceneObject;
        note.AddComponent<StoryController>();
        note.Add(new TypeWriterEffect { _targetString = Texts.ClosingNote, _typeWriterSound = Sounds.Typewriter });
    }
}
