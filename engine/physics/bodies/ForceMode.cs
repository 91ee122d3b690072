namespace Engine;

/// <summary>How the vector handed to a body is read.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting for one fixed step.</summary>
    Force,

    /// <summary>Newton-seconds, acting at once.</summary>
    Impulse,

    /// <summary>Like <see cref="Force"/>, whatever the body's mass.</summary>
    Acceleration,

    /// <summary>Like <see cref="Impulse"/>, whatever the body's mass.</summary>
    VelocityChange,
}
