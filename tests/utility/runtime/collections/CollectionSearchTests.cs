/*
 * Checks searching, sorting, sorted insertion and text output for collections. The distance tests
 * work on rows of transforms from PlaceAlongX, whose positions and names are the same numbers, so
 * an expected result can be read off the arguments. Ties and empty input get cases of their own,
 * because they decide which element is returned.
 */
namespace Ketterlin.Tests;

public sealed class CollectionSearchTests : EngineTest
{
    [Fact]
    public void The_earliest_of_equally_distant_components_wins()
    {
        var row = PlaceAlongX(2, -1, 1, -3, 3);
        // Both -1 and 1 are at distance 1, and -3 and 3 at distance 3; the one listed first is
        // kept in each pair.
        Assert.Same(row[1], row.GetNearest(Vector3.Zero));
        Assert.Same(row[3], row.GetFurthest(Vector3.Zero));
        Assert.Null(PlaceAlongX().GetNearest(Vector3.Zero));
        Assert.Equal(0, BytesAllocatedBy(() => row.GetNearest(Vector3.Zero)));
    }

    [Fact]
    public void The_filter_hears_only_of_components_that_would_win()
    {
        var row = PlaceAlongX(2, 3, 1);
        List<Transform> asked = [];
        // The filter accepts only the first candidate it hears of. It is asked about 2 and
        // accepts; 3 is further away, so it is not asked; 1 is nearer, so it is asked and refused,
        // which leaves 2 as the result.
        Assert.Same(
            row[0],
            row.GetNearestWhen(Vector3.Zero, candidate => asked.WithAddedElement(candidate).Count == 1)
        );
        Assert.Equal([row[0], row[2]], asked);
    }

    [Fact]
    public void A_distance_that_is_no_number_never_wins()
    {
        // The NaN stands first on purpose: if it became the starting best, every later comparison
        // with it would be false and it would stay.
        Vector2[] points = [new(float.NaN, 0), new(1, 0), new(2, 0)];
        Assert.Equal((points[1], points[2]), (points.GetNearest(Vector2.Zero), points.GetFurthest(Vector2.Zero)));
    }

    [Fact]
    public void Extremes_come_with_the_earliest_element_that_has_them()
    {
        string[] words = ["bb", "ccc", "ddd", "a", "e"];
        // Tuple items are evaluated from left to right, so the call has filled longest before it
        // is read.
        Assert.Equal((3, "ccc"), (words.FindMax(word => word.Length, out var longest), longest));
        Assert.Equal((1, "a"), (words.FindMin(word => word.Length, out var shortest), shortest));
        // With negative numbers alone, a search that started from zero would wrongly return 0.
        Assert.Equal(-2, new[] { -5, -2 }.FindMax());
        Assert.Null(Array.Empty<string>().FindMin());
    }

    [Theory]
    [InlineData(true, "c aa bb")]
    [InlineData(false, "bb aa c")]
    public void Sorting_runs_either_way(bool ascending, string expected)
    {
        List<string> words = ["bb", "c", "aa"];
        // Length decides first and ordinal order breaks the tie between aa and bb. Descending
        // turns round both criteria, not just the first.
        words.SortByMultipleCriteria([(a, b) => a.Length - b.Length, string.CompareOrdinal], ascending);
        Assert.Equal(expected, string.Join(' ', words));

        var row = PlaceAlongX(5, 1, 3);
        // Measured from 4.5, the transforms at 5, 3 and 1 are 0.5, 1.5 and 3.5 away.
        row.SortByDistance(Vector3.Right * 4.5f, ascending);
        Assert.Equal(ascending ? "5, 3, 1" : "1, 3, 5", row.GetElementNamesAsString());
    }

    [Theory]
    [InlineData("1x", "1x 1 3 5")]
    [InlineData("3x", "1 3x 3 5")]
    [InlineData("4x", "1 3 4x 5")]
    [InlineData("5x", "1 3 5 5x")]
    public void A_sorted_insertion_follows_an_equal_element_only_at_the_end(string item, string expected)
    {
        List<string> list = ["1", "3", "5"];
        // The comparer looks at the first character only, so 3x equals 3 while the x still shows
        // where the new element went.
        list.InsertSorted(item, Comparer<string>.Create((a, b) => a[0] - b[0]));
        Assert.Equal(expected, string.Join(' ', list));
    }

    [Fact]
    public void Element_texts_have_no_final_separator()
    {
        Assert.Equal("1.5\n\nx", new object?[] { 1.5f, null, "x" }.GetElementsAsString(oneLine: false));
        Assert.Equal("NO ELEMENTS", Array.Empty<int>().GetElementsAsString());
        // There are two elements here, but with empty texts and an empty separator the result is
        // empty, and that too yields the placeholder.
        Assert.Equal("NO ELEMENTS", new[] { 1, 2 }.GetElementsAsString("", _ => ""));
    }

    private static List<Transform> PlaceAlongX(params int[] positions) =>
        positions.SelectList(x =>
        {
            var transform = new SceneObject($"{x}").Transform;
            transform.Position = Vector3.Right * x;
            return transform;
        });
}
