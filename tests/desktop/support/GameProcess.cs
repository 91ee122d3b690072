using System.Diagnostics;
using System.Runtime.InteropServices;

namespace PillDuel.Desktop.Tests;

/// <summary>The real executable, playing its sound into a file.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan _longestRun = TimeSpan.FromMinutes(3);

    private readonly string _recording = Path.GetTempFileName();
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="display">Null leaves it without any.</param>
    /// <param name="settings">Further environment variables, each as NAME=value.</param>
    public GameProcess(VirtualDisplay? display, params string[] settings)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = "x11,offscreen",
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = _recording,
                ["SDL_LOGGING"] = "*=quiet",
            },
        };
        foreach (var setting in settings)
        {
            var nameAndValue = setting.Split('=', 2);
            start.Environment[nameAndValue[0]] = nameAndValue[1];
        }
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public bool IsOverdue => _process.HasExited || DateTime.Now - _process.StartTime > _longestRun;

    /// <summary>The samples that it has played.</summary>
    public float[] ReadRecording() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(_recording)).ToArray();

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
        File.Delete(_recording);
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
