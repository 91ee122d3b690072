using System.Collections;

namespace Ketterlin;

/// <summary>
/// Writes objects as JSON, field by field. Within a session an object is written in full once and as its ID from then
/// on, so that <see cref="JSONDeserializer"/> gives it back shared. For use on one thread.
/// </summary>
public partial class JSONSerializer
{
    private static readonly Dictionary<Type, JSONSerializationMethod> _customSerializationMethods = [];
    private static readonly Dictionary<Type, CustomJSONSerializer> _customSerializers = [];

    private readonly Dictionary<object, int> _referenceObjectIDs = new(GuardedEquality.Instance);
    private int _nextReferenceObjectID;
    private Config _config = new();
    private bool _serializationSessionStarted;
    private LogLevel _logLevel;
    private int _depth;

    /// <summary>For exactly that type, in every writer. It cannot replace a built-in form such as a vector's or a list's.</summary>
    public static void AddCustomSerializationMethod(Type type, JSONSerializationMethod method) =>
        _customSerializationMethods[type] = method;

    public void BeginSerialization() => BeginSerialization(new Config(), LogLevel.None);

    public void BeginSerialization(Config config, LogLevel logLevel)
    {
        if (_serializationSessionStarted)
        {
            throw new JSONSerializationException(
                "JSON serialization session already started. Are you sure EndSerialization() was properly called after the last session?"
            );
        }

        (_config, _logLevel) = (config, logLevel);
        _referenceObjectIDs.Clear();
        _nextReferenceObjectID = 0;
        _serializationSessionStarted = true;
    }

    public void EndSerialization()
    {
        if (!_serializationSessionStarted)
        {
            throw new JSONSerializationException(
                "JSON serialization session was never started. Are you sure EndSerialization() hasn't already been called and that a session was properly started?"
            );
        }

        _serializationSessionStarted = false;
    }

    public void SetConfig(Config config) => _config = config;

    /// <summary>Writes a value by its run-time type. A failure is logged at every level that it passes.</summary>
    /// <exception cref="JSONSerializationException">No session is open, or the graph has a cycle.</exception>
    public JSONValue? Serialize(object? obj) => obj is null ? null : GetValueJSON(obj.GetType(), obj, obj.GetType());

    /// <inheritdoc cref="Serialize(object)"/>
    public JSONField Serialize(string name, object? obj)
    {
        Trace(LogLevel.AllValues, $"Field: {name}");
        return new JSONField(name, Serialize(obj));
    }

    public JSONValue? SerializeStaticFields(Type type) =>
        PolicyOf(type, _config.DefaultObjectPolicy) is not JSONPolicy.NonSerialized and var policy
            ? new JSONObject([.. GetJSONFieldsViaReflection(type, null, policy)])
            : null;

    /// <param name="type">The type that chooses the form.</param>
    /// <param name="declaredType">The type that the reader will expect. An object of any other has to name its own.</param>
    private JSONValue? GetValueJSON(Type type, object value, Type declaredType, bool sparseMode = false)
    {
        RequireSession();
        Trace(LogLevel.Components, $"Value: {value}");
        try
        {
            return JSONSyntax.CanDescendTo(++_depth)
                ? ChooseForm(Underlying(type), value, Underlying(declaredType), sparseMode)
                : throw new JSONSerializationException(
                    $"Cannot serialize a graph that is nested too deeply or contains itself, at type: {type.Name}"
                );
        }
        catch when (JSONFailure.Log($"Couldn't serialize value.\n\nType: {type.Name}\nValue: {value}"))
        {
            throw;
        }
        finally
        {
            _depth--;
        }

        static Type Underlying(Type type) => Nullable.GetUnderlyingType(type) ?? type;
    }

    private JSONValue? ChooseForm(Type type, object value, Type declaredType, bool sparseMode) =>
        value switch
        {
            _ when JSONScalars.Handles(type) => JSONScalars.Write(type, value),
            Array array => GetArrayJSON(array, JSONShapes.ElementTypeOf(declaredType), null, sparseMode),
            ScriptableEnum asset when type.IsTypeOf<ScriptableEnum>() => GetAssetJSON(asset),
            IEnumerable list when JSONShapes.IsList(type) => GetListJSON(
                list,
                JSONShapes.ElementTypeOf(declaredType),
                null,
                sparseMode
            ),
            _ when JSONShapes.IsDictionary(type) => GetDictionaryJSON((IDictionary)value, null),
            _ when _customSerializationMethods.TryGetValue(type, out var method) => method(this, value),
            EngineObject target when type.IsTypeOf<EngineObject>() => GetInstanceIDJSON(target),
            _ => GetObjectJSON(declaredType, value, PolicyOf(type, _config.DefaultObjectPolicy)),
        };

    private static JSONStringValue GetAssetJSON(ScriptableEnum asset) =>
        asset.GUID is { Length: JSONShapes.GUIDLength }
            ? new JSONStringValue($"{asset.GUID},{asset.Name}")
            : throw new JSONSerializationException($"Cannot serialize a ScriptableEnum without a GUID: {asset.Name}");

    private JSONIntValue? GetInstanceIDJSON(EngineObject target) =>
        _config.SerializeObjectReferences && target.IsAlive ? new JSONIntValue(target.InstanceId) : null;

    private void RequireSession()
    {
        if (!_serializationSessionStarted)
        {
            throw new JSONSerializationException(
                "JSON serialization session not started! Make sure you call BeginSerialization() before you start serializing and EndSerialization() when you are finished."
            );
        }
    }

    private void Trace(LogLevel level, FormattableString line)
    {
        if (_logLevel >= level)
        {
            Log.Info(FormattableString.Invariant(line));
        }
    }
}
