/*
 * Checks rigid bodies by what game code can read back: velocity, spin, transform position and
 * sleep. Each test places colliders through Solids, attaches a body, disturbs it, advances Host
 * and compares the outcome with numbers worked out by hand. Where an assertion follows a call with
 * no Step or Run between them, it shows the effect of that call alone. The expected speeds rest on
 * physics steps of 1/60 s and gravity of 9.81.
 */
namespace Engine.Tests;

public sealed class RigidBodyTests : EngineTest
{
    /// <summary>
    /// Slack for resting heights, so that a crate expected at 2.55 may settle anywhere from 2.548
    /// to 2.552.
    /// </summary>
    private const float Sag = 0.002f;

    /// <summary>
    /// Mass 2 turns a unit impulse into speed 0.5, and a unit cube's inertia of 2 * (1 + 1) / 12 =
    /// 1/3 turns a unit angular impulse into spin 3. Force and Acceleration count for a single 1/60
    /// s step although two frames run, so a push must be used up once applied. The last two modes
    /// ignore mass and inertia.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.5f / 60, 3f / 60)]
    [InlineData(ForceMode.Impulse, 0.5f, 3)]
    [InlineData(ForceMode.Acceleration, 1f / 60, 1f / 60)]
    [InlineData(ForceMode.VelocityChange, 1, 1)]
    public void Forces_and_torques_act_on_a_body_made_in_the_same_frame(ForceMode mode, float speed, float spin)
    {
        var body = Solids
            .Place(new BoxCollider { Centre = Vector3.Right })
            .WithBody(
                new()
                {
                    Mass = 2,
                    UsesGravity = false,
                    AngularDamping = 0,
                }
            );

        body.AddForce(Vector3.Forward, mode);
        body.AddTorque(Vector3.Up, mode);
        Host.Step(2);

        Near.Equal(Vector3.Right, body.CentreOfMass);
        Near.Equal(Vector3.Forward * speed, body.Velocity);
        Near.Equal(Vector3.Up * spin, body.AngularVelocity, 1e-3f);
        Near.Equal(Vector3.Up / 3, body.TorqueFor(Vector3.Up));
    }

    /// <summary>
    /// Strength fades with the distance to the sphere's surface, not its centre: at 1.5 the surface
    /// is 1 away, half the radius of 2, so 4 becomes 2. At 2.6 the surface lies 2.1 away and
    /// nothing happens. Lifting by 2 lowers the apparent origin, giving the direction (1.5, 2) /
    /// 2.5 = (0.6, 0.8) without changing the strength. A body on the origin is thrown straight up.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, 2, 0)]
    [InlineData(1.5f, 2, 1.2f, 1.6f)]
    [InlineData(2.6f, 0, 0, 0)]
    [InlineData(0, 0, 0, 4)]
    public void An_explosion_fades_with_distance_and_can_lift(float distance, float upwards, float x, float y)
    {
        var body = Solids.Unit("sphere", Vector3.Right * distance).WithBody();

        body.AddExplosionForce(4, Vector3.Zero, 2, upwards, ForceMode.Impulse);

        Near.Equal(new Vector3(x, y, 0), body.Velocity, 0.01f);
    }

    [Fact]
    public void Bad_values_name_the_body_and_change_nothing()
    {
        var body = Solids.Unit("box").WithBody(new() { Velocity = Vector3.Up });
        body.Name = "Crate";

        Assert.Contains("Crate", Assert.Throws<ArgumentException>(() => body.AddForce(new(float.NaN, 0, 0))).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => body.Mass = 0);
        // Both refusals must come before any write, so the starting velocity and the default mass
        // of 1 survive.
        Assert.Equal((Vector3.Up, 1), (body.Velocity, body.Mass));
    }

    [Fact]
    public void Frozen_axes_and_damping_hold_a_body_back()
    {
        var body = Solids
            .Unit("box")
            .WithBody(
                new()
                {
                    LinearDamping = 1,
                    Velocity = Vector3.One,
                    AngularVelocity = new(1, 0, 1),
                    Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotationX,
                }
            );

        // One second at damping 1 leaves 1/e of the speed on X and Z, while the frozen Y axis
        // shuts out gravity as well as the initial velocity.
        Host.Run(1);

        Near.Equal(new Vector3(1, 0, 1) / MathF.E, body.Velocity, 0.01f);
        // Only the axis is compared, so loss of spin to angular damping does not matter.
        Near.Equal(Vector3.Forward, body.AngularVelocity.Normalised);
    }

