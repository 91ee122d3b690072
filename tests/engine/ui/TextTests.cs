/*
 * Checks how text is broken, measured, rasterised and drawn. The first tests read Lines, Overflows
 * and ContentSize, which need no drawn frame; the later ones count or measure the quads that Draw
 * collects. Glyph tests go through Font.Default and its atlas, whose pages are state shared with
 * whatever else uses that font, so they compare page versions before and after instead of
 * expecting fixed values.
 */
namespace Engine.Tests;

public sealed class TextTests : InterfaceTest
{
    /// <summary>
    /// At size 10 a width of 40 holds four full-width characters. Closing marks may not start a
    /// line, so they pull the character before them down; an opening bracket may not end one, and a
    /// minus stays with its number. Spaces at a break are dropped, a run without breaks is split
    /// where it must be, and a final newline leaves an empty last line.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。”五", "一二三|四。”五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三 −125", "一二三|−125")]
    [InlineData("one two three", "one two|three")]
    [InlineData("0123456789", "0123456|789")]
    [InlineData("一\n\n二\r\n", "一||二|")]
    public void Lines_break_where_a_reader_expects(string value, string lines)
    {
        var text = Put(new Text { Value = value, Size = 10 }, Canvas, new Rect(0, 0, 40, 100));

        Assert.Equal(lines, string.Join('|', text.Lines));
    }

    /// <summary>
    /// Four characters of size 30 fill the width of 120 exactly. A fifth either wraps onto a second
    /// line, too tall for 30, or runs past the side.
    /// </summary>
    [Theory]
    [InlineData("一二三四", true, false)]
    [InlineData("一二三四五", true, true)]
    [InlineData("一二三四五", false, true)]
    public void A_text_tells_when_it_overflows(string value, bool wraps, bool overflows) =>
        Assert.Equal(
            overflows,
            Put(
                new Text
                {
                    Value = value,
                    Size = 30,
                    Wraps = wraps,
                },
                Canvas,
                new Rect(0, 0, 120, 30)
            ).Overflows
        );

    [Fact]
    public void Tracking_parts_characters_but_adds_nothing_after_the_last()
    {
        var text = Put(
            new Text
            {
                Value = "药丸对决",
                Size = 30,
                Tracking = 0.5f,
            },
            Canvas,
            new Rect(0, 0, 120, 90)
        );

        // Tracking is a fraction of the size, here 15. Three characters take 3 * 30 + 2 * 15 = 120
        // and just fit; a gap after the last would make 135 and push one more down.
        Assert.Equal(["药丸对", "决"], text.Lines);
        Near.Equal(120, text.ContentSize.X);
    }

    [Fact]
    public void The_font_holds_common_Chinese_and_symbols_but_not_rare_characters()
    {
        Assert.All("药丸对决 Az09，。！“”−×·…—", character => Assert.True(Font.Default.HasGlyph(character)));
        Assert.False(Font.Default.HasGlyph('龘'));
    }

    [Fact]
    public void The_distance_field_of_a_curved_glyph_crosses_one_half_on_its_outline()
    {
        var disc = Font.Default.GetGlyph('●');
        var (page, area, uv) = Font.Default.Atlas[disc];
        // Both axes are scaled by the page width, which relies on pages being square.
        var (corner, size) = (uv.Min * page.Width, uv.Size * page.Width);

        for (var y = 0; y < size.Y; y++)
        {
            for (var x = 0; x < size.X; x++)
            {
                // Samples the texel's centre, hence the half, and converts it from texels to the
                // em units of the glyph's ink.
                var point = area.Min + new Vector2(x + 0.5f, y + 0.5f) / GlyphAtlas.TexelsPerEm;
                // Signed distance to the circle in texels, positive inside the ink and negative
                // outside.
                var depth = (disc.Ink.Width / 2 - Vector2.Distance(point, disc.Ink.Centre)) * GlyphAtlas.TexelsPerEm;
                var stored = page.Pixels[((int)corner.Y + y) * page.Width + (int)corner.X + x].A / 255f;
                // A stored 0.5 decodes to 0, the outline; 1 and 0 decode to plus and minus Spread,
                // so the true depth is clamped to that range first. The match must be within a
                // quarter of a texel.
                Near.Equal(
                    Math.Clamp(depth, -DistanceField.Spread, DistanceField.Spread),
                    (2 * stored - 1) * DistanceField.Spread,
                    0.25f
                );
            }
        }
    }

    [Fact]
    public void Glyphs_are_rasterised_only_by_drawn_frames_and_prepared_ones_only_once()
    {
        static int Changes() => Font.Default.Atlas.Pages.Sum(page => page.Version);
        var text = Put(new Text { Value = "鳖鳞" }, Canvas, new Rect(0, 0, 100, 100));
        text.Enabled = false;
        // The characters must not be in the atlas yet, or the later draw would change no page and
        // the test would fail.
        Font.Default.Prepare(text.Value);
        var before = Changes();

        Host.Step();
        Assert.False(text.Overflows);
        Assert.Equal(before, Changes());

        // The text is still disabled, so this draw can only rasterise what Prepare asked for. The
        // count is taken before enabling the text, to show that drawing it then adds nothing.
        Draw();
        var prepared = Changes();
        text.Enabled = true;
        Assert.Equal(2 * QuadList.Corners, Draw().Overlay.Vertices.Length);
        Assert.True(prepared > before);
        Assert.Equal(prepared, Changes());
    }

    [Fact]
    public void A_long_text_spills_onto_further_pages_with_one_batch_for_each()
    {
        var characters = Enumerable.Range('一', 900).Select(code => (char)code).Where(Font.Default.HasGlyph).ToArray();
        // Each character appears twice, so the quads double while the glyphs on the pages do not.
        // Batches must follow pages, not repeats.
        Put(new Text { Value = new string([.. characters, .. characters]) }, Canvas, new Rect(0, 0, 900, 700));

        var quads = Draw().Overlay;

        Assert.Equal(2 * characters.Length * QuadList.Corners, quads.Vertices.Length);
        Assert.InRange(quads.Batches.Length, 2, Font.Default.Atlas.Pages.Count);
    }

    [Fact]
    public void World_text_is_centred_on_its_object()
    {
        new SceneObject().Add(new Camera { IsMain = true });
        // Two equal, symmetrical glyphs keep the centre of the ink close to the centre of the
        // text.
        new SceneObject().Add(new WorldText { Value = "口口" }).Transform.Position = new Vector3(3, 2, 9);

        Near.Equal(new Vector2(3, 2), Extent(Draw().World).Centre, 0.05f);
    }

    [Fact]
    public void Immediate_labels_count_from_the_top_and_show_a_tooltip_under_the_pointer()
    {
        new SceneObject().AddComponent<Labeller>();
        Host.Step();
        // The label's top is 50 below the screen's top, and its glyph is centred 8 further in and
        // down: 100 + 8 and 50 + 8.
        Near.Equal(new Vector2(108, Screen.Height - 58), Extent(Draw().Overlay).Centre, 1);

        Host.MovePointer(new(110, Screen.Height - 60));
        // One glyph of the label plus two of the tooltip.
        Assert.Equal(3 * QuadList.Corners, Draw().Overlay.Vertices.Length);
        Assert.Throws<InvalidOperationException>(() => Gui.Label(default, "outside"));
    }

    private sealed class Labeller : Script
    {
        protected override void OnGui() =>
            Gui.Label(new Rect(100, 50, 80, 20), new GuiContent("口") { Tooltip = "提示" });
    }
}
