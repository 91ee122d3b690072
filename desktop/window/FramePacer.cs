using System.Diagnostics;
using static SDL.SDL3;

namespace PillDuel.Desktop;

/// <summary>Times the frames, and sleeps where the display does not hold them back.</summary>
internal sealed class FramePacer
{
    /// <summary>Waking a little early leaves the exact beat to a display that can keep it.</summary>
    private const double ShareOfPeriod = 0.95;

    private long _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due and returns the seconds since the last.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        var early = TimeSpan.FromSeconds(ShareOfPeriod / framesPerSecond) - Stopwatch.GetElapsedTime(_frameStart);
        if (early > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        }

        var previous = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, _frameStart).TotalSeconds;
    }
}
