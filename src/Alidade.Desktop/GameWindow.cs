using Alidade.Engine;
using SDL;
using static SDL.SDL3;

namespace Alidade.Desktop;

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int IconSize = 128;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool takesText;

    private GameWindow(Vector2 size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow("Alidade", (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        Compositor = (context is null ? null : Compositor.Create(name => SDL_GL_GetProcAddress(name)))
            ?? throw new StartException("Alidade needs OpenGL 3.3, which this display does not offer.");
        SDL_SetWindowMinimumSize(window, 180, 320);
        SDL_GL_SetSwapInterval(1);
    }

    public Compositor Compositor { get; }

    /// <summary>In the units of mouse positions, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Opens a portrait window that fits the display.</summary>
    public static GameWindow Open()
    {
        // Left to itself SDL would fall back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException("Alidade needs a display to open its window on, and found none.");

        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Vector2(usable.w, usable.h) * ShareOfDisplay
            : Screen.Centre;
        return new GameWindow(new Vector2(9, 16) * MathF.Floor(Screen.Height / 16 * Screen.Within(room).Scale));
    }

    /// <summary>Opens a window that needs no display, for screenshots and measurements.</summary>
    public static GameWindow OpenOffscreen(int width, int height)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new GameWindow(new(width, height))
            : throw new StartException(SDL_GetError() ?? "");
    }

    /// <summary>A picture read for <see cref="SetIcon"/>, on any thread; none if it cannot be read.</summary>
    public static byte[]? IconPixels(Picture picture) => Compositor.Pixels(picture, IconSize);

    public void SetIcon(byte[]? pixels)
    {
        if (pixels is null) return;
        fixed (byte* start = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                IconSize, pixels.Length / (4 * IconSize), SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)start, 4 * IconSize);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Zero where the system cannot tell.</summary>
    public Vector2 Pixels
    {
        get
        {
            int width, height;
            return SDL_GetWindowSizeInPixels(window, &width, &height) ? new(width, height) : Vector2.Zero;
        }
    }

    /// <summary>Draws the frame and shows it, unless it would show just what the window shows already.</summary>
    /// <returns>Whether a frame was shown.</returns>
    public bool Present()
    {
        var pixels = Pixels;
        return pixels.X > 0 && pixels.Y > 0 && Compositor.Draw((int)pixels.X, (int)pixels.Y) && SDL_GL_SwapWindow(window);
    }

    /// <summary>Keeps the system's text input on exactly while a field has the focus, with its candidates beside the field.</summary>
    public void FollowTextField()
    {
        if (takesText == TextField.Focused is not null) return;
        takesText = !takesText;
        if (TextField.Focused is not { Box.ScreenBounds: var bounds })
        {
            SDL_StopTextInput(window);
            return;
        }

        var (origin, scale) = Screen.Within(Size);
        var (corner, size) = (origin + (new Vector2(bounds.Min.X, Screen.Height - bounds.Max.Y) * scale), bounds.Size * scale);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    public void Dispose()
    {
        Compositor.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
