/*
 * Leaves the officer idle before the gang until he is knocked out, then checks that he is told so,
 * that the gang goes back to idling, and that Enter puts him at the yard's gate with full health.
 * The steps must keep this order, since Enter is pressed only once the message shows and the gang
 * has lost interest.
 */
using Bayside.Content.Scenes;
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>An officer who does nothing is knocked out, and may try again.</summary>
public sealed class FightLoseScenario : Scenario
{
    public override string Name => "fight-lose";
    protected override string Scene => GameScenes.ProvingGround;

    protected override void Play(Player player)
    {
        var brawler = new Brawler(player);
        player.Wait(0.5f);
        brawler.Confront();
        double began = player.World.Clock.Now;
        // The last argument is checked throughout the wait, so two attackers at once fail the run
        // even if he is knocked out in good time.
        player.Until("he is knocked out", () => brawler.Officer.IsDead, within: 90, brawler.ExpectOneAttackerAtMost);
        player.ExpectBetween("seconds that he lasted", (float)(player.World.Clock.Now - began), 12, 60);
        player.Wait(1.2f);
        player.Shot("falling");

        player.Until("he is told so", () => player.Sees("Knocked Out"), within: 4);
        player.Until("the gang loses interest", () => brawler.Gang.All(enemy => enemy.currState == EnemyStates.Idle));
        player.Wait(0.5f);
        player.Shot("knocked-out");

        player.Tap(Control.Enter);
        player.Wait(1);
        // A second Brawler is built so that the checks below read the officer of the new attempt,
        // not the one who was knocked out.
        var again = new Brawler(player).Officer;
        player.ExpectBetween("health on trying again", again.CurrentHealth, 100, 100);
        player.ExpectBetween(
            "metres from the fight yard's gate on trying again",
            Vector3.Distance(again.Transform.Position.Flat, FightingMap.Gate.Flat),
            0,
            1
        );
        player.Shot("trying-again");
    }
}
