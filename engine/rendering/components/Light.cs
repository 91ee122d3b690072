namespace Engine;

public enum LightKind
{
    Spot,
    Directional,
    Point,
}

/// <summary>
/// Lights the scene; spot and directional lights shine along their forward axis. The <see cref="DrawList.MostLights"/>
/// strongest are drawn.
/// </summary>
public sealed class Light : Drawable
{
    /// <summary>Keeps the light finite at its source, as a bulb of this radius squared would.</summary>
    private const float SourceSize = 0.01f;

    [field: Serialised]
    public LightKind Kind { get; set; } = LightKind.Point;

    [field: Serialised]
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>At 1, a white surface facing it from one unit away is white. It falls with the distance squared.</summary>
    [field: Serialised]
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which it has faded out altogether.</summary>
    [field: Serialised]
    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot light's cone, in degrees.</summary>
    [field: Serialised]
    public float SpotAngle { get; set; } = 60;

    /// <summary>From 0 to 1: the share of the cone, from its edge inwards, over which it fades.</summary>
    [field: Serialised]
    public float SpotSoftness { get; set; } = 0.5f;

    /// <summary>Only one light casts shadows: the strongest spot light that asks to.</summary>
    [field: Serialised]
    public bool CastsShadows { get; set; }

    /// <summary>How visible the cone of the shadow-casting light is in the air; 0.03 is a dusty room.</summary>
    [field: Serialised]
    public float Beam { get; set; }

    /// <summary>The cosines of the angles from the axis at which the light begins to fade, and is gone.</summary>
    public (float Inner, float Outer) Cone
    {
        get
        {
            if (Kind != LightKind.Spot)
            {
                return (-1, -2);
            }

            var edge = SpotAngle / 2 * Scalar.DegToRad;
            var outer = MathF.Cos(edge);
            return (MathF.Max(MathF.Cos(edge * (1 - SpotSoftness)), outer + 1e-4f), outer);
        }
    }

    /// <summary>How much of the light arrives at a point, shadows aside. The shaders use the same law.</summary>
    public float IntensityAt(Vector3 point)
    {
        if (Kind == LightKind.Directional)
        {
            return Intensity;
        }

        var offset = point - Transform.Position;
        var reach = offset.LengthSquared / (Range * Range);
        var window = Scalar.Clamp01(1 - reach * reach);
        var cone = Cone;
        var spot = Scalar.InverseLerp(cone.Outer, cone.Inner, Vector3.Dot(offset.Normalised, Transform.Forward));
        return Intensity * window * window * spot * spot / (offset.LengthSquared + SourceSize);
    }

    protected internal override void Draw(DrawList list)
    {
        if (Intensity > 0)
        {
            list.Lights.Add(this);
        }
    }
}
