using System.Reflection;

namespace Ketterlin;

/// <summary>
/// Reads what <see cref="JSONSerializer"/> wrote. A reference to an engine object stays empty until the session ends,
/// since its target may be loaded later than the reference. For use on one thread.
/// </summary>
public partial class JSONDeserializer
{
    private static readonly Dictionary<Type, JSONDeserializationMethod> _customDeserializationMethods = [];
    private static readonly Dictionary<Type, CustomJSONSerializer> _customSerializers = [];

    private readonly Dictionary<int, EngineObject> _engineObjectsByID = [];
    private readonly Queue<EngineObjectReference> _unresolvedEngineObjectReferences = [];
    private readonly Dictionary<int, object> _deserializedReferenceTypeObjects = [];
    private bool _deserializationSessionStarted;
    private Assembly? _callingAssembly;
    private int _depth;

    /// <summary>For exactly that type, in every reader. Unlike the writer's, it comes before the built-in forms.</summary>
    public static void AddCustomDeserializationMethod(Type type, JSONDeserializationMethod method) =>
        _customDeserializationMethods[type] = method;

    public void BeginDeserialization()
    {
        if (_deserializationSessionStarted)
        {
            throw new JSONSerializationException(
                "JSON deserialization session already started. Are you sure EndDeserialization() was properly called after the last session?"
            );
        }

        _deserializationSessionStarted = true;
    }

    /// <summary>
    /// Resolves the references to engine objects. If one fails the session stays open, and a further call goes on with
    /// the next.
    /// </summary>
    public void EndDeserialization()
    {
        if (!_deserializationSessionStarted)
        {
            throw new JSONSerializationException(
                "JSON serialization session was never started. Are you sure EndDeserialization() hasn't already been called and that a session was properly started?"
            );
        }

        while (_unresolvedEngineObjectReferences.TryDequeue(out var reference))
        {
            reference.Resolve(_engineObjectsByID);
        }

        _callingAssembly = null;
        _engineObjectsByID.Clear();
        _deserializedReferenceTypeObjects.Clear();
        _deserializationSessionStarted = false;
    }

    /// <summary>A failure is logged at every level that it passes.</summary>
    public object? Deserialize(Type type, JSONValue? jsonValue)
    {
        RequireSession();
        return DeserializeFieldValue(type, new JSONField("", jsonValue));
    }

    public T? Deserialize<T>(JSONField field)
    {
        RequireSession();
        return DeserializeFieldValue(typeof(T), field) switch
        {
            null when default(T) is not null => throw new InvalidCastException($"JSON null is not a {typeof(T)}."),
            var result => (T?)result,
        };
    }

    public T? Deserialize<T>(JSONObject? jsonObject) => Deserialize<T>(new JSONField("", jsonObject));

    public T? Deserialize<T>(string jsonString)
    {
        RequireSession();
        return Deserialize<T>(new JSONField("", JSONValue.FromString(jsonString)));
    }

    /// <summary>Needs no session.</summary>
    public object? DeserializeFieldValue(Type type, JSONField jsonField) => GetObject(type, jsonField, null, null);

    /// <summary>Needs no session. Read-only fields are left as they are: the runtime does not let them be set.</summary>
    public void DeserializeStaticFields(Type type, JSONObject jsonObject) => ReadMembers(type, null, jsonObject.Fields);

    private static bool IsResolvableEngineObjectType(Type type) =>
        type.IsTypeOf<EngineObject>() && !type.IsTypeOf<ScriptableEnum>();

    private static T Expect<T>(JSONValue? json)
        where T : JSONValue => json as T ?? throw new InvalidCastException($"Expected a {typeof(T).Name}.");

    /// <param name="isElement">The value lies within the field's collection, so the field's marker is not about it.</param>
    private object? GetObject(
        Type type,
        JSONField field,
        object? parentObject,
        FieldInfo? fieldInfo,
        bool isElement = false
    )
    {
        if (field.JSONValue is not { } json)
        {
            return null;
        }

        try
        {
            var marker = isElement ? null : fieldInfo?.GetAttribute<JSONFieldAttribute>();
            return JSONSyntax.CanDescendTo(_depth++)
                ? ChooseForm(type, json, parentObject, fieldInfo, marker)
                : throw new JSONSerializationException(
                    $"Cannot deserialize JSON that is nested too deeply, at type: {type.Name}"
                );
        }
        catch
            when (JSONFailure.Log(
                    $"Couldn't deserialize field.\n\nField Name: {field.Name}\nType: {type.Name}\nValue: {Describe(json)}\nParent Object: {parentObject}\nField Info: {fieldInfo}"
                )
            )
        {
            throw;
        }
        finally
        {
            _depth--;
        }
    }

    /// <summary>The value's text, for a message that must not fail in its turn.</summary>
    private static string Describe(JSONValue json)
    {
        try
        {
            return json.GetJSONString(withWhitespace: false);
        }
        catch (FormatException unprintable)
        {
            return unprintable.Message;
        }
    }

    private object? ChooseForm(
        Type type,
        JSONValue json,
        object? parentObject,
        FieldInfo? fieldInfo,
        JSONFieldAttribute? marker
    )
    {
        // A field that holds an engine object refers to it, even if the object could write itself.
        if (type.IsTypeOf<ICustomJSONSerializable>() && !type.IsTypeOf<EngineObject>())
        {
            var custom = (ICustomJSONSerializable)Activator.CreateInstance(type, nonPublic: true)!;
            custom.Deserialize(this, json);
            return custom;
        }

        if (_customDeserializationMethods.TryGetValue(type, out var method))
        {
            return method(this, json);
        }

        var mode = marker?.Mode ?? JSONFieldMode.Default;
        if (marker?.CustomSerializerType is { } serializerType)
        {
            return DeserializeWithCustomSerializer(serializerType, type, json, parentObject, fieldInfo, mode);
        }

        if (type.IsTypeOf<ScriptableEnum>())
        {
            return ScriptableEnum.GetValueFromGUID(JSONScalars.ReadText(json)[..JSONShapes.GUIDLength]);
        }

        if (parentObject is not null && IsResolvableEngineObjectType(type))
        {
            Defer(new EngineObjectFieldReference(JSONScalars.ReadInt(json), fieldInfo!, parentObject));
            return null;
        }

        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            return ChooseForm(underlying, json, parentObject, fieldInfo, marker);
        }

        if (JSONScalars.Handles(type))
        {
            return JSONScalars.Read(type, json);
        }

        return GetCollectionObject(type, json, parentObject, fieldInfo, null, mode)
            ?? (
                type.IsValueType
                    ? InstantiateObject(type, Expect<JSONObject>(json))
                    : GetReferenceTypeObject(type, json)
            );
    }

    private object? DeserializeWithCustomSerializer(
        Type serializerType,
        Type fieldType,
        JSONValue jsonValue,
        object? parentObject,
        FieldInfo? fieldInfo,
        JSONFieldMode mode
    )
    {
        var converter = CustomJSONSerializer.Get(serializerType, _customSerializers);
        return GetCollectionObject(fieldType, jsonValue, parentObject, fieldInfo, converter, mode)
            ?? converter.Deserialize(this, fieldType, jsonValue);
    }

    private void RequireSession()
    {
        if (!_deserializationSessionStarted)
        {
            throw new JSONSerializationException(
                "JSON serialization session not started! Make sure you call BeginDeserialization() before you start serializing and EndDeserialization() when you are finished."
            );
        }
    }
}
