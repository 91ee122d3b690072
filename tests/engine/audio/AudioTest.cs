namespace Engine.Tests;

/// <summary>An engine whose mix can be listened to.</summary>
public abstract class AudioTest : EngineTest, IDisposable
{
    protected AudioTest() => Recorder = new Recorder(Host);

    protected Recorder Recorder { get; }

    void IDisposable.Dispose()
    {
        Recorder.Dispose();
        Dispose();
        GC.SuppressFinalize(this);
    }

    protected static AudioSource Play(AudioClip clip, bool loop = false) =>
        new SceneObject("Source").Add(
            new AudioSource
            {
                Clip = clip,
                Loop = loop,
                PlayOnWake = true,
            }
        );

    protected Recording Record(float seconds) => Recorder.Record(seconds);

    /// <summary>What is heard once ramps and filters have settled.</summary>
    protected Recording Settled() => Record(0.6f).From(0.1f);
}
