namespace Ketterlin;

public enum JSONFieldMode
{
    Default,

    /// <summary>An array or list is written as its size and the elements that are not null.</summary>
    SparseArray,
}

[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class JSONFieldAttribute : Attribute
{
    /// <param name="customSerializerType">
    /// A <see cref="CustomJSONSerializer"/>. For an array, list or dictionary it converts each element or value.
    /// </param>
    public JSONFieldAttribute(Type customSerializerType) => CustomSerializerType = customSerializerType;

    public JSONFieldAttribute(JSONFieldMode mode) => Mode = mode;

    public Type? CustomSerializerType { get; }

    public JSONFieldMode Mode { get; set; }
}
