namespace Engine;

/// <summary>The colours of a control in each of its states.</summary>
public record struct ColourBlock
{
    public Colour NormalColour;
    public Colour HighlightedColour;
    public Colour PressedColour;
    public Colour SelectedColour;
    public Colour DisabledColour;
    public float ColourMultiplier;

    /// <summary>Seconds from one state's colour to the next.</summary>
    public float FadeDuration;
}
