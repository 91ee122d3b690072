/*
 * Checks the desktop host against a real X display. A test opens a WindowedGame, has xdotool press
 * keys or handle windows on its display, then steps frames until the engine shows the effect. The
 * input is made outside the game and on its own time, so the tests wait on conditions instead of
 * counting frames. Disposing the game also fails a test that has logged errors.
 */
using PillDuel.Content;

namespace PillDuel.Desktop.Tests;

public sealed class WindowTests
{
    [WindowFact]
    public void Escape_pressed_as_the_window_appears_quits()
    {
        using var game = new WindowedGame(
            PillDuelGame.Definition,
            new Vector2Int(WindowedGame.Side, WindowedGame.Side)
        );

        // Sent before the first step, so the press must survive until the game starts to read
        // input.
        game.Display.Send("key --delay 0 Escape");

        game.StepUntil(() => Application.IsQuitRequested, "the game to quit");
    }

    /// <summary>The first scene, like a loading screen, takes nothing and moves on to the second at once.</summary>
    [WindowTheory]
    [InlineData("mousemove 10 20 key --delay 0 Escape", KeyCode.Escape)]
    [InlineData("mousemove 10 20 mousedown 1 mouseup 1", KeyCode.Mouse0)]
    public void What_is_pressed_while_the_game_loads_waits_for_the_scene_after(string press, KeyCode key)
    {
        using var game = new WindowedGame(() => new SceneObject().Add(new LoadsNextScene()), () => { });

        game.Display.Send(press);

        game.StepUntil(() => Input.WasPressed(key), "the press");
        Assert.Equal(1, Scenes.Active.Index);
        // xdotool counts rows from the top and the engine from the bottom, so row 20 of 320
        // becomes 320 - 1 - 20 = 299.
        Assert.Equal(new Vector2(10, WindowedGame.Side - 1 - 20), Input.PointerPosition);
    }

    [WindowFact]
    public void Clicks_and_keys_that_last_no_time_all_arrive_where_they_were_made()
    {
        using var game = new WindowedGame(() => { });
        // The repeated place shows that two clicks on one spot are not merged.
        Vector2Int[] places = [new(10, 20), new(300, 250), new(300, 250)];
        var clicks = new List<Vector2>();

        Array.ForEach(places, game.Display.Click);
        // Escape goes last and so marks the end: once it is seen, the clicks must have been seen
        // too.
        game.Display.Send("key --delay 0 Escape");
        game.StepUntil(
            () =>
            {
                // Adds at most one click a frame, so three quick clicks count as three only if the
                // host spreads them over frames. Looked at before Escape, so that a click in the
                // last frame still counts.
                if (Input.WasPressed(KeyCode.Mouse0))
                {
                    clicks.Add(Input.PointerPosition);
                }
                return Input.WasPressed(KeyCode.Escape);
            },
            "the key"
        );

        Assert.Equal(places.Select(place => (Vector2)place), clicks);
    }

    [WindowFact]
    public void A_locked_cursor_is_let_go_while_another_window_has_the_focus()
    {
        using var game = new WindowedGame(() => Cursor.IsLocked = true);
        game.Display.Send("search --name Test windowfocus");
        game.StepUntil(() => game.Host.Window.IsCursorLocked, "the lock");

        // A depth of 0 finds the root window alone, so the focus leaves the game without a second
        // program.
        game.Display.Send("search --maxdepth 0 --name .* windowfocus");
        game.StepUntil(() => !Application.HasFocus, "the focus to go");

        Assert.False(game.Host.Window.IsCursorLocked);
    }

    [WindowFact]
    public void The_screen_follows_the_window_and_the_window_the_screen()
    {
        using var game = new WindowedGame(() => new SceneObject().Add(new Camera { IsMain = true }));
        Assert.Contains(Screen.DisplayModes, mode => mode.Width == WindowedGame.Side);

        game.Display.Send("search --name Test windowsize 333 251");
        game.StepUntil(() => Screen.Size == new Vector2(333, 251), "the new size");
        // Draws at the new size, since Show fails on an OpenGL error.
        game.Show();

        Screen.SetMode(new DisplayMode(400, 300, 60), FullScreenMode.Windowed);
        game.StepUntil(() => game.Host.Window.Size == new Vector2Int(400, 300), "the mode asked for");
    }
}

internal sealed class LoadsNextScene : Script
{
    protected override void OnStart() => Scenes.Load(Scenes.Active.Index + 1);
}
