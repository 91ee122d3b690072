/*
 * Hangs one unit box from a configurable joint and checks where it comes to rest. The constructor
 * locks the three linear axes and leaves turning as it is, and each test then changes the joint to
 * suit. Results are read after the body has had time to settle, mostly as a final position or
 * angle.
 */
namespace Engine.Tests;

public sealed class JointTests : EngineTest
{
    private readonly RigidBody _body;
    private readonly ConfigurableJoint _joint;

    public JointTests()
    {
        _body = Solids.Unit("box").WithBody();
        _joint = _body.SceneObject.AddComponent<ConfigurableJoint>();
        _joint.XMotion = _joint.YMotion = _joint.ZMotion = JointMotion.Locked;
    }

    [Fact]
    public void A_body_swings_from_its_anchor_follows_its_holder_and_falls_when_that_is_destroyed()
    {
        // Its collider sits where the box will hang, so the box can come to rest there only if
        // joined bodies do not collide.
        var holder = Solids
            .Place(new BoxCollider { Centre = Vector3.Down }, new(1, 0.5f, 0))
            .WithBody(new() { IsKinematic = true });
        (_joint.ConnectedBody, _joint.Anchor) = (holder, Vector3.Right);
        // Damps the swing, so that six seconds are enough to come to rest.
        _body.LinearDamping = 3;
        Host.Run(6);
        // The pivot is at (1, 0, 0), one unit from the box's centre, so the box ends up straight
        // below it.
        Near.Equal(new Vector3(1, -1, 0), _body.Transform.Position, 0.02f);

        holder.Transform.Position += Vector3.Up;
        Host.Run(6);
        Near.Equal(new Vector3(1, 0, 0), _body.Transform.Position, 0.02f);

        holder.SceneObject.Destroy();
        Host.Run(1);
        Assert.True(_body.Transform.Position.Y < -1);
    }

    [Fact]
    public void A_limited_axis_slides_to_its_limit_around_the_connected_anchor()
    {
        (_joint.YMotion, _joint.LinearLimit) = (JointMotion.Limited, 0.25f);
        (_joint.KeepsStartingPivot, _joint.ConnectedAnchor) = (false, Vector3.Right);

        Host.Run(2);

        // The locked x axis draws the box to the connected anchor at x = 1, and gravity pulls it
        // down to the limit of 0.25.
        Near.Equal(new Vector3(1, -0.25f, 0), _body.Transform.Position, 0.005f);
    }

    [Fact]
    public void Limits_that_change_later_are_still_measured_from_the_first_pose()
    {
        _joint.AngularXMotion = JointMotion.Limited;
        _joint.AngularYMotion = _joint.AngularZMotion = JointMotion.Locked;
        (_joint.LowAngularXLimit, _joint.HighAngularXLimit) = (-30, 60);
        // Pushes about three axes at once; two are locked, so only x gives way, up to 60.
        Twist(Vector3.One * 2);
        Near.Equal(Quaternion.FromEuler(60, 0, 0), _body.Transform.Rotation, 1);

        _joint.LowAngularXLimit = -45;
        Twist(Vector3.Left * 2);
        // Had the limits been measured anew from the pose at 60 degrees, the box would stop at 60
        // - 45 = 15.
        Near.Equal(Quaternion.FromEuler(-45, 0, 0), _body.Transform.Rotation, 1);
    }

    [Theory]
    [InlineData(float.PositiveInfinity, true)]
    [InlineData(1.1f, true)]
    [InlineData(0.9f, false)]
    public void The_drive_is_a_spring_up_to_its_ceiling(float maximum, bool holds)
    {
        (_joint.RotationDriveMode, _joint.SlerpDrive) = (RotationDriveMode.Slerp, new JointDrive(10, 3, maximum));

        Twist(Vector3.Up);

        var angle = Quaternion.Angle(Quaternion.Identity, _body.Transform.Rotation);
        // A torque of 1 against a spring of 10 settles at 0.1 radians, or 5.73 degrees. A ceiling
        // of 1.1 can supply that torque; 0.9 cannot, and the box turns on past that angle.
        Assert.True(holds == (MathF.Abs(angle - 5.73f) < 1), $"{angle} degrees");
    }

    [Theory]
    [InlineData(11, 6, true)]
    [InlineData(9, 6, false)]
    [InlineData(11, 4, false)]
    public void A_joint_breaks_under_more_than_it_can_bear(float force, float torque, bool holds)
    {
        _joint.AngularXMotion = _joint.AngularYMotion = _joint.AngularZMotion = JointMotion.Locked;
        _joint.Anchor = Vector3.Right / 2;
        // Lets the joint take up the load first, so that the limits set next meet a steady pull.
        Host.Run(0.5f);
        (_joint.BreakForce, _joint.BreakTorque) = (force, torque);

        Host.Run(1);

        // At a mass of 1 the box pulls with 9.81 and, hung half a unit off centre, twists with
        // 4.9. A limit of 9 or 4 is thus too low. Breaking destroys the joint and the box drops.
        Assert.Equal((holds, holds), (_joint.IsAlive, _body.Transform.Position.Y > -0.1f));
    }

    private void Twist(Vector3 torque)
    {
        // The torque is given again before each step, so that it acts steadily while the box
        // settles.
        for (var frame = 0; frame < 120; frame++)
        {
            _body.AddTorque(torque);
            Host.Step();
        }
    }
}
