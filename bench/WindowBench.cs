using System.Diagnostics;
using PillDuel.Content;
using PillDuel.Desktop;

namespace PillDuel.Bench;

/// <summary>The game in a real window of 1280 by 720, with its sound, drawn as fast as it will go.</summary>
internal static class WindowBench
{
    public const string TitleJob = "title";
    public const string PlayJob = "play";

    private const int ColdStarts = 5;
    private const int FramesPerView = 200;
    private const int FramesOfPlay = 2000;

    /// <summary>The game runs at twice its pace, which shows the same pictures in half the time.</summary>
    private const float FrameTime = 1f / 15;

    private static readonly Vector2Int _size = new(1280, 720);

    public static Measurement[] Measure()
    {
        if (
            OperatingSystem.IsLinux()
            && (Environment.GetEnvironmentVariable("DISPLAY") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                is null
        )
        {
            Console.Error.WriteLine(
                "There is no display, so the window is not measured. Run under xvfb-run to measure it."
            );
            return [];
        }

        var title = Enumerable.Range(0, ColdStarts).Select(_ => SecondsToTitle()).Median();
        return
        [
            new("Window: from the start of the process to the title", title, "s") { AtMost = 2 },
            .. Worker.Ask<Measurement[]>(PlayJob).Result,
        ];
    }

    /// <summary>Starts as the game does, and returns the moment at which the title has been presented.</summary>
    public static DateTime TimeTitle()
    {
        using var window = new Window(nameof(WindowBench), _size);
        using var audio = AudioDevice.Open();
        using var host = new DesktopHost(window, PillDuelGame.Definition, seed: 1);
        while (Scenes.Active.Name != PillDuelGame.TitleSceneName)
        {
            host.Step(FrameTime);
        }

        host.Draw();
        window.Present();
        return DateTime.UtcNow;
    }

    /// <summary>Times the wide views of the fullest table, then every frame of the play that follows.</summary>
    public static Measurement[] TimePlay()
    {
        using var window = new Window(nameof(WindowBench), _size);
        using var audio = AudioDevice.Open();
        using var desktop = new DesktopHost(window, PillDuelGame.Definition, seed: 1);
        var host = new HeadlessHost(desktop.Game) { FrameTime = FrameTime };
        var (frames, shares) = DrawEveryFrame(desktop);
        var seat = new Seat(host);
        Arrangements.StartAtFullestTable(seat);

        double MedianFrameOf(CameraManager.CameraType view)
        {
            CameraManager.Instance.ChangeCameraType(view);
            host.Step(FramesPerView);
            return frames[^FramesPerView..].Median();
        }

        var slowestView = new[]
        {
            CameraManager.CameraType.EnemyView,
            CameraManager.CameraType.ItemView,
            CameraManager.CameraType.TableView,
        }.Max(MedianFrameOf);
        frames.Clear();
        shares.Clear();
        var player = new CarefulPlayer(seat, seed: 1);
        while (Seat.IsInMatch && frames.Count < FramesOfPlay)
        {
            player.Act();
        }

        return
        [
            new("Window: median frame of the fullest view", slowestView, "ms") { AtMost = 33 },
            new($"Window: median of {frames.Count} frames of play", frames.Median(), "ms") { AtMost = 33 },
            new("Window: 99th percentile", frames.Percentile(99), "ms") { AtMost = 50 },
            new("Window: slowest frame", frames.Max(), "ms"),
            new("Window: median share of the width that the world is drawn at", shares.Median(), "%"),
            new("Window: least share of the width that the world is drawn at", shares.Min(), "%"),
            new("Window: peak resident memory", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB")
            {
                AtMost = 400,
            },
        ];
    }

    private static double SecondsToTitle()
    {
        var start = DateTime.UtcNow;
        return (Worker.Ask<DateTime>(TitleJob).Result - start).TotalSeconds;
    }

    /// <summary>
    /// Adds drawing to the end of the frame, and returns the lists that gather each whole frame's milliseconds and the
    /// share of the window, in per cent, that it drew the world at.
    /// </summary>
    private static (List<double> Frames, List<double> Shares) DrawEveryFrame(DesktopHost desktop)
    {
        List<double> frames = [];
        List<double> shares = [];
        var watch = Stopwatch.StartNew();
        void Draw()
        {
            desktop.Draw();
            desktop.Window.Present();
            frames.Add(watch.Elapsed.TotalMilliseconds);
            shares.Add(desktop.Renderer.DrawingShare * 100);
            watch.Restart();
        }

        FrameLoop.Systems = new UpdateSystem { Subsystems = [FrameLoop.Systems, new() { Update = Draw }] };
        return (frames, shares);
    }
}
