namespace Ketterlin.Tests;

internal static class Draws
{
    /// <summary>Rigs the global generator so that its next value draw is exactly 1.</summary>
    public static void MakeNextValueOne()
    {
        var rigged = GlobalRandom.State with { B = 0x831C71C7 };
        GlobalRandom.State = rigged;
        Assert.Equal(1, GlobalRandom.Value);
        GlobalRandom.State = rigged;
    }

    /// <summary>Asserts that two computations, from the same state, give the same result and use up the same draws.</summary>
    public static void AssertSame<T>(Func<T> expected, Func<T> actual)
    {
        var start = GlobalRandom.State;
        var (result, end) = (expected(), GlobalRandom.State);
        GlobalRandom.State = start;
        Assert.Equal(result, actual());
        Assert.Equal(end, GlobalRandom.State);
    }
}
