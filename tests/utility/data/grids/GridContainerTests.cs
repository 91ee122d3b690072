/*
 * Tests a sparse grid, step by step against a Dictionary, and two grids in world space that turn
 * positions into cells by rounding down. A value of 0 in the random steps means removal, so the
 * default is never stored.
 */
using CsCheck;

namespace Ketterlin.Tests;

public sealed class GridContainerTests
{
    [Fact]
    public void A_sparse_grid_behaves_like_a_dictionary_of_cells() =>
        Gen.Select(Gen.Int[-3, 3], Gen.Int[-3, 3], Gen.Int[0, 3])
            .Array[0, 150]
            .Sample(steps =>
            {
                var grid = new GridCollection<int>();
                Dictionary<(int, int), int> model = [];
                foreach (var (x, y, value) in steps)
                {
                    Assert.Equal(model.ContainsKey((x, y)), grid.HasValue(x, y));
                    Assert.Equal(model.GetValueOrDefault((x, y)), grid.GetValue(x, y));
                    if (value == 0)
                    {
                        Assert.Equal(model.Remove((x, y)), grid.RemoveValue(x, y));
                    }
                    else
                    {
                        grid.SetValue(x, y, model[(x, y)] = value);
                    }
                }
            });

    [Fact]
    public void A_flat_grid_ignores_height_and_reads_as_empty_beyond_its_edge()
    {
        var grid = new WorldSpaceGrid2D<int>(new Vector3(0.5f, 7, -0.5f), 2.2f, 1);
        // Rounding down puts x 2.9 and z -0.1 in cell (2, -1), as it does the point read next;
        // rounding towards zero would give (2, 0).
        grid.SetValue(new Vector3(2.9f, 100, -0.1f), 5);

        Assert.Equal(5, grid.GetValue(new Vector3(2, 0, -1)));
        Assert.Equal(0, grid.GetValue(new Vector3(2, 0, 0)));
        // Here x rounds down to -1, outside the grid, where a write throws.
        Assert.Throws<IndexOutOfRangeException>(() => grid.SetValue(new Vector3(-0.1f, 0, -1), 1));
    }

    [Fact]
    public void A_grid_around_points_has_a_cell_for_each_and_none_beyond()
    {
        // As floats, 2.9999998 + 100 gives 103, one past the last index of the 103 cells from -100
        // to 2. Rounding down must therefore come before subtracting the lowest cell.
        Vector3[] points = [new(-100, 0, 0), new(2.9999998f, 1.5f, 0.5f)];
        var grid = new WorldSpaceGrid3D<int>(points);
        grid.SetValue(points[1], 5);

        Assert.Equal((0, 5), (grid.GetValue(points[0]), grid.GetValue(new Vector3(2, 1, 0))));
        Assert.Throws<IndexOutOfRangeException>(() => grid.GetValue(new Vector3(3, 0, 0)));
        Assert.Throws<ArgumentException>(() => new WorldSpaceGrid2D<int>([]));
    }
}
