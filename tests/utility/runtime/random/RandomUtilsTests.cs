/*
 * Checks the random helpers both for what they return and for how many draws they take from the
 * global generator. Draws.AssertSame runs a hand-written version and the helper from the same
 * state and compares results and end states, so an extra, missing or reordered draw fails even if
 * the result looks right. Draws.MakeNextValueOne forces the rare draw of exactly 1, and Sample
 * gathers many results where only their spread can be judged.
 */
namespace Ketterlin.Tests;

public sealed class RandomUtilsTests : EngineTest
{
    private const int Trials = 500;

    [Fact]
    public void Temporary_seeds_and_states_repeat_and_leave_the_global_sequence_alone()
    {
        // This state must come back after the three scopes below, so each scope has to restore on
        // disposal what it replaced when it was constructed.
        var before = GlobalRandom.State;
        var fromSeed = DrawWithin(new TemporaryRandomSeed(42));
        Assert.Equal(fromSeed, DrawWithin(new TemporaryRandomState(RandomUtils.GetNewRandomStateFromSeed(42))));
        Assert.NotEqual(fromSeed, DrawWithin(new TemporaryRandomSeed(43)));
        Assert.Equal(before, GlobalRandom.State);

        static Vector4 DrawWithin(IDisposable scope)
        {
            using (scope)
            {
                // The vector is drawn before the scope is disposed, so it comes from the temporary
                // sequence.
                return RandomUtils.GetRandomVector4();
            }
        }
    }

    [Fact]
    public void Shuffling_swaps_from_the_back_with_one_draw_a_place()
    {
        int[] source = [0, 1, 2, 3, 4, 5];
        // The comparison covers the generator's end state too, so the helper has to spend the same
        // number of draws as the version by hand.
        Draws.AssertSame(ShuffleByHand, source.Shuffled);
        Assert.Equal([0, 1, 2, 3, 4, 5], source);

        int[] ShuffleByHand()
        {
            List<int> rest = [.. source];
            Stack<int> placed = [];
            while (rest.Count > 0)
            {
                // The last element left needs no draw, so six elements cost five.
                var index = rest.Count > 1 ? GlobalRandom.Range(0, rest.Count) : 0;
                placed.Push(rest[index]);
                rest.FastRemoveAt(index);
            }

            // A stack lists its newest item first, so the first pick ends up at the back of the
            // result.
            return [.. placed];
        }
    }

    [Fact]
    public void Characters_come_from_the_allowed_pools_with_their_doubled_e()
    {
        // E stands in the pool twice, which makes 37 characters and gives E a chance of 2 in 37.
        // Tidying the pool would change the length and thus what each draw yields.
        const string Pool = "0123456789ABCEDEFGHIJKLMNOPQRSTUVWXYZ";
        Draws.AssertSame(
            () => string.Concat(Enumerable.Range(0, 50).Select(_ => Pool[GlobalRandom.Range(0, Pool.Length)])),
            () => RandomUtils.GetRandomCharacters(50, true, false, true)
        );
        // With no pool allowed the result is null and the generator is not touched.
        Draws.AssertSame(() => null, () => RandomUtils.GetRandomCharacters(5, false, false, false));
    }

    [Fact]
    public void A_weighted_choice_follows_the_positive_weights_and_zeroes_the_negative()
    {
        float[] weights = [1, -3, 3, 0];
        for (var i = 0; i < Trials; i++)
        {
            // The negative weight counts as zero, so the sum is 4: 'a' takes draws below 1/4 and
            // 'c' all the rest.
            Draws.AssertSame(
                () => GlobalRandom.Value < 0.25f ? 'a' : 'c',
                () => RandomUtils.Choose(['a', 'b', 'c', 'd'], weights)
            );
        }

        // A draw of 1 lands on the very end of the range. It must go to the last entry with a
        // positive weight, not to 'd', whose weight is zero.
        Draws.MakeNextValueOne();
        Assert.Equal('c', RandomUtils.Choose(['a', 'b', 'c', 'd'], weights));
        // The helper writes the zero into the caller's own array.
        Assert.Equal([1, 0, 3, 0], weights);
    }

