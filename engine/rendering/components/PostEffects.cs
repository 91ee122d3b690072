namespace Engine;

/// <summary>What is done to the picture once the world is drawn, under the overlay. The one enabled last holds.</summary>
public sealed class PostEffects : Drawable
{
    /// <summary>Multiplies the light before it is tone-mapped.</summary>
    [field: Serialised]
    public float Exposure { get; set; } = 1;

    /// <summary>0 is grey and 1 unchanged.</summary>
    [field: Serialised]
    public float Saturation { get; set; } = 1;

    /// <summary>How much bright things glow into their surroundings.</summary>
    [field: Serialised]
    public float Bloom { get; set; } = 0.3f;

    /// <summary>From 0 to 1: how far in from the corners the picture takes the vignette's colour.</summary>
    [field: Serialised]
    public float Vignette { get; set; }

    [field: Serialised]
    public Colour VignetteColour { get; set; } = Colour.Black;

    /// <summary>From 0 to 1: how far red and blue drift apart towards the edges.</summary>
    [field: Serialised]
    public float ColourSplit { get; set; }

    /// <summary>From 0 to 1; a quarter is faint.</summary>
    [field: Serialised]
    public float Grain { get; set; }

    /// <summary>From 0, the picture, to 1, black.</summary>
    [field: Serialised]
    public float Fade { get; set; }

    protected internal override void Draw(DrawList list) => list.Effects = this;
}
