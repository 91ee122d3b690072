namespace Ketterlin;

/// <summary>
/// Converts the values of the fields that name it in their <see cref="JSONFieldAttribute"/>. Writers share one instance
/// for the life of the process, and readers another.
/// </summary>
public abstract class CustomJSONSerializer
{
    public abstract JSONValue? Serialize(JSONSerializer serializer, Type type, object? obj);

    public abstract object? Deserialize(JSONDeserializer deserializer, Type type, JSONValue? jsonValue);

    internal static CustomJSONSerializer Get(Type serializerType, Dictionary<Type, CustomJSONSerializer> cache) =>
        cache.GetValueOrDefault(serializerType)
        ?? (cache[serializerType] = (CustomJSONSerializer)Activator.CreateInstance(serializerType, nonPublic: true)!);
}
