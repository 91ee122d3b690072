/*
 * Checks the physics queries: filtered raycasts, fans of rays, pushing spheres and objects out of
 * what they overlap, collider checks, nearest components and layer masks. Each test places simple
 * solids at round coordinates, so that every expected distance follows from box faces and sphere
 * radii half a unit from their centres. The queries read the scene as placed, without a simulation
 * step.
 */
namespace Ketterlin.Tests;

public sealed class PhysicsUtilsTests : EngineTest
{
    private const int All = Physics.AllLayers;

    [Fact]
    public void A_ray_takes_the_nearest_hit_that_is_not_ruled_out_and_allocates_nothing()
    {
        // The front faces are at 1.5, 3.5 and 5.5 along the ray. The boxes are created out of
        // order, so that the order of creation cannot pass for the order of distance.
        Collider far = Solids.Unit("box", new(0, 0, 6)),
            near = Solids.Unit("box", new(0, 0, 2)),
            middle = Solids.Unit("box", new(0, 0, 4));
        RayHit hit = default;

        Assert.Equal(
            0,
            BytesAllocatedBy(() => PhysicsUtils.RaycastIgnoring(Vector3.Zero, Vector3.Forward, out hit, 9, All, near))
        );
        Assert.Same(middle, hit.Collider);
        // The filter says which hits to keep: 3.5 is refused and 5.5 is the first to pass.
        Assert.True(
            PhysicsUtils.RaycastFiltered(Vector3.Zero, Vector3.Forward, out hit, 9, All, hit => hit.Distance > 4)
        );
        Assert.Same(far, hit.Collider);
        // With the first two ignored, a range of 5 falls short of the face at 5.5. The miss must
        // also clear the hit left by the call before.
        Assert.False(PhysicsUtils.RaycastIgnoring(Vector3.Zero, Vector3.Forward, out hit, 5, All, [near, middle]));
        Assert.Equal(default, hit);
        // Here the length of the vector is the range: 4 reaches two of the three faces, and a zero
        // vector reaches nothing.
        Assert.Equal(2, PhysicsUtils.RaycastAll(Vector3.Zero, new(0, 0, 4), All).Length);
        Assert.False(PhysicsUtils.Raycast(Vector3.Zero, Vector3.Zero, All));
    }

    [Theory]
    [InlineData(2, new[] { -2f, 0, 2 })]
    [InlineData(1, new[] { -2f, 2 })]
    [InlineData(-1, new float[0])]
    public void A_fan_runs_from_edge_to_edge(int rays, float[] expected)
    {
        Solids.Floor();

        // The number counts the gaps between rays, so 2 gives three rays and -1 gives none. The
        // outer rays lean 45 degrees from straight down, and from a height of 2 they meet the
        // floor at x = -2 and x = 2.
        var hits = PhysicsUtils.FanCast(Vector3.Up * 2, Vector3.Down * 5, Vector3.Forward, 90, 9, rays, All);

        Assert.Equal(expected, hits.Select(hit => MathF.Round(hit.Point.X, 2)));
    }

    [Fact]
    public void A_sphere_is_pushed_out_of_a_corner_but_never_out_of_itself()
    {
        Solids.Floor();
        Solids.Place(new BoxCollider { Size = new(1, 9, 9) }, Vector3.Left);
        Solids.Place(new BoxCollider { IsTrigger = true });
        Vector3 response = default;

        Assert.Equal(
            0,
            BytesAllocatedBy(() =>
                PhysicsUtils.CalculateDepenetratedSpherePosition(Vector3.Up * 0.75f, 1, All, out response)
            )
        );

        // The sphere reaches 0.25 below the floor and 0.5 past the wall's face at x = -0.5, and
        // both pushes add up. The trigger box around the origin adds nothing.
        Near.Equal(new Vector3(0.5f, 0.25f, 0), response, 1e-3f);
        Assert.Equal(Vector3.One * 9, PhysicsUtils.CalculateDepenetratedSpherePosition(Vector3.One * 9, 1, All));
        // Nothing may be left behind where the sphere was tested, or later queries would find it.
        Assert.False(Physics.AnyInSphere(Vector3.One * 9, 1));
    }

