/*
 * Checks that a blend plays its layers together, weights each by its curve and owns them until the
 * last one ends. The tests reach the children through the blend's layers or the lent sounds, and
 * step the host to let changes arrive.
 */
namespace Aurolith.Tests;

public sealed class BlendSoundTests : SoundTest
{
    /// <summary>
    /// Builds a new bank on each read, so tests share no state. A keeps the default curve, which
    /// rises with the parameter, while B's falls from 1 to 0.
    /// </summary>
    private static BlendSoundBank Blend =>
        new()
        {
            Layers =
            [
                new() { Sound = Steady(1, "A") },
                new()
                {
                    Sound = Steady(2, "B"),
                    BlendCurve = Curve.Linear((0, 1), (1, 0)),
                    RolloffDistance = new(2, 7),
                },
            ],
        };

    [Fact]
    public void Layers_take_their_curve_and_the_blends_multipliers_but_not_its_fade()
    {
        var sound = Blend.Play()!.SetBlendParameter(0.25f);
        sound.SetVolumeMultiplier(0.5f).SetPitchMultiplier(2).FadeOut(0, startFromOne: true);

        Host.Step();

        // At 0.25 the curves give 0.25 and 0.75; the base volume 0.5 and the multiplier 0.5 make
        // that 0.0625 and 0.1875. The finished fade-out would bring both to 0 if it reached the
        // layers.
        var layers = sound.Layers.Cast<EffectSoundInstance>().ToArray();
        Assert.Equal([0.0625f, 0.1875f], layers.Select(layer => layer.GetCurrentVolume()));
        Assert.Equal((2, 7), (layers[1].GetCurrentPitch(), layers[1].RolloffDistance.Max));
        Assert.Equal("A (25%)\nB (75%)\n", sound.GetEditorStatusString());
        Assert.Equal(1, sound.SetBlendParameter(1.5f).BlendParameter);
    }

    [Fact]
    public void A_blend_returns_with_its_layers_when_the_last_has_finished()
    {
        var sound = Blend.Play()!;
        Host.RunUntil(() => Sounding == "B");
        // A ended after one second but stays lent, because layers go back together with the blend.
        Assert.Equal(2, Lent.Length);

        Assert.InRange(Host.RunUntil(() => sound.IsPooled), 1, 1 + Frame);
        Assert.Empty(Lent);
    }

    [Fact]
    public void A_composite_stops_when_the_transform_it_follows_is_destroyed()
    {
        var target = new SceneObject("Target");
        var sound = Blend.Play(target.Transform)!;
        Host.Step(2);

        target.DestroyNow();
        Host.Step();

        Assert.True(sound.IsPooled);
        Assert.Empty(Lent);
    }

    [Fact]
    public void A_child_that_was_stopped_and_lent_elsewhere_is_left_alone()
    {
        RestartWithEmptyPool();
        var sound = Blend.Play()!;
        var layer = sound.Layers[0];
        Host.Step();
        layer.StopAndDestroy();
        // With an empty pool, this play is handed the instance that the layer just gave back. The
        // blend still lists it, so stepping, pausing and stopping the blend must not touch its new
        // use.
        var other = Bank().Play()!;

        Host.Step();
        sound.Pause();
        sound.StopAndDestroy();

        Assert.Same(layer, other);
        Assert.Equal((true, 0.5f), (other.IsPlaying, other.GetCurrentVolume()));
    }
}
