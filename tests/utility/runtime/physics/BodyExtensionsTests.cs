/*
 * Checks the helpers that steer, push, constrain and describe rigid bodies, together with the
 * arrival test for navigation agents. Most tests share one body without gravity, built afresh by
 * the constructor for each case, and read its velocity or pose after a helper has acted. Some read
 * the result at once, while the alignment and arrival tests need the host to step the simulation.
 */
namespace Ketterlin.Tests;

public sealed class BodyExtensionsTests : EngineTest
{
    private readonly RigidBody _body;

    /// <summary>
    /// The box sits one unit above the transform's origin, so the centre of mass and the origin
    /// differ. The steering and pushing tests depend on that offset to tell which of the two a
    /// helper measures from.
    /// </summary>
    public BodyExtensionsTests() =>
        _body = Solids
            .Place(new BoxCollider { Centre = Vector3.Up })
            .WithBody(new() { UsesGravity = false, AngularDamping = 5 });

    [Theory]
    [InlineData("orientation")]
    [InlineData("direction")]
    [InlineData("direction and upright")]
    public void Alignment_torques_bring_the_body_round(string form)
    {
        // The body starts with a roll of 40 degrees, so the form that aims only the forward axis
        // ends tilted while the other two also stand it upright.
        _body.Transform.EulerAngles = new(0, 0, -40);
        for (var frame = 0; frame < 300; frame++)
        {
            // csharpier-ignore
            switch (form)
            {
                case "orientation": _body.AddAlignmentTorque(Vector3.Left, Vector3.Up, 0.5f, 3, ForceMode.Acceleration); break;
                case "direction": _body.AddAlignmentTorque(Vector3.Left, 20, ForceMode.Force); break;
                default: _body.AddAlignmentTorque(Vector3.Left, 20, 5, ForceMode.Force); break;
            }

            Host.Step();
        }

        Near.Equal(Vector3.Left, _body.Transform.Forward, 0.03f);
        Assert.Equal(form != "direction", _body.Transform.Up.Y > 0.99f);
    }

    [Fact]
    public void Steering_changes_the_velocity_by_no_more_than_allowed()
    {
        // The target is 4 to the right of the centre of mass, so a rate of 2 asks for a velocity
        // of 8. The cap lets the velocity change by only 3, and false reports that the full value
        // was not reached.
        Assert.False(_body.LerpTowards(new(4, 1, 0), 2, maxDistance: 3));
        Near.Equal(Vector3.Right * 3, _body.Velocity);

        // No step has run, so the distance is still 4 and the uncapped call goes straight to 8.
        Assert.True(_body.LerpTowards(new(4, 1, 0), 2));
        Near.Equal(Vector3.Right * 8, _body.Velocity);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 6)]
    public void A_local_push_acts_once_and_turns_the_body_only_off_its_centre(bool isRelative, float spin)
    {
        // A relative position counts from the centre of mass, so zero gives no spin. Otherwise it
        // counts from the origin, one unit below: the torque impulse is 1, and a unit cube of mass
        // 1 has inertia 1/6, hence a spin of 6.
        _body.AddForceAtLocalPosition(Vector3.Right, Vector3.Zero, isRelative, ForceMode.Impulse);

        Near.Equal(Vector3.Right, _body.Velocity);
        Near.Equal(Vector3.Forward * spin, _body.AngularVelocity, 0.01f);
    }

    [Fact]
    public void Constraints_are_read_whole_and_the_root_is_the_highest_body()
    {
        _body.SetConstraint(BodyConstraints.FreezePosition, true);
        // Clearing one axis of a combined flag leaves the other two set. Asking for the
        // combination then gives false, because it needs all its bits.
        _body.SetConstraint(BodyConstraints.FreezePositionY, false);
        var child = Solids.Place(new BoxCollider(), parent: _body.SceneObject).WithBody().SceneObject;

        Assert.True(_body.GetConstraint(BodyConstraints.FreezePositionZ));
        Assert.False(_body.GetConstraint(BodyConstraints.FreezePosition));
        Assert.Same(_body, Solids.Place(new BoxCollider(), parent: child).WithBody().GetRootBody());
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("Ouch", "\nOuch\n")]
    public void A_collision_is_logged_in_full(string? context, string logged)
    {
        Collider own = Solids.Place(new SphereCollider()),
            other = Solids.Floor();

        new Collision(other, new(3, 4, 0), [new(Vector3.One / 8, Vector3.Up, own)]).LogDetails(context);

        Assert.Equal(
            [
                $"BoxCollider x SphereCollider{logged}\n{other.GetPath()}\n{own.GetPath()}\n\n"
                    + "Velocity: (3.000, 4.000, 0.000) (5.000)\nPosition: (0.125, 0.125, 0.125)\nNormal: (0.000, 1.000, 0.000)",
            ],
            TakeInformation()
        );
    }

    [Fact]
    public void An_agent_has_arrived_only_once_it_stands_at_its_stopping_distance()
    {
        var agent = new SceneObject("Nurse").Add(new NavigationAgent { Speed = 2, StoppingDistance = 1 });
        Assert.True(agent.HasArrivedAtDestination());

        agent.SetDestination(new(3, 0, 4));

        // The target is 5 away and the agent stops 1 short, so it covers 4 at speed 2 in 2 seconds
        // and ends four fifths of the way along, at (2.4, 0, 3.2).
        Near.Equal(2, Host.RunUntil(agent.HasArrivedAtDestination), 0.04f);
        Near.Equal(new Vector3(2.4f, 0, 3.2f), agent.Transform.Position, 2e-3f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }
}
