/*
 * Checks the extension methods that edit, copy and query lists, arrays and dictionaries. Edits and
 * BadEdits feed delegates to two theories, which run each one on a new "abcd" list: the first set
 * must give the expected text, the second must throw and leave the list as it was. The remaining
 * tests cover calls that return new collections or only read.
 */
namespace Ketterlin.Tests;

public sealed class CollectionEditingTests
{
    /// <summary>
    /// The target of Move counts positions before the element is taken out, so Move(0, 2) puts a in
    /// front of c and Move(0, 4) puts it at the end. FastRemoveAt fills the gap with the last
    /// element and so gives up the order: "abcd" without b becomes "adc". Remove and AddRange must
    /// also cope with the list being its own argument. Reverse is called by its class name because
    /// List's own instance method would otherwise be chosen.
    /// </summary>
    public static TheoryData<string, Action<List<char>>> Edits =>
        new()
        {
            { "bcda", list => list.Move(0, 4) },
            { "bacd", list => list.Move(0, 2) },
            { "adbc", list => list.Move('d', 1) },
            { "adc", list => list.FastRemoveAt(1) },
            { "abc", list => list.FastRemoveAt(3) },
            { "dabc", list => list.Insert(0, list.Pop()) },
            { "ab", list => list.Resize(2) },
            { "abcdxx", list => list.Resize(6, 'x') },
            { "xx", list => list.Fill('x', 2, extend: false) },
            { "ac", list => list.Remove(['d', 'x', 'b']) },
            { "", list => list.Remove(list) },
            { "abcdbc", list => list.AddRange(list, 1, 2) },
            { "abcde", list => "ee".ToList().ForEach(list.AddIfNotContained) },
            { "vwxy", list => list.SetValues("vwxyz".ToList()) },
            { "dcba", list => CollectionExtensions.Reverse(list) },
        };

    /// <summary>
    /// The bounds are those of four elements: Move accepts targets 0 to 4, FastRemoveAt indices 0
    /// to 3, and AddRange from 3 has one element to take, not two. An absent element cannot be
    /// moved. SetValues ignores surplus values but refuses a source shorter than the list.
    /// </summary>
    public static TheoryData<Action<List<char>>> BadEdits =>
        [
            list => list.Move('x', 1),
            list => list.Move(0, 5),
            list => list.Move(2, -1),
            list => list.FastRemoveAt(4),
            list => list.AddRange(list, 3, 2),
            list => list.SetValues("xy".ToList()),
        ];

    [Theory]
    [MemberData(nameof(Edits))]
    public void Lists_are_edited_in_place(string expected, Action<List<char>> edit)
    {
        var list = "abcd".ToList();
        edit(list);
        Assert.Equal(expected, string.Concat(list));
    }

    [Theory]
    [MemberData(nameof(BadEdits))]
    public void An_edit_out_of_range_changes_nothing(Action<List<char>> edit)
    {
        var list = "abcd".ToList();
        Assert.Throws<ArgumentOutOfRangeException>(() => edit(list));
        // The arguments must be checked before the first write, or a failed edit would leave the
        // list half changed.
        Assert.Equal("abcd", string.Concat(list));
    }

    [Fact]
    public void Insertion_into_an_array_reaches_both_ends_and_no_further()
    {
        int[] array = [1, 2];
        Assert.Equal([9, 1, 2], array.WithInsertedElement(9, 0));
        // The index may equal the length, which appends. The 9 from the call above is not in this
        // result, since each call returns a new array.
        Assert.Equal([1, 2, 9], array.WithInsertedElement(9, 2));
        Assert.Throws<ArgumentOutOfRangeException>("index", () => array.WithInsertedElement(9, -1));
        Assert.Throws<ArgumentOutOfRangeException>("index", () => array.WithInsertedElement(9, 3));
    }

    [Fact]
    public void Copies_keep_the_order_and_leave_the_source_alone()
    {
        string?[] source = ["b", null, "a", "b"];
        Assert.Equal(["b", "a"], source.RemoveNullValues().RemoveDuplicates());
        Assert.Equal(["a", "b", "c", "d"], source.SubArray(2, 2).Concat(["c"], [], ["d"]).AsEnumerable());
        // Reading the source last shows that none of the calls above changed it.
        Assert.Equal(["b", null, "a", "b"], source.GetCollectionElements());
    }

    [Fact]
    public void Neighbours_wrap_round_and_an_absent_element_stands_before_the_first()
    {
        int[] list = [10, 11, 12, 13];
        // Over four elements, -1 wraps to index 3, 4 to index 0 and 9 to index 1.
        Assert.Equal([13, 10, 11], new[] { -1, 4, 9 }.Select(list.GetWrapped));
        Assert.Equal((10, 13), (list.GetNextElement(13), list.GetPreviousElement(10)));
        // An absent element has index -1, so the next one is at 0, and the previous one at -2
        // wraps to index 2, which holds 12.
        Assert.Equal((10, 12), (list.GetNextElement(99), list.GetPreviousElement(99)));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.GetNextElement(13, wrap: false));
        // An empty list has no length to wrap by and must report a bad index, not a division by
        // zero.
        Assert.Throws<ArgumentOutOfRangeException>(() => Array.Empty<int>().GetWrapped(0));
    }

    [Fact]
    public void Membership_skips_nulls_and_ignores_how_often_an_element_occurs()
    {
        string?[] list = ["a", null, "a", "b"];
        // A null is never reported as contained, yet it keeps its place in the count, so b is at
        // index 3.
        Assert.Equal((false, 3), (list.Contains((string?)null), list.IndexOf("b")));
        // Without order, equal length and the same distinct elements suffice, though a occurs
        // twice on one side and b twice on the other. The shorter list below has the same distinct
        // elements and fails by its length.
        Assert.True(list.ContainsSameElements(["a", null, "b", "b"], mustBeSameOrder: false));
        Assert.False(list.ContainsSameElements(["a", null, "b", "b"], mustBeSameOrder: true));
        Assert.False(list.ContainsSameElements(["a", null, "b"], mustBeSameOrder: false));
        Assert.False(list.ElementsAreEqual(null));
    }

    [Fact]
    public void Dictionaries_are_read_by_position()
    {
        var dictionary = new Dictionary<string, int>();
        // The third value has no key and is dropped without an error.
        dictionary.AddRange(["a", "b"], [1, 2, 3]);
        Assert.Equal(("b", 1), (dictionary.GetKeyAt(1), dictionary.GetValueAt(0)));
        // Assert.Throws accepts the exact type only, so throwing a subclass of Exception would
        // fail here.
        Assert.Equal(
            "Dictionary does not contain a key at index 2",
            Assert.Throws<Exception>(() => dictionary.GetKeyAt(2)).Message
        );
        Assert.Equal(
            "Dictionary does not contain a value at index -1",
            Assert.Throws<Exception>(() => dictionary.GetValueAt(-1)).Message
        );
    }
}
