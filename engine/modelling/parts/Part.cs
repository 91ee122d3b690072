namespace Engine.Modelling;

/// <summary>
/// A piece of surface. Parts never change: each operation returns a new one, so one leg can be placed four times.
/// </summary>
public sealed partial class Part(Vertex[] vertices, int[] triangles)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three vertex indices for each triangle, clockwise seen from the front.</summary>
    public ReadOnlySpan<int> Triangles => triangles;

    public static Part operator +(Part first, Part second) => Join(first, second);

    public static Part Join(params IEnumerable<Part> parts)
    {
        List<Vertex> joined = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            part.AppendTo(joined, indices);
        }

        return new Part([.. joined], [.. indices]);
    }

    public Part At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Part At(Vector3 offset) => With(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Turns the part about the origin by Euler angles in degrees.</summary>
    public Part Turned(float x, float y, float z) => Turned(Quaternion.FromEuler(x, y, z));

    public Part Turned(Quaternion rotation) =>
        With(vertex => vertex with { Position = rotation * vertex.Position, Normal = rotation * vertex.Normal });

    public Part Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Stretches the part about the origin. Negative factors mirror it.</summary>
    public Part Scaled(float x, float y, float z)
    {
        var scaled = With(vertex =>
            vertex with
            {
                Position = Vector3.Scale(vertex.Position, new Vector3(x, y, z)),
                Normal = Vector3.Scale(vertex.Normal, new Vector3(1 / x, 1 / y, 1 / z)).Normalised,
            }
        );
        return x * y * z < 0 ? scaled.Rewound() : scaled;
    }

    /// <summary>The part together with its mirror image across x = 0.</summary>
    public Part Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>The part seen from within, for rooms and for the inside of a lamp shade.</summary>
    public Part InsideOut() => With(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>Multiplies the vertex colours.</summary>
    public Part Tinted(Colour colour) => Tinted(_ => colour);

    /// <inheritdoc cref="Tinted(Colour)"/>
    public Part Tinted(Func<Vertex, Colour> colour) =>
        With(vertex => vertex with { Colour = vertex.Colour * colour(vertex) });

    public Part Mapped(Func<Vertex, Vector2> uv) => With(vertex => vertex with { Uv = uv(vertex) });

    /// <summary>Stretches the texture coordinates to span 0..1, so that a label covers the part exactly once.</summary>
    public Part MappedOnce()
    {
        var min = vertices.Select(vertex => vertex.Uv).Aggregate(Vector2.Min);
        var size = vertices.Select(vertex => vertex.Uv).Aggregate(Vector2.Max) - min;
        return Mapped(vertex => new Vector2((vertex.Uv.X - min.X) / size.X, (vertex.Uv.Y - min.Y) / size.Y));
    }

    public Part With(Func<Vertex, Vertex> change) => new([.. vertices.Select(change)], triangles);

    /// <summary>Keeps the triangles whose centre passes the test, and the vertices that these use.</summary>
    public Part Where(Func<Vector3, bool> keep)
    {
        List<int> kept = [];
        for (var i = 0; i < triangles.Length; i += 3)
        {
            ReadOnlySpan<int> corners = triangles.AsSpan(i, 3);
            var sum = vertices[corners[0]].Position + vertices[corners[1]].Position + vertices[corners[2]].Position;
            if (keep(sum / 3))
            {
                kept.AddRange(corners);
            }
        }

        return Compact(vertices, kept);
    }

    public Mesh ToMesh(string name) => ToMesh(name, [this]);

    /// <summary>Gathers parts into one mesh, with a sub-mesh for each.</summary>
    /// <param name="bindPoses">For a skinned mesh, whose parts must all be weighted: see <see cref="Mesh.BindPoses"/>.</param>
    public static Mesh ToMesh(string name, IEnumerable<Part> parts, Matrix4x4[]? bindPoses = null)
    {
        List<Vertex> all = [];
        List<int[]> subMeshes = [];
        foreach (var part in parts)
        {
            List<int> indices = [];
            part.AppendTo(all, indices);
            subMeshes.Add([.. indices]);
        }

        return new Mesh
        {
            Name = name,
            Positions = [.. all.Select(vertex => vertex.Position)],
            Normals = [.. all.Select(vertex => vertex.Normal)],
            Uvs = [.. all.Select(vertex => vertex.Uv)],
            Colours = [.. all.Select(vertex => vertex.Colour)],
            SubMeshes = [.. subMeshes],
            BoneWeights = bindPoses is null ? [] : [.. all.Select(vertex => vertex.Weight)],
            BindPoses = bindPoses ?? [],
        };
    }

    /// <summary>A part of just those vertices that the triangles use.</summary>
    internal static Part Compact(Vertex[] source, List<int> corners)
    {
        var places = new int[source.Length];
        Array.Fill(places, -1);
        List<Vertex> used = [];
        foreach (var corner in corners)
        {
            if (places[corner] < 0)
            {
                places[corner] = used.Count;
                used.Add(source[corner]);
            }
        }

        return new Part([.. used], [.. corners.Select(corner => places[corner])]);
    }

    private void AppendTo(List<Vertex> allVertices, List<int> indices)
    {
        var first = allVertices.Count;
        allVertices.AddRange(vertices);
        indices.AddRange(triangles.Select(index => first + index));
    }

    private Part Rewound() => new(vertices, [.. Enumerable.Reverse(triangles)]);
}
