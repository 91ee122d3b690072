namespace Ketterlin;

/// <summary>A canvas's size in world space, and conversions between that space and the screen.</summary>
public static class CanvasExtensions
{
    public static float GetWidth(this Canvas canvas) => canvas.Rect.GetWorldSpaceWidth();

    public static float GetHeight(this Canvas canvas) => canvas.Rect.GetWorldSpaceHeight();

    public static Vector2 GetDimensions(this Canvas canvas) => canvas.Rect.GetWorldSpaceDimensions();

    /// <summary>X and y are the top-left corner.</summary>
    public static Rect GetWorldSpaceRect(this Canvas canvas) => canvas.Rect.GetWorldSpaceRect();

    /// <summary>The point of the canvas's plane that lies under a screen point.</summary>
    public static Vector3 ScreenSpaceToWorldSpace(this Canvas canvas, Vector2 screenPoint)
    {
        var rect = canvas.Rect;
        if (ViewingCamera(canvas) is { } camera)
        {
            return rect.TryMeetPlane(camera.ScreenRay(screenPoint), out var point)
                ? point
                : camera.ScreenToWorld(screenPoint);
        }

        var fromCentre = new Vector2(screenPoint.X / Screen.Width - 0.5f, screenPoint.Y / Screen.Height - 0.5f);
        return rect.TransformPoint(Vector2.Scale(fromCentre, rect.SizeDelta));
    }

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 WorldSpaceToScreenSpace(this Canvas canvas, Vector3 worldPoint)
    {
        if (ViewingCamera(canvas) is { } camera)
        {
            return camera.WorldToScreen(worldPoint);
        }

        var (local, size) = (canvas.Rect.InverseTransformPoint(worldPoint), canvas.Rect.SizeDelta);
        return Vector2.Scale(new Vector2(local.X / size.X + 0.5f, local.Y / size.Y + 0.5f), Screen.Size);
    }

    private static Camera? ViewingCamera(Canvas canvas) =>
        canvas.Space != CanvasSpace.Screen && canvas.Camera.IsAlive ? canvas.Camera : null;
}
