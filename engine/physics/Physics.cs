namespace Engine;

/// <summary>
/// The settings of the simulation and the queries on its colliders. Queries see every enabled collider where its
/// transform is now, and allocate only when they return an array.
/// </summary>
public static partial class Physics
{
    public const int AllLayers = ~0;

    /// <summary>What rays and shape casts hit unless told otherwise.</summary>
    public const int DefaultCastLayers = ~(1 << Layers.SkippedByRays);

    /// <summary>How many passes the solver makes over the contacts in each step.</summary>
    public const int SolverIterations = 6;

    /// <summary>In metres per second squared.</summary>
    public static Vector3 Gravity
    {
        get => PhysicsWorld.Current.Gravity;
        set
        {
            PhysicsWorld.Current.Gravity = Finite(value, "gravity");
            PhysicsWorld.Current.Bodies.ForEach(body => body.WakeUp());
        }
    }

    /// <summary>What <see cref="TriggerInteraction.Default"/> stands for; true at first.</summary>
    public static bool FindsTriggers
    {
        get => PhysicsWorld.Current.FindsTriggers;
        set => PhysicsWorld.Current.FindsTriggers = value;
    }

    /// <summary>Lets two layers pass through each other, or collide again. Layers are taken modulo 32.</summary>
    public static void IgnoreLayers(int layer, int otherLayer, bool ignore = true)
    {
        var world = PhysicsWorld.Current;
        Set(ref world.IgnoredLayers[layer & (Layers.Count - 1)], 1 << otherLayer);
        Set(ref world.IgnoredLayers[otherLayer & (Layers.Count - 1)], 1 << layer);
        world.Colliders.ForEach(collider => collider.LeaveSolver());

        void Set(ref int mask, int bit) => mask = ignore ? mask | bit : mask & ~bit;
    }

    public static bool AreLayersIgnored(int layer, int otherLayer) =>
        (PhysicsWorld.Current.IgnoredLayers[layer & (Layers.Count - 1)] & (1 << otherLayer)) != 0;

    /// <summary>Lets two colliders pass through each other, or collide again.</summary>
    public static void IgnorePair(Collider collider, Collider other, bool ignore = true)
    {
        ArgumentNullException.ThrowIfNull(collider);
        ArgumentNullException.ThrowIfNull(other);
        collider.SetIgnored(other, ignore);
        other.SetIgnored(collider, ignore);
    }

    public static bool IsPairIgnored(Collider collider, Collider other) => collider.Ignores(other);

    /// <summary>Keeps out a value that would spread through the solver and spoil every body it touches.</summary>
    internal static Vector3 Finite(Vector3 value, string meaning, EngineObject? owner = null) =>
        float.IsFinite(value.LengthSquared)
            ? value
            : throw new ArgumentException(
                $"The {meaning} of \"{owner?.Name ?? "the world"}\" must be finite, not {value}."
            );
}
