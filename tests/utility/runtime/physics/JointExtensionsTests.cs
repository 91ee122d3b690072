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
        joint.SetupAngularJoint(null, Vector3.Forward, new(1, 0, 1), Vector3.Zero, -60, 60, 60, 60);
        joint.SetupAsCharacterJoint();
        Host.Run(3);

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
        Near.Equal(Quaternion.FromEuler(-30, 0, 0), joint.TargetRotation);
    }
}
