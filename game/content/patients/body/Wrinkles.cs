/*
 * Turns each line of points into a narrow strip that follows the face. Furrow smooths the points,
 * snaps them onto Bust.Form and bends a flat grid along that path. Tilted normals and a darker
 * middle make the strip read as a groove, although it is lifted slightly off the skin.
 */
using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>Lines too fine to sculpt, laid on the face as thin strips that are lit like the sides of a furrow.</summary>
internal static class Wrinkles
{
    private const float HalfWidth = 2.6f;
    private const float Lift = 0.9f;

    /// <summary>Each runs from left to right or from top to bottom, in millimetres from the skull's middle.</summary>
    private static readonly Vector3[][] _lines =
    [
        [new(-58, 50, 80), new(-30, 58, 94), new(-8, 60, 99), new(10, 61, 99), new(32, 58, 94), new(56, 49, 80)],
        [new(-50, 67, 80), new(-24, 73, 94), new(0, 72, 98), new(26, 74, 94), new(54, 66, 78)],
        [new(-32, 85, 86), new(-10, 87, 93), new(16, 86, 92), new(42, 82, 80)],
        [new(-8, 48, 99), new(-6, 34, 100), new(-8, 20, 97)],
        [new(7, 46, 99), new(6, 34, 100), new(8, 22, 97)],
    ];

    public static Part Model() => Part.Join(_lines.Select(Furrow));

    private static Part Furrow(Vector3[] line)
    {
        Vector3[] path = [.. Curves.Through(line, steps: 4).Select(point => Bust.Form.Snap(Skeleton.Skull + point))];
        var last = path.Length - 1;
        // The grid's coordinates serve as indices: Uv.X picks the path point, and Uv.Y from 0 to 4
        // becomes -1 to 1 across the strip.
        return Part.Grid(last, 4, columns: last, rows: 4)
            .With(vertex => Lay((int)MathF.Round(vertex.Uv.X), across: vertex.Uv.Y / 2 - 1));

        Vertex Lay(int i, float across)
        {
            var outward = Bust.Form.Normal(path[i], step: 2);
            var side = Vector3.Cross(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)], outward).Normalised;
            // Fades the furrow from 1 halfway to 0 at both ends. Abs matters at i = last, where
            // the rounded sine can fall just below 0 and its root would be NaN.
            var depth = MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * i / last)));
            var point = path[i] + side * (across * HalfWidth) + outward * Lift;
            // The tilt is 0 at both edges and along the middle, so the edges are lit like the skin
            // beside them.
            var skin = Bust.Finish(
                new Vertex(point, (outward - side * (0.6f * depth * MathF.Sin(MathF.PI * across))).Normalised)
            );
            return skin with
            {
                Colour = Colour.Lerp(
                    skin.Colour,
                    Flesh.Crease,
                    0.42f * depth * (1 - MathF.Abs(across)) * (1 - MathF.Abs(across))
                ),
            };
        }
    }
}
