/*
 * Builds the joint's solver constraints, rebuilds them when they go stale, and destroys the joint
 * under too much load. Synchronise compares the two solver bodies and their centres of mass with
 * those in _ends, and calls Release and Build when they differ. Changing a setting through
 * Configure also releases, so the next Synchronise rebuilds with the new values. _restPose
 * outlives a release, which keeps limits and drive measured from the same starting pose.
 */
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

// The joint is composed of one solver constraint for each axis that is not free, and a servo for the drive.
public sealed partial class ConfigurableJoint
{
    private readonly List<Constraint> _constraints = [];
    /// <summary>
    /// Taken at the first Build and reused by later ones; setting ConnectedBody clears it.
    /// </summary>
    private RestPose? _restPose;
    private Ends? _ends;
    private AngularServo? _drive;

    internal void Synchronise(float solverStep)
    {
        var body = GetComponent<RigidBody>();
        var holder = ConnectedBody is null ? PhysicsWorld.Current.Solver.NullBody : ConnectedBody.SolverBody;
        // A connected body that has no solver body leaves the holder null, which releases the
        // joint; a joint to the world uses the solver's NullBody instead.
        if (body?.SolverBody is not { } held || holder is null || holder == held)
        {
            Release();
            return;
        }
        var ends = new Ends(holder, ConnectedBody?.SolverCentre ?? JVector.Zero, held, body.SolverCentre);
        if (ends != _ends)
        {
            Release();
            Build(ends, solverStep);
        }
    }

    /// <summary>
    /// Impulses on separate axes combine as a vector, so 3 and 4 count as 5, and dividing by the
    /// step turns impulse into force. The drive's servo is of neither type and adds nothing to the
    /// load.
    /// </summary>
    internal void BreakIfOverloaded(float solverStep)
    {
        var (linear, angular) = (0f, 0f);
        foreach (var constraint in _constraints)
        {
            linear = float.Hypot(linear, (constraint as PointOnPlane)?.Impulse ?? 0);
            angular = float.Hypot(angular, (constraint as TwistAngle)?.Impulse ?? 0);
        }
        if (
            linear / solverStep > BreakForce * SolverUnits.PerMetre
            || angular / solverStep > BreakTorque * RigidBody.MomentScale
        )
        {
            Destroy();
        }
    }

    private void Release()
    {
        foreach (var constraint in _constraints)
        {
            // A constraint may already have left the solver along with one of its bodies.
            if (constraint.IsValid)
            {
                _ends!.Value.Wake();
                constraint.Body1.World.Remove(constraint);
            }
        }
        _constraints.Clear();
        (_ends, _drive) = (null, null);
    }

    private void Build(Ends ends, float solverStep)
    {
        var (holder, held) = (ends.Holder, ends.Held);
        var rest = _restPose ??= RestPose.Of(ends);
        // Add reads _ends, so it must be set before the first constraint is made.
        _ends = ends;

        // The solver measures a constraint from the pose it is made in, so the body goes back to rest for a moment.
        var orientation = held.Orientation;
        held.Data.Orientation = holder.Orientation * rest.Rotation;

        var anchor = Vector3.Scale(Anchor, Transform.LossyScale).ToSolver();
        // A kept pivot is the anchor as the holder saw it at rest: a body resting 2 up and
        // unturned, with its anchor 1 down, gives a pivot 1 up.
        var connectedAnchor = KeepsStartingPivot
            ? rest.Position + JVector.Transform(anchor, rest.Rotation)
            : Vector3.Scale(ConnectedAnchor, ConnectedBody?.Transform.LossyScale ?? Vector3.One).ToSolver();
        // A solver body's position is its centre of mass, so the centre's offset is taken off each
        // anchor before it is turned into world space.
        var onHolder = holder.Position + JVector.Transform(connectedAnchor - ends.HolderCentre, holder.Orientation);
        var onHeld = held.Position + JVector.Transform(anchor - ends.HeldCentre, held.Orientation);
        var axes = holder.Orientation * AxesOnHolder(rest);
        Restrict(axes.GetBasisX(), XMotion, AngularXMotion, LowAngularXLimit, HighAngularXLimit);
        Restrict(axes.GetBasisY(), YMotion, AngularYMotion, -AngularYLimit, AngularYLimit);
        Restrict(axes.GetBasisZ(), ZMotion, AngularZMotion, -AngularZLimit, AngularZLimit);
        AddDrive(solverStep);

        held.Data.Orientation = orientation;
        held.ClearContactCache();
        ends.Wake();

        void Restrict(JVector axis, JointMotion sliding, JointMotion turning, float lowAngle, float highAngle)
        {
            if (sliding != JointMotion.Free)
            {
                // A locked axis is a limit of zero reach, while a limited one may slide
                // LinearLimit metres either way.
                var reach = sliding == JointMotion.Locked ? 0 : LinearLimit * SolverUnits.PerMetre;
                Add<PointOnPlane>().Initialize(axis, onHolder, onHeld, new LinearLimit(-reach, reach));
            }
            if (turning != JointMotion.Free)
            {
                var limit =
                    turning == JointMotion.Locked ? AngularLimit.Fixed : AngularLimit.FromDegree(lowAngle, highAngle);
                Add<TwistAngle>().Initialize(axis, axis, limit);
            }
        }
    }

