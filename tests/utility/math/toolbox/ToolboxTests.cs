/*
 * Checks the scalar helpers: wrapping, rounding, array indices, mappings, inverse function pairs,
 * angles, frame-based approaches and springs. Most tests state small results worked out by hand,
 * while the springs are compared with a slow numerical simulation. The approach and spring tests
 * depend on the shared clock, so they step the host before reading or using its frame time. The
 * final test runs many helpers in one delegate, feeding some results to later calls, and demands
 * that none of it allocates.
 */
using static Ketterlin.MathUtils;

namespace Ketterlin.Tests;

public sealed class ToolboxTests : EngineTest
{
    [Fact]
    public void Integers_wrap_to_both_bounds_and_floats_never_to_the_upper()
    {
        // Both bounds belong to an integer range, so 2 to 4 has period 3: 5 becomes 2 and 1
        // becomes 4.
        Assert.Equal([3, 2, 4, 2, 4, 2], new[] { -3, -1, 1, 2, 4, 5 }.Select(value => Wrap(value, 2, 4)));
        Assert.Equal([3, 0, 3, 1], new[] { -5, -4, -1, 5 }.Select(value => WrapIndex(value, 4)));
        Assert.Equal([1, 0, 1], new[] { -3, -2, 5 }.Select(Wrap01));
        // Adding 1 to -1e-9 rounds to exactly 1 in a float, so the result must be brought back to
        // 0.
        Assert.Equal([0.75f, 0, 0.75f, 0], new[] { -0.25f, 1, 2.75f, -1e-9f }.Select(Wrap01));
        // Neither 0.7 nor -2.3 is exact in a float, so whole turns can land on the upper bound
        // through rounding. That bound must stay excluded.
        Assert.All(
            Enumerable.Range(-20, 40),
            turns => Assert.True(Wrap(turns * 0.7f - 3, -3, -2.3f) is >= -3 and < -2.3f)
        );
    }

    [Fact]
    public void Reversed_integer_bounds_and_negative_counts_wrap_by_the_same_steps()
    {
        // From 3 to 0 the formula gives a period of 0 - 3 + 1 = -2. For the value 0 the remainder
        // of -3 is -1, so the result is 3 - 1 = 2, and here just 2 and 3 can occur.
        Assert.Equal([2, 2, 2, 3, 3], new[] { 2, 0, -2, 1, 5 }.Select(value => Wrap(value, 3, 0)));
        // A negative count leaves the plain C# remainder, which keeps the sign of the value: -5
        // gives -1 and 5 gives 1.
        Assert.Equal([-1, -1, -3, 0, 1], new[] { -1, -5, -3, -8, 5 }.Select(value => WrapIndex(value, -4)));
    }

    [Fact]
    public void Rounding_takes_ties_to_the_even_multiple()
    {
        // In halves, 0.75 is 1.5 steps and goes to 2, 0.25 is half a step and goes to 0, and -1.25
        // is -2.5 steps and goes to -2.
        Assert.Equal(new Vector3(1, 0, -1), RoundToNearest(new Vector3(0.75f, 0.25f, -1.25f), 0.5f));
        Assert.Equal(
            (8, 4, -6, -3),
            (RoundToNearest(7, 2), RoundToNearest(5, 2), FloorToNearest(-4, 3), CeilToNearest(-4, 3))
        );
    }

    [Fact]
    public void Flattened_indices_run_through_x_first()
    {
        Assert.Equal(new Vector2Int(1, 2), Get2DArrayIndex(Get1DArrayIndex(1, 2, 3), 3));
        // The index is 1 + 3 * (1 + 2 * 3) = 22. Only the sizes in x and y are needed, as z is the
        // slowest to change.
        Assert.Equal(22, Get1DArrayIndex(1, 1, 3, 3, 2));
        Assert.Equal(new Vector3Int(1, 1, 3), Get3DArrayIndex(22, 3, 2));
    }

    [Fact]
    public void Mappings_pass_through_their_given_points()
    {
        // Map holds 15 at the upper end, and an empty source range yields the lower target rather
        // than dividing by zero.
        Assert.Equal((150, 200, 100), (Map(5, 0, 10, 100, 200), Map(15, 0, 10, 100, 200), Map(3, 2, 2, 100, 200)));
        Assert.Equal(50, MapUnclamped(-5, new FloatRange(0, 10), new FloatRange(100, 200)));
        // The fraction is raised to the power first: 2 + 8 * 0.125 = 3.
        Near.Equal(3, PowerLerp(2, 10, 0.5f, 3));
        // Each half of the fraction covers one leg, so 0.25 is halfway from 0 to 2 and 0.75
        // halfway from 2 to 10.
        Assert.Equal((1, 6), (MidpointLerp(0, 2, 10, 0.25f), MidpointLerp(0, 2, 10, 0.75f)));
        // The point is projected onto the line, so its height of 9 drops out, and the result 4 / 2
        // = 2 is not clamped.
        Near.Equal(2, InverseLerp(Vector3.Zero, Vector3.Right * 2, new(4, 9, 0)));
        Assert.Equal(Vector3.Up, Max(Vector3.Zero, Vector3.Up, Vector3.Down, Vector3.Left));
    }

