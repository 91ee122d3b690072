/*
 * Synthesises its noises as arrays of clips, computed once when the class is initialised and then
 * kept. Each set hands OneShot a length in seconds, a number of takes and a function that lists
 * the layers of one take. A layer is a start time, a level and a signal, and layers may overlap.
 * Numbers passed through take.About vary around the value given, while bare ones stay the same
 * from take to take. At the written times every layer ends within its clip: the swallow's last
 * breath starts at 0.36 and lasts 0.26, which is exactly 0.62, so lengthen layer and clip
 * together.
 */
using static PillDuel.Content.Resonator;
using static PillDuel.Content.Signal;
using static PillDuel.Content.Synthesis;

namespace PillDuel.Content;

/// <summary>The noises that a patient makes.</summary>
internal static class BodySounds
{
    /// <summary>The pill clicks on a tooth, the throat closes and opens, and a breath leaves the nose.</summary>
    public static AudioClip[] Swallow { get; } =
        OneShot(
            0.62f,
            takes: 4,
            take =>
                [
                    (0, 0.25f, take.Strike(Plastic, take.About(1900), 0.02f)),
                    (0.02f, 0.22f, take.Crackle(0.13f, perSecond: 260).BandPass(q: 4, 2400, 1100).Shape(0.5f, 1, 0)),
                    (0.1f, 0.7f, Saw(0.11f, take.About(125), 70).BandPass(q: 5, 620, 260).Shape(0, 1, 0.8f, 0)),
                    (0.12f, 0.35f, take.Thud(take.About(105), 0.14f)),
                    (take.About(0.22f, 0.05f), 1, take.Bubble(230, 0.16f).Saturate(1.6f)),
                    (0.23f, 0.3f, take.Crackle(0.09f, perSecond: 300).BandPass(q: 6, 800, 1700).Shape(1, 0)),
                    (take.About(0.3f, 0.05f), 0.3f, take.Bubble(420, 0.08f)),
                    (0.36f, 0.09f, take.Rush(0.26f, q: 1.2f, 1500, 1000).Shape(0, 1, 0.6f, 0)),
                ]
        );

    /// <summary>
    /// Two beats, the second higher, shorter and weaker than the first. It starts at 0.27, while
    /// the first still has 0.03 seconds to run, and ends at 0.27 + 0.24 = 0.51, which leaves the
    /// last 0.09 seconds of the clip empty. Beat sets its knock at 4.2 times the pitch given here,
    /// so at about 235 and 294 hertz, and a change of pitch therefore moves both the thud and the
    /// knock.
    /// </summary>
    public static AudioClip[] Heartbeat { get; } =
        OneShot(
            0.6f,
            takes: 2,
            take =>
                [(0, 1, Beat(take, hertz: 56, seconds: 0.3f)), (0.27f, 0.75f, Beat(take, hertz: 70, seconds: 0.24f))]
        );

    /// <summary>The breath is knocked out, the trunk hits the table, and the arms follow.</summary>
    public static AudioClip[] BodyFall { get; } =
        OneShot(
            1,
            takes: 2,
            take =>
                [
                    (0, 0.7f, take.Thud(take.About(68), 0.4f)),
                    (0, 0.55f, take.Rush(0.2f, q: 0.6f, 650, 300).Decay(attack: 0.003f)),
                    (0.004f, 0.6f, take.Strike(Steel, take.About(140), 0.9f)),
                    (0.02f, 0.35f, take.Voice(0.32f, voiced: 0.6f, 115, 90, 65).Shape(0.6f, 1, 0.6f, 0)),
                    (0.03f, 0.2f, take.Rattle(Plastic, 2100, 0.45f, perSecond: 70).Shape(1, 0.6f, 0)),
                    (take.About(0.17f), 0.5f, take.Thud(115, 0.2f)),
                    (take.About(0.29f), 0.28f, take.Thud(140, 0.15f)),
                ]
        );

    /// <summary>A ragged breath dragged in, and let go.</summary>
    public static AudioClip[] Gasp { get; } =
        OneShot(
            1.25f,
            takes: 3,
            take =>
                [
                    (
                        0,
                        1,
                        take.Voice(0.55f, voiced: 0.3f, take.About(150), 215, take.About(270))
                            .Shape(0, 0.85f, 0.9f, 1, 1, 0.9f, 0)
                    ),
                    (0.05f, 0.25f, take.Rush(0.48f, q: 5, 2300, take.About(3300)).Shape(0, 0.8f, 1, 0)),
                    (
                        0.66f,
                        0.4f,
                        take.Voice(0.58f, voiced: 0.15f, 120, 85).LowPass(2200, 900).Shape(0, 1, 0.8f, 0.5f, 0)
                    ),
                ]
        );

    /// <summary>Driven hard and given a knock well above its pitch, or a laptop would play nothing at all.</summary>
    private static Signal Beat(Take take, float hertz, float seconds) =>
        Mix(
                seconds,
                (0, 1, take.Thud(take.About(hertz, 0.03f), seconds).Saturate(2).LowPass(700, 200)),
                (0.006f, 1.6f, Impulse(0.15f).Resonate(Plastic, 4.2f * hertz, ring: 0.15f).LowPass(700))
            )
            .Saturate(1.2f)
            .Fade(0.006f, 0.05f);
}
