using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace PillDuel.Desktop;

/// <summary>Hands the window's events to the engine, every one and in order, so that no click is too short.</summary>
internal sealed unsafe class EventPump(Window window)
{
    /// <summary>Where the pointer is said to be while it is over some other window.</summary>
    private static readonly Vector2 _outside = new(-1, -1);

    private readonly Queue<InputEvent> _held = new();
    private Vector2 _pointer;

    /// <summary>
    /// Whether the keyboard and the mouse wait, in order, for a frame that can take them. The window's own events go
    /// on all the same. Once this is off, the next pump hands on first what has waited.
    /// </summary>
    public bool IsHoldingInput { get; set; }

    /// <summary>Turns a signal that would end the process, on whatever thread, into a request to quit in good order.</summary>
    public static void QuitInstead(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    public void Pump()
    {
        while (!IsHoldingInput && _held.TryDequeue(out var waited))
        {
            Input.Post(waited);
        }

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Deliver(next);
        }
    }

    private void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat:
                PostKey(KeyMap.Of(e.key.key), e.key.down);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                MovePointer(ToScreen(e.button.x, e.button.y));
                PostKey(KeyMap.Of(e.button.Button), e.button.down);
                break;
            case SDL_EVENT_MOUSE_MOTION when window.IsCursorLocked:
                Post(InputEvent.MouseMoved(new Vector2(e.motion.xrel, -e.motion.yrel)));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                MovePointer(_outside);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Post(InputEvent.Scrolled(e.wheel.y));
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.NotifyFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Application.NotifyPause(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EVENT_WINDOW_ENTER_FULLSCREEN
            or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN
            or SDL_EVENT_WINDOW_DISPLAY_CHANGED
            or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                window.ReportScreen();
                break;
        }
    }

    private void Post(InputEvent inputEvent)
    {
        if (IsHoldingInput)
        {
            _held.Enqueue(inputEvent);
        }
        else
        {
            Input.Post(inputEvent);
        }
    }

    private void PostKey(KeyCode key, bool isDown)
    {
        if (key != KeyCode.None)
        {
            Post(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        }
    }

    private void MovePointer(Vector2 position)
    {
        if (position != _pointer && !window.IsCursorLocked)
        {
            _pointer = position;
            Post(InputEvent.PointerMoved(position));
        }
    }

    /// <summary>The window counts its rows from the top, and the engine from the bottom.</summary>
    private Vector2 ToScreen(float x, float y) =>
        new(x * window.PixelDensity, Screen.Height - 1 - y * window.PixelDensity);
}
