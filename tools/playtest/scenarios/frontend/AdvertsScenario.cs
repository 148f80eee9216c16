using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>
/// From the game's start into the town, where the officer takes on the nearest gang and lets them beat him: before the
/// patrol starts over an advert comes up, holds the game and goes by itself after five seconds. He goes back, wins the
/// fight this time, and another advert comes up over the completed panel; a key press puts it away.
/// </summary>
public sealed class AdvertsScenario : GangFightPlay
{
    private const string Poster = "Advert Poster";
    private const float FightTime = 100;

    public override string Name => "adverts";

    // On the first two seeds, arriving by the menu, he waits at Station Street's corner for a car at the lights.
    public override IEnumerable<int> Seeds => [2];
    protected override string Scene => GameScenes.Startup;
    protected override IReadOnlyDictionary<string, int> StoredProgress => Arrival.Trained;

    protected override void Play(Player player)
    {
        Arrival.StraightOnPatrol(player);
        player.Expect(!player.Sees(Poster), "an advert showed on the way into the town");

        var patrol = new Patrol(player);
        var zone = TakeOnTheNearestGang(player);
        var officer = patrol.Officer;
        player.Until("he is knocked out", () => officer.IsDead, within: 90, patrol.Watch);
        player.Until("he is told that the task failed", () => player.Sees("Task Failed"), within: 5, patrol.Watch);
        player.Until("an advert comes up", () => player.Sees(Poster), within: 0.5f, patrol.Watch);
        double shown = player.World.Clock.RealNow;
        ExpectHeld(player, patrol.Watch);
        player.Shot("before-the-restart");
        player.Until("the advert goes by itself", () => !player.Sees(Poster), within: 6, patrol.Watch);
        player.ExpectBetween("seconds of the advert", (float)(player.World.Clock.RealNow - shown), 4.9f, 5.2f);
        player.Expect(patrol.Restarts == 0, "the patrol started over under the advert");
        player.ExpectBetween(
            "seconds from the advert to starting over",
            patrol.ExpectFreshStart(within: 4),
            1.9f,
            2.3f
        );
        player.Shot("back-at-the-station");

        zone = TakeOnTheNearestGang(player);
        var brawler = new Brawler(player, zone.enemyfighters);
        var whim = new Rng(player.Seed);
        double accepted = player.World.Clock.Now;
        while (brawler.Gang.Any(enemy => !enemy.Fighter.IsDead))
        {
            player.Expect(!brawler.Officer.IsDead, "the officer lost the second fight");
            player.Expect(player.World.Clock.Now - accepted < FightTime, "the gang was still standing at the end");
            brawler.Spar(whim);
        }
        player.Push(Stick.Left, Vector2.Zero);
        player.Until("the completed panel shows", () => player.Sees("Task Completed"), within: 3);
        player.Expect(player.Sees(Poster), "no advert came up with the completed panel");
        ExpectHeld(player, () => { });
        player.Shot("after-the-fight");
        player.Tap(Control.Space);
        player.Until("a key puts the advert away", () => !player.Sees(Poster), within: 0.1f);
        player.Expect(player.Sees("Task Completed"), "the key that put the advert away went on to the panel");
        player.Wait(0.5f);
        player.Shot("completed");
        Continue(player, "Task Completed");
        player.Expect(!player.Sees(Poster), "the advert came back");
    }

    private static FighterGroup TakeOnTheNearestGang(Player player)
    {
        var patrol = new Patrolman(player);
        var (gang, way) = patrol.NearestGang();
        patrol.Run(way, stopWhen: () => Offered(player));
        var zone = ZoneAt(player, CityMap.GangZones[gang]);
        ExpectOffer(player, zone);
        Accept(player, zone);
        player.Push(Stick.Left, Vector2.Zero);
        return zone;
    }

    /// <summary>While the advert is up, the town stands still.</summary>
    private static void ExpectHeld(Player player, Action meanwhile)
    {
        double gameTime = player.World.Clock.Now;
        player.Wait(1, meanwhile);
        player.Expect(player.Sees(Poster), "the advert went of itself within a second");
        player.Expect(
            player.World.Clock.Now == gameTime,
            $"the town went on for {player.World.Clock.Now - gameTime} s"
        );
    }
}
