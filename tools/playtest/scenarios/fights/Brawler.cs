using Bayside.Content.Scenes;
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>A player who knows how to pick a fight, and what to watch during one.</summary>
public sealed class Brawler(Player player)
{
    private readonly CombatController combat = player.World.Find<CombatController>()!;

    public Walker Legs { get; } = new(player);

    public IReadOnlyList<EnemyController> Gang { get; } =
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
}
