namespace Engine;

/// <summary>What the game asks of the mouse cursor. The host follows it after each frame.</summary>
public static class Cursor
{
    /// <summary>A locked cursor is held at the centre of the screen and points at nothing.</summary>
    public static bool IsLocked
    {
        get => PerRun<State>.Value.IsLocked;
        set => PerRun<State>.Value.IsLocked = value;
    }

    public static bool IsVisible
    {
        get => PerRun<State>.Value.IsVisible;
        set => PerRun<State>.Value.IsVisible = value;
    }

    private sealed class State
    {
        public bool IsLocked;
        public bool IsVisible = true;
    }
}
