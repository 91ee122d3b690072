/*
 * Posts raw input events ahead of a frame, then steps the host and reads what the input state
 * shows for that frame.
 */
namespace Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void Clicks_shorter_than_a_frame_each_show_where_they_happened()
    {
        Vector2[] places = [new(10, 20), new(30, 40)];
        foreach (var place in places)
        {
            Input.Post(InputEvent.PointerMoved(place));
            Input.Post(InputEvent.KeyDown(KeyCode.Mouse0));
            Input.Post(InputEvent.KeyUp(KeyCode.Mouse0));
        }

        foreach (var place in places)
        {
            // One frame takes one click. If both were taken together, the second place would hide
            // the first.
            Host.Step();
            Assert.True(Input.WasPressed(KeyCode.Mouse0) && Input.WasReleased(KeyCode.Mouse0));
            Assert.Equal((place, false), (Input.PointerPosition, Input.IsHeld(KeyCode.Mouse0)));
        }

        Host.Step();
        Assert.False(Input.WasAnyKeyPressed);
    }

    [Fact]
    public void A_held_key_is_pressed_once_however_often_it_repeats()
    {
        Input.Post(InputEvent.KeyDown(KeyCode.K));
        Input.Post(InputEvent.KeyDown(KeyCode.K));

        // Had the repeat been kept as a press of its own, it would show up in this second frame.
        Host.Step(2);

        Assert.Equal((true, false), (Input.IsHeld(KeyCode.K), Input.WasPressed(KeyCode.K)));
    }
}
