namespace Ketterlin;

/// <summary>
/// A value of an enumeration whose values are assets in the resource folder. Each subclass is one enumeration, and the
/// values of a type include those of its subtypes.
/// </summary>
public abstract partial class ScriptableEnum : DataAsset
{
    private const int UnknownIndex = -1;

    private int _assetIndex = UnknownIndex;

    [Serialised, HideField]
    private string? _guid;

    protected ScriptableEnum() => MarkAssetsForReload();

    /// <summary>The position among the values of this value's own concrete type.</summary>
    public int Index => _assetIndex >= 0 ? _assetIndex : _assetIndex = GetIndex(this);

    /// <summary>32 characters that identify the value in saved data. Every value in the resource folder needs its own.</summary>
    public string GUID
    {
        get => _guid!;
        init => _guid = value;
    }

    /// <summary>The types that have values, then the base types between those and this class.</summary>
    public static Type[] GetAllTypes()
    {
        EnsureInstancesAreLoaded();
        return [.. _assetTypes];
    }

    public static int GetCount(Type type) => FindList(type)?.Count ?? 0;

    public static int GetCount<T>()
        where T : ScriptableEnum => GetCount(typeof(T));

    public static ScriptableEnum[] GetValues(Type type) => [.. FindList(type) ?? []];

    public static T[] GetValues<T>()
        where T : ScriptableEnum => [.. GetValues(typeof(T)).Cast<T>()];

    public static List<T> GetValueList<T>()
        where T : ScriptableEnum => [.. GetValues<T>()];

    public static ScriptableEnum GetValue(Type type, int index) => (FindList(type) ?? throw NoValuesOf(type))[index];

    public static T GetValue<T>(int index)
        where T : ScriptableEnum => (T)GetValue(typeof(T), index);

    public static ScriptableEnum GetValue(Type type, string name)
    {
        EnsureInstancesAreLoaded();
        var names = _assetsByName.GetValueOrDefault(type) ?? throw NoValuesOf(type);
        return names.GetValueOrDefault(name)
            ?? throw new KeyNotFoundException($"No ScriptableEnum value with name: {name}");
    }

    public static T GetValue<T>(string name)
        where T : ScriptableEnum => (T)GetValue(typeof(T), name);

    /// <summary>Consumes one integer draw.</summary>
    public static ScriptableEnum GetRandomValue(Type type)
    {
        var values =
            FindList(type) ?? throw new ArgumentException($"No ScriptableEnums of Type: {type.FullName}", nameof(type));
        return values[GlobalRandom.Range(0, values.Count)];
    }

    /// <inheritdoc cref="GetRandomValue(Type)"/>
    public static T GetRandomValue<T>()
        where T : ScriptableEnum => (T)GetRandomValue(typeof(T));

    public static ScriptableEnum GetValueFromGUID(string guid)
    {
        EnsureInstancesAreLoaded();
        return _assetsByGUID[guid];
    }

    protected override void OnEnable() => MarkAssetsForReload();

    protected override void OnDestroy() => MarkAssetsForReload();

    private static List<ScriptableEnum>? FindList(Type type)
    {
        EnsureInstancesAreLoaded();
        return _assetLists.GetValueOrDefault(type);
    }

    /// <summary>
    /// The position among the values of <paramref name="type"/>, which lists its subtypes' values after its own. For
    /// a value of that very type this is <see cref="Index"/>.
    /// </summary>
    internal static int GetIndexAmong(Type type, ScriptableEnum value) =>
        value.GetType() == type ? value.Index : GetIndex(type, value);

    private static int GetIndex(ScriptableEnum value) => GetIndex(value.GetType(), value);

    private static int GetIndex(Type type, ScriptableEnum value) =>
        FindList(type)?.IndexOf(value) is int index and >= 0
            ? index
            : throw new KeyNotFoundException(
                $"No ScriptableEnum value in asset list for type: {type.FullName}, with value: {value.Name}"
            );

    private static ArgumentException NoValuesOf(Type type) =>
        new($"No ScriptableEnum values of type: {type.FullName}", nameof(type));
}