    /// <summary>
    /// The -1 is zeroed, which leaves a sum of zero. NaN gets past that check, because comparisons
    /// with it are false, and for the same reason no entry is ever picked.
    /// </summary>
    [Theory]
    [InlineData(-1, "Error choosing value: All probability weights are zero.")]
    [InlineData(float.NaN, "Choose algorithm is broken?")]
    public void Useless_weights_fail(float weight, string message) =>
        Assert.Equal(
            message,
            Assert.Throws<EngineException>(() => RandomUtils.Choose(['a', 'b'], [0, weight])).Message
        );

    [Fact]
    public void Requests_that_no_draw_could_meet_end_before_drawing()
    {
        // The refusals must come before the first draw, and equal bounds return their value
        // without one, so the state at the end is the one saved here.
        var before = GlobalRandom.State;
        Assert.Throws<ArgumentException>(() => RandomUtils.ChooseExluding([1, 2], 2, 1));
        Assert.Throws<ArgumentException>(() => RandomUtils.GetGaussianRange(1, -1));
        Assert.Throws<ArgumentException>(() => RandomUtils.GetGaussianRange(float.NaN, 1));
        Assert.Equal(0.3f, RandomUtils.GetGaussianRange(0.3f, 0.3f));
        Assert.Equal(before, GlobalRandom.State);
    }

    [Fact]
    public void Choices_cover_what_is_allowed_and_nothing_else()
    {
        // With 500 throws, the chance that some face of the die never turns up is far below one in
        // a billion billion, so this does not fail by bad luck.
        Assert.Equal([1, 2, 3, 4, 5, 6], Sample(RandomUtils.DiceRoll).Distinct().Order());
        Assert.Equal([1, 3], Sample(() => RandomUtils.ChooseExluding([1, 2, 3], 2)).Distinct().Order());
        // Asking for as many as there are must give each element once, which shows that nothing is
        // picked twice.
        Assert.Equal([1, 2, 3, 4], RandomUtils.ChooseSet(4, [1, 2, 3, 4]).Order());
        Assert.All(Sample(() => RandomUtils.GetGaussianRange(4, 5.5f, 5, 2)), value => Assert.InRange(value, 4, 5.5f));
        Assert.Throws<ArgumentOutOfRangeException>(() => RandomUtils.ChooseSet(2, [1]));
        Assert.Throws<ArgumentOutOfRangeException>(() => RandomUtils.ChooseOne<int>());
    }

