/*
 * Checks the Keyboard and Mouse queries by posting input events and stepping the headless host,
 * which makes them the state of the current frame. Send does both for a set of keys, so the keys
 * of one call change in the same frame, and a further step ends the "down" and "up" answers. The
 * pointer test instead moves the pointer and casts rays through the camera into the scene.
 */
namespace Ketterlin.Tests;

public sealed class KeyboardAndMouseTests : EngineTest
{
    [Theory]
    [InlineData(KeyCode.RightShift, ModifierKey.Shift)]
    [InlineData(KeyCode.LeftAlt, ModifierKey.Alt)]
    [InlineData(KeyCode.RightWindows, ModifierKey.Windows)]
    [InlineData(KeyCode.LeftControl, ModifierKey.Control, ModifierKey.ControlOrCommand)]
    [InlineData(KeyCode.RightCommand, ModifierKey.Command, ModifierKey.ControlOrCommand)]
    [InlineData(KeyCode.A)]
    public void A_key_answers_for_its_own_modifiers_only(KeyCode key, params ModifierKey[] modifiers)
    {
        Send(InputEvent.KeyDown, key);
        // Enum.GetValues returns members in order of value, so the expected modifiers must be
        // listed in that order, with ControlOrCommand after the specific key.
        Assert.Equal(modifiers, Enum.GetValues<ModifierKey>().Where(Keyboard.GetModifier));
        Assert.Equal(modifiers.Length > 0, Keyboard.GetAnyModifierDown());
        Assert.False(Keyboard.GetAnyModifierUp());
    }

    [Theory]
    [InlineData(true, KeyCode.A)]
    [InlineData(true, KeyCode.LeftControl)]
    [InlineData(true, KeyCode.LeftShift)]
    [InlineData(false, KeyCode.LeftShift, KeyCode.A)]
    [InlineData(false)]
    public void A_combination_goes_up_when_exactly_one_of_its_keys_does(bool isUp, params KeyCode[] released)
    {
        Send(InputEvent.KeyDown, KeyCode.LeftControl, KeyCode.LeftShift);
        // The modifiers are already held from the frame before, so A is the key that completes the
        // combination.
        Send(InputEvent.KeyDown, KeyCode.A);
        Assert.True(Keyboard.GetCombinationDown(ModifierKey.Control, ModifierKey.Shift, KeyCode.A));

        Send(InputEvent.KeyUp, released);
        // Releasing any one of the three keys counts, modifier or not. Two released in the same
        // frame, or none, do not.
        Assert.Equal(isUp, Keyboard.GetCombinationUp(ModifierKey.Control, ModifierKey.Shift, KeyCode.A));
    }

    [Fact]
    public void Editor_keys_count_in_the_editor_only()
    {
        Send(InputEvent.KeyDown, KeyCode.B, KeyCode.LeftAlt);
        Assert.True(Keyboard.GetKey(KeyCode.A, KeyCode.B));
        // One held key out of several is enough, so an empty set can never answer true.
        Assert.False(Keyboard.GetKey(Array.Empty<KeyCode>()));
        Assert.False(Keyboard.GetEditorKey(KeyCode.B) || Keyboard.GetEditorCombinationDown(ModifierKey.Alt, KeyCode.B));

        // No step happens here, so the keys still count as pressed this frame and only the
        // platform changes the answer.
        Application.Platform = Platform.WindowsEditor;
        Assert.True(Keyboard.GetEditorKey(KeyCode.B) && Keyboard.GetEditorCombinationDown(ModifierKey.Alt, KeyCode.B));
    }

    [Fact]
    public void An_unknown_modifier_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>("modifier", () => Keyboard.GetModifier((ModifierKey)6));

    [Fact]
    public void The_wheel_and_buttons_report_this_frame()
    {
        // The scroll waits in the queue until the step inside Send, so it arrives in the same
        // frame as the button.
        Input.Post(InputEvent.Scrolled(-1));
        Send(InputEvent.KeyDown, KeyCode.Mouse2);
        Assert.True(Mouse.HasScrolled(Mouse.ScrollWheelDirection.Down) && Mouse.GetButtonDown(Mouse.Button.Middle));

        Host.Step();
        // Scrolling and the press last one frame, while the button itself stays held.
        Assert.False(Mouse.HasScrolledDown || Mouse.HasScrolledUp || Mouse.GetButtonDown(Mouse.Button.Middle));
        Assert.True(Mouse.GetButton(Mouse.Button.Middle));
    }

    [Fact]
    public void The_pointer_finds_what_lies_under_it()
    {
        var camera = SceneUtils.CreateSceneObject<Camera>();
        var target = new Vector3(1, -1, 5);
        Host.MovePointer(camera.WorldToScreen(target));

        Assert.True(Mouse.PlaneRaycast(new Plane(Vector3.Up, target), out var point));
        Near.Equal(target, point);

        SceneUtils.CreateSceneObject<SphereCollider>(target, "Ball");
        Assert.True(Mouse.Raycast(out var hit, LayerMask.Everything));
        Assert.Equal("Empty/Ball", hit.GetPath());
        // The ball is not on the interface layer, and below a maximum distance of 2 ends short of
        // the ball at z = 5.
        Assert.False(Mouse.Raycast(1 << Layers.Interface));
        Assert.False(Mouse.Raycast(out _, maxDistance: 2, LayerMask.Everything, TriggerInteraction.Default));
    }

    private void Send(Func<KeyCode, InputEvent> change, params KeyCode[] keys)
    {
        // With no keys this still steps, so a frame passes in which nothing changes.
        Array.ForEach(keys, key => Input.Post(change(key)));
        Host.Step();
    }
}
