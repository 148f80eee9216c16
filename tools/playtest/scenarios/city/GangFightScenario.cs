using Bayside.Content.Combat;
using Bayside.Content.Scenes;
using Bayside.Content.Screens;
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>The officer walks from the station to the nearest gang, is offered the fight by radio and takes it on.</summary>
public abstract class GangFightPlay : Scenario
{
    /// <summary>Seconds after an offer or an acceptance in which the radio offers nothing.</summary>
    protected const float OfferBlock = 180;

    protected override string Scene => GameScenes.City;

    /// <summary>The zone of the gang by a point, as it stands now: the rules replace it after every fight.</summary>
    protected static FighterGroup ZoneAt(Player player, Vector3 middle) =>
        player
            .World.FindAll<FighterGroup>()
            .Single(zone => (zone.Transform.Position - middle).Flat.Length() < CityMap.GangZoneRadius);

    protected static bool Offered(Player player) => player.Sees("Task Offer");

    /// <summary>Checks that the radio offers a gang fight in words of its own, with the gang still out of sight.</summary>
    protected static void ExpectOffer(Player player, FighterGroup zone)
    {
        player.Until("the radio offers the fight", () => Offered(player), within: 3);
        var panels = PopupManager.pm!;
        int which = TaskTexts.FightHeadlines.ToList().IndexOf(panels.TaskHeadlinetext!.Text);
        player.Expect(which >= 0, $"the offer was headed '{panels.TaskHeadlinetext.Text}'");
        player.Expect(
            panels.Taskdetailstext!.Text == TaskTexts.FightDetails[which],
            $"the offer '{TaskTexts.FightHeadlines[which]}' read '{panels.Taskdetailstext.Text}'"
        );
        player.Expect(zone.enemyfighters.All(member => !member.Entity.IsActive), "the gang showed before the offer");
    }

    /// <summary>Takes the offer with Enter, and waits for the gang to come out and the clock to start.</summary>
    protected static void Accept(Player player, FighterGroup zone)
    {
        player.Tap(Control.Enter);
        player.Until(
            "the gang comes out",
            () => zone.enemyfighters.All(member => member.Entity.IsActive) && zone.TaskAccepted,
            within: 1
        );
        player.Expect(!Offered(player), "the offer stayed up after Enter");
        player.Until("the task's clock shows", () => player.Sees("Task Timer"), within: 1);
    }

    /// <summary>Goes out of the zone along the way he came and back in, and says whether the radio called.</summary>
    protected static bool OfferedOnComingBack(Player player, Patrolman patrol, IReadOnlyList<Vector3> wayIn)
    {
        var outside = wayIn[^2];
        patrol.Run([outside], sprinting: false);
        player.Expect(!Offered(player), "the offer showed outside the zone");
        patrol.Run([wayIn[^1]], sprinting: false, stopWhen: () => Offered(player));
        player.Wait(0.5f);
        return Offered(player);
    }

    /// <summary>
    /// After the completed or failed panel: the old gang gone from the fight, and a fresh one waiting out of sight with a
    /// thief drawn among it.
    /// </summary>
    protected static FighterGroup ExpectRebuilt(Player player, FighterGroup old, Vector3 middle)
    {
        var fresh = ZoneAt(player, middle);
        player.Expect(fresh != old && !old.Exists(), "the old zone is still there");
        player.Expect(old.enemyfighters.All(member => !member.Exists()), "some of the old gang are still about");
        var listed = EnemyManager.i?.enemiesInRange ?? [];
        player.Expect(!listed.Any(old.enemyfighters.Contains), "the enemy manager still lists some of the old gang");
        player.Expect(fresh.enemyfighters.Length > 0, "the fresh gang has nobody in it");
        player.Expect(
            fresh.enemyfighters.All(member => !member.Entity.IsActive && !member.Fighter.IsDead),
            "the fresh gang is not waiting out of sight"
        );
        player.Expect(!fresh.TaskAccepted, "the fresh gang's fight counts as accepted");
        player.Expect(
            fresh.selectedThief >= 0 && fresh.selectedThief < fresh.enemyfighters.Length,
            $"the fresh gang's thief is number {fresh.selectedThief}"
        );
        return fresh;
    }

