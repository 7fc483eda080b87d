using System.Runtime.InteropServices;
using Alidade.Engine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Alidade.Desktop;

/// <summary>Hands the system's events to the engine. The left mouse button is one finger while it is down.</summary>
internal sealed class EventPump(GameWindow window)
{
    private const long MouseFinger = long.MaxValue;

    /// <summary>Lets a request to end the process close the game as its window's button would.</summary>
    public static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, static context => context.Cancel = Quit());

    /// <summary>Closes the game as its window's button would; from any thread.</summary>
    /// <returns>Whether the request was queued.</returns>
    public static unsafe bool Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        return SDL_PushEvent(&quit);
    }

    /// <returns>False once the player has asked to quit.</returns>
    public unsafe bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EVENT_QUIT) return false;
            if (AsksForFrame(next.Type)) window.Compositor.ShowAgain();
            FeedPointer(next);
            FeedKeys(next);
            ReportState(next.Type);
        }

        return true;
    }

    /// <summary>Waits until an event comes, or for as long as given at most, which may be infinite.</summary>
    public static unsafe void Wait(TimeSpan longest) =>
        SDL_WaitEventTimeout(null, longest == Timeout.InfiniteTimeSpan ? -1 : (int)Math.Min(int.MaxValue, Math.Ceiling(longest.TotalMilliseconds)));

    /// <summary>
    /// Whether the window is to show its frame again even if nothing in it changed: after any input, so that it answers in that
    /// frame, and after anything that befell the window, which may have lost what it showed.
    /// </summary>
    private static bool AsksForFrame(SDL_EventType type) => type is >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST
        or >= SDL_EVENT_KEY_DOWN and <= SDL_EVENT_MOUSE_REMOVED or >= SDL_EVENT_FINGER_DOWN and <= SDL_EVENT_FINGER_CANCELED;

    private static void FeedKeys(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_KEY_DOWN when KeyOf(next.key) is { } key: InputFeed.KeyDown(key); break;
            case SDL_EVENT_KEY_UP when KeyOf(next.key) is { } key: InputFeed.KeyUp(key); break;
            case SDL_EVENT_TEXT_INPUT: InputFeed.TextTyped(next.text.GetText() ?? ""); break;
            case SDL_EVENT_TEXT_EDITING: InputFeed.TextComposing(next.edit.GetText() ?? ""); break;
        }
    }

    private static void ReportState(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_WINDOW_FOCUS_GAINED: App.ReportFocus(true); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: App.ReportFocus(false); break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN: App.ReportPause(true); break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN: App.ReportPause(false); break;
            case SDL_EVENT_LOW_MEMORY: App.ReportLowMemory(); break;
        }
    }

    private static Key? KeyOf(in SDL_KeyboardEvent press) => (uint)press.key switch
    {
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_R => Key.R,
        SDLK_T => Key.T,
        SDLK_V when IsCommand(press) => Key.Paste,
        SDLK_A when IsCommand(press) => Key.SelectAll,
        _ => null,
    };

    private static bool IsCommand(in SDL_KeyboardEvent press) => (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private void FeedPointer(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.FingerDown(MouseFinger, OnScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.FingerUp(MouseFinger);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputFeed.FingerMoved(MouseFinger, OnScreen(next.motion.x, next.motion.y));
                InputFeed.MouseMoved(OnScreen(next.motion.xrel, next.motion.yrel) - OnScreen(0, 0),
                    next.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_RMASK));
                break;
            case SDL_EVENT_MOUSE_WHEEL: InputFeed.Wheel(OnScreen(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y); break;
            case SDL_EVENT_FINGER_DOWN: InputFeed.FingerDown(IdOf(next.tfinger), OnScreen(next.tfinger)); break;
            case SDL_EVENT_FINGER_MOTION: InputFeed.FingerMoved(IdOf(next.tfinger), OnScreen(next.tfinger)); break;
            case SDL_EVENT_FINGER_UP: InputFeed.FingerUp(IdOf(next.tfinger)); break;
            case SDL_EVENT_FINGER_CANCELED: InputFeed.FingerCancelled(IdOf(next.tfinger)); break;
        }

        static long IdOf(in SDL_TouchFingerEvent finger) => (long)finger.fingerID & (MouseFinger >> 1);
    }

    private Vector2 OnScreen(float x, float y) => Screen.FromWindow(new(x, y), window.Size);

    private Vector2 OnScreen(in SDL_TouchFingerEvent finger) => OnScreen(finger.x * window.Size.X, finger.y * window.Size.Y);
}
