namespace Engine;

/// <summary>The interface's turn at the pointer, which comes before the colliders'.</summary>
internal sealed class InterfacePointer
{
    public static InterfacePointer Current => PerRun<InterfacePointer>.Value;

    public Button? Hovered { get; private set; }

    /// <summary>The button on which the press that is still held began.</summary>
    public Button? Pressed { get; private set; }

    public void Dispatch()
    {
        var top = CanvasStack.Current.Pick(Input.PointerPosition);
        Input.IsPointerOverInterface = top is not null;
        if (Input.WheelNotches != 0 && top?.GetComponentInParent<ScrollView>() is { IsActiveAndEnabled: true } view)
        {
            view.TurnWheel(Input.WheelNotches);
        }

        Hover(top?.GetComponentInParent<Button>() is { IsActiveAndEnabled: true } button ? button : null);

        // One frame can hold the end of an earlier press and the whole of another.
        if (Input.WasReleased(KeyCode.Mouse0))
        {
            Release();
        }
        if (Input.WasPressed(KeyCode.Mouse0))
        {
            Pressed = Hovered;
            if (!Input.IsHeld(KeyCode.Mouse0))
            {
                Release();
            }
        }
    }

    private static void Notify(Button button, Action? callback, string name)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Failure(button, name, exception);
        }
    }

    private void Hover(Button? button)
    {
        var hasArrived = button != Hovered;
        Hovered = button;
        if (hasArrived && button is not null)
        {
            Notify(button, button.Hovered, nameof(Button.Hovered));
        }
    }

    private void Release()
    {
        var button = Pressed;
        Pressed = null;
        if (button is { IsActiveAndEnabled: true, IsHovered: true })
        {
            Notify(button, button.Clicked, nameof(Button.Clicked));
        }
    }
}
