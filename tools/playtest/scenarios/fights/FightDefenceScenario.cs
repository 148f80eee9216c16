/*
 * Plays one fight in the proving ground and checks what a blow costs the officer under five
 * answers: an open guard, a held block, a dodge, a roll and a counter. Play takes them in turn
 * through its local function Answer, which waits for the next attack, holds a key through its
 * first blow and returns that blow with the health lost. The answers share one officer and one
 * gang, so each cost is a difference taken around its own blow.
 */
using Bayside.Content.Scenes;
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>The officer takes a blow, then blocks, dodges, rolls under and counters the next ones.</summary>
public sealed class FightDefenceScenario : Scenario
{
    public override string Name => "fight-defence";
    public override IEnumerable<int> FrameRates => [30, 60];
    protected override string Scene => GameScenes.ProvingGround;

    protected override void Play(Player player)
    {
        var brawler = new Brawler(player);
        var officer = brawler.Officer;
        player.Wait(0.5f);
        brawler.Confront();

        var (blow, lost) = Answer("taken", Control.None, warning: 0.3f);
        player.ExpectBetween("health lost to an open guard", lost, blow.Damage, blow.Damage);

        // An unblockable blow is no measure of the guard, so he goes on blocking attack after
        // attack until a blockable one has come.
        do (blow, lost) = Answer("blocked", Control.MouseRight, warning: 0.3f);
        while (blow.IsUnblockableAttack);
        // A blow of 20 must cost exactly 5, as both bounds are the same.
        float quarter = MathF.Round(blow.Damage / 4);
        player.ExpectBetween("health lost through a block", lost, quarter, quarter);

        player.ExpectBetween("health lost in a dodge", Answer("dodged", Control.LeftAlt, warning: 0.2f).Lost, 0, 0);
        player.ExpectBetween("health lost in a roll", Answer("rolled", Control.Space, warning: 0.25f).Lost, 0, 0);

        float gangsHealth = GangsHealth();
        player.ExpectBetween("health lost in a counter", Answer("countered", Control.Q, warning: 0.35f).Lost, 0, 0);
        player.ExpectBetween("health taken by the counter", gangsHealth - GangsHealth(), 5, 30);

        float GangsHealth() => brawler.Gang.Sum(enemy => enemy.Fighter.CurrentHealth);

        // Presses a key so many seconds before the first blow of the next attack, and sees what that blow cost.
        (AttackData Blow, float Lost) Answer(string moment, Control key, float warning)
        {
            player.Until("the last attack is over", () => !officer.IsBeingAttacked && !officer.IsBusy);
            player.Until("a blow is on its way", () => brawler.Warning <= warning, within: 20);
            // Kept from here on because the waits below must follow this attacker, whoever Threat
            // names by then.
            var (foe, health) = (brawler.Threat!, officer.CurrentHealth);
            var attack = foe.CurrAttack!;
            if (key != Control.None)
                player.Hold(key);
            // Runs 0.05 s past the moment the blow is due: a warning of 0.3 gives 0.35 s, so the
            // shot catches the impact.
            player.Wait(warning + 0.05f);
            player.Shot(moment);
            // The cost is read as soon as the impact is over, before a later blow of the same
            // attack can add to it.
            player.Until("the blow has passed", () => foe.AttackState != AttackStates.Impact);
            float cost = health - officer.CurrentHealth;
            // The key stays down until the whole attack ends, so that later blows do not meet an
            // open guard.
            player.Until("he has given up", () => foe.State != FighterState.Attacking);
            player.Release(key);
            return (attack, cost);
        }
    }
}
