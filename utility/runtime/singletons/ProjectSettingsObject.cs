namespace Ketterlin;

/// <summary>
/// Base of a settings asset whose place in the resource folder follows from the type's name: a class called
/// <c>WeatherSettings</c> is loaded from "Weather Project Settings".
/// </summary>
public abstract class ProjectSettingsObject<T> : DataAsset
    where T : ProjectSettingsObject<T>
{
    public static readonly string CATEGORY_NAME = StringUtils
        .Titelize(typeof(T).Name)
        .RemoveFromEnd("Project Settings")
        .RemoveFromEnd("Settings")
        .Trim();

    public static readonly string RESOURCE_PATH = $"{CATEGORY_NAME} Project Settings";

    /// <summary>Where authoring tools keep the asset's file.</summary>
    public static readonly string ASSET_PATH = $"Assets/Resource Folder/{RESOURCE_PATH}.data";

    private static T? _instance;

    /// <summary>Null when the asset is missing, which is logged on every access.</summary>
    public static T? Instance => _instance.IsAlive ? _instance : _instance = Load();

    private static T? Load()
    {
        var settings = ResourceFolder.Load<T>(RESOURCE_PATH);
        if (settings is null)
        {
            Log.Error($"Settings asset for {typeof(T).Name} not found at: {RESOURCE_PATH}");
        }

        return settings;
    }
}
