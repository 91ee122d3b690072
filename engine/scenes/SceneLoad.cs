namespace Engine;

public enum SceneLoadMode
{
    /// <summary>The scene replaces every loaded scene and becomes the active one.</summary>
    Single,

    /// <summary>The scene joins the loaded scenes.</summary>
    Additive,
}

/// <summary>A load that has been asked for. A routine can wait for it.</summary>
public sealed class SceneLoad : CustomWait
{
    internal SceneLoad(int index, SceneLoadMode mode) => (Index, Mode) = (index, mode);

    public bool IsDone { get; internal set; }

    public override bool KeepWaiting => !IsDone;

    internal int Index { get; }

    internal SceneLoadMode Mode { get; }
}
