namespace Ketterlin.Tests;

public class RectExtensionsTests
{
    private static readonly Rect Strip = new(0, 5, 100, 10);

    [Fact]
    public void Divisions_share_out_the_width()
    {
        static Rect Cell(float x, float width) => new(x, 5, width, 10);

        Assert.Equal([Cell(0, 20), Cell(20, 50), Cell(70, 30)], Strip.DivideHorizontally(20, 0, 30));
        Assert.Equal([Cell(0, 20), Cell(25, 40), Cell(70, 30)], Strip.DivideHorizontallyWithSpacing(5, 20, 0, 30));
        Assert.Equal([Cell(0, 22), Cell(26, 22), Cell(52, 22), Cell(78, 22)], Strip.DivideHorizontallyEqually(4, 4));
        Assert.Empty(Strip.DivideHorizontallyEqually(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => Strip.DivideHorizontallyEqually(-1));
    }

    [Fact]
    public void Moving_keeps_the_size_and_shared_edges_are_contained()
    {
        Assert.Equal(new Rect(0, 65, 100, 10), Strip.WithAddedLine(3));
        Assert.Equal(new Rect(-50, -5, 100, 10), Strip.WithCenter(Vector2.Zero));
        Assert.True(Strip.Contains(Strip, includeEqual: false));
        Assert.False(Strip.Contains(Strip.WithWidth(101)));
    }

    [Fact]
    public void In_world_coordinates_a_rectangle_hangs_from_its_top_edge()
    {
        Strip.GetWorldCoordinates(out var xMin, out var xMax, out var yMin, out var yMax);

        Assert.Equal((0, 100, -5, 5), (xMin, xMax, yMin, yMax));
        Assert.Equal(new Vector2(50, 0), Strip.GetCenterInWorldCoordinates());
    }
}
