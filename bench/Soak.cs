/*
 * Plays seeded matches and reports failures, win rates and lengths, then checks separately that
 * memory and sounds do not pile up. PlayAll splits the seeds among worker processes, each of which
 * runs PlayShare and sends back its outcomes. The seed alone picks the player, the screen and the
 * frame times in Play, so Replay can repeat one match from the seed printed with its failure.
 * MeasureGrowth instead keeps one host through all its matches, since growth shows only within a
 * single run.
 */
using PillDuel.Content;

namespace PillDuel.Bench;

/// <summary>A thousand seeded matches by the pointer alone, with uneven frames, in windows of several shapes.</summary>
internal static class Soak
{
    public const string Job = "soak";

    private const int Matches = 1000;
    private const int EarlyMatches = 5;
    private const int LateMatches = 50;

    private static readonly Func<Seat, int, AutoPlayer>[] _players =
    [
        (seat, seed) => new BlindPlayer(seat, seed),
        (seat, seed) => new CarefulPlayer(seat, seed),
        (seat, seed) => new RestlessPlayer(seat, seed),
    ];

    private static readonly (int Width, int Height)[] _screens = [(1280, 720), (960, 720), (1920, 1200), (2560, 1080)];

    public static IEnumerable<Measurement> PlayAll()
    {
        // The query is lazy: WhenAll enumerates it, which starts all the workers before the wait
        // for any of them.
        var shares = Enumerable
            .Range(0, Environment.ProcessorCount)
            .Select(share => Worker.Ask<Outcome[]>(Job, $"{share}"));
        Outcome[] outcomes =
        [
            .. Task.WhenAll(shares).Result.SelectMany(share => share).OrderBy(outcome => outcome.Seed),
        ];
        // The printed seed is what Replay needs to play the match again.
        foreach (var failed in outcomes.Where(outcome => outcome.Failure is not null))
        {
            Console.WriteLine(failed);
        }

        yield return new("Matches played", outcomes.Length, "") { AtLeast = Matches };
        yield return new(
            "Stuck, out of reach or with an error logged",
            outcomes.Count(outcome => outcome.Failure is not null),
            ""
        )
        {
            AtMost = 0,
        };
        // Failed matches are left out, since one that threw has a default Result and would count
        // as a loss after 0 s.
        foreach (var player in outcomes.Where(outcome => outcome.Failure is null).GroupBy(outcome => outcome.Player))
        {
            yield return new($"{player.Key}: won", player.Average(outcome => outcome.Result.HasWon ? 100 : 0), "%");
            yield return new(
                $"{player.Key}: median match",
                player.Select(outcome => outcome.Result.Seconds / 60.0).Median(),
                "min"
            );
        }
    }

    /// <summary>
    /// Each seed falls to exactly one share by its remainder: with 8 processors, share 3 plays 3,
    /// 11, 19 and so on, and share 0 starts at 8. The asking process and its workers must see the
    /// same processor count, or seeds would be skipped or played twice.
    /// </summary>
    public static Outcome[] PlayShare(int share) =>
        [.. Enumerable.Range(1, Matches).Where(seed => seed % Environment.ProcessorCount == share).Select(Play)];

    public static int Replay(int seed)
    {
        var outcome = Play(seed);
        Console.WriteLine(outcome);
        return outcome.Failure is null ? 0 : 1;
    }

    /// <summary>Plays match after match in one run of the engine, and looks at what has piled up by each return to the title.</summary>
    public static Measurement[] MeasureGrowth()
    {
        using var host = new HeadlessHost(PillDuelGame.Definition);
        var seat = UnevenSeat(host, seed: 1);
        var played = 0;
        (long Heap, int Sounds) After(int matches)
        {
            for (; played < matches; played++)
            {
                _players[played % _players.Length](seat, played).PlayMatch();
            }

            seat.WaitForTitle();
            return (
                GC.GetTotalMemory(forceFullCollection: true),
                Scenes.FindAll<SoundInstance>(includeInactive: true).Length
            );
        }

        // The elements are evaluated from left to right, and the shared counter depends on that
        // order.
        var (early, halfway, late) = (After(EarlyMatches), After(LateMatches / 2), After(LateMatches));
        return
        [
            new($"Managed heap after {EarlyMatches} matches", early.Heap / 1e6, "MB"),
            new(
                $"Change in the heap by match {LateMatches}",
                Math.Abs(late.Heap - early.Heap) * 100.0 / early.Heap,
                "%"
            )
            {
                AtMost = 5,
            },
            new($"Sound pool after {LateMatches} matches", late.Sounds, ""),
            new($"Growth of the pool since match {LateMatches / 2}", late.Sounds - halfway.Sounds, "") { AtMost = 0 },
        ];
    }

    private static Outcome Play(int seed)
    {
        // Opened before the host, so that errors logged while the game starts are caught too.
        using var log = new LogCapture();
        using var host = new HeadlessHost(PillDuelGame.Definition, seed);
        // The remainder is taken before Abs, so any integer given to Replay yields a valid index:
        // seed -5 gives -1, then 1, which is 960 by 720. With 4 screens and 3 players, 12
        // consecutive seeds cover every pairing.
        var (width, height) = _screens[Math.Abs(seed % _screens.Length)];
        Screen.Resize(width, height);
        var player = _players[Math.Abs(seed % _players.Length)](UnevenSeat(host, seed), seed);
        // Made before play begins, so that a match that throws still reports its seed and player.
        var outcome = new Outcome(seed, player.GetType().Name);
        try
        {
            outcome = outcome with { Result = player.PlayMatch() };
        }
        catch (Exception exception)
        {
            outcome = outcome with { Failure = exception is StuckException ? exception.Message : exception.ToString() };
        }

        // A logged error fails even a match that was played to its end, and its text replaces that
        // of an exception.
        return log.Take(LogLevel.Error) is [var first, ..] ? outcome with { Failure = first } : outcome;
    }

    /// <summary>Frames of between 1/144 and 1/20 s, and now and then a stall of up to half a second.</summary>
    private static Seat UnevenSeat(HeadlessHost host, int seed)
    {
        // The complement gives the jitter a different sequence from a generator seeded with the
        // seed itself.
        var jitter = new Random(~seed);
        // About one frame in 200 draws from the range up to 0.5 s. Each frame takes two numbers
        // from the generator, so changing the draws changes what a seed replays.
        return new Seat(host)
        {
            NextFrameTime = () => Scalar.Lerp(1f / 144, jitter.Next(200) == 0 ? 0.5f : 1f / 20, jitter.NextSingle()),
        };
    }

    internal sealed record Outcome(int Seed, string Player, MatchResult Result = default, string? Failure = null)
    {
        public override string ToString() =>
            $"Seed {Seed}, {Player}: {Failure ?? $"{(Result.HasWon ? "won" : "lost")} after {Result.Seconds:0} s"}";
    }
}
