namespace Engine;

/// <summary>Something that the player did, as a host reports it through <see cref="Input.Post"/>.</summary>
public readonly struct InputEvent
{
    private InputEvent(InputEventKind kind, KeyCode key = KeyCode.None, Vector2 amount = default) =>
        (Kind, Key, Amount) = (kind, key, amount);

    internal InputEventKind Kind { get; }

    internal KeyCode Key { get; }

    internal Vector2 Amount { get; }

    public static InputEvent KeyDown(KeyCode key) => new(InputEventKind.KeyDown, key);

    public static InputEvent KeyUp(KeyCode key) => new(InputEventKind.KeyUp, key);

    /// <param name="position">In screen pixels from the bottom left.</param>
    public static InputEvent PointerMoved(Vector2 position) => new(InputEventKind.PointerMoved, amount: position);

    /// <summary>The mouse moved while the cursor was locked, by so many pixels to the right and up.</summary>
    public static InputEvent MouseMoved(Vector2 pixels) => new(InputEventKind.MouseMoved, amount: pixels);

    /// <param name="notches">Positive away from the player.</param>
    public static InputEvent Scrolled(float notches) => new(InputEventKind.Scrolled, amount: new Vector2(0, notches));
}

internal enum InputEventKind
{
    KeyDown,
    KeyUp,
    PointerMoved,
    MouseMoved,
    Scrolled,
}
