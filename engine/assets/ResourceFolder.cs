namespace Engine;

/// <summary>
/// The assets and templates that code can load by path. The folder owns them: they are destroyed when the run ends.
/// Paths use slashes and ignore case.
/// </summary>
public static class ResourceFolder
{
    private const StringComparison PathComparison = StringComparison.OrdinalIgnoreCase;

    private static List<(string Path, EngineObject Asset)> Entries => PerRun<State>.Value.Entries;

    /// <summary>Files an asset or a template. One without a name is named after the last level of its path.</summary>
    public static T Add<T>(string path, T asset)
        where T : EngineObject
    {
        if (asset.Name.Length == 0)
        {
            asset.Name = path[(path.LastIndexOf('/') + 1)..];
        }

        Entries.Add((path, asset));
        (asset as DataAsset)?.Enable();
        return asset;
    }

    /// <summary>The first match at exactly that path, or null. A template matches by a component of its root.</summary>
    public static T? Load<T>(string path)
        where T : EngineObject =>
        Matches(typeof(T), entry => entry.Equals(path, PathComparison)).Cast<T>().FirstOrDefault();

    /// <summary>Every match at or below a path, in the order filed. The empty path is the whole folder.</summary>
    public static T[] LoadAll<T>(string path = "")
        where T : EngineObject => [.. LoadAll(typeof(T), path).Cast<T>()];

    /// <inheritdoc cref="LoadAll{T}"/>
    public static EngineObject[] LoadAll(Type type, string path = "") =>
        [.. Matches(type, entry => path.Length == 0 || $"{entry}/".StartsWith($"{path}/", PathComparison))];

    private static IEnumerable<EngineObject> Matches(Type type, Func<string, bool> acceptsPath) =>
        Entries
            .Where(entry => entry.Asset.IsAlive && acceptsPath(entry.Path))
            .Select(entry => As(type, entry.Asset))
            .OfType<EngineObject>();

    private static EngineObject? As(Type type, EngineObject asset) =>
        type.IsInstanceOfType(asset)
            ? asset
            : (asset as SceneObject)?.GetComponents<Component>().FirstOrDefault(type.IsInstanceOfType);

    private sealed class State : IDisposable
    {
        public readonly List<(string Path, EngineObject Asset)> Entries = [];

        public void Dispose() => Entries.ForEach(entry => entry.Asset.DestroyNow());
    }
}
