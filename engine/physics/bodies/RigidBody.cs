using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>
/// Hands its object to the simulation, with the colliders on and below it as one solid. Game code may still move the
/// transform: the body then jumps there and keeps its velocity.
/// </summary>
public sealed partial class RigidBody : Behaviour
{
    /// <summary>Radians and solver units per second. A body that stays below both for a second falls asleep.</summary>
    private static readonly (float Angular, float Linear) _sleepingSpeeds = (0.3f, 0.1f);

    private readonly List<Collider> _colliders = [];
    private MassProperties _massProperties = MassProperties.Shapeless;
    private bool _isMassStale;

    /// <summary>In kilograms.</summary>
    [field: Serialised]
    public float Mass
    {
        get;
        set
        {
            if (value <= 0 || !float.IsFinite(value))
            {
                throw new ArgumentOutOfRangeException(
                    nameof(value),
                    value,
                    $"The mass of \"{Name}\" must be positive and finite."
                );
            }
            field = value;
            InvalidateMass();
        }
    } = 1;

    /// <summary>A kinematic body stops where it is and follows only its transform, but others still bump into it.</summary>
    [field: Serialised]
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
            {
                Halt();
            }
            Configure(ref field, value);
        }
    }

    [field: Serialised]
    public bool UsesGravity
    {
        get;
        set => Configure(ref field, value);
    } = true;

    /// <summary>
    /// Looks ahead along the path while the body is fast, so that it cannot pass through a thin wall. An impact that is
    /// caught this way does not bounce.
    /// </summary>
    [field: Serialised]
    public bool HasContinuousCollision { get; set; }

    [field: Serialised]
    public BodyConstraints Constraints
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>The velocity shrinks by e to this power in each second.</summary>
    [field: Serialised]
    public float LinearDamping
    {
        get;
        set => field = MathF.Max(value, 0);
    }

    /// <summary>The angular velocity shrinks by e to this power in each second. Only this stops a body rolling.</summary>
    [field: Serialised]
    public float AngularDamping
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 0.05f;

    /// <summary>Of the centre of mass, in metres per second. Always zero for a kinematic body.</summary>
    public Vector3 Velocity
    {
        get => SolverBody?.Velocity.ToEngine() ?? field;
        set
        {
            field = Physics.Finite(IsKinematic ? Vector3.Zero : value, "velocity", this);
            SolverBody?.Velocity = field.ToSolver();
        }
    }

    /// <summary>About the world axes, in radians per second. Always zero for a kinematic body.</summary>
    public Vector3 AngularVelocity
    {
        get => SolverBody?.AngularVelocity.ToEngineUnscaled() ?? field;
        set
        {
            field = Physics.Finite(IsKinematic ? Vector3.Zero : value, "angular velocity", this);
            SolverBody?.AngularVelocity = field.ToSolverUnscaled();
        }
    }

    /// <summary>In the transform's own space. It follows from the colliders, taken to be evenly dense.</summary>
    public Vector3 CentreOfMass => Transform.InverseTransformPoint(WorldCentreOfMass);

    public Vector3 WorldCentreOfMass
    {
        get
        {
            Synchronise();
            return Transform.Position + Transform.Rotation * SolverCentre.ToEngine();
        }
    }

    /// <summary>Whether the body has come to rest and costs nothing until something disturbs it.</summary>
    public bool IsSleeping => SolverBody is not { IsActive: true };

    /// <summary>Null while the body is disabled.</summary>
    internal SolverBody? SolverBody { get; private set; }

    /// <summary>From the transform's position to the centre of mass, in solver units along the transform's axes.</summary>
    internal JVector SolverCentre { get; private set; }

    internal void WakeUp() => SolverBody?.SetActivationState(true);

    internal void InvalidateMass() => _isMassStale = true;

    /// <summary>Catches up with a change of mass or colliders, keeping the transform where it is.</summary>
    internal void UpdateMass()
    {
        if (!_isMassStale || SolverBody is not { } body)
        {
            return;
        }
        _isMassStale = false;
        _massProperties = MassProperties.Of(body);
        SolverCentre += _massProperties.Centre;
        var bounciness = 0f;
        foreach (var shape in body.Shapes)
        {
            var piece = (ColliderShape)shape;
            piece.Solid = piece.Solid with { Position = piece.Solid.Position - _massProperties.Centre };
            bounciness = MathF.Max(bounciness, piece.Collider.Bounciness);
        }
        body.Restitution = bounciness;
        body.Position += JVector.Transform(_massProperties.Centre, body.Orientation);
        JSymmetricMatrix.Inverse(_massProperties.Inertia, out var inverseInertia);
        body.SetMassInertia(inverseInertia * (1 / Mass), 1 / Mass, setAsInverse: true);
    }

    /// <summary>Brings this body alone up to date, for callers that cannot wait for the next step.</summary>
    internal void Synchronise()
    {
        if (SolverBody is null)
        {
            return;
        }
        FollowTransform();
        _colliders.Clear();
        SceneObject.CollectComponents(_colliders);
        foreach (var collider in _colliders)
        {
            if (collider.IsActiveAndEnabled)
            {
                collider.Synchronise();
            }
        }
        UpdateMass();
    }

    protected override void OnEnable()
    {
        var world = PhysicsWorld.Current;
        var (velocity, angularVelocity) = (Velocity, AngularVelocity);
        SolverBody = world.Solver.CreateRigidBody();
        SolverBody.DeactivationThreshold = _sleepingSpeeds;
        SolverBody.BeginCollide += world.Contacts.SetFriction;
        (Velocity, AngularVelocity) = (velocity, angularVelocity);
        ApplySettings();
        InvalidateMass();
        JumpTo(new Pose(Transform.Position, Transform.Rotation));
        RememberTransform();
        world.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        if (SolverBody is not { } body)
        {
            return;
        }
        (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        while (body.Shapes.Count > 0)
        {
            ((ColliderShape)body.Shapes[0]).Collider.LeaveSolver();
        }
        body.World.Remove(body);
        SolverBody = null;
        PhysicsWorld.Current.Bodies.Remove(this);
    }

    private void Configure<T>(ref T setting, T value)
    {
        setting = value;
        ApplySettings();
    }

    private void ApplySettings()
    {
        if (SolverBody is not { } body)
        {
            return;
        }
        body.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = UsesGravity;
        body.AllowedMotion = MotionAxes.All & ~(MotionAxes)Constraints;
        WakeUp();
    }
}
