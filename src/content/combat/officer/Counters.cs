using Bayside.Content.Clips;
using Kv_CombatSystem;
using static Bayside.Content.Combat.OfficerAttacks;

namespace Bayside.Content.Combat;

/// <summary>The officer's answers, whatever he has in hand, for an enemy's <see cref="AttackData.CounterAttacks"/>.</summary>
public static class Counters
{
    private static readonly Blow Ducking = Takedowns.DuckAndKick();

    /// <summary>For a blow that comes round from the enemy's right.</summary>
    public static AttackData ToForehand { get; } = Of(Ducking, KnockDownDirection.LyingOnFront);

    /// <summary>For one from his left.</summary>
    public static AttackData ToBackhand { get; } =
        Of(
            Ducking with
            {
                Victim = (Ducking.Victim!.Value.Clip.Mirrored, Ducking.Victim.Value.From),
            },
            KnockDownDirection.LyingOnFront
        );

    /// <summary>For one from straight ahead or from above.</summary>
    public static AttackData ToStraight { get; } = Of(Takedowns.SidestepAndKick(), KnockDownDirection.LyingOnBack);

    // The enemy has all but closed in by then, so putting him on his mark is hardly seen.
    private static AttackData Of(Blow blow, KnockDownDirection lying) =>
        Kick(blow).Flooring(blow, lying).Staged() with
        {
            Damage = 12,
            MoveType = TargetMatchType.Snap,
            SnapTarget = SnapTarget.Victim,
            SnapType = SnapType.Distance,
        };
}
