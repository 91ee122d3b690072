/*
 * Lists the objects of a hierarchy, filters them by layer, and switches activity, enabled state or
 * layer for many at once. GetChildObjects gathers the array that the layer filters narrow down,
 * and ChangeLayerRecursively writes to what they return. Those lists include inactive objects,
 * whereas HasChildOnLayer goes through a component search that leaves inactive descendants out.
 */
namespace Ketterlin;

public static partial class SceneObjectExtensions
{
    /// <summary>All descendants, depth first, inactive ones included.</summary>
    public static SceneObject[] GetChildObjects(this SceneObject sceneObject, bool includeSelf = false) =>
        Array.ConvertAll(
            sceneObject.Transform.GetChildren(includeSelf, includeDeeperChildren: true),
            child => child.SceneObject
        );

    /// <summary>
    /// Takes a layer number, not a mask, and gives an empty array when nothing matches.
    /// </summary>
    public static SceneObject[] GetChildObjectsOnLayer(
        this SceneObject sceneObject,
        int layer,
        bool includeSelf = false
    ) => Array.FindAll(sceneObject.GetChildObjects(includeSelf), child => child.Layer == layer);

    /// <summary>
    /// An object matches when its layer is any one of those in the mask: with layers 3 and 5 in it,
    /// objects on either are returned.
    /// </summary>
    public static SceneObject[] GetChildObjectsOnLayers(
        this SceneObject sceneObject,
        LayerMask layers,
        bool includeSelf = false
    ) => Array.FindAll(sceneObject.GetChildObjects(includeSelf), child => child.IsInLayerMask(layers));

    /// <summary>Inactive descendants do not count.</summary>
    public static bool HasChildOnLayer(this SceneObject sceneObject, int layer, bool searchChildrenOnly = false) =>
        (!searchChildrenOnly && sceneObject.Layer == layer)
        || sceneObject.GetComponentsInChildrenOnly<Transform>().Any(child => child.SceneObject.Layer == layer);

    /// <summary>False while the object's scene is being unloaded or the application is quitting.</summary>
    public static bool SceneExists(this SceneObject sceneObject) =>
        sceneObject.Scene.IsLoaded && !Runtime.IsShuttingDown;

    /// <summary>
    /// Decided by the scene alone: an object that belongs to no valid scene counts as a template.
    /// </summary>
    public static bool IsTemplateAsset(this SceneObject sceneObject) => !sceneObject.Scene.IsValid;

    /// <summary>Goes by position, so the hooks that this sets off may add to the list.</summary>
    public static void SetActive(this IList<SceneObject> sceneObjects, bool active)
    {
        // Count is read again on each pass, so entries appended meanwhile are switched too. A
        // foreach over a List would throw once the list changed.
        for (var i = 0; i < sceneObjects.Count; i++)
        {
            sceneObjects[i].SetActive(active);
        }
    }

    /// <summary>
    /// Enumerates while it switches, so the hooks set off here must not change a List behind the
    /// sequence. Arguments typed as a list or array bind to the overload above.
    /// </summary>
    public static void SetActive(this IEnumerable<SceneObject> sceneObjects, bool active)
    {
        foreach (var sceneObject in sceneObjects)
        {
            sceneObject.SetActive(active);
        }
    }

    /// <summary>
    /// An object is switched once for each of its components in the sequence.
    /// </summary>
    public static void SetSceneObjectsActive(this IEnumerable<Component> components, bool active) =>
        components.Select(component => component.SceneObject).SetActive(active);

    public static void SetEnabled(this IEnumerable<Behaviour> behaviours, bool enabled)
    {
        foreach (var behaviour in behaviours)
        {
            behaviour.Enabled = enabled;
        }
    }

    /// <summary>Switches the direct children only.</summary>
    public static void SetChildrenActive(this SceneObject sceneObject, bool active) =>
        sceneObject.Transform.GetChildren().SetSceneObjectsActive(active);

    public static string GetLayerName(this SceneObject sceneObject) => Layers.NameOf(sceneObject.Layer);

    public static void SetLayerRecursively(this SceneObject sceneObject, int layer) =>
        sceneObject.ChangeLayerRecursively(LayerMask.Everything, layer);

    /// <summary>
    /// The matching objects are collected before the first write, so a changed layer cannot alter
    /// the selection. With layers 3 and 5 as the source and 5 as the target, objects on 3 move,
    /// those on 5 are skipped and those on 8 are left alone.
    /// </summary>
    public static void ChangeLayerRecursively(this SceneObject sceneObject, LayerMask fromLayers, int toLayer)
    {
        foreach (var member in sceneObject.GetChildObjectsOnLayers(fromLayers, includeSelf: true))
        {
            if (member.Layer != toLayer)
            {
                member.Layer = toLayer;
            }
        }
    }

    public static bool IsInLayerMask(this SceneObject sceneObject, LayerMask mask) => mask.Contains(sceneObject.Layer);
}
