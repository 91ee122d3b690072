namespace PillDuel.Desktop;

/// <summary>Runs a game in a window.</summary>
internal sealed class DesktopHost : IDisposable
{
    /// <summary>Frames a second while nobody can see the window.</summary>
    private const int UnseenFrameRate = 20;

    private readonly GameRun _run;
    private readonly EventPump _events;
    private readonly DrawList _list = new();

    /// <summary>Starts the game while the shaders compile: between them they are most of the wait for the title.</summary>
    public DesktopHost(Window window, GameDefinition game, int seed)
    {
        Window = window;
        _events = new EventPump(window);
        window.ReportScreen();
        Screen.ModeRequested += window.FollowScreen;
        Screen.ModeRequested += window.FollowScreenMode;

        var size = window.Size;
        GameRun? run = null;
        Renderer = window.DrawWhile(() => GlRenderer.WarmedUp(window.Gl, size), () => run = new GameRun(game, seed));
        _run = run!;
        Scenes.Unloaded += _ => Renderer.ForgetScene();
    }

    public Window Window { get; }

    public GlRenderer Renderer { get; }

    /// <summary>Runs frames by the real clock until the game or the player quits.</summary>
    public void Run()
    {
        var pacer = new FramePacer();
        while (!Application.IsQuitRequested)
        {
            var isSeen = !Window.IsOutOfSight;
            Step(pacer.AwaitFrame(isSeen ? Screen.CurrentMode.RefreshRate : UnseenFrameRate));
            if (isSeen)
            {
                Draw();
                Window.Present();
            }
        }
    }

    public void Step(float seconds)
    {
        _events.Pump();
        _run.Step(seconds);
        Window.FollowCursor();
    }

    /// <summary>Draws the game as it stands into the back buffer.</summary>
    public void Draw()
    {
        _list.Collect();
        Renderer.Draw(_list, new Vector2Int(Screen.Width, Screen.Height));
    }

    public void Dispose()
    {
        _run.Dispose();
        Renderer.Dispose();
    }
}
