/*
 * Checks a list that keeps itself in order while elements are added, using the default order or a
 * given comparison. The comparison runs on insertion, so if the keys behind it change later,
 * Resort must be called before the order can be relied on again.
 */
namespace Ketterlin.Tests;

public sealed class SortedListTests
{
    [Fact]
    public void Elements_leave_smallest_first()
    {
        SortedList<int> list = [5, 1, 4, 1, 3];
        // Each Dequeue runs as the lazy sequence is read, so the five calls empty the list and the
        // next one must throw.
        Assert.Equal([1, 1, 3, 4, 5], Enumerable.Range(0, 5).Select(_ => list.Dequeue()));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Dequeue());
    }

    [Fact]
    public void An_equal_element_goes_before_the_one_the_search_hits()
    {
        // The strings of length 2 are equal to the comparison. b2 meets b1 and goes before it,
        // then b3 meets b2 and goes before that, so equal elements end up in reverse order of
        // arrival.
        var list = new SortedList<string>((a, b) => a.Length - b.Length) { "a", "ccc", "b1", "b2", "b3" };
        Assert.Equal(["a", "b3", "b2", "b1", "ccc"], list.ToArray());
    }

    [Fact]
    public void Resorting_follows_keys_that_changed_in_place()
    {
        int[] keys = [10, 20, 30];
        var list = new SortedList<int>((a, b) => keys[a] - keys[b]) { 0, 1, 2 };
        // The list holds indices into keys and cannot notice this write. With the keys now 25, 20
        // and 30, the right order is 1, 0, 2.
        keys[0] = 25;
        list.Resort();
        Assert.Equal([1, 0, 2], list.ToArray());
    }
}
