namespace Engine;

/// <summary>Waits in game time, and at least until the next frame. One object can be yielded any number of times.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits in real time, whatever the time scale, and at least until the next frame.</summary>
public sealed class WaitRealSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>A wait that decides for itself when it is over.</summary>
public abstract class CustomWait
{
    /// <summary>Asked at once when the wait is yielded, then once per frame until it says no.</summary>
    public abstract bool KeepWaiting { get; }
}

/// <summary>Waits for as long as a condition holds; not at all when it fails from the start.</summary>
public sealed class WaitWhile(Func<bool> condition) : CustomWait
{
    public override bool KeepWaiting => condition();
}
