/*
 * Builds the clips for a patient's rising or falling tolerance, lost hearts, death and revival,
 * all set up when the class is initialised. Each recipe returns layers of start, peak level and
 * signal for OneShot, and times them so that one event follows another, as when the ready tone
 * ends the charge. Treatments run in the order written: Saturate measures the peak of what it is
 * given, so it comes before Shape, which would otherwise have its quiet stretches pushed back up.
 * DeathSting layers two Discords, one low and one high, and MachineMotor borrows its final stop
 * from TableSounds.Clunk.
 */
using static PillDuel.Content.Notes;
using static PillDuel.Content.Resonator;
using static PillDuel.Content.Signal;
using static PillDuel.Content.Synthesis;

namespace PillDuel.Content;

/// <summary>Good and bad news about a patient, and the machine that brings him back.</summary>
internal static class VitalSounds
{
    /// <summary>
    /// Three notes climb 90 ms apart, each stronger and longer than the last: G(4) at 392 Hz, D(4)
    /// at 587.25 and G(5) at 784. D(4) lies above G(4) because octaves are counted from G. All
    /// belong to the scale, whereas ToleranceDown opens on the D flat outside it, which is how the
    /// ear tells good news from bad. The last note starts at 0.18 s and is given 0.9 s, so it ends
    /// at 1.08 s, just inside the clip. The faint rush crests a third of the way through its 0.5 s,
    /// at about 0.17 s, and so lifts into that last note.
    /// </summary>
    public static AudioClip[] ToleranceUp { get; } =
        OneShot(
            1.1f,
            takes: 1,
            take =>
                [
                    (0, 0.7f, take.Strike(Chime, G(4), 0.7f, snap: 0.05f)),
                    (0.09f, 0.8f, take.Strike(Chime, D(4), 0.8f, snap: 0.05f)),
                    (0.18f, 1, take.Strike(Chime, G(5), 0.9f, snap: 0.05f)),
                    (0, 0.12f, take.Rush(0.5f, q: 3, 1500, 5000).Shape(0, 1, 0.5f, 0)),
                ]
        );

    /// <summary>Two notes down, the second sagging like a stomach.</summary>
    public static AudioClip[] ToleranceDown { get; } =
        OneShot(
            0.9f,
            takes: 1,
            take =>
                [
                    (0, 0.8f, take.Strike(Chime, DFlat(4), 0.4f, snap: 0.05f)),
                    (0.14f, 0.8f, take.Strike(Chime, G(4), 0.6f, snap: 0.05f)),
                    (
                        0.14f,
                        0.7f,
                        Saw(0.7f, G(3), G(3), F(2), DFlat(2))
                            .LowPass(1500, 300)
                            .Throb(0.5f, 11, 6)
                            .Shape(1, 0.8f, 0)
                            .Fade(0.01f, 0)
                    ),
                    (0.14f, 0.25f, take.Thud(G(2), 0.3f)),
                ]
        );

    /// <summary>A blow, a snarling discord, and a shriek that slides away.</summary>
    public static AudioClip[] DeathSting { get; } =
        OneShot(
            2.8f,
            takes: 2,
            take =>
                [
                    (0, 0.6f, take.Thud(G(1), 1.5f)),
                    (0, 0.6f, take.Strike(Steel, take.About(165), 2.8f, snap: 1)),
                    (
                        0,
                        0.9f,
                        Discord(take, 2.7f, G(2), G(3), AFlat(3), DFlat(3))
                            .Saturate(2.5f)
                            .LowPass(3800, 1100, 500, 250, 150)
                            .Shape(1, 0.7f, 0.45f, 0.2f, 0)
                    ),
                    (
                        0,
                        0.45f,
                        Discord(take, 2.2f, G(5), AFlat(5), DFlat(5))
                            .LowPass(3500, 1200)
                            .Throb(0.5f, 13, 6)
                            .Shape(1, 0.65f, 0.3f, 0)
                    ),
                    (0, 0.4f, take.Rush(1.3f, q: 0.7f, 3500, 900, 400).Decay()),
                ]
        );

    /// <summary>A lamp on the monitor cracks and fizzles out, and a bell tolls.</summary>
    public static AudioClip[] LostHeart { get; } =
        OneShot(
            2.2f,
            takes: 1,
            take =>
                [
                    (0, 0.55f, take.Strike(Glass, G(6), 0.25f, snap: 1.2f)),
                    (0, 0.3f, take.Rattle(Glass, 3100, 0.4f, perSecond: 90).Shape(1, 0.5f, 0)),
                    (0, 0.3f, Saw(0.45f, G(4), G(3), G(2), G(1)).BandPass(q: 2, 1800, 400).Shape(1, 0.8f, 0)),
                    (0.02f, 0.35f, take.Thud(62, 0.6f)),
                    (0.02f, 1, take.Strike(Bell, G(3), 2.18f, snap: 0.1f)),
                ]
        );

