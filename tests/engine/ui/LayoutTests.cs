/*
 * Checks canvas scaling, row layout, scrolling, draw order and allocation by what reaches the
 * overlay quads. Tests place components with Put, step the host where a frame is needed, then
 * measure the result of Draw with Extent or read its vertices. Until the screen is resized, canvas
 * units equal pixels, so most expected rectangles can be worked out by hand.
 */
namespace Engine.Tests;

public sealed class LayoutTests : InterfaceTest
{
    /// <summary>
    /// The scales fit a 1280 by 720 reference and the smaller of the two ratios: 2520 by 1080 gives
    /// min(1.97, 1.5) = 1.5.
    /// </summary>
    [Theory]
    [InlineData(640, 480, 0.5f)]
    [InlineData(2560, 1440, 2)]
    [InlineData(2520, 1080, 1.5f)]
    public void Anchored_rects_follow_the_edges_of_the_screen(int width, int height, float scale)
    {
        var panel = new SceneObject("Panel", Canvas.Transform, UiRect.Fill(right: 10, top: 20));
        new SceneObject("Corner", panel.Transform, UiRect.At(Alignment.UpperRight, new(100, 40))).AddComponent<Image>();

        Screen.Resize(width, height);

        AssertCovers(
            new Rect(width - 110 * scale, height - 60 * scale, 100 * scale, 40 * scale),
            Extent(Draw().Overlay)
        );
    }

    [Fact]
    public void Copies_of_a_template_line_up_in_a_row_where_a_hidden_image_keeps_its_place()
    {
        // Three active icons take 3 * 40 + 2 * 10 = 140, so the centred row starts at 80. The
        // disabled first image still holds 80 to 120, leaving 130 to 220 drawn; the inactive
        // fourth takes no room.
        var row = Put(new RowLayout { Spacing = 10 }, Canvas, new Rect(0, 0, 300, 100));
        var template = Put(new Image(), Canvas, new Rect(500, 500, 40, 20));
        var icons = Enumerable.Range(0, 4).Select(_ => template.Instantiate(row.Transform)).ToArray();
        template.SceneObject.Destroy();
        icons[0].Enabled = false;
        icons[3].SceneObject.SetActive(false);

        Host.Step();

        AssertCovers(new Rect(130, 40, 90, 20), Extent(Draw().Overlay));
    }

    [Fact]
    public void A_scroll_view_follows_the_wheel_and_clips_both_drawing_and_the_pointer()
    {
        var view = Put(new ScrollView(), Canvas, new Rect(100, 300, 200, 100));
        var content = Put(new Image(), view, new Rect(0, -300, 200, 400));
        view.Content = content.Rect;

        // This point is on the content but below the view's lower edge at 300, so clipping must
        // hide it from the pointer.
        Host.MovePointer(new(150, 250));
        Assert.False(Input.IsPointerOverInterface);
        Host.MovePointer(new(150, 350));
        Input.Post(InputEvent.Scrolled(-1));
        Host.Step();

        // One notch moves 60 of the 300 hidden units. The content then spans 60 to 460, and the
        // view cuts it at (300 - 60) / 400 = 0.6.
        Near.Equal(0.8f, view.VerticalPosition);
        var quads = Draw().Overlay;
        AssertCovers(new Rect(100, 300, 200, 100), Extent(quads));
        Near.Equal(0.6f, quads.Vertices[0].Uv.Y);

        view.VerticalPosition = -5;
        Near.Equal(0, view.VerticalPosition);
    }

    [Fact]
    public void Canvases_draw_in_sort_order_and_groups_multiply_opacity()
    {
        var group = Put(new UiGroup { Opacity = 0.5f }, Canvas, default);
        Put(new Image { Colour = Colour.Red }, group, new Rect(0, 0, 9, 9))
            .SceneObject.Add(new UiGroup { Opacity = 0.4f });
        Put(new Image { Colour = Colour.Blue }, AddCanvas(sortOrder: -1), new Rect(0, 0, 9, 9));

        // Blue comes first because its canvas sorts at -1. The nested opacities give red an alpha
        // of 0.5 * 0.4 * 255 = 51.
        var colours = Draw().Overlay.Vertices.ToArray().Select(vertex => vertex.Colour).Distinct();

        Assert.Equal([new Colour32(0, 0, 255), new Colour32(255, 0, 0, 51)], colours);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var panel = Put(new Image { CornerRadius = 8 }, Canvas, new Rect(0, 0, 200, 100));
        panel.SceneObject.AddComponent<Button>();
        panel.SceneObject.AddComponent<RowLayout>();
        Put(new Text { Value = "此容器包含: 4 颗", Shadow = Colour.Black }, panel, new Rect(0, 0, 100, 100));
        AddCanvas();
        Host.MovePointer(new(50, 50));

        // Draw collects into the one list held by the base class; a new list per frame would
        // itself count as an allocation.
        Assert.Equal(
            0,
            BytesAllocatedBy(() =>
            {
                Host.Step();
                Draw();
            })
        );
    }
}
