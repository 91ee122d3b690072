/*
 * Turns a Shape into a Part by sampling it on a regular grid. Run splits the grid into chunks;
 * Sample drops those far from the surface, splits the rest into bricks and fills _samples;
 * FindCrossings places the vertices, and Connect joins those of four neighbouring cells around a
 * cut edge. Sampling must finish first, because a cell at the end of a brick reads samples of the
 * next one. Cells and grid points share one numbering, a cell going by its lowest corner.
 */
using System.Runtime.CompilerServices;

namespace Engine.Modelling;

/// <summary>
/// Meshes a distance field with one vertex in each grid cell that the surface crosses and one quad across each grid
/// edge that it cuts. Only bricks of cells near the surface are sampled, each with just the shapes that reach it.
/// </summary>
internal sealed class SurfaceMesher
{
    private const int BrickSize = 4;
    private const int ChunkSize = 4 * BrickSize;

    /// <summary>Allows for fields that overstate the distance a little.</summary>
    private const float Caution = 1.15f;

    private readonly Shape _shape;
    private readonly Vector3 _origin;
    private readonly float _cell;
    private readonly (int X, int Y, int Z) _size;
    private readonly int[] _strides;

    /// <summary>The distance at each grid point; not a number where the surface is far.</summary>
    private readonly float[] _samples;

    public SurfaceMesher(Shape shape, Vector3 min, Vector3 max, float cell)
    {
        (_shape, _origin, _cell) = (shape, min, cell);
        // Rounds up and counts both ends: a length of 1 with cells of 0.3 gives 5 points, the last
        // at 1.2.
        _size = (Points(max.X - min.X), Points(max.Y - min.Y), Points(max.Z - min.Z));
        _strides = [1, _size.X, _size.X * _size.Y];
        _samples = GC.AllocateUninitializedArray<float>(_size.X * _size.Y * _size.Z);
        // Comparisons with NaN are false, so IsCut finds no cut at a point that was not sampled.
        Array.Fill(_samples, float.NaN);

        int Points(float length) => (int)MathF.Ceiling(length / cell) + 1;
    }

    public Part Run()
    {
        Block[] chunks = [.. Divide(new Block(0, 0, 0, int.MaxValue, _shape), ChunkSize)];
        // Collecting into an array completes the sampling before FindCrossings starts. The ordered
        // queries keep the vertex order independent of thread timing.
        Block[] bricks = [.. chunks.AsParallel().AsOrdered().SelectMany(Sample)];
        (int Cell, Vertex Vertex)[] crossings = [.. bricks.AsParallel().AsOrdered().SelectMany(FindCrossings)];
        Vertex[] vertices = [.. crossings.Select(crossing => crossing.Vertex)];
        return new Part(vertices, Connect([.. crossings.Select(crossing => crossing.Cell)], vertices));
    }

    private IEnumerable<Block> Divide(Block block, int size)
    {
        var (endX, endY, endZ) = End(block, margin: 0);
        for (var z = block.Z; z < endZ; z += size)
        {
            for (var y = block.Y; y < endY; y += size)
            {
                for (var x = block.X; x < endX; x += size)
                {
                    yield return new Block(x, y, z, size, block.Shape);
                }
            }
        }
    }

    /// <summary>The block with its shape pruned, or null when the surface stays clear of every cell it touches.</summary>
    private Block? Narrow(Block block)
    {
        // Size points span Size - 1 cells, so a brick of 4 has its centre 1.5 cells in. The radius
        // is half the diagonal of 5 cells, one more on each side, since FindCrossings also
        // evaluates the pruned shape beyond the last point.
        var centre = Position(block.X, block.Y, block.Z) + Vector3.One * (_cell * (block.Size - 1) / 2);
        var radius = MathF.Sqrt(3) * _cell * (block.Size + 1) / 2;
        return MathF.Abs(block.Shape.Distance(centre)) > radius * Caution
            ? null
            : block with
            {
                Shape = block.Shape.Near(centre, radius),
            };
    }

    [MethodImpl(Shape.Hot)]
    private List<Block> Sample(Block chunk)
    {
        List<Block> bricks = Narrow(chunk) is { } near
            ? [.. Divide(near, BrickSize).Select(Narrow).OfType<Block>()]
            : [];
        foreach (var brick in bricks)
        {
            var (endX, endY, endZ) = End(brick, margin: 0);
            for (var z = brick.Z; z < endZ; z++)
            {
                for (var y = brick.Y; y < endY; y++)
                {
                    for (var x = brick.X; x < endX; x++)
                    {
                        // Each grid point lies in just one brick, so chunks sampled in parallel
                        // write to different entries.
                        _samples[Index(x, y, z)] = brick.Shape.Distance(Position(x, y, z));
                    }
                }
            }
        }

        return bricks;
    }