    [Fact]
    public void A_certain_chance_always_succeeds_and_an_impossible_one_never_does()
    {
        Assert.DoesNotContain(true, Sample(() => RandomUtils.Chance(0)));
        Assert.DoesNotContain(false, Sample(() => RandomUtils.Chance(1)));

        Draws.MakeNextValueOne();
        Assert.Equal(1, RandomUtils.Sign());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(0.99999994f, false)]
    [InlineData(0, false)]
    public void A_draw_of_exactly_one_meets_only_a_certain_chance(float probability, bool expected)
    {
        // 0.99999994 is the largest float below 1, so it is the closest a chance can come to
        // certainty and still fail on this draw.
        Draws.MakeNextValueOne();
        Draws.AssertSame(
            () =>
            {
                // The expected side draws once as well, so even a certain or impossible chance has
                // to use up one draw.
                _ = GlobalRandom.Value;
                return expected;
            },
            () => RandomUtils.Chance(probability)
        );
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 1 })]
    public void Choosing_from_an_empty_list_fails_alike_with_or_without_exclusions(int[] excluded)
    {
        var start = GlobalRandom.State;
        var refused = Assert.ThrowsAny<Exception>(() => RandomUtils.Choose<int>([]));
        var end = GlobalRandom.State;

        GlobalRandom.State = start;
        // The exception type must match exactly, and so must the draws spent before it was thrown.
        Assert.IsType(refused.GetType(), Assert.ThrowsAny<Exception>(() => RandomUtils.ChooseExluding([], excluded)));
        Assert.Equal(end, GlobalRandom.State);
    }

    [Fact]
    public void Directions_in_a_plane_are_unit_vectors_across_its_normal()
    {
        var normal = new Vector3(1, 2, 3);
        foreach (var direction in Sample(() => RandomUtils.OnUnitCircleOnPlane(normal)))
        {
            Near.Equal(1, direction.Length);
            Near.Equal(0, Vector3.Dot(direction, normal));
        }

        foreach (var direction in Sample(RandomUtils.GetRandomDirectionXZ))
        {
            Near.Equal(1, direction.Length);
            Assert.Equal(0, direction.Y);
        }
    }

    [Fact]
    public void A_point_on_a_plane_draws_its_direction_before_its_distance()
    {
        var (centre, normal) = (new Vector3(5, 6, 7), new Vector3(1, 2, 3));
        Draws.AssertSame(
            () => centre + Vector3.Cross(GlobalRandom.InUnitBall, normal).Normalised * GlobalRandom.Value * 2,
            () => RandomUtils.InsideCircle(centre, 2, normal)
        );
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 30)]
    [InlineData(720, 180)]
    public void A_cap_reaches_half_its_cone_angle_from_the_axis(float coneAngle, float reach)
    {
        var axis = new Vector3(1, 2, -2);
        var directions = Sample(() => RandomUtils.OnUnitSphereCap(axis, coneAngle));
        Assert.All(directions, direction => Near.Equal(1, direction.Length));
        // The angle is the full width of the cone, so 60 reaches 30 from the axis, and 720 is held
        // to the whole sphere at 180. The lower bound checks that the samples come near the rim.
        Assert.InRange(directions.Max(direction => Vector3.Angle(axis, direction)), reach * 0.95f, reach + 0.1f);
    }

    [Fact]
    public void Points_fill_their_bounds_or_box()
    {
        var bounds = new Bounds(new Vector3(5, 0, -5), new Vector3(1, 2, 3));
        var points = Sample(() => RandomUtils.InsideBounds(bounds));
        Near.Equal(bounds.Min, points.Aggregate(Vector3.Min), 0.05f);
        Near.Equal(bounds.Max, points.Aggregate(Vector3.Max), 0.05f);

        GlobalRandom.Seed(7);
        var inBounds = RandomUtils.InsideBounds(bounds);
        // Seeding again repeats the same draws, so both helpers must map them to the same point.
        GlobalRandom.Seed(7);
        Near.Equal(inBounds, RandomUtils.InsideBox(new Box3(bounds)));
    }

    [Theory]
    [InlineData(0, 0.5)]
    [InlineData(0.2, 0.42074)]
    [InlineData(1, 0.15866)]
    [InlineData(2.5, 0.00621)]
    [InlineData(3.6, 0.000159)]
    public void Gaussian_samples_follow_the_bell_curve_into_both_tails(double deviations, double shareBeyond)
    {
        const int Count = 400_000;
        var samples = Sample(() => RandomUtils.GetGassianValue(10, 2), Count);
        var expected = Count * shareBeyond;
        // The square root of the expected count is at least its standard deviation, so this allows
        // four of them. At 3.6 deviations about 64 samples are expected, give or take 32.
        var slack = 4 * Math.Sqrt(expected);
        Assert.InRange(samples.Count(sample => sample > 10 + 2 * deviations), expected - slack, expected + slack);
        Assert.InRange(samples.Count(sample => sample < 10 - 2 * deviations), expected - slack, expected + slack);
    }

    /// <summary>
    /// The results go into an array at once, so reading a sample twice sees the same values and
    /// makes no new draws.
    /// </summary>
    private static T[] Sample<T>(Func<T> draw, int count = Trials) =>
        Enumerable.Range(0, count).SelectArray(_ => draw());
}
