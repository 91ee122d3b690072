/*
 * Listens to a whole match played by a CarefulPlayer. ListenToFrame is hung on the seat as its
 * source of frame times, so it renders one frame of sound per call and notes the peak with the
 * drone's age. Background then compares late and early drone from those notes.
 */
using PillDuel.Content;

namespace PillDuel.Tests;

public sealed class MatchRecordingTests() : EngineTest(PillDuelGame.Definition)
{
    [Fact]
    public void A_match_is_never_silent_never_needs_limiting_and_its_drone_rises()
    {
        foreach (var clip in Sounds.MakeAll().SelectMany(bank => bank.Clips))
        {
            clip!.GetSamples();
        }

        using var output = new AudioOutput();
        var samples = new float[AudioFormat.ToFrames(Host.FrameTime) * AudioFormat.Channels];
        List<(float DroneAge, float Peak)> frames = [];
        float ListenToFrame()
        {
            output.Render(samples);
            if (Seat.IsInMatch && Sounds.RoomHum.TimeSinceLastPlayed > 0.1f)
            {
                // An age of -1 marks frames without the drone and falls outside both ranges asked
                // for below.
                var isDroning = Sounds.Drone.LastPlayedTime > Sounds.TrayOpen.LastPlayedTime;
                frames.Add((isDroning ? Sounds.Drone.TimeSinceLastPlayed : -1, Signal.PeakOf(samples)));
            }

            return Host.FrameTime;
        }

        // Taken between the effects, which fill most frames but not all.
        float Background(float fromAge, float toAge)
        {
            float[] peaks =
            [
                .. frames
                    .Where(frame => frame.DroneAge >= fromAge && frame.DroneAge < toAge)
                    .Select(frame => frame.Peak)
                    .Order(),
            ];
            // The tenth percentile: of 200 sorted peaks, the one at index 20. A range without
            // frames would throw.
            return peaks[peaks.Length / 10];
        }

        new CarefulPlayer(new Seat(Host) { NextFrameTime = ListenToFrame }, seed: 1).PlayMatch();

        Assert.All(frames, frame => Assert.InRange(frame.Peak, 0.002f, 0.95f));
        Assert.InRange(Background(28, 60) / Background(0, 8), 2, 10);
    }
}
