namespace PillDuel.Desktop.Tests;

public sealed class ExecutableTests
{
    private static readonly Vector2Int _size = new(1280, 720);

    /// <param name="serverOptions">Null for no display at all.</param>
    /// <param name="setting">Mesa's ways of having no usable OpenGL; the indirect one is what a desktop forwarded over ssh gets.</param>
    [WindowTheory]
    [InlineData(null, "", "set DISPLAY")]
    [InlineData("-extension GLX", "", "graphics driver")]
    [InlineData("", "LIBGL_ALWAYS_INDIRECT=1", "graphics driver")]
    [InlineData("", "GALLIUM_DRIVER=bogus", "graphics driver")]
    [InlineData("", "LIBGL_DRIVERS_PATH=/nonexistent", "graphics driver")]
    public void Without_a_display_or_OpenGL_it_says_in_one_line_what_to_do(
        string? serverOptions,
        string setting,
        string advice
    )
    {
        using var display = serverOptions is null ? null : new VirtualDisplay(_size, serverOptions);
        using var game = new GameProcess(display, setting is "" ? [] : [setting]);

        var (exitCode, errors) = game.AwaitExit();

        Assert.Equal(1, exitCode);
        Assert.Contains(advice, Assert.Single(errors.Split('\n')));
    }

    /// <param name="destroyer">What xdotool does to the window; nothing asks the game to end instead.</param>
    [WindowTheory]
    [InlineData("")]
    [InlineData("windowclose")]
    [InlineData("windowkill")]
    public void It_ends_cleanly_when_its_window_is_closed_or_destroyed_from_outside(string destroyer)
    {
        using var display = new VirtualDisplay(_size);
        using var game = new GameProcess(display);
        VirtualDisplay.Await(() => display.Capture().Pixels.Any(pixel => pixel.G > 0), "a picture");

        if (destroyer is "")
        {
            game.Quit();
        }
        else
        {
            display.Send($"search --name Pill {destroyer}");
        }

        Assert.Equal((0, ""), game.AwaitExit());
    }

    [WindowFact]
    public void A_round_is_played_with_a_real_pointer_and_is_heard()
    {
        var rehearsal = new Rehearsal(_size);
        using var display = new VirtualDisplay(_size);
        using var game = new GameProcess(display);
        bool IsShowing(Sight sight) => rehearsal.Shows(display.Capture(), sight);
        void Await(Sight sight) => VirtualDisplay.Await(() => IsShowing(sight), $"the {sight} sight");

        Await(Sight.Title);
        display.Click(rehearsal.StartButton);
        Await(Sight.Opponent);
        display.Click(rehearsal.Bottle);
        Await(Sight.Table);

        // Pills roll, so a click may miss; one that lands locks out the rest until the opponent has moved.
        while (!IsShowing(Sight.Opponent))
        {
            Assert.False(game.IsOverdue, "No click made the player swallow a pill.");
            if (IsShowing(Sight.Table) && rehearsal.FindPills(display.Capture()) is [_, ..] pills)
            {
                display.Click(pills[Random.Shared.Next(pills.Length)]);
            }
        }

        // With no items yet, only his swallowing a pill brings the table back.
        Await(Sight.Table);
        display.Click(rehearsal.PauseButton);
        Await(Sight.Pause);
        display.Click(rehearsal.ContinueButton);
        Await(Sight.Table);
        display.Send("key BackSpace");
        Await(Sight.Opponent);
        display.Send("key Escape");

        Assert.Equal((0, ""), game.AwaitExit());
        Assert.InRange(game.ReadRecording().Max(MathF.Abs), 0.05f, 0.99f);
    }
}
