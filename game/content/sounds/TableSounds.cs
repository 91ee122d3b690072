/*
 * Builds the clips for handling pills, bottles, items and trays, all set up when the class is
 * initialised. Each property gives OneShot a clip length, a number of takes and a recipe that
 * returns layers, each with a start in seconds, a peak level and a signal; the finished array is
 * what a bank in Sounds shuffles through. Both tray clips combine Runners for the rolling with
 * Clunk for the stop, timed by one shared constant. Signals are altered in place, even by Mix, so
 * a recipe makes a new one for each layer instead of using one twice.
 */
using static PillDuel.Content.Notes;
using static PillDuel.Content.Resonator;
using static PillDuel.Content.Signal;
using static PillDuel.Content.Synthesis;

namespace PillDuel.Content;

/// <summary>Pills, bottles and trays on a steel table.</summary>
internal static class TableSounds
{
    /// <summary>
    /// Sets both the length of Runners and the moment of the Clunk, so the rolling and the stop
    /// move together. Clunk lasts 0.33 s, and 0.62 + 0.33 = 0.95 fills the tray clips exactly; a
    /// longer travel needs longer clips too, or the end of the clunk is lost.
    /// </summary>
    private const float TrayTravelSeconds = 0.62f;

    /// <summary>
    /// Rises steadily from 587.25 to 1568 Hz, although the names seem to jump: octaves turn over at
    /// G, so G(5) at 784 Hz comes straight after F(4) at 698.5 Hz. It must stay above TunedImpact,
    /// whose initialiser reads its length, because static initialisers run from top to bottom.
    /// </summary>
    private static readonly float[] _pillNotes = [D(4), F(4), G(5), BFlat(5), C(5), D(5), F(5), G(6)];

    /// <summary>A pill's first landing rings a note, so that a bottle poured out plays a small tune.</summary>
    public static AudioClip[] TunedImpact { get; } =
        OneShot(
            1.1f,
            takes: _pillNotes.Length,
            take =>
                [
                    (0, 1, take.Strike(Glass, _pillNotes[take.Number], 1.1f, snap: 0.15f)),
                    (0, 0.45f, take.Strike(Plastic, take.About(2600), 0.025f)),
                ]
        );

    /// <summary>
    /// Pitched by take.About instead of a note, so that these landings carry no tune. The click is
    /// over in 0.022 s, and the fainter steel, given 0.11 s, leaves the table ringing under it.
    /// Sounds adds up to 10% of detuning either way on top of the six takes.
    /// </summary>
    public static AudioClip[] DryImpact { get; } =
        OneShot(
            0.12f,
            takes: 6,
            take =>
                [
                    (0, 1, take.Strike(Plastic, take.About(2300, 0.2f), 0.022f, snap: 0.8f)),
                    (0, 0.3f, take.Strike(Steel, take.About(620), 0.11f)),
                ]
        );

    /// <summary>The base lands, rocks once, and the pills inside jump.</summary>
    public static AudioClip[] BottleSetDown { get; } =
        OneShot(
            0.45f,
            takes: 3,
            take =>
                [
                    (0, 1, take.Strike(Plastic, take.About(520), 0.08f)),
                    (0, 0.35f, take.Thud(135, 0.13f)),
                    (0, 0.3f, take.Strike(Steel, 240, 0.42f)),
                    (take.About(0.06f), 0.35f, take.Strike(Plastic, take.About(640), 0.05f)),
                    (0.015f, 0.5f, take.Rattle(Plastic, 2500, 0.22f, perSecond: 130).Shape(1, 0.7f, 0)),
                ]
        );

    /// <summary>The cap ratchets round and pops off, and the pills slide out.</summary>
    public static AudioClip[] BottleOpen { get; } =
        OneShot(
            0.6f,
            takes: 3,
            take =>
                [
                    (0, 0.5f, Saw(0.12f, 35, take.About(70)).HighPass(2000).Resonate(Plastic, 1500, ring: 0.015f)),
                    (0.13f, 0.7f, Sine(0.09f, take.About(330), 620, 700).Decay()),
                    (0.13f, 0.7f, take.Strike(Plastic, take.About(900), 0.05f, snap: 1)),
                    (0.19f, 0.55f, take.Rattle(Plastic, 2200, 0.38f, perSecond: 150).Shape(0.4f, 1, 0.7f, 0)),
                ]
        );

