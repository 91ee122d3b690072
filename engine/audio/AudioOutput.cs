namespace Engine;

/// <summary>
/// The seam through which sound leaves the engine. While one is open, each frame tells its mixer what has changed, and
/// a device pulls the mix with <see cref="Render"/>. Everything else here belongs to the main thread.
/// </summary>
/// <remarks>
/// The mixer is told states, not events. A change that does not fit into its queue is simply found again in the next
/// frame, so a device that stops pulling loses no stop and builds no backlog.
/// </remarks>
public sealed class AudioOutput : IDisposable
{
    internal const int VoiceCount = 96;

    private readonly Mixer _mixer = new(VoiceCount);
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private VoiceSettings? _sentListener;

    /// <summary>Open it before the clips are made, so that they are ready by the time they are played.</summary>
    public AudioOutput()
    {
        if (Current is not null)
        {
            throw new InvalidOperationException("An audio output is already open.");
        }

        Current = this;
    }

    internal static AudioOutput? Current { get; private set; }

    internal ClipSynthesiser Synthesiser { get; } = new();

    /// <summary>
    /// Fills <paramref name="samples"/> with the next stretch of the mix, left and right interleaved. For one thread,
    /// usually the device's; it never locks or allocates.
    /// </summary>
    public void Render(Span<float> samples) => _mixer.Render(samples);

    public void Dispose()
    {
        if (Current == this)
        {
            StopEverything();
            Current = null;
        }
    }

    internal void StopEverything()
    {
        foreach (var voice in _voices)
        {
            voice.Lease.Source?.GiveUpVoice(VoiceFate.Stop);
        }
    }

    internal void Submit(AudioScene scene)
    {
        Synthesiser.LogFailures();
        var listener = AudioListener.Active;
        SubmitListener(scene, listener);

        foreach (var voice in _voices)
        {
            if (voice.Lease.Fate is { } fate && _mixer.Commands.TryEnqueue(MixerCommand.End(voice, fate)))
            {
                voice.Lease = default;
            }
        }

        foreach (var source in scene.Sources)
        {
            if (source.Voice is { } voice)
            {
                SubmitChange(voice, source.Describe(listener));
            }
        }

        while (!_mixer.Commands.IsFull && NextInLine(scene) is { } source && FindVoice(source.Priority) is { } idle)
        {
            Start(source, idle, source.Describe(listener));
        }
    }

    /// <summary>The most important source that is playing but has no voice.</summary>
    private static AudioSource? NextInLine(AudioScene scene)
    {
        AudioSource? next = null;
        foreach (var source in scene.Sources)
        {
            if (source is { IsPlaying: true, Voice: null } && (next is null || source.Priority < next.Priority))
            {
                next = source;
            }
        }

        return next;
    }

    private void SubmitListener(AudioScene scene, AudioListener? listener)
    {
        var settings = new VoiceSettings
        {
            Gain = new StereoFrame(scene.Volume),
            IsPaused = scene.IsPaused,
            Effects = listener is null ? default : AudioFilter.SettingsOn(listener),
        };
        _mixer.ListenerEffects.Provide(settings.Effects);
        if (settings != _sentListener && _mixer.Commands.TryEnqueue(MixerCommand.Listen(settings)))
        {
            _sentListener = settings;
        }
    }

    private void SubmitChange(Voice voice, in VoiceSettings settings)
    {
        voice.Effects.Provide(settings.Effects);
        if (settings != voice.Lease.Sent && _mixer.Commands.TryEnqueue(MixerCommand.Change(voice, settings)))
        {
            voice.Lease.Sent = settings;
        }
    }

    private void Start(AudioSource source, Voice voice, in VoiceSettings settings)
    {
        source.Voice = voice;
        voice.IsInUse = true;
        voice.Lease = new VoiceLease { Source = source, Sent = settings };
        voice.Effects.Provide(settings.Effects);
        Synthesiser.PrepareNow(source.Clip!);
        _mixer.Commands.TryEnqueue(
            MixerCommand.Start(voice, source.Clip!, AudioFormat.ToFrames(source.Time), settings)
        );
    }

    /// <summary>An idle voice. Failing that, it stops a less important one, which is idle a few frames later.</summary>
    private Voice? FindVoice(int priority)
    {
        AudioSource? leastImportant = null;
        var isOneEnding = false;
        foreach (var voice in _voices)
        {
            if (!voice.IsInUse)
            {
                return voice;
            }

            var source = voice.Lease.Source;
            isOneEnding |= source is null;
            if (source?.Priority > (leastImportant?.Priority ?? priority))
            {
                leastImportant = source;
            }
        }

        if (!isOneEnding)
        {
            leastImportant?.GiveUpVoice(VoiceFate.Stop);
        }

        return null;
    }
}
