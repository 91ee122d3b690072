namespace Engine;

/// <summary>The air of a scene and the light that comes from no lamp. The one enabled last holds.</summary>
public sealed class Atmosphere : Drawable
{
    /// <summary>The light on surfaces that face up, and what metal reflects from above.</summary>
    [field: Serialised]
    public Colour Sky { get; set; } = new(0.25f, 0.27f, 0.3f);

    /// <summary>The light on surfaces that face down, and what metal reflects from below.</summary>
    [field: Serialised]
    public Colour Ground { get; set; } = new(0.12f, 0.11f, 0.1f);

    /// <summary>How bright the bands of light are that glossy surfaces reflect, in the colour of the sky.</summary>
    [field: Serialised]
    public float Reflections { get; set; } = 1;

    /// <summary>The light on the outline of materials that have a rim.</summary>
    [field: Serialised]
    public Colour Rim { get; set; } = new(0.4f, 0.5f, 0.6f);

    /// <summary>What far things fade into, and the colour of the void behind them.</summary>
    [field: Serialised]
    public Colour Haze { get; set; } = Colour.Black;

    /// <summary>The distance from the camera at which the haze begins.</summary>
    [field: Serialised]
    public float HazeStart { get; set; }

    /// <summary>Each further unit of distance leaves e^−density of a surface's own colour.</summary>
    [field: Serialised]
    public float HazeDensity { get; set; }

    /// <summary>From 0 to 1: how far creases, and the places where things touch, darken.</summary>
    [field: Serialised]
    public float Occlusion { get; set; } = 0.7f;

    /// <summary>How far that darkening reaches.</summary>
    [field: Serialised]
    public float OcclusionRadius { get; set; } = 0.08f;

    protected internal override void Draw(DrawList list) => list.Atmosphere = this;
}
