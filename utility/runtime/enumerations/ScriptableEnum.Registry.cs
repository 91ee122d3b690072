using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

public abstract partial class ScriptableEnum
{
    private static bool _assetsAreLoaded;
    private static List<Type> _assetTypes = [];
    private static Dictionary<Type, List<ScriptableEnum>> _assetLists = [];
    private static Dictionary<Type, Dictionary<string, ScriptableEnum>> _assetsByName = [];
    private static Dictionary<string, ScriptableEnum> _assetsByGUID = [];

    public static void MarkAssetsForReload() => _assetsAreLoaded = false;

    /// <summary>Rebuilds a stale registry. A missing or repeated GUID throws and leaves it stale.</summary>
    public static void EnsureInstancesAreLoaded()
    {
        if (_assetsAreLoaded)
        {
            return;
        }

        var values = ResourceFolder.LoadAll<ScriptableEnum>();
        _assetTypes = [];
        _assetLists = [];
        _assetsByName = [];
        _assetsByGUID = [];

        foreach (var value in values)
        {
            value._assetIndex = UnknownIndex;
            RegisterType(value.GetType()).Add(value);
            _assetsByGUID.Add(value.GUID, value);
        }

        RegisterIntermediateTypes();
        Array.ForEach(values, ListUnderBaseTypes);
        foreach (var (type, list) in _assetLists)
        {
            list.ForEach(value => RegisterName(type, value));
        }

        _assetsAreLoaded = true;
    }

    /// <summary>
    /// Adds a value that is no asset. It has no GUID, is found by name under its own type only, and is dropped by the
    /// next rebuild.
    /// </summary>
    public static T CreateRuntimeValue<T>(string name)
        where T : ScriptableEnum, new()
    {
        EnsureInstancesAreLoaded();
        var value = new T { Name = name };
        value.OnEnable();

        // Making the value marked the registry stale, and a rebuild would lose it at once.
        _assetsAreLoaded = true;

        _assetLists.TryAdd(typeof(T), []);
        _assetLists[typeof(T)].Add(value);
        ListUnderBaseTypes(value);
        RegisterName(typeof(T), value);
        return value;
    }

    [StartUp(StartUpStage.Earliest)]
    [SuppressMessage("CodeQuality", "IDE0051", Justification = "The engine calls start-up hooks.")]
    private static void Init() => MarkAssetsForReload();

    private static List<ScriptableEnum> RegisterType(Type type)
    {
        if (!_assetLists.TryGetValue(type, out var list))
        {
            _assetLists[type] = list = [];
            _assetTypes.Add(type);
        }

        return list;
    }

    private static void RegisterIntermediateTypes()
    {
        foreach (var concrete in _assetTypes.ToArray())
        {
            for (var type = concrete.BaseType!; type != typeof(ScriptableEnum); type = type.BaseType!)
            {
                RegisterType(type);
            }
        }
    }

    private static void ListUnderBaseTypes(ScriptableEnum value)
    {
        foreach (var (type, list) in _assetLists)
        {
            if (value.GetType().IsSubclassOf(type))
            {
                list.Add(value);
            }
        }
    }

    private static void RegisterName(Type type, ScriptableEnum value)
    {
        _assetsByName.TryAdd(type, []);
        if (!_assetsByName[type].TryAdd(value.Name, value))
        {
            Log.Error($"Duplicate ScriptableEnum name: {value}", value);
        }
    }
}
