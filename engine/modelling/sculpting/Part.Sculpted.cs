namespace Engine.Modelling;

public sealed partial class Part
{
    /// <summary>Drops triangles from a sculpted part where it is flat enough to do without them.</summary>
    /// <param name="tolerance">Roughly how far the surface may move, in metres.</param>
    public Part Simplified(float tolerance, float longestEdge = 0.05f) =>
        new Simplifier(this, tolerance, longestEdge).Run();

    /// <summary>Bakes occlusion into the vertex colours: creases of the shape fade towards <paramref name="shade"/>.</summary>
    /// <param name="reach">How far away a surface still shades another, in metres.</param>
    public Part Occluded(Shape shape, float reach, Colour shade) =>
        WithInParallel(vertex =>
            vertex with
            {
                Colour = vertex.Colour * Colour.Lerp(shade, Colour.White, shape.Openness(vertex, reach)),
            }
        );

    /// <summary>Fixes the whole part to one bone.</summary>
    public Part Weighted(int bone) => With(vertex => vertex with { Weight = Skinning.Blend((bone, 1)) });

    /// <summary>Gives each vertex to the bones whose flesh is nearest.</summary>
    /// <param name="softness">The difference in distance, in metres, over which one bone hands over to the next.</param>
    public Part Weighted(float softness, params IReadOnlyList<(int Bone, Shape Flesh)> bones) =>
        WithInParallel(vertex => vertex with { Weight = Skinning.Nearest(vertex.Position, softness, bones) });

    /// <summary><see cref="With"/> for costly changes, which must be safe to run on several threads.</summary>
    public Part WithInParallel(Func<Vertex, Vertex> change)
    {
        var changed = new Vertex[vertices.Length];
        Parallel.For(0, changed.Length, i => changed[i] = change(vertices[i]));
        return new Part(changed, triangles);
    }
}
