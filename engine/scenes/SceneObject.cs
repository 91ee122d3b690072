namespace Engine;

/// <summary>A node of a scene or of a template: a transform and the components that give it a purpose.</summary>
public sealed partial class SceneObject : EngineObject
{
    public const string NoTag = "Untagged";

    private static readonly List<Behaviour> _affected = [];

    /// <summary>Makes an object under <paramref name="parent"/>, or else in the scene that is being built or is active.</summary>
    /// <param name="transform">A transform of a special kind, such as an interface rect.</param>
    public SceneObject(string name = "Scene Object", Transform? parent = null, Transform? transform = null)
        : this(transform ?? new Transform(), name)
    {
        if (parent is null)
        {
            MoveToScene(Scenes.Receiving);
        }
        else
        {
            Transform.SetParent(parent, keepWorldPose: false);
        }
    }

    private SceneObject(Transform transform, string name)
    {
        Name = name;
        Transform = transform;
        Add(transform);
    }

    public Transform Transform { get; }

    /// <summary><see cref="Scene.None"/> for a template.</summary>
    public Scene Scene { get; private set; } = Scene.None;

    public string Tag { get; set; } = NoTag;

    /// <summary>From 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set => field = Layers.Checked(value);
    }

    public bool IsActiveItself { get; private set; } = true;

    /// <summary>Whether this object and all its ancestors are active, in a scene that has woken.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    /// <summary>True from the start of its destruction on, and so already in the hooks that hear of it.</summary>
    internal bool IsBeingDestroyed { get; private set; }

    public void SetActive(bool isActive)
    {
        IsActiveItself = isActive;
        RefreshActivity();
    }

    /// <summary>Lets this root object, with all below it, outlive its scene.</summary>
    public void KeepAcrossLoads()
    {
        if (Transform.Parent is not null || !Scene.IsValid || IsBeingDestroyed)
        {
            throw new InvalidOperationException($"Only a root object of a scene can be kept across loads: {Path}");
        }

        MoveToScene(Scenes.Kept);
    }

    public override void DestroyNow()
    {
        if (IsBeingDestroyed)
        {
            return;
        }

        IsBeingDestroyed = true;
        RefreshActivity();
        foreach (var child in Transform.Children.ToArray())
        {
            // A hook may have moved the child to safety meanwhile.
            if (child.Parent == Transform)
            {
                child.SceneObject.DestroyNow();
            }
        }

        foreach (var component in _components.ToArray())
        {
            component.Retire();
        }

        Transform.Detach();
        Scene.RemoveRoot(this);
        base.DestroyNow();
    }

    internal static SceneObject CreateOutsideScenes(string name, Transform transform) => new(transform, name);

    /// <summary>Follows a change of parent or scene: updates the scene's roots, and wakes or silences what moved.</summary>
    internal void MoveToScene(Scene scene)
    {
        Scene.RemoveRoot(this);
        AssignScene(scene);
        if (Transform.Parent is null)
        {
            scene.AddRoot(this);
        }

        RefreshActivity();
    }

    /// <summary>Brings the activity of the whole subtree up to date before any of its behaviours hears of it.</summary>
    private void RefreshActivity()
    {
        if (ShouldBeActive() != IsActiveInHierarchy)
        {
            RefreshActivity([this]);
        }
    }

    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        // Hooks may activate other objects in turn, so each call works on its own stretch of the shared list.
        var first = _affected.Count;
        foreach (var root in roots)
        {
            root.UpdateActivity(first);
        }

        for (var index = first; index < _affected.Count; index++)
        {
            _affected[index].SyncLifecycle();
        }

        _affected.RemoveRange(first, _affected.Count - first);
    }

    private void UpdateActivity(int first)
    {
        if (ShouldBeActive() == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = !IsActiveInHierarchy;
        foreach (var component in _components)
        {
            if (component is Behaviour behaviour)
            {
                _affected.InsertByExecutionOrder(behaviour, first);
            }
        }

        foreach (var child in Transform.Children)
        {
            child.SceneObject.UpdateActivity(first);
        }
    }

    private bool ShouldBeActive() =>
        IsActiveItself && !IsBeingDestroyed && (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? Scene.IsAwake);

    private void AssignScene(Scene scene)
    {
        if (scene != Scene)
        {
            Scene = scene;
            foreach (var child in Transform.Children)
            {
                child.SceneObject.AssignScene(scene);
            }
        }
    }
}
