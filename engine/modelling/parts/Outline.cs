namespace Engine.Modelling;

/// <summary>Plane figures for lathes and extrusions. Closed ones run anticlockwise; angles are in degrees.</summary>
public static class Outline
{
    /// <summary>The bend beyond which a joint is shaded as a sharp edge.</summary>
    public const float Crease = 40;

    /// <summary>A regular polygon with a corner on +X; with many sides, a circle.</summary>
    public static Vector2[] Polygon(int sides, float radius) => Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    public static Vector2[] Rectangle(float width, float height, float cornerRadius = 0)
    {
        var (x, y) = (width / 2, height / 2);
        return Rounded([new(x, -y), new(x, y), new(-x, y), new(-x, -y)], cornerRadius, closed: true, steps: 5);
    }

    /// <summary>Points on a circle, both ends included.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => MathF.SinCos(float.Lerp(from, to, (float)step / steps) * Scalar.DegToRad))
                .Select(angle => centre + new Vector2(angle.Cos, angle.Sin) * radius),
        ];

    /// <inheritdoc cref="Curves.Rounded"/>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> points, float radius, bool closed = false, int steps = 3) =>
        Flatten(Curves.Rounded(Lift(points), radius, closed, steps));

    /// <inheritdoc cref="Curves.Through"/>
    public static Vector2[] Through(IReadOnlyList<Vector2> points, int steps = 6) =>
        Flatten(Curves.Through(Lift(points), steps));

    /// <summary>The points with their normals. A sharp one comes twice, and a closed outline ends where it began.</summary>
    internal static List<OutlineJoint> Joints(IReadOnlyList<Vector2> outline, bool closed, float crease)
    {
        var points = Flatten(Curves.WithoutRepeats(Lift(outline), closed));
        var count = points.Length;
        List<OutlineJoint> joints = [];
        float distance = 0;
        for (var i = 0; i < (closed ? count + 1 : count); i++)
        {
            var point = points[i % count];
            var before = Outward(closed || i > 0 ? i + count - 1 : i);
            var after = Outward(closed || i < count - 1 ? i : i - 1);
            var cosine = Vector2.Dot(before.Normalised, after.Normalised);
            var mitre = (before.Normalised + after.Normalised) / Math.Max(1 + cosine, 0.1f);
            distance += i > 0 ? before.Length : 0;

            // Weighing by length lets a long flat side stay flat beside a small bevel.
            var isSharp = cosine < MathF.Cos(crease * Scalar.DegToRad);
            Vector2[] normals = isSharp ? [before, after] : [before + after];
            joints.AddRange(normals.Select(normal => new OutlineJoint(point, normal.Normalised, mitre, distance)));
        }

        return closed && joints[0].Point == joints[1].Point ? joints[1..^1] : joints;

        Vector2 Outward(int side)
        {
            var run = points[(side + 1) % count] - points[side % count];
            return new Vector2(run.Y, -run.X);
        }
    }

    /// <summary>Cuts a closed outline into triangles by clipping its ears.</summary>
    internal static List<int> Triangulate(IReadOnlyList<Vector2> points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Count)];
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange([Corner(ear - 1), Corner(ear), Corner(ear + 1)]);
            left.RemoveAt(ear);
        }

        return triangles;

        int Corner(int place) => left[(place + left.Count) % left.Count];

        bool IsEar(int place)
        {
            var (a, b, c) = (Corner(place - 1), Corner(place), Corner(place + 1));
            return Turn(a, b, c) > 0
                && !left.Any(p =>
                    p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                );
        }

        float Turn(int a, int b, int c)
        {
            var (ab, ac) = (points[b] - points[a], points[c] - points[a]);
            return ab.X * ac.Y - ab.Y * ac.X;
        }
    }

    private static Vector3[] Lift(IEnumerable<Vector2> points) => [.. points.Select(p => new Vector3(p.X, p.Y, 0))];

    private static Vector2[] Flatten(IEnumerable<Vector3> points) => [.. points.Select(p => new Vector2(p.X, p.Y))];
}

/// <param name="Mitre">The move of the point that shifts both of its sides outward by one unit.</param>
/// <param name="Distance">The length of the outline up to the point.</param>
internal readonly record struct OutlineJoint(Vector2 Point, Vector2 Normal, Vector2 Mitre, float Distance);
