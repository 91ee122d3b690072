namespace Ketterlin;

/// <summary>Searches and creation over the loaded scenes, and questions of ancestry.</summary>
public static class SceneUtils
{
    private static Camera? _mainCamera;

    /// <summary>The camera marked as main or else any active one, remembered for as long as it stays active.</summary>
    public static Camera? MainCamera =>
        _mainCamera.IsAlive && _mainCamera.IsActiveAndEnabled
            ? _mainCamera
            : _mainCamera = Camera.Main ?? (Camera.All is [var first, ..] ? first : null);

    [StartUp(StartUpStage.Earliest)]
    public static void Init() => _mainCamera = null;

    /// <summary>Each scene object that carries such a component, once, in hierarchy order.</summary>
    public static SceneObject[] FindSceneObjectsWithType(Type type, bool includeInactive) =>
        [
            .. Scenes
                .All.Where(scene => scene.IsLoaded)
                .SelectMany(scene => scene.Roots)
                .Where(root => includeInactive || root.IsActiveInHierarchy)
                .SelectMany(root => root.GetComponentsInChildren<Component>(includeInactive))
                .Where(type.IsInstanceOfType)
                .Select(component => component.SceneObject)
                .Distinct(),
        ];

    /// <inheritdoc cref="FindSceneObjectsWithType(Type, bool)"/>
    public static SceneObject[] FindSceneObjectsWithType<T>(bool includeInactive) =>
        FindSceneObjectsWithType(typeof(T), includeInactive);

    /// <param name="name">The component's type name by default.</param>
    public static T CreateSceneObject<T>(string? name = null)
        where T : Component, new() => CreateSceneObject<T>(Vector3.Zero, name);

    public static T CreateSceneObject<T>(Vector3 position, string? name = null)
        where T : Component, new() => CreateSceneObject<T>(position, Quaternion.Identity, name);

    public static T CreateSceneObject<T>(Vector3 position, Quaternion rotation, string? name = null)
        where T : Component, new() => CreateSceneObject<T>(position, rotation, Vector3.One, name);

    /// <summary>The object is in place by the time the component wakes.</summary>
    public static T CreateSceneObject<T>(Vector3 position, Quaternion rotation, Vector3 scale, string? name = null)
        where T : Component, new()
    {
        var sceneObject = new SceneObject(name ?? typeof(T).Name);
        sceneObject.Transform.SetPositionAndRotation(position, rotation);
        sceneObject.Transform.LocalScale = scale;
        return sceneObject.AddComponent<T>();
    }

    /// <summary>Takes inactive objects too, but no templates.</summary>
    public static void DestroyAllSceneObjectsWith<T>()
        where T : Component
    {
        foreach (var component in Scenes.FindAll<T>(includeInactive: true))
        {
            component.SceneObject.SmartDestroy();
        }
    }

    /// <summary>Passes over hidden objects. Of two that are equally near, the first found wins.</summary>
    public static T? FindNearest<T>(Vector3 point, bool includeInactive = false)
        where T : Component =>
        Scenes
            .FindAll<T>(includeInactive)
            .Where(component => component.HideFlags == HideFlags.None)
            .MinBy(component => (component.Transform.Position - point).LengthSquared);

    /// <summary>The nearest transform that lies above all the given ones, and so is none of them.</summary>
    public static Transform? GetCommonAncestor(params Transform[] transforms)
    {
        var ancestor = transforms.FirstOrDefault()?.Parent;
        while (ancestor is not null && !IsCommonAncestor(ancestor, transforms))
        {
            ancestor = ancestor.Parent;
        }

        return ancestor;
    }

    public static bool IsCommonAncestor(Transform parent, params Transform[] transforms) =>
        transforms.All(child => IsAncestor(parent, child));

    /// <summary>A transform is not its own ancestor.</summary>
    public static bool IsAncestor(Transform parent, Transform child) => GetChildDepth(parent, child) > 0;

    /// <summary>0 for the parent itself, 1 for a direct child, and -1 for a transform that does not lie below it.</summary>
    public static int GetChildDepth(Transform parent, Transform child)
    {
        var depth = 0;
        for (var current = child; current is not null; current = current.Parent, depth++)
        {
            if (current == parent)
            {
                return depth;
            }
        }

        return -1;
    }
}
