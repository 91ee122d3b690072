using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

[SuppressMessage("Naming", "CA1708", Justification = "Callers rely on both spellings of the screen rectangle.")]
public static class CameraExtensions
{
    public static Frustum GetFrustum(this Camera camera) => new(camera);

    /// <param name="normalizedScreenPoint">From (0, 0) at the bottom left to (1, 1) at the top right.</param>
    public static Ray NormalizedScreenPointToRay(this Camera camera, Vector2 normalizedScreenPoint) =>
        camera.ViewportRay(normalizedScreenPoint);

    public static Ray GetForwardRay(this Camera camera) => camera.NormalizedScreenPointToRay(new Vector2(0.5f, 0.5f));

    public static Ray GetMouseRay(this Camera camera) => camera.ScreenRay(Mouse.Position);

    /// <summary>The rectangle round a box on screen, in pixels from the bottom left.</summary>
    public static Rect GetScreenSpaceRect(this Bounds bounds, Camera camera)
    {
        var (min, max) = (Vector2.One * float.PositiveInfinity, Vector2.One * float.NegativeInfinity);
        for (var i = 0; i < Bounds.CornerCount; i++)
        {
            var corner = camera.WorldToScreen(bounds.GetCorner(i));
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        return Rect.FromMinMax(min, max);
    }

    /// <summary>The rectangle that two world points span on screen, in pixels from the top left.</summary>
    public static Rect GetScreenspaceRect(this Camera camera, Vector3 cornerA, Vector3 cornerB)
    {
        var (a, b) = (camera.WorldToScreen(cornerA), camera.WorldToScreen(cornerB));
        var rect = Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        return rect with { Y = Screen.Height - rect.YMax };
    }

    /// <summary>The width and height that an orthographic camera shows, in world units.</summary>
    public static Vector2 WorldspaceDimensions(this Camera camera) =>
        new Vector2(camera.Aspect, 1) * (2 * camera.OrthographicSize);
}
