/*
 * Collapses vertices of a triangle mesh into neighbours, pass by pass, without moving those that
 * remain. In each pass FindRims lists the triangles around each vertex, Price picks a target and
 * cost from those rims, and Merge carries out the choices and shrinks the index list, which puts
 * the rims out of date. _isStale links the passes: Price clears it and Merge sets it around each
 * change, which both blocks touching merges and limits the next pricing.
 */
using System.Runtime.CompilerServices;

namespace Engine.Modelling;

/// <summary>
/// Thins a smooth mesh where it is flat by merging vertices into their neighbours. Each pass prices every merge on
/// all cores, then makes the cheapest ones that do not touch each other. Open borders are left alone.
/// </summary>
internal sealed class Simplifier(Part part, float tolerance, float longestEdge)
{
    private const int MostPasses = 24;
    /// <summary>
    /// Rim slots for each vertex. _rimSizes counts on past this limit, which is how crowded
    /// vertices are recognised and left in place.
    /// </summary>
    private const int MostNeighbours = 14;

    /// <summary>The least area of a triangle seen along its normals, as a share of its sides squared.</summary>
    private const float LeastPlumpness = 0.06f;

    private readonly Vertex[] _vertices = part.Vertices.ToArray();
    private readonly Vector3[] _positions = [.. part.Vertices.ToArray().Select(vertex => vertex.Position)];
    private readonly Vector3[] _normals = [.. part.Vertices.ToArray().Select(vertex => vertex.Normal)];
    private readonly int[] _triangles = part.Triangles.ToArray();

    /// <summary>For each vertex, the far side of every triangle around it.</summary>
    private readonly (int From, int To)[] _rims = new (int, int)[part.Vertices.Length * MostNeighbours];
    private readonly int[] _rimSizes = new int[part.Vertices.Length];
    private readonly int[] _targets = new int[part.Vertices.Length];
    private readonly float[] _costs = new float[part.Vertices.Length];

    /// <summary>Vertices whose surroundings changed since they were last priced.</summary>
    private readonly bool[] _isStale = new bool[part.Vertices.Length];
    /// <summary>
    /// Only this many entries at the start of _triangles are live.
    /// </summary>
    private int _cornerCount = part.Triangles.Length;

    public Part Run()
    {
        Array.Fill(_isStale, true);
        // Stops once a pass removes 1% of the corners or less: after 30000, a count of 29800 is
        // not below 29700.
        for (int pass = 0, before = int.MaxValue; pass < MostPasses && _cornerCount < 0.99f * before; pass++)
        {
            before = _cornerCount;
            FindRims();
            Parallel.For(0, _vertices.Length, Price);
            Merge();
        }

        return Part.Compact(_vertices, [.. _triangles.AsSpan(0, _cornerCount)]);
    }

    [MethodImpl(Shape.Hot)]
    private void FindRims()
    {
        Array.Clear(_rimSizes);
        for (var corner = 0; corner < _cornerCount; corner++)
        {
            var (vertex, first) = (_triangles[corner], corner - corner % 3);
            var place = _rimSizes[vertex]++;
            if (place < MostNeighbours)
            {
                // Stores the other two corners in winding order: for corner 7, first is 6, which
                // gives corners 8 and 6.
                _rims[vertex * MostNeighbours + place] = (
                    _triangles[first + (corner + 1) % 3],
                    _triangles[first + (corner + 2) % 3]
                );
            }
        }
    }

    [MethodImpl(Shape.Hot)]
    private void Price(int vertex)
    {
        if (!_isStale[vertex])
        {
            return;
        }

        (_isStale[vertex], _targets[vertex], _costs[vertex]) = (false, -1, tolerance);
        if (!IsInterior(vertex))
        {
            return;
        }

        foreach (var (target, _) in Rim(vertex))
        {
            float cost = 0;
            foreach (var (neighbour, _) in Rim(vertex))
            {
                // The merge draws edges from the target to the other neighbours, and the worst
                // sets the cost. For the target itself, the edge that disappears is measured.
                cost = Math.Max(cost, Sag(target, neighbour == target ? vertex : neighbour));
            }

            if (cost < _costs[vertex] && StaysSound(vertex, target))
            {
                (_targets[vertex], _costs[vertex]) = (target, cost);
            }
        }
    }

