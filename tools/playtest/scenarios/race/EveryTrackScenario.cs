using Bayside.Content.Scenes;
using Bayside.Content.Vehicles;

namespace Bayside.Playtest;

/// <summary>A full race on each track in turn, the player in another of the race cars on each, as the seed deals them.</summary>
public abstract class EveryTrackScenario : Scenario
{
    private int track;

    public override IEnumerable<int> Seeds => [1, 2, 3];
    protected override string Scene => RaceTracks.All[track].Scene;

    // Kept so that each track can be started afresh.
    protected override IReadOnlyDictionary<string, int> StoredProgress => new Dictionary<string, int>();

    protected override void Play(Player player)
    {
        try
        {
            for (track = 0; track < RaceTracks.All.Count; track++)
            {
                int car = (track + player.Seed - 1) % RaceCars.All.Count;
                Relaunch(player, new Dictionary<string, int> { ["CarID"] = car });
                Race(player, RaceTracks.All[track].Layout, RaceCars.All[car].Name);
            }
        }
        finally
        {
            track = 0;
        }
    }

    /// <summary>One track's race, from the start panel to the finish.</summary>
    protected abstract void Race(Player player, TrackLayout layout, string carName);
}
