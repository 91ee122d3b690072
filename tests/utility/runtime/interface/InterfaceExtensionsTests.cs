/*
 * Checks the helpers for UI rects, canvases, scroll views, world text and label styles against
 * hand-computed layouts. The constructor gives each test a canvas whose reference size is half the
 * screen, so one canvas unit covers two screen pixels. Attach hangs a rect below a parent, and the
 * tests then place it, call a helper and compare the numbers. The expected values rest on a canvas
 * of 640 by 360 units.
 */
namespace Ketterlin.Tests;

public sealed class InterfaceExtensionsTests : EngineTest
{
    private const float Pixel = 0.01f;

    private readonly Canvas _canvas;

    public InterfaceExtensionsTests() =>
        _canvas = new SceneObject("Canvas", null, new UiRect()).Add(new Canvas { ReferenceSize = Screen.Size / 2 });

    [Fact]
    public void Presets_and_margins_shape_a_rect_one_axis_at_a_time()
    {
        var rect = Attach(new UiRect { Pivot = new(0.25f, 1) }, _canvas.Rect);

        rect.SetAnchors(UiRectHorizontalAnchor.Stretch, UiRectVerticalAnchor.Top);
        // Undefined anchor values must leave the anchors set above as they are.
        rect.SetAnchors((UiRectHorizontalAnchor)9, (UiRectVerticalAnchor)9);
        rect.SetMargins(new Vector4(10, 20, 30, -80));
        rect.SetRightMargin(30);

        Assert.Equal((new Vector2(0, 1), Vector2.One), (rect.AnchorMin, rect.AnchorMax));
        Assert.Equal((true, false), (rect.IsStretchedHorizontally(), rect.IsStretchedVertically()));
        // The order is left, right, top, bottom, and only the second number was changed by
        // SetRightMargin.
        Assert.Equal(new Vector4(10, 30, 30, -80), rect.GetMargins());
        // Width is the stretched 640 - 10 - 30 = 600. The top anchors coincide, so height comes
        // from the margins alone: 80 - 30 = 50.
        Assert.Equal(new Vector2(600, 50), rect.GetLocalDimensions());
        // This is the lower left corner seen from the canvas centre, whatever the pivot: -320 + 10
        // = -310 and 180 - 80 = 100.
        Assert.Equal(new Vector2(-310, 100), rect.GetLocalPosition());
    }

    [Fact]
    public void A_rect_is_sized_and_measured_in_screen_pixels()
    {
        var rect = Attach(UiRect.At(Alignment.LowerLeft, Vector2.One, new(50, 4)), _canvas.Rect);
        rect.SetLocalOffsetY(100);
        rect.SetScreenSpaceDimensions(_canvas, new(80, 40));

        // Offset (50, 100) doubles to pixel (100, 200) for the lower left corner. The screen
        // rect's y names the top edge, so 40 is added.
        Near.Equal(new Vector2(100, 240), rect.GetScreenSpaceRect(_canvas).Position, Pixel);
        Near.Equal(new Vector2(80, 40), rect.GetScreenSpaceDimensions(_canvas), Pixel);
        // Measured from the lower left corner: 20 / 80 = 0.25 and 30 / 40 = 0.75.
        Near.Equal(new Vector2(0.25f, 0.75f), rect.GetNormalizedPositionOfScreenSpacePoint(_canvas, new(120, 230)));
        Assert.True(rect.ContainsScreenSpacePoint(_canvas, new(140, 220)));
        Assert.False(rect.ContainsScreenSpacePoint(_canvas, new(140, 241)));
        Near.Equal(rect.Position, _canvas.ScreenSpaceToWorldSpace(new(100, 200)), Pixel);
    }

    [Fact]
    public void A_world_canvas_converts_through_its_camera()
    {
        _canvas.Space = CanvasSpace.World;
        _canvas.Camera = new SceneObject().AddComponent<Camera>();
        _canvas.Rect.Position = new Vector3(0, 0, 5);

        var point = _canvas.ScreenSpaceToWorldSpace(new(900, 100));
        Near.Equal(5, point.Z);
        Near.Equal(new Vector2(900, 100), _canvas.WorldSpaceToScreenSpace(point), Pixel);

        // A canvas behind the camera cannot be hit by the ray, and the conversion then returns
        // zero.
        _canvas.Rect.Position = new Vector3(0, 0, -5);
        Near.Equal(Vector3.Zero, _canvas.ScreenSpaceToWorldSpace(new(900, 100)));
    }

    [Theory]
    [InlineData(-210, 0, 0.5f)]
    [InlineData(-100, 0, 0.75f)]
    [InlineData(-100, 0.1f, 0.85f)]
    [InlineData(-380, 0, 0.25f)]
    [InlineData(-380, 0.1f, 0.15f)]
    public void Scrolling_to_a_row_moves_no_further_than_needed(float rowTop, float margin, float expected)
    {
        var view = Attach(new UiRect(), _canvas.Rect).SceneObject.AddComponent<ScrollView>();
        view.Content = Attach(UiRect.At(Alignment.UpperLeft, new(100, 500)), view.Viewport);
        var row = Attach(UiRect.At(Alignment.UpperLeft, new(100, 20), new(0, rowTop)), view.Content);
        // The numbers fit a 100 high viewport over 500 high content, which leaves 400 to scroll.
        // Position 1 is the top, so 0.5 shows 200 to 300 and a row at 210 needs no move.
        view.VerticalPosition = 0.5f;

        view.ScrollToShow(row, margin);

        // A row above aligns with the top edge: 1 - 100 / 400 = 0.75. One below aligns its bottom:
        // 1 - (400 - 100) / 400 = 0.25. The margin moves the position further in the same
        // direction.
        Near.Equal(expected, view.VerticalPosition);
    }

    [Fact]
    public void World_text_is_as_wide_as_its_longest_line_and_as_tall_as_its_spacing_says()
    {
        var text = new SceneObject().Add(
            new WorldText
            {
                Value = "一国龘\n一",
                FontSize = 20,
                CharacterSize = 2,
            }
        );
        // Each line counts with the ink height of one glyph, not with the full line height.
        var glyphHeights = Font.Default.GetGlyph('国').Ink.Height + Font.Default.GetGlyph('一').Ink.Height;
        Near.Equal(new Vector2(8, glyphHeights * 1.5f * 4), text.GetDimensions());

        (text.Value, text.LineSpacing) = ("\n", 0.5f);
        // An empty line counts as a full line height, so two lines give 2 × 1.5 × 0.5 = 1.5 line
        // heights before the scale of 4.
        Near.Equal(new Vector2(0, 1.5f * Font.LineHeight * 4), text.GetDimensions());
    }

    [Fact]
    public void Label_styles_are_cached_copies_that_leave_their_originals_alone()
    {
        var bold = FontStyles.Bold;
        var large = bold.WithFontSize(99);

        // Bold is one shared instance, so WithFontSize must copy it, or every user of it would
        // change size.
        Assert.Same(bold, FontStyles.Bold);
        Assert.Equal((99, FontStyle.Bold, Alignment.MiddleCentre), (large.FontSize, large.FontStyle, large.Alignment));
        Assert.Equal(Gui.Skin.Label.FontSize, bold.FontSize);
        Assert.Equal(FontStyle.Normal, Gui.Skin.Label.FontStyle);
    }

    private static UiRect Attach(UiRect rect, UiRect parent) => (UiRect)new SceneObject("Rect", parent, rect).Transform;
}
