/*
 * Tests a ring buffer, a double-ended queue, a priority queue, a time-window buffer and a comparer
 * with an explicit order. Two tests let CsCheck generate the input and compare the container with
 * a plain list that models it, while the rest use short fixed cases. Containers are built afresh
 * for each case, so the tests share no state.
 */
using CsCheck;

namespace Ketterlin.Tests;

public sealed class QueueTests
{
    [Fact]
    public void A_ring_buffer_holds_the_newest_items_newest_first() =>
        Gen.Select(Gen.Int[1, 5], Gen.Int[1, 12])
            .Sample(
                (capacity, pushes) =>
                {
                    var buffer = new RingBuffer<int>(capacity);
                    Enumerable.Range(1, pushes).ToList().ForEach(buffer.Push);
                    // With capacity 3 and 5 pushes this is 5, 4, 3.
                    int[] expected = [.. Enumerable.Range(1, pushes).Reverse().Take(capacity)];
                    // The assignment is evaluated first, so the model and the buffer both get -1
                    // on top.
                    buffer.SetTop(expected[0] = -1);

                    Assert.Equal(expected, buffer);
                    Assert.Equal((expected[0], expected[^1]), (buffer.Peek(), buffer.PeekBottom()));
                    // Indexes wrap around the count: Count lands on the newest item and -1 on the
                    // oldest.
                    Assert.Equal((expected[0], expected[^1]), (buffer[buffer.Count], buffer[-1]));
                    // Zero is never pushed but is the default of int, so a partly filled buffer
                    // must not report its unused slots.
                    Assert.False(buffer.Contains(0));
                }
            );

    [Fact]
    public void Empty_containers_have_nothing_to_give()
    {
        var cleared = new RingBuffer<int>(2);
        cleared.Push(1);
        cleared.Clear();

        Assert.Throws<InvalidOperationException>(() => cleared.Peek());
        Assert.Throws<InvalidOperationException>(() => new RingBuffer<int>(0).Push(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => new DoubleEndedQueue<int>().PopBack());
        Assert.Throws<ArgumentOutOfRangeException>(() => new PriorityQueue<int>().Dequeue());
    }

    [Fact]
    public void A_double_ended_queue_adds_at_the_front()
    {
        DoubleEndedQueue<string?> queue = ["a", null, "b"];
        queue.PushBack("c");

        // The null prints as nothing, which leaves two spaces after b.
        Assert.Equal("Double-ended Queue (4): b  a c ", queue.ToString());
        // The tuple is evaluated left to right, so PeekBack sees the queue after both pops.
        Assert.Equal(("b", "c", "a"), (queue.PopFront(), queue.PopBack(), queue.PeekBack()));
    }

    [Fact]
    public void A_priority_queue_always_gives_the_first_in_its_order() =>
        Gen.Int[-5, 15]
            .Array[0, 100]
            .Sample(steps =>
            {
                var largestFirst = new PriorityQueue<int>((a, b) => b.CompareTo(a));
                List<int> model = [];
                foreach (var step in steps)
                {
                    // A negative step removes, unless the queue is empty; then the negative number
                    // itself is enqueued.
                    if (step < 0 && model.Count > 0)
                    {
                        Assert.Equal(model.Max(), largestFirst.Dequeue());
                        model.Remove(model.Max());
                    }
                    else
                    {
                        largestFirst.Enqueue(step);
                        model.Add(step);
                    }
                }
            });

    [Fact]
    public void A_sample_is_forgotten_once_it_is_as_old_as_the_window()
    {
        var samples = new RecentSampleBuffer<char>(1);
        samples.Update('a', 0);
        samples.Update('b', 0.5f);
        // At time 1 the first sample is exactly 1 old and goes, while the second is 0.5 old and
        // stays.
        samples.Update('c', 1);

        Assert.Equal("bc", string.Concat(samples));
    }

    [Fact]
    public void An_explicit_order_sorts_nulls_then_the_list_backwards_then_the_rest() =>
        Assert.Equal(
            [null, "C", "A", "D"],
            new[] { "A", null, "D", "C" }.Order(new ExplicitOrderComparer<string?>(["A", "B", "C"]))
        );
}
