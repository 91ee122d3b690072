/*
 * Measures an interface rect in world units or screen pixels, and sizes it from pixel dimensions.
 * Measuring starts at GetWorldSpaceRectCorners, which transforms two opposite corners; the screen
 * versions then pass these through the canvas. Between turns either pair into a rectangle, from
 * which widths, heights and sizes are read. The setters go the other way, scaling pixels by
 * UnitsPerPixel and writing the size delta.
 */
namespace Ketterlin;

// World and screen space. The rectangles returned hold their top-left corner in x and y, with y growing upwards.
public static partial class UiRectExtensions
{
    public static void GetWorldSpaceRectCorners(this UiRect rect, out Vector3 topLeft, out Vector3 bottomRight)
    {
        var local = rect.LocalRect;
        // Local y grows upwards too, so the top edge is YMax. Only these two corners are
        // transformed, so for a rotated rect the results describe the span between them, not its
        // side lengths.
        topLeft = rect.TransformPoint(new Vector3(local.XMin, local.YMax, 0));
        bottomRight = rect.TransformPoint(new Vector3(local.XMax, local.YMin, 0));
    }

    public static float GetWorldSpaceWidth(this UiRect rect) => rect.GetWorldSpaceRect().Width;

    public static float GetWorldSpaceHeight(this UiRect rect) => rect.GetWorldSpaceRect().Height;

    public static Vector2 GetWorldSpaceDimensions(this UiRect rect) => rect.GetWorldSpaceRect().Size;

    /// <summary>X and y are the top-left corner.</summary>
    public static Rect GetWorldSpaceRect(this UiRect rect)
    {
        rect.GetWorldSpaceRectCorners(out var topLeft, out var bottomRight);
        return Between(topLeft, bottomRight);
    }

    public static void GetScreenSpaceRectCorners(
        this UiRect rect,
        Canvas canvas,
        out Vector3 topLeft,
        out Vector3 bottomRight
    )
    {
        // The out parameters first hold world positions, which the next two lines replace with
        // pixels.
        rect.GetWorldSpaceRectCorners(out topLeft, out bottomRight);
        topLeft = canvas.WorldSpaceToScreenSpace(topLeft);
        bottomRight = canvas.WorldSpaceToScreenSpace(bottomRight);
    }

    public static float GetScreenSpaceWidth(this UiRect rect, Canvas canvas) => rect.GetScreenSpaceRect(canvas).Width;

    public static float GetScreenSpaceHeight(this UiRect rect, Canvas canvas) => rect.GetScreenSpaceRect(canvas).Height;

    public static Vector2 GetScreenSpaceDimensions(this UiRect rect, Canvas canvas) =>
        rect.GetScreenSpaceRect(canvas).Size;

    /// <summary>X and y are the top-left corner.</summary>
    public static Rect GetScreenSpaceRect(this UiRect rect, Canvas canvas)
    {
        rect.GetScreenSpaceRectCorners(canvas, out var topLeft, out var bottomRight);
        return Between(topLeft, bottomRight);
    }

    public static Vector2 GetScreenSpacePosition(this UiRect rect, Canvas canvas) =>
        canvas.WorldSpaceToScreenSpace(rect.Position);

    /// <summary>The left and bottom edges are inside; the right and top edges are not.</summary>
    public static bool ContainsScreenSpacePoint(this UiRect rect, Canvas canvas, Vector2 point)
    {
        // Leaving out the right and top edges keeps neighbours from both claiming a point: if one
        // rect ends at x = 100 and the next starts there, x = 100 belongs to the second. A rect of
        // zero width or height contains nothing.
        rect.GetScreenSpaceRectCorners(canvas, out var topLeft, out var bottomRight);
        return topLeft.X <= point.X && point.X < bottomRight.X && bottomRight.Y <= point.Y && point.Y < topLeft.Y;
    }

    /// <summary>(0, 0) at the lower-left corner on screen and (1, 1) at the upper-right; not clamped.</summary>
    public static Vector2 GetNormalizedPositionOfScreenSpacePoint(this UiRect rect, Canvas canvas, Vector2 point)
    {
        var onScreen = rect.GetScreenSpaceRect(canvas);
        // Moves y from the top edge to the bottom one, so that the point is measured from the
        // lower-left corner: a y of 50 with a height of 20 becomes 30.
        return onScreen.WithY(onScreen.Y - onScreen.Height).GetNormalizedPosition(point);
    }

    /// <summary>
    /// The size delta is what gets written, so the rect reaches the requested pixel size only while
    /// its anchors are not stretched.
    /// </summary>
    public static void SetScreenSpaceDimensions(this UiRect rect, Canvas canvas, Vector2 dimensions) =>
        rect.SetLocalDimensions(dimensions * UnitsPerPixel(canvas));

    public static void SetScreenSpaceWidth(this UiRect rect, Canvas canvas, float width) =>
        rect.SetLocalWidth(width * UnitsPerPixel(canvas));

    public static void SetScreenSpaceHeight(this UiRect rect, Canvas canvas, float height) =>
        rect.SetLocalHeight(height * UnitsPerPixel(canvas));

    /// <summary>
    /// Derived from widths alone and used for heights as well. A canvas 960 units wide on a screen
    /// of 1920 pixels gives 0.5, so 100 pixels become 50 units.
    /// </summary>
    private static float UnitsPerPixel(Canvas canvas) => canvas.Rect.GetLocalWidth() / Screen.Width;

    /// <summary>
    /// Height is top minus bottom because y grows upwards: corners (10, 50) and (40, 30) give x 10,
    /// y 50, width 30, height 20. Corners that have swapped sides give negative sizes.
    /// </summary>
    private static Rect Between(Vector3 topLeft, Vector3 bottomRight) =>
        new(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, topLeft.Y - bottomRight.Y);
}
