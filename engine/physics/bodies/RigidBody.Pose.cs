using Jitter2.LinearMath;

namespace Engine;

// Both the simulation and game code move the transform. Whatever differs from what was last shown is the game's doing.
public sealed partial class RigidBody
{
    /// <summary>In metres per second. Below this, the solver's short steps alone keep a body out of a wall.</summary>
    private const float LookAheadSpeed = 2.5f;

    private Pose _beforeStep;
    private Pose _afterStep;
    private Pose _intended;
    private Pose _shown;
    private int _shownVersion;

    /// <summary>The velocity that the body brought into the present step, before any impact took it away.</summary>
    internal Vector3 ApproachVelocity { get; private set; }

    /// <summary>Takes over a move made by game code.</summary>
    internal void FollowTransform()
    {
        if (_shownVersion == Transform.Version)
        {
            return;
        }
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        var (hasMoved, hasTurned) = (!position.Equals(_shown.Position), !rotation.Equals(_shown.Rotation));
        if (hasMoved || hasTurned)
        {
            JumpTo(new Pose(hasMoved ? position : _afterStep.Position, hasTurned ? rotation : _afterStep.Rotation));
        }
        RememberTransform();
    }

    internal void BeginStep(float solverStep)
    {
        _beforeStep = _afterStep;
        ApproachVelocity = Velocity;
        SolverBody!.EnableCcd = HasContinuousCollision && ApproachVelocity.Length > LookAheadSpeed;
        SolverBody.Damping = (1 - MathF.Exp(-LinearDamping * solverStep), 1 - MathF.Exp(-AngularDamping * solverStep));
    }

    internal void EndStep()
    {
        if (!IsKinematic && SolverBody is { IsActive: true } body)
        {
            var position = body.Position - JVector.Transform(SolverCentre, body.Orientation);
            _afterStep = new Pose(position.ToEngine(), body.Orientation.ToEngine());
        }
    }

    internal void Show(float fraction)
    {
        var pose = _beforeStep.Equals(_afterStep)
            ? _afterStep
            : new Pose(
                Vector3.Lerp(_beforeStep.Position, _afterStep.Position, fraction),
                Quaternion.Slerp(_beforeStep.Rotation, _afterStep.Rotation, fraction)
            );
        if (!IsKinematic && !pose.Equals(_intended))
        {
            Write(pose);
        }
    }

    /// <summary>Puts the transform back if a body above it has just carried it off; returns whether one had.</summary>
    internal bool UndoDrag()
    {
        if (IsKinematic || _shownVersion == Transform.Version)
        {
            return false;
        }
        Write(_intended);
        return true;
    }

    /// <summary>Stops the body where it is seen, which is a little behind where it is simulated.</summary>
    private void Halt()
    {
        (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        if (SolverBody is not null)
        {
            JumpTo(new Pose(Transform.Position, Transform.Rotation));
        }
    }

    private void JumpTo(Pose pose)
    {
        _beforeStep = _afterStep = pose;
        WakeNeighbours();
        var rotation = pose.Rotation.ToSolver();
        SolverBody!.Orientation = rotation;
        SolverBody.Position = pose.Position.ToSolver() + JVector.Transform(SolverCentre, rotation);
        WakeNeighbours();
    }

    private void WakeNeighbours()
    {
        foreach (var shape in SolverBody!.Shapes)
        {
            PhysicsWorld.Current.WakeAround(shape.WorldBoundingBox);
        }
    }

    private void Write(Pose pose)
    {
        Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        RememberTransform();
        _intended = pose;
    }

    private void RememberTransform()
    {
        _intended = _shown = new Pose(Transform.Position, Transform.Rotation);
        _shownVersion = Transform.Version;
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
