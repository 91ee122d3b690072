namespace Engine;

/// <summary>How immediate-mode text looks.</summary>
public sealed class GuiStyle
{
    public GuiStyle() { }

    public GuiStyle(GuiStyle original) =>
        (FontSize, FontStyle, Alignment, TextColour) = (
            original.FontSize,
            original.FontStyle,
            original.Alignment,
            original.TextColour
        );

    /// <summary>In pixels.</summary>
    public int FontSize { get; set; } = 16;

    public FontStyle FontStyle { get; set; }

    public Alignment Alignment { get; set; }

    public Colour TextColour { get; set; } = Colour.White;
}

/// <summary>The styles that immediate-mode drawing falls back on.</summary>
public sealed class GuiSkin
{
    public GuiStyle Label { get; set; } = new();
}

/// <summary>What an immediate-mode label says.</summary>
public sealed class GuiContent(string text = "")
{
    public string Text { get; set; } = text;

    /// <summary>Shown under the label while the pointer is over it.</summary>
    public string Tooltip { get; set; } = "";
}
