/*
 * Checks the pool behind the sounds: how it grows, whom it lends next, what a scene unload takes
 * back, which defaults it uses without settings, and that a warm pool plays without allocating.
 */
namespace Aurolith.Tests;

public sealed class RuntimeSoundPoolTests : SoundTest
{
    /// <summary>
    /// Inactive objects are included, so idle instances count as well as lent ones.
    /// </summary>
    private static int InstanceCount =>
        Pool.SceneObject.GetComponentsInChildren<SoundInstance>(includeInactive: true).Length;

    [Fact]
    public void The_pool_grows_on_demand_and_lends_the_longest_idle_first()
    {
        RestartWithEmptyPool();
        var before = InstanceCount;
        var (first, second) = (Bank().Play()!, Bank().Play()!);
        Assert.Equal("Bank", first.SceneObject.Name);

        second.StopAndDestroy();
        first.StopAndDestroy();

        Assert.Equal("SoundInstance", first.SceneObject.Name);
        // The second was returned first and is therefore lent first. Taking the latest return
        // instead would swap them.
        Assert.Equal([second, first], [Bank().Play()!, Bank().Play()!]);
        Assert.Equal(before + 2, InstanceCount);
    }

    [Fact]
    public void A_scene_unload_stops_all_but_persistent_sounds()
    {
        var playing = Bank().Play()!;
        // Fetched but not played; the unload must take it back too.
        var fetched = Bank().Fetch(Pool);
        var composite = new BlendSoundBank { Layers = [new() { Sound = Bank() }] }.Play()!;
        Bank(clipName: "Kept").Play()!.SetPersistant(true);
        Host.Step();

        ReloadScene();

        Assert.True(playing.IsPooled && fetched.IsPooled && composite.IsPooled);
        Assert.Equal("Kept", Sounding);
    }

    [Fact]
    public void Missing_settings_are_reported_once_and_the_defaults_serve()
    {
        // Set to true so that the last check can tell the default from a value left over from the
        // earlier run.
        AurolithSettings.LogSounds = true;

        Restart(new GameDefinition());
        Bank().Reset();

        // Taking the error also removes it from the log, which would otherwise fail the test on
        // disposal.
        Assert.Contains("not found at: Aurolith Project Settings", Assert.Single(TakeErrors()));
        Assert.Equal(130, InstanceCount);
        Assert.False(AurolithSettings.LogSounds);
    }

    [Fact]
    public void Playing_a_pooled_effect_to_its_end_allocates_nothing()
    {
        using var recorder = new Recorder(Host);
        var bank = new EffectSoundBank
        {
            Clips = [Steady(0.001f)],
            LowPass = new(800),
            StartFade = new(0.1f),
        };
        // Allocated outside the measured action, which would otherwise count it.
        var samples = new float[8192];

        var bytes = BytesAllocatedBy(() =>
        {
            for (var play = 0; play < 60; play++)
            {
                // The lambda captures nothing, so its delegate is created once and reused. The
                // clip of a millisecond ends within the two frames, which sends the instance back
                // before the next play.
                bank.Play(Vector3.One)!.OnFinish(() => { });
                Host.Step(2);
                recorder.Output.Render(samples);
            }
        });

        Assert.Equal(0, bytes);
    }
}