    /// <summary>Presses Continue on an end panel.</summary>
    protected static void Continue(Player player, string panel)
    {
        player.Tap(Control.Enter);
        player.Until($"the '{panel}' panel goes", () => !player.Sees(panel), within: 1);
    }
}

/// <summary>
/// He fights the gang to the last man, sees the arrest, and once the radio may call again comes back for a second
/// fight with the rebuilt gang.
/// </summary>
public sealed class GangFightScenario : GangFightPlay
{
    public override string Name => "gang-fight";
    public override IEnumerable<int> Seeds => Enumerable.Range(1, 5);

    protected override void Play(Player player)
    {
        var patrol = new Patrolman(player);
        player.Wait(0.5f);
        var (gang, way) = patrol.NearestGang();
        var middle = CityMap.GangZones[gang];
        player.Expect(gang == 0, $"the nearest gang was taken to be number {gang}");
        patrol.Run(way, stopWhen: () => Offered(player));
        var zone = ZoneAt(player, middle);
        ExpectOffer(player, zone);
        player.Shot("offered");
        Accept(player, zone);
        double accepted = player.World.Clock.Now;
        player.Shot("accepted");

        double arrested = Fight(player, zone, accepted);
        var old = zone;
        player.Until("the gang is rebuilt", () => !old.Exists(), within: 12);
        player.ExpectBetween("seconds of the arrest", (float)(player.World.Clock.Now - arrested), 9.9f, 10.2f);
        zone = ExpectRebuilt(player, zone, middle);
        player.Expect(OfficerModels(player) == 1, "the officer did not come back after the arrest");
        player.Shot("rebuilt");

        // The radio keeps quiet until the pause from the acceptance has run out, however often he comes and goes.
        var wayIn = Patrolman.WaysIntoGangZones[gang];
        player.Expect(!OfferedOnComingBack(player, patrol, wayIn), "the radio called again within the pause");
        player.Expect(
            player.World.Clock.Now - accepted < OfferBlock,
            "the pause had run out before he came back, so nothing was tried"
        );
        player.Wait((float)(accepted + OfferBlock - player.World.Clock.Now) + 0.5f);
        player.Expect(OfferedOnComingBack(player, patrol, wayIn), "the radio did not call again after the pause");
        ExpectOffer(player, zone);
        player.Shot("offered-again");
        Accept(player, zone);
        // Nothing heals him between fights, so, hurt, he takes out his baton for the second.
        player.Tap(Control.Digit2);
        var officer = player.World.Find<CombatController>()!.meleeFighter;
        player.Until("the baton is in hand", () => officer.CurrentWeapon == OfficerWeapons.Baton, within: 3);
        Fight(player, zone, player.World.Clock.Now);
    }

