namespace Ketterlin;

public static partial class MiscExtensions
{
    /// <summary>How much taller than its tallest glyph a line of text is taken to be.</summary>
    private const float LineToGlyphHeight = 1.5f;

    private static readonly Vector3[] _cornerBuffer = new Vector3[4];

    /// <summary>The text's width and an estimate of its height, in world units before the transform's scale.</summary>
    public static Vector2 GetDimensions(this WorldText text)
    {
        var (lineCount, width, glyphHeights) = (0, 0f, 0f);
        foreach (var line in text.Value.AsSpan().Split('\n'))
        {
            var (lineWidth, tallest) = (0f, 0f);
            foreach (var character in text.Value.AsSpan(line))
            {
                if (Font.Default.HasGlyph(character))
                {
                    var glyph = Font.Default.GetGlyph(character);
                    lineWidth += glyph.Advance;
                    tallest = Math.Max(tallest, glyph.Ink.Height);
                }
            }
            lineCount++;
            width = Math.Max(width, lineWidth);
            glyphHeights += tallest;
        }

        var spacing = text.LineSpacing;
        var height =
            spacing < 1
                ? (spacing * lineCount + 1 - spacing) * Font.LineHeight
                : glyphHeights * spacing * LineToGlyphHeight;
        return new Vector2(width, height) * (text.FontSize * text.CharacterSize * WorldText.UnitsPerPoint);
    }

    /// <summary>Scrolls up or down just far enough to show a rect of the content. Main thread only.</summary>
    /// <param name="normalizedMargin">How much further to go, as a fraction of the whole travel.</param>
    public static void ScrollToShow(this ScrollView view, UiRect rect, float normalizedMargin = 0)
    {
        var content = GetWorldEdges(
            view.Content ?? throw new InvalidOperationException("The scroll view has no content.")
        );
        var viewport = GetWorldEdges(view.Viewport);
        var target = GetWorldEdges(rect);
        var viewportHeight = viewport.Top - viewport.Bottom;
        var travel = content.Top - content.Bottom - viewportHeight;
        if (viewport.Top < target.Top)
        {
            view.VerticalPosition = 1 - (content.Top - target.Top) / travel + normalizedMargin;
        }
        else if (viewport.Bottom > target.Bottom)
        {
            view.VerticalPosition = 1 - (content.Top - (viewportHeight + target.Bottom)) / travel - normalizedMargin;
        }
    }

    /// <summary>(0, 0) at the rectangle's least corner and (1, 1) at its greatest; not clamped.</summary>
    public static Vector2 GetNormalizedPosition(this Rect rect, Vector2 position) =>
        new((position.X - rect.XMin) / rect.Width, (position.Y - rect.YMin) / rect.Height);

    /// <summary>Returns a copy.</summary>
    public static GuiStyle WithFontSize(this GuiStyle style, int fontSize) => new(style) { FontSize = fontSize };

    /// <summary>Changes the content itself, and returns it.</summary>
    public static GuiContent WithTooltip(this GuiContent content, string tooltip)
    {
        content.Tooltip = tooltip;
        return content;
    }

    private static (float Top, float Bottom) GetWorldEdges(UiRect rect)
    {
        rect.GetWorldCorners(_cornerBuffer);
        return (_cornerBuffer[1].Y, _cornerBuffer[0].Y);
    }
}
