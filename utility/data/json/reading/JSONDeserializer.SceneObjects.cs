using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ketterlin;

public partial class JSONDeserializer
{
    /// <summary>
    /// Loads into an object that already exists, matching components by type and children by position. What the text
    /// does not mention is left as it is.
    /// </summary>
    /// <param name="addMissingComponents">Rigid bodies can be added, and the components of the caller's assembly.</param>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void LoadSceneObjectDataFromJSON(SceneObject sceneObject, JSONObject jsonObject, bool addMissingComponents)
    {
        RequireSession();
        if (addMissingComponents)
        {
            _callingAssembly ??= Assembly.GetCallingAssembly();
        }

        Register(sceneObject, jsonObject);
        sceneObject.Name = jsonObject.FindRawObject(JSONKeys.Name) as string ?? sceneObject.Name;
        sceneObject.Tag = jsonObject.FindRawObject(JSONKeys.Tag) as string ?? sceneObject.Tag;
        sceneObject.Layer = jsonObject.FindRawObject(JSONKeys.Layer) as int? ?? sceneObject.Layer;

        LoadComponents(
            sceneObject,
            ElementsOf(jsonObject.GetField(JSONKeys.Components).JSONValue),
            addMissingComponents
        );
        if (jsonObject.FindRawObject(JSONKeys.Children) is JSONValue?[] children)
        {
            LoadChildren(sceneObject, children, addMissingComponents);
        }

        if (jsonObject.FindRawObject(JSONKeys.Enabled) is bool isActive)
        {
            sceneObject.SetActive(isActive);
        }
    }

    /// <summary>The form's first entry is taken to be its type, and is not read.</summary>
    public void LoadComponentDataFromJSON(Component component, JSONValue jsonValue)
    {
        RequireSession();
        if (component is ICustomJSONSerializable custom)
        {
            custom.Deserialize(this, jsonValue);
            return;
        }

        var form = Expect<JSONObject>(jsonValue);
        Register(component, form);
        ReadMembers(component.GetType(), component, form.Fields.Skip(1));
        if (component is Behaviour behaviour && form.FindRawObject(JSONKeys.Enabled) is bool isEnabled)
        {
            behaviour.Enabled = isEnabled;
        }
    }

    /// <summary>The keys of the engine's own components are not spelt as their properties are.</summary>
    private static string PropertyNameFor(object? owner, string key) =>
        (owner, key) switch
        {
            (Transform, JSONKeys.LocalPosition) => nameof(Transform.LocalPosition),
            (Transform, JSONKeys.LocalRotation) => nameof(Transform.LocalRotation),
            (Transform, JSONKeys.LocalScale) => nameof(Transform.LocalScale),
            (RigidBody, JSONKeys.Velocity) => nameof(RigidBody.Velocity),
            (RigidBody, JSONKeys.AngularVelocity) => nameof(RigidBody.AngularVelocity),
            _ => key,
        };

    private static string? TypeNameOf(JSONValue form) => (form as JSONObject)?.FindRawObject(JSONKeys.Type) as string;

    private void Register(EngineObject target, JSONObject form)
    {
        if (form.FindRawObject(JSONKeys.ID) is int id)
        {
            _engineObjectsByID.Add(id, target);
        }
    }

    private void LoadComponents(SceneObject sceneObject, JSONValue?[] forms, bool addMissingComponents)
    {
        List<JSONValue> pending = [.. forms.OfType<JSONValue>()];
        foreach (var component in sceneObject.GetComponents<Component>())
        {
            if (pending.Find(candidate => TypeNameOf(candidate) == component.GetType().ToString()) is { } form)
            {
                pending.Remove(form);
                LoadComponentDataFromJSON(component, form);
            }
        }

        foreach (var form in addMissingComponents ? pending : [])
        {
            LoadComponentDataFromJSON(sceneObject.AddComponent(FindComponentType(TypeNameOf(form) ?? "")), form);
        }
    }

    private Type FindComponentType(string name) =>
        name == typeof(RigidBody).FullName
            ? typeof(RigidBody)
            : JSONTypeNames.Find(_callingAssembly!, name)
                ?? throw new ArgumentException($"Not a type of component that can be added: {name}");

    private void LoadChildren(SceneObject sceneObject, JSONValue?[] forms, bool addMissingComponents)
    {
        var children = sceneObject.Transform.Children.ToArray();
        foreach (var (i, form) in forms.Index())
        {
            if (i < children.Length)
            {
                LoadSceneObjectDataFromJSON(children[i].SceneObject, Expect<JSONObject>(form), addMissingComponents);
            }
            else
            {
                Log.Error(
                    $"JSON Deserialization error: Child count mismatch. JSON has {forms.Length} children, SceneObject has {children.Length} children.",
                    sceneObject
                );
            }
        }
    }
}
