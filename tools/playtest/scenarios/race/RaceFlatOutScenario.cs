using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>
/// A full race on each track in turn, in another of the race cars on each, by a player who steers the racing line but
/// never brakes nor lifts, and so runs wide into the barriers at the bends: he does not win, nor come close to it.
/// </summary>
public sealed class RaceFlatOutScenario : EveryTrackScenario
{
    // Seconds by which the winner must at least beat him: a race that he all but won could have gone his way.
    private const float LeastDefeat = 3;

    public override string Name => "race-flat-out";

    protected override void Race(Player player, TrackLayout layout, string carName)
    {
        var racer = new Racer(player, layout);
        var race = racer.Race;
        racer.Start();
        racer.Motorist.Press(Control.W);
        racer.WaitForTheLights();

        var cars = race.Racers;
        double? finishedAt = null;
        double? winnerAt = null;
        int place = 0;
        player.Until(
            "he and the first of the opponents have finished their three laps",
            () => finishedAt is not null && winnerAt is not null,
            within: 5 * 90,
            meanwhile: () =>
            {
                double now = player.World.Clock.Now;
                if (finishedAt is null && race.HasFinished)
                    (finishedAt, place) = (now, race.PlayerPosition.currentPosition + 1);
                if (finishedAt is null)
                    racer.DriveFlatOut();
                else
                    racer.Coast();
                if (winnerAt is null && cars.Skip(1).Any(car => car.currentLap > race.totalLaps))
                    winnerAt = now;
            }
        );
        player.Shot($"{layout.Scene}-finish");

        float defeat = (float)(finishedAt!.Value - winnerAt!.Value);
        player.ExpectBetween($"{layout.Scene}: the flat-out {carName}'s place at the finish", place, 2, cars.Count);
        player.ExpectBetween($"{layout.Scene}: seconds by which the winner beat him", defeat, LeastDefeat, 5 * 90);
    }
}
