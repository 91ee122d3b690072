using System.Reflection;
using System.Reflection.Metadata;

namespace Ketterlin;

/// <summary>
/// Finds the types that a text names. Reading an object runs its property setters, so a text is not free to choose.
/// </summary>
internal static class JSONTypeNames
{
    /// <summary>The framework's own lookup recurses into a name's type arguments without any limit.</summary>
    private static readonly TypeNameParseOptions _limits = new() { MaxNodes = 64 };

    private static readonly string?[] _libraries =
    [
        typeof(EngineObject).Assembly.GetName().Name,
        typeof(JSONTypeNames).Assembly.GetName().Name,
    ];

    public static Type? Find(Assembly assembly, string fullName) =>
        TypeName.TryParse(fullName, out _, _limits) ? assembly.GetType(fullName) : null;

    /// <summary>The declared type or one derived from it, in whichever assembly.</summary>
    /// <exception cref="JSONSerializationException">The declared type admits no type of that name.</exception>
    public static Type FindAdmitted(Type declared, string fullName) =>
        TypeNames
            .SearchableAssemblies.Prepend(declared.Assembly)
            .Select(assembly => Find(assembly, fullName))
            .FirstOrDefault(named => named is not null && Admits(declared, named))
        ?? throw new JSONSerializationException(
            $"Not a type that a place declared as {declared.Name} admits: {fullName}"
        );

    // The type arguments become declared types in their turn.
    private static bool Admits(Type declared, Type named) =>
        named == declared
        || (
            named.IsAssignableTo(declared)
            && (Vouches(declared, named) || IsData(named))
            && Admission
                .ArgumentsOf(named)
                .All(argument =>
                    Admits(typeof(object), argument)
                    || Admission.ArgumentsOf(declared).Any(given => Admits(given, argument))
                )
        );

    /// <summary>
    /// A type of the program speaks for all that derive from it, and one of the framework for its own implementations.
    /// <see cref="object"/> says nothing of what the program meant it to hold.
    /// </summary>
    private static bool Vouches(Type declared, Type named) =>
        !Admission.IsFramework(declared) || (named.Assembly == declared.Assembly && declared != typeof(object));

    private static bool IsData(Type type) =>
        type.IsArray
        || LeafCodec.For(type) is not null
        || type.IsDefined(typeof(SerializableAttribute), inherit: false)
        || (IsOwnCode(type.Assembly) && !type.IsTypeOf<EngineObject>());

    private static bool IsOwnCode(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Append(assembly.GetName()).Any(name => _libraries.Contains(name.Name));
}