    [Fact]
    public void Each_inverse_undoes_its_function()
    {
        (Func<float, float> There, Func<float, float> Back)[] pairs =
        [
            (Sec, ASec),
            (Cot, ACot),
            (Cosec, ACosec),
            (SinH, ASinH),
            (CosH, ACosH),
            (TanH, ATanH),
            (SecH, ASecH),
            (CotH, ACotH),
            (CosecH, ACosecH),
            (GetLogarithmicVolume, GetLinearVolume),
            (LinearToDecibel, DecibelToLinear),
            (side => AngleFromOppositeAndHypotenuse(side, 2), angle => OppositeFromHypotenuseAndAngle(2, angle)),
            (side => AngleFromAdjacentAndHypotenuse(side, 2), angle => AdjacentFromHypotenuseAndAngle(2, angle)),
            (side => AngleFromOppositeAndAdjacent(2, side), angle => AdjacentFromOppositeAndAngle(2, angle)),
        ];
        // The value 0.7 suits the listed functions, and as a side it stays below the hypotenuse of
        // 2.
        Assert.All(pairs, pair => Near.Equal(0.7f, pair.Back(pair.There(0.7f))));
        // The exponential of 100 overflows a float, so TanH must settle at 1 instead of returning
        // NaN. Silence is floored at -144 decibels, and a volume above 1 is held at 1.
        Assert.Equal((0, 1, -144, 1), (ATanH(0), TanH(100), LinearToDecibel(0), GetLogarithmicVolume(1.5f)));
    }

    [Fact]
    public void Radians_become_degrees_by_the_single_precision_factor()
    {
        const float degreesPerRadian = 57.29578f;
        // At speed 10, distance 5 and gravity 10 the slopes are (100 ± sqrt(10000 - 2500)) / 50,
        // which the two expected angles below repeat.
        CalculatePosibleProjectileLaunchAngles(Vector3.Zero, Vector3.Right * 5, 10, -10, out var steep, out var flat);
        var yellow = new Colour(1, 1, 0);
        var lab = yellow.ToLAB();
        (float Degrees, float Radians)[] conversions =
        [
            (AngleFromOppositeAndAdjacent(1, 2), MathF.Atan(0.5f)),
            (AngleFromOppositeAndHypotenuse(1, 2), MathF.Asin(0.5f)),
            (AngleFromAdjacentAndHypotenuse(1, 2), MathF.Acos(0.5f)),
            (new Vector2(1, 2).Angle(), MathF.Atan2(1, 2)),
            (steep, MathF.Atan2(100 + MathF.Sqrt(7500), 50)),
            (flat, MathF.Atan2(100 - MathF.Sqrt(7500), 50)),
            (yellow.ToHCL().H, MathF.Atan2(lab.B, lab.A)),
        ];
        // The comparison is exact, so converting with a factor of other precision would fail in
        // the last digits.
        Assert.All(conversions, conversion => Assert.Equal(conversion.Radians * degreesPerRadian, conversion.Degrees));
    }

    [Fact]
    public void Angles_turn_the_shorter_way()
    {
        // The shorter way from 10 to 350 is 20 backwards. At exactly half a turn both ways are
        // equal, and the answer is -180.
        Assert.Equal(
            (-20, 20, -180),
            (AngleDistanceSigned(10, 350), AngleDistanceSigned(350, 10), AngleDistanceSigned(180, 0))
        );
        // A target within reach is returned in wrapped form, 370 as 10, while a partial turn is
        // not wrapped and may leave the circle at -5.
        Assert.Equal(
            (355, 10, -5),
            (RotateAngleTowards(350, 10, 5), RotateAngleTowards(350, 370, 30), RotateAngleTowards(5, 300, 10))
        );
        // The upper end belongs to the range and the lower one does not, so -180 becomes 180.
        Assert.Equal([180, -170, 170, 180], new[] { -180f, 190, -190, 540 }.Select(ConvertAngleTo180Range));
    }

