using SDL;
using static SDL.SDL3;

namespace Bayside.Desktop.OpenGl;

/// <summary>An OpenGL context that needs no display. Any thread may use it, one at a time.</summary>
internal sealed unsafe class HiddenContext : IDisposable
{
    /// <summary>SDL's video system is one for the whole process, and is not safe between threads.</summary>
    private static readonly Lock Video = new();

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    public HiddenContext()
    {
        lock (Video)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            Require(window is not null);
            context = SDL_GL_CreateContext(window);
            Require(context is not null);
            SDL_GL_MakeCurrent(window, null);
        }
    }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Makes it this thread's context until the result is disposed of.</summary>
    public Turn Use()
    {
        lock (Video)
            Require(SDL_GL_MakeCurrent(window, context));
        return new Turn(this);
    }

    public void Dispose()
    {
        lock (Video)
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    private static void Require(bool succeeded)
    {
        if (!succeeded)
            throw new InvalidOperationException($"OpenGL 3.3 cannot be had without a display: {SDL_GetError()}");
    }

    public readonly struct Turn(HiddenContext owner) : IDisposable
    {
        public void Dispose()
        {
            lock (Video)
                SDL_GL_MakeCurrent(owner.window, null);
        }
    }
}
