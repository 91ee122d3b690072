/*
 * Checks generated meshes by measuring them instead of comparing stored vertices. `_solids` pairs
 * a recipe with the volume geometry gives for it, and one theory runs through it by name. Sculpted
 * parts go through Sculpt, which turns a distance shape into triangles over a fixed region. The
 * other tests look at simplification, edge by edge, and at how bone weights are shared.
 */
using Engine.Modelling;

namespace Engine.Tests;

public sealed class PartTests
{
    private const float BallVolume = 4 * MathF.PI / 3;

    /// <summary>
    /// An L of area 3: a 2 by 1 foot with a 1 by 1 square on it. Extruded by 2 it holds 6.
    /// </summary>
    private static readonly Vector2[] _ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes are worked out by hand. Scaling by -2 doubles the placed box's 6 to 12 and also
    /// mirrors it, which tests the winding. The capsule is a ball plus a cylinder of length 3 - 2 =
    /// 1. The torus is 2π² · 2 · 1². The tube is 16.87 long, 12 of it straight. The egg's radii
    /// multiply to 1, so it matches the unit ball. Bevels and rounded corners take off little
    /// enough to stay inside the tolerance.
    /// </summary>
    private static readonly Dictionary<string, (Func<Part> Make, float Volume)> _solids = new()
    {
        ["box"] = (() => Part.Box(1, 2, 3), 6),
        ["rounded box"] = (() => Part.Box(2, 2, 2, bevel: 1, steps: 6), BallVolume),
        ["placed box"] = (() => Part.Box(1, 2, 3, bevel: 0.05f).Turned(10, 20, 30).At(4, 5, 6).Scaled(-2, 1, 1), 12),
        ["cylinder"] = (() => Part.Cylinder(1, 2, bevel: 0.05f), 2 * MathF.PI),
        ["sphere"] = (() => Part.Sphere(1, sides: 48), BallVolume),
        ["capsule"] = (() => Part.Capsule(1, 3, sides: 48), BallVolume + MathF.PI),
        ["torus"] = (() => Part.Torus(2, 1, sides: 48, wireSides: 32), 4 * MathF.PI * MathF.PI),
        ["bent tube"] = (
            () => Part.Tube(Curves.Rounded([new(0, 0, 0), new(9, 0, 0), new(9, 9, 0)], 3), 1, 32),
            16.87f * MathF.PI
        ),
        ["concave slab"] = (() => Part.Extrude(_ell, 2, bevel: 0.05f), 6),
        ["rounded slab"] = (() => Part.Extrude(Outline.Rectangle(2, 3, 0.2f), 1), 6),
        ["sculpted ball"] = (() => Sculpt(Shape.Ball(Vector3.Zero, 1)), BallVolume),
        ["simplified egg"] = (() => Sculpt(Shape.Egg(Vector3.Zero, new(1, 0.5f, 2))).Simplified(0.004f, 1), BallVolume),
        ["mirrored half balls"] = (() => Sculpt(HalfBall().Mirrored()), BallVolume),
    };

    public static TheoryData<string> Names => [.. _solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_faces_outward_and_holds_its_volume(string name)
    {
        var part = _solids[name].Make();
        (var netArea, float volume) = (Vector3.Zero, 0);
        foreach (var corners in part.Triangles.ToArray().Select(index => part.Vertices[index]).Chunk(3))
        {
            // Half the cross product is the triangle's area, pointing along its face.
            var area =
                Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position) / 2;
            netArea += area;
            // Signed volume of the tetrahedron from the origin to this triangle. Over a closed
            // surface the parts outside the solid cancel, so it does not matter where the origin
            // lies.
            volume += Vector3.Dot(corners[0].Position, area) / 3;
            Assert.All(corners, corner => Near.Equal(1, corner.Normal.Length));
            // The winding has to agree with the shading normals, or the face would be lit from the
            // wrong side.
            Assert.True(Vector3.Dot(area, corners[0].Normal + corners[1].Normal + corners[2].Normal) > 0);
        }

        // Area vectors of a closed surface add up to zero; a hole would leave its own area over.
        Near.Equal(0, netArea.Length, 1e-3f);
        // A ratio near +1 also proves the faces point outward, since inward ones give a negative
        // volume. Flat facets account for the 2 percent.
        Near.Equal(1, volume / _solids[name].Volume, 0.02f);
    }

    [Fact]
    public void Simplifying_keeps_a_sculpture_watertight_with_far_fewer_triangles()
    {
        Shape shape = new Sculpture()
            .Add(Shape.Block(Vector3.Zero, new Vector3(3, 1, 2), 0.2f))
            .Add(Shape.Limb(Vector3.Zero, Vector3.Up * 2, 0.5f, 0.2f), blend: 0.3f)
            .Carve(Shape.Ball(new Vector3(1, 0.5f, 0), 0.4f), blend: 0.2f);
        var fine = Sculpt(shape);
        var coarse = fine.Simplified(0.01f, longestEdge: 1);

        // Edges keep their direction, so one shared by two triangles that wind alike appears once
        // each way.
        var edges = coarse
            .Triangles.ToArray()
            .Chunk(3)
            .SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })
            .ToHashSet();
        // The set drops duplicates, so equal counts mean no directed edge is used twice. With the
        // check below, each edge then joins exactly two triangles.
        Assert.Equal(coarse.Triangles.Length, edges.Count);
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        Assert.All(coarse.Vertices.ToArray(), vertex => Near.Equal(0, shape.Distance(vertex.Position), 0.005f));
        Assert.True(coarse.Triangles.Length < fine.Triangles.Length / 4);
    }

    [Fact]
    public void A_joint_is_shared_between_its_bones()
    {
        (int, Shape)[] bones = [(3, Shape.Ball(Vector3.Left, 0.5f)), (7, Shape.Ball(Vector3.Right, 0.5f))];

        // The origin is 0.5 from both balls, hence equal shares. The centre of the right ball is
        // far nearer to bone 7 than the 0.2 passed in, so that bone takes it alone.
        Assert.Equal(new BoneWeight(3, 0.5f, 7, 0.5f), Skinning.Nearest(Vector3.Zero, 0.2f, bones));
        Assert.Equal(new BoneWeight(7), Skinning.Nearest(Vector3.Right, 0.2f, bones));
    }

    /// <summary>
    /// The region has to take in the whole shape; the half ball, for one, reaches 1.2 + 1 = 2.2.
    /// </summary>
    private static Part Sculpt(Shape shape) => shape.ToPart(Vector3.One * -2.51f, Vector3.One * 2.5f, 0.06f);

    /// <summary>
    /// Half a unit ball, cut at y = 0. Its near side is at x = 0.2, so the mirrored half stays
    /// apart from it and the two together hold one ball's volume.
    /// </summary>
    private static Sculpture HalfBall() =>
        new Sculpture().Add(Shape.Ball(Vector3.Right * 1.2f, 1)).Trim(Shape.Behind(Vector3.Zero, Vector3.Up), 0.1f);
}
