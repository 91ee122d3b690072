/*
 * Carries screen settings both ways between the engine and SDL. ReportScreen writes the window's
 * actual state into Screen, and FollowScreenMode applies what the game has put there. The latter
 * ends by reporting, so Screen shows what the display granted rather than what was asked.
 */
using SDL;
using static SDL.SDL3;

namespace PillDuel.Desktop;

internal sealed unsafe partial class Window
{
    /// <summary>For displays that do not tell theirs.</summary>
    private const int UsualRefreshRate = 60;

    /// <summary>Tells the engine about the window's size and the display that it is on.</summary>
    public void ReportScreen()
    {
        Screen.Resize(Size.X, Size.Y);
        // A full-screen window without a mode of its own covers the desktop at the desktop's mode,
        // which is borderless.
        Screen.FullScreenMode =
            !SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) ? FullScreenMode.Windowed
            : SDL_GetWindowFullscreenMode(_window) is null ? FullScreenMode.Borderless
            : FullScreenMode.Exclusive;

        var display = SDL_GetDisplayForWindow(_window);
        var current = SDL_GetCurrentDisplayMode(display);
        if (current is not null)
        {
            Screen.CurrentMode = InPixels(*current);
        }

        using var offered = SDL_GetFullscreenDisplayModes(display);
        // Where SDL offers no modes, the current one stands alone. Duplicates go after rounding,
        // as rates of 59.94 and 60 both become 60.
        Screen.DisplayModes =
        [
            .. Enumerable
                .Range(0, offered?.Count ?? 0)
                .Select(index => InPixels(offered![index]))
                .DefaultIfEmpty(Screen.CurrentMode)
                .Distinct()
                .OrderBy(mode => (mode.Width, mode.Height, mode.RefreshRate)),
        ];
    }

    /// <summary>Switches to the mode that the game has set, as nearly as the display allows, and reports the outcome.</summary>
    public void FollowScreenMode()
    {
        var (width, height, refreshRate) = Screen.CurrentMode;
        var display = SDL_GetDisplayForWindow(_window);
        SDL_DisplayMode closest;
        var isExclusive =
            Screen.FullScreenMode == FullScreenMode.Exclusive
            && SDL_GetClosestFullscreenDisplayMode(display, width, height, refreshRate, false, &closest);

        // Without a close enough mode this passes null, so a request for exclusive mode ends up
        // borderless.
        SDL_SetWindowFullscreenMode(_window, isExclusive ? &closest : null);
        SDL_SetWindowFullscreen(_window, Screen.FullScreenMode != FullScreenMode.Windowed);
        // SDL may carry out these changes later, so wait before resizing or reporting.
        SDL_SyncWindow(_window);
        if (Screen.FullScreenMode == FullScreenMode.Windowed)
        {
            // SDL sizes windows in its own units, not pixels: a width of 2560 at a density of 2
            // asks for 1280.
            SDL_SetWindowSize(
                _window,
                Scalar.RoundToInt(width / PixelDensity),
                Scalar.RoundToInt(height / PixelDensity)
            );
            SDL_SyncWindow(_window);
        }

        ReportScreen();
    }

    /// <summary>
    /// The reverse of that division: 1440 by 900 at a density of 2 becomes 2880 by 1800.
    /// </summary>
    private static DisplayMode InPixels(SDL_DisplayMode mode) =>
        new(
            Scalar.RoundToInt(mode.w * mode.pixel_density),
            Scalar.RoundToInt(mode.h * mode.pixel_density),
            mode.refresh_rate > 0 ? Scalar.RoundToInt(mode.refresh_rate) : UsualRefreshRate
        );
}
