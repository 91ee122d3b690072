namespace Engine;

internal readonly record struct PassSettings(float CutoffFrequency, float Resonance);

/// <summary>
/// A low-pass or high-pass of 12 dB an octave. It is a state-variable filter, which stays stable and quiet while its
/// cutoff is swept.
/// </summary>
internal sealed class PassFilter(bool passesHighs) : Effect<PassSettings>
{
    private const float LowestCutoff = 10;
    private const float HighestCutoff = 22_000;
    private const float HighestResonance = 10;
    private const float RingSeconds = 0.05f;

    private float _tuning;
    private float _damping;
    private StereoFrame _band;
    private StereoFrame _low;

    public override void Configure(in PassSettings settings)
    {
        var cutoff = Math.Clamp(settings.CutoffFrequency, LowestCutoff, HighestCutoff);
        _tuning = MathF.Tan(MathF.PI * cutoff / AudioFormat.SampleRate);

        // A resonance of 1 is the flattest response there is, with no peak at the cutoff.
        _damping = MathF.Sqrt(2) / Math.Clamp(settings.Resonance, 1, HighestResonance);
        TailSeconds = RingSeconds;
    }

    public override void Clear() => _band = _low = StereoFrame.Zero;

    public override void Process(Span<StereoFrame> block)
    {
        var (tuning, damping, bandState, lowState) = (_tuning, _damping, _band, _low);
        var scale = 1 / (1 + (tuning * (tuning + damping)));
        var floor = new StereoFrame(AudioFormat.NoiseFloor);
        foreach (ref var frame in block)
        {
            var high = (frame - lowState - (bandState * (tuning + damping))) * scale;
            var band = bandState + (high * tuning);
            var low = lowState + (band * tuning);
            bandState = band + (high * tuning) + floor;
            lowState = low + (band * tuning);
            frame = passesHighs ? high : low;
        }

        (_band, _low) = (bandState, lowState);
    }
}
