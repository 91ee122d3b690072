/*
 * Checks intersections, projections and plane fitting for rays, segments, circles and planes. The
 * out values are tested along with the returned flag, because callers get a fixed fallback, such
 * as a zero point, when there is no hit. The helpers differ in how far a ray extends: some treat
 * it as an endless line in both directions, one as a single unit of length. The fitting tests
 * guard the border between a very thin triangle and a straight row, where rounding decides.
 */
using static Ketterlin.MathUtils;

namespace Ketterlin.Tests;

public sealed class GeometryTests
{
    private static readonly Ray _alongX = new(Vector3.Zero, Vector3.Right);

    [Fact]
    public void Planes_share_a_line_unless_they_are_parallel()
    {
        var (a, b) = (new Plane(new(1, 2, 3), 4), new Plane(new(-2, 1, 1), -1));
        Assert.True(a.IntersectsPlane(b, out var ray));
        // Two points on both planes put the whole line there. Absolute values keep errors of
        // opposite sign from cancelling.
        Assert.All(
            [ray.Origin, ray.GetPoint(5)],
            point => Near.Equal(0, MathF.Abs(a.SignedDistance(point)) + MathF.Abs(b.SignedDistance(point)))
        );
        // The same normal makes the planes parallel, and the ray falls back to one pointing up
        // from the origin.
        Assert.False(a.IntersectsPlane(a with { Distance = 1 }, out ray));
        Assert.Equal(new Ray(Vector3.Zero, Vector3.Up), ray);
    }

    [Fact]
    public void A_ray_meets_a_plane_behind_it_but_another_ray_only_within_one_unit()
    {
        // The plane is x + 2 = 0, met at -2 behind the ray's origin. Tuple elements are evaluated
        // left to right, so point is filled before it is read.
        Assert.Equal(
            (true, new Vector3(-2, 0, 0)),
            (_alongX.IntersectsPlane(new Plane(Vector3.Right, 2), out var point), point)
        );
        Assert.Equal((false, Vector3.Zero), (_alongX.IntersectsPlane(new Plane(Vector3.Up, 2), out point), point));
        Assert.Equal(
            (true, new Vector3(0.5f, 0, 0)),
            (_alongX.CheckRayRayIntersection(new(new(0.5f, -9, 0), Vector3.Up), out point), point)
        );
        // The first ray crosses at x = 2, beyond one unit, the second passes at z = 1 without
        // touching, and the third is parallel.
        Assert.All(
            [new Ray(new(2, -1, 0), Vector3.Up), new Ray(new(0.5f, -1, 1), Vector3.Up), _alongX],
            other => Assert.False(_alongX.CheckRayRayIntersection(other, out _))
        );
    }

    [Fact]
    public void Skew_lines_have_closest_points_and_parallel_ones_do_not()
    {
        // The nearest approach is at z = 0, two steps behind the second ray's origin, so both rays
        // count as endless lines: (3, 1, 0) lies above (3, 0, 0).
        Assert.True(CheckClosestPointsOnTwoRays(_alongX, new(new(5, 1, 2), new(1, 0, 1)), out var onA, out var onB));
        Near.Equal(new Vector3(3, 0, 0), onA);
        Near.Equal(new Vector3(3, 1, 0), onB);
        Assert.False(_alongX.CheckClosestPointToRay(new(Vector3.Up, Vector3.Left), out _));
    }

    [Theory]
    [InlineData(0.5f, 0.0001f, 0.5f, true)]
    [InlineData(0.5f, 3, 0.5f, false)]
    [InlineData(-2, 1, 0, false)]
    [InlineData(1.5f, 0, 1, false)]
    public void A_point_projects_onto_the_nearest_part_of_a_segment(float x, float y, float nearestX, bool isOn)
    {
        var point = new Vector3(x, y, 0);
        Near.Equal(Vector3.Right * nearestX, point.ProjectedOnLineSegment(Line3.Right));
        Assert.Equal(isOn, point.IsOnLineSegment(Line3.Right));
        // For x = -2 the distance is still y, since the ray extends behind its origin here, unlike
        // the segment above.
        Near.Equal(y, point.DistanceToRay(_alongX));
        // A segment without length returns its own point and avoids dividing by zero.
        Assert.Equal(Vector3.One, point.ProjectedOnLineSegment(new Line3(Vector3.One, Vector3.One)));
    }

