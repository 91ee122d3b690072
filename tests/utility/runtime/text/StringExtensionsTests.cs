/*
 * Checks the string and StringBuilder extensions, chiefly where matches overlap, are missing or
 * are empty.
 */
using System.Text;

namespace Ketterlin.Tests;

public sealed class StringExtensionsTests
{
    [Fact]
    public void Cutting_removes_one_occurrence_and_only_at_the_named_end()
    {
        Assert.Equal("abxab", "ababxab".RemoveFromStart("ab"));
        Assert.Equal("abxab", "abxabab".RemoveFromEnd("ab"));
        // A match in the middle is at neither end, so the text comes back unchanged.
        Assert.Equal("xabx", "xabx".RemoveFromStart("ab").RemoveFromEnd("ab"));
        Assert.Equal("a.b", "a.b.c".TrimFromLastIndexOF('.'));
        Assert.Equal("a::b", "a::b::c".TrimFromLastIndexOF("::"));
        Assert.Equal("abc", "abc".TrimFromLastIndexOF('.'));
    }

    /// <summary>
    /// Counting resumes after each match, so "aa" is found in "aaaa" at 0 and 2 only; an empty
    /// substring counts as 0.
    /// </summary>
    [Theory]
    [InlineData("aa", 2)]
    [InlineData("b", 0)]
    [InlineData("", 0)]
    public void Counted_occurrences_do_not_overlap(string substring, int expected) =>
        Assert.Equal(expected, "aaaa".CountOccurencesOf(substring));

    /// <summary>
    /// Here n starts at one and the search moves on by one character: "aa" begins at 1, 2 and 5, so
    /// the third is at 5. Anything out of range gives -1.
    /// </summary>
    [Theory]
    [InlineData(0, "aa", -1)]
    [InlineData(2, "aa", 2)]
    [InlineData(3, "aa", 5)]
    [InlineData(4, "aa", -1)]
    [InlineData(20, "", -1)]
    public void Numbered_occurrences_may_overlap(int n, string match, int expected) =>
        Assert.Equal(expected, "-aaa-aa".NthIndexOf(n, match));

    [Fact]
    public void Appending_writes_null_for_a_missing_object() =>
        Assert.Equal(
            "1.5nullxy2" + Environment.NewLine,
            new StringBuilder().Append(1.5f, null).AppendLine("x", 'y', 2).ToString()
        );
}
