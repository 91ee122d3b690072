/*
 * Tests the easing functions and the cubic Bezier curve. Easing is checked first for rules that
 * hold for all types, then for known values per family, and then for how numbers and colours treat
 * overshoot. The curve tests compare independent routes to one quantity, such as a derivative with
 * a difference of positions, or a length with the time found for it.
 */
namespace Ketterlin.Tests;

public sealed class CurveTests
{
    private static readonly BezierCurve _bend = new(Vector3.Zero, new(0, 1, 0), new(4, 2, 1), new(1, 2, 0));

    public static TheoryData<EasingType> Types => new(Enum.GetValues<EasingType>());

    [Theory]
    [MemberData(nameof(Types))]
    public void Every_curve_runs_from_zero_to_one_without_a_jump(EasingType type)
    {
        // Time runs from -0.1 to 1.1 in steps of 0.001, so input outside 0 to 1 must give the end
        // values too.
        var values = Enumerable.Range(-100, 1201).Select(i => Easing.Ease(i / 1000f, type)).ToArray();
        // These two elastic curves start slightly off zero, hence the wider tolerance.
        Near.Equal(0, values[0], type is EasingType.ElasticIn or EasingType.ElasticInOut ? 5e-4f : 1e-6f);
        Near.Equal(1, values[^1], 1e-6f);
        Assert.All(values.Zip(values.Skip(1)), step => Near.Equal(step.First, step.Second, 0.05f));
    }

    [Theory]
    [InlineData(EasingType.ExponentialIn, 0.00552f, 0.82322f, 0.015625f)]
    [InlineData(EasingType.SineIn, 0.07612f, 0.38268f, 0.14645f)]
    [InlineData(EasingType.CubicIn, 0.015625f, 0.578125f, 0.0625f)]
    [InlineData(EasingType.QuinticIn, 0.00098f, 0.7627f, 0.015625f)]
    [InlineData(EasingType.CircularIn, 0.03175f, 0.66144f, 0.06699f)]
    [InlineData(EasingType.ElasticIn, -0.00552f, 0.91161f, 0.01197f)]
    [InlineData(EasingType.QuadraticIn, 0.0625f, 0.4375f, 0.125f)]
    [InlineData(EasingType.QuarticIn, 0.00391f, 0.68359f, 0.03125f)]
    [InlineData(EasingType.BackIn, -0.06414f, 0.81741f, -0.09968f)]
    [InlineData(EasingType.BounceIn, 0.02734f, 0.47266f, 0.11719f)]
    public void Each_family_has_its_known_values_at_a_quarter(
        EasingType family,
        float easeIn,
        float easeOut,
        float inOut
    )
    {
        Near.Equal(easeIn, Easing.Ease(0.25f, family));
        // The enum must list each family as in, out, in-out and out-in, because the variants are
        // reached by adding 1, 2 and 3.
        Near.Equal(easeOut, Easing.Ease(0.25f, family + 1));
        Near.Equal(inOut, Easing.Ease(0.25f, family + 2));
        Near.Equal(1 - inOut, Easing.Ease(0.75f, family + 2));
        // Out-in plays the whole out curve in its first half at half height, so time 0.125 matches
        // out at 0.25.
        Near.Equal(easeOut / 2, Easing.Ease(0.125f, family + 3));
    }

    [Fact]
    public void Numbers_overshoot_and_return_but_colours_stay_in_range()
    {
        Assert.True(Easing.Ease(0, 10, 0.9f, EasingType.BackOut) > 10);
        Assert.Equal(Colour.Grey, Easing.Ease(Colour.Black, Colour.Grey, 0.9f, EasingType.BackOut));
        // An undefined type runs linearly, giving 4 at a quarter. The way back eases the time that
        // is left: at 0.75 half remains, and 0.5 squared times 8 is 2.
        Assert.Equal(
            [0, 4, 8, 2, 0],
            new[] { 0, 0.25f, 0.5f, 0.75f, 1 }.Select(t =>
                Easing.EaseThereAndBack(0, 8, t, (EasingType)99, EasingType.QuadraticIn)
            )
        );
    }

    [Fact]
    public void Derivatives_and_lengths_agree_with_the_positions()
    {
        Near.Equal(
            (_bend.GetPosition(0.31f) - _bend.GetPosition(0.29f)) / 0.02f,
            _bend.GetFirstDerivative(0.3f),
            1e-3f
        );
        // The first derivative of a cubic is quadratic, so a centred difference gives its slope
        // exactly even over a wide step.
        Near.Equal(
            (_bend.GetFirstDerivative(0.4f) - _bend.GetFirstDerivative(0.2f)) / 0.2f,
            _bend.GetSecondDerivative(0.3f)
        );
        Near.Equal(_bend.EstimateLength(500, highAccuracy: false), _bend.EstimateLength(9), 1e-3f);
        Near.Equal(2, _bend.EstimateLength(0, _bend.GetTimeAtDistance(2)), 0.01f);
        // A time below 0 is treated as the start.
        Near.Equal(Vector3.Up, _bend.GetDirection(-1));
    }

    [Fact]
    public void Offsets_put_the_control_points_on_opposite_sides_of_the_chord()
    {
        var curve = new BezierCurve(Vector3.Zero, Vector3.Right * 9, Vector3.Up, 2, 3);
        // The points lie 3 in from either end of the chord, at 3 and 9 - 3, and 2 to either side
        // of it.
        Assert.Equal((new Vector3(3, 0, 2), new Vector3(6, 0, -2)), (curve.StartControlPoint, curve.EndControlPoint));
    }

    [Fact]
    public void A_curve_divides_evenly_even_if_it_stands_still_at_its_ends()
    {
        // Speed is zero at both ends, so equal time steps would not do: a quarter of the time
        // covers only 0.625 of the 4 units.
        var segments = new BezierCurve(Vector3.Zero, Vector3.Up * 4, Vector3.Right, 0, 0).DivideCurveIntoEqualSegments(
            4
        );
        Assert.All(
            segments,
            (segment, i) =>
            {
                Near.Equal(Vector3.Up * i, segment.Start, 0.01f);
                Near.Equal(Vector3.Up * (i + 1), segment.End, 0.01f);
            }
        );
    }
}
