/*
 * Runs the switched-on effects one after another, in place, over each block. Provide creates
 * instances, Configure rebuilds the active list by comparing the new settings with the last ones,
 * and Process walks that list. Configure creates nothing, so Provide must already have been given
 * every kind of effect that the settings switch on.
 */
namespace Engine;

/// <summary>The effects that are switched on, in the order in which they act.</summary>
internal record struct EffectSettings(
    DistortionSettings? Distortion,
    PassSettings? LowPass,
    PassSettings? HighPass,
    ChorusSettings? Chorus,
    EchoSettings? Echo,
    ReverbSettings? Reverb
);

/// <summary>The effects of one voice. Each is made when first wanted, and kept for the voice's later sounds.</summary>
internal sealed class EffectChain
{
    private const int KindCount = 6;
    private const float LongestTailSeconds = 20;

    private readonly List<Effect> _active = new(KindCount);
    private EffectSettings _settings;
    private Distortion? _distortion;
    private PassFilter? _lowPass;
    private PassFilter? _highPass;
    private Chorus? _chorus;
    private Echo? _echo;
    private Reverb? _reverb;

    public int TailFrames { get; private set; }

    /// <summary>On the main thread: makes what the settings call for, before the audio thread is sent them.</summary>
    public void Provide(in EffectSettings settings)
    {
        // An instance stays once made: null settings only keep it off the active list, and
        // switching it on again allocates nothing.
        _distortion ??= settings.Distortion is null ? null : new Distortion();
        _lowPass ??= settings.LowPass is null ? null : new PassFilter(passesHighs: false);
        _highPass ??= settings.HighPass is null ? null : new PassFilter(passesHighs: true);
        _chorus ??= settings.Chorus is null ? null : new Chorus();
        _echo ??= settings.Echo is null ? null : new Echo();
        _reverb ??= settings.Reverb is null ? null : new Reverb();
    }

    public void Configure(in EffectSettings settings)
    {
        _active.Clear();
        Link(_distortion, _settings.Distortion, settings.Distortion);
        Link(_lowPass, _settings.LowPass, settings.LowPass);
        Link(_highPass, _settings.HighPass, settings.HighPass);
        Link(_chorus, _settings.Chorus, settings.Chorus);
        Link(_echo, _settings.Echo, settings.Echo);
        Link(_reverb, _settings.Reverb, settings.Reverb);
        // Stored after the links, which need the previous settings to see what was switched on or
        // altered.
        _settings = settings;

        var tail = 0f;
        foreach (var effect in _active)
        {
            // Tails add up because each effect goes on being fed by the tail of the one before it.
            tail += effect.TailSeconds;
        }

        // The cap also turns the endless tail of an undecaying echo into a finite 960,000 frames.
        TailFrames = AudioFormat.ToFrames(Math.Min(tail, LongestTailSeconds));
    }

    public void Process(Span<StereoFrame> block)
    {
        foreach (var effect in _active)
        {
            effect.Process(block);
        }
    }

    private void Link<T>(Effect<T>? effect, T? before, T? now)
        where T : struct, IEquatable<T>
    {
        if (now is not { } settings)
        {
            return;
        }

        // An effect that was off may still hold sound from its earlier use, which would otherwise
        // be heard now.
        if (before is null)
        {
            effect!.Clear();
        }

        // Also true when there were no settings before, so a newly switched-on effect is
        // configured after it is cleared, while unchanged settings cost only a comparison.
        if (before?.Equals(settings) != true)
        {
            effect!.Configure(settings);
        }

        _active.Add(effect!);
    }
}
