namespace Engine;

/// <summary>One loading of a scene. Loading the same scene again makes another.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name, int index, SceneState state)
    {
        Name = name;
        Index = index;
        State = state;
    }

    /// <summary>The scene of templates, which is no scene at all.</summary>
    public static Scene None { get; } = new("", -1, SceneState.Gone);

    public string Name { get; }

    /// <summary>The position in <see cref="GameDefinition.Scenes"/>, or -1.</summary>
    public int Index { get; }

    /// <summary>False for <see cref="None"/> and once the scene has been unloaded.</summary>
    public bool IsValid => State != SceneState.Gone;

    /// <summary>False while the scene is being built or unloaded.</summary>
    public bool IsLoaded => State == SceneState.Loaded;

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal SceneState State { get; set; }

    internal bool IsAwake => State is SceneState.Loaded or SceneState.Unloading;

    public override string ToString() => Name;

    internal void AddRoot(SceneObject root)
    {
        if (IsValid)
        {
            _roots.Add(root);
        }
    }

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void Wake()
    {
        State = SceneState.Loaded;
        SceneObject.RefreshActivity([.. _roots]);
    }

    internal void Unload()
    {
        State = SceneState.Unloading;
        while (_roots is [var root, ..])
        {
            _roots.RemoveAt(0);
            root.DestroyNow();
        }

        State = SceneState.Gone;
    }
}

internal enum SceneState
{
    Building,
    Loaded,
    Unloading,
    Gone,
}
