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

    /// <summary>The most derived first, and without the engine's own state.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type type, BindingFlags flags) =>
        type.GetFieldsIncludingParentTypes(flags).Where(IsDesignData);

    /// <summary>The property of that name, unless it is the engine's own state.</summary>
    public static PropertyInfo? PropertyOf(Type type, string name, BindingFlags flags) =>
        type.GetPropertyIncludingParentTypes(name, flags) is { } property && IsDesignData(property) ? property : null;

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

    /// <summary>
    /// Decides for fields and properties alike. What the program's own classes declare is theirs to store, public
    /// or not. Of the engine's scene classes only what they let any caller set is: never their hidden bookkeeping, and
    /// nothing of the bases that every script shares, which hold its life, identity, activity and place in the scene.
    /// An override still belongs to the class that first declared the member.
    /// </summary>
    private static bool IsDesignData(MemberInfo member)
    {
        var declaring = DeclaringBaseOf(member);
        return declaring.Assembly != typeof(EngineObject).Assembly
            || !declaring.IsTypeOf<EngineObject>()
            || (!declaring.IsAssignableFrom(typeof(Script)) && member is PropertyInfo { SetMethod.IsPublic: true });
    }

    private static Type DeclaringBaseOf(MemberInfo member) =>
        member is PropertyInfo { GetMethod: var getter, SetMethod: var setter } && (getter ?? setter) is { } accessor
            ? accessor.GetBaseDefinition().DeclaringType!
            : member.DeclaringType!;

    private static Type[]? ArgumentsOf(Type type, Type definition) =>
        type.GetInterfaces().Prepend(type).FirstOrDefault(face => IsBuiltFrom(face, definition))?.GenericTypeArguments;

    private static bool IsBuiltFrom(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;
}
