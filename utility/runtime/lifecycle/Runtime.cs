using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

/// <summary>
/// Lets code without a scene object take part in the frame loop. The events are raised on the main thread, may be
/// subscribed from any, and keep their handlers when the engine starts afresh.
/// </summary>
public static partial class Runtime
{
    private static Scene _startingScene = Scene.None;
    private static bool _isShuttingDown;
    private static SceneObject? _pumpObject;

    /// <summary>Raised three times at start-up, once by each relay.</summary>
    public static event Action? WakeCallback;

    public static event Action? StartCallback;

    public static event Action? EnableCallback;

    public static event Action? DisableCallback;

    public static event Action? UpdateCallback;

    public static event Action? LateUpdateCallback;

    public static event Action? FixedUpdateCallback;

    /// <summary>True when the input focus was gained.</summary>
    public static event Action<bool>? ApplicationFocusCallback;

    /// <summary>True when the application was paused, false when it was resumed.</summary>
    public static event Action<bool>? ApplicationPauseCallback;

    public static event Action? ApplicationQuitCallback;

    public static event Action? GuiCallback;

    public static event Action? PreCullCallback;

    public static event Action? PreRenderCallback;

    public static event Action? PostRenderCallback;

    /// <summary>Raised before any other component's update.</summary>
    public static event Action? BeforeUpdateCallback;

    /// <summary>Raised after every other component's update.</summary>
    public static event Action? AfterUpdateCallback;

    /// <summary>Raised before any other component's late update.</summary>
    public static event Action? BeforeLateUpdateCallback;

    /// <summary>Raised after every other component's late update.</summary>
    public static event Action? AfterLateUpdateCallback;

    public static bool IsWindows => Application.Platform is Platform.WindowsPlayer or Platform.WindowsEditor;

    public static bool IsOSX => Application.Platform is Platform.MacPlayer or Platform.MacEditor;

    public static bool IsLinux => Application.Platform is Platform.LinuxPlayer or Platform.LinuxEditor;

    public static bool IsAndroid => Application.Platform == Platform.Android;

    public static bool IsIOS => Application.Platform == Platform.IPhonePlayer;

    public static bool IsEditor => Application.IsEditor;

    public static bool IsStandalone => (IsWindows || IsOSX || IsLinux) && !IsEditor;

    public static bool IsWebGL => Application.Platform == Platform.WebPlayer;

    public static bool IsMobile => Application.IsMobile;

    public static bool IsConsole => Application.IsConsole;

    public static bool IsDebug => Application.IsDebugBuild;

    public static bool IsPlaying => Application.IsPlaying;

    public static bool IsShuttingDown => IsPlaying && _isShuttingDown;

    /// <summary>In the editor: no other scene has become active since play began.</summary>
    public static bool StartedInThisSceneFromEditor =>
        CheckInitialized() && IsEditor && _startingScene == Scenes.Active;

    /// <summary>False only in the editor outside play.</summary>
    internal static bool IsGameRunning => !IsEditor || IsPlaying;

    [StartUp(StartUpStage.Earliest)]
    [SuppressMessage("CodeQuality", "IDE0051", Justification = "The engine calls start-up hooks.")]
    private static void Register()
    {
        _isShuttingDown = false;
        _startingScene = Scenes.Active;

        Application.Quitting -= OnQuitting;
        Application.Quitting += OnQuitting;
        Scenes.ActiveChanged -= OnActiveSceneChanged;
        Scenes.ActiveChanged += OnActiveSceneChanged;

        _pumpObject = new SceneObject("Runtime Update Pump");
        _pumpObject.AddComponent<RuntimeUpdatePump>();
        _pumpObject.AddComponent<RuntimeEarlyUpdatePump>();
        _pumpObject.AddComponent<RuntimeLateUpdatePump>();
    }

    private static void OnQuitting() => _isShuttingDown = true;

    private static void OnActiveSceneChanged(Scene fromScene, Scene toScene)
    {
        if (_startingScene != toScene)
        {
            _startingScene = Scene.None;
        }
    }

    private static bool CheckInitialized()
    {
        if (!_pumpObject.IsAlive)
        {
            Log.Error("Runtime is not initialized. Make sure Runtime is only accessed in play mode.");
            return false;
        }

        return true;
    }
}
