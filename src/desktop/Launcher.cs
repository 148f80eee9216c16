using System.Runtime.InteropServices;
using Bayside.Content.Scenes;
using Bayside.Content.Screens;

namespace Bayside.Desktop;

/// <summary>One run of the game, from opening its data folder to the exit code.</summary>
internal sealed class Launcher(LaunchOptions options)
{
    private readonly LogFile logFile = new(Path.Combine(options.DataFolder, "log.txt"));
    private readonly Log log = new();

    public int Run()
    {
        log.Written += Record;
        try
        {
            Play();
            log.Info("Closed.");
            return 0;
        }
        catch (CannotStartException refusal)
        {
            log.Error(refusal.Message);
            return 1;
        }
        catch (Exception exception)
        {
            ReportFatal(exception);
            return 1;
        }
    }

    private void Play()
    {
        using var closing = new CloseSignals();
        using var world = new World(
            new WorldOptions
            {
                Scenes = GameScenes.All,
                Seed = Random.Shared.Next(),
                Log = log,
                Preferences = OpenPreferences(),
                Layout = options.Layout,
                Settings = SettingsFile.Read(Path.Combine(options.DataFolder, "settings.json"), log),
                Adverts = world => AdvertPoster.Network(world),
            }
        );

        // The first scene is built while the window opens and the shaders compile.
        world.Scenes.LoadInBackground(options.Scene);
        using var window = new GameWindow(options.Size, options.Fullscreen);
        using var loop = new GameLoop(world, window);
        while (!world.QuitRequested && !closing.Received)
            loop.RunFrame();
    }

    private Preferences OpenPreferences()
    {
        bool writable = logFile.TryWrite(
            LogLevel.Info,
            $"Starting {options.Scene} on {RuntimeInformation.RuntimeIdentifier}."
        );
        if (!writable)
            log.Warning($"The folder {options.DataFolder} cannot be written, so progress will not be saved.");

        // Having been told once, the player need not hear it again at the first save.
        return new Preferences(Path.Combine(options.DataFolder, "progress.json"), writable ? log : new Log());
    }

    private void Record(LogLevel level, string message)
    {
        logFile.TryWrite(level, message);
        if (level != LogLevel.Info)
            Console.Error.WriteLine(message);
    }

    private void ReportFatal(Exception exception)
    {
        string message = logFile.TryWrite(LogLevel.Error, exception.ToString())
            ? $"{GameWindow.Title} has stopped because of an error; the details are in {logFile.Path}."
            : $"{GameWindow.Title} has stopped because of an error: {exception}";
        Console.Error.WriteLine(message);

        // A library that would not load may be the very one that shows the box.
        if (exception.GetBaseException() is not DllNotFoundException)
            GameWindow.ShowError(message);
    }
}
