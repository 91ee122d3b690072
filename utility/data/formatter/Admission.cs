using System.Collections.ObjectModel;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Ketterlin;

/// <summary>
/// Decides which types may stand in a place of a declared type. The writer obeys it too, so that it never writes what
/// the reader would refuse.
/// </summary>
internal static class Admission
{
    private static readonly HashSet<Type> _frameworkRecords =
    [
        typeof(KeyValuePair<,>),
        typeof(Collection<>),
        typeof(ReadOnlyCollection<>),
        typeof(Version),
    ];

    /// <exception cref="SerializationException">The declared type does not admit the actual one.</exception>
    public static void Demand(Type declared, Type actual)
    {
        if (!Admits(declared, actual))
        {
            var hint = actual.IsAssignableTo(declared) ? " without [Serializable]" : "";
            throw new SerializationException($"A place declared as {declared} does not admit{hint}: {actual}");
        }
    }

    public static bool IsFramework(Type type) => type.Assembly.FullName!.Split('.', ',')[0] is "System" or "Microsoft";

    /// <summary>The few types of the framework whose fields are all there is to them.</summary>
    public static bool IsFrameworkRecord(Type type) =>
        type.IsAssignableTo(typeof(ITuple)) || _frameworkRecords.Contains(DefinitionOf(type));

    public static Type[] ArgumentsOf(Type type) => type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments;

    private static bool Admits(Type declared, Type actual)
    {
        if (actual == declared)
        {
            return true;
        }

        // The type arguments become declared types in their turn, so the bytes must not be free to choose them.
        return actual.IsAssignableTo(declared)
            && (!IsFramework(declared) || HasOptedIn(actual))
            && ArgumentsOf(actual).All(argument => IsAdmittedArgument(declared, argument));
    }

    private static bool IsAdmittedArgument(Type declared, Type argument) =>
        HasOptedInThroughout(argument) || ArgumentsOf(declared).Any(given => Admits(given, argument));

    private static bool HasOptedInThroughout(Type type) =>
        HasOptedIn(type) && ArgumentsOf(type).All(HasOptedInThroughout);

    /// <summary>
    /// A place of a framework type, such as <see cref="object"/>, says nothing of what the program meant it to hold.
    /// The framework's own types pass here because <see cref="TypeLayout"/> knows only a short list of them.
    /// </summary>
    private static bool HasOptedIn(Type type) =>
        type.IsArray
        || type.IsEnum
        || IsFramework(type)
        || type.IsDefined(typeof(SerializableAttribute), inherit: false)
        || (type.IsValueType && type.Assembly == typeof(Vector3).Assembly);

    private static Type DefinitionOf(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;
}
