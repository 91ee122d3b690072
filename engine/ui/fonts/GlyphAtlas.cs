/*
 * Rasterises a glyph the first time it is looked up and keeps its entry from then on, so later
 * lookups are one dictionary read. A lookup that misses runs the glyph through the font's
 * rasteriser and the distance field, then copies the result into space reserved on the last page.
 * Characters queued ahead take the same path, a few per call, so whichever comes first, drawing or
 * preparing, does the work.
 */
namespace Engine;

/// <summary>Distance fields of the glyphs drawn so far, packed in shelves on as many textures as they need.</summary>
internal sealed class GlyphAtlas(Font font)
{
    public const int TexelsPerEm = 64;

    private const int PageSize = 1024;
    private const int PreparedPerFrame = 4;

    private readonly Dictionary<int, Entry> _entries = [];
    private readonly Queue<char> _wanted = new();
    private readonly HashSet<char> _everWanted = [];
    private Vector2Int _cursor;
    private int _shelfHeight;

    /// <param name="Area">Where the quad goes, in ems from the pen.</param>
    public readonly record struct Entry(Texture Page, Rect Area, Rect Uv);

    public List<Texture> Pages { get; } = [];

    public Entry this[Glyph glyph] =>
        _entries.TryGetValue(glyph.Index, out var entry) ? entry : _entries[glyph.Index] = Add(glyph);

    /// <summary>
    /// The set's Add returns false for a repeat, so a character is queued at most once, however
    /// often it is asked for.
    /// </summary>
    public void Prepare(string characters)
    {
        foreach (var character in characters.Where(_everWanted.Add))
        {
            _wanted.Enqueue(character);
        }
    }

    /// <summary>Rasterises one frame's share of what was asked for ahead.</summary>
    public void PrepareSome()
    {
        // Counts new entries, not characters: glyphs already present are dequeued without using up
        // the share.
        var enough = _entries.Count + PreparedPerFrame;
        while (_entries.Count < enough && _wanted.TryDequeue(out var character))
        {
            _ = this[font.GetGlyph(character)];
        }
    }

    private Entry Add(Glyph glyph)
    {
        const int Oversampling = DistanceField.Oversampling;
        // Ink one em square gives 192 + 2 × 24 = 240 pixels, hence 80 texels a side.
        var bitmap = font.Rasterise(
            glyph,
            TexelsPerEm * Oversampling,
            DistanceField.Spread * Oversampling,
            Oversampling
        );
        var field = DistanceField.From(bitmap);
        var (width, height) = (bitmap.Width / Oversampling, bitmap.Height / Oversampling);
        var corner = Reserve(width, height);
        // Read only after Reserve, which may have added a page.
        var page = Pages[^1];
        for (var row = 0; row < height; row++)
        {
            // The field's rows run from the top and the page's from the bottom, so they are
            // flipped.
            var texels = page.Pixels.AsSpan((corner.Y + height - 1 - row) * PageSize + corner.X, width);
            for (var x = 0; x < width; x++)
            {
                texels[x].A = field[row * width + x];
            }
        }
        page.MarkChanged();
        return new Entry(
            page,
            bitmap.Area,
            new Rect((Vector2)corner / PageSize, new Vector2(width, height) / PageSize)
        );
    }

    /// <summary>Finds room on the last page, starting a shelf or a page if need be.</summary>
    private Vector2Int Reserve(int width, int height)
    {
        if (_cursor.X + width > PageSize)
        {
            (_cursor, _shelfHeight) = (new Vector2Int(0, _cursor.Y + _shelfHeight), 0);
        }
        if (Pages.Count == 0 || _cursor.Y + height > PageSize)
        {
            var page = new Texture(PageSize, PageSize) { Name = "Glyphs" };
            // White throughout, because Add writes only alpha.
            Array.Fill(page.Pixels, Colour.White with { A = 0 });
            Pages.Add(page);
            (_cursor, _shelfHeight) = (default, 0);
        }
        var corner = _cursor;
        _cursor.X += width;
        // The tallest glyph so far decides where the next shelf starts.
        _shelfHeight = Math.Max(_shelfHeight, height);
        return corner;
    }
}
