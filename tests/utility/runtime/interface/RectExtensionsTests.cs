/*
 * Checks the Rect helpers that divide, move, compare and convert a rectangle, all on one strip 100
 * wide and 10 high.
 */
namespace Ketterlin.Tests;

public sealed class RectExtensionsTests
{
    private static readonly Rect _strip = new(0, 5, 100, 10);

    [Fact]
    public void Divisions_share_out_the_width()
    {
        static Rect Cell(float x, float width) => new(x, 5, width, 10);

        // A width of 0 takes what the others leave: 100 - 20 - 30 = 50. With two gaps of 5 it gets
        // 40.
        Assert.Equal([Cell(0, 20), Cell(20, 50), Cell(70, 30)], _strip.DivideHorizontally(20, 0, 30));
        Assert.Equal([Cell(0, 20), Cell(25, 40), Cell(70, 30)], _strip.DivideHorizontallyWithSpacing(5, 20, 0, 30));
        // Three gaps of 4 leave 88, so each cell is 22 wide and starts 26 after the last.
        Assert.Equal([Cell(0, 22), Cell(26, 22), Cell(52, 22), Cell(78, 22)], _strip.DivideHorizontallyEqually(4, 4));
        Assert.Empty(_strip.DivideHorizontallyEqually(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => _strip.DivideHorizontallyEqually(-1));
    }

    [Fact]
    public void Moving_keeps_the_size_and_shared_edges_are_contained()
    {
        // Three added lines move y by 60, which is 20 a line.
        Assert.Equal(new Rect(0, 65, 100, 10), _strip.WithAddedLine(3));
        Assert.Equal(new Rect(-50, -5, 100, 10), _strip.WithCenter(Vector2.Zero));
        Assert.True(_strip.Contains(_strip, includeEqual: false));
        Assert.False(_strip.Contains(_strip.WithWidth(101)));
    }

    [Fact]
    public void In_world_coordinates_a_rectangle_hangs_from_its_top_edge()
    {
        _strip.GetWorldCoordinates(out var xMin, out var xMax, out var yMin, out var yMax);

        // Here y is the top edge and the height goes down, from 5 to -5, whereas WithCenter adds
        // half the height to y.
        Assert.Equal((0, 100, -5, 5), (xMin, xMax, yMin, yMax));
        Assert.Equal(new Vector2(50, 0), _strip.GetCenterInWorldCoordinates());
    }
}
