namespace Ketterlin;

/// <summary>Keeps a field out of object-graph JSON under the writer's default field policy.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NonJSONFieldAttribute : Attribute;
