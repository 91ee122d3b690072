namespace Engine;

/// <summary>The keyboard and the mouse as of this frame. A press and release within one frame shows as both.</summary>
public static class Input
{
    /// <summary>One pixel of movement, or one notch of the wheel, in the units of an axis.</summary>
    private const float AxisScale = 0.1f;

    public static bool IsMousePresent => !Application.IsMobile && !Application.IsConsole;

    /// <summary>In screen pixels from the bottom left; the centre of the screen while the cursor is locked.</summary>
    public static Vector2 PointerPosition => Cursor.IsLocked ? Screen.Size / 2 : Current.PointerPosition;

    /// <summary>Whether the interface covers the pointer, and so keeps it from the colliders behind.</summary>
    public static bool IsPointerOverInterface
    {
        get => Current.IsPointerOverInterface;
        internal set => Current.IsPointerOverInterface = value;
    }

    public static bool IsAnyKeyHeld => Current.Held.Count > 0;

    public static bool WasAnyKeyPressed => Current.Pressed.Count > 0;

    internal static float WheelNotches => Current.Scroll;

    private static State Current => PerRun<State>.Value;

    public static bool IsHeld(KeyCode key) => Current.Held.Contains(key);

    public static bool WasPressed(KeyCode key) => Current.Pressed.Contains(key);

    public static bool WasReleased(KeyCode key) => Current.Released.Contains(key);

    /// <summary>This frame's movement along "Mouse X", "Mouse Y" or "Mouse ScrollWheel".</summary>
    public static float GetAxis(string name) =>
        AxisScale
        * name switch
        {
            "Mouse X" => Current.Motion.X,
            "Mouse Y" => Current.Motion.Y,
            "Mouse ScrollWheel" => Current.Scroll,
            _ => throw new ArgumentException($"No input axis with name: {name}", nameof(name)),
        };

    /// <summary>For hosts: queues an event for the next frame.</summary>
    public static void Post(InputEvent inputEvent) => Current.Queue.Enqueue(inputEvent);

    internal static void BeginFrame()
    {
        var state = Current;
        state.Pressed.Clear();
        state.Released.Clear();
        state.Motion = Vector2.Zero;
        state.Scroll = 0;
        while (state.Queue.TryPeek(out var next) && FitsThisFrame(next))
        {
            state.Apply(state.Queue.Dequeue());
        }
    }

    /// <summary>A second press of a key would be lost in this frame, and a move would carry a click off its target.</summary>
    private static bool FitsThisFrame(InputEvent next) =>
        next.Kind switch
        {
            InputEventKind.KeyDown => !WasPressed(next.Key),
            InputEventKind.PointerMoved => !WasPressed(KeyCode.Mouse0) && !WasReleased(KeyCode.Mouse0),
            _ => true,
        };

    private sealed class State
    {
        public readonly Queue<InputEvent> Queue = new();
        public readonly HashSet<KeyCode> Held = [];
        public readonly HashSet<KeyCode> Pressed = [];
        public readonly HashSet<KeyCode> Released = [];
        public Vector2 PointerPosition;
        public Vector2 Motion;
        public float Scroll;
        public bool IsPointerOverInterface;

        public void Apply(InputEvent inputEvent)
        {
            switch (inputEvent.Kind)
            {
                case InputEventKind.KeyDown when Held.Add(inputEvent.Key):
                    Pressed.Add(inputEvent.Key);
                    break;
                case InputEventKind.KeyUp when Held.Remove(inputEvent.Key):
                    Released.Add(inputEvent.Key);
                    break;
                case InputEventKind.PointerMoved:
                    Motion += inputEvent.Amount - PointerPosition;
                    PointerPosition = inputEvent.Amount;
                    break;
                case InputEventKind.MouseMoved:
                    Motion += inputEvent.Amount;
                    break;
                case InputEventKind.Scrolled:
                    Scroll += inputEvent.Amount.Y;
                    break;
            }
        }
    }
}
