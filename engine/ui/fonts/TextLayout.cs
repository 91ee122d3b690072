namespace Engine;

/// <summary>A text broken into lines. All lengths are in ems.</summary>
internal sealed class TextLayout
{
    private const string NeverStartALine = " ，。、；：？！）》〉】」』〕”’…—·％,.;:?!)]}%";
    private const string NeverEndALine = "（《〈【「『〔“‘([{+−-";

    /// <summary>Forgives rounding, so that a text fits a rect made exactly as wide.</summary>
    public const float Slack = 0.001f;

    private readonly List<Line> _lines = [];
    private float _widthLimit = float.NaN;

    public readonly record struct Line(int Start, int Length, float Width);

    public string Text { get; private set; } = "";

    /// <summary>Never empty: an empty text has one empty line.</summary>
    public List<Line> Lines => _lines;

    public float Width { get; private set; }

    /// <summary>The extra space between one character and the next.</summary>
    public float Tracking { get; private set; }

    /// <summary>From the top of the first line's em square to the bottom of the last one's.</summary>
    public float GetHeight(float lineSpacing) => 1 + (_lines.Count - 1) * Font.LineHeight * lineSpacing;

    /// <summary>Lays a text out, unless it is laid out so already.</summary>
    public TextLayout Set(string text, float widthLimit, float tracking = 0)
    {
        if (text == Text && widthLimit == _widthLimit && tracking == Tracking)
        {
            return this;
        }
        (Text, _widthLimit, Tracking, Width) = (text, widthLimit, tracking, 0);
        _lines.Clear();
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                var length = CountFitting(text.AsSpan(start..end));
                AddLine(start, text.AsSpan(start, length).TrimEnd());
                start += length;
            } while (start < end);
        }
        return this;
    }

    private void AddLine(int start, ReadOnlySpan<char> characters)
    {
        var width = Math.Max(characters.Length - 1, 0) * Tracking;
        foreach (var character in characters)
        {
            width += Font.Default.GetGlyph(character).Advance;
        }
        _lines.Add(new Line(start, characters.Length, width));
        Width = Math.Max(Width, width);
    }

    /// <summary>How many characters go on the next line: at least one, and spaces hang past the limit.</summary>
    private int CountFitting(ReadOnlySpan<char> rest)
    {
        var width = -Tracking;
        var lastBreak = 0;
        for (var i = 0; i < rest.Length; i++)
        {
            if (i > 0 && CanBreakBetween(rest[i - 1], rest[i]))
            {
                lastBreak = i;
            }
            width += Font.Default.GetGlyph(rest[i]).Advance + Tracking;
            if (i > 0 && width > _widthLimit + Slack && !char.IsWhiteSpace(rest[i]))
            {
                return lastBreak > 0 ? lastBreak : i;
            }
        }
        return rest.Length;
    }

    private static bool CanBreakBetween(char before, char after) =>
        !NeverEndALine.Contains(before) && !NeverStartALine.Contains(after) && !(IsInWord(before) && IsInWord(after));

    private static bool IsInWord(char character) => character is > ' ' and <= '~';
}
