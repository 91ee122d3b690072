namespace Engine;

/// <summary>A node in the tree of systems that make up a frame: its own step runs, then its subsystems in order.</summary>
public struct UpdateSystem
{
    /// <summary>Names the system. The root has none.</summary>
    public Type? Type;

    public Action? Update;

    /// <summary>When set, the system runs for as long as this holds, rather than once.</summary>
    public Func<bool>? RepeatWhile;

    public UpdateSystem[]? Subsystems;

    internal readonly void Run()
    {
        if (RepeatWhile is null)
        {
            RunOnce();
            return;
        }

        while (RepeatWhile())
        {
            RunOnce();
        }
    }

    private readonly void RunOnce()
    {
        Update?.Invoke();
        foreach (ref readonly var subsystem in Subsystems.AsSpan())
        {
            subsystem.Run();
        }
    }
}
