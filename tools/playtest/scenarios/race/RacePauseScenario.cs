/*
 * Presses the pause key four times in one race and reads the clock's scale after each press: on
 * the grid and in the countdown it must stay 1, during the race it must fall to 0, and the last
 * press must bring back the race's own scale. The positions and points taken at the stop are the
 * yardstick for both the standstill and the going on.
 */
using Bayside.Content.Scenes;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>
/// The pause key does nothing on the grid or in the countdown; once the cars are let go it stops the race dead, and
/// pressed again it lets the race go on from where it stood.
/// </summary>
public sealed class RacePauseScenario : Scenario
{
    public override string Name => "race-pause";
    protected override string Scene => RaceTracks.All[1].Scene;

    protected override void Play(Player player)
    {
        var layout = RaceTracks.All[1].Layout;
        var racer = new Racer(player, layout);
        var cars = racer.Race.Racers;
        var clock = player.World.Clock;

        player.Tap(Control.Escape);
        player.Expect(clock.Scale == 1, "the race stopped on the grid");
        racer.Start();
        player.Wait(2);
        player.Tap(Control.Escape);
        player.Expect(clock.Scale == 1, "the race stopped in the countdown");
        racer.WaitForTheLights();
        // Gets the field moving first, so that a standstill afterwards can be put down to the
        // pause.
        player.Wait(4, racer.Drive);

        racer.Coast();
        player.Tap(Control.Escape);
        player.Expect(clock.Scale == 0, "the race went on after the pause key");
        var stopped = cars.Select(car => car.Transform.Position).ToArray();
        var progress = cars.Select(car => car.totalPoints).ToArray();
        // The wait has to end although the clock's scale is 0.
        player.Wait(3);
        player.Shot("paused");
        player.ExpectBetween(
            "metres that the cars moved while paused",
            cars.Select((car, i) => Vector3.Distance(car.Transform.Position, stopped[i])).Max(),
            0,
            0.01f
        );
        player.Expect(cars.Select(car => car.totalPoints).SequenceEqual(progress), "the standings moved while paused");

        player.Tap(Control.Escape);
        // Compared with the race's own timeScale and not with 1, the value expected before the
        // start.
        player.Expect(clock.Scale == racer.Race.timeScale, "the race stayed stopped after the second press");
        player.Wait(3, racer.Drive);
        // Straight-line metres from where each car stopped. Taking the least means that a single
        // car left standing fails the check.
        player.ExpectBetween(
            "least metres that a car went on after the pause",
            cars.Select((car, i) => Vector3.Distance(car.Transform.Position, stopped[i])).Min(),
            40,
            200
        );
    }
}
