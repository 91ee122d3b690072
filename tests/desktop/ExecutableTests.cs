using PillDuel.Content;

namespace PillDuel.Desktop.Tests;

public sealed class ExecutableTests
{
    private static readonly Vector2Int Size = new(1280, 720);

    [WindowFact]
    public void Without_a_display_or_OpenGL_it_says_in_one_line_what_to_do()
    {
        using var withoutOpenGl = new VirtualDisplay(Size, "-extension GLX");
        foreach (var (display, advice) in new[] { (null, "set DISPLAY"), (withoutOpenGl, "graphics driver") })
        {
            using var game = new GameProcess(display);

            var (exitCode, errors) = game.AwaitExit();

            Assert.Equal(1, exitCode);
            Assert.Contains(advice, Assert.Single(errors.Split('\n')));
        }
    }

    [WindowFact]
    public void It_shows_the_title_starts_a_match_on_a_click_and_ends_cleanly()
    {
        var (title, startButton, match) = Rehearse();
        using var display = new VirtualDisplay(Size);
        using var game = new GameProcess(display);

        VirtualDisplay.Await(() => Resembles(display.Capture(), title, ratherThan: match), "the title");
        display.Click(startButton);
        VirtualDisplay.Await(() => Resembles(display.Capture(), match, ratherThan: title), "the match");
        game.Quit();

        Assert.Equal((0, ""), game.AwaitExit());
    }

    /// <summary>Plays the opening in this process, to learn what it looks like and where to click.</summary>
    private static (Texture Title, Vector2Int StartButton, Texture Match) Rehearse()
    {
        using var game = new WindowedGame(PillDuelGame.Definition, Size);
        var title = ShowSettled(PillDuelGame.TitleSceneName);
        var button = Scenes.FindAll<Button>().Single(button => button.Name == Texts.Start);
        var place = button.Transform.TransformPoint(((UiRect)button.Transform).LocalRect.Centre);
        Scenes.Load(PillDuelGame.MainSceneName);
        return (title, new Vector2Int((int)place.X, (int)place.Y), ShowSettled(PillDuelGame.MainSceneName));

        Texture ShowSettled(string scene)
        {
            const float SettlingSeconds = 5;
            game.StepUntil(() => Scenes.Active.Name == scene, scene);
            var settled = Clock.UnscaledTime + SettlingSeconds;
            game.StepUntil(() => Clock.UnscaledTime > settled, scene);
            return game.Show();
        }
    }

    /// <summary>Things move and flicker, so a picture need only be much more like one than like the other, or like black.</summary>
    private static bool Resembles(Texture picture, Texture expected, Texture ratherThan) =>
        2 * Difference(picture, expected)
        < Math.Min(Difference(ratherThan, expected), Difference(new Texture(Size.X, Size.Y), expected));

    private static int Difference(Texture a, Texture b) =>
        a.Pixels.Zip(b.Pixels, (first, second) => Math.Abs(first.G - second.G)).Sum();
}
