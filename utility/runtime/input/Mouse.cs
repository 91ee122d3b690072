namespace Ketterlin;

/// <summary>The pointer, its buttons and its wheel. What concerns the world needs a main camera.</summary>
public static class Mouse
{
    public enum Button
    {
        Left,
        Right,
        Middle,
        Fourth,
        Fifth,
        Sixth,
    }

    public enum ScrollWheelDirection
    {
        Up,
        Down,
    }

    public static bool IsAvailable => Input.IsMousePresent;

    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 Position => Input.PointerPosition;

    /// <summary>The pointer's position at depth 0 in front of the main camera.</summary>
    public static Vector3 WorldPosition => MainCamera.ScreenToWorld(Position);

    public static Vector2 PositionDelta => new(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y"));

    public static float ScrollwheelDelta => Input.GetAxis("Mouse ScrollWheel");

    public static bool HasScrolledUp => ScrollwheelDelta > 0;

    public static bool HasScrolledDown => ScrollwheelDelta < 0;

    private static Camera MainCamera =>
        SceneUtils.MainCamera ?? throw new InvalidOperationException("No camera is active.");

    private static Ray PointerRay => MainCamera.GetMouseRay();

    public static bool HasScrolled(ScrollWheelDirection direction) =>
        direction == ScrollWheelDirection.Up ? HasScrolledUp : HasScrolledDown;

    public static bool GetButton(Button button) => Input.IsHeld(KeyOf(button));

    public static bool GetButtonDown(Button button) => Input.WasPressed(KeyOf(button));

    public static bool GetButtonUp(Button button) => Input.WasReleased(KeyOf(button));

    /// <param name="point">The point of the plane under the pointer, or the zero vector when there is none.</param>
    public static bool PlaneRaycast(Plane plane, out Vector3 point) => plane.Raycast(PointerRay, out point);

    /// <summary>Whether a collider on one of the layers lies under the pointer, however far away.</summary>
    public static bool Raycast(LayerMask layerMask) => Raycast(out _, layerMask);

    /// <summary>Finds the nearest collider under the pointer, however far away.</summary>
    public static bool Raycast(out RayHit hit, LayerMask layerMask) =>
        Raycast(out hit, float.PositiveInfinity, layerMask, TriggerInteraction.Default);

    public static bool Raycast(out RayHit hit, float maxDistance, LayerMask layerMask, TriggerInteraction triggers) =>
        Physics.Raycast(PointerRay, out hit, maxDistance, layerMask, triggers);

    private static KeyCode KeyOf(Button button) => KeyCode.Mouse0 + (int)button;
}