    [Theory]
    [InlineData(-5, 5, 0, 2, 1, -1)]
    [InlineData(10_000, -10_000, 0, 2, -1, 1)]
    [InlineData(0, 5, 0, 1, 1, 0)]
    [InlineData(-5, 0, 0, 1, -1, 0)]
    [InlineData(-5, 5, 1, 1, 0, 0)]
    [InlineData(-5, -3, 1, 0, 0, 0)]
    [InlineData(-5, 5, 2, 0, 0, 0)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void A_segment_meets_a_circle_only_along_its_length(
        float fromX,
        float toX,
        float y,
        int count,
        float firstX,
        float secondX
    )
    {
        Assert.Equal(
            count,
            CheckLineCircleIntersection(new(new(fromX, y), new(toX, y)), Vector2.Zero, 1, out var first, out var second)
        );
        // The hit farther along the segment comes first: 1 and then -1 when running right, swapped
        // when running left. From the centre one root lies behind the start and is dropped. A
        // tangent counts once, and unused points stay zero.
        Near.Equal(new Vector2(firstX, count > 0 ? y : 0), first);
        Near.Equal(new Vector2(secondX, 0), second);
    }

    [Theory]
    [InlineData(0, 2, 2, 0, true, true)]
    [InlineData(2, 2, 5, 0, true, true)]
    [InlineData(0, 6, 6, 0, false, false)]
    [InlineData(0, 1, 2, 3, false, false)]
    [InlineData(1, 1, 3, 3, false, true)]
    [InlineData(3, 3, 1, 1, false, true)]
    [InlineData(3, 3, 4, 4, false, false)]
    [InlineData(5, 5, 5, 5, false, false)]
    public void Segments_cross_or_overlap(float x1, float y1, float x2, float y2, bool crosses, bool touches)
    {
        var (diagonal, other) = (new Line2(Vector2.Zero, new(2, 2)), new Line2(new(x1, y1), new(x2, y2)));
        // Sharing the end (2, 2) is a crossing. Lying along the diagonal is not, unless the
        // overlap flag is set.
        Assert.Equal(crosses, LineSegementsIntersect(diagonal, other, out var point));
        Assert.True(
            crosses
                ? IsPointOnLineSegment(diagonal, point) && IsPointOnLineSegment(other, point)
                : point == Vector2.Zero
        );
        Assert.Equal(touches, LineSegementsIntersect(diagonal, other, true));
        // Swapping the segments must not change the answer, even when one lies beyond the other's
        // end.
        Assert.Equal(touches, LineSegementsIntersect(other, diagonal, true));
    }

    [Theory]
    [InlineData(5, 1, 2, 1)]
    [InlineData(1, 5, 2, 1)]
    [InlineData(1, 2, 5, 1)]
    [InlineData(0, 1, 0, 0.01f)]
    public void A_plane_is_fitted_to_points_that_span_one(float x, float y, float z, float size)
    {
        // The first three rows make x, y and z in turn the largest part of the normal. The last
        // shrinks the cloud to 0.01, which must not pass for a single point.
        var plane = new Plane(new(x, y, z), -1);
        Vector3[] corners = [Vector3.Zero, Vector3.Right, Vector3.Up, Vector3.Forward];
        Assert.True(
            TryFitPlaneToPoints(
                [.. corners.Select(corner => ProjectPointOnPlane(plane, corner * size))],
                out var fitted
            )
        );
        Near.Equal(plane.Normal, fitted.Normal);
        Near.Equal(plane.Distance, fitted.Distance);
        Assert.False(TryFitPlaneToPoints([Vector3.Zero, Vector3.One, Vector3.One * 2], out _));
        // These points are uneven multiples of one vector, so they lie in a row though no spacing
        // repeats.
        Assert.False(TryFitPlaneToPoints([Vector3.Zero, new(1, 2, 3), new(3, 6, 9)], out _));
    }

    [Theory]
    [InlineData(0, 1, 0.0003f, true)]
    [InlineData(0, 1000, 0.3f, true)]
    [InlineData(1, 1, 0, false)]
    [InlineData(1000, 1, 0, false)]
    public void A_thin_triangle_spans_a_plane_and_a_straight_row_does_not(
        float distance,
        float length,
        float width,
        bool spans
    )
    {
        var (start, along) = (new Vector3(1, -0.5f, 0.25f) * distance, new Vector3(0.6f, 0, 0.8f));
        // The third point is raised at right angles to the row, so width is the triangle's true
        // height.
        Vector3[] points = [start, start + along * length, start + along * (length / 2) + Vector3.Up * width];
        // Widths of 0.0003 on 1 and 0.3 on 1000 have the same proportion, so thinness is judged
        // relative to length. A row 1000 away must not gain a plane from rounding noise.
        Assert.Equal(spans, TryFitPlaneToPoints(points, out var plane));
        if (spans)
        {
            Near.Equal(0, Vector3.Dot(plane.Normal, along));
            // The tolerance is a thousandth of the width, since a fixed one could exceed the thin
            // triangle itself.
            Assert.All(points, point => Near.Equal(0, plane.SignedDistance(point), width * 1e-3f));
        }
    }
}
