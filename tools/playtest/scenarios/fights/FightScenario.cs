using Bayside.Content.Combat;
using Bayside.Content.Scenes;
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>
/// Someone of ordinary skill takes on three of the gang. He mostly jabs at the button, notices only every other wind-up,
/// and needs a third of a second to answer one.
/// </summary>
public abstract class FightScenario(WeaponData weapon, Control key) : Scenario
{
    private const float ReactionSeconds = 0.33f;
    private const float StrikingRange = 3.5f;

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

        var whim = new Rng(player.Seed);
        double began = player.World.Clock.RealNow;
        for (int presses = 1; brawler.Gang.Any(enemy => !enemy.Fighter.IsDead); presses++)
        {
            player.Expect(!brawler.Officer.IsDead, "the officer lost");
            player.Expect(player.World.Clock.RealNow - began < 60, "the gang was still standing after a minute");
            Act(player, brawler, whim);
            if (presses % 7 == 0)
                player.Shot("fighting");
        }
        player.ExpectBetween("seconds that it took", (float)(player.World.Clock.RealNow - began), 5, 60);
        player.ExpectBetween("health left", brawler.Officer.CurrentHealth, 1, 100);
        player.Push(Stick.Left, Vector2.Zero);
        brawler.ExpectToBeFree();
        player.Shot("won");
    }

    private static void Act(Player player, Brawler brawler, Rng whim)
    {
        if (brawler.Threat is not null && whim.Chance(0.5f))
        {
            Pause(ReactionSeconds);
            var defence = whim.Pick<Control>([Control.MouseRight, Control.Q, Control.LeftAlt]);
            Press(defence, defence == Control.MouseRight ? 0.8f : 0.08f);
            return;
        }

        var foe = brawler.Target ?? brawler.Gang.First(enemy => !enemy.Fighter.IsDead);
        var way = foe.Transform.Position - brawler.Legs.Position;
        brawler.Legs.Steer(way, way.Length() > 2 ? 0.9f : 0);
        if (way.Length() < StrikingRange)
        {
            float fancy = whim.Next();
            var button =
                fancy < 0.85f ? Control.MouseLeft
                : fancy < 0.95f ? Control.R
                : Control.X;
            Press(button, fancy < 0.07f ? 0.3f : 0.08f);
        }
        Pause(whim.Range(0.15f, 0.4f));

        void Pause(float seconds) => player.Wait(seconds, brawler.ExpectOneAttackerAtMost);

        void Press(Control control, float seconds)
        {
            player.Hold(control);
            Pause(seconds);
            player.Release(control);
        }
    }
}

public sealed class FightFistsScenario() : FightScenario(OfficerWeapons.Fists, Control.Digit1)
{
    public override string Name => "fight-fists";
}

public sealed class FightBatonScenario() : FightScenario(OfficerWeapons.Baton, Control.Digit2)
{
    public override string Name => "fight-baton";
}
