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

    /// <exception cref="PlaytestFailure">Something did not hold.</exception>
    public void Run(PlayOptions options)
    {
        using var game = new StrictWorld(
            new()
            {
                Scenes = GameScenes.All,
                Seed = options.Seed,
                Layout = Layout,
                // The services answer from threads of their own, but in time for the next frame, on every run.
                Adverts = world => AdvertPoster.Network(world, LocalReply.AtOnce),
                Analytics = _ => new LocalAnalytics { Answer = LocalReply.AtOnce },
            },
            Scene
        );
        var player = new Player(game, Name, options);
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
    }

    protected abstract void Play(Player player);
}
