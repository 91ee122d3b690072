using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using System.Text;

namespace Ketterlin;

/// <summary>How the instances of one type are stored. Only plain data has a layout.</summary>
internal sealed class TypeLayout
{
    private const BindingFlags OwnInstanceMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, TypeLayout> _layouts = [];

    private TypeLayout(Type type)
    {
        Type = type;
        Leaf = LeafCodec.For(type);
        if (Leaf is not null || type.IsArray)
        {
            return;
        }

        if (type.IsAbstract || type.HasElementType || type.IsFunctionPointer || type.IsByRefLike)
        {
            throw NotPlainData(type);
        }

        for (var level = type; level != typeof(object) && level != typeof(ValueType); level = level.BaseType!)
        {
            Collection = CollectionCodec.For(level);
            if (Collection is not null)
            {
                break;
            }

            Fields = [.. Fields, .. IsPlainData(level) ? StoredFieldsOf(level) : throw NotPlainData(type)];
        }

        var declarations = string.Join(';', Fields.Select(field => $"{field.FieldType} {field.Name}"));
        Fingerprint = IOUtils.GetCRCChecksum(Encoding.UTF8.GetBytes(declarations));
    }

    public Type Type { get; }

    public LeafCodec? Leaf { get; }

    /// <summary>The collection that the type is, or derives from.</summary>
    public CollectionCodec? Collection { get; }

    public FieldInfo[] Fields { get; } = [];

    /// <summary>Changes with the names and types of the fields, which the bytes do not spell out.</summary>
    public uint Fingerprint { get; }

    /// <exception cref="SerializationException">The type is not plain data.</exception>
    public static TypeLayout Of(Type type) => _layouts.GetOrAdd(type, static key => new TypeLayout(key));

    private static bool IsPlainData(Type level)
    {
        if (Admission.IsFramework(level))
        {
            return Admission.IsFrameworkRecord(level);
        }

        // A finaliser would run on forged fields, and inline buffers hold more than their one field shows.
        return level != typeof(EngineObject)
            && level.GetMethod("Finalize", OwnInstanceMembers, Type.EmptyTypes) is null
            && !level.IsDefined(typeof(InlineArrayAttribute))
            && !level.IsDefined(typeof(UnsafeValueTypeAttribute));
    }

    private static IEnumerable<FieldInfo> StoredFieldsOf(Type level) =>
        level
            .GetFields(OwnInstanceMembers)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.Name, StringComparer.Ordinal);

    private static SerializationException NotPlainData(Type type) => new($"Not a type of plain data: {type}");
}
