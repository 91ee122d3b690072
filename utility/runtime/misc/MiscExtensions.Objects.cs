using System.Globalization;
using System.Text;

namespace Ketterlin;

public static partial class MiscExtensions
{
    /// <summary>The scene's name and the names from the root down, as in "Main/Root/Arm"; "NULL" for no object.</summary>
    public static string GetPath(this SceneObject? sceneObject) =>
        sceneObject.IsAlive ? $"{sceneObject.Scene.Name}/{sceneObject.Path}" : "NULL";

    /// <inheritdoc cref="GetPath(SceneObject)"/>
    public static string GetPath(this Component? component) => GetPath(component?.SceneObject);

    /// <summary>The path of the object that was hit.</summary>
    public static string GetPath(this RayHit hit) => hit.Collider.GetPath();

    /// <summary>Searches the behaviour's own object and then its ancestors, passing over inactive ones unless asked.</summary>
    public static T? GetComponentInParent<T>(this Behaviour behaviour, bool includeInactive)
        where T : class
    {
        for (var level = behaviour.Transform; level is not null; level = level.Parent)
        {
            if ((includeInactive || level.SceneObject.IsActiveInHierarchy) && level.GetComponent<T>() is { } component)
            {
                return component;
            }
        }

        return null;
    }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public static void SmartDestroy(this EngineObject engineObject) => engineObject.Destroy();

    /// <summary>Logs the tree below a system, one numbered line each, indented by tabs.</summary>
    public static void LogSubsystems(this UpdateSystem system)
    {
        var text = new StringBuilder();
        AppendSystem(text, system, depth: 0, position: 0);
        Log.Info(text.ToString().Trim());
    }

    /// <summary>Gives the system a new list without that subsystem. Copies of the system keep the old list.</summary>
    public static void RemoveSubstem(this ref UpdateSystem system, int index)
    {
        List<UpdateSystem> subsystems = [.. system.Subsystems ?? []];
        subsystems.RemoveAt(index);
        system.Subsystems = [.. subsystems];
    }

    private static void AppendSystem(StringBuilder text, UpdateSystem system, int depth, int position)
    {
        text.Append('\t', depth);
        if (system.Type is not null)
        {
            text.Append(CultureInfo.InvariantCulture, $"{position}: {system.Type.Name}");
            depth++;
        }

        foreach (var (index, subsystem) in (system.Subsystems ?? []).Index())
        {
            AppendSystem(text.Append('\n'), subsystem, depth, index);
        }
    }
}
