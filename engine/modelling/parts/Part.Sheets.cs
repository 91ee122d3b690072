namespace Engine.Modelling;

public sealed partial class Part
{
    /// <summary>A flat rectangle about the origin that faces -Z, so it reads the right way round from there.</summary>
    public static Part Quad(float width, float height) => Grid(width, height, 1, 1);

    /// <summary>A <see cref="Quad"/> cut into cells, to carry vertex colours.</summary>
    public static Part Grid(float width, float height, int columns, int rows) =>
        Lattice(
            columns,
            rows,
            (column, row) =>
            {
                var uv = new Vector2(width * column / columns, height * row / rows);
                return new Vertex(new Vector3(uv.X - width / 2, uv.Y - height / 2, 0), Vector3.Back, uv);
            }
        );

    /// <summary>
    /// A smooth sheet through <paramref name="point"/>(u, v), both 0..1, which are also its texture coordinates.
    /// Its front is the side from which u runs right and v up.
    /// </summary>
    public static Part Sheet(int columns, int rows, Func<float, float, Vector3> point) =>
        Lattice(
            columns,
            rows,
            (column, row) =>
            {
                const float Step = 0.002f;
                var u = (float)column / columns;
                var v = (float)row / rows;
                var right = point(Math.Min(u + Step, 1), v) - point(Math.Max(u - Step, 0), v);
                var up = point(u, Math.Min(v + Step, 1)) - point(u, Math.Max(v - Step, 0));
                var normal = Vector3.Cross(up / Step, right / Step).Normalised;
                return new Vertex(point(u, v), normal, new Vector2(u, v));
            }
        );

    /// <summary>
    /// A smooth skin over closed rings of equal point counts, open at both ends. Looking back from the last ring to
    /// the first, the points run anticlockwise, as those of a <see cref="Outline"/> laid flat do from above.
    /// </summary>
    public static Part Loft(params IReadOnlyList<Vector3[]> rings)
    {
        var count = rings[0].Length;
        var girth = rings.Max(ring => ring.Select((point, i) => Vector3.Distance(point, ring[(i + 1) % count])).Sum());
        var along = Curves.Distances([.. rings.Select(ring => ring[0])]);
        return Lattice(
            count,
            rings.Count - 1,
            (column, row) =>
            {
                var ring = rings[row];
                var i = column % count;
                var right = ring[(i + 1) % count] - ring[(i + count - 1) % count];
                var up = rings[Math.Min(row + 1, rings.Count - 1)][i] - rings[Math.Max(row - 1, 0)][i];
                var normal = Vector3.Cross(up.Normalised, right.Normalised).Normalised;
                return new Vertex(ring[i], normal, new Vector2(girth * column / count, along[row]));
            }
        );
    }

    /// <summary>Joins (columns + 1) by (rows + 1) vertices into cells that face the way of their normals.</summary>
    private static Part Lattice(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var stride = columns + 1;
        Vertex[] corners = [.. Enumerable.Range(0, stride * (rows + 1)).Select(i => vertexAt(i % stride, i / stride))];
        List<int> indices = [];
        for (var row = 0; row < rows; row++)
        {
            for (var i = row * stride; i < row * stride + columns; i++)
            {
                indices.AddRange([i, i + stride, i + stride + 1, i, i + stride + 1, i + 1]);
            }
        }

        return Facing(corners, indices);
    }

    /// <summary>Winds each triangle to agree with its normals, and drops those without area.</summary>
    private static Part Facing(Vertex[] corners, List<int> indices)
    {
        const float Coincident = 1e-6f;
        List<int> wound = [];
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            var (ab, ac) = (b.Position - a.Position, c.Position - a.Position);
            if (ab.Length > Coincident && ac.Length > Coincident && (ac - ab).Length > Coincident)
            {
                var agrees = Vector3.Dot(Vector3.Cross(ab, ac), a.Normal + b.Normal + c.Normal) >= 0;
                wound.AddRange([indices[i], indices[agrees ? i + 1 : i + 2], indices[agrees ? i + 2 : i + 1]]);
            }
        }

        return new Part(corners, [.. wound]);
    }
}
