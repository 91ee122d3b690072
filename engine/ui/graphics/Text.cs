namespace Engine;

/// <summary>
/// Text in a rect. Lines break between any two Chinese characters and between Latin words, but never before closing
/// punctuation. What does not fit is still drawn.
/// </summary>
public sealed class Text : Graphic
{
    private readonly TextLayout _layout = new();

    [field: Serialised]
    public string Value { get; set; } = "";

    /// <summary>The height of a Chinese character, in the rect's units.</summary>
    [field: Serialised]
    public float Size { get; set; } = 32;

    [field: Serialised]
    public FontStyle Style { get; set; }

    [field: Serialised]
    public Alignment Alignment { get; set; }

    /// <summary>Multiplies the font's own line height.</summary>
    [field: Serialised]
    public float LineSpacing { get; set; } = 1;

    /// <summary>Extra space between characters, as a share of <see cref="Size"/>.</summary>
    [field: Serialised]
    public float Tracking { get; set; }

    [field: Serialised]
    public bool Wraps { get; set; } = true;

    /// <summary>The colour of a soft shadow behind the text; clear for none.</summary>
    [field: Serialised]
    public Colour Shadow { get; set; }

    /// <summary>The room that the lines take, as they break in the rect now.</summary>
    public Vector2 ContentSize => new Vector2(Layout.Width, Layout.GetHeight(LineSpacing)) * Size;

    public bool Overflows =>
        ContentSize - Rect.Size is var excess && Math.Max(excess.X, excess.Y) > TextLayout.Slack * Size;

    /// <summary>The lines as they break in the rect now.</summary>
    public IEnumerable<string> Lines => Layout.Lines.Select(line => Value.Substring(line.Start, line.Length));

    private TextLayout Layout => _layout.Set(Value, Wraps ? Rect.Size.X / Size : float.PositiveInfinity, Tracking);

    internal override void Paint(in Painter painter) =>
        painter.Write(
            Layout,
            Rect.LocalRect,
            new TextLook(Size, ShownColour, Alignment, Style) { LineSpacing = LineSpacing, Shadow = Shadow }
        );
}
