namespace Engine;

public enum Platform
{
    WindowsPlayer,
    WindowsEditor,
    MacPlayer,
    MacEditor,
    LinuxPlayer,
    LinuxEditor,
    Android,
    IPhonePlayer,
    WebPlayer,
    Console,
}

/// <summary>Facts about the running program, and its notices. Tests may set the facts; they last for one run.</summary>
public static class Application
{
    /// <summary>Raised once, when the run ends and before anything is destroyed.</summary>
    public static event Action? Quitting
    {
        add => Current.Quitting += value;
        remove => Current.Quitting -= value;
    }

    public static Platform Platform
    {
        get => Current.Platform;
        set => Current.Platform = value;
    }

    public static bool IsEditor => Platform is Platform.WindowsEditor or Platform.MacEditor or Platform.LinuxEditor;

    public static bool IsMobile => Platform is Platform.Android or Platform.IPhonePlayer;

    public static bool IsConsole => Platform is Platform.Console;

    /// <summary>False only while an editor shows a scene without running it.</summary>
    public static bool IsPlaying
    {
        get => Current.IsPlaying;
        set => Current.IsPlaying = value;
    }

    public static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public static string ProductName
    {
        get => Current.ProductName;
        set => Current.ProductName = value;
    }

    public static string CompanyName
    {
        get => Current.CompanyName;
        set => Current.CompanyName = value;
    }

    /// <summary>Where the platform lets the program keep data. Reading this creates nothing.</summary>
    public static string PersistentDataDirectory
    {
        get =>
            Current.PersistentDataDirectory
            ?? Path.Join(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData),
                CompanyName,
                ProductName
            );
        set => Current.PersistentDataDirectory = value;
    }

    /// <summary>Where the program and its read-only data are installed, separated by "/" and not ending in one.</summary>
    public static string DataDirectory => AppContext.BaseDirectory.Replace('\\', '/').TrimEnd('/');

    public static bool HasFocus => Current.HasFocus;

    /// <summary>Whether the system has put the program aside, as when its window is minimised.</summary>
    public static bool IsPaused => Current.IsPaused;

    /// <summary>The host ends the run after a frame in which this was set.</summary>
    public static bool IsQuitRequested => Current.IsQuitRequested;

    private static State Current => PerRun<State>.Value;

    public static void Quit() => Current.IsQuitRequested = true;

    /// <summary>For hosts: tells the game that it gained or lost the input focus.</summary>
    public static void NotifyFocus(bool hasFocus)
    {
        if (hasFocus != HasFocus)
        {
            Current.HasFocus = hasFocus;
            Hooks.Run(Hook.FocusChange);
        }
    }

    /// <summary>For hosts: tells the game that it was put aside or brought back.</summary>
    public static void NotifyPause(bool isPaused)
    {
        if (isPaused != IsPaused)
        {
            Current.IsPaused = isPaused;
            Hooks.Run(Hook.PauseChange);
        }
    }

    internal static void NotifyQuit()
    {
        Hooks.Run(Hook.Quit);
        Notices.Raise(nameof(Quitting), Current.Quitting, handler => handler());
    }

    private sealed class State
    {
        public Action? Quitting;
        public Platform Platform =
            OperatingSystem.IsWindows() ? Platform.WindowsPlayer
            : OperatingSystem.IsMacOS() ? Platform.MacPlayer
            : Platform.LinuxPlayer;
        public string ProductName = "";
        public string CompanyName = "";
        public string? PersistentDataDirectory;
        public bool IsPlaying = true;
        public bool HasFocus = true;
        public bool IsPaused;
        public bool IsQuitRequested;
    }
}
