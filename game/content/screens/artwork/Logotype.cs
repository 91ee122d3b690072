using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>The game's name, lettered stroke by stroke as a worn stencil, with a capsule for the dot of 丸.</summary>
internal static class Logotype
{
    /// <summary>The picture's width over its height.</summary>
    public const int Aspect = 4;

    private const int Height = 256;

    // Each character is drawn on a grid from 0 to 100 with y up, inside a square cell.
    private const float Cell = 120;
    private const float Margin = (Cell - 100) / 2;
    private const float StrokeWidth = 12;
    private const float BridgeWidth = 1.8f;
    private const float BendRadius = 60;

    /// <summary>The strokes as x, y pairs. A later stroke cuts a bridge through the earlier ones that it meets.</summary>
    // csharpier-ignore
    private static readonly float[][][] _characters =
    [
        [ // 药
            [29, 98, 29, 77], [71, 98, 71, 77], [3, 87, 97, 87],
            [23, 66, 7, 46, 26, 46], [39, 57, 11, 25, 40, 25], [5, 3, 42, 7],
            [60, 57, 93, 57, 93, 3, 72, 3], [63, 66, 52, 44], [60, 33, 71, 21],
        ],
        [ // 丸
            [7, 76, 71, 76, 71, 3, 96, 3, 96, 22], [37, 98, 37, 33, 5, 3],
        ],
        [ // 对
            [8, 59, 43, 13], [5, 83, 41, 83, 36, 38, 4, 4],
            [55, 73, 98, 73], [83, 98, 83, 3, 63, 3], [55, 51, 64, 32],
        ],
        [ // 决
            [4, 89, 15, 69], [3, 7, 17, 41],
            [37, 79, 85, 79, 85, 46], [31, 46, 97, 46], [61, 36, 73, 16, 97, 3], [59, 98, 59, 28, 29, 3],
        ],
    ];

    private static readonly Background<Texture> _picture = new(PaintName);

    /// <summary>Waits for the picture if it is still being painted.</summary>
    public static Texture Picture => _picture.Value;

    /// <summary>Starts painting in the background.</summary>
    public static void Prepare() => _picture.Start();

    /// <summary>The capsule alone, on a dark tile.</summary>
    public static Texture PaintIcon()
    {
        var icon = new TextureBuilder(64).Fill(Stencil.Box(0.5f, 0.5f, 1, 1, 0.2f), Inks.Print);
        return PaintCapsule(icon, figure => figure.Turned(45).At(0.5f, 0.5f), length: 0.88f, width: 0.38f)
            .ToTexture("Icon");
    }

    private static Texture PaintName()
    {
        var cells = _characters.AsParallel().AsOrdered().Select(Letter).ToArray();
        var dot = OnCell(33, 43);
        PaintCapsule(cells[1], figure => figure.Turned(-33).At(dot.X, dot.Y), length: 0.5f, width: 0.17f);
        return new TextureBuilder(Aspect * Height, Height)
            .Paint(uv => cells[(int)(uv.X * Aspect)][uv with { X = uv.X * Aspect }])
            .ToTexture("Logotype", TextureWrap.Clamp);
    }

    private static TextureBuilder Letter(float[][] strokes, int place)
    {
        const float Width = StrokeWidth / Cell;
        const float Cleared = (StrokeWidth + 2 * BridgeWidth) / Cell;
        var cell = new TextureBuilder(Height, Inks.Bone.WithAlpha(0));
        foreach (var stroke in strokes)
        {
            var path = Bent([.. stroke.Chunk(2).Select(pair => OnCell(pair[0], pair[1]))]);
            var pieces = path.Zip(path.Skip(1)).ToList();
            pieces.ForEach(piece =>
                cell.Stroke(
                    piece.First,
                    piece.Second,
                    Cleared,
                    (distance, under) => Erased(under, distance - Cleared / 2)
                )
            );
            pieces.ForEach(piece => cell.Stroke(piece.First, piece.Second, Width, Inks.Bone));
        }

        return cell.Paint(
            (uv, paint) =>
                paint.A > 0 ? paint.WithAlpha(paint.A * Stationery.Paintwork((uv + Vector2.Right * place) / 2)) : paint
        );
    }

    /// <summary>Turns the slight bends of a stroke into sweeps, and leaves its corners.</summary>
    private static List<Vector2> Bent(Vector2[] points)
    {
        List<Vector2> path = [points[0]];
        for (var index = 1; index < points.Length - 1; index++)
        {
            var (before, corner, after) = (points[index - 1], points[index], points[index + 1]);
            var isSlight = Vector2.Dot((corner - before).Normalised, (after - corner).Normalised) > 0.5f;
            path.AddRange(
                isSlight ? Outline.Rounded([before, corner, after], BendRadius / Cell, steps: 6)[1..^1] : [corner]
            );
        }

        return [.. path, points[^1]];
    }

    private static TextureBuilder PaintCapsule(
        TextureBuilder canvas,
        Func<Stencil, Stencil> place,
        float length,
        float width
    )
    {
        var capsule = Stencil.Box(0, 0, length, width, width / 2);
        var gleam = Stencil.Line(
            width * 0.13f,
            new(-length * 0.32f, width * 0.22f),
            new(-length * 0.1f, width * 0.22f)
        );
        return canvas
            .Fill(place(capsule.Grown(BridgeWidth / Cell)), Inks.Night)
            .Fill(place(capsule & Stencil.Box(-0.505f, 0, 1, 1)), Inks.Red)
            .Fill(place(capsule & Stencil.Box(0.505f, 0, 1, 1)), Colour.White)
            .Fill(place(gleam), Inks.Bone);
    }

    private static Colour Erased(Colour colour, float distance) =>
        colour.WithAlpha(Math.Min(colour.A, Scalar.Clamp01(0.5f + distance * Height)));

    private static Vector2 OnCell(float x, float y) => new Vector2(x + Margin, y + Margin) / Cell;
}
