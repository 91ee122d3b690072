namespace Engine;

/// <summary>The loaded scenes. A load takes place at the start of the frame after it was asked for.</summary>
public static class Scenes
{
    /// <summary>Raised when a scene's objects have woken, before any of them starts.</summary>
    public static event Action<Scene>? Loaded
    {
        add => Current.Loaded += value;
        remove => Current.Loaded -= value;
    }

    /// <summary>Raised when a scene's objects have been destroyed, before the next scene is built.</summary>
    public static event Action<Scene>? Unloaded
    {
        add => Current.Unloaded += value;
        remove => Current.Unloaded -= value;
    }

    /// <summary>Raised with the scene that was active and the one that now is.</summary>
    public static event Action<Scene, Scene>? ActiveChanged
    {
        add => Current.ActiveChanged += value;
        remove => Current.ActiveChanged -= value;
    }

    /// <summary>The scene that new objects join.</summary>
    public static Scene Active => Current.Active;

    /// <summary>In the order loaded. Objects that are kept across loads are in none of them.</summary>
    public static IReadOnlyList<Scene> All => Current.All;

    internal static Scene Kept => Current.Kept;

    internal static Scene Receiving =>
        (Current.Building ?? Active) is { IsValid: true } scene ? scene
        : Current.Definitions.Count > 0 ? Kept
        : throw new InvalidOperationException("A scene object needs a running engine.");

    private static State Current => PerRun<State>.Value;

    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Single) => LoadAsync(name, mode);

    /// <param name="index">The scene's position in <see cref="GameDefinition.Scenes"/>.</param>
    public static void Load(int index, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (index < 0 || index >= Current.Definitions.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"No scene at position: {index}");
        }

        Current.Pending.Enqueue(new SceneLoad(index, mode));
    }

    public static SceneLoad LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var index = Current.Definitions.FindIndex(definition => definition.Name == name);
        if (index < 0)
        {
            throw new ArgumentException($"No scene with name: {name}", nameof(name));
        }

        var load = new SceneLoad(index, mode);
        Current.Pending.Enqueue(load);
        return load;
    }

    /// <summary>The first loaded scene of that name, or <see cref="Scene.None"/>.</summary>
    public static Scene Find(string name) => Current.All.Find(scene => scene.Name == name) ?? Scene.None;

    /// <summary>False, and no change, for a scene that is not loaded.</summary>
    public static bool SetActive(Scene scene)
    {
        if (!scene.IsLoaded || !Current.All.Contains(scene))
        {
            return false;
        }

        Activate(scene);
        return true;
    }

    /// <summary>Every match in the loaded scenes and among the objects kept across loads, depth first.</summary>
    public static T[] FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        foreach (var root in All.Append(Kept).SelectMany(scene => scene.Roots))
        {
            if (includeInactive || root.IsActiveItself)
            {
                root.CollectComponents(matches, includeInactive);
            }
        }

        return [.. matches];
    }

    /// <summary>Makes the first scene, still empty, so that start-up hooks have somewhere to put objects.</summary>
    internal static Scene Open(IReadOnlyList<SceneDefinition> definitions)
    {
        if (definitions.Count == 0)
        {
            throw new ArgumentException($"The game has no scene: {Application.ProductName}", nameof(definitions));
        }

        Current.Definitions.AddRange(definitions);
        Current.Active = new Scene(definitions[0].Name, 0, SceneState.Loaded);
        Current.All.Add(Current.Active);
        return Current.Active;
    }

    internal static void Populate(Scene scene, SceneDefinition definition)
    {
        scene.State = SceneState.Building;
        Current.Building = scene;
        try
        {
            definition.Build();
        }
        catch (Exception exception)
        {
            // Half a scene must never wake, so it is left empty.
            scene.Unload();
            scene.Wake();
            throw new InvalidOperationException($"Cannot build scene: {scene.Name}", exception);
        }
        finally
        {
            Current.Building = null;
        }

        scene.Wake();
        Notices.Raise(nameof(Loaded), Current.Loaded, handler => handler(scene));
    }

    internal static void RunPendingLoads()
    {
        // A load that a waking object asks for waits for the next frame.
        for (var left = Current.Pending.Count; left > 0; left--)
        {
            Run(Current.Pending.Dequeue());
        }
    }

    internal static void DestroyAll()
    {
        Current.All.ForEach(scene => scene.Unload());
        Kept.Unload();
    }

    private static void Run(SceneLoad load)
    {
        if (load.Mode == SceneLoadMode.Single)
        {
            while (Current.All is [var old, ..])
            {
                old.Unload();
                Current.All.Remove(old);
                Notices.Raise(nameof(Unloaded), Current.Unloaded, handler => handler(old));
            }
        }

        var definition = Current.Definitions[load.Index];
        var scene = new Scene(definition.Name, load.Index, SceneState.Building);
        Current.All.Add(scene);
        if (load.Mode == SceneLoadMode.Single)
        {
            Activate(scene);
        }

        Populate(scene, definition);
        load.IsDone = true;
    }

    private static void Activate(Scene scene)
    {
        var previous = Active;
        Current.Active = scene;
        if (scene != previous)
        {
            Notices.Raise(nameof(ActiveChanged), Current.ActiveChanged, handler => handler(previous, scene));
        }
    }

    private sealed class State
    {
        public readonly List<SceneDefinition> Definitions = [];
        public readonly List<Scene> All = [];
        public readonly Queue<SceneLoad> Pending = new();
        public readonly Scene Kept = new("Kept Across Loads", -1, SceneState.Loaded);
        public Scene Active = Scene.None;
        public Scene? Building;
        public Action<Scene>? Loaded;
        public Action<Scene>? Unloaded;
        public Action<Scene, Scene>? ActiveChanged;
    }
}