    /// <summary>
    /// The tone at 932.25 Hz lasts as long as the clip, and the two lengths of 2.5 s must change
    /// together: a shorter clip would cut into the fade, a longer one would end in silence. Fade
    /// with a rise of 0 leaves the onset alone, while the fall begins at 1.8 s, passes half level
    /// at 2.15 s and reaches silence at the end. The plastic tick, 0.03 s long and at 0.3 of the
    /// tone's peak, marks the start. Sounds plays it at -27 decibels, a volume setting of about
    /// 0.21, because a steady tone wears on the ear.
    /// </summary>
    public static AudioClip[] Flatline { get; } =
        OneShot(
            2.5f,
            takes: 1,
            take => [(0, 1, take.Beep(BFlat(5), 2.5f).Fade(0, 0.7f)), (0, 0.3f, take.Strike(Plastic, 1400, 0.03f))]
        );

    /// <summary>A relay closes, and the winch spins up, runs and is braked.</summary>
    public static AudioClip[] MachineMotor { get; } =
        OneShot(
            1.2f,
            takes: 1,
            take =>
                [
                    (0, 0.6f, take.Strike(Steel, 700, 0.08f, snap: 1)),
                    (0.01f, 1, take.Motor(1.12f, 35, 88, 98, 100, 98, 96, 90, 45).Fade(0.1f, 0.2f)),
                    (0.1f, 0.3f, take.Rattle(Steel, 950, 0.9f, perSecond: 45)),
                    (1.02f, 1.3f, TableSounds.Clunk(take, hertz: 100).Decay()),
                ]
        );

    /// <summary>The capacitor whines upwards over a growing hum, until the ready tone.</summary>
    public static AudioClip[] DefibrillatorCharge { get; } =
        OneShot(
            1,
            takes: 1,
            take =>
                [
                    (0, 0.6f, take.Strike(Plastic, 950, 0.04f)),
                    (
                        0,
                        0.6f,
                        Sine(1, 420, 1250, 1900, 2350, 2600)
                            .Saturate(1.2f)
                            .Throb(0.25f, 30, 70)
                            .Shape(0.5f, 0.9f, 1, 0.9f)
                            .Fade(0.03f, 0.04f)
                    ),
                    (0, 0.7f, Saw(1, G(2)).LowPass(300, 1400).Shape(0.4f, 1).Fade(0.03f, 0.04f)),
                    (0.3f, 0.25f, take.Crackle(0.7f, perSecond: 90).BandPass(q: 1, 4000).Shape(0.2f, 1)),
                    (0.86f, 0.5f, take.Beep(D(5), 0.13f)),
                ]
        );

    /// <summary>The crack of the arc, the jolt of the body, and sparks.</summary>
    public static AudioClip[] DefibrillatorShock { get; } =
        OneShot(
            0.9f,
            takes: 2,
            take =>
                [
                    (0, 0.9f, take.Noise(0.12f).BandPass(q: 0.5f, 3000).Decay(attack: 0.0003f)),
                    (0, 0.7f, take.Thud(take.About(66), 0.45f)),
                    (
                        0,
                        0.9f,
                        Mix(0.4f, (0, 1, Saw(0.4f, G(2), 90)), (0, 0.7f, take.Noise(0.4f)))
                            .Saturate(6)
                            .BandPass(q: 0.7f, 2000, 900)
                            .Throb(0.7f, take.About(33))
                            .Shape(1, 0.9f, 0.7f, 0)
                    ),
                    (0, 0.35f, Sine(0.16f, 3200, 900, 300, 120).Decay()),
                    (0.1f, 0.4f, take.Crackle(0.75f, perSecond: 110).BandPass(q: 1.5f, 3800).Shape(1, 0.6f, 0)),
                ]
        );

    /// <summary>The notes on harsh strings, none quite in tune and all going flat.</summary>
    private static Signal Discord(Take take, float seconds, params float[] notes) =>
        Mix(
                seconds,
                [
                    .. notes.Select(note => new SoundLayer(
                        0,
                        1,
                        Saw(seconds, take.About(note, 0.006f), note, take.About(0.92f * note, 0.02f))
                    )),
                ]
            )
            .Fade(0.008f, 0);
}
