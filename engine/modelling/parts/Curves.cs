/*
 * Turns a few control points into denser point lists that tubes can follow. Smoothing and corner
 * rounding both evaluate Bend, a quadratic Bézier curve, at evenly spaced parameters. Outline
 * lifts its plane points to z = 0 to reuse the same rounding, smoothing and repeat removal, while
 * the coil here borrows Outline's arc. Nothing is shared between calls, and the input lists are
 * only read.
 */
namespace Engine.Modelling;

/// <summary>Paths for tubes: hanging cables, bent pipes and coils.</summary>
public static class Curves
{
    /// <summary>A smooth curve through every point, with <paramref name="steps"/> pieces between neighbours.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int steps = 6) =>
        [
            .. Enumerable
                .Range(0, (points.Count - 1) * steps + 1)
                .Select(step =>
                {
                    // The final step gives i = points.Count - 1 and t = 0, which lands exactly on
                    // the last point; Point clamps the neighbours beyond either end.
                    var i = step / steps;
                    var t = (float)(step % steps) / steps;
                    // A sixth of the chord between a point's two neighbours gives both pieces that
                    // meet there the same tangent, so the joint has no kink.
                    var leaving = Point(i) + (Point(i + 1) - Point(i - 1)) / 6;
                    var arriving = Point(i + 1) - (Point(i + 2) - Point(i)) / 6;
                    return Vector3.Lerp(
                        Bend(Point(i), leaving, arriving, t),
                        Bend(leaving, arriving, Point(i + 1), t),
                        t
                    );

                    Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
                }),
        ];

    /// <summary>Rounds each corner, from <paramref name="radius"/> before it to as far after it.</summary>
    public static Vector3[] Rounded(IReadOnlyList<Vector3> points, float radius, bool closed = false, int steps = 4)
    {
        List<Vector3> rounded = [];
        for (var i = 0; i < points.Count; i++)
        {
            var corner = points[i];
            if (!closed && (i == 0 || i == points.Count - 1))
            {
                rounded.Add(corner);
                continue;
            }

            var back = points[(i + points.Count - 1) % points.Count] - corner;
            var ahead = points[(i + 1) % points.Count] - corner;
            // Half the shorter side is the limit, so arcs of adjacent corners meet at most midway:
            // radius 3 with sides of 4 and 10 gives 2.
            var reach = Math.Min(radius, Math.Min(back.Length, ahead.Length) / 2);
            for (var step = 0; step <= steps; step++)
            {
                rounded.Add(
                    corner + Bend(back.Normalised, Vector3.Zero, ahead.Normalised, (float)step / steps) * reach
                );
            }
        }

        // With a radius of 0, a corner's steps + 1 points coincide and collapse into one here.
        return WithoutRepeats(rounded, closed);
    }

    /// <summary>A coil that rises from y = 0 about the Y axis.</summary>
    public static Vector3[] Helix(float radius, float height, int turns, int stepsPerTurn = 10) =>
        [
            .. Outline
                .Arc(Vector2.Zero, radius, 0, 360 * turns, turns * stepsPerTurn)
                .Select((point, step) => new Vector3(point.X, height * step / (turns * stepsPerTurn), point.Y)),
        ];

    /// <summary>The length of the path up to each of its points.</summary>
    internal static float[] Distances(IReadOnlyList<Vector3> path)
    {
        // The first entry stays 0 and the last is the whole length, by which Tube divides to get
        // shares.
        var distances = new float[path.Count];
        for (var i = 1; i < path.Count; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        }

        return distances;
    }

    internal static Vector3[] WithoutRepeats(IReadOnlyList<Vector3> path, bool closed)
    {
        Vector3[] distinct = [.. path.Where((point, i) => i == 0 || Differ(point, path[i - 1]))];
        // The closing side is implied, so a last point that meets the first would add a side
        // without direction.
        return closed && !Differ(distinct[0], distinct[^1]) ? distinct[..^1] : distinct;

        static bool Differ(Vector3 a, Vector3 b) => Vector3.Distance(a, b) > 2e-5f;
    }

    private static Vector3 Bend(Vector3 from, Vector3 corner, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t);
}
