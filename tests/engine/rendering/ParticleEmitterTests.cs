/*
 * Checks particle emitters in game time, both through their live particles and through the batches
 * collected for drawing.
 */
namespace Engine.Tests;

public sealed class ParticleEmitterTests : DrawingTest
{
    [Fact]
    public void A_burst_falls_to_its_floor_and_dies_without_touching_the_games_randomness()
    {
        var state = GlobalRandom.State;
        var powder = new SceneObject().Add(
            new ParticleEmitter
            {
                BurstCount = 12,
                Acceleration = Vector3.Down * 20,
                Floor = -1,
            }
        );

        powder.Burst();
        // At an acceleration of 20 the drop of 1 takes about 0.32 s, so all have landed by now but
        // none has died.
        Host.Run(0.9f);
        Assert.All(powder.Particles.ToArray(), particle => Assert.Equal(-1, particle.Position.Y));
        // Also guards the check above, which would pass on an empty list.
        Assert.Equal(12, Assert.Single(Collect().World.Batches.ToArray()).QuadCount);

        Host.Run(0.2f);
        Assert.True(Collect().World.Batches.IsEmpty);
        Assert.Equal(state, GlobalRandom.State);
    }

    [Fact]
    public void A_rate_of_less_than_one_a_frame_adds_up_and_stops_with_the_clock()
    {
        var dust = new SceneObject().Add(new ParticleEmitter { Rate = 5, Lifetime = (9, 9) });

        Host.Run(2.1f);
        Clock.TimeScale = 0;
        Host.Run(2);

        // Five a second over 2.1 s makes 10.5: fractions carry over between frames, and the
        // unfinished half yields no particle.
        Assert.Equal(10, dust.Particles.Length);
    }
}
