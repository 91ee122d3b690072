/*
 * Checks solvers for projectile launches, arcs and hanging ropes, and the root finders for
 * equations. Launch results are tested by flying them: a direction times the speed is fed to the
 * position formula, which must arrive at the target. The launch tests share one start point and a
 * gravity of -10, so ranges and angles can be worked out by hand. Impossible input ends in one of
 * three ways, by case: a fallback value, a logged error or an exception.
 */
using static Ketterlin.MathUtils;

namespace Ketterlin.Tests;

public sealed class SolverTests : EngineTest
{
    private const float Gravity = -10;
    private static readonly Vector3 _start = new(1, 2, 3);

    [Theory]
    [InlineData(-4)]
    [InlineData(0)]
    [InlineData(3)]
    public void Both_launch_directions_hit_the_target_and_the_flatter_is_best(float rise)
    {
        var target = _start + new Vector3(-3, rise, 4);
        CalculatePossibleProjectileLaunchDirections(_start, target, 10, Gravity, out var steep, out var flat);
        // The target is 5 away horizontally, since 3 and 4 are the legs, so 5 divided by the
        // horizontal speed is the landing time.
        Assert.All(
            [steep * 10, flat * 10],
            velocity =>
                Near.Equal(
                    target,
                    CalculateProjectilePositionAtTime(_start, velocity, 5 / velocity.MagnitudeXZ(), Gravity),
                    1e-3f
                )
        );
        Assert.True(flat.Y < steep.Y);
        // Gravity is passed with the opposite sign, which must make no difference.
        Near.Equal(flat, CalculateBestProjectileLaunchDirection(_start, target, 10, -Gravity));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(-15, 20)]
    [InlineData(3, 6.3245554f)]
    public void A_speed_and_its_negative_reach_as_far(float rise, float range)
    {
        var target = _start + new Vector3(3, rise, 4);
        // The range is 10 * sqrt(1 - 0.2 * rise): a drop of 15 gives 10 * sqrt(4) = 20.
        Near.Equal(range, CalculateMaxProjectileRange(_start, target, -10, Gravity));
        Assert.Equal(
            CalculateBestProjectileLaunchAngle(_start, target, 10, Gravity),
            CalculateBestProjectileLaunchAngle(_start, target, -10, Gravity)
        );
    }

    [Fact]
    public void A_target_out_of_reach_gets_the_longest_throw()
    {
        var target = _start + new Vector3(100, -15, 0);
        CalculatePosibleProjectileLaunchAngles(_start, target, 10, Gravity, out var steep, out var flat);
        Assert.Equal((float.NaN, float.NaN), (steep, flat));
        Near.Equal(20, CalculateMaxProjectileRange(_start, target, 10, Gravity));
        // For the longest throw the slope is speed squared over gravity times range, 100 / (10 *
        // 20) = 0.5, hence 2 across for 1 up.
        Near.Equal(
            new Vector3(2, 1, 0).Normalised,
            CalculateBestProjectileLaunchDirection(_start, target, 10, Gravity)
        );
        // The target is 48 above the start, but a throw at 10 climbs at most 5, so no range exists
        // and 45 is the fallback.
        Assert.Equal(45, CalculateBestProjectileLaunchAngle(_start, target.WithY(50), 10, Gravity));
        // Straight above there is no horizontal direction to aim in, so the result is zero.
        Assert.Equal(Vector3.Zero, CalculateBestProjectileLaunchDirection(_start, _start.PlusY(1), 10));
    }

    [Fact]
    public void A_launch_in_range_without_an_angle_is_logged()
    {
        // Infinite speed passes the range check, yet its angle cannot be computed. The call
        // returns 0 and logs one error.
        Assert.Equal(0, CalculateBestProjectileLaunchAngle(_start, _start.PlusX(1), float.PositiveInfinity, Gravity));
        Assert.Contains(
            "Impossible projectile launch!\nlaunchPosition: (1.00, 2.00, 3.00)",
            Assert.Single(TakeErrors())
        );
    }

