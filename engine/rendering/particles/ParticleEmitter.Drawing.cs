namespace Engine;

public sealed partial class ParticleEmitter
{
    private const int DotSize = 32;

    private static readonly Texture _softDot = MakeSoftDot();

    /// <summary>Null draws a soft dot.</summary>
    [field: Serialised]
    public Texture? Texture { get; set; }

    [field: Serialised]
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplies the light that particles give. Above about 1 they bloom.</summary>
    [field: Serialised]
    public float Intensity { get; set; } = 1;

    [field: Serialised]
    public bool IsAdditive { get; set; }

    /// <summary>When set, particles show only as far as this light reaches them, as dust does.</summary>
    [field: Serialised]
    public Light? RevealedBy { get; set; }

    /// <summary>A particle's size at its end, as a multiple of that at its beginning.</summary>
    [field: Serialised]
    public float Growth { get; set; } = 1;

    /// <summary>The shares of its life over which a particle fades in and out.</summary>
    [field: Serialised]
    public (float In, float Out) Fade { get; set; } = (0, 0.5f);

    /// <summary>Draws each particle as a streak as long as its travel in this many seconds, as sparks are seen.</summary>
    [field: Serialised]
    public float Streak { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (list.Camera is not { Transform: var eye })
        {
            return;
        }

        var origin = Transform.Position;
        var (forward, up) = (eye.Forward, eye.Up);
        var style = new QuadStyle(Texture ?? _softDot)
        {
            Matrix = Matrix4x4.TRS(origin, Quaternion.Identity, Vector3.One),
            Intensity = Intensity,
            IsAdditive = IsAdditive,
        };
        foreach (var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var radius = particle.Size * Scalar.Lerp(1, Growth, life) / 2;
            var trail = (particle.Velocity - forward * Vector3.Dot(particle.Velocity, forward)) * (Streak / 2);
            var heading = trail == Vector3.Zero ? up : trail.Normalised;
            var along = heading * radius + trail;
            var across = Vector3.Cross(heading, forward) * radius;
            var centre = particle.Position - origin;
            var colour = (Colour32)(Colour with { A = Colour.A * Opacity(particle.Position, life) });
            list.World.Add(
                style,
                [
                    new(centre - across - along, new Vector2(0, 0), colour),
                    new(centre - across + along, new Vector2(0, 1), colour),
                    new(centre + across + along, new Vector2(1, 1), colour),
                    new(centre + across - along, new Vector2(1, 0), colour),
                ]
            );
        }
    }

    private float Opacity(Vector3 position, float life)
    {
        var fadeIn = life < Fade.In ? life / Fade.In : 1;
        var fadeOut = 1 - life < Fade.Out ? (1 - life) / Fade.Out : 1;
        return fadeIn * fadeOut * (RevealedBy.IsAlive ? Scalar.Clamp01(RevealedBy.IntensityAt(position)) : 1);
    }

    private static Texture MakeSoftDot()
    {
        var dot = new Texture(DotSize, DotSize) { Name = "Soft dot", Wrap = TextureWrap.Clamp };
        for (var i = 0; i < dot.Pixels.Length; i++)
        {
            var offset = new Vector2(i % DotSize, i / DotSize) * (2f / (DotSize - 1)) - Vector2.One;
            var density = Scalar.Clamp01(1 - offset.LengthSquared);
            dot.Pixels[i] = (Colour32)(Colour.White with { A = density * density });
        }
        return dot;
    }
}
