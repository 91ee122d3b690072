/*
 * Looks up members, attributes and subtypes by reflection. A type's own lookups do not return the
 * private members of its bases, so the lookups that include parent types take the chain apart with
 * GetLevels and ask each level for what it declares itself. The two searches for subtypes differ
 * just in the assemblies they hand to GetSubtypes, which does the filtering through IsTypeOf.
 * Nothing is cached: each call reflects anew, so callers on a hot path should keep the result.
 */
using System.Reflection;

namespace Ketterlin;

public static partial class MiscExtensions
{
    private static readonly Type _objectType = typeof(object);
    private static readonly Type _engineObjectType = typeof(EngineObject);

    /// <summary>Unlike plain reflection, also finds the private fields of base classes.</summary>
    public static FieldInfo? GetFieldIncludingParentTypes(this Type type, string fieldName, BindingFlags flags) =>
        GetLevels(type, stopAtEngineBase: false)
            .Select(level => level.GetField(fieldName, flags | BindingFlags.DeclaredOnly))
            .FirstOrDefault(field => field is not null);

    /// <summary>The fields of a type and its bases, the most derived first.</summary>
    /// <param name="stopAtEngineBase">Leaves out what <see cref="EngineObject"/> itself declares.</param>
    public static FieldInfo[] GetFieldsIncludingParentTypes(
        this Type type,
        BindingFlags flags,
        bool stopAtEngineBase = true
    ) => [.. GetLevels(type, stopAtEngineBase).SelectMany(level => level.GetFields(flags | BindingFlags.DeclaredOnly))];

    /// <summary>Unlike plain reflection, also finds the private properties of base classes.</summary>
    public static PropertyInfo? GetPropertyIncludingParentTypes(this Type type, string fieldName, BindingFlags flags) =>
        GetLevels(type, stopAtEngineBase: false)
            .Select(level => level.GetProperty(fieldName, flags | BindingFlags.DeclaredOnly))
            .FirstOrDefault(property => property is not null);

    /// <summary>The properties of a type and its bases, the most derived first.</summary>
    /// <param name="stopAtEngineBase">Leaves out what <see cref="EngineObject"/> itself declares.</param>
    public static PropertyInfo[] GetPropertiesIncludingParentTypes(
        this Type type,
        BindingFlags flags,
        bool stopAtEngineBase = true
    ) =>
        [
            .. GetLevels(type, stopAtEngineBase)
                .SelectMany(level => level.GetProperties(flags | BindingFlags.DeclaredOnly)),
        ];

    /// <summary>
    /// Takes the first of several attributes and gives null for none, where the form for types
    /// throws on several.
    /// </summary>
    public static T? GetAttribute<T>(this FieldInfo field, bool inherit = false)
        where T : Attribute => field.GetCustomAttributes<T>(inherit).FirstOrDefault();

    /// <exception cref="AmbiguousMatchException">The type carries several such attributes.</exception>
    public static T? GetAttribute<T>(this Type type, bool inherit = true)
        where T : Attribute => type.GetCustomAttribute<T>(inherit);

    /// <summary>
    /// IsDefined looks for the attribute without constructing it, which makes this cheaper than
    /// testing GetAttribute for null.
    /// </summary>
    public static bool HasAttribute<T>(this FieldInfo field, bool inherit = false)
        where T : Attribute => field.IsDefined(typeof(T), inherit);

    /// <summary>
    /// With inherit, an attribute on a base class counts too, provided its usage lets it be
    /// inherited.
    /// </summary>
    public static bool HasAttribute<T>(this Type type, bool inherit = true)
        where T : Attribute => type.IsDefined(typeof(T), inherit);

    /// <summary>
    /// Uses the plain GetFields, so private fields of base classes are not among the results. The
    /// flags must name Instance or Static as well as Public or NonPublic, or the array is empty.
    /// </summary>
    public static FieldInfo[] GetFieldsWithAttribute<T>(this Type type, BindingFlags flags, bool inherit = false)
        where T : Attribute => [.. type.GetFields(flags).Where(field => field.HasAttribute<T>(inherit))];

    /// <summary>
    /// Tests the object itself and is false for null. An expression typed as Type binds to the
    /// overload below, which asks about the type it describes.
    /// </summary>
    public static bool IsTypeOf<T>(this object obj) => obj is T;

    /// <summary>
    /// A type counts as its own kind, and interfaces count as parents: typeof(string) passes for
    /// both string and IComparable.
    /// </summary>
    public static bool IsTypeOf<T>(this Type childType) => childType.IsAssignableTo(typeof(T));

    public static bool IsTypeOf(this Type childType, Type parentType) => childType.IsAssignableTo(parentType);

    /// <summary>Searches every assembly that stands on the engine.</summary>
    public static Type[] GetAllSubtypesInScriptAssemblies(
        this Type type,
        bool includeAbstractType = false,
        bool includeGenericTypes = false
    ) => GetSubtypes(type, ScriptAssemblies.All, includeAbstractType, includeGenericTypes);

    /// <summary>Searches this library only.</summary>
    public static Type[] GetAllSubtypesInCurrentAssembly(
        this Type type,
        bool includeAbstractType = false,
        bool includeGenericTypes = false
    ) => GetSubtypes(type, [typeof(MiscExtensions).Assembly], includeAbstractType, includeGenericTypes);

    /// <summary>
    /// Runs lazily from the given type upwards, which is why the single lookups can stop at the
    /// first match and find the most derived member. An interface has no base type, so it yields
    /// itself but not the interfaces it extends.
    /// </summary>
    private static IEnumerable<Type> GetLevels(Type type, bool stopAtEngineBase)
    {
        for (var level = type; level is not null && level != _objectType; level = level.BaseType)
        {
            // Ends the whole walk, so whatever lies above the engine's base is left out with it.
            // Starting at EngineObject itself therefore yields nothing.
            if (stopAtEngineBase && level == _engineObjectType)
            {
                yield break;
            }

            yield return level;
        }
    }

    /// <summary>
    /// The type itself is not its own subtype here. Interfaces count as abstract, so they need
    /// abstractToo. GetTypes throws if an assembly holds a type that cannot be loaded, and that
    /// ends the search.
    /// </summary>
    private static Type[] GetSubtypes(Type type, IEnumerable<Assembly> assemblies, bool abstractToo, bool genericToo) =>
        [
            .. assemblies
                .SelectMany(assembly => assembly.GetTypes())
                .Where(candidate => candidate != type && candidate.IsTypeOf(type))
                .Where(subtype => (abstractToo || !subtype.IsAbstract) && (genericToo || !subtype.IsGenericType)),
        ];
}
