using System.Runtime.InteropServices;

namespace PillDuel.Desktop;

/// <summary>Runs a game in a window.</summary>
internal sealed class DesktopHost : IDisposable
{
    /// <summary>Frames a second while nobody can see the window.</summary>
    private const int UnseenFrameRate = 20;

    private readonly EventPump _events;
    private readonly DrawList _list = new();
    private readonly Task<GlRenderer> _warmUp;
    private GlRenderer? _renderer;

    /// <summary>
    /// Whether no frame has yet run with the shaders ready. Until then nothing is drawn, and the first scene may be a
    /// loading screen that takes no input, so what the player presses waits for the frame after the first one drawn.
    /// </summary>
    private bool _isLoading = true;

    /// <summary>Starts the game while the shaders compile: between them they are most of the wait for the title.</summary>
    public DesktopHost(Window window, GameDefinition game, int seed)
    {
        Window = window;
        var size = window.Size;
        _warmUp = window.LendContext(() => GlRenderer.WarmedUp(window.Gl, size));

        _events = new EventPump(window);
        window.ReportScreen();
        Screen.ModeRequested += window.FollowScreenMode;
        Scenes.Unloaded += _ => _renderer?.ForgetScene();
        Scenes.Unloaded += GiveMemoryBack;
        try
        {
            Game = new GameRun(game, seed);
        }
        catch
        {
            // The window is about to be closed, and must not take the context from under the other thread.
            Task.WaitAny(_warmUp);
            throw;
        }
    }

    public Window Window { get; }

    public GameRun Game { get; }

    /// <summary>Reading this waits for the shaders.</summary>
    public GlRenderer Renderer => _renderer ??= Window.TakeContextBack(_warmUp);

    /// <summary>Runs frames by the real clock until the game, the player or the system asks to quit.</summary>
    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EventPump.QuitInstead);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EventPump.QuitInstead);
        var pacer = new FramePacer();
        while (!Application.IsQuitRequested)
        {
            var isSeen = !Window.IsOutOfSight;
            Step(pacer.AwaitFrame(isSeen ? Screen.CurrentMode.RefreshRate : UnseenFrameRate));

            // Until the shaders are ready, frames run undrawn, so that the game loads in the meantime.
            if (isSeen && !_isLoading)
            {
                Draw();
                Window.Present();
            }
        }
    }

    public void Step(float seconds)
    {
        _events.IsHoldingInput = _isLoading;
        _events.Pump();
        Game.Step(seconds);
        _isLoading = !_warmUp.IsCompleted;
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
        Game.Dispose();
        Renderer.Dispose();
    }

    /// <summary>
    /// Building meshes and textures makes much garbage and playing makes none, so the collector would never come for it.
    /// Between two scenes the screen is dark, and nobody sees the pause. The first scene has left nothing yet.
    /// </summary>
    private static void GiveMemoryBack(Scene unloaded)
    {
        if (unloaded.Index > 0)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