    /// <returns>When the arrest began.</returns>
    private static double Fight(Player player, FighterGroup zone, double accepted)
    {
        var brawler = new Brawler(player, zone.enemyfighters);
        var whim = new Rng(player.Seed);
        for (int presses = 1; brawler.Gang.Any(enemy => !enemy.Fighter.IsDead); presses++)
        {
            player.Expect(!brawler.Officer.IsDead, "the officer lost");
            player.Expect(
                player.World.Clock.Now - accepted < CityGangFightTime,
                "the gang was still standing at the end"
            );
            brawler.Spar(whim);
            if (presses % 15 == 0)
                player.Shot("fighting");
        }
        player.Push(Stick.Left, Vector2.Zero);
        player.ExpectBetween("seconds that it took", (float)(player.World.Clock.Now - accepted), 5, CityGangFightTime);
        player.ExpectBetween("health left", brawler.Officer.CurrentHealth, 1, 100);

        var thief = zone.enemyfighters[zone.selectedThief];
        player.Until("the completed panel shows", () => player.Sees("Task Completed"), within: 3);
        double completed = player.World.Clock.Now;
        player.Until("the clock goes", () => !player.Sees("Task Timer"), within: 0.2f);
        player.Shot("completed");
        player.Wait(0.4f);
        Continue(player, "Task Completed");

        var arrest = zone.ArrestCutscene;
        var fallen = thief.Transform.Position;
        player.Until(
            "the arrest plays",
            () => arrest.IsActive,
            within: 2,
            meanwhile: () => fallen = thief.Transform.Position
        );
        double arrested = player.World.Clock.Now;
        player.ExpectBetween("seconds to the arrest", (float)(arrested - completed), 0.9f, 1.1f);
        player.Expect(!thief.Entity.IsActive, "the thief still lies there during his arrest");
        player.Expect(
            (arrest.Transform.Position - fallen).Flat.Length() < 0.5f,
            $"the arrest was at {arrest.Transform.Position}, and the thief fell at {fallen}"
        );
        var shown = arrest.Get<SelectedThief>().Enemycharacters.Where(model => model.IsActive).ToList();
        player.Expect(
            shown.Count == 1 && shown[0].Name == thief.Entity.Name,
            $"the arrest showed {string.Join(", ", shown.Select(model => model.Name))}, not {thief.Entity.Name}"
        );
        player.Expect(OfficerModels(player) == 0, "the officer's own model stayed up beside the arrest's");
        player.Wait(2);
        player.Shot("arrest");
        return arrested;
    }

    private const float CityGangFightTime = 100;

    private static int OfficerModels(Player player) =>
        player.World.Find<SelectedCharacter>()!.characters.Count(model => model.IsActive);
}

/// <summary>
/// He takes the fight on, thinks better of it and runs for the station with the gang at his heels, so that the time runs
/// out on him; then he comes back to be offered the fight again.
/// </summary>
public sealed class GangFightTimeoutScenario : GangFightPlay
{
    public override string Name => "gang-fight-timeout";
    public override IEnumerable<int> Seeds => Enumerable.Range(1, 3);

    protected override void Play(Player player)
    {
        var patrol = new Patrolman(player);
        var start = patrol.Legs.Position;
        player.Wait(0.5f);
        var (gang, way) = patrol.NearestGang();
        var middle = CityMap.GangZones[gang];
        patrol.Run(way, stopWhen: () => Offered(player));
        var zone = ZoneAt(player, middle);
        ExpectOffer(player, zone);
        Accept(player, zone);
        double accepted = player.World.Clock.Now;
        player.Wait(1);
        player.Shot("accepted");

        var officer = new Brawler(player, zone.enemyfighters).Officer;
        Vector3[] away = [.. way.Reverse().Skip(1), start];
        double? failed = null;
        while (failed is null)
        {
            player.Expect(player.World.Clock.Now - accepted < 110, "the time never ran out");
            patrol.Run(away, stopWhen: HasFailed);
            player.Expect(!officer.IsDead, "the gang caught him");
            away = [.. away.Reverse()];
        }
        player.ExpectBetween("seconds to the failure", (float)(failed - accepted), 99.5f, 100.5f);
        player.Expect(zone.enemyfighters.Any(member => !member.Fighter.IsDead), "the whole gang was down");
        player.Until("the clock goes", () => !player.Sees("Task Timer"), within: 0.2f);
        player.Shot("failed");
        zone = ExpectRebuilt(player, zone, middle);
        Continue(player, "Task Failed");

        patrol.Run(Patrolman.WayTo(patrol.Legs.Position, Patrolman.WaysIntoGangZones[gang]).SkipLast(1));
        player.Expect(!Offered(player), "the radio called within the pause");
        player.Wait((float)(accepted + OfferBlock - player.World.Clock.Now) + 0.5f);
        patrol.Run([middle], sprinting: false, stopWhen: () => Offered(player));
        ExpectOffer(player, zone);
        player.Shot("offered-again");

        bool HasFailed()
        {
            if (failed is null && player.Sees("Task Failed"))
                failed = player.World.Clock.Now;
            return failed is not null || officer.IsDead;
        }
    }
}
