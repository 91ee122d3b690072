namespace Ketterlin;

/// <summary>Restricts a type field to the subtypes of one type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SubtypeAttribute(Type type) : Attribute
{
    private readonly Type _type = type;

    public Type Type => _type;
}

/// <summary>Draws a menu of the concrete subclasses that a field can hold.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SubclassSelectorAttribute : Attribute
{
    public bool UseToStringAsLabel { get; set; }
}

/// <summary>Places a type in the subclass menu, under a path such as "Audio/Filters/Echo".</summary>
[AttributeUsage(MenuTargets, Inherited = false)]
public sealed class AddTypeMenuAttribute(string? menuName, int order = 0) : Attribute
{
    internal const AttributeTargets MenuTargets =
        AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum | AttributeTargets.Interface;

    public string? MenuName { get; } = menuName;

    public int Order { get; } = order;

    public string[] GetSplittedMenuName() =>
        string.IsNullOrWhiteSpace(MenuName) ? [] : MenuName.Split('/', StringSplitOptions.RemoveEmptyEntries);

    public string? GetTypeNameWithoutPath() => GetSplittedMenuName() is [.., var last] ? last : null;
}

/// <summary>Leaves a type out of the subclass menu.</summary>
[AttributeUsage(AddTypeMenuAttribute.MenuTargets, Inherited = false)]
public sealed class HideInTypeMenuAttribute : Attribute;