    /// <summary>A sleeve moves, and a nail scrapes the pill off the steel.</summary>
    public static AudioClip[] PickUp { get; } =
        OneShot(
            0.3f,
            takes: 3,
            take =>
                [
                    (0, 0.8f, take.Strike(Plastic, take.About(1700), 0.03f)),
                    (0.005f, 0.35f, take.Noise(0.09f).Resonate(Steel, take.About(1300), ring: 0.03f).Shape(0.5f, 1, 0)),
                    (0.07f, 0.5f, take.Strike(Plastic, take.About(2700), 0.025f)),
                    (0.02f, 0.45f, take.Rush(0.27f, q: 0.9f, 700, 1900).Shape(0, 1, 0.6f, 0)),
                ]
        );

    /// <summary>
    /// The last layer is a second, lighter contact: higher at about 1200 Hz against 720, weaker at
    /// 0.3 against 0.8, and about 45 ms late. Its delay goes through take.About as well, so the
    /// rhythm is not tied to one fixed gap.
    /// </summary>
    public static AudioClip[] ItemSetDown { get; } =
        OneShot(
            0.4f,
            takes: 3,
            take =>
                [
                    (0, 0.5f, take.Thud(take.About(150), 0.14f)),
                    (0, 0.8f, take.Strike(Plastic, take.About(720, 0.15f), 0.06f)),
                    (0, 0.45f, take.Strike(Steel, take.About(290), 0.38f)),
                    (take.About(0.045f), 0.3f, take.Strike(Plastic, take.About(1200), 0.04f)),
                ]
        );

    /// <summary>The latch lets go and the tray rolls out to its stop.</summary>
    public static AudioClip[] TrayOpen { get; } =
        OneShot(
            0.95f,
            takes: 2,
            take =>
                [
                    (0, 0.6f, take.Strike(Steel, take.About(880), 0.09f, snap: 1)),
                    (0.02f, 0.55f, Runners(take, fromHertz: 550, toHertz: 1050)),
                    (TrayTravelSeconds, 1, Clunk(take, hertz: 125)),
                    (TrayTravelSeconds + 0.02f, 0.25f, take.Rattle(Glass, 1900, 0.2f, perSecond: 60).Shape(1, 0)),
                ]
        );

    /// <summary>The tray rolls home and the latch catches.</summary>
    public static AudioClip[] TrayClose { get; } =
        OneShot(
            0.95f,
            takes: 2,
            take =>
                [
                    (0.02f, 0.5f, Runners(take, fromHertz: 1000, toHertz: 500)),
                    (TrayTravelSeconds, 1, Clunk(take, hertz: 95)),
                    (TrayTravelSeconds + 0.055f, 0.45f, take.Strike(Steel, take.About(1050), 0.08f, snap: 1)),
                ]
        );

    /// <summary>Heavy metal meeting its stop.</summary>
    public static Signal Clunk(Take take, float hertz) =>
        Mix(
            0.33f,
            (0, 0.55f, take.Thud(hertz, 0.2f)),
            (0, 1, take.Strike(Steel, take.About(2 * hertz), 0.33f, snap: 0.9f))
        );

    /// <summary>
    /// The contour is applied after mixing, since Mix scales each layer to its own peak and the
    /// whole should swell as one. Its five points lie 0.155 s apart and are squared: 0.3 starts the
    /// roll at 0.09 of full level, and 0.8 leaves it at 0.64, still moving when the clunk takes
    /// over. The throb dips the upper rush to half at its deepest, speeding up from 18 to 42 dips a
    /// second and easing to 30.
    /// </summary>
    private static Signal Runners(Take take, float fromHertz, float toHertz) =>
        Mix(
                TrayTravelSeconds,
                (0, 1, take.Rush(TrayTravelSeconds, q: 1.4f, fromHertz, toHertz).Throb(0.5f, 18, 42, 30)),
                (0, 0.7f, take.Rush(TrayTravelSeconds, q: 1, 170)),
                (0, 0.5f, take.Rattle(Steel, 760, TrayTravelSeconds, perSecond: 220))
            )
            .Shape(0.3f, 0.9f, 1, 1, 0.8f);
}
