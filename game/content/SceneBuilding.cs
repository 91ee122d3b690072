namespace PillDuel.Content;

/// <summary>Shorthands for laying out scenes and templates.</summary>
internal static class SceneBuilding
{
    /// <summary>Makes a child at a local position, turned by Euler angles in degrees.</summary>
    public static SceneObject Child(
        this SceneObject parent,
        string name,
        Vector3 at = default,
        Vector3 turned = default
    )
    {
        var child = new SceneObject(name, parent.Transform);
        child.Transform.LocalPosition = at;
        child.Transform.LocalEulerAngles = turned;
        return child;
    }

    /// <summary>Gives the object a mesh, with one material for each of its sub-meshes.</summary>
    public static MeshRenderer Show(this SceneObject holder, Mesh mesh, params Material[] materials) =>
        holder.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = materials });

    /// <summary>Makes a child that plays a feedback sequence.</summary>
    public static FeedbackPlayer Feedback(this SceneObject parent, string name, params FeedbackStep[] steps) =>
        parent.Child(name).Add(new FeedbackPlayer { Steps = steps });
}