    [Fact]
    public void An_object_is_told_where_to_go_by_its_deepest_solid_collider()
    {
        Collider floor = Solids.Floor();
        var cart = Solids.Unit("box", new(5, 0.4f, 0)).SceneObject;
        Collider wheel = Solids.Place(new SphereCollider(), new(5, 0.2f, 0), cart);
        Solids.Place(new BoxCollider { IsTrigger = true }, new(5, 0, 0), cart);

        // The box sinks 0.1 into the floor and the wheel 0.3, so the cart rises from 0.4 by the
        // deeper of the two. The trigger is deeper still but does not count.
        Near.Equal(new Vector3(5, 0.7f, 0), PhysicsUtils.CalculateDepentratedPosition(cart, All), 1e-3f);
        Physics.IgnorePair(wheel, floor);
        // With the wheel's pair ignored, only the box's 0.1 is left.
        Near.Equal(new Vector3(5, 0.5f, 0), PhysicsUtils.CalculateDepentratedPosition(cart, All), 1e-3f);
        Near.Equal(
            new Vector3(5, 0.4f, 0),
            PhysicsUtils.CalculateDepentratedPosition(cart, All, other => other != floor)
        );
        Assert.Equal(Vector3.Zero, PhysicsUtils.CalculateDepentratedPosition(new SceneObject("Empty"), All));
    }

    [Theory]
    [InlineData("wheel", 0.5f)]
    [InlineData("floor", 0.4f)]
    public void Colliders_on_layers_that_the_engine_keeps_apart_push_nothing(string movedToLayer, float expectedHeight)
    {
        const int ApartLayer = 7;
        Collider floor = Solids.Floor();
        var cart = Solids.Unit("box", new(5, 0.4f, 0)).SceneObject;
        Collider wheel = Solids.Place(new SphereCollider(), new(5, 0.2f, 0), cart);
        (movedToLayer == "wheel" ? wheel : floor).SceneObject.Layer = ApartLayer;
        // Moving the wheel leaves the box to push by 0.1, up to 0.5. Moving the floor parts it
        // from both colliders, so the cart stays at 0.4.
        Physics.IgnoreLayers(ApartLayer, 0);

        Near.Equal(new Vector3(5, expectedHeight, 0), PhysicsUtils.CalculateDepentratedPosition(cart, All), 1e-3f);
    }

    [Fact]
    public void Checking_a_mesh_warns_and_checking_nothing_fails()
    {
        Assert.True(PhysicsUtils.CheckCollider(Solids.Unit("hull"), All));
        Assert.Single(TakeWarnings());
        Assert.False(PhysicsUtils.CheckCollider(Solids.Unit("capsule"), 1 << 9));
        Assert.Equal(
            "Collider cannot be checked: ",
            Assert.Throws<ArgumentException>(() => PhysicsUtils.CheckCollider(null, All)).Message
        );
    }

    [Fact]
    public void The_nearest_component_is_found_above_its_collider()
    {
        var far = Solids.Unit("box", Vector3.Up * 2).WithBody();
        var near = new SceneObject("Near").AddComponent<RigidBody>();
        // This body stays at the origin while its collider is 3 away, farther than the other's. It
        // still counts as nearest, so distance is measured to the component and the collider only
        // decides whether it is found.
        Solids.Place(new BoxCollider(), Vector3.Up * 3, near.SceneObject);

        Assert.Same(near, PhysicsUtils.GetNearestInSphere<RigidBody>(Vector3.Zero, 4, All));
        Assert.Same(far, PhysicsUtils.GetNearestInSphereWhen<RigidBody>(Vector3.Zero, 4, All, body => body != near));
        // The body itself is inside this sphere, but the closest collider face is at 1.5, so
        // nothing is found.
        Assert.Null(PhysicsUtils.GetNearestInSphere<RigidBody>(Vector3.Zero, 1, All));
    }

    [Fact]
    public void The_collision_mask_leaves_out_ignored_layers()
    {
        Physics.IgnoreLayers(31, 4);

        // Layer 36 wraps to 4, whose mask lacks bit 31 and so equals int.MaxValue. Layer 5 has
        // nothing ignored and keeps all bits.
        Assert.Equal(
            (int.MaxValue, ~0),
            (PhysicsUtils.GetCollisionMatrixMask(36).Value, PhysicsUtils.GetCollisionMatrixMask(5).Value)
        );
    }
}
