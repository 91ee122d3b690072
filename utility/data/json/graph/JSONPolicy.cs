namespace Ketterlin;

/// <summary>Which fields of a type are written. Constants never are.</summary>
public enum JSONPolicy
{
    /// <summary>All but those marked with <see cref="NonJSONFieldAttribute"/>.</summary>
    AllFields,

    /// <summary>Those marked with <see cref="JSONFieldAttribute"/>.</summary>
    MarkedFieldsOnly,

    /// <summary>The public ones and those marked with <see cref="SerialisedAttribute"/>.</summary>
    PublicAndSerializedFieldsOnly,

    /// <summary>None, though the object still gets its reserved keys.</summary>
    NoFields,

    /// <summary>The object is written as null.</summary>
    NonSerialized,
}

[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class JSONPolicyAttribute(JSONPolicy policy) : Attribute
{
    public JSONPolicy Policy { get; } = policy;
}
