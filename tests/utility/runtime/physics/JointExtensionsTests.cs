/*
 * Checks the helpers that set up a configurable joint, aim its drive and limit its turn. The tests
 * first configure the joint, then let the host simulate, and compare the body's rotation with the
 * one asked for. Aiming needs the rotation the body had when the joint was set up, because the
 * joint stores its target relative to that pose.
 */
namespace Ketterlin.Tests;

public sealed class JointExtensionsTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_driven_joint_reaches_the_rotation_asked_for(bool isInWorldSpace)
    {
        Quaternion start = Quaternion.FromEuler(10, 70, 0),
            target = Quaternion.FromEuler(-15, 90, 20);
        var body = Solids.Unit("box").WithBody();
        body.Transform.Rotation = start;
        var joint = body.SceneObject.Add(
            new ConfigurableJoint
            {
                IsConfiguredInWorldSpace = isInWorldSpace,
                SlerpDrive = new(50, 5, MaximumForce: 0),
            }
        );
        // The second axis is not at right angles to the first, so the set-up has to accept a
        // slanted one.
        joint.SetupAngularJoint(null, Vector3.Forward, new(1, 0, 1), Vector3.Zero, -60, 60, 60, 60);
        joint.SetupAsCharacterJoint();
        Host.Run(3);

        // The helper must match the space the joint is configured in; the wrong one logs an error.
        Action<Quaternion, Quaternion> aim = isInWorldSpace ? joint.SetTargetRotation : joint.SetTargetRotationLocal;
        aim(target, start);
        Host.Run(2);

        Near.Equal(target, body.Transform.Rotation, 0.5f);
        Near.Equal(Vector3.Zero, joint.GetWorldSpaceAnchor(), 0.005f);
    }

    [Fact]
    public void Aiming_in_the_wrong_space_is_reported_and_still_done()
    {
        var joint = new SceneObject("Arm").AddComponent<ConfigurableJoint>();

        joint.SetTargetRotation(Quaternion.FromEuler(30, 0, 0), Quaternion.Identity);

        Assert.StartsWith("SetTargetRotation must be used", Assert.Single(TakeErrors()));
        // The joint holds the inverse of the turn wanted, so a request for 30 degrees is stored as
        // -30.
        Near.Equal(Quaternion.FromEuler(-30, 0, 0), joint.TargetRotation);
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(-1, -30)]
    public void An_angular_joint_turns_about_its_primary_axis_as_far_as_its_limits(float twist, float stop)
    {
        var body = Solids.Unit("box").WithBody(new() { UsesGravity = false });
        var joint = body.SceneObject.AddComponent<ConfigurableJoint>();
        joint.SetupAngularJoint(null, Vector3.Up, Vector3.Forward, Vector3.Zero, -30, 60, 20, 10);

        // The steady torque drives the body against a stop and holds it there. A positive twist
        // ends at the upper limit of 60 and a negative one at the lower limit of -30.
        for (var frame = 0; frame < 120; frame++)
        {
            body.AddTorque(Vector3.Up * (2 * twist));
            Host.Step();
        }

        Near.Equal(Quaternion.FromEuler(0, stop, 0), body.Transform.Rotation, 1);
        Near.Equal(Vector3.Zero, body.Transform.Position, 0.005f);
    }
}
