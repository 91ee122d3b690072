namespace Engine;

/// <summary>How a positioned sound grows quieter between its minimum and maximum distance.</summary>
public enum RolloffMode
{
    /// <summary>In a straight line down to silence.</summary>
    Linear,

    /// <summary>By half for each doubling of the distance, as in the open air.</summary>
    Inverse,
}

/// <summary>
/// Plays a clip, through the enabled filters on its object. Its state and time follow the engine's unscaled clock and
/// never the device, so they are the same whether or not anything is heard.
/// </summary>
public sealed partial class AudioSource : Behaviour
{
    public const int DefaultPriority = 128;

    [Serialised]
    private AudioClip? _clip;
    private Playback _playback;
    private double _time;

    private enum Playback
    {
        Stopped,
        Playing,
        Paused,
        Ended,
    }

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip != value)
            {
                Stop();
                _clip = value;
            }
        }
    }

    [field: Serialised]
    public bool PlayOnWake { get; set; }

    /// <summary>A linear gain in 0..1.</summary>
    [field: Serialised]
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    /// <summary>The speed of playback: 2 is an octave up, 0 stands still and below that the clip runs backwards.</summary>
    [field: Serialised]
    public float Pitch
    {
        get;
        set => field = float.IsFinite(value) ? value : field;
    } = 1;

    [field: Serialised]
    public bool Loop { get; set; }

    [field: Serialised]
    public bool Mute { get; set; }

    /// <summary>When voices run short, a source takes one from a source with a higher number.</summary>
    [field: Serialised]
    public int Priority { get; set; } = DefaultPriority;

    [field: Serialised]
    public MixerGroup? Output { get; set; }

    /// <summary>Skips the filters on this object.</summary>
    [field: Serialised]
    public bool BypassEffects { get; set; }

    /// <summary>Skips the filters on the listener's object.</summary>
    [field: Serialised]
    public bool BypassListenerEffects { get; set; }

    [field: Serialised]
    public bool IgnoreListenerPause { get; set; }

    [field: Serialised]
    public bool IgnoreListenerVolume { get; set; }

    /// <summary>False after <see cref="Pause"/>, but still true while the listener's pause holds the source.</summary>
    public bool IsPlaying => _playback == Playback.Playing;

    /// <summary>Seconds into the clip, whatever the pitch. It rests at the end of a clip that has run out.</summary>
    public float Time
    {
        get => (float)_time;
        set
        {
            _time = value > 0 ? Math.Min(value, _clip?.Length ?? 0) : 0;
            IsCued = true;
            GiveUpVoice(VoiceFate.Stop);
            if (_playback == Playback.Ended)
            {
                _playback = Playback.Stopped;
            }
        }
    }

    /// <summary>The mixer's voice that makes this source heard, if it has one.</summary>
    internal Voice? Voice { get; set; }

    /// <summary>Started or moved since the end of the last frame. Its time waits, so that none of it is skipped.</summary>
    internal bool IsCued { get; set; }

    private bool IsUnderWay => _playback is Playback.Playing or Playback.Paused;

    /// <summary>
    /// Starts at <see cref="Time"/>, so a paused source goes on; one that is playing or has run out starts over. Does
    /// nothing without a clip, or while the source is disabled.
    /// </summary>
    public void Play()
    {
        if (_clip is null || !IsActiveAndEnabled)
        {
            return;
        }

        if (_playback is Playback.Playing or Playback.Ended)
        {
            Time = 0;
        }

        if (!IsUnderWay)
        {
            AudioScene.Current.Sources.Add(this);
        }

        _playback = Playback.Playing;
        IsCued = true;
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            _playback = Playback.Paused;
        }
    }

    /// <summary>Silences the source, with its echoes, and rewinds it. The echoes of a clip that ran out ring on.</summary>
    public void Stop()
    {
        Leave(Playback.Stopped, VoiceFate.Stop);
        _time = 0;
    }

    internal void Advance(float seconds)
    {
        double length = _clip!.Length;
        _time += (double)seconds * Pitch;
        if (Loop)
        {
            _time -= Math.Floor(_time / length) * length;
        }
        else if (_time < 0 || _time + Clock.Tolerance >= length)
        {
            _time = _time < 0 ? 0 : length;
            Leave(Playback.Ended, VoiceFate.PlayOut);
        }
    }

    internal void GiveUpVoice(VoiceFate fate)
    {
        Voice?.Lease.End(fate);
        Voice = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnWake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void Leave(Playback next, VoiceFate fate)
    {
        if (IsUnderWay)
        {
            AudioScene.Current.Sources.Remove(this);
        }

        GiveUpVoice(fate);
        _playback = next;
    }
}