    [Fact]
    public void An_arc_stops_before_its_time_or_just_past_its_target()
    {
        var velocity = new Vector3(2, 10, 0);
        // At time 1 the height is 2 + 10 - 5 = 7. The point at time 2 is left out because the end
        // time is exclusive.
        Assert.Equal(
            [2, 5.75f, 7, 5.75f],
            CalculateProjectileArc(_start, velocity, 0.5f, 2, Gravity).Select(point => point.Y)
        );
        // Each step covers 1 unit horizontally, so the arc ends with the first point beyond 2.5.
        // Distance alone counts: the target lies along z while the flight runs along x.
        Assert.Equal(
            [1, 2, 3, 4],
            CalculateProjectileArc(_start, _start.PlusZ(2.5f), velocity, 0.5f).Select(point => point.X)
        );
        Assert.Empty(CalculateProjectileArc(_start, velocity, 0));
        // A target straight above is at horizontal distance zero, so the arc is complete at its
        // start.
        Assert.Equal([_start], CalculateProjectileArc(_start, _start.PlusY(9), velocity));
    }

    [Fact]
    public void Endless_work_is_refused()
    {
        // The steps of 0 and NaN never advance the time, an infinite duration never ends, and a
        // vertical throw never covers ground. The last call needs one more point than an int can
        // count.
        Action[] calls =
        [
            () => CalculateProjectileArc(_start, Vector3.One, 0, 1),
            () => CalculateProjectileArc(_start, Vector3.One, float.NaN, 1),
            () => CalculateProjectileArc(_start, Vector3.One, float.PositiveInfinity),
            () => CalculateProjectileArc(_start, Vector3.Zero, Vector3.Up),
            () => CalculateCatenaryPoints(_start, Vector3.Zero, 9, int.MaxValue),
        ];
        Assert.All(calls, call => Assert.ThrowsAny<ArgumentException>(call));
    }

    [Theory]
    [InlineData(3, 0, 4, 7)]
    [InlineData(-3, 2, 0, 5)]
    [InlineData(3, -4, 0, 5)]
    [InlineData(0.1f, 1, 0, 20)]
    [InlineData(0, -2, 0, 6)]
    [InlineData(0, 2, 0, 2)]
    public void A_rope_sags_to_its_full_length(float x, float y, float z, float length)
    {
        const int Segments = 300;
        var end = _start + new Vector3(x, y, z);
        var rope = CalculateCatenaryPoints(_start, end, length, Segments);
        Assert.Equal((Segments + 1, _start, end), (rope.Length, rope[0], rope[^1]));
        // Chords are slightly shorter than the curve they cut, so the sum is allowed 0.2 percent.
        Near.Equal(length, rope.Zip(rope.Skip(1), Vector3.Distance).Sum(), length * 0.002f);
        // A hanging rope's middle is no higher than the midpoint between its ends, which rules out
        // an arch of the right length.
        Assert.True(rope[Segments / 2].Y <= _start.Y + y / 2 + Near.Tolerance);
        // A rope shorter than the gap cannot hang, so the two ends come back joined directly. Zero
        // segments give the same.
        Assert.Equal([_start, end], CalculateCatenaryPoints(_start, end, 1, Segments));
        Assert.Equal([_start, end], CalculateCatenaryPoints(_start, end, length, 0));
    }

    [Fact]
    public void Root_finders_converge_or_give_up()
    {
        Near.Equal(SQUARE_ROOT_TWO, NewtonsMethod(x => x * x - 2, x => 2 * x, 1));
        // The start is off by about 0.0006 in the function's value, close enough to be returned
        // unchanged.
        Assert.Equal(1.414f, NewtonsMethod(x => x * x - 2, x => 2 * x, 1.414f));
        // From 0 the iteration goes to 1 and back to 0 forever, so giving up is reported as NaN.
        Assert.Equal(float.NaN, NewtonsMethod(x => x * x * x - 2 * x + 2, x => 3 * x * x - 2, 0));
        Near.Equal(SQUARE_ROOT_TWO, BisectionMethod(x => x * x - 2, 0, 2), 1e-3f);
        Assert.Equal(0.5f, BisectionMethod(x => x - 0.5f, 0, 1));
        // This function jumps from -1 to 1 without being zero, so the search must close in on the
        // change of sign.
        Near.Equal(0.3f, BisectionMethod(x => x < 0.3f ? -1 : 1, 0, 1));
    }
}
