/*
 * Releases overlapping bodies at the middle of a closed box and checks that they stay in, repeat
 * exactly and come to rest. Release builds the walls and the bodies and draws from the global
 * generator, so the tests that depend on a seed call Restart with it first. That also clears away
 * the previous pile before the next is built.
 */
namespace Engine.Tests;

/// <summary>Small light bodies let loose in a thin-walled box, some of them inside one another.</summary>
public sealed class PileTests : EngineTest
{
    /// <summary>
    /// Distance from the middle of the box to the middle of each wall.
    /// </summary>
    private const float HalfWidth = 0.4f;

    [Fact]
    public void Nothing_is_shot_or_pushed_through_the_walls()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            Restart(seed: seed);
            var bodies = Release();
            for (var push = 0; push < 10; push++)
            {
                Host.Run(0.2f);
                // Each push is centred on a different body, so its neighbours are thrown outward
                // from inside the pile. Ten pushes stay within the eleven bodies.
                Array.ForEach(bodies, body => body.AddExplosionForce(5, bodies[push].Transform.Position, 0.5f, 2));
            }
            Host.Run(2);

            // Bounds take a full size, here 0.8, so the limit is the middle of the walls, 0.4 out.
            var inside = new Bounds(Vector3.Zero, Vector3.One * HalfWidth * 2);
            Assert.All(
                bodies,
                body => Assert.True(inside.Contains(body.Transform.Position), $"Seed {seed}: {body.Transform.Position}")
            );
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_pile()
    {
        // Positions are compared exactly: the same seed must repeat the simulation to the last
        // bit.
        Assert.Equal(Settle(7), Settle(7));
        Assert.NotEqual(Settle(7), Settle(8));

        Vector3[] Settle(int seed)
        {
            Restart(seed: seed);
            var bodies = Release();
            Host.Run(3);
            return [.. bodies.Select(body => body.Transform.Position)];
        }
    }

    [Fact]
    public void The_pile_falls_asleep_and_then_a_frame_allocates_nothing()
    {
        var bodies = Release();
        new SceneObject("Camera").Add(new Camera { IsMain = true });
        // These two stand outside the box and stay busy, so the measured frames have more to do
        // than skip sleeping bodies.
        var pulsing = Solids.Unit("hull", Vector3.Forward * 5).Transform;
        var spinning = Solids
            .Unit("box", Vector3.Right * 5)
            .WithBody(new() { UsesGravity = false, AngularVelocity = Vector3.One });
        Host.MovePointer(Screen.Size / 2);
        Host.RunUntil(() => bodies.All(body => body.IsSleeping), limit: 15);

        Assert.Equal(
            0,
            BytesAllocatedBy(() =>
            {
                for (var frame = 0; frame < 30; frame++)
                {
                    // Resizing makes the colliders change shape on each frame, from 1 up to 1.29,
                    // and even that must not allocate.
                    spinning.Transform.LocalScale = pulsing.LocalScale = Vector3.One * (1 + frame * 0.01f);
                    Host.Step();
                }
            })
        );
    }

    private static RigidBody[] Release()
    {
        foreach (var side in (Vector3[])[Vector3.Up, Vector3.Right, Vector3.Forward])
        {
            // A slab 1 wide and 0.02 thick along the given side; for Up that is (1, 0.02, 1).
            // Being wider than the 0.8 between walls, the slabs overlap at the corners.
            var size = Vector3.One - side * 0.98f;
            Solids.Place(new BoxCollider { Size = size }, side * HalfWidth);
            Solids.Place(new BoxCollider { Size = size }, side * -HalfWidth);
        }
        return
        [
            .. Enumerable
                .Range(0, 11)
                .Select(index =>
                {
                    // The centres lie within 0.02 of the middle while the bodies are about 0.05
                    // wide, so they start inside one another and the solver has to part them.
                    var collider = Solids.Unit(index % 2 == 0 ? "hull" : "capsule", GlobalRandom.OnUnitSphere * 0.02f);
                    collider.Transform.LocalScale = index % 2 == 0 ? new(0.05f, 0.02f, 0.05f) : Vector3.One * 0.05f;
                    var body = collider.WithBody(
                        new()
                        {
                            Mass = 0.02f,
                            AngularDamping = 3,
                            HasContinuousCollision = true,
                        }
                    );
                    // Bursts outward from the middle, on top of the push that the overlaps already
                    // give.
                    body.AddExplosionForce(0.25f, Vector3.Zero, 0.5f, 1);
                    return body;
                }),
        ];
    }
}
