namespace Aurolith.Tests;

/// <summary>An engine with a sound pool, stepped in frames of a quarter of a second.</summary>
public abstract class SoundTest : EngineTest
{
    protected const float Frame = 0.25f;

    protected SoundTest()
        : base(GameWith(new AurolithSettings())) => Host.FrameTime = Frame;

    protected static RuntimeSoundPool Pool => RuntimeSoundPool.Instance;

    /// <summary>The effects that are out of the pool.</summary>
    protected static EffectSoundInstance[] Lent => Pool.SceneObject.GetComponentsInChildren<EffectSoundInstance>();

    /// <summary>The names of the clips that are sounding, in alphabetical order.</summary>
    protected static string Sounding =>
        string.Concat(Lent.Where(sound => sound.AudioSource.IsPlaying).Select(sound => sound.Clip!.Name).Order());

    protected static GameDefinition GameWith(AurolithSettings settings) =>
        new() { LoadAssets = () => ResourceFolder.Add(AurolithSettings.RESOURCE_PATH, settings) };

    protected static EffectSoundBank Bank(float seconds = 10, string clipName = "Clip") =>
        new() { Name = "Bank", Clips = [Steady(seconds, clipName)] };

    /// <summary>Starts again with an empty pool, which lends a returned instance to the very next request.</summary>
    protected void RestartWithEmptyPool()
    {
        Restart(GameWith(new AurolithSettings { EffectBank = { BuildPoolSize = 0 } }));
        Host.FrameTime = Frame;
    }

    protected void ReloadScene()
    {
        Scenes.Load(0);
        Host.Step();
    }

    /// <summary>Steps some frames, and takes a reading after each.</summary>
    protected T[] Trace<T>(int frames, Func<T> read)
    {
        var readings = new T[frames];
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Step();
            readings[frame] = read();
        }

        return readings;
    }

    /// <summary>What is sounding after each of some frames, with a dash for silence.</summary>
    protected string Listen(int frames) => string.Join(' ', Trace(frames, () => Sounding is "" ? "-" : Sounding));
}
