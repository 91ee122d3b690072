using static PillDuel.Content.Notes;
using static PillDuel.Content.Resonator;
using static PillDuel.Content.Signal;
using static PillDuel.Content.Synthesis;

namespace PillDuel.Content;

/// <summary>The loops that lie under a match.</summary>
internal static class RoomSounds
{
    /// <summary>Ventilation with a slow fan in it, the mains, and the buzz of the lamp.</summary>
    public static AudioClip[] RoomHum { get; } =
        Loop(
            peak: 1,
            take =>
                [
                    (0, 1, take.Noise(WholeLoop).LowPass(130)),
                    (0, 0.75f, take.Rush(WholeLoop, q: 0.8f, 380).Throb(0.45f, 1.625f)),
                    (0, 0.11f, take.Rush(WholeLoop, q: 0.5f, 1900).Throb(0.3f, 0.125f)),
                    (0, 0.3f, Saw(WholeLoop, G(1)).LowPass(170)),
                    (0, 0.14f, Saw(WholeLoop, G(2)).Resonate(Steel, 590, ring: 0.03f).Throb(0.5f, 0.375f)),
                ]
        );

    /// <summary>Low strings a hair apart, which beat slowly against each other.</summary>
    public static AudioClip[] Drone { get; } =
        Loop(
            peak: 0.6f,
            take =>
                [
                    (0, 0.4f, Sine(WholeLoop, G(1))),
                    (0, 0.6f, Saw(WholeLoop, G(2)).LowPass(520)),
                    (0, 0.9f, Saw(WholeLoop, G(2) + 0.375f).HighPass(250).LowPass(850)),
                    (0, 0.5f, Saw(WholeLoop, D(2)).LowPass(750).Throb(0.6f, 0.25f)),
                    (0, 0.4f, Saw(WholeLoop, AFlat(3)).BandPass(q: 2, 420).Throb(1, 0.125f)),
                    (0, 0.45f, take.Rush(WholeLoop, q: 3, G(4)).Throb(0.7f, 1.25f)),
                ]
        );

    /// <summary>Bowed glass and trembling strings a semitone apart, kept below the range where the ear hurts.</summary>
    public static AudioClip[] HighDrone { get; } =
        Loop(
            peak: 0.32f,
            take =>
                [
                    (0, 0.8f, Saw(WholeLoop, D(4)).LowPass(1300).Throb(0.5f, 6.5f)),
                    (0, 0.55f, Saw(WholeLoop, DFlat(4)).LowPass(1300).Throb(0.9f, 0.25f)),
                    (0, 1, take.Rush(WholeLoop, q: 70, G(5))),
                    (0, 0.8f, take.Rush(WholeLoop, q: 70, AFlat(5)).Throb(0.8f, 0.375f)),
                    (0, 0.4f, take.Rush(WholeLoop, q: 40, D(5)).Throb(0.7f, 7.25f)),
                ]
        );
}
