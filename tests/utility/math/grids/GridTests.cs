/*
 * Tests compass directions, hex coordinates, the hex board and the bit mask. The hex tests
 * generate cells with GetCoordinatesInRadius and use them as a brute-force reference, for the
 * nearest centre as well as for which cells lie on a board. Input outside the valid range is part
 * of the contract: some calls throw while their lenient counterparts return null or false.
 */
using static Ketterlin.HexCoordinate;

namespace Ketterlin.Tests;

public sealed class GridTests
{
    [Fact]
    public void Compass_directions_turn_and_convert()
    {
        Assert.Equal((Cardinal4.Right, Cardinal4.Up), (Cardinal4.Left.Reverse(), Cardinal4.Left.RotatedClockwise()));
        // Turns wrap at 8 and may be negative: -10 clockwise is 2 anticlockwise, from east to
        // north.
        Assert.Equal(
            (Cardinal8.SouthWest, Cardinal8.North),
            (Cardinal8.North.RotatedAntiClockwise(3), Cardinal8.East.RotatedClockwise(-10))
        );
        Assert.Equal(Vector3.Right, Cardinal8.SouthEast.ToCardinal4().ToVector3XZ());
        Assert.Throws<ArgumentException>(() => ((Cardinal4)4).ToVector());
    }

    [Fact]
    public void A_position_belongs_to_the_hex_with_the_nearest_centre()
    {
        var hexes = Zero.GetCoordinatesInRadius(5);
        // A centre and five rings of 6, 12, 18, 24 and 30 cells make 91.
        Assert.Equal(91, hexes.Distinct().Count());
        Assert.All(hexes, hex => Assert.Equal(hex, hex.GetCartesian().ToHexCoordinate()));

        var regular = Vector2.One * 2;
        // The positions spiral outwards to a distance of about 6.4.
        foreach (var position in Enumerable.Range(0, 300).Select(i => MathUtils.AngleToVector(i * 37) * (i * 0.0213f)))
        {
            Assert.Equal(
                hexes.MinBy(hex => hex.GetCartesian(regular).SquareMagnitude(position)),
                FromCartesian(position, regular)
            );
        }
    }

    [Fact]
    public void Neighbours_run_clockwise_from_east()
    {
        var centre = new HexCoordinate(2, -5, 3);
        var neighbours = centre.GetNeighbours();
        Assert.Equal(neighbours, Enum.GetValues<Direction>().Select(centre.GetCoordinateInDirection));
        // The turns run from -6 to -1; -6 is a full circle, so the list starts at east, and -5
        // equals one turn clockwise.
        Assert.Equal(neighbours, Enumerable.Range(-6, 6).Select(turns => (centre + East).RotatedAround(centre, turns)));
        Assert.All(neighbours, neighbour => Assert.Equal(1, centre.DistanceTo(neighbour)));
        Assert.Equal("(3, -5, 2)", neighbours[1].ToString());
        Assert.Throws<EngineException>(() => centre.GetCoordinateInDirection((Direction)6));
    }

    [Fact]
    public void A_board_has_a_shorter_odd_row_and_lists_cells_by_column()
    {
        var grid = new HexGrid<string>(3, 2);
        // Radius 6 covers more than the board, so IsOnGrid alone decides which cells remain.
        var hexes = Zero.GetCoordinatesInRadius(6).FindAll(grid.IsOnGrid);
        hexes.ForEach(hex => grid.SetCell(hex, hex.ToString()));
        var leftToRight = hexes.OrderBy(hex => hex.GetCartesian().X).ToArray();
        // CountBy keeps the order of first appearance, so the row holding the leftmost cell comes
        // first.
        Assert.Equal([4, 3], leftToRight.CountBy(hex => hex.Z).Select(row => row.Value));
        Assert.Equal(leftToRight.Select(hex => hex.ToString()), grid);

        var corner = leftToRight[0];
        grid.ClearCell(corner + NorthEast);
        // Neighbours that are empty or off the board are left out, which leaves only the one to
        // the east.
        Assert.Equal([(corner + East).ToString()], grid.GetNeighbours(corner));
        Assert.Null(grid.GetCell(corner + West));
        Assert.Throws<IndexOutOfRangeException>(() => grid.SetCell(corner + West, ""));
    }

    [Fact]
    public void A_mask_refuses_missing_flags_unless_told_to_grow()
    {
        var mask = new BitMask(10, true);
        Assert.Equal(
            "Invalid index (10) for BitMask of length: 10",
            Assert.Throws<IndexOutOfRangeException>(() => mask.GetFlag(10)).Message
        );
        Assert.False(mask.GetFlagIfItExists(10));

        var copy = new BitMask(mask);
        mask.InvertFlag(9);
        mask.SetFlag(20, true, expandIfNecessary: true);
        // Nine flags remain after the inversion, and flag 20 makes ten; flags 10 to 19 arrive as
        // false. The copy keeps flag 9 because it has storage of its own.
        Assert.Equal((21, 10, true), (mask.NumFlags, mask.CountTrueFlags(), copy.GetFlag(9)));
    }

    [Fact]
    public void Flags_cut_off_by_shrinking_do_not_come_back()
    {
        var mask = new BitMask(false, true, true, true);
        // Shrinking must discard flags 2 and 3, or growing again would bring their old true values
        // back.
        mask.Resize(2);
        mask.Resize(4);
        Assert.Equal([false, true, false, false], mask.ToArray());
    }
}
