/*
 * Checks the geometry of a view frustum and the camera helpers that build on it. Most tests share
 * one frustum at the origin that looks along +z from 1 to 10, so expected values follow from
 * simple trigonometry; the last two make a camera of their own and compare its frustum and screen
 * rectangles with its view.
 */
namespace Ketterlin.Tests;

public sealed class FrustumTests : EngineTest
{
    private readonly Frustum _frustum = new(Vector3.Zero, Quaternion.Identity, 1, 10, 60, 16f / 9);

    [Fact]
    public void Every_normal_points_inwards()
    {
        (Plane Plane, Vector4 Expected)[] faces =
        [
            (_frustum.FarPlane, new(0, 0, -1, 10)),
            (_frustum.NearPlane, new(0, 0, 1, -1)),
            (_frustum.LeftPlane, new(0.6978f, 0, 0.7163f, 0)),
            (_frustum.RightPlane, new(-0.6978f, 0, 0.7163f, 0)),
            (_frustum.TopPlane, new(0, -0.866f, 0.5f, 0)),
            (_frustum.BottomPlane, new(0, 0.866f, 0.5f, 0)),
        ];
        // A point is inside a face when normal · point + distance is not negative, so the far face
        // at z = 10 reads -z + 10. Half of the 60 degree vertical view gives the top normal cos 30
        // = 0.866 and sin 30 = 0.5. The aspect ratio widens the half-angle to about 45.7 degrees
        // at the sides, hence 0.6978 and 0.7163.
        Assert.All(
            faces,
            face => Near.Equal(face.Expected, (Vector4)face.Plane.Normal with { W = face.Plane.Distance })
        );
    }

    /// <summary>
    /// The signed distance is negative inside and comes from the face that the point passes by
    /// least or misses by most. At z = 8 the far face is 2 away and the nearest side 4, giving -2;
    /// at z = -2 the near face is missed by 3, giving 3. A negative tolerance shrinks the frustum,
    /// so z = 10 then fails.
    /// </summary>
    [Theory]
    [InlineData(8, 0, true, -2)]
    [InlineData(10, 0, true, 0)]
    [InlineData(10, -0.01f, false, 0)]
    [InlineData(12, 0, false, 2)]
    [InlineData(12, 2.5f, true, 2)]
    [InlineData(-2, 0, false, 3)]
    public void Points_are_measured_against_the_worst_face(float z, float tolerance, bool isInside, float distance)
    {
        Assert.Equal(isInside, _frustum.ContainsPoint(Vector3.Forward * z, tolerance));
        Near.Equal(distance, _frustum.GetSignedDistanceToPoint(Vector3.Forward * z));
    }

    [Fact]
    public void Without_a_field_of_view_the_faces_collapse_and_reject_nothing()
    {
        var needle = new Frustum(Vector3.Zero, Quaternion.Identity, 1, 10, 0, 1);
        Assert.Equal((Vector3.Zero, 0f), (needle.LeftPlane.Normal, needle.LeftPlane.Distance));
        // This point lies far behind the origin, so it is accepted only if the near face has
        // collapsed as well as the sides.
        Assert.True(needle.ContainsPoint(new Vector3(50, -20, -100)));
    }

    /// <summary>
    /// At z = 5 the frustum reaches about 5.13 sideways and 2.89 up or down, so the centres of both
    /// rejected boxes are inside and it is their corners that stick out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(4.5f, 0, false)]
    [InlineData(0, -2.5f, false)]
    public void A_box_that_only_overlaps_is_not_contained(float x, float y, bool isContained) =>
        Assert.Equal(isContained, _frustum.ContainsBounds(new Bounds(new Vector3(x, y, 5), Vector3.One)));

    [Fact]
    public void Corner_rays_run_past_the_far_face_but_must_all_hit()
    {
        // The plane lies at z = 20, twice the far distance, so each hit is its far corner doubled.
        Assert.True(_frustum.IntersectsPlane(new Plane(Vector3.Back, 20), out var a, out var b, out var c, out var d));
        Near.Equal(_frustum.FarBottomLeftCorner * 2, a);
        Near.Equal(_frustum.FarTopLeftCorner * 2, b);
        Near.Equal(_frustum.FarBottomRightCorner * 2, c);
        Near.Equal(_frustum.FarTopRightCorner * 2, d);

        // This plane is y = -3, which the two upper rays never meet. One miss is enough to return
        // false and zero all four points, even those of the lower rays that do hit.
        Assert.False(_frustum.IntersectsPlane(new Plane(Vector3.Up, 3), out a, out b, out c, out d));
        Assert.All([a, b, c, d], point => Assert.Equal(Vector3.Zero, point));
    }

    [Fact]
    public void A_cameras_frustum_follows_the_edges_of_its_view_without_allocating()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(1, 2, 3);
        camera.Transform.Rotation = Quaternion.FromEuler(20, 130, 10);
        var (expected, actual) = (camera.NormalizedScreenPointToRay(Vector2.Up), camera.GetFrustum().TopLeftRay);
        Near.Equal(expected.Origin, actual.Origin);
        Near.Equal(expected.Direction, actual.Direction);
        Assert.Equal(0, BytesAllocatedBy(() => camera.GetFrustum().ContainsBounds(default)));
    }

    [Fact]
    public void The_two_screen_rectangles_count_from_opposite_edges()
    {
        // An orthographic size of 5 is half the view height, so 100 pixels span 10 units at 10
        // pixels each. The box's x from 1 to 4 starts at 100 + 10 = 110 and is 30 wide. Its y from
        // 2 to 3 starts 70 above the bottom edge, or 20 below the top edge.
        Screen.Resize(200, 100);
        var camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = true, OrthographicSize = 5 });
        var box = Bounds.FromMinMax(new Vector3(1, 2, 5), new Vector3(4, 3, 6));
        Assert.Equal(new Vector2(20, 10), camera.WorldspaceDimensions());
        AssertRect(new Vector4(110, 70, 30, 10), box.GetScreenSpaceRect(camera));
        // The corners are passed in reverse, and the width and height must still come out
        // positive.
        AssertRect(new Vector4(110, 20, 30, 10), camera.GetScreenspaceRect(box.Max, box.Min));

        static void AssertRect(Vector4 expected, Rect rect) =>
            Near.Equal(expected, new Vector4(rect.X, rect.Y, rect.Width, rect.Height));
    }
}
