using Bayside.Content.Scenes;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>
/// The wet night track with the reflections chosen on, seen from the player's chase camera on the grid: what the
/// reflections cost where they are meant to be seen.
/// </summary>
public sealed class ReflectionsBenchmark : Benchmark
{
    private World? world;

    public override string Name => "reflections";
    protected override SceneDefinition Scene => new(NightCity.Scene, NightCity.Build);

    protected override Preferences Preferences()
    {
        var preferences = new Preferences();
        preferences.SetInt(RaceKeys.Reflection, 1);
        return preferences;
    }

    protected override void Steer(Player player) => world = player.World;

    protected override void Tally(Dictionary<string, double> figures)
    {
        if (world?.Stage.ActiveCamera is not { RenderingPath: RenderingPath.Deferred })
            throw new PlaytestFailure("The race camera did not draw deferred, so nothing was reflected.");
    }
}
