using System.Buffers;

namespace Engine;

/// <summary>
/// Turns an oversized coverage bitmap into a signed distance field. The rasteriser's own field cannot read the
/// font's cubic outlines.
/// </summary>
internal static class DistanceField
{
    /// <summary>Bitmap pixels to a texel, each way. Odd, so that a texel's centre is a pixel's centre.</summary>
    public const int Oversampling = 3;

    /// <summary>How far the field reaches on either side of the outline, in texels.</summary>
    public const int Spread = 8;

    private const int Reach = Spread * Oversampling;

    /// <summary>Texels with rows from the top: 0 far outside, one half on the outline, 255 deep inside.</summary>
    public static byte[] From(GlyphBitmap bitmap)
    {
        var (coverage, width, height, _) = bitmap;
        var nearest = ArrayPool<Edge>.Shared.Rent(coverage.Length);
        FindEdgesInColumns(coverage, width, nearest);

        var field = new byte[width / Oversampling * (height / Oversampling)];
        var texel = 0;
        for (var y = Oversampling / 2; y < height; y += Oversampling)
        {
            var row = nearest.AsSpan(y * width, width);
            for (var x = Oversampling / 2; x < width; x += Oversampling)
            {
                var side = coverage[y * width + x] > byte.MaxValue / 2 ? 1 : -1;
                var depth = side * DistanceToOutline(row, x, side) / Reach;
                field[texel++] = (byte)MathF.Round((0.5f + 0.5f * depth) * byte.MaxValue);
            }
        }
        ArrayPool<Edge>.Shared.Return(nearest);
        return field;
    }

    /// <summary>Notes for each pixel the nearest pixel of its column that the outline crosses or touches.</summary>
    private static void FindEdgesInColumns(byte[] coverage, int width, Edge[] nearest)
    {
        nearest.AsSpan(0, coverage.Length).Fill(new Edge { Rows = Reach + 1 });
        for (var i = width; i < coverage.Length - width; i++)
        {
            var value = coverage[i];
            var isEdge =
                value == byte.MaxValue
                    ? coverage[i - 1] == 0
                        || coverage[i + 1] == 0
                        || coverage[i - width] == 0
                        || coverage[i + width] == 0
                    : value != 0;
            nearest[i] = isEdge ? new Edge { Depth = value / 255f - 0.5f } : nearest[i - width];
            nearest[i].Rows += isEdge ? 0 : 1;
        }
        for (var i = coverage.Length - width - 1; i >= 0; i--)
        {
            if (nearest[i + width].Rows + 1 < nearest[i].Rows)
            {
                nearest[i] = nearest[i + width];
                nearest[i].Rows++;
            }
        }
    }

    /// <param name="side">1 inside the glyph, −1 outside.</param>
    private static float DistanceToOutline(ReadOnlySpan<Edge> row, int x, int side)
    {
        float best = Reach;
        // Columns in the order 0, −1, 1, −2, 2…, until they are further off than the best so far.
        for (var across = 0; Math.Abs(across) < best + 0.5f; across = across < 0 ? -across : -across - 1)
        {
            if ((uint)(x + across) < row.Length && row[x + across] is var edge && edge.Rows < best + 0.5f)
            {
                best = Math.Min(best, MathF.Sqrt(across * across + edge.Rows * edge.Rows) + side * edge.Depth);
            }
        }
        return best;
    }

    private struct Edge
    {
        public int Rows;

        /// <summary>How far inside the outline the edge pixel's centre lies, judged by its coverage.</summary>
        public float Depth;
    }
}
