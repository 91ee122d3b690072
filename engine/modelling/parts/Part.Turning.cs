namespace Engine.Modelling;

public sealed partial class Part
{
    private const int DefaultSides = 24;

    /// <summary>
    /// Spins a profile of (radius, height) points about the Y axis. The profile runs up the outside, and on down the
    /// inside of a hollow thing. Seen from -Z, u runs right with its seam at the back and v follows the profile.
    /// </summary>
    /// <param name="crease">Joints that bend by more than this many degrees stay sharp.</param>
    public static Part Lathe(IReadOnlyList<Vector2> profile, int sides = DefaultSides, float crease = Outline.Crease)
    {
        var joints = Outline.Joints(profile, closed: false, crease);
        var girth = MathF.Tau * profile.Max(point => point.X);
        return Lattice(
            sides,
            joints.Count - 1,
            (side, row) =>
            {
                var (point, normal, _, distance) = joints[row];
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
                return new Vertex(
                    new Vector3(-sin * point.X, point.Y, cos * point.X),
                    new Vector3(-sin * normal.X, normal.Y, cos * normal.X),
                    new Vector2(girth * side / sides, distance)
                );
            }
        );
    }

    /// <summary>A closed cylinder about the origin, along Y.</summary>
    public static Part Cylinder(float radius, float height, float bevel = 0, int sides = DefaultSides)
    {
        var top = height / 2;
        return Lathe(Outline.Rounded([new(0, -top), new(radius, -top), new(radius, top), new(0, top)], bevel), sides);
    }

    /// <summary>A closed cylinder between two points.</summary>
    public static Part Rod(Vector3 from, Vector3 to, float radius, int sides = 10) => Tube([from, to], radius, sides);

    public static Part Sphere(float radius, int sides = DefaultSides) => Capsule(radius, 2 * radius, sides);

    /// <summary>A capsule about the origin, along Y. Its <paramref name="height"/> includes both caps.</summary>
    public static Part Capsule(float radius, float height, int sides = DefaultSides)
    {
        var steps = Math.Max(2, sides / 4);
        var cap = new Vector2(0, height / 2 - radius);
        Vector2[] profile = [.. Outline.Arc(-cap, radius, -90, 0, steps), .. Outline.Arc(cap, radius, 0, 90, steps)];
        return Lathe(profile, sides)
            .With(vertex =>
                vertex with
                {
                    Normal = (vertex.Position - Vector3.Up * Math.Clamp(vertex.Position.Y, -cap.Y, cap.Y)) / radius,
                }
            );
    }

    /// <summary>A ring that lies flat about the Y axis.</summary>
    public static Part Torus(float radius, float wireRadius, int sides = DefaultSides, int wireSides = 8) =>
        Lathe(Outline.Arc(new Vector2(radius, 0), wireRadius, -180, 180, wireSides), sides, crease: 180);

    /// <summary>A closed pipe along a path; see <see cref="Curves"/> for smooth and bent paths.</summary>
    public static Part Tube(IReadOnlyList<Vector3> path, float radius, int sides = 10) =>
        Tube(path, _ => radius, sides);

    /// <summary>A closed pipe whose radius depends on the share of the path covered, 0..1.</summary>
    public static Part Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 10)
    {
        var along = Curves.Distances(path);
        var circle = Outline.Polygon(sides, 1);
        var rings = new Vector3[path.Count][];
        var across = MathF.Abs(Heading(0).X) < 0.9f ? Vector3.Right : Vector3.Forward;
        for (var i = 0; i < path.Count; i++)
        {
            // Carrying the last ring's axis forward keeps the pipe from twisting.
            var side = Vector3.Cross(across, Heading(i)).Normalised;
            across = Vector3.Cross(Heading(i), side);
            var size = radius(along[i] / along[^1]);
            rings[i] = [.. circle.Select(point => path[i] + (across * point.X + side * point.Y) * size)];
        }

        return Join(Loft(rings), Cap(rings[0], -Heading(0)), Cap(rings[^1], Heading(path.Count - 1)));

        Vector3 Heading(int i) =>
            (
                (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Normalised
                + (path[i] - path[Math.Max(i - 1, 0)]).Normalised
            ).Normalised;

        Part Cap(Vector3[] ring, Vector3 normal) =>
            Facing([.. ring.Select(point => new Vertex(point, normal))], Outline.Triangulate(circle));
    }
}
