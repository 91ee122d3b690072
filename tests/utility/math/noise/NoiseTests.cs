/*
 * Checks gradient noise against known values and its own laws, then what is built on it: octave
 * sums, clock-driven noise, Poisson disc sampling and a growing list of seeds. Expected values are
 * rebuilt from the simpler calls, so a fault in GetPerlin or GetNormalizedPerlin also shows in the
 * tests above it. Clock time and GlobalRandom are shared state, which is why one test steps the
 * host first and another calls Restart before it samples.
 */
namespace Ketterlin.Tests;

public sealed class NoiseTests : EngineTest
{
    [Fact]
    public void Noise_takes_its_gradients_from_the_standard_table()
    {
        // The lattice starts at 0.5 and has two cells per unit. The last value is the well-known one at (3.14, 42, 7).
        Near.Equal(-1, Noise.GetPerlin(0.75f));
        Near.Equal(0.30176f, Noise.GetPerlin(0.5f, 0.625f));
        Near.Equal(0.13692f, Noise.GetPerlin(2.07f, 21.5f, 4));
    }

    [Fact]
    public void Noise_is_continuous_periodic_and_zero_on_its_lattice()
    {
        Func<float, float>[] lines =
        [
            Noise.GetPerlin,
            t => Noise.GetPerlin(t, -2 * t),
            t => Noise.GetPerlin(t, 3 * t, -t),
        ];
        foreach (var noise in lines)
        {
            for (var t = -64f; t < 64; t += 0.125f)
            {
                // Steps of 0.125 are exact in a float, so the remainder test finds lattice points
                // such as -63.5 exactly. Between them a shift of 128 units, or 256 cells, must
                // give the same value.
                Near.Equal(t % 0.5f == 0 ? 0 : noise(t + 128), noise(t));
                Near.Equal(noise(t), noise(t - 0.001f), 0.03f);
            }
        }
    }

    [Fact]
    public void Octaves_double_in_frequency_and_halve_in_weight()
    {
        Near.Equal(
            Noise.GetPerlin(0.3f, 0.7f) / 2 + Noise.GetPerlin(0.6f, 1.4f) / 4,
            Noise.GetFractalBrownianMotion(0.3f, 0.7f, 2)
        );
        Assert.Equal(0, Noise.GetFractalBrownianMotion(0.3f, 0));
    }

    [Fact]
    public void Animated_noise_scrolls_with_the_chosen_clock()
    {
        Clock.TimeScale = 0.5f;
        Host.Step();
        // At half time scale the two clocks differ, so reading the wrong one would sample
        // elsewhere. The offsets 463 and 8363 keep the components apart.
        var at = 0.2f + Clock.UnscaledTime * 7;
        var expected = new Vector3(
            Noise.GetNormalizedPerlin(at),
            Noise.GetNormalizedPerlin(at + 463),
            Noise.GetNormalizedPerlin(at + 8363)
        );
        Near.Equal(expected * 2, Noise.GetNormalizedAnimatedPerlin3D(0.2f, 7, 2, unscaledTime: true), 0.01f);
        // The scaled clock runs at half speed, so 14 times its time equals the 7 times unscaled
        // time in expected.
        Near.Equal(expected.ToVector2() * 2, new SeedList { [0] = 0.2f }.GetNextNormalizedPerlin3D(14, 2), 0.01f);

        var scrolling = new ScrollingNoise(normalized: false);
        Assert.Equal(scrolling.GetValue(1, 3), scrolling.GetValue(1, 3, 0));
        Assert.NotEqual(scrolling.GetValue(1, 3), scrolling.GetValue(1, 3, 2));
    }

    [Fact]
    public void Poisson_points_fill_a_disc_and_keep_their_distance()
    {
        var centre = new Vector2(-7, 3);
        var points = Noise.SampleUniformPoissonDiscInCircle(centre, 4, 0.5f, out var grid);
        Assert.All(points, point => Assert.InRange(Vector2.Distance(point, centre), 0, 4));
        Assert.All(
            points,
            point => Assert.InRange(points.Except([point]).Min(other => Vector2.Distance(point, other)), 0.5f, 1)
        );
        // A sampler that quits early could still pass the spacing check, so the count is bounded
        // too.
        Assert.InRange(points.Count, 120, 240);
        // OfType skips null cells, leaving the occupied ones to match the list.
        Assert.Equal(points.Count, grid.OfType<Vector2>().Count());
    }

    [Fact]
    public void The_first_Poisson_point_is_drawn_x_before_y()
    {
        // Arguments are evaluated left to right, so x takes the first draw. Restart then rewinds
        // the random stream for the sampler.
        var first = new Vector2(1 + GlobalRandom.Value * 2, GlobalRandom.Value * 5);
        Restart();
        Assert.Equal([first], Noise.SampleUniformPoissonDiscInRectangle(new(1, 0), new(3, 5), 1, 0));
    }

    [Fact]
    public void A_seed_list_grows_on_demand_and_keeps_its_cursor()
    {
        var seeds = new SeedList(1000);
        var sixth = seeds[5];
        Assert.Equal((6, sixth), (seeds.Count, seeds.Last()));
        seeds.Count = 3;
        // Reading by index left the cursor at the start, so three calls return the three seeds
        // kept.
        Assert.Equal(seeds.ToArray(), new[] { seeds.GetNext(), seeds.GetNext(), seeds.GetNext() });

        seeds.Clear();
        var next = seeds.GetNext();
        // The cursor stood at 3 and survives Clear, so the list refills to four seeds.
        Assert.Equal((4, next), (seeds.Count, seeds[3]));
        seeds.Randomize();
        Assert.NotEqual(next, seeds.Last());
        Assert.Equal(4, seeds.Count);
    }
}
