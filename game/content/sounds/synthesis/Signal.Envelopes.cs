namespace PillDuel.Content;

// How the level moves over time.
internal sealed partial class Signal
{
    /// <summary>A sound counts as over once it has fallen by 46 dB.</summary>
    private const double DiedAway = 0.005;

    /// <summary>Follows a contour of levels, squared so that a straight rise is heard as an even one.</summary>
    public Signal Shape(params ReadOnlySpan<float> levels)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            var level = Along(levels, i);
            Samples[i] *= level * level;
        }

        return this;
    }

    /// <summary>Rises over <paramref name="attack"/> seconds, and has died away by the end.</summary>
    public Signal Decay(float attack = 0.001f)
    {
        var loss = Math.Pow(DiedAway, 1.0 / Samples.Length);
        double level = 1;
        for (var i = 0; i < Samples.Length; i++, level *= loss)
        {
            Samples[i] *= (float)level;
        }

        return Fade(attack, 0);
    }

    /// <summary>Comes out of silence and returns to it, each over so many seconds.</summary>
    public Signal Fade(float rise, float fall)
    {
        var rising = Math.Min(AudioFormat.ToFrames(rise), Samples.Length);
        for (var i = 0; i < rising; i++)
        {
            Samples[i] *= Scalar.SmoothStep(0, 1, (float)i / rising);
        }

        var falling = Math.Min(AudioFormat.ToFrames(fall), Samples.Length);
        for (var i = 0; i < falling; i++)
        {
            Samples[^(i + 1)] *= Scalar.SmoothStep(0, 1, (float)i / falling);
        }

        return this;
    }

    /// <summary>Dips by <paramref name="depth"/> (0..1) so many times a second.</summary>
    public Signal Throb(float depth, params ReadOnlySpan<float> hertz)
    {
        var wave = Sine((float)(Samples.Length * SecondsPerSample), hertz).Samples;
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= 1 - depth * (1 - wave[i]) / 2;
        }

        return this;
    }
}
