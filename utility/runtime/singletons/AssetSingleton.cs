namespace Ketterlin;

/// <summary>
/// Base of a data asset that is loaded from the resource folder on first access: under the type's title-cased name,
/// under its plain name, or from anywhere.
/// </summary>
public abstract class AssetSingleton<T> : DataAsset
    where T : AssetSingleton<T>
{
    private static T? _instance;

    /// <summary>Null when there is no such asset, which is logged.</summary>
    public static T? Instance => HasInstance ? _instance : _instance = Load();

    public static bool HasInstance => _instance.IsAlive;

    /// <summary>Unlike <see cref="Instance"/>, loads nothing in the editor outside play.</summary>
    public static void EnsureInstanceExists()
    {
        if (!HasInstance && Runtime.IsGameRunning)
        {
            _instance = Load();
        }
    }

    private static T? Load()
    {
        var asset =
            ResourceFolder.Load<T>(StringUtils.Titelize(typeof(T).Name))
            ?? ResourceFolder.Load<T>(typeof(T).Name)
            ?? ResourceFolder.LoadAll<T>().FirstOrDefault();
        if (asset is null)
        {
            Log.Error(
                $"Could not load AssetSingleton: {typeof(T).FullName} - Make sure it exists in a resource folder."
            );
        }

        return asset;
    }
}
