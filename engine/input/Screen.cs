namespace Engine;

/// <param name="RefreshRate">In hertz.</param>
public readonly record struct DisplayMode(int Width, int Height, int RefreshRate);

/// <summary>The surface that the game is drawn on, as the host reports it: pixels, counted from the bottom left.</summary>
public static class Screen
{
    /// <summary>For hosts: the game has called <see cref="SetMode"/>, and the window should follow.</summary>
    public static event Action? ModeRequested
    {
        add => Current.ModeRequested += value;
        remove => Current.ModeRequested -= value;
    }

    public static int Width => Current.Width;

    public static int Height => Current.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The mode that the display is in.</summary>
    public static DisplayMode CurrentMode
    {
        get => Current.Mode;
        set => Current.Mode = value;
    }

    /// <summary>The modes that the display offers, from the smallest to the largest.</summary>
    public static IReadOnlyList<DisplayMode> DisplayModes
    {
        get => Current.Modes ?? [CurrentMode];
        set => Current.Modes = value;
    }

    /// <summary>Hosts report it; a game changes it through <see cref="SetMode"/>.</summary>
    public static FullScreenMode FullScreenMode
    {
        get => Current.FullScreenMode;
        set => Current.FullScreenMode = value;
    }

    private static State Current => PerRun<State>.Value;

    /// <summary>Takes effect at once. A host that cannot give exactly this reports what it gave.</summary>
    public static void SetMode(DisplayMode mode, FullScreenMode fullScreenMode)
    {
        (CurrentMode, FullScreenMode) = (mode, fullScreenMode);
        Resize(mode.Width, mode.Height);
        Current.ModeRequested?.Invoke();
    }

    /// <summary>For hosts: reports the size of the surface, which is 1280 by 720 until then.</summary>
    public static void Resize(int width, int height) =>
        (Current.Width, Current.Height) = (Math.Max(width, 1), Math.Max(height, 1));

    private sealed class State
    {
        public int Width = 1280;
        public int Height = 720;
        public DisplayMode Mode = new(1280, 720, 60);
        public IReadOnlyList<DisplayMode>? Modes;
        public FullScreenMode FullScreenMode;
        public Action? ModeRequested;
    }
}
