/*
 * Checks boxes, cylinders, capsules and spheres, first as plain geometry and then as queries
 * against colliders in the scene. The geometry tests work from hand-computed points around simple
 * solids at or near the origin, comparing containment, nearest point, distance and bounds with one
 * another. The last test runs three shapes through their common interface, so they must agree on
 * hits, buffer limits and layer masks. Negative sizes appear on purpose and act as their absolute
 * values.
 */
namespace Ketterlin.Tests;

public sealed class ShapeTests : EngineTest
{
    private static readonly Vector3 _axisEnd = new(0, 0, 4);

    [Fact]
    public void A_box_includes_its_faces_and_lists_its_corners_from_the_bottom_front_left()
    {
        // The second argument is the full size, so this box reaches 1, 2 and 3 from its centre.
        var box = new Box3(Vector3.Zero, new Vector3(2, 4, 6));

        Assert.True(box.ContainsPoint(new(1, 2, 3)));
        Assert.False(box.ContainsPoint(new(1.01f, 0, 0)));
        Near.Equal(Vector3.Right, box.ClosestPoint(new(5, 0, 0)));
        // The lower ring comes first, starting at the front left, and the fifth entry starts the
        // upper ring at the same corner.
        Assert.Equal(
            [new(-1, -2, 3), new(1, -2, 3), new(1, -2, -3), new(-1, -2, -3), new(-1, 2, 3)],
            box.GetCorners()[..5]
        );
    }

    [Fact]
    public void A_box_of_any_size_holds_its_corner_and_a_flat_one_nothing_off_its_plane()
    {
        // Widths 0 to 11 halve exactly in a float, so corners can be compared without tolerance.
        // Width 0 gives the flat box.
        Assert.All(
            Enumerable.Range(0, 12).Select(width => new Box3(new(1, 0, 2), new Vector3(width, 7, 11))),
            box =>
            {
                var corner = box.Center + box.Extents;
                Assert.True(box.ContainsPoint(corner));
                Assert.False(box.ContainsPoint(corner.PlusX(0.01f)));
                Assert.Equal(corner, box.ClosestPoint(corner + Vector3.One));
            }
        );
    }

    [Fact]
    public void A_turned_box_keeps_its_faces_and_bounds_and_survives_a_trip_through_its_matrix()
    {
        var box = new Box3(new Box3(new(10, 0, 0), Quaternion.FromEuler(0, 45, 0), Vector3.One * 2).AsMatrix);

        Near.Equal(new Vector3(10, 0, 0), box.GetBounds().Centre);
        // Turned by 45 degrees, a cube with half side 1 reaches the square root of 2 along x and
        // z, while its height stays 1.
        Near.Equal(new Vector3(MathF.Sqrt(2), 1, MathF.Sqrt(2)), box.GetBounds().Extents);
        Near.Equal(box.TransformPoint(Vector3.Left), box.LeftFacePosition);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 3, 3)]
    [InlineData(1, 0, 0)]
    public void Saving_repairs_only_a_box_without_a_rotation(float w, float size, float savedSize)
    {
        var box = new Box3(Vector3.Zero, new Quaternion(0, 0, 0, w), Vector3.One * size);

        // A quaternion of four zeros becomes the identity, and then a zero size becomes 1 while 3
        // is kept. With a valid rotation the zero size is left alone.
        box.OnBeforeSerialize();

        Assert.Equal((Quaternion.Identity, Vector3.One * savedSize), (box.Rotation, box.Dimensions));
    }

    [Theory]
    [InlineData(0.5f, 2, 0.5f, 2, true)]
    [InlineData(1, 2, 1, 2, false)]
    [InlineData(0, 4, 0, 4, false)]
    [InlineData(3, 2, 1, 2, false)]
    [InlineData(0.5f, 6, 0.5f, 4, false)]
    [InlineData(3, -2, 1, 0, false)]
    public void A_cylinder_is_nearest_at_its_side_cap_or_rim(float x, float z, float nearX, float nearZ, bool isInside)
    {
        var cylinder = new Cylinder3(Vector3.Zero, _axisEnd, -1);
        var point = new Vector3(x, 0, z);
        var nearest = new Vector3(nearX, 0, nearZ);

        // The point (3, -2) is past both side and cap, so it lands on the rim at (1, 0), about
        // 2.83 away. Points on the surface are their own nearest point but do not count as inside.
        Near.Equal(nearest, cylinder.ClosestPoint(point));
        Near.Equal(Vector3.Distance(point, nearest), cylinder.DistanceTo(point));
        Assert.Equal(isInside, cylinder.Contains(point));
    }

    [Fact]
    public void A_capsule_reaches_a_radius_beyond_its_segment()
    {
        // The length -4 is used as 4: the segment ends at z = 4 and the round cap at z = 5.
        var capsule = new Capsule3(Vector3.Zero, Vector3.Forward, -4, 1);

        Assert.True(capsule.ContainsPoint(capsule.OuterEndPoint));
        Assert.False(capsule.ContainsPoint(new(0, 0, 5.1f)));
        Near.Equal(2, capsule.DistanceTo(new(3, 0, 2)));
        Near.Equal(new Vector3(1, 0, 2), capsule.ClosestPoint(new(3, 0, 2)));
        Assert.Equal(Bounds.FromMinMax(-Vector3.One, new(1, 1, 5)), capsule.GetBounds());
        // With no length the capsule acts as a sphere, so a point 2 away is 1 from the surface.
        Near.Equal(1, new Capsule3(Vector3.Zero, Vector3.Zero, 1).DistanceTo(Vector3.Up * 2));
    }

    [Fact]
    public void Shapes_find_the_colliders_they_overlap_as_far_as_the_buffer_goes()
    {
        Collider[] near = [Solids.Unit("box"), Solids.Unit("sphere"), Solids.Unit("hull")];
        // This box must stay out of the results, as the three shapes reach no higher than y = 2.
        Solids.Unit("box", Vector3.Up * 3);
        IPhysicsShape3D[] shapes =
        [
            new Box3(Vector3.Up, Vector3.One * 2),
            new Sphere3(Vector3.Up, -1),
            new Capsule3(Vector3.Up, _axisEnd, 1),
        ];

        Assert.All(
            shapes,
            shape =>
            {
                Assert.Equal(near, shape.GetOverlappingColliders(LayerMask.Everything));
                // Three colliders match but the buffer holds two, so the count returned is 2.
                Assert.Equal(2, shape.GetOverlappingCollidersNonAlloc(new Collider[2], LayerMask.Everything));
                Assert.False(shape.CheckOverlap(1 << 9));
            }
        );
    }
}
