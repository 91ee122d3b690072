/*
 * Checks the shuffle bag, which hands out its choices in passes: each choice comes once before any
 * returns, and the last of one pass does not open the next. The tests look at long runs of draws,
 * at the number of draws spent on the generator, and at what happens when choices are missing,
 * added or removed between draws.
 */
namespace Ketterlin.Tests;

public sealed class ShuffleBagTests : EngineTest
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    public void Every_pass_is_complete_and_nothing_comes_twice_in_a_row(int size)
    {
        var all = Enumerable.Range(0, size).ToArray();
        var drawn = RandomUtils.Choose(size * 200, all);
        Assert.All(drawn.Chunk(size), pass => Assert.Equal(all, pass.Order()));
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // With two elements the rule against repeats leaves no freedom: a pass that ends in 1 must
        // be followed by one that starts with 0, so every pass opens alike. From three on, each
        // element gets to open one.
        Assert.Equal(size == 2 ? 1 : size, drawn.Chunk(size).DistinctBy(pass => pass[0]).Count());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_last_element_of_a_pass_costs_no_draw(int size)
    {
        var bag = new ShuffleBag(1, size);
        // When one element is left there is nothing to choose, so two passes over four cost six
        // draws and a bag of one costs none.
        Draws.AssertSame(() => Repeat(2 * (size - 1), () => GlobalRandom.Value), () => Repeat(2 * size, bag.GetNext));
    }

    [Fact]
    public void A_draw_of_exactly_one_takes_the_last_candidate()
    {
        var bag = new ShuffleBag(3, 5);
        foreach (var expected in new[] { 5, 4, 3, 5, 4, 3 })
        {
            // The generator is rigged anew for each turn. An index computed as draw times count
            // would fall just past the end here, so it has to be held to the last candidate.
            Draws.MakeNextValueOne();
            Assert.Equal(expected, bag.GetNext());
        }
    }

    [Fact]
    public void An_empty_bag_fails_until_something_is_added()
    {
        // A lower bound above the upper one makes a bag without choices.
        var bag = new ShuffleBag(5, 4);
        Assert.Equal("ShuffleBag has no choices!", Assert.Throws<EngineException>(() => bag.GetNext()).Message);
        bag.Add(1);
        bag.Add(2, 3);
        Assert.Equal([2, 2, 2, 1], bag.Choices);
    }

    [Fact]
    public void A_pass_survives_the_removal_of_choices()
    {
        var bag = new ShuffleBag(1, 9);
        bag.GetNext();
        bag.Choices.RemoveRange(2, 7);
        // The array is filled before the two draws, so it records what the removal left. The pass
        // under way must then yield just those two, without reaching for removed places.
        Assert.Equal(bag.Choices.Order().ToArray(), new[] { bag.GetNext(), bag.GetNext() }.Order());
    }

    [Fact]
    public void Drawing_allocates_nothing()
    {
        var bag = new ShuffleBag(1, 3);
        int[] array = [1, 2, 3];
        Assert.Equal(0, BytesAllocatedBy(() => _ = bag.GetNext() + bag.GetNext() + bag.GetNext()));
        Assert.Equal(0, BytesAllocatedBy(() => _ = array.ChooseRandom() + bag.Choices.ChooseRandom()));
    }

    /// <summary>
    /// The result is the same for any number of draws, so AssertSame compares only how far the
    /// generator has moved.
    /// </summary>
    private static bool Repeat<T>(int times, Func<T> draw)
    {
        for (var i = 0; i < times; i++)
        {
            draw();
        }

        return true;
    }
}
