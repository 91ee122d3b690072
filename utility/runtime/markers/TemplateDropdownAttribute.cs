namespace Ketterlin;

/// <summary>Draws a drop-down of the templates under some folders, optionally only those with a certain component.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TemplateDropdownAttribute : Attribute
{
    private const string DefaultFolder = "Assets/Templates";

    private readonly string[]? _paths;
    private readonly Type? _type;
    private readonly bool _allowNull;

    private readonly Dictionary<int, EngineObject[]> _choiceCache = [];
    private int _cacheKey;
    private float _lastCacheTime;

    public TemplateDropdownAttribute(bool allowNull = true)
        : this(DefaultFolder, allowNull) { }

    public TemplateDropdownAttribute(string? path, bool allowNull = true)
        : this(allowNull, FolderList(path)) { }

    public TemplateDropdownAttribute(bool allowNull = true, params string[]? paths)
    {
        _allowNull = allowNull;
        _paths = paths;
    }

    public TemplateDropdownAttribute(Type type, bool allowNull = true)
        : this(type, allowNull, paths: null) { }

    public TemplateDropdownAttribute(Type type, string? path, bool allowNull = true)
        : this(type, allowNull, FolderList(path)) { }

    public TemplateDropdownAttribute(Type type, bool allowNull = true, params string[]? paths)
        : this(allowNull, paths)
    {
        _type = type.IsTypeOf<Component>()
            ? type
            : throw new ArgumentException($"Type is not a component type: {type.FullName}");
    }

    /// <summary>The folders to search; null when none was named.</summary>
    public IReadOnlyList<string>? Paths => _paths;

    /// <summary>The component that a template must carry, if any.</summary>
    public Type? Type => _type;

    public bool AllowNull => _allowNull;

    /// <summary>Where the drawer keeps the choices it has found, by cache key.</summary>
    public IDictionary<int, EngineObject[]> ChoiceCache => _choiceCache;

    public int CacheKey
    {
        get => _cacheKey;
        set => _cacheKey = value;
    }

    public float LastCacheTime
    {
        get => _lastCacheTime;
        set => _lastCacheTime = value;
    }

    private static string[]? FolderList(string? path) => string.IsNullOrEmpty(path) ? null : [path];
}
