/*
 * Translates SDL's keys and mouse buttons into the engine's key codes. EventPump posts nothing for
 * a result of None, so an input without a case here never reaches the game.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace PillDuel.Desktop;

/// <summary>The engine's names for keys and buttons; <see cref="KeyCode.None"/> where it has none.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Codes up to Delete carry over by number where the engine defines the same one. Function keys
    /// go by their distance from F1, so F3 is F1 + 2, which needs both sets to run in order. The
    /// keypad's Enter becomes the same key as the main one.
    /// </summary>
    public static KeyCode Of(SDL_Keycode key) =>
        key switch
        {
            <= SDLK_DELETE => Enum.IsDefined((KeyCode)key) ? (KeyCode)key : KeyCode.None,
            >= SDLK_F1 and <= SDLK_F12 => KeyCode.F1 + (int)(key - SDLK_F1),
            SDLK_KP_ENTER => KeyCode.Return,
            SDLK_UP => KeyCode.UpArrow,
            SDLK_DOWN => KeyCode.DownArrow,
            SDLK_RIGHT => KeyCode.RightArrow,
            SDLK_LEFT => KeyCode.LeftArrow,
            SDLK_INSERT => KeyCode.Insert,
            SDLK_HOME => KeyCode.Home,
            SDLK_END => KeyCode.End,
            SDLK_PAGEUP => KeyCode.PageUp,
            SDLK_PAGEDOWN => KeyCode.PageDown,
            SDLK_RSHIFT => KeyCode.RightShift,
            SDLK_LSHIFT => KeyCode.LeftShift,
            SDLK_RCTRL => KeyCode.RightControl,
            SDLK_LCTRL => KeyCode.LeftControl,
            SDLK_RALT => KeyCode.RightAlt,
            SDLK_LALT => KeyCode.LeftAlt,
            SDLK_RGUI => OperatingSystem.IsMacOS() ? KeyCode.RightCommand : KeyCode.RightWindows,
            SDLK_LGUI => OperatingSystem.IsMacOS() ? KeyCode.LeftCommand : KeyCode.LeftWindows,
            _ => KeyCode.None,
        };

    /// <summary>
    /// Listed one by one because the orders differ: SDL counts the middle button before the right
    /// one.
    /// </summary>
    public static KeyCode Of(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => KeyCode.Mouse0,
            SDLButton.SDL_BUTTON_RIGHT => KeyCode.Mouse1,
            SDLButton.SDL_BUTTON_MIDDLE => KeyCode.Mouse2,
            SDLButton.SDL_BUTTON_X1 => KeyCode.Mouse3,
            SDLButton.SDL_BUTTON_X2 => KeyCode.Mouse4,
            _ => KeyCode.None,
        };
}
