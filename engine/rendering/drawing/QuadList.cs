using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A corner of a quad. Its colour is sRGB and multiplies the texture.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Colour32 Colour);

/// <summary>What the quads of one batch share.</summary>
/// <param name="Texture">Null draws plain colour.</param>
/// <param name="IsDistanceField">The texture's alpha is a distance, with the shape's edge at one half.</param>
public readonly record struct QuadStyle(Texture? Texture, bool IsDistanceField = false)
{
    /// <summary>How much the alpha of a distance field rises over one texel.</summary>
    public const float FieldPerTexel = 0.5f / DistanceField.Spread;

    /// <summary>From the quads' own space to the world, or to screen pixels in the overlay.</summary>
    public Matrix4x4 Matrix { get; init; } = Matrix4x4.Identity;

    /// <summary>Multiplies the light of quads in the world. Above about 1 they bloom.</summary>
    public float Intensity { get; init; } = 1;

    /// <summary>Fattens the shape of a distance field, by lowering its edge this far below one half.</summary>
    public float Growth { get; init; }

    public bool IsAdditive { get; init; }

    /// <summary>Sends overlay quads into a texture, in its pixels, rather than to the screen.</summary>
    public RenderTexture? Target { get; init; }
}

/// <summary>A run of quads that can be drawn at once.</summary>
public readonly record struct QuadBatch(QuadStyle Style, int FirstQuad, int QuadCount);

/// <summary>Unlit, two-sided, blended quads. Neighbours of one style share a batch.</summary>
public sealed class QuadList
{
    public const int Corners = 4;

    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadBatch> _batches = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<QuadVertex> CornersOf(in QuadBatch batch) =>
        Vertices.Slice(batch.FirstQuad * Corners, batch.QuadCount * Corners);

    /// <summary>Adds a rectangle in the plane z = 0 that shows the part <paramref name="uv"/> of the texture.</summary>
    public void Add(in QuadStyle style, Rect area, Rect uv, Colour32 colour) =>
        Add(
            style,
            [
                new(new Vector3(area.XMin, area.YMin, 0), new Vector2(uv.XMin, uv.YMin), colour),
                new(new Vector3(area.XMin, area.YMax, 0), new Vector2(uv.XMin, uv.YMax), colour),
                new(new Vector3(area.XMax, area.YMax, 0), new Vector2(uv.XMax, uv.YMax), colour),
                new(new Vector3(area.XMax, area.YMin, 0), new Vector2(uv.XMax, uv.YMin), colour),
            ]
        );

    /// <summary>Adds any number of quads, each as four corners in order around it.</summary>
    public void Add(in QuadStyle style, ReadOnlySpan<QuadVertex> corners)
    {
        var count = corners.Length / Corners;
        if (_batches is [.., var last] && last.Style == style)
        {
            _batches[^1] = last with { QuadCount = last.QuadCount + count };
        }
        else if (count > 0)
        {
            _batches.Add(new QuadBatch(style, _vertices.Count / Corners, count));
        }
        _vertices.AddRange(corners[..(count * Corners)]);
    }

    /// <summary>Adds all the quads of another list.</summary>
    public void Add(QuadList other)
    {
        foreach (var batch in other.Batches)
        {
            Add(batch.Style, other.CornersOf(batch));
        }
    }

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }
}
