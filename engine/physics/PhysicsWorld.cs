using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>The enabled colliders and bodies of a run, and the solver that moves them.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    /// <summary>
    /// In seconds; a fixed step is divided into steps no longer than this. The solver forgets a contact that slides 2 mm
    /// in a step, and at 60 or 120 steps a second small tumbling bodies then work their way through thin walls.
    /// </summary>
    private const float LongestSolverStep = 1f / 359;

    /// <summary>How far around a changed shape, in solver units, sleeping bodies are woken.</summary>
    private const float WakingReach = 0.05f;

    private readonly List<IDynamicTreeProxy> _neighbours = [];
    private World? _solver;

    public static PhysicsWorld Current => PerRun<PhysicsWorld>.Value;

    public List<Collider> Colliders { get; } = [];

    public List<RigidBody> Bodies { get; } = [];

    public List<ConfigurableJoint> Joints { get; } = [];

    public ContactTracker Contacts { get; } = new();

    /// <summary>For each layer, the mask of the layers that it passes through.</summary>
    public int[] IgnoredLayers { get; } = new int[Layers.Count];

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public bool FindsTriggers { get; set; } = true;

    public World Solver => _solver ??= CreateSolver();

    /// <summary>Advances by one fixed step, then sends the collision notices.</summary>
    public void Step(float duration)
    {
        if (Bodies.Count == 0)
        {
            return;
        }
        var steps = (int)MathF.Ceiling(duration / LongestSolverStep);
        var solverStep = duration / steps;
        Synchronise(solverStep);
        foreach (var body in Bodies)
        {
            body.BeginStep(solverStep);
        }
        Solver.Gravity = Gravity.ToSolver();
        for (var i = 0; i < steps; i++)
        {
            Solver.Step(solverStep, multiThread: false);
            if (Solver.RigidBodies.ActiveCount == 0)
            {
                break;
            }
        }
        foreach (var body in Bodies)
        {
            body.EndStep();
        }
        Show(1);
        Contacts.SendNotices(Colliders);
    }

    /// <summary>Places the moving bodies' transforms a fraction of the way through their last step.</summary>
    public void Interpolate(float fraction)
    {
        foreach (var body in Bodies)
        {
            body.FollowTransform();
        }
        Show(fraction);
    }

    /// <summary>Wakes whatever may rest on a shape that is about to move or go, or lies where it has arrived.</summary>
    public void WakeAround(JBoundingBox bounds)
    {
        var reach = new JVector(WakingReach);
        Solver.DynamicTree.Query(_neighbours, new JBoundingBox(bounds.Min - reach, bounds.Max + reach));
        foreach (var neighbour in _neighbours)
        {
            ((ColliderShape)neighbour).Collider.SimulatedBody?.WakeUp();
        }
        _neighbours.Clear();
    }

    public void Dispose() => _solver?.Dispose();

    private World CreateSolver()
    {
        var filter = new ContactFilter();
        var solver = new World
        {
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (Physics.SolverIterations, 4),
            BroadPhaseFilter = filter,
            NarrowPhaseFilter = filter,
        };
        solver.PreSubStep += _ => RollingContacts.Centre(Bodies, Contacts.Shapes);
        solver.PostSubStep += step =>
        {
            Contacts.Gather(Bodies);
            foreach (var joint in Joints)
            {
                joint.BreakIfOverloaded(step.StepDt);
            }
        };
        return solver;
    }

    private void Synchronise(float solverStep)
    {
        foreach (var body in Bodies)
        {
            body.FollowTransform();
        }
        foreach (var collider in Colliders)
        {
            collider.Synchronise();
        }
        foreach (var body in Bodies)
        {
            body.UpdateMass();
        }
        foreach (var joint in Joints)
        {
            joint.Synchronise(solverStep);
        }
    }

    private void Show(float fraction)
    {
        foreach (var body in Bodies)
        {
            body.Show(fraction);
        }

        // Placing a body drags the bodies below it in the hierarchy along, which is not a move by game code.
        bool wasAnyDragged;
        do
        {
            wasAnyDragged = false;
            foreach (var body in Bodies)
            {
                wasAnyDragged |= body.UndoDrag();
            }
        } while (wasAnyDragged);
    }
}
