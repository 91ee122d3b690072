namespace PillDuel.Tests;

/// <param name="Seconds">The game time from the start of the match to the end scene.</param>
internal readonly record struct MatchResult(bool HasWon, float Seconds);

/// <summary>Plays matches by the pointer. Its whims come from a generator of its own, so that a seed replays them.</summary>
internal abstract class AutoPlayer(Seat seat, int seed)
{
    private const float LongestMatch = 3600;

    protected Seat Seat { get; } = seat;

    protected Random Whim { get; } = new(seed);

    /// <summary>Plays from the title to the end scene.</summary>
    /// <exception cref="StuckException">The match hung, or something that may be pressed was out of reach.</exception>
    public MatchResult PlayMatch()
    {
        Seat.StartMatch();
        var (start, deadline) = (Clock.Time, Clock.UnscaledTime + LongestMatch);
        var opponent = Seat.Opponent;
        while (Seat.IsInMatch)
        {
            if (Clock.UnscaledTime > deadline)
            {
                throw new StuckException($"The match is still in {Seat.State} after {LongestMatch} s.");
            }

            // A restart brings new patients.
            opponent = Seat.Opponent;
            Act();
        }

        return new MatchResult(HasWon: opponent.CurrentHealth <= 0, Clock.Time - start);
    }

    /// <summary>Does one thing in the match that is under way, which takes at least a frame.</summary>
    public abstract void Act();

    protected T AnyOf<T>(IReadOnlyList<T> choices) => choices[Whim.Next(choices.Count)];

    /// <summary>Gives things a moment to stop moving, then requires that the pointer can get at each that may be pressed.</summary>
    protected void CheckReach()
    {
        try
        {
            Seat.WaitUntil(() => !Seat.MayAct || !OutOfReach().Any(), "everything to be in reach", limit: 3);
        }
        catch (StuckException stuck)
        {
            throw new StuckException(
                $"{stuck.Message} In {Seat.State}, out of reach: "
                    + string.Join(", ", OutOfReach().Select(thing => $"{thing.Name} at {thing.Transform.Position}"))
            );
        }
    }

    private static IEnumerable<Component> OutOfReach() => Seat.Pressable.Where(thing => Seat.Locate(thing) is null);
}

/// <summary>Waits for its turn, then makes one move.</summary>
internal abstract class PatientPlayer(Seat seat, int seed) : AutoPlayer(seat, seed)
{
    public sealed override void Act()
    {
        Seat.WaitForMove();
        CheckReach();
        if (Seat.MayAct)
        {
            Seat.Press(Seat.State == RoundManager.RoundStates.PlayersTurn ? ChooseMove() : AnyOf(Seat.Pressable));
        }
    }

    protected abstract Component ChooseMove();
}

/// <summary>Swallows any pill and never uses an item.</summary>
internal sealed class BlindPlayer(Seat seat, int seed) : PatientPlayer(seat, seed)
{
    protected override Component ChooseMove() => AnyOf(Seat.Pills);
}