    [MethodImpl(Shape.Hot)]
    private List<(int Cell, Vertex Vertex)> FindCrossings(Block brick)
    {
        List<(int, Vertex)> crossings = [];
        var (endX, endY, endZ) = End(brick, margin: 1);
        for (var z = brick.Z; z < endZ; z++)
        {
            for (var y = brick.Y; y < endY; y++)
            {
                for (var x = brick.X; x < endX; x++)
                {
                    if (MeanCut(Index(x, y, z)) is { } cut)
                    {
                        var point = Position(x, y, z) + cut * _cell;
                        var normal = brick.Shape.Normal(point, _cell / 3);
                        // The mean of the cuts can lie off a curved surface. One step along the
                        // normal brings it closer, held to half a cell so that it cannot stray
                        // far.
                        point -= normal * Math.Clamp(brick.Shape.Distance(point), -_cell / 2, _cell / 2);
                        crossings.Add((Index(x, y, z), new Vertex(point, normal, new Vector2(point.X, point.Y))));
                    }
                }
            }
        }

        return crossings;
    }

    /// <summary>The mean of the places where the surface cuts a cell's edges, in cells from its lowest corner.</summary>
    [MethodImpl(Shape.Hot)]
    private Vector3? MeanCut(int cell)
    {
        // A cell's diagonal is about 1.73 cells, so a corner this far out rules out a cut. NaN
        // fails the test and goes on, as other corners may still be cut.
        if (MathF.Abs(_samples[cell]) > 3 * _cell)
        {
            return null;
        }

        var sum = Vector3.Zero;
        var cuts = 0;
        // Bits 0, 1 and 2 of a corner are its x, y and z. Setting a clear bit leads to the far end
        // of an edge, so each of the 12 edges is met once; corner 7 has no clear bit.
        for (var corner = 0; corner < 7; corner++)
        {
            var from = cell + Index(corner & 1, corner >> 1 & 1, corner >> 2);
            for (var axis = 0; axis < 3; axis++)
            {
                var far = corner | 1 << axis;
                if (far != corner && IsCut(from, axis))
                {
                    // Where a straight line between the two samples crosses zero: 0.2 and -0.6
                    // give 0.25.
                    var share = _samples[from] / (_samples[from] - _samples[from + _strides[axis]]);
                    sum += Offset(corner) * (1 - share) + Offset(far) * share;
                    cuts++;
                }
            }
        }

        return cuts > 0 ? sum / cuts : null;

        static Vector3 Offset(int corner) => new(corner & 1, corner >> 1 & 1, corner >> 2);
    }

    [MethodImpl(Shape.Hot)]
    private int[] Connect(int[] cells, Vertex[] vertices)
    {
        var vertexIn = new Dictionary<int, int>(cells.Length);
        for (var i = 0; i < cells.Length; i++)
        {
            vertexIn[cells[i]] = i;
        }

        var triangles = new List<int>(6 * cells.Length);
        for (var a = 0; a < cells.Length; a++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                // Four cells share the edge along this axis: those at 0, -u, -u - v and -v from
                // this one. Swapping u and v reverses the winding, so the quad faces outward
                // whichever end of the edge is inside.
                var (cell, u, v) = (cells[a], _strides[(axis + 1) % 3], _strides[(axis + 2) % 3]);
                (u, v) = _samples[cell] < 0 ? (u, v) : (v, u);
                // At the lower bounds, stepping back gives a negative index or the last point of a
                // row or layer, where no cell begins. The lookup then fails and the surface stays
                // open.
                if (
                    IsCut(cell, axis)
                    && vertexIn.TryGetValue(cell - u, out var b)
                    && vertexIn.TryGetValue(cell - u - v, out var c)
                    && vertexIn.TryGetValue(cell - v, out var d)
                )
                {
                    // Splits the quad along its shorter diagonal; both orders keep the winding.
                    triangles.AddRange(
                        Gap(a, c) < Gap(b, d) ? [a, b, c, a, c, d] : (ReadOnlySpan<int>)[a, b, d, b, c, d]
                    );
                }
            }
        }

        return [.. triangles];

        float Gap(int a, int b) => (vertices[a].Position - vertices[b].Position).LengthSquared;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsCut(int point, int axis)
    {
        var (here, there) = (_samples[point], _samples[point + _strides[axis]]);
        return here < 0 ? there >= 0 : here >= 0 && there < 0;
    }

    private (int X, int Y, int Z) End(Block block, int margin) =>
        (
            Math.Min(block.X + block.Size, _size.X - margin),
            Math.Min(block.Y + block.Size, _size.Y - margin),
            Math.Min(block.Z + block.Size, _size.Z - margin)
        );

    /// <summary>
    /// Linear in x, y and z, so MeanCut can also use it for offsets from a cell.
    /// </summary>
    private int Index(int x, int y, int z) => x + _size.X * (y + _size.Y * z);

    private Vector3 Position(int x, int y, int z) => _origin + new Vector3(x, y, z) * _cell;

    /// <summary>A cube of grid points from its lowest corner, and the shape as it is there.</summary>
    private sealed record Block(int X, int Y, int Z, int Size, Shape Shape);
}
