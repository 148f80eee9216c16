/*
 * Plays a lost gang fight through to the patrol's restart. Play walks the officer to the first
 * gang zone, accepts the fight and then gives no more input until he is knocked out. Patrol
 * detects a restart as a changed town controller, so the waits run its Watch.
 */
using Bayside.Content.Scenes;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Playtest;

/// <summary>The officer takes on the container yard's gang and does nothing; he goes down, and the patrol starts over.</summary>
public sealed class DeathRestartScenario : Scenario
{
    /// <summary>Out of the gate, along the back of Harbour Road's north pavement, and over to the quays' way in.</summary>
    private static readonly Vector3[] ToTheGang =
    [
        new(-150, 0, -99),
        .. Enumerable.Range(0, 8).Select(i => new Vector3(-150 + i * 39, 0, -103.2f)),
        new(124, 0, -103.2f),
        new(130, 0, -118),
        new(GangZones[0].X, 0, GangZones[0].Z + GangZoneRadius + 2),
    ];

    public override string Name => "death-restart";
    protected override string Scene => GameScenes.City;

    protected override void Play(Player player)
    {
        var patrol = new Patrol(player);
        patrol.Wait(1);
        player.Hold(Control.LeftShift);
        patrol.Legs.GoThrough(ToTheGang);
        player.Release(Control.LeftShift);
        player.Until(
            "he is offered the fight",
            () => player.Sees("Task Offer"),
            within: 8,
            () =>
            {
                patrol.Watch();
                // The walk stops 2 units outside the zone's radius, so he is steered on towards
                // its middle until the offer shows.
                patrol.Legs.Steer(GangZones[0] - patrol.Legs.Position, 0.5f);
            }
        );
        player.Push(Stick.Left, Vector2.Zero);
        player.Shot("offered");
        player.Tap(Control.Enter);

        var officer = patrol.Officer;
        player.Until("he is knocked out", () => officer.IsDead, within: 90, patrol.Watch);
        player.Shot("down");
        player.Until("he is told that the task failed", () => player.Sees("Task Failed"), within: 5, patrol.Watch);
        player.Shot("failed");
        player.Expect(
            player.Reads("Loading Title") == "Knocked out",
            "the dark screen does not say that he was knocked out"
        );
        // ExpectFreshStart counts only from the restarts so far, so an early one has to be caught
        // here.
        player.Expect(patrol.Restarts == 0, "the patrol started over before the failed panel showed");
        // The restart is waited for while this argument is evaluated; the real seconds returned
        // leave out the 1.5 then spent watching for a second restart.
        player.ExpectBetween(
            "seconds from the failed panel to starting over",
            patrol.ExpectFreshStart(within: 5),
            1.9f,
            2.5f
        );
        player.Shot("back-at-the-station");
    }
}
