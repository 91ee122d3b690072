namespace Ketterlin;

/// <summary>A type that data holds by its short name, and that is looked up on first use.</summary>
[Serializable]
public class TypeReference
{
    [Serialised]
    private readonly string? _typeName;

    [NonSerialized, NonJSONField]
    private Type? _type;

    /// <summary>Refers to no type.</summary>
    public TypeReference() { }

    public TypeReference(Type type)
    {
        _typeName = type.Name;
        _type = type;
    }

    /// <exception cref="ArgumentException">No type has the stored name.</exception>
    public Type? Type => _type ??= string.IsNullOrEmpty(_typeName) ? null : TypeUtils.GetTypeFromName(_typeName);
}
