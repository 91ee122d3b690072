/*
 * Fixes the edge behaviour of the small value types: vectors, planes, bounds, rectangles, colours
 * and curves. Each test stands alone and works on values it builds itself. Many inputs sit on a
 * boundary or have lengths other than one, to show what is inclusive, clamped or normalised.
 */
namespace Engine.Tests;

public sealed class ValueTests
{
    [Fact]
    public void Tiny_differences_and_lengths_count_as_nothing()
    {
        // The operator treats 9e-6 as zero but not 1.8e-5. Equals, which the assertion below uses,
        // stays exact.
        var tiny = new Vector3(9e-6f, 0, 0);
        Assert.True(tiny == Vector3.Zero && tiny * 2 != Vector3.Zero);
        Assert.NotEqual(Vector3.Zero, tiny);
        Assert.Equal(Vector3.Zero, tiny.Normalised);
        Near.Equal(Vector3.Right, (tiny * 2).Normalised);
    }

    [Fact]
    public void The_angle_between_directions_is_unsigned_and_vanishes_for_a_zero_vector()
    {
        Near.Equal(90, Vector3.Angle(Vector3.Forward, Vector3.Left));
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, -Vector3.One));
    }

    [Theory]
    [InlineData(-1, true, 3)]
    [InlineData(1, false, -3)]
    [InlineData(0, false, 0)]
    public void A_ray_hits_only_a_plane_ahead(float climb, bool hits, float distance)
    {
        // Starts at height 5 with the plane at 2. The direction has length 2, yet the distance is
        // 3 and not 1.5, so it is normalised. A plane behind gives a miss with a negative
        // distance; a parallel ray gives 0.
        var ray = new Ray(new(1, 5, 0), new(climb == 0 ? 1 : 0, climb * 2, 0));
        Assert.Equal(hits, new Plane(Vector3.Up * 4, new Vector3(7, 2, 7)).Raycast(ray, out var found));
        Near.Equal(distance, found);
    }

    [Fact]
    public void Bounds_grow_and_turn_with_what_they_hold()
    {
        var bounds = new Bounds(Vector3.Zero, Vector3.One * 2);
        // A box of no size acts as a point and stretches X to the range -1 to 3. A quarter turn
        // about Y then carries X onto negative Z, giving -3 to 1.
        bounds.Encapsulate(new Bounds(new(3, 0, 0), Vector3.Zero));
        Assert.True(bounds.Contains(new(3, 1, -1)));
        Assert.False(bounds.Contains(new(0, 0, 1.1f)));

        var turned = bounds.Transformed(Matrix4x4.Rotate(Quaternion.FromEuler(0, 90, 0)));
        Near.Equal(new Vector3(-1, -1, -3), turned.Min);
        Near.Equal(Vector3.One, turned.Max);
    }

    [Fact]
    public void Moving_one_edge_of_a_rectangle_leaves_the_others()
    {
        var rect = new Rect(0, 0, 4, 4) { XMin = 1, YMax = 2 };
        Assert.Equal(new Rect(1, 0, 3, 2), rect);
        // The lower corner belongs to the rectangle and the upper does not, so adjoining
        // rectangles share no point.
        Assert.True(rect.Contains(rect.Min));
        Assert.False(rect.Contains(rect.Max));
    }

    [Fact]
    public void Colours_convert_between_bytes_gamma_and_linear_light()
    {
        var colour = Colour.FromHex(0xFF8004, 0.5f);
        // Alpha is not converted. The blue of 4 / 255 falls on the straight part of the sRGB
        // curve: 0.0157 / 12.92 = 0.0012. As a byte, alpha 127.5 rounds up to 128.
        Near.Equal(new Colour(1, 0.2159f, 0.0012f, 0.5f), colour.Linear);
        Assert.Equal(new Colour32(255, 128, 4, 128), (Colour32)colour);
    }

    [Fact]
    public void Curves_follow_their_tangents_and_hold_their_ends()
    {
        float[] times = [-1, 0.5f, 2, 3, 9];
        Assert.Equal([0, 1, 4, 3, 2], times.Select(Curve.Linear((0, 0), (2, 4), (4, 2)).Evaluate));
        // Keys may be given out of order. An infinite tangent makes a step: 1 holds until time 3,
        // where the value is already 5.
        Assert.Equal(
            [1, 1, 1, 5, 5],
            times.Select(new Curve(new Keyframe(3, 5), new Keyframe(0, 1, 0, float.PositiveInfinity)).Evaluate)
        );
        Assert.Equal(0, new Curve().Evaluate(1));
    }

    [Fact]
    public void A_smooth_curve_never_overshoots()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 0.95f), (0.9f, 1), (1, 1));
        var values = Enumerable.Range(0, 101).Select(i => curve.Evaluate(i / 100f)).ToArray();
        // Sorting changes nothing only if the values never fall. The steep start followed by a
        // nearly flat stretch is where a plain smooth curve would bulge above its keys.
        Assert.Equal(values.Order(), values);
        Near.Equal(0.95f, values[10]);
    }
}
