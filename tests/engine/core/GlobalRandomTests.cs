/*
 * Checks that the shared generator can be replayed and keeps to its ranges; the generator is
 * static, so each test seeds it or sets its state before drawing.
 */
namespace Engine.Tests;

public sealed class GlobalRandomTests
{
    [Fact]
    public void A_seed_or_a_saved_state_replays_the_draws()
    {
        static float[] Draw() => [.. Enumerable.Range(0, 5).Select(_ => GlobalRandom.Value)];

        GlobalRandom.Seed(7);
        var state = GlobalRandom.State;
        var first = Draw();
        GlobalRandom.Seed(8);
        var other = Draw();
        GlobalRandom.State = state;

        Assert.Equal(first, Draw());
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void Integers_are_even_and_leave_out_the_upper_end()
    {
        GlobalRandom.Seed(1);
        var counts = Enumerable.Range(0, 30_000).CountBy(_ => GlobalRandom.Range(-1, 2)).ToDictionary();

        Assert.Equal([-1, 0, 1], counts.Keys.Order());
        // Three values share 30,000 draws, so each should come near 10,000; the band allows 3
        // percent either way.
        Assert.All(counts.Values, count => Assert.InRange(count, 9_700, 10_300));
        Assert.Equal(4, GlobalRandom.Range(4, 4));
    }

    [Theory]
    [InlineData(0u, 0.1f)]
    [InlineData(0x831C71C7u, 0.7f)]
    public void Floats_reach_both_their_ends(uint word, float expected)
    {
        // Setting the state by hand fixes the next draw, so an exact end can be demanded.
        GlobalRandom.State = new RandomState(1, word, 0, 0);
        var drawn = GlobalRandom.Range(0.1f, 0.7f);
        Assert.Equal(expected, drawn);
    }
}
