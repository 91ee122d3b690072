namespace Engine;

/// <summary>Everything that sounds or listens in this run, as the main thread sees it.</summary>
internal sealed class AudioScene : IDisposable
{
    public static AudioScene Current => PerRun<AudioScene>.Value;

    public List<AudioListener> Listeners { get; } = [];

    /// <summary>The sources that are playing or paused.</summary>
    public List<AudioSource> Sources { get; } = [];

    public bool IsPaused { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Moves every source on by the real time that the last frame took.</summary>
    public static void Advance()
    {
        var scene = Current;
        for (var i = scene.Sources.Count - 1; i >= 0; i--)
        {
            var source = scene.Sources[i];
            if (source is { IsPlaying: true, IsCued: false } && (!scene.IsPaused || source.IgnoreListenerPause))
            {
                source.Advance(Clock.UnscaledDeltaTime);
            }
        }
    }

    /// <summary>Tells the mixer, if there is one, what has changed in this frame.</summary>
    public static void Submit()
    {
        var scene = Current;
        scene.Sources.ForEach(source => source.IsCued = false);
        AudioOutput.Current?.Submit(scene);
    }

    public void Dispose() => AudioOutput.Current?.StopEverything();
}