    /// <summary>How far an edge would cut below the curved surface between its ends. Length counts against it too.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Sag(int a, int b)
    {
        var length = (_positions[a] - _positions[b]).Length;
        // The chord of a gentle arc sags by about its length times the turning angle over 8: 0.04
        // long with normals 0.2 apart gives 0.001. The other term reaches tolerance at
        // longestEdge, so Price turns down longer edges.
        return length * Math.Max((_normals[a] - _normals[b]).Length / 8, tolerance / longestEdge);
    }

    [MethodImpl(Shape.Hot)]
    private bool IsInterior(int vertex)
    {
        foreach (var (_, to) in Rim(vertex))
        {
            // In a closed rim each segment ends where exactly one other starts. At an open border
            // the last end starts nothing, so the count is 0.
            if (Count(vertex, to) != 1)
            {
                return false;
            }
        }

        return _rimSizes[vertex] < MostNeighbours;
    }

    /// <summary>Whether a merge neither folds a triangle over, nor leaves a sliver, nor pinches the surface.</summary>
    [MethodImpl(Shape.Hot)]
    private bool StaysSound(int vertex, int target)
    {
        var shared = 0;
        foreach (var (from, to) in Rim(vertex))
        {
            shared += Count(target, from);
            var (a, b) = (_positions[from] - _positions[target], _positions[to] - _positions[target]);
            // The cross product is twice the area, and negative if the triangle would face against
            // its normals, so one test catches folds and slivers. A flat equilateral triangle of
            // side 1 scores 0.87 against a limit of 0.12.
            var area = Vector3.Dot(Vector3.Cross(a, b), _normals[target] + _normals[from] + _normals[to]) / 3;
            if (from != target && to != target && area < LeastPlumpness * (a.LengthSquared + b.LengthSquared))
            {
                return false;
            }
        }

        // The two triangles on the merged edge are in both rims and vanish: sizes 6 and 6 leave 8
        // around the target.
        return shared == 2 && _rimSizes[vertex] + _rimSizes[target] - 4 < MostNeighbours;
    }

    [MethodImpl(Shape.Hot)]
    private void Merge()
    {
        int[] order = [.. Enumerable.Range(0, _vertices.Length).Where(vertex => _targets[vertex] >= 0)];
        Array.Sort([.. order.Select(vertex => _costs[vertex])], order);
        var isMerged = new bool[_vertices.Length];
        foreach (var vertex in order)
        {
            // Price has cleared every flag, so a set one means that a merge in this pass touched
            // the vertex or its target. Skipping these keeps a target from being merged itself, so
            // Heir needs just one step.
            if (!_isStale[vertex] && !_isStale[_targets[vertex]])
            {
                isMerged[vertex] = _isStale[vertex] = true;
                foreach (var (neighbour, _) in Rim(vertex))
                {
                    _isStale[neighbour] = true;
                }
            }
        }

        var kept = 0;
        for (var i = 0; i < _cornerCount; i += 3)
        {
            var (a, b, c) = (Heir(_triangles[i]), Heir(_triangles[i + 1]), Heir(_triangles[i + 2]));
            // A triangle with two equal corners has collapsed. Writing never overtakes reading, so
            // the list can be compacted in place.
            if (a != b && b != c && c != a)
            {
                (_triangles[kept++], _triangles[kept++], _triangles[kept++]) = (a, b, c);
            }
        }

        _cornerCount = kept;

        int Heir(int vertex) => isMerged[vertex] ? _targets[vertex] : vertex;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Count(int vertex, int neighbour)
    {
        var count = 0;
        foreach (var (from, _) in Rim(vertex))
        {
            count += from == neighbour ? 1 : 0;
        }

        return count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ReadOnlySpan<(int From, int To)> Rim(int vertex) =>
        _rims.AsSpan(vertex * MostNeighbours, Math.Min(_rimSizes[vertex], MostNeighbours));
}
