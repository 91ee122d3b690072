namespace Engine;

/// <summary>Unlit text that stands in the scene without a canvas, read by looking along its forward axis.</summary>
public sealed class WorldText : Drawable
{
    /// <summary>World units to one unit of font size, at a character size of 1.</summary>
    public const float UnitsPerPoint = 0.1f;

    private readonly TextLayout _layout = new();

    [field: Serialised]
    public string Value { get; set; } = "";

    /// <summary>The em size that the font's metrics are taken at.</summary>
    [field: Serialised]
    public int FontSize { get; set; } = 10;

    /// <summary>Scales the text into the world.</summary>
    [field: Serialised]
    public float CharacterSize { get; set; } = 1;

    /// <summary>Bold thickens the strokes and leaves the metrics alone.</summary>
    [field: Serialised]
    public FontStyle Style { get; set; }

    /// <summary>The place in the text that lies at the transform's position.</summary>
    [field: Serialised]
    public Alignment Alignment { get; set; } = Alignment.MiddleCentre;

    [field: Serialised]
    public float LineSpacing { get; set; } = 1;

    [field: Serialised]
    public Colour Colour { get; set; } = Colour.White;

    protected internal override void Draw(DrawList list) =>
        new Painter(list.World, Transform.LocalToWorld).Write(
            _layout.Set(Value, float.PositiveInfinity),
            default,
            new TextLook(FontSize * CharacterSize * UnitsPerPoint, Colour, Alignment, Style)
            {
                LineSpacing = LineSpacing,
            }
        );
}
