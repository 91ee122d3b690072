using System.Diagnostics;

namespace PillDuel.Desktop.Tests;

/// <summary>The real executable, running with no sound.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="display">Null leaves it without any.</param>
    public GameProcess(VirtualDisplay? display)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = "x11,offscreen",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Asks it to quit, which it hears as it hears the closing of its window.</summary>
    public void Quit() => _process.AskToEnd();

    public (int ExitCode, string Errors) AwaitExit()
    {
        VirtualDisplay.Await(() => _process.HasExited, "the game to end");
        return (_process.ExitCode, _errors.Result.Trim());
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }
}

internal static class ProcessExtensions
{
    /// <summary>Sends the termination signal, which unlike a kill lets a process tidy up.</summary>
    public static void AskToEnd(this Process process)
    {
        using var request = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        request.WaitForExit();
    }
}
