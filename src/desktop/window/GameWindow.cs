using SDL;
using static SDL.SDL3;

namespace Bayside.Desktop;

/// <summary>The game's window, with its OpenGL context current on the thread that made it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Bayside Patrol";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private Vector2? pointerTakenAt;
    private bool? synchronised;

    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size, bool fullscreen)
    {
        StartVideo();
        var (width, height) = size ?? ComfortableSize();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow(
            Title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );

        // 4.3 brings compute passes; the game plays without them.
        if (window is null || !(TryCreateContext(4, 3, out context) || TryCreateContext(3, 3, out context)))
            throw new CannotStartException(
                $"{Title} needs OpenGL 3.3, which this computer's graphics driver does not offer."
            );

        WindowIcon.PutOn(window);
        IsFullscreen = fullscreen;
        SDL_ShowWindow(window);
    }

    public bool HasFocus => Is(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);
    public bool IsMinimised => Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Covers the desktop as it is; the display mode never changes.</summary>
    public bool IsFullscreen
    {
        get => Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(window, value);
    }

    public WindowArea Area
    {
        get
        {
            int width,
                height,
                pixelsWide,
                pixelsHigh;
            SDL_GetWindowSize(window, &width, &height);
            SDL_GetWindowSizeInPixels(window, &pixelsWide, &pixelsHigh);
            return new(Vector2.Max(new(width, height), Vector2.One), new(pixelsWide, pixelsHigh));
        }
    }

    private Vector2? PointerPlace
    {
        get
        {
            Vector2 place;
            SDL_GetMouseState(&place.X, &place.Y);
            return SDL_GetMouseFocus() == window ? place : null;
        }
    }

    /// <summary>Shows a message in a box of its own, if there is a display to show it on.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>Hides the pointer and keeps it inside, or gives it back where it was. Says whether that was a change.</summary>
    public bool HoldPointer(bool held)
    {
        if (held == pointerTakenAt.HasValue)
            return false;

        // A pointer that is taken while outside the window would report no movement.
        var place = pointerTakenAt ?? PointerPlace ?? Area.Units / 2;
        if (HasFocus)
            SDL_WarpMouseInWindow(window, place.X, place.Y);
        pointerTakenAt = held ? place : null;
        SDL_SetWindowRelativeMouseMode(window, held);
        return true;
    }

    public void Present(bool verticalSync)
    {
        // -1, where the driver has it, shows a late frame at once instead of waiting for a whole refresh.
        if (synchronised != verticalSync && !SDL_GL_SetSwapInterval(verticalSync ? -1 : 0))
            SDL_GL_SetSwapInterval(1);
        synchronised = verticalSync;
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, (string?)null, "bayside-patrol");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Left to itself, SDL falls back on a driver that shows nothing.
        bool chosenByPlayer = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!chosenByPlayer && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
            throw new CannotStartException($"{Title} needs a display to open its window on, and found none.");
    }

    private static (int Width, int Height) ComfortableSize()
    {
        var wanted = new Vector2(1280, 720);
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min(room.w / wanted.X, room.h / wanted.Y));
        return ((int)(wanted.X * scale), (int)(wanted.Y * scale));
    }

    private bool TryCreateContext(int major, int minor, out SDL_GLContextState* created)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, major);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, minor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        created = SDL_GL_CreateContext(window);
        return created is not null;
    }

    private bool Is(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
