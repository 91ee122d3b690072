/*
 * Asks the physics world questions right after colliders are placed or moved, with no frame in
 * between. A query must therefore see the current transforms by itself. Shapes are a unit across
 * unless scaled, which lets the expected distances be worked out by hand. The tests cover the
 * kinds of query, the filters, and the way out of an overlap.
 */
namespace Engine.Tests;

public sealed class QueryTests : EngineTest
{
    private const float Millimetre = 1e-3f;

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    [InlineData("surface")]
    public void Every_query_sees_a_collider_where_it_has_just_been_moved_and_scaled(string kind)
    {
        var collider = Solids.Unit(kind);
        // The sphere reaches down to 0.4 and the collider's top is at 0.5.
        Assert.True(Physics.AnyInSphere(Vector3.Up, 0.6f));
        collider.Transform.Position = new(5, 0, 0);
        collider.Transform.LocalScale = Vector3.One * 2;
        var top = new Vector3(5, 1, 0);
        var above = new Vector3(5, 4, 0);

        // The old place has to be empty now. From here on the top is at y = 1, with `above` 3
        // higher.
        Assert.False(Physics.AnyInSphere(Vector3.Up, 0.6f));
        Near.Equal(1, collider.Bounds.Max.Y);
        Near.Equal(top, collider.ClosestPoint(above), Millimetre);
        // The box reaches down to 4 - 3.01 = 0.99, just into the top. The capsule on the next line
        // ends at 1.51 - 0.5 = 1.01, just short of it.
        Assert.Equal([collider], Physics.OverlapBox(above, new(1, 3.01f, 1), Quaternion.Identity));
        Assert.Empty(Physics.OverlapCapsule(above, top + Vector3.Up * 0.51f, 0.5f));
        // The direction has length 9, yet the distance is 3, so it is measured in units and not in
        // multiples of the direction.
        AssertHit(Physics.Raycast(above, Vector3.Down * 9, out var hit), 3);
        AssertHit(Physics.LineCast(above, top + Vector3.Down * 0.1f, out hit), 3);
        AssertHit(Physics.SphereCast(above, 0.5f, Vector3.Down, out hit), 2.5f);
        AssertHit(Physics.BoxCast(above, new(0.1f, 1, 0.1f), Quaternion.Identity, Vector3.Down, out hit), 2);
        // The lower end starts at 3 and its radius takes another 0.5, which leaves 2.5 - 1 = 1.5
        // to travel. The casts above lose their own half height from 3 in the same way.
        AssertHit(Physics.CapsuleCast(above, above + Vector3.Down, 0.5f, Vector3.Down, out hit), 1.5f);
        Assert.False(Physics.Raycast(above, Vector3.Down, out _, 2.99f));

        // Reads the captured `hit`. The query is evaluated as an argument before this body runs,
        // so `hit` already holds its result.
        void AssertHit(bool isHit, float distance)
        {
            Assert.True(isHit);
            Near.Equal(distance, hit.Distance, Millimetre);
            Near.Equal(1, hit.Point.Y, Millimetre);
            Near.Equal(Vector3.Up, hit.Normal, 0.02f);
        }
    }

    [Fact]
    public void A_ray_passes_what_it_starts_in_and_what_the_filters_leave_out()
    {
        Solids.Unit("box");
        var ignored = Solids.Unit("box", new(0, 0, 2));
        ignored.SceneObject.Layer = Layers.SkippedByRays;
        var trigger = Solids.Place(new BoxCollider { IsTrigger = true }, new(0, 0, 4));
        Solids.Unit("box", new(0, 0, 6)).Enabled = false;
        var last = Solids.Unit("box", new(0, 0, 8));

        // Left out are the box around the origin, the one on the skipped layer and the disabled
        // one at 6. What remains must come nearest first.
        Assert.Equal([trigger, last], Hit());
        Assert.Equal([ignored, last], Hit(Physics.AllLayers, TriggerInteraction.Ignore));
        // Changes what the default trigger setting means, so the same call now passes the trigger
        // by.
        Physics.FindsTriggers = false;
        Assert.Equal([last], Hit());
        // Two boxes lie in the way, but the array has room for one, and the count must not exceed
        // it.
        Assert.Equal(
            1,
            Physics.RaycastInto(Vector3.Zero, Vector3.Forward, new RayHit[1], layerMask: Physics.AllLayers)
        );
        // A direction of zero length hits nothing.
        Assert.False(Physics.Raycast(Vector3.Back, Vector3.Zero, out _));

        static Collider[] Hit(int mask = Physics.DefaultCastLayers, TriggerInteraction triggers = default) =>
            [.. Physics.RaycastAll(Vector3.Zero, Vector3.Forward, 100, mask, triggers).Select(hit => hit.Collider)];
    }

    [Theory]
    [InlineData("sphere", 0.3f)]
    [InlineData("sphere", -0.1f)]
    [InlineData("hull", 0.3f)]
    public void Penetration_is_the_shortest_way_out(string kind, float height)
    {
        var (sunken, floor) = (Solids.Unit(kind), Solids.Floor());

        // The poses are passed in, so the shape is judged at the given height although its object
        // stands at the origin.
        Assert.True(
            Physics.ComputePenetration(
                sunken,
                Vector3.Up * height,
                Quaternion.Identity,
                floor,
                floor.Transform.Position,
                Quaternion.Identity,
                out var direction,
                out var distance
            )
        );

        Near.Equal(Vector3.Up, direction, Millimetre);
        // At 0.3 the underside is at -0.2, so the way out is 0.2. At -0.1 the centre itself is
        // below the floor's top, and the answer must still be upward, by 0.6.
        Near.Equal(0.5f - height, distance, Millimetre);
    }
}
