/*
 * Turns live scene objects into nested JSON, with the configuration's switches choosing what is
 * written. A scene object gathers its own fields, then its components, then on request its
 * children, by calling the same method on each. Built-in components and scripts first collect
 * their state, then share one last step that puts type and ID ahead of it. Null means nothing to
 * write.
 */
namespace Ketterlin;

public partial class JSONSerializer
{
    /// <returns>Null for a null or destroyed object.</returns>
    public JSONObject? SerializeSceneObject(SceneObject? sceneObject, bool includeChildren)
    {
        if (!sceneObject.IsAlive)
        {
            return null;
        }

        // A null or destroyed object has already returned null by now, even with no session open.
        RequireSession();
        Trace(LogLevel.SceneObjects, $"SceneObject: {sceneObject.Name}");
        var fields = GetSwitchedFields(
            (_config.SerializeSceneObjectNames, JSONKeys.Name, sceneObject.Name),
            (_config.SerializeObjectReferences, JSONKeys.ID, sceneObject.InstanceId),
            (_config.SerializeTags, JSONKeys.Tag, sceneObject.Tag),
            (_config.SerializeLayers, JSONKeys.Layer, sceneObject.Layer),
            (_config.SerializeSceneObjectActiveState, JSONKeys.Enabled, sceneObject.IsActiveItself)
        );

        // OfType drops the nulls, so a component with nothing to write leaves no gap in the array.
        var components = sceneObject.GetComponents<Component>().Select(SerializeComponent).OfType<JSONValue>();
        fields.Add(new JSONField(JSONKeys.Components, components.ToArray()));
        // Without children the key is left out, whereas the components key is written even for an
        // empty array.
        if (includeChildren && sceneObject.Transform.Children.ToArray() is [_, ..] children)
        {
            var forms = children.SelectArray(JSONValue? (child) => SerializeSceneObject(child.SceneObject, true));
            fields.Add(new JSONField(JSONKeys.Children, forms));
        }

        return new JSONObject([.. fields]);
    }

    /// <summary>Writes a plain transform, a rigid body, a script, or a component that writes itself.</summary>
    /// <returns>Null for any other kind, for a destroyed one, and when the switches leave nothing to write.</returns>
    public JSONValue? SerializeComponent(Component? component)
    {
        if (!component.IsAlive)
        {
            return null;
        }

        RequireSession();
        var type = component.GetType();
        Trace(LogLevel.Components, $"Component: {type}");
        // The order matters: a component that writes itself wins over the other forms. The exact
        // type tests keep a subclass from being written as a plain transform or rigid body.
        return component switch
        {
            ICustomJSONSerializable custom => custom.Serialize(this),
            Transform transform when type == typeof(Transform) => GetBuiltInJSON(
                transform,
                (_config.SerializePosition, JSONKeys.LocalPosition, transform.LocalPosition),
                (_config.SerializeRotation, JSONKeys.LocalRotation, transform.LocalRotation),
                (_config.SerializeScale, JSONKeys.LocalScale, transform.LocalScale)
            ),
            RigidBody body when type == typeof(RigidBody) => GetBuiltInJSON(
                body,
                (_config.SerializeVelocity, JSONKeys.Velocity, body.Velocity),
                (_config.SerializeAngularVelocity, JSONKeys.AngularVelocity, body.AngularVelocity)
            ),
            Script script => GetScriptJSON(script, PolicyOf(type, _config.DefaultComponentPolicy)),
            _ => null,
        };
    }

    /// <summary>
    /// Callers build the entries first, so a value is read even when its switch is off. One that is
    /// switched on must not be null, as its run-time type picks the form.
    /// </summary>
    private static List<JSONField> GetSwitchedFields(params (bool IsOn, string Key, object Value)[] entries) =>
        entries
            .Where(entry => entry.IsOn)
            .SelectList(entry => new JSONField(entry.Key, JSONScalars.Write(entry.Value.GetType(), entry.Value)));

    private JSONObject? GetBuiltInJSON(Component component, params (bool IsOn, string Key, object Value)[] state) =>
        GetSwitchedFields(state) is [_, ..] fields ? GetComponentJSON(component, fields) : null;

    private JSONObject? GetScriptJSON(Script script, JSONPolicy policy)
    {
        if (policy is JSONPolicy.NonSerialized)
        {
            return null;
        }

        var fields = GetSwitchedFields((_config.SerializeBehaviourEnabledState, JSONKeys.Enabled, script.Enabled));
        // NoFields skips only the reflected fields; the enabled state may still be written.
        if (policy is not JSONPolicy.NoFields)
        {
            fields.AddRange(GetJSONFieldsViaReflection(script.GetType(), script, policy));
        }

        return GetComponentJSON(script, fields);
    }

    private JSONObject? GetComponentJSON(Component component, List<JSONField> state)
    {
        var id = GetSwitchedFields((_config.SerializeObjectReferences, JSONKeys.ID, component.InstanceId));
        JSONField[] fields = [new(JSONKeys.Type, component.GetType().ToString()), .. id, .. state];
        // A lone field is just the type, which gives null. A NoFields script ends so with enabled
        // state and references switched off; with references on it has two fields and is written.
        return fields.Length > 1 ? new JSONObject(fields) : null;
    }
}
