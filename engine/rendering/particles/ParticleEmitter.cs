using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What to change about particles that are emitted by hand. Whatever is null is left to the emitter.</summary>
/// <param name="Position">In world space.</param>
/// <param name="Rotation">Euler angles in degrees, which turn the emitter's shape.</param>
/// <param name="ApplyShapeToPosition">Scatters the particles around the position as around the emitter.</param>
public readonly record struct EmitSettings(
    Vector3? Position = null,
    Vector3? Rotation = null,
    bool ApplyShapeToPosition = false
);

/// <summary>A speck in world space.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Lifetime, float Age = 0);

/// <summary>
/// Throws out specks that face the camera: powder, sparks, dust. They move in world space and scaled time. Its
/// randomness is its own, so that no effect changes how a seeded game plays.
/// </summary>
public sealed partial class ParticleEmitter : Drawable
{
    private readonly List<Particle> _particles = [];
    private readonly Random _random = new(1);
    private float _owed;

    /// <summary>Particles a second while <see cref="IsEmitting"/>.</summary>
    [field: Serialised]
    public float Rate { get; set; }

    [field: Serialised]
    public bool IsEmitting { get; set; } = true;

    /// <summary>Starts as if it had been emitting for a whole lifetime.</summary>
    [field: Serialised]
    public bool StartsFull { get; set; }

    /// <summary>How many particles <see cref="Burst"/> emits.</summary>
    [field: Serialised]
    public int BurstCount { get; set; } = 20;

    /// <summary>The size of the box around the emitter in which particles begin.</summary>
    [field: Serialised]
    public Vector3 Volume { get; set; }

    /// <summary>The most that a particle's heading differs from the emitter's up axis, in degrees.</summary>
    [field: Serialised]
    public float Spread { get; set; } = 180;

    [field: Serialised]
    public (float Min, float Max) Speed { get; set; } = (0.5f, 1);

    /// <summary>In seconds.</summary>
    [field: Serialised]
    public (float Min, float Max) Lifetime { get; set; } = (1, 1);

    [field: Serialised]
    public (float Min, float Max) Size { get; set; } = (0.01f, 0.02f);

    [field: Serialised]
    public Vector3 Acceleration { get; set; }

    /// <summary>Each second leaves e^−drag of a particle's speed.</summary>
    [field: Serialised]
    public float Drag { get; set; }

    /// <summary>The strength of random gusts, which make dust wander.</summary>
    [field: Serialised]
    public float Turbulence { get; set; }

    /// <summary>The world height at which falling particles come to rest.</summary>
    [field: Serialised]
    public float Floor { get; set; } = float.NegativeInfinity;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Burst() => Emit(BurstCount);

    public void Emit(int count, EmitSettings settings = default)
    {
        var origin = settings.Position ?? Transform.Position;
        var rotation = settings.Rotation is { } angles ? Quaternion.FromEuler(angles) : Transform.Rotation;
        var volume = settings.Position is null || settings.ApplyShapeToPosition ? Volume : Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            var position = origin + rotation * Vector3.Scale(InCube(), volume / 2);
            _particles.Add(new Particle(position, rotation * Heading() * Draw(Speed), Draw(Size), Draw(Lifetime)));
        }
    }

    protected override void OnStart()
    {
        const float Step = 0.1f;
        for (var time = 0f; StartsFull && time < Lifetime.Max; time += Step)
        {
            Advance(Step);
        }
    }

    protected override void OnLateUpdate() => Advance(Clock.DeltaTime);

    private void Advance(float seconds)
    {
        var keptSpeed = MathF.Exp(-Drag * seconds);
        var gust = Turbulence * MathF.Sqrt(seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Acceleration * seconds + InCube() * gust) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            if (particle.Position.Y < Floor)
            {
                particle.Position = particle.Position with { Y = Floor };
                particle.Velocity = Vector3.Zero;
            }
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        _owed += IsEmitting ? Rate * seconds : 0;
        Emit((int)_owed);
        _owed %= 1;
    }

    private float Draw((float Min, float Max) range) => Scalar.Lerp(range.Min, range.Max, _random.NextSingle());

    private Vector3 InCube() => new(Draw((-1, 1)), Draw((-1, 1)), Draw((-1, 1)));

    private Vector3 Heading()
    {
        var up = Draw((MathF.Cos(Spread * Scalar.DegToRad), 1));
        var (sin, cos) = MathF.SinCos(Draw((0, MathF.Tau)));
        var outwards = MathF.Sqrt(1 - up * up);
        return new Vector3(cos * outwards, up, sin * outwards);
    }
}
