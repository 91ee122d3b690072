namespace Engine;

public enum RotationDriveMode
{
    None,

    /// <summary>Turns the body towards its target rotation by the shortest way.</summary>
    Slerp,
}

/// <summary>A damped spring that turns a body.</summary>
/// <param name="Spring">Newton-metres for each radian from the target.</param>
/// <param name="Damper">Newton-metres for each radian per second.</param>
/// <param name="MaximumForce">The most newton-metres that it can exert.</param>
public readonly record struct JointDrive(float Spring, float Damper, float MaximumForce = float.PositiveInfinity);
