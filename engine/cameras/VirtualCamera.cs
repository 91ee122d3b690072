namespace Engine;

/// <summary>A shot that the real camera can take. The <see cref="CameraDirector"/> shows the one with the highest priority.</summary>
public sealed class VirtualCamera : Behaviour
{
    [field: Serialised]
    public int Priority { get; set; }

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    [field: Serialised]
    public float FieldOfView { get; set; } = 45;

    /// <summary>The camera stays <see cref="Distance"/> behind this, along its own forward axis. Once it is gone, the camera stands still.</summary>
    [field: Serialised]
    public Transform? Follow { get; set; }

    [field: Serialised]
    public Transform? LookAt { get; set; }

    [field: Serialised]
    public float Distance { get; set; } = 1;

    /// <summary>Added to the position of both targets, in world space.</summary>
    [field: Serialised]
    public Vector3 TargetOffset { get; set; }

    internal static List<VirtualCamera> Running => PerRun<List<VirtualCamera>>.Value;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Moves to where the targets now ask for.</summary>
    internal void Compose()
    {
        if (Follow.IsAlive)
        {
            Transform.Position = Follow.Position + TargetOffset - Transform.Forward * Distance;
        }

        // Following what it looks at already centres it; aiming again would only gather rounding.
        if (LookAt.IsAlive && LookAt != Follow)
        {
            Transform.LookAt(LookAt.Position + TargetOffset);
        }
    }
}
