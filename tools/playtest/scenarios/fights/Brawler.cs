using Bayside.Content.Scenes;
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>A player who knows how to pick a fight, and what to watch during one.</summary>
/// <param name="gang">Whom he fights; the training yard's gang if none are given.</param>
public sealed class Brawler(Player player, IReadOnlyList<EnemyController>? gang = null)
{
    private const float ReactionSeconds = 0.33f;
    private const float StrikingRange = 3.5f;

    private readonly CombatController combat = player.World.Find<CombatController>()!;

    public Walker Legs { get; } = new(player);

    public IReadOnlyList<EnemyController> Gang { get; } =
        gang
        ??
        [
            .. player
                .World.FindAll<EnemyController>()
                .Where(enemy => Vector3.Distance(enemy.Transform.Position, YardGang.Place) < 8),
        ];

    public MeleeFighter Officer => combat.meleeFighter;
    public EnemyController? Target => combat.TargetEnemy;

    /// <summary>Whoever is winding up a blow at him.</summary>
    public MeleeFighter? Threat => Officer.CurrAttacker is { AttackState: AttackStates.Windup } foe ? foe : null;

    /// <summary>Seconds until the threat's blow may land.</summary>
    public float Warning =>
        Threat is { CurrAttack: { } blow } foe
            ? (blow.ImpactStartTime - foe.AttackTimeNormalized) * blow.Clip.length
            : float.PositiveInfinity;

    /// <summary>Walks from the start to the gang, and stops when they have seen him.</summary>
    public void Confront()
    {
        Legs.GoThrough(YardGang.WayThere);
        player.Until(
            "the gang has seen him",
            () => Gang.All(enemy => enemy.Fighter.Target is not null),
            meanwhile: () => Legs.Steer(YardGang.Place - Legs.Position, 0.5f)
        );
        player.Push(Stick.Left, Vector2.Zero);
    }

    public void ExpectOneAttackerAtMost() =>
        player.Expect(
            Gang.Count(enemy => enemy.Fighter.State == FighterState.Attacking) <= 1,
            "two enemies attacked at once"
        );

    /// <summary>Nothing of the fight is left: he runs where he is pushed, in ordinary time, under the ordinary camera.</summary>
    public void ExpectToBeFree()
    {
        player.Until("he is at ease", () => !Officer.IsBusy && !combat.IsInFocus);
        player.Wait(1.5f);
        player.Expect(player.World.Clock.Scale == 1, $"time ran at {player.World.Clock.Scale}");
        player.Expect(Legs.Camera.settings == Legs.Camera.defaultSettings, "the camera kept a preset of the fight");
        player.Wait(0.8f, () => Legs.Steer(Vector3.Left));
        player.ExpectBetween("his speed afterwards", Legs.MeasureSpeed(0.2f), 2.5f, 4.6f);
        Legs.Halt();
    }

    /// <summary>
    /// One moment of the fight, as someone of ordinary skill plays it: he mostly jabs at the button, notices only every
    /// other wind-up, and needs a third of a second to answer one. Caught in his own swing or reeling from a blow, where a
    /// dodge would go unheeded, he holds up his guard for when he is free again.
    /// </summary>
    public void Spar(Rng whim)
    {
        if (Threat is not null && whim.Chance(0.5f))
        {
            Pause(ReactionSeconds);
            var defence = Officer.IsBusy
                ? Control.MouseRight
                : whim.Pick<Control>([Control.MouseRight, Control.Q, Control.LeftAlt]);
            Press(defence, defence == Control.MouseRight ? 0.8f : 0.08f);
            return;
        }

        var foe = Target ?? Gang.First(enemy => !enemy.Fighter.IsDead);
        var way = foe.Transform.Position - Legs.Position;
        Legs.Steer(way, way.Length() > 2 ? 0.9f : 0);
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

        void Pause(float seconds) => player.Wait(seconds, ExpectOneAttackerAtMost);

        void Press(Control control, float seconds)
        {
            player.Hold(control);
            Pause(seconds);
            player.Release(control);
        }
    }
}
