namespace Engine;

public enum FullScreenMode
{
    Windowed,

    /// <summary>A window without a frame that covers the display, which stays in its own mode.</summary>
    Borderless,

    /// <summary>The game takes the display over and switches its mode.</summary>
    Exclusive,
}
