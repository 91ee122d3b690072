namespace Ketterlin;

/// <summary>An object or component that writes and reads itself. No reserved keys are added to what it writes.</summary>
public interface ICustomJSONSerializable
{
    JSONValue? Serialize(JSONSerializer serializer);

    void Deserialize(JSONDeserializer deserializer, JSONValue jsonValue);
}

public delegate JSONValue? JSONSerializationMethod(JSONSerializer serializer, object obj);

public delegate object? JSONDeserializationMethod(JSONDeserializer deserializer, JSONValue json);
