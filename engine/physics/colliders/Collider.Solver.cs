/*
 * Mirrors a collider into the physics solver as one ColliderShape per convex piece, carried by its
 * body's solver body or, without one, by a static body of its own. Synchronise compares the body,
 * layer and transform version with those last simulated, then enters, refits or does nothing.
 * Setters steer it by clearing _simulatedVersion, which forces a new comparison, or by calling
 * LeaveSolver, which forces a fresh entry.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

// The collider's stand-in inside the solver, brought up to date before each step.
public abstract partial class Collider
{
    private ColliderShape[] _shapes = [];
    private SolverBody? _carrier;
    private Convex _solidOnCarrier;
    private int? _simulatedVersion;
    private int _simulatedLayer;

    /// <summary>The body whose solver body carries the shapes; null when they have a static one to themselves.</summary>
    internal RigidBody? SimulatedBody { get; private set; }

    internal void Synchronise()
    {
        if (IsTrigger)
        {
            return;
        }
        // A body that has no solver body counts as none, so the collider then stands as static.
        var body = Body is { SolverBody: not null } simulated ? simulated : null;
        if (body != SimulatedBody || SceneObject.Layer != _simulatedLayer)
        {
            LeaveSolver();
        }
        if (_simulatedVersion == Transform.Version)
        {
            return;
        }
        _simulatedVersion = Transform.Version;
        var solid = SolidAt(Transform.Position, Transform.Rotation);
        // A static carrier takes the world pose itself in Fit, so its shapes sit at its origin; on
        // a body they keep their pose relative to the body's transform.
        var onCarrier = body is null
            ? solid with
            {
                Position = JVector.Zero,
                Rotation = JQuaternion.Identity,
            }
            : solid.RelativeTo(body.Transform.Position.ToSolver(), body.Transform.Rotation.ToSolver());
        // When body and collider move together the relative pose stays the same and nothing is
        // refitted; a static collider is refitted at each version change.
        if (_carrier is null)
        {
            EnterSolver(body, solid, onCarrier);
        }
        else if (body is null || !onCarrier.IsCloseTo(_solidOnCarrier))
        {
            // Waking before and after the move reaches sleepers at the old place and at the new
            // one.
            WakeNeighbours();
            Fit(solid, onCarrier);
            UpdateShapeBounds();
            WakeNeighbours();
        }
    }

    /// <summary>Takes the shapes out, with their contacts. An enabled collider goes back in before the next step.</summary>
    internal void LeaveSolver()
    {
        if (_carrier is null)
        {
            return;
        }
        // This must come before the shapes are dropped, since it reads their bounds.
        WakeNeighbours();
        foreach (var shape in _shapes)
        {
            PhysicsWorld.Current.Contacts.Shapes.Remove(shape.ShapeId);
            _carrier.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
        // Without a body the carrier is this collider's own, so it goes too.
        if (SimulatedBody is null)
        {
            _carrier.World.Remove(_carrier);
        }
        SimulatedBody?.InvalidateMass();
        (_shapes, _carrier, SimulatedBody, _simulatedVersion) = ([], null, null, null);
    }

    private void EnterSolver(RigidBody? body, in Convex solid, in Convex onCarrier)
    {
        (SimulatedBody, _simulatedLayer) = (body, SceneObject.Layer);
        _carrier = body?.SolverBody;
        if (_carrier is null)
        {
            _carrier = PhysicsWorld.Current.Solver.CreateRigidBody();
            _carrier.MotionType = MotionType.Static;
            _carrier.Restitution = Bounciness;
        }
        _shapes = CreateShapes();
        Fit(solid, onCarrier);
        foreach (var shape in _shapes)
        {
            PhysicsWorld.Current.Contacts.Shapes.Add(shape.ShapeId, shape);
            _carrier.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        WakeNeighbours();
    }

    private ColliderShape[] CreateShapes() => [.. Clouds.Select(_ => new ColliderShape(this))];

    private void Fit(in Convex solid, in Convex onCarrier)
    {
        _solidOnCarrier = onCarrier;
        // Shapes are placed from the centre of mass, not the transform: a solid 1 up on a body
        // whose centre is 0.25 up goes to 0.75.
        var position = onCarrier.Position - (SimulatedBody?.SolverCentre ?? JVector.Zero);
        for (var i = 0; i < _shapes.Length; i++)
        {
            _shapes[i].Solid = onCarrier with { Position = position, Cloud = Clouds[i] };
        }
        if (SimulatedBody is null)
        {
            (_carrier!.Position, _carrier.Orientation) = (solid.Position, solid.Rotation);
        }
        SimulatedBody?.InvalidateMass();
    }

    private void UpdateShapeBounds()
    {
        foreach (var shape in _shapes)
        {
            _carrier!.World.DynamicTree.Update(shape);
        }
    }

    private void WakeNeighbours()
    {
        foreach (var shape in _shapes)
        {
            PhysicsWorld.Current.WakeAround(shape.WorldBoundingBox);
        }
    }
}
