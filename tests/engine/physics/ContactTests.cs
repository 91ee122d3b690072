/*
 * Drops, shoots and slides bodies and compares the outcome with simple mechanics. Solids places
 * the colliders, WithBody makes one of them dynamic, and the host then runs for a set time or
 * until something happens. Listeners record contacts where the order or number of reports matters.
 * Several tests run with and without continuous collision, since the result should hold for both.
 */
namespace Engine.Tests;

public sealed class ContactTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_landing_is_reported_once_to_both_sides_when_it_happens(bool isContinuous)
    {
        var floor = Solids.Floor();
        var crate = Solids.Unit("box", Vector3.Up * 1.5f);
        var body = crate.WithBody(new() { HasContinuousCollision = isContinuous });
        var (onCrate, onFloor) = (
            crate.SceneObject.AddComponent<ContactListener>(),
            floor.SceneObject.AddComponent<ContactListener>()
        );

        // Stops at the first report, so that the values below describe the landing itself and not
        // the crate at rest.
        Host.RunUntil(() => onCrate.LastCollision is not null);
        var (other, velocity, contacts) = onCrate.LastCollision!;
        Assert.Equal((floor, crate), (other, contacts[0].ThisCollider));
        // The crate's underside starts 1 above the floor, and √(2 · 9.81 · 1) = 4.43. The sign is
        // positive because it is the floor's velocity as seen from the crate.
        Near.Equal(Vector3.Up * 4.43f, velocity, 0.3f);
        Near.Equal(Vector3.Up, contacts[0].Normal, 0.01f);
        // Each side gets the normal that points towards itself: up for the crate, down for the
        // floor.
        Near.Equal(Vector3.Down, onFloor.LastCollision!.Contacts[0].Normal, 0.01f);
        Near.Equal(0, contacts[0].Point.Y, 0.08f);

        // Four seconds of resting must not add a second "hit". The push then lifts the crate at 5
        // a second, so after 0.2 it is still in the air and cannot have landed again.
        Host.Run(4);
        body.AddForce(Vector3.Up * 5, ForceMode.VelocityChange);
        Host.Run(0.2f);
        Assert.Equal(["hit", "parted"], onCrate.Heard);
        Assert.Equal(["hit", "parted"], onFloor.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_continuous_collision_stops_a_bullet_at_a_thin_wall(bool isContinuous)
    {
        Solids.Place(new BoxCollider { Size = new(0.01f, 9, 9) }, Vector3.Right);
        var template = Template.Create("Bullet");
        template.Add(new SphereCollider { Radius = 0.01f });
        var bullet = template.Add(new RigidBody { HasContinuousCollision = isContinuous }).Instantiate();

        // At a mass of 1 this is 80 units a second, or 1.3 in a fixed step of 1/60, over a hundred
        // times the wall's thickness. Unstopped, the bullet would end far beyond x = 1.
        bullet.AddForce(Vector3.Right * 80, ForceMode.Impulse);
        Host.Run(0.2f);

        Assert.Equal(isContinuous, bullet.Transform.Position.X < 1);
    }

    [Fact]
    public void A_round_body_rolls_to_a_stop()
    {
        Solids.Floor();
        var capsule = Solids
            .Place(
                new CapsuleCollider
                {
                    Radius = 0.0125f,
                    Height = 0.05f,
                    Direction = CapsuleAxis.X,
                },
                Vector3.Up * 0.02f
            )
            .WithBody(new() { AngularDamping = 3, Velocity = Vector3.Forward / 2 });
        // Turned and tilted, so the capsule does not begin flat along the floor.
        capsule.Transform.EulerAngles = new(0, 20, 5);
        Host.Run(1);

        Assert.Equal(0, BytesAllocatedBy(() => Host.Step(10)));
        // The damping has to bring it to sleep within 6 more seconds instead of letting it creep
        // on.
        Host.RunUntil(() => capsule.IsSleeping, limit: 6);
    }

    [Fact]
    public void A_trigger_reports_a_body_that_falls_through_it()
    {
        var listener = Solids.Place(new BoxCollider { IsTrigger = true }).SceneObject.AddComponent<ContactListener>();
        // Overlaps the trigger from the start but has no body, so it must not be reported. It
        // begins at x = 0, clear of the ball that falls at -0.3.
        Solids.Unit("sphere", Vector3.Right / 2);
        Solids.Place(new SphereCollider { Radius = 0.1f }, new(-0.3f, 2, 0)).WithBody();

        Host.Run(2);

        Assert.Equal(["in", "out"], listener.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bouncy_ball_keeps_its_share_of_speed(bool isContinuous)
    {
        Solids.Floor();
        var ball = Solids
            .Place(new SphereCollider { Radius = 0.05f, Bounciness = 0.5f }, Vector3.Up * 0.3f)
            .WithBody(
                new()
                {
                    UsesGravity = false,
                    Velocity = Vector3.Down * 2,
                    HasContinuousCollision = isContinuous,
                }
            );

        Host.Run(0.5f);

        // The ball covers the gap of 0.25 in 0.125 seconds, then leaves at 2 · 0.5 = 1. Gravity is
        // off, so that speed lasts until the check.
        Near.Equal(1, ball.Velocity.Y, 0.1f);
    }

    [Theory]
    [InlineData("box", 0.6f, 0.34f)]
    [InlineData("box", 0, 2)]
    [InlineData("surface", 0, 2)]
    public void A_crate_slides_as_far_as_friction_lets_it(string floorKind, float friction, float distance)
    {
        var floor = Solids.Unit(floorKind, Vector3.Down / 2);
        floor.Transform.LocalScale = new(10, 1, 10);
        floor.Friction = friction;
        var crate = Solids.Place(new BoxCollider { Size = new(0.2f, 0.1f, 0.2f) }, new(-1, 0.05f, 0)).WithBody();
        // Lets the crate settle on the floor before it is set sliding.
        Host.Run(0.5f);

        crate.Velocity = Vector3.Right * 2;
        Host.Run(1);

        // Friction stops it after v² / 2μg = 4 / (2 · 0.6 · 9.81) = 0.34. Without friction it
        // covers 2 in the one second. The start at x = -1 is why 1 is taken off, and 0.05 is half
        // the crate's height.
        Near.Equal(new Vector3(distance - 1, 0.05f, 0), crate.Transform.Position, 0.05f);
    }
}
