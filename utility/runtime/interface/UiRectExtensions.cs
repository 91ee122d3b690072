namespace Ketterlin;

/// <summary>Anchors, margins, offsets and sizes of an interface rect, one axis or edge at a time.</summary>
public static partial class UiRectExtensions
{
    public static void SetAnchors(this UiRect rect, UiRectHorizontalAnchor horizontal, UiRectVerticalAnchor vertical)
    {
        rect.SetHorizontalAnchor(horizontal);
        rect.SetVerticalAnchor(vertical);
    }

    /// <summary>A value that is no preset changes nothing.</summary>
    public static void SetHorizontalAnchor(this UiRect rect, UiRectHorizontalAnchor preset)
    {
        var (min, max) = preset switch
        {
            UiRectHorizontalAnchor.Left => (0, 0),
            UiRectHorizontalAnchor.Middle => (0.5f, 0.5f),
            UiRectHorizontalAnchor.Right => (1, 1),
            UiRectHorizontalAnchor.Stretch => (0, 1),
            _ => (rect.AnchorMin.X, rect.AnchorMax.X),
        };
        rect.SetHorizontalAnchor(min, max);
    }

    /// <summary>A value that is no preset changes nothing.</summary>
    public static void SetVerticalAnchor(this UiRect rect, UiRectVerticalAnchor preset)
    {
        var (min, max) = preset switch
        {
            UiRectVerticalAnchor.Top => (1, 1),
            UiRectVerticalAnchor.Middle => (0.5f, 0.5f),
            UiRectVerticalAnchor.Bottom => (0, 0),
            UiRectVerticalAnchor.Stretch => (0, 1),
            _ => (rect.AnchorMin.Y, rect.AnchorMax.Y),
        };
        rect.SetVerticalAnchor(min, max);
    }

    public static void SetHorizontalAnchor(this UiRect rect, float min, float max)
    {
        rect.AnchorMin = rect.AnchorMin with { X = min };
        rect.AnchorMax = rect.AnchorMax with { X = max };
    }

    public static void SetVerticalAnchor(this UiRect rect, float min, float max)
    {
        rect.AnchorMin = rect.AnchorMin with { Y = min };
        rect.AnchorMax = rect.AnchorMax with { Y = max };
    }

    public static FloatRange GetHorizontalAnchor(this UiRect rect) => new(rect.AnchorMin.X, rect.AnchorMax.X);

    public static FloatRange GetVerticalAnchor(this UiRect rect) => new(rect.AnchorMin.Y, rect.AnchorMax.Y);

    public static bool IsStretchedHorizontally(this UiRect rect) => rect.AnchorMin.X != rect.AnchorMax.X;

    public static bool IsStretchedVertically(this UiRect rect) => rect.AnchorMin.Y != rect.AnchorMax.Y;

    public static float GetLeftMargin(this UiRect rect) => rect.OffsetMin.X;

    public static float GetRightMargin(this UiRect rect) => -rect.OffsetMax.X;

    public static float GetTopMargin(this UiRect rect) => -rect.OffsetMax.Y;

    public static float GetBottomMargin(this UiRect rect) => rect.OffsetMin.Y;

    /// <summary>In the order left, right, top, bottom.</summary>
    public static Vector4 GetMargins(this UiRect rect) =>
        new(rect.GetLeftMargin(), rect.GetRightMargin(), rect.GetTopMargin(), rect.GetBottomMargin());

    public static void SetLeftMargin(this UiRect rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    public static void SetRightMargin(this UiRect rect, float right) =>
        rect.OffsetMax = rect.OffsetMax with { X = -right };

    public static void SetTopMargin(this UiRect rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    public static void SetBottomMargin(this UiRect rect, float bottom) =>
        rect.OffsetMin = rect.OffsetMin with { Y = bottom };

    public static void SetMargins(this UiRect rect, float left, float right, float top, float bottom)
    {
        rect.OffsetMin = new Vector2(left, bottom);
        rect.OffsetMax = new Vector2(-right, -top);
    }

    /// <param name="margins">In the order left, right, top, bottom.</param>
    public static void SetMargins(this UiRect rect, Vector4 margins) =>
        rect.SetMargins(margins.X, margins.Y, margins.Z, margins.W);

    public static Vector2 GetLocalOffset(this UiRect rect) => rect.AnchoredPosition;

    public static float GetLocalOffsetX(this UiRect rect) => rect.AnchoredPosition.X;

    public static float GetLocalOffsetY(this UiRect rect) => rect.AnchoredPosition.Y;

    public static void SetLocalOffset(this UiRect rect, Vector2 offset) => rect.AnchoredPosition = offset;

    public static void SetLocalOffsetX(this UiRect rect, float x) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    public static void SetLocalOffsetY(this UiRect rect, float y) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };

    public static float GetLocalWidth(this UiRect rect) => rect.LocalRect.Width;

    public static float GetLocalHeight(this UiRect rect) => rect.LocalRect.Height;

    public static Vector2 GetLocalDimensions(this UiRect rect) => rect.LocalRect.Size;

    /// <summary>Sets the size delta, which is the width only while the anchors are not stretched.</summary>
    public static void SetLocalWidth(this UiRect rect, float width) =>
        rect.SizeDelta = rect.SizeDelta with { X = width };

    /// <summary>Sets the size delta, which is the height only while the anchors are not stretched.</summary>
    public static void SetLocalHeight(this UiRect rect, float height) =>
        rect.SizeDelta = rect.SizeDelta with { Y = height };

    /// <summary>Sets the size delta, which is the size only while the anchors are not stretched.</summary>
    public static void SetLocalDimensions(this UiRect rect, Vector2 dimensions) => rect.SizeDelta = dimensions;

    /// <summary>The lower-left corner in the parent's space, leaving rotation and scale aside.</summary>
    public static Vector2 GetLocalPosition(this UiRect rect) =>
        new Vector2(rect.LocalPosition.X, rect.LocalPosition.Y) + rect.LocalRect.Min;
}
