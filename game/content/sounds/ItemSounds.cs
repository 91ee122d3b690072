/*
 * Synthesises clips for using items, layer by layer, once when the class is initialised. In each
 * list a layer gives its start in seconds, its level and its signal, so one action is told as a
 * timeline: the injection's needle lands at 0, the liquid runs from 0.14 to 0.94, and the needle
 * leaves at 1.06. Bubbles adds a run of layers to such a list, and Buzzer makes a single signal
 * for one layer. Cues that should sound musical take their pitches from note functions, the rest
 * from plain hertz. At the written times no layer outlasts its clip, so a later start may need a
 * longer clip.
 */
using static PillDuel.Content.Notes;
using static PillDuel.Content.Resonator;
using static PillDuel.Content.Signal;
using static PillDuel.Content.Synthesis;

namespace PillDuel.Content;

/// <summary>The five items in use.</summary>
internal static class ItemSounds
{
    /// <summary>A sly swish of the sleeve, and a wink of a chime.</summary>
    public static AudioClip[] Skip { get; } =
        OneShot(
            0.8f,
            takes: 1,
            take =>
                [
                    (0, 1, take.Rush(0.36f, q: 2, 500, 1100, 2800, 1700).Shape(0, 0.7f, 1, 0)),
                    (0.3f, 0.45f, take.Strike(Chime, D(5), 0.4f, snap: 0.1f)),
                    (0.39f, 0.55f, take.Strike(Chime, G(6), 0.41f, snap: 0.1f)),
                ]
        );

    /// <summary>The needle goes in, the plunger squeaks home behind the liquid, and the needle comes out.</summary>
    public static AudioClip[] Injection { get; } =
        OneShot(
            1.2f,
            takes: 1,
            take =>
                [
                    (0, 0.6f, take.Strike(Glass, 2900, 0.12f)),
                    (0.02f, 0.6f, take.Thud(190, 0.07f)),
                    (0.14f, 0.55f, take.Rush(0.8f, q: 3, 2400, 4300).Throb(0.4f, 24, 37).Shape(0, 1, 0.9f, 1, 0)),
                    (0.18f, 0.25f, Saw(0.7f, 310, 380, 365, 470).BandPass(q: 6, 1200, 1900).Shape(0, 1, 0.6f, 1, 0)),
                    .. Bubbles(take, from: 0.3f, apart: 0.11f, count: 5, level: 0.25f),
                    (0.93f, 0.8f, take.Strike(Plastic, 1500, 0.04f)),
                    (1.06f, 0.5f, take.Bubble(640, 0.07f)),
                ]
        );

    /// <summary>
    /// A broad rush of air whose pitch climbs from 220 to about 1050 hertz and drops to 600, with a
    /// narrower whistle over its later part. The whistle starts at 0.1 and lasts 0.2, so both end
    /// together at 0.3, the very end of the clip. Both shapes close on 0, which keeps the clip from
    /// stopping abruptly. Only the top pitches vary between the takes.
    /// </summary>
    public static AudioClip[] HammerSwing { get; } =
        OneShot(
            0.3f,
            takes: 2,
            take =>
                [
                    (0, 1, take.Rush(0.3f, q: 1.6f, 220, 420, take.About(1050), 600).Shape(0, 0.45f, 0.8f, 1, 0)),
                    (0.1f, 0.25f, take.Rush(0.2f, q: 6, 1200, take.About(2400)).Shape(0, 0.7f, 1, 0)),
                ]
        );

    /// <summary>The head rings, the table booms, the pill crunches and its crumbs scatter.</summary>
    public static AudioClip[] HammerBlow { get; } =
        OneShot(
            1.1f,
            takes: 2,
            take =>
                [
                    (0, 0.6f, take.Thud(take.About(82), 0.3f)),
                    (0, 0.8f, take.Strike(Steel, take.About(205), 1.1f, snap: 1).Saturate(2)),
                    (0, 0.4f, take.Strike(Glass, take.About(2100), 0.35f)),
                    (0.002f, 0.8f, take.Crackle(0.16f, perSecond: 2500).BandPass(q: 0.8f, 2600).Decay()),
                    (0.07f, 0.2f, take.Rattle(Plastic, 3300, 0.6f, perSecond: 70).Shape(1, 0.6f, 0)),
                ]
        );

    /// <summary>The pill plops in and fizzes while a little centrifuge spins.</summary>
    public static AudioClip[] TesterRun { get; } =
        OneShot(
            1.5f,
            takes: 1,
            take =>
                [
                    (0, 0.5f, take.Strike(Glass, 1750, 0.15f)),
                    (0.03f, 1, take.Bubble(480, 0.12f)),
                    (0.12f, 0.55f, take.Motor(1.36f, 90, 190, 230, 250, 262, 150).Fade(0.2f, 0.25f)),
                    (0.1f, 0.35f, take.Crackle(1.35f, perSecond: 700).BandPass(q: 2, 5200).Shape(0.3f, 1, 0.8f, 0)),
                    .. Bubbles(take, from: 0.25f, apart: 0.12f, count: 9, level: 0.35f),
                ]
        );

