/*
 * Decides where the program keeps its general data, saves, configuration and logs on each
 * platform. CreateUserDirectory picks a builder by platform, the builder appends the optional
 * company name and the product name to a root, and Create makes the directory. An empty text
 * stands for a missing root: Join and the append helpers pass it along unchanged until Create
 * replaces it with the persistent data directory.
 */
namespace Ketterlin;

// The four Get…Directory operations create what they return. The per-platform builders create nothing, and give an
// empty text when the system names no home or documents folder.
public static partial class Runtime
{
    /// <summary>
    /// On Linux this is the same directory as the saves, because both use GetLinuxSaveDirectory.
    /// </summary>
    public static string GetGeneralStorageDirectory(bool includeCompanyName = false) =>
        CreateUserDirectory(subdirectory: null, GetLinuxSaveDirectory, includeCompanyName);

    /// <summary>
    /// The "Saves" level exists on Windows and macOS only; the Linux builders take no subdirectory.
    /// </summary>
    public static string GetSaveDirectory(bool includeCompanyName = false) =>
        CreateUserDirectory("Saves", GetLinuxSaveDirectory, includeCompanyName);

    public static string GetConfigDirectory(bool includeCompanyName = false) =>
        CreateUserDirectory("Config", GetLinuxConfigDirectory, includeCompanyName);

    /// <summary>
    /// macOS logs go under Library/Logs, not Application Support, so they bypass
    /// CreateUserDirectory.
    /// </summary>
    public static string GetLogDirectory(bool includeCompanyName = false) =>
        IsOSX
            ? Create(GetOSXLogsPath(includeCompanyName))
            : CreateUserDirectory("Logs", GetLinuxLogDirectory, includeCompanyName);

    public static string GetWindowsPath(string? subdirectory, bool includeCompanyName)
    {
        // With company and subdirectory the result is Documents, My Games, company, product,
        // subdirectory, in that order.
        var games = Join(Environment.GetFolderPath(Environment.SpecialFolder.MyDocuments), "My Games");
        return AppendDirectory(AppendProductPath(games, includeCompanyName), subdirectory);
    }

    public static string GetOSXApplicationSupportPath(string? subdirectory, bool includeCompanyName) =>
        AppendDirectory(AppendProductPath(InHome("Library/Application Support"), includeCompanyName), subdirectory);

    public static string GetOSXLogsPath(bool includeCompanyName) =>
        AppendProductPath(InHome("Library/Logs"), includeCompanyName);

    /// <summary>
    /// XDG_DATA_HOME wins when set; otherwise the path starts at .local/share in the home
    /// directory.
    /// </summary>
    public static string GetLinuxSaveDirectory(bool includeCompanyName) =>
        AppendProductPath(Variable("XDG_DATA_HOME") ?? InHome(".local/share"), includeCompanyName);

    public static string GetLinuxConfigDirectory(bool includeCompanyName) =>
        AppendProductPath(Variable("XDG_CONFIG_HOME") ?? InHome(".config"), includeCompanyName);

    public static string GetLinuxLogDirectory(bool includeCompanyName) =>
        AppendProductPath("/var/log", includeCompanyName);

    private static string CreateUserDirectory(
        string? subdirectory,
        Func<bool, string> onLinux,
        bool includeCompanyName
    ) =>
        Create(
            IsWindows ? GetWindowsPath(subdirectory, includeCompanyName)
            : IsOSX ? GetOSXApplicationSupportPath(subdirectory, includeCompanyName)
            : IsLinux ? onLinux(includeCompanyName)
            : ""
        );

    private static string Create(string path)
    {
        // The fallback is used as it is, without product name or subdirectory, so saves and
        // configuration share one directory there. CreateDirectory accepts a directory that
        // already exists; its exceptions reach the caller.
        var directory = path.Length > 0 ? path : Application.PersistentDataDirectory;
        Directory.CreateDirectory(directory);
        return directory;
    }

    private static string AppendProductPath(string path, bool includeCompanyName) =>
        AppendDirectory(
            AppendDirectory(path, includeCompanyName ? Application.CompanyName : null),
            Application.ProductName
        );

    /// <summary>
    /// Dropping invalid characters also drops separators, so a product called "A/B" becomes the
    /// single level "AB". Which characters count as invalid depends on the platform.
    /// </summary>
    private static string AppendDirectory(string path, string? dir) =>
        string.IsNullOrEmpty(dir) ? path : Join(path, string.Concat(dir.Split(Path.GetInvalidFileNameChars())));

    /// <summary>
    /// Uses Join directly because AppendDirectory would strip the slashes from a path such as
    /// "Library/Logs".
    /// </summary>
    private static string InHome(string path) => Join(Variable("HOME"), path);

    // Without a root the result would be relative, and files would land wherever the process was started.
    private static string Join(string? root, string path) => string.IsNullOrEmpty(root) ? "" : Path.Join(root, path);

    /// <summary>
    /// A variable set to an empty text counts as unset, so that the ?? in the callers reaches its
    /// default.
    /// </summary>
    private static string? Variable(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;
}
