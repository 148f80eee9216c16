using Bayside.Content.Scenes;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Playtest;

/// <summary>The officer drives off the quay into the harbour, and the patrol starts over, once.</summary>
public sealed class WaterRestartScenario : Scenario
{
    /// <summary>Along Harbour Road to the fish market's way onto the quay, and through the gap in the railing east of it, between a bollard and the
    /// tyres stacked there.</summary>
    private static readonly Vector3[] ToTheWater =
    [
        new(-75, 0, -112.5f),
        new(-60, 0, -118),
        new(-33.5f, 0, -134),
        new(-33.5f, 0, QuayEdge + 20),
        new(-33.5f, 0, QuayEdge - 12),
    ];

    public override string Name => "water-restart";
    protected override string Scene => GameScenes.City;

    protected override void Play(Player player)
    {
        var patrol = new Patrol(player);
        patrol.Wait(1.5f);
        var car = patrol.ChosenCar;
        patrol.WalkToDoor(car);
        var motorist = patrol.GetIn(Control.E);
        patrol.Drive(motorist, [.. Patrol.OutOfTheGate, .. ToTheWater[..^1]], speed: 22);
        player.Shot("to-the-edge");

        // Off the edge at speed, so that the body and all four wheels are in the water within a step or two.
        var last = ToTheWater[^1];
        player.Until(
            "the car goes in",
            () => motorist.Position.Y < WaterLevel + 0.2f,
            within: 10,
            () =>
            {
                patrol.Watch();
                motorist.SteerFor(last);
                motorist.KeepTo(25);
            }
        );
        player.Shot("in-the-water");
        player.Expect(player.Reads("Loading Title") == "In the harbour", "the dark screen does not say where he went");
        motorist.Press();
        patrol.ExpectFreshStart(within: 4);
        player.Shot("back-at-the-station");
        patrol.Wait(4);
        player.Expect(patrol.Restarts == 1, $"the patrol started over {patrol.Restarts} times");
    }
}