    /// <summary>
    /// A short beep and a chime on F, answered at 0.13 by B flat and D, which together make a B
    /// flat major chord. The beep is over at 0.09, before the answer, but the first chime rings on
    /// beneath it until 0.6. The highest chime is the longest and sets the length of the clip: 0.13
    /// + 0.97 = 1.1. No pitch here goes through take.About, so the chord stays in tune.
    /// </summary>
    public static AudioClip[] TestSafe { get; } =
        OneShot(
            1.1f,
            takes: 1,
            take =>
                [
                    (0, 0.4f, take.Beep(F(4), 0.09f)),
                    (0, 0.6f, take.Strike(Chime, F(4), 0.6f, snap: 0.05f)),
                    (0.13f, 1, take.Strike(Chime, BFlat(5), 0.97f, snap: 0.05f)),
                    (0.13f, 0.45f, take.Strike(Chime, D(5), 0.9f, snap: 0)),
                ]
        );

    /// <summary>
    /// A short buzz and a long one. The first ends at 0.17 and the second starts at 0.24, so 0.07
    /// seconds of silence part them; a longer first buzz would close that gap and run the two
    /// together. The thud starts with the second buzz to give it weight, and the last sound ends at
    /// 0.24 + 0.5 = 0.74, inside the 0.8 of the clip.
    /// </summary>
    public static AudioClip[] TestDeadly { get; } =
        OneShot(
            0.8f,
            takes: 1,
            take => [(0, 1, Buzzer(0.17f)), (0.24f, 1, Buzzer(0.5f)), (0.24f, 0.3f, take.Thud(G(2), 0.4f))]
        );

    /// <summary>A copier's carriage goes there and back, over a purr.</summary>
    public static AudioClip[] CopyCatWhir { get; } =
        OneShot(
            1.6f,
            takes: 1,
            take =>
                [
                    (0, 0.7f, take.Strike(Plastic, 800, 0.05f)),
                    (0.02f, 0.8f, take.Motor(0.74f, 110, 196, 200, 204, 170).Fade(0.06f, 0.08f)),
                    (0.76f, 0.6f, take.Strike(Plastic, 1050, 0.05f)),
                    (0.8f, 0.8f, take.Motor(0.78f, 150, 262, 270, 294, 200).Fade(0.06f, 0.12f)),
                    (
                        0,
                        0.9f,
                        Saw(1.6f, 24, 27, 23, 28)
                            .HighPass(150)
                            .Resonate(Plastic, 190, ring: 0.04f)
                            .Shape(0.4f, 1, 0.6f, 1, 0)
                    ),
                ]
        );

    /// <summary>The copy pops out to a bell, and the machine mews.</summary>
    public static AudioClip[] CopyCatDone { get; } =
        OneShot(
            0.9f,
            takes: 1,
            take =>
                [
                    (0, 0.8f, take.Bubble(300, 0.09f)),
                    (0.02f, 0.6f, take.Strike(Chime, G(6), 0.85f, snap: 0.3f)),
                    (
                        0.14f,
                        0.9f,
                        Saw(0.52f, 560, 760, 790, 700, 590, 470)
                            .BandPass(q: 3, 900, 2300, 1900, 1300, 800)
                            .LowPass(3500)
                            .Throb(0.25f, 27)
                            .Shape(0, 0.9f, 1, 0.9f, 0.7f, 0)
                    ),
                ]
        );

    /// <summary>
    /// Gives one layer for each bubble, to be spread into a list of layers; a count of 0 gives
    /// none. Starts are apart seconds from each other, plus a small varied delay. For the tester,
    /// from 0.25 at 0.12 apart, the ninth starts at 0.25 + 8 * 0.12 = 1.21 before its delay, so a
    /// larger count or spacing must still fit the clip. Level and pitch vary widely so that the
    /// bubbles do not sound like one repeated. The sequence is lazy and draws its values as it is
    /// read, so read it only once.
    /// </summary>
    private static IEnumerable<SoundLayer> Bubbles(Take take, float from, float apart, int count, float level) =>
        Enumerable
            .Range(0, count)
            .Select(index => new SoundLayer(
                from + index * apart + take.About(0.03f, 1),
                take.About(level, 0.4f),
                take.Bubble(take.About(850, 0.35f), 0.05f)
            ));

    /// <summary>Two reeds a tritone apart.</summary>
    private static Signal Buzzer(float seconds) =>
        Mix(seconds, (0, 1, Saw(seconds, G(3))), (0, 1, Saw(seconds, DFlat(2))))
            .Saturate(3)
            .BandPass(q: 0.8f, 750)
            .LowPass(3500)
            .Fade(0.005f, 0.05f);
}
