/*
 * Works the fight by touch alone: the officer draws the baton, walks to the gang by thumb, and
 * tries each fighting button against the state it should put him in. The local function Press
 * covers the buttons that act at once, while Block and Counter have waits of their own, as one is
 * held and the other needs a blow to answer.
 */
using Bayside.Content.Combat;
using Bayside.Content.Scenes;
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>The fighting buttons come up when the gang does, and each does what it says.</summary>
public sealed class FightTouchScenario : Scenario
{
    public override string Name => "fight-touch";
    protected override string Scene => GameScenes.ProvingGround;
    protected override ControlLayout Layout => ControlLayout.Touch;

    protected override void Play(Player player)
    {
        var brawler = new Brawler(player);
        var officer = brawler.Officer;
        player.Wait(1);
        player.TouchBriefly("Baton");
        player.Until("the baton is in hand", () => officer.CurrentWeapon == OfficerWeapons.Baton && !officer.IsBusy);
        player.Shot("on-foot");

        brawler.Legs.GoByThumb([.. YardGang.WayThere, FightingMap.Floor]);
        player.Expect(player.Sees("Block") && !player.Sees("Sprint"), "the buttons did not change for the fight");
        player.TouchUntil("Block", "he blocks", () => officer.IsBlocking);
        Press("Dodge", FighterState.Dodging);
        Press("Roll", FighterState.Dodging);
        foreach (string blow in (string[])["Hit", "Heavy", "Sweep"])
            Press(blow, FighterState.Attacking);
        player.Shot("fighting");

        // A warning of 0.4 s passes, while at 0.2 s he waits for another blow, as the touch needs
        // time to act before the impact.
        player.Until("a blow is on its way", () => !officer.IsBusy && brawler.Warning is > 0.3f and < 0.5f, within: 20);
        player.TouchBriefly("Counter");
        player.Until("he counters it", () => officer.IsInSyncedAnimation, within: 1);

        void Press(string button, FighterState state)
        {
            // A button pressed while he is busy or under attack could leave him in some other
            // state, so he waits for a lull.
            player.Until("he has a moment", () => !officer.IsBusy && !officer.IsBeingAttacked);
            player.TouchBriefly(button);
            // Read straight after the touch, with no wait, so the button must have acted by the
            // time the finger lifts.
            player.Expect(officer.State == state, $"{button} left him {officer.State}");
        }
    }
}
