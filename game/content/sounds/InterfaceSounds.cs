using static PillDuel.Content.Resonator;
using static PillDuel.Content.Synthesis;

namespace PillDuel.Content;

/// <summary>What the pointer and the typed pages sound like.</summary>
internal static class InterfaceSounds
{
    /// <summary>The key goes down, the type bar slaps the paper and the carriage steps on.</summary>
    public static AudioClip[] Typewriter { get; } =
        OneShot(
            0.14f,
            takes: 6,
            take =>
                [
                    (0, 0.3f, take.Strike(Plastic, take.About(820), 0.03f)),
                    (0.012f, 1, take.Strike(Steel, take.About(1150, 0.15f), 0.045f, snap: 1.4f)),
                    (0.012f, 0.2f, take.Thud(take.About(170), 0.07f)),
                    (take.About(0.058f), 0.2f, take.Strike(Steel, take.About(2300), 0.05f)),
                ]
        );

    /// <summary>A fingertip brushing something.</summary>
    public static AudioClip[] Hover { get; } =
        OneShot(
            0.09f,
            takes: 3,
            take =>
                [
                    (
                        0,
                        1,
                        take.Strike(Plastic, take.About(980, 0.05f), 0.06f, snap: 0.1f).LowPass(2200).Fade(0.002f, 0)
                    ),
                    (0, 0.3f, take.Rush(0.07f, q: 1.5f, 2600, 3800).Shape(0, 1, 0.5f, 0)),
                ]
        );

    /// <summary>A heavy switch, pressed and let go.</summary>
    public static AudioClip[] Click { get; } =
        OneShot(
            0.22f,
            takes: 2,
            take =>
                [
                    (0, 1, take.Strike(Plastic, take.About(1100), 0.04f, snap: 0.9f)),
                    (0.002f, 0.3f, take.Thud(140, 0.1f)),
                    (0.002f, 0.15f, take.Strike(Steel, 1700, 0.16f)),
                    (0.075f, 0.45f, take.Strike(Plastic, take.About(1550), 0.035f)),
                ]
        );
}
