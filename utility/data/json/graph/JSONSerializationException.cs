namespace Ketterlin;

/// <summary>A session was misused, or the writer or reader met a shape that the format cannot hold.</summary>
public class JSONSerializationException : Exception
{
    public JSONSerializationException(string message)
        : base(message) { }

    public JSONSerializationException(string message, Exception innerException)
        : base(message, innerException) { }
}
