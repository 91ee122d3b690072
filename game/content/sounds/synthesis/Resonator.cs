namespace PillDuel.Content;

/// <summary>The ways in which an object can vibrate, which are what the ear knows its material by.</summary>
internal sealed class Resonator(params Resonator.Mode[] modes)
{
    /// <summary>Modes above this are left out: nobody would miss them.</summary>
    public const float HighestHertz = 16_000;

    /// <summary>Clear in pitch. Its lowest mode is split in two, so it shimmers.</summary>
    public static Resonator Glass { get; } =
        new(
            new(1, 1, 1),
            new(1.003f, 0.35f, 0.9f),
            new(2.32f, 0.3f, 0.45f),
            new(4.25f, 0.16f, 0.22f),
            new(6.63f, 0.08f, 0.12f)
        );

    /// <summary>A tuned bar, whose overtones agree with its note.</summary>
    public static Resonator Chime { get; } =
        new(
            new(1, 1, 1),
            new(2.003f, 0.3f, 0.7f),
            new(3.01f, 0.12f, 0.4f),
            new(4.02f, 0.18f, 0.25f),
            new(9.2f, 0.06f, 0.06f)
        );

    /// <summary>A tolling bell: the minor third among its overtones makes it mournful.</summary>
    public static Resonator Bell { get; } =
        new(
            new(1, 0.6f, 1),
            new(2, 1, 0.8f),
            new(2.01f, 0.4f, 0.8f),
            new(2.38f, 0.7f, 0.6f),
            new(3.01f, 0.3f, 0.45f),
            new(4, 0.6f, 0.4f),
            new(5.33f, 0.25f, 0.22f),
            new(8.1f, 0.15f, 0.12f)
        );

    /// <summary>Sheet metal: crowded modes and no clear pitch.</summary>
    public static Resonator Steel { get; } =
        new(
            new(1, 0.8f, 1),
            new(1.47f, 1, 0.9f),
            new(2.09f, 0.7f, 0.8f),
            new(2.56f, 0.8f, 0.85f),
            new(3.39f, 0.6f, 0.6f),
            new(4.18f, 0.5f, 0.65f),
            new(5.43f, 0.45f, 0.5f),
            new(6.91f, 0.35f, 0.4f),
            new(8.77f, 0.3f, 0.35f),
            new(11.3f, 0.2f, 0.25f),
            new(14.9f, 0.15f, 0.2f)
        );

    /// <summary>A hollow moulding, which clacks.</summary>
    public static Resonator Plastic { get; } =
        new(
            new(1, 1, 1),
            new(1.62f, 0.8f, 0.8f),
            new(2.41f, 0.6f, 0.6f),
            new(3.55f, 0.45f, 0.45f),
            new(5.1f, 0.25f, 0.3f)
        );

    public IReadOnlyList<Mode> Modes => modes;

    /// <summary>A pitch, a strength and a time to die away, each as a multiple of the object's own.</summary>
    public readonly record struct Mode(float Ratio, float Level, float Ring);
}
