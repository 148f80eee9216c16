/*
 * Joins a world to its window, renderer, input devices and sound, and advances them one frame per
 * call from Launcher. A frame waits for its due time, reads events, then runs the world, which
 * calls back to draw. While the window is minimised the world stands still and only events are
 * served.
 */
using System.Diagnostics;
using Bayside.Desktop.OpenGl;
using SDL;
using static SDL.SDL3;

namespace Bayside.Desktop;

/// <summary>Runs a world in a window: events in, pictures and sound out.</summary>
internal sealed unsafe class GameLoop : IDisposable
{
    private const int MinimisedPollMilliseconds = 100;

    private readonly World world;
    private readonly GameWindow window;
    private readonly GlRenderer renderer;
    private readonly DeviceEvents devices;
    private readonly AudioOutput audio;
    private readonly FramePacer pacer = new();
    private readonly Action<World> draw;
    private bool hasShownScene;

    /// <summary>
    /// The window must exist first, as the renderer looks up its OpenGL functions here. Launcher
    /// also disposes of this loop before the window and the world.
    /// </summary>
    public GameLoop(World world, GameWindow window)
    {
        this.world = world;
        this.window = window;
        renderer = new GlRenderer(name => SDL_GL_GetProcAddress(name), world.Log);
        devices = new DeviceEvents(world.Input.Devices);
        audio = new AudioOutput(world.Audio.Mixer, world.Log);
        draw = Draw;
    }

    public void RunFrame()
    {
        if (window.IsMinimised)
        {
            Rest();
            return;
        }

        var (wait, seconds) = pacer.Next(SDL_GetTicksNS() / 1e9, world.Clock.TargetFrameRate);
        SDL_DelayPrecise((ulong)(wait * 1e9));
        // Events are read after the wait, so the world acts on the latest input.
        HandleEvents();
        world.Stage.ScreenSize = window.Area.Pixels;
        world.RunFrame(seconds, draw);
    }

    public void Dispose()
    {
        audio.Dispose();
        devices.Dispose();
        renderer.Dispose();
    }

    /// <summary>
    /// Restarting the pacer makes the first frame after the pause cover one normal period, however
    /// long the window was hidden.
    /// </summary>
    private void Rest()
    {
        world.Audio.Pause();
        world.Preferences.Save();
        pacer.Restart();
        // Passing null leaves the event in the queue for HandleEvents. The timeout lets Launcher
        // check for a close signal about ten times a second.
        SDL_WaitEventTimeout(null, MinimisedPollMilliseconds);
        HandleEvents();
    }

    private void HandleEvents()
    {
        bool captured = world.Input.PointerCaptured;
        bool changed = window.HoldPointer(captured && window.HasFocus);

        // Taking hold of the pointer moves it, and so does passing over a window that is not being played.
        devices.IgnoresMouseTravel = changed || (captured && !window.HasFocus);

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                world.Quit();
            else if (next.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && Keys.SwitchesFullscreen(next.key))
                window.IsFullscreen ^= !next.key.repeat;
            else
                devices.Handle(next, window.Area);
        }
    }

    private void Draw(World _)
    {
        renderer.Draw(world);
        window.Present(world.Stage.Quality.VerticalSync);
        // The index is negative until a scene is current, so frames drawn while the first one
        // loads are not counted. The time is logged once, after the picture has been presented.
        if (hasShownScene || world.Scenes.Current.Index < 0)
            return;
        hasShownScene = true;
        using var process = Process.GetCurrentProcess();
        world.Log.Info(
            $"First frame of {world.Scenes.Current.Name} after {(DateTime.Now - process.StartTime).TotalSeconds:0.00} s."
        );
    }
}
