/*
 * Steps a headless run of the game at its fullest table, with the drone playing and a pill
 * hovered, and reports the mean time of a frame and the bytes allocated over the whole run.
 */
using System.Diagnostics;
using PillDuel.Content;

namespace PillDuel.Bench;

/// <summary>The cost of a frame of the fullest table, without drawing.</summary>
internal static class FrameBench
{
    private const int Frames = 20_000;

    public static Measurement[] Measure()
    {
        using var host = new HeadlessHost(PillDuelGame.Definition);
        var seat = new Seat(host);
        Arrangements.StartAtFullestTable(seat);
        MusicManager.Instance.StartDrone();
        seat.Hover(Seat.Pills[0]);
        // These frames go unmeasured, so that compilation and first-use allocations stay out of
        // figures whose byte target is zero.
        host.Step(Frames);

        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        host.Step(Frames);
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        return
        [
            new("Fullest table without drawing: mean frame", milliseconds / Frames, "ms") { AtMost = 0.25 },
            new($"Fullest table without drawing: allocated in {Frames} frames", bytes, "B") { AtMost = 0 },
        ];
    }
}
