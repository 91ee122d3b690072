using System.Collections;
using System.Reflection;

namespace Ketterlin;

/// <summary>What the writer and the reader must agree on about types.</summary>
internal static class JSONShapes
{
    public const int HighestRank = 3;
    public const int GUIDLength = 32;

    public const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    public const BindingFlags StaticMembers = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static bool IsList(Type type) => type.IsTypeOf<IList>() || IsBuiltFrom(type, typeof(IList<>));

    public static bool IsDictionary(Type type) =>
        type.IsTypeOf<IDictionary>() || IsBuiltFrom(type, typeof(IDictionary<,>));

    public static Type ElementTypeOf(Type type) =>
        type.GetElementType() ?? ArgumentsOf(type, typeof(IList<>))?[0] ?? typeof(object);

    public static Type[] KeyAndValueTypesOf(Type type) =>
        ArgumentsOf(type, typeof(IDictionary<,>)) ?? [typeof(object), typeof(object)];

    /// <summary>Code and addresses, which mean nothing to another process and must never come from a text.</summary>
    public static bool IsOpaque(Type type) =>
        type.IsTypeOf<Delegate>()
        || type.IsPointer
        || type.IsFunctionPointer
        || type == typeof(nint)
        || type == typeof(nuint);

    /// <summary>The most derived first, and without the bookkeeping that the engine does in its own base classes.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type type, BindingFlags flags) =>
        type.GetFieldsIncludingParentTypes(flags).Where(field => !IsEngineState(field));

    /// <summary>The indices of a flat position, in which the first index runs fastest.</summary>
    public static int[] IndicesOf(Array array, int flatIndex)
    {
        switch (array.Rank)
        {
            case 1:
                return [flatIndex];
            case 2:
                var cell = MathUtils.Get2DArrayIndex(flatIndex, array.GetLength(0));
                return [cell.X, cell.Y];
            default:
                var (x, y, z) = MathUtils.Get3DArrayIndex(flatIndex, array.GetLength(0), array.GetLength(1));
                return [x, y, z];
        }
    }

    private static bool IsEngineState(FieldInfo field) => field.DeclaringType!.IsAssignableFrom(typeof(Script));

    private static Type[]? ArgumentsOf(Type type, Type definition) =>
        type.GetInterfaces().Prepend(type).FirstOrDefault(face => IsBuiltFrom(face, definition))?.GenericTypeArguments;

    private static bool IsBuiltFrom(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;
}
