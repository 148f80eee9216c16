using Bayside.Content.Clips;
using Kv_CombatSystem;

namespace Bayside.Content.Combat;

/// <summary>
/// Turns the gang's blows into attacks. Every one starts as a <see cref="Punch"/>, a <see cref="Kick"/> or a
/// <see cref="Swing"/>, so what those have in common is said once.
/// </summary>
internal static class GangAttacks
{
    /// <summary>Metres from which they attack.</summary>
    private const float Range = 3;

    public static AttackData Punch(Blow blow, AttackHitbox fist = AttackHitbox.RightHand) => Of(blow, fist);

    public static AttackData Kick(Blow blow) => Of(blow, AttackHitbox.RightFoot);

    public static AttackData Swing(Blow blow) => Of(blow, AttackHitbox.Weapon);

    public static AttackData Dealing(this AttackData attack, float damage, string reaction, HitDirections landsOn) =>
        attack with
        {
            Damage = damage,
            ReactionTag = reaction,
            HitDirection = landsOn,
        };

    /// <summary>The officer's counter waits until the bound is over and the blow on its way.</summary>
    public static AttackData AnsweredBy(this AttackData attack, AttackData counter) =>
        attack with
        {
            CanBeCountered = true,
            CounterAttacks =
            [
                new() { Attack = counter, CounterStartTime = attack.ImpactStartTime - 0.12f / attack.Clip.length },
            ],
        };

    /// <summary>An opening blow, and any that follow it from where it leaves him, so that a dodge escapes them all.</summary>
    public static AttackContainer Entry(AttackData opening, params AttackData[] following) =>
        new()
        {
            AttackType = AttackType.Combo,
            MaxDistance = Range,
            attacks =
            [
                .. following
                    .Prepend(opening with { MoveToTarget = true })
                    .Select(attack => new AttackSlot { Attack = attack.Staged(isBat: true) }),
            ],
        };

    private static AttackData Of(Blow blow, AttackHitbox hitbox)
    {
        float length = blow.Clip.Length;
        return new()
        {
            Name = blow.Clip.Name,
            Clip = new() { clip = blow.Clip, TranistionInAndOut = new(0.14f, 0.2f) },
            HitboxToUse = hitbox,
            ImpactStartTime = (blow.Contact - 0.045f) / length,
            ImpactEndTime = (blow.Contact + 0.1f) / length,
            WaitForNextAttack = true,
            WaitForAttackTime = (blow.Contact + 0.22f) / length,
            DistanceFromTarget = blow.Distance,
            MoveStartTime = blow.Approach.From / length,
            MoveEndTime = blow.Approach.To / length,
            IgnoreCollisions = false,
        };
    }
}
