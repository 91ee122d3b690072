namespace Engine;

/// <summary>
/// Marks a field as design data: it is set where a scene, template or asset is built, and a copy of the object gets
/// its value. Public fields count as marked. On a property, write <c>[field: Serialised]</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerialisedAttribute : Attribute;
