using System.Diagnostics;

namespace PillDuel.Desktop.Tests;

/// <summary>A test that needs a <see cref="VirtualDisplay"/>. Where there can be none it is skipped, except in CI.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualDisplay.Unavailable;
}

/// <summary>A table of cases that each need a <see cref="VirtualDisplay"/>, skipped as a <see cref="WindowFactAttribute"/> is.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualDisplay.Unavailable;
}

/// <summary>An X server of the test's own, with a real pointer and keyboard. Pixels count from the bottom left.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan _patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly Process _server;

    /// <param name="options">Further arguments for the server.</param>
    public VirtualDisplay(Vector2Int size, string options = "")
    {
        Size = size;
        var arguments =
            $"-displayfd 1 -noreset -nocursor -screen 0 {size.X}x{size.Y}x24 -fbdir {_folder.FullName} {options}";
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    /// <summary>Why there can be no display here, or null.</summary>
    public static string? Unavailable =>
        Environment.GetEnvironmentVariable("CI") != "true" && !(IsInstalled("Xvfb") && IsInstalled("xdotool"))
            ? "Window tests need Xvfb and xdotool."
            : null;

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public Vector2Int Size { get; }

    /// <summary>Polls, because the server and the programs on it keep their own time.</summary>
    public static void Await(Func<bool> condition, string what) =>
        Assert.True(SpinWait.SpinUntil(condition, _patience), $"Gave up waiting for {what}.");

    /// <summary>Runs xdotool.</summary>
    public void Send(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = Name },
            }
        )!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public void MovePointer(Vector2Int pixel) => Send($"mousemove {pixel.X} {Size.Y - 1 - pixel.Y}");

    /// <summary>Presses and releases with no time in between.</summary>
    public void Click(Vector2Int pixel)
    {
        MovePointer(pixel);
        Send("mousedown 1 mouseup 1");
    }

    /// <summary>What the screen shows now.</summary>
    public Texture Capture()
    {
        // The server keeps its screen in a window dump: a header, a palette, then rows of BGRX from the top.
        const int PixelBytes = 4;
        var dump = File.ReadAllBytes(Path.Join(_folder.FullName, "Xvfb_screen0"));
        var picture = new Texture(Size.X, Size.Y);
        var rows = dump.AsSpan(dump.Length - picture.Pixels.Length * PixelBytes);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            var pixel = rows[(((Size.Y - 1 - i / Size.X) * Size.X + i % Size.X) * PixelBytes)..];
            picture.Pixels[i] = new Colour32(pixel[2], pixel[1], pixel[0]);
        }
        return picture;
    }

    public void Dispose()
    {
        _server.AskToEnd();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Join(folder, program)));
}
