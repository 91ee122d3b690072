namespace Ketterlin;

/// <summary>Marks an array that has one element for each value of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumIndexedAttribute(Type type) : Attribute
{
    private readonly Type _type = type;

    public Type Type => _type;
}

/// <summary>Draws a field as a flag mask of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumMaskAttribute(Type type) : Attribute
{
    private readonly Type _type = type;

    public Type Type => _type;
}
