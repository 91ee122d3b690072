namespace Engine;

/// <summary>Carries its object to a destination in a straight line, at an even speed.</summary>
public sealed class NavigationAgent : Behaviour
{
    private const float ArrivalTolerance = 1e-3f;

    /// <summary>In metres per second.</summary>
    [field: Serialised]
    public float Speed { get; set; } = 3.5f;

    /// <summary>How many metres short of the destination the agent stops.</summary>
    [field: Serialised]
    public float StoppingDistance { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>True from <see cref="SetDestination"/> until the next update takes the path up.</summary>
    public bool IsPathPending { get; private set; }

    /// <summary>True until the agent has stopped at the end of its path.</summary>
    public bool HasPath { get; private set; }

    /// <summary>The metres left on the path; 0 without one.</summary>
    public float RemainingDistance => HasPath ? Vector3.Distance(Transform.Position, Destination) : 0;

    /// <summary>In the last update, in metres per second.</summary>
    public Vector3 Velocity { get; private set; }

    public void SetDestination(Vector3 destination)
    {
        Destination = Physics.Finite(destination, "destination", this);
        IsPathPending = true;
    }

    protected override void OnUpdate()
    {
        HasPath |= IsPathPending;
        IsPathPending = false;
        var left = RemainingDistance - StoppingDistance;
        HasPath &= left > ArrivalTolerance;
        Velocity = Vector3.Zero;
        if (HasPath)
        {
            var heading = (Destination - Transform.Position).Normalised;
            Velocity = heading * Speed;
            Transform.Position += heading * MathF.Min(Speed * Clock.DeltaTime, left);
        }
    }
}
