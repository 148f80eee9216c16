using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>
/// From the main menu to the race garage, into the first track's race and back to the garage, and home to the main
/// menu, again and again; the race is started and driven for a few seconds each time.
/// </summary>
public sealed class RoundTripsBenchmark : Endurance
{
    private static readonly RaceTrackScene Track = RaceTracks.All[0];

    public override string Name => "round-trips";

    protected override void PlayRound(Player player, bool drawn)
    {
        Visit(player, GameScenes.MainMenu, 3, drawn);
        Visit(player, GameScenes.Garage, 3, drawn);
        Racer? racer = null;
        bool started = false;
        Visit(player, Track.Scene, 10, drawn, () =>
        {
            racer ??= new Racer(player, Track.Layout);
            // The start key goes down for one frame.
            player.Release(racer.Race.startKey);
            if (!started && racer.Race.CanStart)
            {
                started = true;
                player.Hold(racer.Race.startKey);
            }
            if (racer.Motorist.Car is { } car && !car.Controller.Clutch)
                racer.Drive();
        });
        player.Expect(started, "the race could not be started");
        Visit(player, GameScenes.Garage, 3, drawn);
    }
}
