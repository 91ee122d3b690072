namespace Ketterlin;

// Authoring operations. Scripts may call them anywhere, but in a running game they have no effect and answer no.
public static partial class SceneObjectExtensions
{
    public static void ClearIcon(this SceneObject sceneObject) { }

    public static void SetIcon(this SceneObject sceneObject, Texture icon) { }

    public static void SetIcon(this SceneObject sceneObject, Sprite icon) { }

    public static void SetIcon(this SceneObject sceneObject, SceneObjectLabelIcon icon) { }

    public static void SetIcon(this SceneObject sceneObject, SceneObjectShapeIcon icon) { }

    public static void ReorderComponents(this SceneObject sceneObject) { }

    public static void ReorderComponents(this SceneObject sceneObject, Comparison<Component> comparison) { }

    public static void ReorderComponents(this SceneObject sceneObject, IList<Type> priorityList) { }

    public static void ReorderComponents(
        this SceneObject sceneObject,
        IList<Type> priorityList,
        Comparison<Component> comparison
    ) { }

    public static bool IsInTemplateStage(this SceneObject sceneObject) => false;

    public static bool IsSelectedInHierarchy(this SceneObject sceneObject, bool includeChildren, bool includeParents) =>
        false;

    /// <summary>The position of the component's exact type, else of the first base type listed, else -1.</summary>
    public static int GetComponentOrderIndex(Component component, IList<Type> types) =>
        types.IndexOf(component.GetType()) is int exact and >= 0
            ? exact
            : types.ToList().FindIndex(type => type.IsInstanceOfType(component));

    /// <summary>Ranks a transform highest, then scripts above the engine's components, and equals by type name.</summary>
    public static int DefaultComponentComparison(Component x, Component y) =>
        (x, y) switch
        {
            (Transform, _) => 1,
            (_, Transform) => -1,
            (not Script, Script) => -1,
            (Script, not Script) => 1,
            _ => StringComparer.InvariantCulture.Compare(x.GetType().Name, y.GetType().Name),
        };
}
