using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The common base of scene objects, components and assets: a named thing that can be destroyed.</summary>
public abstract class EngineObject
{
    private static int _lastInstanceId;

    /// <summary>Unique within the process, and never 0.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _lastInstanceId);

    public virtual string Name { get; set; } = "";

    public virtual HideFlags HideFlags { get; set; }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the object near the end of the frame. Until then it lives and works as before.</summary>
    public void Destroy() => PerRun<DestroyQueue>.Value.Add(this);

    /// <summary>Destroys the object before returning. Destroying it again does nothing.</summary>
    public virtual void DestroyNow() => IsDestroyed = true;

    public override string ToString() => $"{Name} ({GetType().Name})";
}

public static class Liveness
{
    extension([NotNullWhen(true)] EngineObject? candidate)
    {
        /// <summary>False for null and for an object that has been destroyed.</summary>
        public bool IsAlive => candidate is { IsDestroyed: false };
    }
}

[Flags]
public enum HideFlags
{
    None = 0,
    Hidden = 1,
    NeverSaved = 2,
    HiddenAndNeverSaved = Hidden | NeverSaved,
}
