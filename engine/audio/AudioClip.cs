namespace Engine;

/// <summary>A sound at <see cref="AudioFormat.SampleRate"/>, mono or interleaved stereo.</summary>
public sealed class AudioClip : DataAsset
{
    private readonly Lock _synthesis = new();
    private readonly Action<float[]>? _synthesise;
    private volatile float[]? _samples;

    /// <param name="samples">Kept, not copied.</param>
    public AudioClip(string name, float[] samples, int channels = 1)
        : this(name, samples.Length / Math.Max(channels, 1), channels) => _samples = samples;

    /// <summary>
    /// A clip whose samples are made in the background, and only if an <see cref="AudioOutput"/> is open to hear them.
    /// </summary>
    /// <param name="synthesise">
    /// Fills a silent buffer. It runs on another thread, so it must leave the engine alone, the global random
    /// generator included.
    /// </param>
    public AudioClip(string name, float seconds, Action<float[]> synthesise, int channels = 1)
        : this(name, AudioFormat.ToFrames(seconds), channels)
    {
        _synthesise = synthesise;
        AudioOutput.Current?.Synthesiser.PrepareInTurn(this);
    }

    private AudioClip(string name, int frames, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, AudioFormat.Channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        Name = name;
        Frames = frames;
        Channels = channels;
    }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)Frames / AudioFormat.SampleRate;

    /// <summary>Null until the samples have been made. Never waits.</summary>
    internal float[]? ReadySamples => _samples;

    /// <summary>
    /// The samples, made now if nobody has made them yet. A synthesis that throws does so once, and leaves silence.
    /// </summary>
    public ReadOnlySpan<float> GetSamples()
    {
        lock (_synthesis)
        {
            if (_samples is null)
            {
                var samples = new float[Frames * Channels];
                try
                {
                    _synthesise!(samples);
                    _samples = samples;
                }
                finally
                {
                    _samples ??= new float[samples.Length];
                }
            }

            return _samples;
        }
    }
}
