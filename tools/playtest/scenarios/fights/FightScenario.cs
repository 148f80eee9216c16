/*
 * Fights the gang with one weapon until none of them is alive, and checks the time taken and the
 * health left. The two sealed classes below supply only the weapon, its key and a name; Play does
 * the rest, drawing the weapon before the clock starts and then calling Spar over and over.
 */
using Bayside.Content.Combat;
using Bayside.Content.Scenes;
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>Someone of ordinary skill takes on three of the gang in the training yard.</summary>
public abstract class FightScenario(WeaponData weapon, Control key) : Scenario
{
    public override IEnumerable<int> Seeds => Enumerable.Range(1, 10);
    protected override string Scene => GameScenes.ProvingGround;

    protected override void Play(Player player)
    {
        var brawler = new Brawler(player);
        player.Wait(0.5f);
        brawler.Confront();
        player.Tap(key);
        player.Until("the weapon is in hand", () => brawler.Officer.CurrentWeapon == weapon, within: 3);
        player.Shot("confronted");

        // Seeded from the run, so each of the ten seeds gives its own fight and can be played
        // again.
        var whim = new Rng(player.Seed);
        double began = player.World.Clock.RealNow;
        for (int presses = 1; brawler.Gang.Any(enemy => !enemy.Fighter.IsDead); presses++)
        {
            player.Expect(!brawler.Officer.IsDead, "the officer lost");
            player.Expect(player.World.Clock.RealNow - began < 60, "the gang was still standing after a minute");
            brawler.Spar(whim);
            if (presses % 7 == 0)
                player.Shot("fighting");
        }
        player.ExpectBetween("seconds that it took", (float)(player.World.Clock.RealNow - began), 5, 60);
        player.ExpectBetween("health left", brawler.Officer.CurrentHealth, 1, 100);
        // Sparring may leave the stick pushed, so it is centred before he is expected to be free.
        player.Push(Stick.Left, Vector2.Zero);
        brawler.ExpectToBeFree();
        player.Shot("won");
    }
}

/// <summary>
/// The key must be the one that brings out this weapon, or Play fails after three seconds of
/// waiting for it.
/// </summary>
public sealed class FightFistsScenario() : FightScenario(OfficerWeapons.Fists, Control.Digit1)
{
    public override string Name => "fight-fists";
}

public sealed class FightBatonScenario() : FightScenario(OfficerWeapons.Baton, Control.Digit2)
{
    public override string Name => "fight-baton";
}
