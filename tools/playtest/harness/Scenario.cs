using System.Text.Json;
using Bayside.Content.Scenes;
using Bayside.Content.Screens;

namespace Bayside.Playtest;

/// <param name="ShotsFolder">Where pictures of the key moments go; without one nothing is drawn.</param>
public sealed record PlayOptions(int Seed = 1, int Fps = Clock.DefaultFrameRate, string? ShotsFolder = null)
{
    /// <summary>Hears what the scenario measured along the way.</summary>
    public Action<string>? Remark { get; init; }
}

/// <summary>
/// A stretch of play in the shipped scenes. It acts only through a <see cref="Player"/>'s hands. It may read the world
/// to steer and to judge, but never teleports, sets a field or calls a handler.
/// </summary>
public abstract class Scenario : INamed
{
    public abstract string Name { get; }

    /// <summary>The frame rates at which the test suite plays it.</summary>
    public virtual IEnumerable<int> FrameRates => [Clock.DefaultFrameRate];

    /// <summary>The seeds on which the test suite plays it, at each of those rates.</summary>
    public virtual IEnumerable<int> Seeds => [1];

    protected abstract string Scene { get; }
    protected virtual ControlLayout Layout => ControlLayout.Desk;

    /// <summary>
    /// What the game's data folder holds before the run, as stored progress; without it, nothing is kept but in memory,
    /// and the game cannot be started again on it.
    /// </summary>
    protected virtual IReadOnlyDictionary<string, int>? StoredProgress => null;

    /// <summary>
    /// The text of the progress file before the run, which need not be what the game would write; by default the
    /// <see cref="StoredProgress"/>, and empty for none.
    /// </summary>
    protected virtual string? StoredFile =>
        StoredProgress switch
        {
            null => null,
            { Count: 0 } => "",
            var progress => JsonSerializer.Serialize(progress),
        };

    private PlayOptions options = new();
    private StrictWorld? game;
    private string? dataFolder;

    /// <exception cref="PlaytestFailure">Something did not hold.</exception>
    public void Run(PlayOptions options)
    {
        this.options = options;
        dataFolder = StoredFile is { } file ? DataFolderWith(file) : null;
        var player = new Player(Open(), Name, options);
        try
        {
            player.Frame();
            Play(player);
        }
        catch (PlaytestFailure)
        {
            player.Shot("failed");
            throw;
        }
        finally
        {
            game?.Dispose();
            if (dataFolder is not null)
                Directory.Delete(dataFolder, recursive: true);
        }
    }

    protected abstract void Play(Player player);

    /// <summary>Closes the game, which saves its progress, and starts it again on the same data folder.</summary>
    protected void Relaunch(Player player)
    {
        if (dataFolder is null)
            throw new InvalidOperationException($"{Name} keeps no data folder to start again on.");
        game!.Dispose();
        player.Relaunched(Open());
        player.Frame();
    }

    /// <summary>Closes the game and starts it again in its first scene, on what it has stored if it keeps a folder.</summary>
    protected void StartOver(Player player)
    {
        game!.Dispose();
        player.Relaunched(Open());
        player.Frame();
    }

    /// <summary>Closes the game and starts it again on a data folder that holds only this progress.</summary>
    protected void Relaunch(Player player, IReadOnlyDictionary<string, int> progress)
    {
        if (dataFolder is null)
            throw new InvalidOperationException($"{Name} keeps no data folder to start again on.");
        game!.Dispose();
        File.WriteAllText(Path.Combine(dataFolder, ProgressFile), JsonSerializer.Serialize(progress));
        player.Relaunched(Open());
        player.Frame();
    }

    private StrictWorld Open()
    {
        var log = new Log();
        game = new StrictWorld(
            new()
            {
                Scenes = GameScenes.All,
                Seed = options.Seed,
                Layout = Layout,
                Log = log,
                Preferences = dataFolder is null ? new() : new(Path.Combine(dataFolder, ProgressFile), log),
                // The services answer from threads of their own, but in time for the next frame, on every run.
                Adverts = world => AdvertPoster.Network(world, LocalReply.AtOnce),
                Analytics = _ => new LocalAnalytics { Answer = LocalReply.AtOnce },
            },
            Scene
        );
        return game;
    }

    private const string ProgressFile = "progress.json";

    private static string DataFolderWith(string file)
    {
        // With nothing stored, the folder is left empty, as a fresh install finds it.
        var folder = Directory.CreateTempSubdirectory("bayside-playtest-");
        if (file.Length > 0)
            File.WriteAllText(Path.Combine(folder.FullName, ProgressFile), file);
        return folder.FullName;
    }
}
