/*
 * Checks how an ambience runs its children: loops whose volume wanders, and effects that spawn at
 * intervals around its position. Each test plays a bank built in code, steps the host and reads
 * the lent children or the status text. A frame lasts a quarter of a second, which turns the frame
 * counts below into times.
 */
using static Aurolith.AmbienceSoundBank;

namespace Aurolith.Tests;

public sealed class AmbienceSoundTests : SoundTest
{
    [Fact]
    public void A_loop_drifts_within_its_range_until_a_destroying_fade_ends_it()
    {
        var hum = new LoopData
        {
            Sound = Steady(0.5f),
            VolumeVariationRange = new(0.4f, 0.8f),
            VaritaionFrequency = 1,
        };
        var sound = new AmbienceSoundBank { Loops = [hum] }.Play()!;

        // Forty frames are ten seconds, so the half-second clip has to loop. The sound itself
        // plays at 0.5, which turns the range 0.4 to 0.8 into 0.2 to 0.4.
        var volumes = Trace(40, () => Lent[0].GetCurrentVolume());
        Assert.All(volumes, volume => Assert.InRange(volume, 0.2f, 0.4f));
        Assert.InRange(volumes.Max() - volumes.Min(), 0.02f, 1);
        Assert.Equal("Steady", Sounding);

        sound.FadeOutAndDestroy(1, startFromOne: true);
        // The fade fills four frames, and the fifth returns the sounds.
        Host.Step(5);
        Assert.Empty(Lent);
    }

    [Fact]
    public void Each_spawned_effect_shows_its_own_entry_until_it_finishes()
    {
        var sound = new AmbienceSoundBank
        {
            Effects = [Effect("Rare", every: 99), Effect("Drip", every: 1, lasting: 1.25f)],
        }.Play()!;
        const string Drip = "Effect: Drip (Distance: 0.00)\n";

        // Index 3 is read after four frames, at 1 s, when the first Drip spawns. The second joins
        // it at 2 s (index 7), the first ends at 2.25 s, and index 10, at 2.75 s, still precedes
        // the third.
        var statuses = Trace(11, sound.GetEditorStatusString);

        Assert.Equal(
            ["No effects or loops", Drip, Drip + Drip, Drip],
            [statuses[2], statuses[3], statuses[7], statuses[10]]
        );
    }

    [Fact]
    public void A_spawned_effect_takes_the_settings_of_the_ambience_except_its_persistence()
    {
        var bank = new AmbienceSoundBank
        {
            Loops = [new() { Sound = Steady(name: "Hum") }],
            Effects = [Effect("Drip", every: 2, lasting: 10)],
            OutputMixer = new MixerGroup(),
            LowPass = new(300),
        };
        // Far from the origin, so that a child placed without regard to the centre fails the
        // distance check.
        var centre = Vector3.Right * 100;
        var sound = bank.Play(centre)!.SetPersistant(true).SetPitchMultiplier(2);
        Host.RunUntil(() => Sounding == "DripHum");
        Assert.All(
            Lent,
            child =>
            {
                Assert.Equal((bank.OutputMixer, 2), (child.AudioSource.Output, child.AudioSource.Pitch));
                Assert.True(child.GetComponent<LowPassFilter>()!.Enabled);
                Assert.InRange(Vector3.Distance(centre, child.Transform.Position), 0, 10);
            }
        );

        ReloadScene();

        Assert.Equal("Hum", Sounding);
        Assert.DoesNotContain("Drip", sound.GetEditorStatusString());
    }

    [Theory]
    [InlineData(EffectData.SpatialMode.XZHemisphere, new[] { 1 }, new[] { -1, 1 })]
    [InlineData(EffectData.SpatialMode.XZCircle, new[] { 0 }, new[] { -1, 1 })]
    [InlineData(EffectData.SpatialMode.XYCircle, new[] { -1, 1 }, new[] { 0 })]
    [InlineData(EffectData.SpatialMode.Sphere, new[] { -1, 1 }, new[] { -1, 1 })]
    public void Effects_are_placed_in_the_shape_of_their_mode(
        EffectData.SpatialMode mode,
        int[] signsOfY,
        int[] signsOfZ
    )
    {
        var sound = Pool.FetchFromPool<AmbienceSoundInstance>();

        // Rounding in the checks below gives a flat axis the sign 0 despite floating-point noise.
        var points = Trace(30, () => sound.GetEffectPosition(new EffectData { SpawnMode = mode }, Vector3.Zero));

        Assert.Equal(signsOfY, points.Select(point => Math.Sign(MathF.Round(point.Y, 4))).Distinct().Order());
        Assert.Equal(signsOfZ, points.Select(point => Math.Sign(MathF.Round(point.Z, 4))).Distinct().Order());
    }

    /// <summary>
    /// Equal cooldown bounds leave nothing to chance, so tests can name the frame of a spawn.
    /// </summary>
    private static EffectData Effect(string name, float every, float lasting = 1) =>
        new() { Sound = Steady(lasting, name), Cooldown = new(every, every) };
}