    [Fact]
    public void A_body_is_drawn_evenly_between_steps_and_jumps_when_game_code_moves_it()
    {
        // Four frames now fall within one physics step, so even motion can only come from blending
        // between steps.
        Host.FrameTime = 1f / 240;
        var body = Solids.Unit("box").WithBody(new() { UsesGravity = false, Velocity = Vector3.Right });
        var passenger = Solids
            .Place(new SphereCollider(), Vector3.Up * 5, body.SceneObject)
            .WithBody(new() { UsesGravity = false });
        Host.Step(8);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Transform.Position.X;
            // Writing the scale must not count as moving the body, or the blend would restart in
            // each frame and the motion would jerk.
            body.Transform.LocalScale += Vector3.Forward * 0.01f;
            Host.Step();
            Near.Equal(Host.FrameTime, body.Transform.Position.X - before);
        }
        // A child with a body of its own is not dragged along by its parent's motion.
        Near.Equal(0, passenger.Transform.Position.X);

        // A position set by game code takes effect as a jump and keeps the velocity: one second
        // later the body is at X 1, Z 9. The tolerance of 0.02 leaves room for a lag of one step,
        // about 0.017.
        body.Transform.Position = Vector3.Forward * 9;
        Host.Run(1);

        Near.Equal(new Vector3(1, 0, 9), body.Transform.Position, 0.02f);
    }

    [Fact]
    public void A_kinematic_body_stays_where_it_was_seen_and_falls_when_let_go()
    {
        var body = Solids.Unit("sphere").WithBody();
        Host.Run(0.5f);
        var seen = body.Transform.Position;

        body.IsKinematic = true;
        body.AddForce(Vector3.Up, ForceMode.Impulse);
        Host.Run(3);
        // The comparison is exact: going kinematic must hold the pose that was last shown, not
        // snap to the latest simulated one, and the impulse must move nothing.
        Assert.Equal(seen, body.Transform.Position);

        body.IsKinematic = false;
        Host.Run(1);
        // The fall starts from rest. Had the earlier half second of falling been kept, the speed
        // would be near -14.7.
        Near.Equal(-9.81f, body.Velocity.Y, 0.2f);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("moved")]
    [InlineData("shrunk")]
    [InlineData("ignored")]
    [InlineData("layer ignored")]
    [InlineData("carried off")]
    public void A_sleeping_body_falls_when_its_support_is(string fate)
    {
        Solids.Floor();
        var shelf = Solids.Unit("box", Vector3.Up * 2);
        if (fate == "carried off")
        {
            shelf.WithBody(new() { IsKinematic = true });
        }
        // The crate stands off centre at X 0.4 so that shrinking the shelf to a tenth, which
        // leaves it reaching only to X 0.05, takes the support away.
        var crate = Solids.Place(new BoxCollider { Size = Vector3.One * 0.1f }, new(0.4f, 2.55f, 0));
        var body = crate.WithBody(new() { HasContinuousCollision = true });
        Physics.IgnoreLayers(Layers.Default, 9);
        // The crate has to be asleep first, as the point is that each change wakes it.
        Host.RunUntil(() => Clock.Time > 1 && body.IsSleeping);
        Near.Equal(2.55f, body.Transform.Position.Y, Sag);

        // csharpier-ignore
        switch (fate)
        {
            case "destroyed": shelf.SceneObject.Destroy(); break;
            case "shrunk": shelf.Transform.LocalScale /= 10; break;
            case "ignored": Physics.IgnorePair(shelf, crate); break;
            case "layer ignored": shelf.SceneObject.Layer = 9; break;
            default: shelf.Transform.Position += Vector3.Left * 3; break;
        }
        // Falling 2.5 units takes about 0.7 s, so two seconds also leave time to settle on the
        // floor.
        Host.Run(2);

        Near.Equal(0.05f, body.Transform.Position.Y, Sag);
    }

    [Fact]
    public void A_collider_joins_the_body_it_is_put_under_and_is_left_behind_when_that_is_disabled()
    {
        var body = Solids.Unit("box").WithBody(new() { UsesGravity = false });
        var extra = Solids.Unit("box", Vector3.Right * 2);
        Host.Step();

        extra.Transform.SetParent(body.Transform);
        Host.Step();
        // Two equal boxes at X 0 and X 2 balance at X 1, yet the body's own transform must not
        // shift to that point.
        Near.Equal(Vector3.Right, body.WorldCentreOfMass);
        Near.Equal(Vector3.Zero, body.Transform.Position);

        body.Enabled = false;
        var ball = Solids.Unit("sphere", new(2, 2, 0)).WithBody();
        Host.Run(2);
        // The box left behind is still solid: its top is at 0.5, so a ball of radius 0.5 comes to
        // rest at height 1.
        Near.Equal(1, ball.Transform.Position.Y, Sag);
    }
}
