using System.Runtime.InteropServices;

namespace Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    /// <summary>In the order added, the transform first. Valid until a component is added or destroyed.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Adds a component that has been set up beforehand. On an active object it wakes before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (IsBeingDestroyed)
        {
            throw new InvalidOperationException($"Cannot add a component to a destroyed object: {Path}");
        }

        if (component is Transform && _components.Count > 0)
        {
            throw new InvalidOperationException($"The object already has a transform: {Path}");
        }

        component.AttachTo(this);
        _components.Add(component);
        (component as Behaviour)?.SyncLifecycle();
        return component;
    }

    public T AddComponent<T>()
        where T : Component, new() => Add(new T());

    public Component AddComponent(Type type) =>
        type is { IsAbstract: false } && type.IsAssignableTo(typeof(Component))
            ? Add((Component)Activator.CreateInstance(type, nonPublic: true)!)
            : throw new ArgumentException($"Not a type of component that can be added: {type}", nameof(type));

    /// <summary>The object's first component of a class or interface, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T[] GetComponents<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>The first match on this object or, depth first, on its descendants.</summary>
    /// <param name="includeInactive">Whether to search descendants that are switched off.</param>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            if (
                (includeInactive || child.SceneObject.IsActiveItself)
                && child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } match
            )
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Every match on this object and, depth first, on its descendants.</summary>
    /// <param name="includeInactive">Whether to search descendants that are switched off.</param>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        CollectComponents(matches, includeInactive);
        return [.. matches];
    }

    /// <summary>Appends what <see cref="GetComponentsInChildren{T}"/> would return.</summary>
    public void CollectComponents<T>(List<T> matches, bool includeInactive = false)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActiveItself)
            {
                child.SceneObject.CollectComponents(matches, includeInactive);
            }
        }
    }

    /// <summary>The first match on this object or on its nearest ancestor that has one.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Transform.Parent?.GetComponentInParent<T>();

    /// <summary>Every match on this object and its ancestors, nearest first.</summary>
    public T[] GetComponentsInParent<T>()
        where T : class =>
        [.. _components.OfType<T>(), .. Transform.Parent?.SceneObject.GetComponentsInParent<T>() ?? []];

    internal void Remove(Component component) => _components.Remove(component);
}
