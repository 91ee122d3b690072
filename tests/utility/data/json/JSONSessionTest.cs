namespace Ketterlin.Tests;

/// <summary>Runs each write and each read in a session of its own, and through the text.</summary>
public abstract class JSONSessionTest : EngineTest
{
    protected static string Write(object value) => Write(writer => writer.Serialize(value));

    protected static string Write(
        Func<JSONSerializer, JSONValue?> write,
        JSONSerializer.Config? config = null,
        JSONSerializer.LogLevel logLevel = JSONSerializer.LogLevel.None
    )
    {
        var writer = new JSONSerializer();
        writer.BeginSerialization(config ?? new(), logLevel);
        var json = write(writer);
        writer.EndSerialization();
        return json?.GetJSONString(withWhitespace: false) ?? "null";
    }

    protected static T Read<T>(string text)
    {
        T result = default!;
        Read(reader => result = reader.Deserialize<T>(text)!);
        return result;
    }

    protected static void Read(Action<JSONDeserializer> read)
    {
        var reader = new JSONDeserializer();
        reader.BeginDeserialization();
        read(reader);
        reader.EndDeserialization();
    }

    protected static T RoundTrip<T>(T value)
        where T : notnull => Read<T>(Write(value));

    /// <summary>Lets a test write its JSON with single quotes.</summary>
    protected static string Json(string text) => text.Replace('\'', '"');
}