    [Fact]
    public void An_approach_follows_the_clock_that_it_names()
    {
        Clock.TimeScale = 0.5f;
        Host.Step();
        // An approach leaves exp(-speed * time) of the gap, so this speed halves it in one scaled
        // frame.
        var halvingSpeed = MathF.Log(2) / Clock.DeltaTime;

        Near.Equal(4, Approach(0, 8, halvingSpeed));
        // The unscaled frame is twice as long, so the gap is halved twice: 8 to 4 to 2, which
        // leaves the value at 6.
        Near.Equal(6, ApproachUnscaled(0, 8, halvingSpeed));
        // A negative speed must not move the value away from its target.
        Near.Equal(0, Approach(0, 8, -1));
        Near.Equal(
            new ColourPair(Colour.Red, Colour.Blue).LerpHCL(0.5f),
            HCLApproach(Colour.Red, Colour.Blue, halvingSpeed),
            0.005f
        );

        var (from, to) = (Quaternion.FromEuler(20, 350, 0), Quaternion.FromEuler(0, 10, 40));
        // The angle is blended as a plain number, so 350 and 10 meet at 180 and not at 0. The
        // other two axes keep their starting angles.
        Near.Equal(Quaternion.FromEuler(20, 180, 0), ApproachSingleAxis(from, to, RotationAxis.Y, halvingSpeed));
        Assert.Throws<ArgumentOutOfRangeException>("axis", () => ApproachSingleAxis(from, to, (RotationAxis)3, 1));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(1.00005f)]
    [InlineData(3)]
    public void One_long_spring_step_agrees_with_many_short_ones(float dampingRatio)
    {
        const float Frequency = 5;
        const double Step = 1e-6;
        double offset = 2,
            speed = -3;
        // Tiny steps over 0.4 seconds serve as the reference. Speed is updated before offset,
        // which keeps the simulated oscillation from gaining energy.
        for (var i = 0; i < 0.4 / Step; i++)
        {
            // A negative damping ratio counts as 0. The rows around 1 matter because the formulas
            // for weak and strong damping both divide by a quantity that vanishes there.
            speed -= (2 * Math.Max(dampingRatio, 0) * Frequency * speed + Frequency * Frequency * offset) * Step;
            offset += speed * Step;
        }

        // The simulation measures from the rest point, so an offset of 2 with rest at 10 starts at
        // 12.
        float value = 12,
            velocity = -3;
        CalculateDampedSpringMotionParameters(
            dampingRatio,
            Frequency,
            0.4f,
            out var pp,
            out var pv,
            out var vp,
            out var vv
        );
        SimpleHarmonicMotion(ref value, ref velocity, 10, pp, pv, vp, vv);
        Near.Equal(new Vector2((float)offset + 10, (float)speed), new Vector2(value, velocity), 1e-3f);
    }

    [Fact]
    public void A_spring_moves_each_component_alike_and_nothing_at_zero_frequency()
    {
        Host.Step();
        float value = 1,
            velocity = 2;
        var values = new Vector2(0, 1);
        var velocities = new Vector2(0, 2);
        // With no frequency nothing pulls on the value, and even its velocity of 2 must not move
        // it.
        SimpleHarmonicMotion(ref value, ref velocity, 5, 0.5f, 0);
        Assert.Equal((1, 2), (value, velocity));

        SimpleHarmonicMotion(ref value, ref velocity, 5, 0.5f, 9);
        // The first component rests at its target and must stay there, while the second has to
        // match the scalar spring exactly.
        SimpleHarmonicMotion(ref values, ref velocities, new(0, 5), 0.5f, 9);
        // Without this check, two springs that both failed to move would count as equal.
        Assert.True(value > 1);
        Assert.Equal((new Vector2(0, value), new Vector2(0, velocity)), (values, velocities));
    }

    [Fact]
    public void Per_frame_helpers_allocate_nothing()
    {
        // The array and the rotation are created before measuring starts, so their cost is not
        // counted.
        Vector3[] cloud = [Vector3.Zero, Vector3.Right, Vector3.Forward, Vector3.One];
        var turn = Quaternion.FromEuler(10, 20, 30);
        Assert.Equal(
            0,
            BytesAllocatedBy(() =>
            {
                _ = TryFitPlaneToPoints(cloud, out var plane);
                _ = CheckPlanePlaneIntersection(plane, new Plane(Vector3.Right, 1), out var ray);
                _ = CheckClosestPointsOnTwoRays(ray, new Ray(Vector3.One, Vector3.Up), out _, out _);
                _ = CheckLineCircleIntersection(new Line2(Vector2.Zero, Vector2.One * 3), Vector2.One, 1, out _, out _);
                _ = LineSegementsIntersect(Line2.Up, Line2.Right, out _, considerCollinearOverlapAsIntersection: true);
                GetComponentAnglesSigned(Vector3.Forward, Vector3.One, out _, out _);
                _ = ClampVectorToDirection(Vector3.Right, Vector3.Forward, 30);
                turn.Decompose(Vector3.Up, out var swing, out _);
                _ = swing.Constrain(0.5f).Reflect(Vector3.Right);
                _ = Matrix4x4.TRS(Vector3.One, turn, Vector3.One).WithScale(Vector3.One * 2).GetRotation();
                _ = ApproachSingleAxis(turn, Quaternion.Identity, RotationAxis.Z, 3);
                _ = Noise.GetPerlin(0.3f, 0.6f, 0.9f) + new Vector3(1, 2, 3).RotatedXZ(40).AngleXZ();
                // A helper that gathered its arguments in a params array would show up here as
                // allocated bytes.
                _ = Max(Vector3.Up, Vector3.One, Vector3.Zero)
                    .ProjectedOnLineSegment(Line3.Up)
                    .ToVector2()
                    .SnapToCardinal8();
                _ = Sterp(
                    Quaternion.Identity,
                    Quaternion.FromEuler(1, 2, 3),
                    Vector3.Up,
                    Easing.Ease(0.3f, EasingType.BackInOut)
                );
                _ = Noise.GetFractalBrownianMotion(Vector3.One, 3) + Easing.Ease(0.3f, EasingType.SineOutIn);
            })
        );
    }
}
