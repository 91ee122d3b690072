using static PillDuel.Content.Signal;

namespace PillDuel.Content;

/// <summary>
/// One performance of a sound, and the instruments to perform it on. It has a random generator of its own, so takes
/// differ from one another and each comes out the same in every run.
/// </summary>
internal sealed class Take(int number, int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>Counted from 0.</summary>
    public int Number => number;

    /// <summary>The value, give or take a share of it.</summary>
    public float About(float value, float share = 0.08f) => value * (1 + share * NextSigned());

    public Signal Noise(float seconds)
    {
        var noise = new Signal(seconds);
        foreach (ref var sample in noise.Samples.AsSpan())
        {
            sample = NextSigned();
        }

        return noise;
    }

    /// <summary>Clicks of random strength at random moments.</summary>
    public Signal Crackle(float seconds, float perSecond)
    {
        var crackle = new Signal(seconds);
        for (var click = 0; click < seconds * perSecond; click++)
        {
            crackle.Samples[_random.Next(crackle.Samples.Length)] = NextSigned();
        }

        return crackle;
    }

    /// <summary>Air or friction, in a band around a pitch.</summary>
    public Signal Rush(float seconds, float q, params ReadOnlySpan<float> hertz) =>
        Noise(seconds).BandPass(q, hertz).BandPass(q, hertz);

    /// <summary>A hard blow on an object: the snap of contact, then its ringing.</summary>
    public Signal Strike(Resonator body, float hertz, float seconds, float snap = 0.5f) =>
        Mix(
            seconds,
            (0, 1, Impulse(seconds).Resonate(body, hertz, ring: seconds).Fade(0, seconds / 3)),
            (0, snap, Noise(0.02f).BandPass(q: 0.8f, Math.Min(4 * hertz, 5000)).Decay(attack: 0.0002f))
        );

    /// <summary>A soft, heavy blow, whose pitch sags as it dies.</summary>
    public Signal Thud(float hertz, float seconds) =>
        Mix(
                seconds,
                (
                    0,
                    1,
                    Sine(seconds, 1.7f * hertz, hertz, 0.9f * hertz, 0.8f * hertz, 0.8f * hertz, 0.75f * hertz)
                        .Decay(attack: 0.003f)
                ),
                (0, 0.8f, Rush(0.6f * seconds, q: 0.7f, 5 * hertz).Decay(attack: 0.002f))
            )
            .Saturate(1.5f)
            .Fade(0, seconds / 3);

    /// <summary>Many small things knocking about.</summary>
    public Signal Rattle(Resonator body, float hertz, float seconds, float perSecond) =>
        Crackle(seconds, perSecond).Resonate(body, hertz, ring: 0.02f).Saturate(2);

    /// <summary>A pocket of air in a liquid, which rises in pitch as it closes.</summary>
    public Signal Bubble(float hertz, float seconds) =>
        Sine(seconds, About(hertz), About(2.4f * hertz)).Decay(attack: 0.004f);

    /// <summary>An electric motor in a metal housing, with its brushes and its gears.</summary>
    public Signal Motor(float seconds, params float[] hertz) =>
        Mix(
                seconds,
                (0, 1, Saw(seconds, hertz).LowPass(900)),
                (0, 1.2f, Saw(seconds, hertz).Resonate(Resonator.Steel, 410, ring: 0.04f).LowPass(3000)),
                (0, 0.22f, Sine(seconds, [.. hertz.Select(pitch => 7.3f * pitch)])),
                (0, 0.4f, Rush(seconds, q: 1, 2200).Throb(0.9f, hertz))
            )
            .Throb(0.3f, [.. hertz.Select(pitch => pitch / 6)]);

    /// <summary>A tone from the tinny speaker of a medical instrument.</summary>
    public Signal Beep(float hertz, float seconds) =>
        Mix(
                seconds,
                (0, 1, Sine(seconds, hertz).Saturate(1.3f)),
                (0, 0.12f, Sine(seconds, 2 * hertz)),
                (0, 0.04f, Rush(seconds, q: 6, 3 * hertz))
            )
            .Throb(0.08f, 2 * Notes.G(1))
            .Fade(0.004f, 0.025f);

    /// <summary>A hoarse open vowel: breath and vocal folds, through the three resonances of a throat.</summary>
    /// <param name="voiced">From 0, a whisper, to 1, a groan.</param>
    public Signal Voice(float seconds, float voiced, params float[] hertz)
    {
        Signal Formant(float q, params ReadOnlySpan<float> centre) =>
            Mix(seconds, (0, voiced, Saw(seconds, hertz).Throb(0.5f, 31, 23)), (0, 1 - voiced, Noise(seconds)))
                .BandPass(q, centre);

        return Mix(
                seconds,
                (0, 1, Formant(q: 7, 560, 740, 660)),
                (0, 0.7f, Formant(q: 10, 1050, 1260, 1180)),
                (0, 0.35f, Formant(q: 14, 2500, 2650))
            )
            .LowPass(4500);
    }

    private float NextSigned() => 2 * _random.NextSingle() - 1;
}
