/*
 * Checks which folders Runtime picks for general data, saves, settings and logs on each platform.
 * The constructor points HOME and the XDG variables into a temporary folder, and the tests switch
 * the platform and compare paths below it. These variables belong to the whole process, so
 * SetVariable records the earlier values and Dispose puts them back. The slash in the product name
 * has to vanish from the folder name, which is "Game" throughout.
 */
namespace Ketterlin.Tests;

public sealed class UserDirectoryTests : IDisposable
{
    private readonly HeadlessHost _host = new(new GameDefinition { CompanyName = "Firm", ProductName = "Ga/me" });
    private readonly string _home = Directory.CreateTempSubdirectory().FullName;
    private readonly Dictionary<string, string?> _savedVariables = [];

    public UserDirectoryTests()
    {
        Application.PersistentDataDirectory = Path.Join(_home, "persistent");
        SetVariable("HOME", _home);
        // Left unset, so the Linux data paths fall back to .local/share below HOME, while the
        // configured settings folder is taken as given.
        SetVariable("XDG_DATA_HOME", null);
        SetVariable("XDG_CONFIG_HOME", Path.Join(_home, "settings"));
    }

    [Theory]
    [InlineData(Platform.LinuxPlayer, "general", false, ".local/share/Game")]
    [InlineData(Platform.LinuxEditor, "save", true, ".local/share/Firm/Game")]
    [InlineData(Platform.LinuxPlayer, "config", false, "settings/Game")]
    [InlineData(Platform.MacPlayer, "general", true, "Library/Application Support/Firm/Game")]
    [InlineData(Platform.MacPlayer, "save", false, "Library/Application Support/Game/Saves")]
    [InlineData(Platform.MacEditor, "config", false, "Library/Application Support/Game/Config")]
    [InlineData(Platform.MacPlayer, "log", false, "Library/Logs/Game")]
    [InlineData(Platform.Android, "save", true, "persistent")]
    [InlineData(Platform.WebPlayer, "log", false, "persistent")]
    public void Each_platform_has_its_own_places(Platform platform, string kind, bool withCompany, string expected)
    {
        Application.Platform = platform;
        var directory = kind switch
        {
            "general" => Runtime.GetGeneralStorageDirectory(withCompany),
            "save" => Runtime.GetSaveDirectory(withCompany),
            "config" => Runtime.GetConfigDirectory(withCompany),
            _ => Runtime.GetLogDirectory(withCompany),
        };

        Assert.Equal(Path.Join(_home, expected), directory);
        // The getters also create the folder they return, unlike the builders tested below.
        Assert.True(Directory.Exists(directory));
    }

    [Fact]
    public void The_builders_create_nothing_and_skip_an_empty_company()
    {
        Directory.CreateDirectory(Path.Join(_home, "Documents"));
        // An empty company is left out even when asked for, so no empty level appears between "My
        // Games" and "Game".
        Application.CompanyName = "";
        var saves = Runtime.GetWindowsPath("Saves", includeCompanyName: true);

        Assert.EndsWith(Path.Join("Documents", "My Games", "Game", "Saves"), saves);
        Assert.False(Directory.Exists(saves));
        Assert.Equal(Path.Join("/var/log", "Game"), Runtime.GetLinuxLogDirectory(includeCompanyName: true));
    }

    [Fact]
    public void Without_a_home_the_persistent_directory_serves()
    {
        Application.Platform = Platform.LinuxPlayer;
        // XDG_DATA_HOME is already unset, so nothing is left to build a Linux data path from.
        SetVariable("HOME", null);
        Assert.Equal(Application.PersistentDataDirectory, Runtime.GetSaveDirectory());
    }

    public void Dispose()
    {
        foreach (var (name, value) in _savedVariables)
        {
            // A null value removes the variable, which restores one that was not set before.
            Environment.SetEnvironmentVariable(name, value);
        }

        Directory.Delete(_home, recursive: true);
        _host.Dispose();
    }

    private void SetVariable(string name, string? value)
    {
        // TryAdd keeps the first value seen. HOME can be set twice in one test, and the second
        // call must not record the temporary folder as the value to restore.
        _savedVariables.TryAdd(name, Environment.GetEnvironmentVariable(name));
        Environment.SetEnvironmentVariable(name, value);
    }
}
