using System.Collections;
using System.Reflection;

namespace Ketterlin;

public static class TypeUtils
{
    private static Dictionary<string, Type>? _typeNameCache;
    private static Assembly[]? _assemblies;

    /// <summary>
    /// Finds a type by its full name or, failing that, a public type by its short name. Only the assemblies that were
    /// loaded at the first call are searched.
    /// </summary>
    /// <exception cref="ArgumentException">No type has that name.</exception>
    public static Type GetTypeFromName(string typeName)
    {
        _typeNameCache ??= [];
        _assemblies ??= AppDomain.CurrentDomain.GetAssemblies();
        if (!_typeNameCache.TryGetValue(typeName, out var type))
        {
            _typeNameCache[typeName] = type =
                FindByFullName(_assemblies, typeName)
                ?? FindByShortName(_assemblies, typeName)
                ?? throw new ArgumentException($"Type not found: {typeName}");
        }

        return type;
    }

    /// <param name="typeName">An assembly's name, one blank, and the full name of a type in it.</param>
    public static Type? GetTypeFromFullName(string typeName)
    {
        var blank = typeName.IndexOf(' ');
        return Assembly.Load(typeName[..blank]).GetType(typeName[(blank + 1)..]);
    }

    /// <summary>The public instance fields, then the other instance fields that are marked as serialised.</summary>
    public static FieldInfo[] GetSerializedFields(Type type) =>
        [
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public),
            .. type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
                .Where(field => field.GetAttribute<SerialisedAttribute>(inherit: true) is not null),
        ];

    /// <inheritdoc cref="GetSerializedFields(Type)"/>
    public static FieldInfo[] GetSerializedFields<T>()
        where T : EngineObject => GetSerializedFields(typeof(T));

    public static Array CreateArray(Type elementType, IList elements)
    {
        var array = Array.CreateInstance(elementType, elements.Count);
        for (var i = 0; i < array.Length; i++)
        {
            array.SetValue(elements[i], i);
        }

        return array;
    }

    public static T[] CreateArray<T>(IList elements) => [.. elements.Cast<T>()];

    public static IList CreateList(Type elementType, IList elements)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
        foreach (var element in elements)
        {
            list.Add(element);
        }

        return list;
    }

    public static List<T> CreateList<T>(IList elements)
    {
        var list = new List<T>(elements.Count);
        list.AddRange(elements.Cast<T>());
        return list;
    }

    private static Type? FindByFullName(Assembly[] assemblies, string name) =>
        assemblies.Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type is not null);

    private static Type? FindByShortName(Assembly[] assemblies, string name) =>
        assemblies.SelectMany(GetLoadableTypes).FirstOrDefault(type => type.Name == name && type.IsVisible);

    /// <summary>An assembly whose optional dependency is absent still offers the types that do without it.</summary>
    private static IEnumerable<Type> GetLoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
