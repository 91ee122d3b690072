/*
 * Finds components on a scene object, below it or above it, with choices such as a predicate or
 * leaving out the object itself. Searches below start from ChildrenOf and searches above from
 * ParentOf; these two apply the inactive rule to the first step, and the engine's own lookup goes
 * on from there. A search for one component gives null when nothing matches, and a search for
 * several gives an empty array.
 */
namespace Ketterlin;

public static partial class SceneObjectExtensions
{
    /// <summary>
    /// Looks on the object itself only. Passing predicate.Invoke makes the Func that FirstOrDefault
    /// takes, since a Predicate does not convert to one.
    /// </summary>
    public static T? GetComponent<T>(this SceneObject sceneObject, Predicate<T> predicate)
        where T : class => sceneObject.GetComponents<T>().FirstOrDefault(predicate.Invoke);

    /// <summary>The first match on the object or below it: one component, despite the name.</summary>
    public static T? GetComponentsInChildren<T>(
        this SceneObject sceneObject,
        Predicate<T> predicate,
        bool includeInactive = false
    )
        where T : class => sceneObject.GetComponentsInChildren<T>(includeInactive).FirstOrDefault(predicate.Invoke);

    /// <summary>Searches the descendants but not the object itself, which may be inactive or a template.</summary>
    public static T? GetComponentInChildrenOnly<T>(this SceneObject sceneObject, bool includeInactive = false)
        where T : class =>
        ChildrenOf(sceneObject, includeInactive)
            .Select(child => child.GetComponentInChildren<T>(includeInactive))
            .FirstOrDefault(component => component is not null);

    /// <inheritdoc cref="GetComponentInChildrenOnly"/>
    public static T[] GetComponentsInChildrenOnly<T>(this SceneObject sceneObject, bool includeInactive = false)
        where T : class =>
        [
            .. ChildrenOf(sceneObject, includeInactive)
                .SelectMany(child => child.GetComponentsInChildren<T>(includeInactive)),
        ];

    /// <summary>
    /// Grandchildren are not searched. ChildrenOf tests only a child's own switch, so the second
    /// filter also drops a switched-on child whose parent is inactive.
    /// </summary>
    public static T? GetComponentInImmediateChildren<T>(this SceneObject sceneObject, bool includeInactive = false)
        where T : class =>
        ChildrenOf(sceneObject, includeInactive)
            .Where(child => includeInactive || child.IsActiveInHierarchy)
            .Select(child => child.GetComponent<T>())
            .FirstOrDefault(component => component is not null);

    /// <summary>Searches the ancestors, nearest first. Unless inactive ones are included, such a parent ends the search.</summary>
    public static T? GetComponentInParentOnly<T>(this SceneObject sceneObject, bool includeInactive = false)
        where T : class => ParentOf(sceneObject, includeInactive)?.GetComponentInParent<T>();

    /// <inheritdoc cref="GetComponentInParentOnly"/>
    public static T[] GetComponentsInParentOnly<T>(this SceneObject sceneObject, bool includeInactive = false)
        where T : class => ParentOf(sceneObject, includeInactive)?.GetComponentsInParent<T>() ?? [];

    public static T GetOrAddComponent<T>(this SceneObject sceneObject)
        where T : Component, new() => sceneObject.GetComponent<T>() ?? sceneObject.AddComponent<T>();

    /// <summary>
    /// Direct children only. Testing each child's own switch, not its state in the hierarchy, keeps
    /// a search possible below an inactive object, where no child is active in the hierarchy.
    /// </summary>
    private static IEnumerable<SceneObject> ChildrenOf(SceneObject sceneObject, bool includeInactive) =>
        sceneObject
            .Transform.GetChildren()
            .Select(child => child.SceneObject)
            .Where(child => includeInactive || child.IsActiveItself);

    /// <summary>
    /// Null for a root as well as for a refused parent. One test is enough for the whole chain,
    /// because an object active in the hierarchy has only active ancestors.
    /// </summary>
    private static SceneObject? ParentOf(SceneObject sceneObject, bool includeInactive) =>
        sceneObject.Transform.Parent?.SceneObject is { } parent && (includeInactive || parent.IsActiveInHierarchy)
            ? parent
            : null;
}
