using Jitter2.LinearMath;

namespace Engine;

// All vectors are in world space. They change the velocity at once; a kinematic or disabled body ignores them.
public sealed partial class RigidBody
{
    /// <summary>Converts a moment of inertia or a torque, which hold length squared, to solver units.</summary>
    internal const float MomentScale = SolverUnits.PerMetre * SolverUnits.PerMetre;

    private bool TakesForces => !IsKinematic && SolverBody is not null;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        var impulse = ToImpulse(force, mode);
        if (TakesForces)
        {
            Velocity += impulse / Mass;
        }
    }

    /// <summary>Pushes at a point, which also turns the body unless the push goes through its centre of mass.</summary>
    public void AddForceAt(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        var impulse = ToImpulse(force, mode);
        var arm = Physics.Finite(position, "point of a force", this) - WorldCentreOfMass;
        AddForce(impulse, ForceMode.Impulse);
        AddTorque(Vector3.Cross(arm, impulse), ForceMode.Impulse);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        var change = Physics.Finite(torque, "torque", this) * Duration(mode);
        if (!TakesForces)
        {
            return;
        }
        Synchronise();
        AngularVelocity += IgnoresMass(mode) ? change : InBodyFrame(SolverBody!.InverseInertia, change) * MomentScale;
    }

    /// <summary>Pushes the body's nearest point away from a centre.</summary>
    /// <param name="radius">The push fades evenly to nothing at this distance; 0 means that it never fades.</param>
    /// <param name="upwardsModifier">Metres by which the push seems to come from below the centre, so that it lifts.</param>
    public void AddExplosionForce(
        float force,
        Vector3 centre,
        float radius,
        float upwardsModifier = 0,
        ForceMode mode = ForceMode.Force
    )
    {
        var source = Physics.Finite(centre + Vector3.Down * upwardsModifier, "centre of an explosion", this);
        Synchronise();
        var strength = radius > 0 ? 1 - Vector3.Distance(centre, ClosestPoint(centre)) / radius : 1;
        if (strength > 0)
        {
            var point = ClosestPoint(source);
            point = point == source ? WorldCentreOfMass : point;
            var direction = point == source ? Vector3.Up : (point - source).Normalised;
            AddForceAt(direction * (force * strength), point, mode);
        }
    }

    /// <summary>Multiplies by the inertia tensor: the torque that would give the body this angular acceleration.</summary>
    public Vector3 TorqueFor(Vector3 angularAcceleration)
    {
        Synchronise();
        return InBodyFrame(_massProperties.Inertia, angularAcceleration) * (Mass / MomentScale);
    }

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange;

    private static float Duration(ForceMode mode) =>
        mode is ForceMode.Force or ForceMode.Acceleration ? Clock.FixedDeltaTime : 1;

    private Vector3 ToImpulse(Vector3 force, ForceMode mode) =>
        Physics.Finite(force, "force", this) * (Duration(mode) * (IgnoresMass(mode) ? Mass : 1));

    private Vector3 InBodyFrame(in JSymmetricMatrix tensor, Vector3 vector)
    {
        var local = (Transform.Rotation.Inverse * vector).ToSolverUnscaled();
        return Transform.Rotation * JVector.Transform(local, tensor).ToEngineUnscaled();
    }

    private Vector3 ClosestPoint(Vector3 point)
    {
        var closest = WorldCentreOfMass;
        foreach (var collider in _colliders)
        {
            var candidate = collider.SimulatedBody == this ? collider.ClosestPoint(point) : closest;
            if ((candidate - point).LengthSquared < (closest - point).LengthSquared)
            {
                closest = candidate;
            }
        }
        return closest;
    }
}
