/*
 * Holds a serialised scene name and hands it to Scenes to load, find or activate that scene.
 * NameOrEmpty stands in for a null name in those calls and in comparisons. Both operators and the
 * untyped Equals end in the typed Equals, which a subclass may override together with the
 * serialisation hooks.
 */
namespace Ketterlin;

/// <summary>Names a scene in design data. Two references are equal when their names are.</summary>
[Serializable]
public class SceneReference(string? sceneName) : ISerialisationListener, IEquatable<SceneReference>
{
    [Serialised]
    private readonly string? _sceneName = sceneName;

    /// <summary>Names no scene.</summary>
    public SceneReference()
        : this(null) { }

    /// <summary>
    /// Tells only that a name is present, not that such a scene exists or is loaded.
    /// </summary>
    public bool IsValid => !string.IsNullOrEmpty(_sceneName);

    public string? SceneName => _sceneName;

    private string NameOrEmpty => _sceneName ?? "";

    /// <summary>
    /// The static object.Equals copes with null on either side, and two nulls are equal.
    /// </summary>
    public static bool operator ==(SceneReference? left, SceneReference? right) => Equals(left, right);

    public static bool operator !=(SceneReference? left, SceneReference? right) => !(left == right);

    public void Load(SceneLoadMode mode = SceneLoadMode.Single) => Scenes.Load(NameOrEmpty, mode);

    public SceneLoad LoadAsync(SceneLoadMode mode = SceneLoadMode.Single) => Scenes.LoadAsync(NameOrEmpty, mode);

    /// <summary>False when the scene is not loaded.</summary>
    public bool SetAsActiveScene() => IsValid && Scenes.SetActive(Scenes.Find(NameOrEmpty));

    public bool IsActiveScene() => IsValid && Scenes.Active.Name == _sceneName;

    public bool IsLoaded() => Scenes.Find(NameOrEmpty).IsValid;

    /// <summary>
    /// The runtime types must be identical, so a subclass instance does not equal a plain reference
    /// here.
    /// </summary>
    public override bool Equals(object? obj) => obj?.GetType() == GetType() && Equals((SceneReference)obj);

    /// <summary>
    /// The ordinal hash matches the ordinal comparison in Equals; an override of either must keep
    /// them in step.
    /// </summary>
    public override int GetHashCode() => IsValid ? NameOrEmpty.GetHashCode(StringComparison.Ordinal) : 0;

    public virtual void OnBeforeSerialize() { }

    public virtual void OnAfterDeserialize() { }

    public virtual bool Equals(SceneReference? other) => other is not null && NameOrEmpty == other.NameOrEmpty;
}