    private void AddDrive(float solverStep)
    {
        // Spring and damper are folded into one softness and bias for the step. With spring 100,
        // damper 1 and step 0.01 the resistance is 2 and the bias 1. Stopping at zero also keeps
        // the divisions below defined.
        var resistance = SlerpDrive.Damper + SlerpDrive.Spring * solverStep;
        if (RotationDriveMode != RotationDriveMode.Slerp || resistance <= 0)
        {
            return;
        }
        _drive = Add<AngularServo>();
        _drive.Initialize();
        _drive.Softness = 1 / (resistance * RigidBody.MomentScale);

        // The servo measures its error in half angles.
        _drive.Bias = 2 * SlerpDrive.Spring * solverStep / resistance;
        _drive.MaximumTorque = SlerpDrive.MaximumForce * RigidBody.MomentScale;
        AimDrive();
    }

    private void AimDrive()
    {
        // TargetRotation may be set while no drive exists; AddDrive calls this again once there is
        // one.
        if (_drive is { IsValid: true } && _restPose is { } rest)
        {
            var axes = AxesOnHolder(rest);
            // The target is inverted because it describes the connected side, then carried from
            // the joint's axes into the holder's space. An identity target leaves just the rest
            // rotation.
            _drive.TargetRelativeOrientation = JQuaternion.Normalize(
                axes * TargetRotation.Inverse.ToSolver() * axes.Conjugate() * rest.Rotation
            );
            _ends!.Value.Wake();
        }
    }

    /// <summary>
    /// JointSpace leads into world space or the transform's own, and the rest pose takes either one
    /// on into the holder's space.
    /// </summary>
    private JQuaternion AxesOnHolder(RestPose rest) =>
        (IsConfiguredInWorldSpace ? rest.WorldAxes : rest.Rotation) * JointSpace.ToSolver();

    private T Add<T>()
        where T : Constraint, new()
    {
        var (holder, _, held, _) = _ends!.Value;
        var constraint = held.World.CreateConstraint<T>(holder, held);
        _constraints.Add(constraint);
        return constraint;
    }

    /// <summary>The two solver bodies, each with the offset from its transform to its centre of mass.</summary>
    private readonly record struct Ends(SolverBody Holder, JVector HolderCentre, SolverBody Held, JVector HeldCentre)
    {
        public void Wake()
        {
            Holder.SetActivationState(true);
            Held.SetActivationState(true);
        }
    }

    /// <summary>The held body's transform and the world's axes, as the holder's transform first saw them.</summary>
    private readonly record struct RestPose(JVector Position, JQuaternion Rotation, JQuaternion WorldAxes)
    {
        public static RestPose Of(Ends ends)
        {
            var worldAxes = ends.Holder.Orientation.Conjugate();
            var origin = ends.Held.Position - JVector.Transform(ends.HeldCentre, ends.Held.Orientation);
            // Adding the holder's centre makes the result relative to its transform: with the
            // holder's centre at height 5, 1 above its origin, and the held origin at 7, this
            // gives 3.
            var position = JVector.Transform(origin - ends.Holder.Position, worldAxes) + ends.HolderCentre;
            return new RestPose(position, worldAxes * ends.Held.Orientation, worldAxes);
        }
    }
}
