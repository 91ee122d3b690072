namespace Ketterlin;

public static partial class MiscExtensions
{
    public static void SetConstraint(this RigidBody body, BodyConstraints constraint, bool enabled) =>
        body.Constraints = enabled ? body.Constraints | constraint : body.Constraints & ~constraint;

    /// <summary>Of several flags, all must be set.</summary>
    public static bool GetConstraint(this RigidBody body, BodyConstraints constraint) =>
        body.Constraints.HasFlag(constraint);

    /// <summary>The body on the highest ancestor that has one, or else this body.</summary>
    public static RigidBody GetRootBody(this RigidBody body) =>
        body.Transform.Parent?.GetComponentInParent<RigidBody>()?.GetRootBody() ?? body;

    /// <summary>Turns the body towards an orientation, like a damped spring on its Euler angles in degrees.</summary>
    public static void AddAlignmentTorque(
        this RigidBody body,
        Vector3 targetForwardDirection,
        Vector3 targetUpDirection,
        float alignmentSpeed,
        float alignmentDamping,
        ForceMode forceMode
    )
    {
        var target = Quaternion.LookRotation(targetForwardDirection, targetUpDirection);
        var euler = (body.Transform.Rotation.Inverse * target).EulerAngles;
        var error = body.Transform.TransformDirection(
            new(SignedDegrees(euler.X), SignedDegrees(euler.Y), SignedDegrees(euler.Z))
        );
        body.AddTorque(error * alignmentSpeed - body.AngularVelocity * alignmentDamping, forceMode);
    }

    /// <summary>Turns the body's forward axis towards a direction, in proportion to its inertia.</summary>
    public static void AddAlignmentTorque(
        this RigidBody body,
        Vector3 targetDirection,
        float alignmentTorque,
        ForceMode forceMode
    ) => body.AddTorque(TorqueTowards(body, targetDirection) * alignmentTorque, forceMode);

    /// <summary>Turns the body's forward axis towards a direction, and rolls it upright about that axis.</summary>
    /// <param name="uprightingTorque">The torque at a roll of a quarter turn.</param>
    public static void AddAlignmentTorque(
        this RigidBody body,
        Vector3 targetDirection,
        float alignmentTorque,
        float uprightingTorque,
        ForceMode forceMode
    )
    {
        var quarterTurns = SignedDegrees(body.Transform.EulerAngles.Z) / 90;
        var uprighting = ZeroIfNaN(body.Transform.Forward * -quarterTurns);
        body.AddTorque(
            TorqueTowards(body, targetDirection) * alignmentTorque + uprighting * uprightingTorque,
            forceMode
        );
    }

    /// <summary>Steers from the body's centre of mass.</summary>
    /// <inheritdoc cref="LerpTowards(RigidBody, Vector3, Vector3, float, float)"/>
    public static bool LerpTowards(
        this RigidBody body,
        Vector3 target,
        float speed,
        float maxDistance = float.PositiveInfinity
    ) => body.LerpTowards(target, body.WorldCentreOfMass, speed, maxDistance);

    /// <summary>Steers the velocity towards the offset from a point to the target, times <paramref name="speed"/>.</summary>
    /// <param name="maxDistance">The most by which the velocity may change.</param>
    /// <returns>Whether the new velocity covers the distance within a second.</returns>
    public static bool LerpTowards(
        this RigidBody body,
        Vector3 target,
        Vector3 worldPosition,
        float speed,
        float maxDistance = float.PositiveInfinity
    )
    {
        var offset = target - worldPosition;
        body.Velocity = Vector3.MoveTowards(body.Velocity, offset * speed, maxDistance);
        return body.Velocity.LengthSquared >= offset.LengthSquared;
    }

    /// <param name="force">In world space.</param>
    public static void AddForceAtLocalPosition(
        this RigidBody body,
        Vector3 force,
        Vector3 localPosition,
        bool relativeToCenterOfMass,
        ForceMode forceMode = ForceMode.Force
    )
    {
        var point = relativeToCenterOfMass ? localPosition + body.CentreOfMass : localPosition;
        body.AddForceAt(force, body.Transform.TransformPoint(point), forceMode);
    }

    private static float SignedDegrees(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    private static Vector3 ZeroIfNaN(Vector3 vector) => vector.HasNaNComponent() ? Vector3.Zero : vector;

    private static Vector3 TorqueTowards(RigidBody body, Vector3 direction)
    {
        var cross = Vector3.Cross(body.Transform.Forward, direction.Normalised);

        // Rounding can take the sine of a right angle past 1.
        return ZeroIfNaN(body.TorqueFor(cross.Normalised * MathF.Asin(MathF.Min(cross.Length, 1))));
    }
}
