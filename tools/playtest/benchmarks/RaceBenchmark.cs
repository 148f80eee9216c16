using Bayside.Content.Scenes;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>The first track's race with its six cars, the player driving the racing line, seen from his chase camera.</summary>
public sealed class RaceBenchmark : Benchmark
{
    private static readonly RaceTrackScene Track = RaceTracks.All[0];

    private Racer? racer;
    private bool started;

    public override string Name => "race";
    protected override SceneDefinition Scene => new(Track.Scene, Track.Build);

    protected override void Steer(Player player)
    {
        racer ??= new Racer(player, Track.Layout);
        // The start key goes down for one frame.
        player.Release(racer.Race.startKey);
        if (!started && racer.Race.CanStart)
        {
            started = true;
            player.Hold(racer.Race.startKey);
        }
        if (started && racer.Motorist.Car is { } car && !car.Controller.Clutch)
            racer.Drive();
    }

    protected override void Tally(Dictionary<string, double> figures)
    {
        var cars = racer!.Race.Racers;
        figures["cars"] = cars.Count;
        figures["laps_begun"] = cars.Sum(car => car.currentLap);
        if (cars.Count != 6 || cars.Any(car => car.currentLap < 1))
            throw new PlaytestFailure("The six cars did not all get round to the start line.");
    }
}
