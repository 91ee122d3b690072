namespace PillDuel.Content;

// What colours the sound.
internal sealed partial class Signal
{
    /// <summary>The sharpness at which a filter has no peak at its corner.</summary>
    private const float Flat = 0.707f;

    private const int SamplesPerRetuning = 16;

    private enum Pass
    {
        Low,
        Band,
        High,
    }

    public Signal LowPass(params ReadOnlySpan<float> hertz) => Filter(Pass.Low, Flat, hertz);

    public Signal HighPass(params ReadOnlySpan<float> hertz) => Filter(Pass.High, Flat, hertz);

    /// <param name="q">The centre over the width of the band: 1 is a rush of air, 30 almost a whistle.</param>
    public Signal BandPass(float q, params ReadOnlySpan<float> hertz) => Filter(Pass.Band, q, hertz);

    /// <summary>Rounds off the peaks, which adds the harmonics that let a small speaker suggest a deep sound.</summary>
    /// <param name="drive">1 warms, 3 growls, 10 tears.</param>
    public Signal Saturate(float drive)
    {
        var gain = drive / PeakOf(Samples);
        foreach (ref var sample in Samples.AsSpan())
        {
            var driven = sample * gain;
            sample = driven / MathF.Sqrt(1 + driven * driven);
        }

        return this;
    }

    /// <summary>Becomes the ringing that this signal would stir in a solid object.</summary>
    /// <param name="hertz">The pitch of the object's lowest mode.</param>
    /// <param name="ring">The seconds that the lowest mode takes to die away.</param>
    public Signal Resonate(Resonator body, float hertz, float ring)
    {
        float[] force = [.. Samples];
        Array.Clear(Samples);
        foreach (var mode in body.Modes.Where(mode => mode.Ratio * hertz < Resonator.HighestHertz))
        {
            var turn = Math.Tau * mode.Ratio * hertz * SecondsPerSample;
            var loss = Math.Pow(DiedAway, SecondsPerSample / (ring * mode.Ring));
            var (gain, pull, drag) = (mode.Level * Math.Sin(turn), 2 * loss * Math.Cos(turn), loss * loss);
            double now = 0;
            double before = 0;
            for (var i = 0; i < force.Length; i++)
            {
                (now, before) = (gain * force[i] + pull * now - drag * before, now);
                Samples[i] += (float)now;
            }
        }

        return this;
    }

    /// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
    private Signal Filter(Pass pass, float q, ReadOnlySpan<float> hertz)
    {
        double damping = 1 / q;
        double tuning = 0;
        double scale = 0;
        double bandState = 0;
        double lowState = 0;
        var samples = Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i == 0 || (hertz.Length > 1 && i % SamplesPerRetuning == 0))
            {
                tuning = Math.Tan(Math.PI * Along(hertz, i) * SecondsPerSample);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var high = (samples[i] - (tuning + damping) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            samples[i] = (float)(
                pass == Pass.Low ? low
                : pass == Pass.Band ? band
                : high
            );
        }

        return this;
    }
}
