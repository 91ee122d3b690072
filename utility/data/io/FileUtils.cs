namespace Ketterlin;

/// <summary>Works on the path texts of project assets, never on the disk. Every result is separated by "/".</summary>
public static class FileUtils
{
    private const string AssetsFolder = "Assets/";
    private const string ResourcesFolder = AssetsFolder + "Resources/";

    public static string SanitizeFilePath(string path) => path.Replace('\\', '/').Trim('/');

    /// <summary>A dot that begins the name does not begin an extension.</summary>
    public static string GetFileName(string path, bool includeExtension = false)
    {
        var name = AfterLast('/', SanitizeFilePath(path));
        return includeExtension || name.LastIndexOf('.') == 0 ? name : BeforeLast('.', name);
    }

    /// <summary>A path without a folder is returned whole.</summary>
    public static string GetFolderPath(string filePath) => BeforeLast('/', SanitizeFilePath(filePath));

    /// <summary>In lower case and without the dot. A path without a dot is returned whole.</summary>
    public static string GetFileExtension(string path) => AfterLast('.', SanitizeFilePath(path)).ToLowerInvariant();

    /// <exception cref="ArgumentOutOfRangeException">The path does not pass through "Assets/".</exception>
    public static string GetLocalPath(string absolouteAssetPath) => StartingAt(AssetsFolder, absolouteAssetPath);

    /// <summary>The path within the resource folder, without the extension.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The path does not pass through "Assets/Resources/".</exception>
    public static string GetResourcePath(string absolouteAssetPath) =>
        BeforeLast('.', StartingAt(ResourcesFolder, absolouteAssetPath)[ResourcesFolder.Length..]);

    public static string GetAbsolutePath(string localAssetPath)
    {
        var path = SanitizeFilePath(localAssetPath);
        var start = path.StartsWith(AssetsFolder, StringComparison.Ordinal) ? AssetsFolder.Length : 0;
        return $"{Application.DataDirectory}/{path[start..]}";
    }

    private static string StartingAt(string folder, string absolouteAssetPath)
    {
        var path = SanitizeFilePath(absolouteAssetPath);
        return path.IndexOf(folder, StringComparison.Ordinal) is >= 0 and var start
            ? path[start..]
            : throw new ArgumentOutOfRangeException(nameof(absolouteAssetPath), $"Not a path in {folder}: {path}");
    }

    private static string BeforeLast(char mark, string text) =>
        text.LastIndexOf(mark) is >= 0 and var end ? text[..end] : text;

    private static string AfterLast(char mark, string text) => text[(text.LastIndexOf(mark) + 1)..];
}
