using static StbTrueTypeSharp.StbTrueType;

namespace Engine;

/// <summary>A glyph's measures in ems, from the pen on the baseline with y up.</summary>
/// <param name="Index">The glyph's number in its font; 0 is the box that stands in for a missing character.</param>
/// <param name="Ink">The box round the outline; empty for a space.</param>
public readonly record struct Glyph(int Index, float Advance, Rect Ink);

public enum FontStyle
{
    Normal,
    Bold,
}

/// <summary>An outline font. Measuring text is cheap; glyphs are rasterised only once something draws them.</summary>
public sealed unsafe class Font
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.35f;

    /// <summary>From the baseline to the top of the em square, in ems.</summary>
    public const float Ascent = 0.88f;

    private static readonly Lazy<Font> _embedded = new(() => new Font(ReadResource("NotoSansSC-Subset.otf")));

    private readonly stbtt_fontinfo _face;
    private readonly float _emsPerUnit;
    private readonly Dictionary<char, Glyph> _glyphs = [];

    private Font(byte[] file)
    {
        _face = CreateFont(file, 0);
        _emsPerUnit = stbtt_ScaleForMappingEmToPixels(_face, 1);
        Atlas = new GlyphAtlas(this);
    }

    /// <summary>The embedded font: ASCII, the 3,755 common Chinese characters, punctuation and a few symbols.</summary>
    public static Font Default => _embedded.Value;

    internal GlyphAtlas Atlas { get; }

    public bool HasGlyph(char character) => GetGlyph(character).Index != 0;

    public Glyph GetGlyph(char character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
        {
            _glyphs[character] = glyph = Measure(stbtt_FindGlyphIndex(_face, character));
        }
        return glyph;
    }

    /// <summary>
    /// Has the glyphs of a text rasterised ahead of need, a few in each drawn frame, so that showing it later
    /// does not hitch.
    /// </summary>
    public void Prepare(string characters) => Atlas.Prepare(characters);

    /// <summary>Draws a glyph's coverage, rows from the top, leaving at least a margin of empty pixels round it.</summary>
    /// <param name="alignment">The bitmap's width and height are made multiples of this.</param>
    internal GlyphBitmap Rasterise(Glyph glyph, int pixelsPerEm, int margin, int alignment)
    {
        var scale = _emsPerUnit * pixelsPerEm;
        int left,
            top,
            right,
            bottom;
        stbtt_GetGlyphBitmapBox(_face, glyph.Index, scale, scale, &left, &top, &right, &bottom);
        int Padded(int length) => (length + 2 * margin + alignment - 1) / alignment * alignment;
        var (width, height) = (Padded(right - left), Padded(bottom - top));
        var coverage = new byte[width * height];
        fixed (byte* inkCorner = &coverage[margin * width + margin])
        {
            stbtt_MakeGlyphBitmap(_face, inkCorner, right - left, bottom - top, width, scale, scale, glyph.Index);
        }
        float em = pixelsPerEm;
        var area = new Rect((left - margin) / em, (margin - top - height) / em, width / em, height / em);
        return new GlyphBitmap(coverage, width, height, area);
    }

    private Glyph Measure(int index)
    {
        int advance,
            bearing,
            left = 0,
            bottom = 0,
            right = 0,
            top = 0;
        stbtt_GetGlyphHMetrics(_face, index, &advance, &bearing);
        _ = stbtt_GetGlyphBox(_face, index, &left, &bottom, &right, &top);
        var scale = _emsPerUnit;
        var ink = new Rect(left * scale, bottom * scale, (right - left) * scale, (top - bottom) * scale);
        return new Glyph(index, advance * scale, ink);
    }

    private static byte[] ReadResource(string name)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(name)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}

/// <param name="Area">What the bitmap covers, in ems from the pen.</param>
internal readonly record struct GlyphBitmap(byte[] Coverage, int Width, int Height, Rect Area);
