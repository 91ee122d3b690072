namespace Ketterlin;

public static class JointExtensions
{
    public static Vector3 GetWorldSpaceAnchor(this ConfigurableJoint joint) =>
        joint.Transform.TransformPoint(joint.Anchor);

    public static void SetWorldSpaceAnchor(this ConfigurableJoint joint, Vector3 worldPoint) =>
        joint.Anchor = joint.Transform.InverseTransformPoint(worldPoint);

    /// <summary>Aims the drive at a local rotation, given the one that the body had when the joint was made.</summary>
    public static void SetTargetRotationLocal(
        this ConfigurableJoint joint,
        Quaternion targetLocalRotation,
        Quaternion startLocalRotation
    )
    {
        if (joint.IsConfiguredInWorldSpace)
        {
            Log.Error(
                "SetTargetRotationLocal should not be used with joints that are configured in world space. For world space joints, use SetTargetRotation.",
                joint
            );
        }

        joint.Aim(targetLocalRotation.Inverse * startLocalRotation);
    }

    /// <summary>Aims the drive at a world rotation, given the one that the body had when the joint was made.</summary>
    public static void SetTargetRotation(
        this ConfigurableJoint joint,
        Quaternion targetWorldRotation,
        Quaternion startWorldRotation
    )
    {
        if (!joint.IsConfiguredInWorldSpace)
        {
            Log.Error(
                "SetTargetRotation must be used with joints that are configured in world space. For local space joints, use SetTargetRotationLocal.",
                joint
            );
        }

        joint.Aim(startWorldRotation * targetWorldRotation.Inverse);
    }

    /// <summary>Makes it an unbreakable limited pivot whose drive has no ceiling.</summary>
    public static void SetupAsCharacterJoint(this ConfigurableJoint joint)
    {
        joint.MakeLimitedPivot();
        joint.BreakForce = joint.BreakTorque = float.PositiveInfinity;
        joint.RotationDriveMode = RotationDriveMode.Slerp;
        joint.SlerpDrive = joint.SlerpDrive with { MaximumForce = float.PositiveInfinity };
    }

    /// <summary>Makes it a pivot on <paramref name="connectedAnchor"/>, with limits in degrees.</summary>
    public static void SetupAngularJoint(
        this ConfigurableJoint joint,
        RigidBody? connectedAnchor,
        Vector3 primaryAxis,
        Vector3 secondaryAxis,
        Vector3 anchor,
        float lowXLimit,
        float highXLimit,
        float yLimit,
        float zLimit
    )
    {
        (joint.Axis, joint.SecondaryAxis, joint.Anchor) = (primaryAxis, secondaryAxis, anchor);
        joint.ConnectedBody = connectedAnchor;
        joint.KeepsStartingPivot = true;
        joint.MakeLimitedPivot();
        (joint.LowAngularXLimit, joint.HighAngularXLimit) = (lowXLimit, highXLimit);
        (joint.AngularYLimit, joint.AngularZLimit) = (yLimit, zLimit);
    }

    private static void Aim(this ConfigurableJoint joint, Quaternion targetToStart) =>
        joint.TargetRotation = joint.JointSpace.Inverse * targetToStart * joint.JointSpace;

    private static void MakeLimitedPivot(this ConfigurableJoint joint)
    {
        joint.XMotion = joint.YMotion = joint.ZMotion = JointMotion.Locked;
        joint.AngularXMotion = joint.AngularYMotion = joint.AngularZMotion = JointMotion.Limited;
    }
}
