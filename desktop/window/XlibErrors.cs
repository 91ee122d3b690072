using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PillDuel.Desktop;

/// <summary>
/// Left alone, Xlib answers a refused request, or the loss of its connection, by printing a dump and ending the process
/// with an error. Here a refused request is passed over, so that whoever made it sees it fail and can tell the player
/// what is missing; one refused because the game's window is gone asks the game to quit; and a lost connection ends
/// the game quietly.
/// </summary>
internal static unsafe partial class XlibErrors
{
    private const string Library = "libX11.so.6";

    /// <summary>Xlib's codes for a request about a window, or about something to draw on, that does not exist.</summary>
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static ulong _window;
    private static int _isWindowGone;

    /// <summary>Serves every connection that the process has or will have.</summary>
    public static void Catch()
    {
        XSetErrorHandler(&OnRefusedRequest);
        XSetIOErrorHandler(&OnLostConnection);
    }

    /// <summary>From now on, the game quits once the server says that this window does not exist.</summary>
    public static void Watch(SDL_Window* window)
    {
        Volatile.Write(ref _isWindowGone, 0);
        Volatile.Write(
            ref _window,
            (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0)
        );
    }

    /// <summary>Runs on whichever thread made the request.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnRefusedRequest(nint display, RefusedRequest* refused)
    {
        var window = Volatile.Read(ref _window);
        if (
            window != 0
            && refused->ResourceId == window
            && refused->ErrorCode is BadWindow or BadDrawable
            && Interlocked.Exchange(ref _isWindowGone, 1) == 0
        )
        {
            var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
            SDL_PushEvent(&quit);
        }

        return 0;
    }

    /// <summary>
    /// The window went with the connection, closed by the player from outside or with the desktop, so there is nothing
    /// left to show, and the game keeps nothing that would need saving. Xlib must not be used again: a thread that
    /// waits for the server would wait for ever, so the process ends here rather than in good order.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLostConnection(nint display)
    {
        ExitAtOnce(0);
        return 0;
    }

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, RefusedRequest*, int> handler);

    [LibraryImport(Library)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitAtOnce(int status);

    /// <summary>Xlib's report of a refused request, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct RefusedRequest
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
    }
}
