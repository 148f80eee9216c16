using System.Diagnostics;
using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>
/// The same round of scenes, played again and again in one game: what the game holds must level off, not grow with
/// every round. After rounds 1, 10, 25 and 50 it counts the memory left after collecting garbage, the entities,
/// physics bodies and colliders, the voices playing and the objects that the GPU holds, and fails if any of them has
/// grown markedly since round 10. Not timed: the figures are counts.
/// </summary>
public abstract class Endurance : Benchmark
{
    private const int Rounds = 50;
    private static readonly int[] Counted = [1, 10, 25, Rounds];

    /// <summary>Frames drawn at each count, so that the GPU's copies of what is no longer shown have been let go.</summary>
    private const int SettlingFrames = 620;

    private static readonly Vector2 SmallView = new(320, 180);

    private StrictWorld? game;

    protected override SceneDefinition Scene => GameScenes.All[0];

    public override IReadOnlyDictionary<string, double> Measure()
    {
        using var opened = game = new StrictWorld(
            new() { Scenes = GameScenes.All, Preferences = new() },
            GameScenes.Startup
        );
        var player = new Player(game, Name, new PlayOptions());
        player.World.Stage.ScreenSize = SmallView;
        var figures = new Dictionary<string, double>();
        for (int round = 1; round <= Rounds; round++)
        {
            PlayRound(player, drawn: Counted.Contains(round));
            if (Counted.Contains(round))
                Count(player, round, figures);
        }
        // What the process holds of the system's memory is told, but not judged: freed memory is not always given back.
        foreach (var figure in figures.Keys.Where(key => key.EndsWith($"_{Rounds}", StringComparison.Ordinal)))
        {
            string what = figure[..figure.LastIndexOf('_')];
            if (what == "process_mb")
                continue;
            double early = figures[$"{what}_10"];
            double slack = what == "managed_mb" ? Math.Max(early * 0.05, 8) : Math.Max(early * 0.02, 2);
            if (figures[figure] > early + slack)
                throw new PlaytestFailure(
                    $"{what} grew from {early:0.#} after round 10 to {figures[figure]:0.#} after round {Rounds}"
                );
        }
        return figures;
    }

    /// <summary>One round of scenes, opened and played as the game's own buttons would.</summary>
    protected abstract void PlayRound(Player player, bool drawn);

    /// <summary>Has the game change to a scene, and plays it for a while.</summary>
    protected void Visit(Player player, string scene, float seconds, bool drawn, Action? meanwhile = null)
    {
        player.World.Scenes.LoadInBackground(scene);
        player.Until($"{scene} opens", () => player.World.Scenes.Current.Name == scene, within: 2);
        for (int frames = (int)(seconds / player.FrameTime); frames > 0; frames--)
        {
            meanwhile?.Invoke();
            // A couple of pictures have the GPU take in what the scene shows.
            game!.RunFrame(player.FrameTime, drawn: drawn || frames <= 2);
        }
    }

    private void Count(Player player, int round, Dictionary<string, double> figures)
    {
        for (int i = 0; i < SettlingFrames; i++)
            game!.RunFrame(player.FrameTime, drawn: true);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var world = player.World;
        figures[$"managed_mb_{round}"] = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        figures[$"process_mb_{round}"] = Process.GetCurrentProcess().WorkingSet64 / 1048576.0;
        figures[$"entities_{round}"] = world.Entities.Count();
        figures[$"bodies_{round}"] = world.Physics.BodyCount;
        figures[$"colliders_{round}"] = world.Physics.ColliderCount;
        figures[$"voices_{round}"] = world.Audio.VoiceCount;
        figures[$"gpu_objects_{round}"] = Darkroom.View.LiveObjects;
    }
}
