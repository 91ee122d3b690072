/*
 * Ties a component to a single scene object and forwards name, hide flags, transform and lookups
 * to it. AttachTo sets the holder once; until then SceneObject throws, and so does whatever goes
 * through it. DestroyNow takes the component off its object and then calls Retire, which
 * subclasses such as Behaviour extend with their own farewell.
 */
namespace Engine;

/// <summary>Something that a scene object carries. It shares the object's name, transform and life.</summary>
public abstract class Component : EngineObject
{
    private SceneObject? _sceneObject;

    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is not on a scene object yet.");

    public Transform Transform => SceneObject.Transform;

    public sealed override string Name
    {
        // Reading works without a holder, unlike setting, so that a message can name an unattached
        // component.
        get => _sceneObject?.Name ?? "";
        set => SceneObject.Name = value;
    }

    public sealed override HideFlags HideFlags
    {
        get => SceneObject.HideFlags;
        set => SceneObject.HideFlags = value;
    }

    /// <inheritdoc cref="SceneObject.GetComponent{T}"/>
    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <inheritdoc cref="SceneObject.GetComponentInChildren{T}"/>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetComponentInParent{T}"/>
    public T? GetComponentInParent<T>()
        where T : class => SceneObject.GetComponentInParent<T>();

    public override void DestroyNow()
    {
        // A second call does nothing. IsDestroyed is set only in Retire, so Behaviour's OnDestroy
        // hook still sees a living component.
        if (!IsDestroyed)
        {
            _sceneObject?.Remove(this);
            Retire();
        }
    }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (_sceneObject is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} is already on {_sceneObject.Path}.");
        }

        _sceneObject = sceneObject;
    }

    /// <summary>Ends the component's life, whether alone or with its object.</summary>
    internal virtual void Retire() => IsDestroyed = true;
}
