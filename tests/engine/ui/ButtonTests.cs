/*
 * Checks buttons by sending pointer input through the host and counting callbacks. The constructor
 * puts one grey button on the canvas, with counters for clicks and hovers. Host.Click covers
 * simple cases, while Send posts one half of a click and runs a frame, so that a test can look
 * between press and release.
 */
namespace Engine.Tests;

public sealed class ButtonTests : InterfaceTest
{
    private static readonly Rect _area = new(100, 100, 200, 80);
    /// <summary>
    /// Lies left of and below the button's area, which spans 100 to 300 by 100 to 180.
    /// </summary>
    private static readonly Vector2 _outside = new(50, 50);

    private readonly Button _button;
    private int _clicks;
    private int _hovers;

    public ButtonTests() =>
        _button = Put(new Image { Colour = Colour.Grey }, Canvas, _area)
            .SceneObject.Add(new Button { Clicked = () => _clicks++, Hovered = () => _hovers++ });

    [Fact]
    public void A_button_lights_up_darkens_and_clicks_while_the_game_is_paused()
    {
        Clock.TimeScale = 0;
        var resting = Brightness();

        Host.MovePointer(_area.Centre);
        Host.Run(0.2f);
        Assert.True(Brightness() > resting);
        Send(InputEvent.KeyDown(KeyCode.Mouse0));
        Assert.True(Brightness() < resting);
        // Pressing alone is no click; the callback waits for the release.
        Assert.Equal(0, _clicks);
        Send(InputEvent.KeyUp(KeyCode.Mouse0));

        Assert.Equal((1, 1), (_hovers, _clicks));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_that_begins_or_ends_elsewhere_is_no_click(bool beginsInside)
    {
        Host.MovePointer(beginsInside ? _area.Centre : _outside);
        Send(InputEvent.KeyDown(KeyCode.Mouse0));
        Host.MovePointer(beginsInside ? _outside : _area.Centre);
        Send(InputEvent.KeyUp(KeyCode.Mouse0));

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void Only_what_blocks_the_pointer_keeps_it_from_what_lies_behind()
    {
        // The cover sorts above the button's canvas and contains both the button and the outside
        // point.
        var cover = Put(new Image(), AddCanvas(sortOrder: 1), new Rect(0, 0, 500, 500));
        Host.Click(_area.Centre);
        Assert.Equal((0, true), (_clicks, Input.IsPointerOverInterface));

        cover.SceneObject.Add(new UiGroup { BlocksPointer = false });
        Host.Click(_area.Centre);
        Assert.Equal(1, _clicks);

        Host.MovePointer(_outside);
        // The pointer is still within the cover here, but something that does not block does not
        // count as interface.
        Assert.False(Input.IsPointerOverInterface);
    }

    [Fact]
    public void A_world_canvas_takes_the_pointer_only_through_its_camera()
    {
        Canvas.Space = CanvasSpace.World;
        Canvas.Rect.LocalPosition = new Vector3(0, 0, 2);
        // At a thousandth of its size the 200 by 80 button measures 0.2 by 0.08 units, two units
        // in front of the camera.
        Canvas.Rect.LocalScale = Vector3.One / 1000;
        var camera = new SceneObject().AddComponent<Camera>();
        var onScreen = camera.WorldToScreen(_button.Transform.TransformPoint(_area.Size / 2));

        Host.Click(onScreen);
        // The click lands where the button appears, yet without a camera the canvas has no way to
        // take it.
        Assert.Equal(0, _clicks);

        Canvas.Camera = camera;
        Host.Click(onScreen);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_game_goes_on()
    {
        _button.Clicked = () => throw new InvalidOperationException("jammed");

        Host.Click(_area.Centre);

        Assert.Contains("jammed", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// Reads the red byte of the first overlay vertex, so it depends on the button's image being
    /// drawn first. Grey leaves room for change in both directions.
    /// </summary>
    private byte Brightness() => Draw().Overlay.Vertices[0].Colour.R;

    private void Send(InputEvent inputEvent)
    {
        Input.Post(inputEvent);
        // Posted input is handled in a frame, so its effect shows only after this step.
        Host.Step();
    }
}
