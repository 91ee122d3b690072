using PillDuel.Content;
using static SDL.SDL3;

namespace PillDuel.Desktop.Tests;

/// <summary>The desktop host in this process, filling a display of its own, and stepped frame by frame.</summary>
internal sealed class WindowedGame : IDisposable
{
    public const int Side = 320;

    private readonly LogCapture _log = new();

    public WindowedGame(params Action[] scenes)
        : this(
            PillDuelGame.Definition with
            {
                Scenes = [.. scenes.Select((build, index) => new SceneDefinition($"{index}", build))],
            },
            new Vector2Int(Side, Side)
        ) { }

    public WindowedGame(GameDefinition game, Vector2Int size)
    {
        Display = new VirtualDisplay(size);
        _ = SDL_setenv_unsafe("DISPLAY", Display.Name, 1);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        Host = new DesktopHost(new Window("Test", Display.Size), game, seed: 1);
    }

    public VirtualDisplay Display { get; }

    public DesktopHost Host { get; }

    public void StepUntil(Func<bool> condition, string what) =>
        VirtualDisplay.Await(
            () =>
            {
                Host.Step(0.01f);
                return condition();
            },
            what
        );

    /// <summary>Runs a frame and returns what is then on the display.</summary>
    public Texture Show()
    {
        Host.Step(0.01f);
        Host.Draw();
        Host.Window.Present();
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, Host.Window.Gl.GetError());

        // A question to the server is answered only once it has shown the frame.
        Display.Send("getmouselocation");
        return Display.Capture();
    }

    public void Dispose()
    {
        Host.Dispose();
        Host.Window.Dispose();
        Display.Dispose();
        _log.Dispose();
        Assert.Empty(_log.Take(LogLevel.Error));
    }
}
