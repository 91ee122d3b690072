namespace Ketterlin;

/// <summary>Changed copies and divisions of a plain rectangle.</summary>
public static class RectExtensions
{
    private const float LineHeight = 20;

    public static Rect WithX(this Rect rect, float value) => rect with { X = value };

    public static Rect WithY(this Rect rect, float value) => rect with { Y = value };

    public static Rect WithWidth(this Rect rect, float value) => rect with { Width = value };

    public static Rect WithHeight(this Rect rect, float value) => rect with { Height = value };

    public static Rect WithPosition(this Rect rect, Vector2 position) => rect.WithPosition(position.X, position.Y);

    public static Rect WithPosition(this Rect rect, float x, float y) => rect with { X = x, Y = y };

    public static Rect WithCenter(this Rect rect, Vector2 center) => rect.WithCenter(center.X, center.Y);

    public static Rect WithCenter(this Rect rect, float x, float y) =>
        rect.WithPosition(x - rect.Width / 2, y - rect.Height / 2);

    public static Rect WithSize(this Rect rect, Vector2 size) => rect.WithSize(size.X, size.Y);

    public static Rect WithSize(this Rect rect, float x, float y) => rect with { Width = x, Height = y };

    /// <summary>Moves the rectangle on by lines of immediate-mode text, 20 pixels each.</summary>
    public static Rect WithAddedLine(this Rect rect, int lineCount = 1) => rect.WithY(rect.Y + LineHeight * lineCount);

    /// <summary>Shared edges count as contained, so an equal rectangle is contained whatever the flag says.</summary>
    public static bool Contains(this Rect rect, Rect other, bool includeEqual = true) =>
        (includeEqual && rect == other)
        || !(other.XMin < rect.XMin || other.YMin < rect.YMin || other.XMax > rect.XMax || other.YMax > rect.YMax);

    /// <param name="widths">Each 0 stands for all the width that the others leave.</param>
    public static Rect[] DivideHorizontally(this Rect rect, params float[] widths) =>
        rect.DivideHorizontallyWithSpacing(0, widths);

    /// <param name="widths">Each 0 stands for all the width that the others and the gaps leave.</param>
    public static Rect[] DivideHorizontallyWithSpacing(this Rect rect, float spacing, params float[] widths)
    {
        var remainder = rect.Width - widths.Sum() - (widths.Length - 1) * spacing;
        return LayOut(rect, spacing, widths.Length, i => widths[i] == 0 ? remainder : widths[i]);
    }

    public static Rect[] DivideHorizontallyEqually(this Rect rect, int divisions, float spacing = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(divisions);
        var width = (rect.Width - (divisions - 1) * spacing) / divisions;
        return LayOut(rect, spacing, divisions, _ => width);
    }

    /// <summary>The centre of a rectangle whose x and y are its top-left corner, with y growing upwards.</summary>
    public static Vector2 GetCenterInWorldCoordinates(this Rect rect) =>
        new(rect.X + rect.Width / 2, rect.Y - rect.Height / 2);

    /// <summary>The edges of a rectangle whose x and y are its top-left corner, with y growing upwards.</summary>
    public static void GetWorldCoordinates(
        this Rect rect,
        out float xMin,
        out float xMax,
        out float yMin,
        out float yMax
    ) => (xMin, xMax, yMin, yMax) = (rect.X, rect.X + rect.Width, rect.Y - rect.Height, rect.Y);

    private static Rect[] LayOut(Rect rect, float spacing, int count, Func<int, float> widthAt)
    {
        var cells = new Rect[count];
        var x = rect.X;
        for (var i = 0; i < count; i++)
        {
            cells[i] = rect with { X = x, Width = widthAt(i) };
            x += cells[i].Width + spacing;
        }
        return cells;
    }
}
