using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Engine.Texture;

namespace PillDuel.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe partial class Window : IDisposable
{
    private const string NoDisplay =
        "No display was found: start the game from a desktop, or set DISPLAY or WAYLAND_DISPLAY to a running one.";
    private const string NoOpenGl =
        "OpenGL 3.3 is not available: install or update the graphics driver (on Debian or Ubuntu, the packages libgl1 and libgl1-mesa-dri).";

    private static readonly Vector2Int _leastSize = new(320, 240);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="size">In the desktop's own units, which on a dense screen are several pixels each.</param>
    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public Window(string title, Vector2Int size)
    {
        // The click that brings the window to the front is a click like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw Failure(NoDisplay);
        }

        var isX11 = SDL_GetCurrentVideoDriver() == "x11";
        if (isX11)
        {
            XlibErrors.Catch();
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var scale = MathF.Max(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1);
        using (new Muffled())
        {
            _window = SDL_CreateWindow(
                title,
                (int)(size.X * scale),
                (int)(size.Y * scale),
                SDL_WindowFlags.SDL_WINDOW_OPENGL
                    | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                    | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            );
            _context = _window is null ? null : SDL_GL_CreateContext(_window);
        }

        if (_context is null)
        {
            throw Failure(NoOpenGl);
        }

        if (isX11)
        {
            XlibErrors.Watch(_window);
        }

        SDL_SetWindowMinimumSize(_window, _leastSize.X, _leastSize.Y);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>In pixels.</summary>
    public Vector2Int Size
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2Int(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to each of the units in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Whether drawing would go unseen.</summary>
    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED))
        != 0;

    public bool IsCursorLocked => SDL_GetWindowRelativeMouseMode(_window);

    public void SetIcon(Texture icon)
    {
        Colour32[] topDown = [.. icon.Pixels.Chunk(icon.Width).Reverse().SelectMany(row => row)];
        fixed (Colour32* pixels = topDown)
        {
            var pitch = icon.Width * sizeof(Colour32);
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, pitch);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Does with the cursor what the game asks, but lets it go while the window lacks the focus.</summary>
    public void FollowCursor()
    {
        var shouldLock = Cursor.IsLocked && Application.HasFocus;
        if (shouldLock != IsCursorLocked)
        {
            SDL_SetWindowRelativeMouseMode(_window, shouldLock);
        }
        if (Cursor.IsVisible != SDL_CursorVisible())
        {
            _ = Cursor.IsVisible ? SDL_ShowCursor() : SDL_HideCursor();
        }
    }

    /// <summary>Lends the context to another thread for one job. <see cref="TakeContextBack"/> once that is done.</summary>
    public Task<TResult> LendContext<TResult>(Func<TResult> job)
    {
        SDL_GL_MakeCurrent(_window, null);
        return Task.Run(() =>
        {
            SDL_GL_MakeCurrent(_window, _context);
            try
            {
                return job();
            }
            finally
            {
                SDL_GL_MakeCurrent(_window, null);
            }
        });
    }

    /// <summary>Waits for the job that has the context, and returns its result.</summary>
    public TResult TakeContextBack<TResult>(Task<TResult> job)
    {
        Task.WaitAny(job);
        SDL_GL_MakeCurrent(_window, _context);
        return job.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static HostException Failure(string advice)
    {
        SDL_Quit();
        return new HostException(advice);
    }
}
