namespace Engine;

/// <summary>
/// Templates, and the copying of templates and live objects alike. A copy has the whole hierarchy and every
/// <see cref="SerialisedAttribute">serialised</see> field; references inside the hierarchy point at the copy, and
/// assets stay shared.
/// </summary>
public static class Template
{
    /// <summary>Makes the root of a template. It and all that is put under it belong to no scene and never wake.</summary>
    public static SceneObject Create(string name, Transform? transform = null) =>
        SceneObject.CreateOutsideScenes(name, transform ?? new Transform());

    /// <summary>Copies the object, with its local pose, to under <paramref name="parent"/> or into the active scene.</summary>
    public static SceneObject Instantiate(this SceneObject original, Transform? parent = null) =>
        Place(new HierarchyCopier(original).CopyOf(original), parent);

    /// <summary>Copies the component's whole object and returns the component's counterpart.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null)
        where T : Component
    {
        var copy = new HierarchyCopier(original.SceneObject).CopyOf(original);
        Place(copy.SceneObject, parent);
        return copy;
    }

    /// <summary>Copies the component's whole object into the active scene. The copy wakes at the given pose.</summary>
    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation)
        where T : Component
    {
        var copy = new HierarchyCopier(original.SceneObject).CopyOf(original);
        copy.Transform.SetPositionAndRotation(position, rotation);
        Place(copy.SceneObject, parent: null);
        return copy;
    }

    private static SceneObject Place(SceneObject copy, Transform? parent)
    {
        if (parent is null)
        {
            copy.MoveToScene(Scenes.Receiving);
        }
        else
        {
            copy.Transform.SetParent(parent, keepWorldPose: false);
        }

        return copy;
    }
}
