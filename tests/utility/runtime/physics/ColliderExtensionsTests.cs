/*
 * Checks the collider helpers for bounds, containment, overlap, ignored pairs and layer lookups.
 * The tests on shape run once for each name in Kinds, since each shape may need its own
 * calculation, and Solids builds the colliders around known positions. The tests on ignored pairs
 * run the host, because a temporary change is undone only when its time is up.
 */
namespace Ketterlin.Tests;

public sealed class ColliderExtensionsTests : EngineTest
{
    public static TheoryData<string> Kinds => ["box", "sphere", "capsule", "hull"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Disabling_a_turned_and_stretched_collider_leaves_its_calculated_bounds(string kind)
    {
        var collider = Solids.Unit(kind, new(10, 0, 0));
        collider.Transform.EulerAngles = new(20, 40, 60);
        collider.Transform.LocalScale = new(-1.5f, 3, 2);
        // The engine's own bounds have to be read while the collider is enabled, as they are the
        // yardstick for the calculation made after it is switched off. The negative scale checks
        // that extents stay positive.
        var enabled = collider.Bounds;

        collider.Enabled = false;

        Near.Equal(new Vector3(10, 0, 0), collider.CalculateBounds().Centre);
        Near.Equal(enabled.Extents, collider.CalculateBounds().Extents);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_collider_knows_its_points_and_its_neighbours(string kind)
    {
        var collider = Solids.Unit(kind);
        // This sphere has radius 0.5, as the collider's top is at 0.5, so the two overlap by 0.5 +
        // 0.5 - 0.75 = 0.25. The collider must move down by that much.
        var touching = Solids.Unit("sphere", Vector3.Up * 0.75f);
        // Centres 1.1 apart leave a gap of 0.1, so this sphere is found only when the search is
        // widened, and for a hull not even then.
        var apart = Solids.Unit("sphere", Vector3.Down * 1.1f);

        Assert.True(collider.ContainsPoint(Vector3.Up * 0.49f));
        Assert.False(collider.ContainsPoint(Vector3.Up * 0.51f));
        Assert.Equal([touching], collider.GetIntersectingColliders());
        Assert.Empty(collider.GetIntersectingColliders(new LayerMask(1 << 9)));
        Assert.Equal(kind != "hull", collider.GetIntersectingColliders(2f).Contains(apart));
        Assert.True(collider.ComputePenetration(touching, out var distance, out var direction));
        Near.Equal(Vector3.Down * 0.25f, direction * distance, 1e-3f);
    }

    [Fact]
    public void A_temporary_switch_is_undone_for_what_is_in_the_list_by_then()
    {
        Collider single = Solids.Unit("box"),
            first = Solids.Unit("box"),
            late = Solids.Unit("box"),
            doomed = Solids.Unit("box");
        List<Collider?> list = [first, null, doomed];
        single.IgnoreCollisions(first);

        // When the second is over, the pairs are set to the opposite of the flag, not to what they
        // were before: late was never ignored, yet ends up ignored. The list is read again at that
        // point, so it must cope with null and destroyed entries.
        single.TemporarilyIgnoreCollisions(list, 1, ignore: false);
        list.Add(late);
        doomed.DestroyNow();
        Host.Run(0.9f);
        Assert.False(Physics.IsPairIgnored(first, single));
        Host.Run(0.2f);

        Assert.True(Physics.IsPairIgnored(first, single) && Physics.IsPairIgnored(late, single));
    }

    [Fact]
    public void Bodies_that_ignore_each_other_pass_through()
    {
        var shelf = Solids.Floor().WithBody(new() { IsKinematic = true });
        var ball = Solids.Unit("sphere", Vector3.Up).WithBody();

        ball.TemporarilyIgnoreCollisions(shelf, 1);
        // One second of free fall covers about 4.9, taking the ball from 1 to nearly -4. Had it
        // met the shelf, it would have stopped above 0.
        Host.Run(1);

        Assert.True(ball.Transform.Position.Y < -3);
    }

    [Fact]
    public void Reports_and_hits_go_by_the_layer_of_the_collider_that_was_met()
    {
        Layers.Define(9, "Tray");
        Collider own = Solids.Unit("sphere"),
            other = Solids.Unit("box", Vector3.Right * 3);
        // Only the met collider moves to layer 9. The last two checks ask for the layer of the
        // collider's own side and must fail.
        other.SceneObject.Layer = 9;
        var collision = new Collision(other, Vector3.Zero, [new(Vector3.Right, Vector3.Left, own)]);
        var hit = new RayHit(other, Vector3.Right * 2.5f, Vector3.Left, 2.5f);

        Assert.Equal((9, "Tray"), (collision.GetColliderLayer(), collision.GetColliderLayerName()));
        Assert.Equal(9, hit.GetLayer());
        Assert.Equal(
            (true, true, false, false),
            (
                collision.ColliderOnLayer(1 << 9),
                hit.HitColliderOnLayer(1 << 9),
                collision.ColliderOnLayer(1 << own.SceneObject.Layer),
                hit.HitColliderOnLayer(1 << own.SceneObject.Layer)
            )
        );
    }
}
