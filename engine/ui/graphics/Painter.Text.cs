namespace Engine;

/// <param name="Size">The height of a Chinese character.</param>
internal readonly record struct TextLook(float Size, Colour Colour, Alignment Alignment, FontStyle Style)
{
    public float LineSpacing { get; init; } = 1;

    public Colour Shadow { get; init; }
}

internal partial struct Painter
{
    /// <summary>What bold adds on each side of a stroke, in ems.</summary>
    private const float BoldGrowth = 0.017f;

    /// <summary>In ems.</summary>
    private const float ShadowDrop = 0.05f;

    private const float FieldPerEm = QuadStyle.FieldPerTexel * GlyphAtlas.TexelsPerEm;

    public readonly void Write(TextLayout text, Rect area, in TextLook look)
    {
        if (look.Shadow.A > 0)
        {
            // Read as plain opacity, a distance field is a blurred copy of its glyph.
            var lowered = area with
            {
                Y = area.Y - ShadowDrop * look.Size,
            };
            Write(text, lowered, look, new QuadStyle(null), look.Shadow with { A = look.Shadow.A * look.Colour.A });
        }
        var growth = look.Style == FontStyle.Bold ? BoldGrowth * FieldPerEm : 0;
        Write(text, area, look, new QuadStyle(null, IsDistanceField: true) { Growth = growth }, look.Colour);
    }

    private readonly void Write(TextLayout text, Rect area, in TextLook look, QuadStyle style, Colour colour)
    {
        var (font, size, place) = (Font.Default, look.Size, look.Alignment.ToPoint());
        var top = area.YMax - (area.Height - text.GetHeight(look.LineSpacing) * size) * (1 - place.Y);

        // Going through the text once for each page of the atlas makes one batch a page, not one a glyph.
        for (var page = 0; page == 0 || page < font.Atlas.Pages.Count; page++)
        {
            var pen = new Vector2(0, top - Font.Ascent * size);
            foreach (var line in text.Lines)
            {
                pen.X = area.X + (area.Width - line.Width * size) * place.X;
                foreach (var character in text.Text.AsSpan(line.Start, line.Length))
                {
                    var glyph = font.GetGlyph(character);
                    if (glyph.Ink.Width > 0 && font.Atlas[glyph] is var entry && entry.Page == font.Atlas.Pages[page])
                    {
                        var quad = new Rect(pen + entry.Area.Min * size, entry.Area.Size * size);
                        Fill(style with { Texture = entry.Page }, quad, entry.Uv, colour);
                    }
                    pen.X += (glyph.Advance + text.Tracking) * size;
                }
                pen.Y -= Font.LineHeight * look.LineSpacing * size;
            }
        }
    }
}
