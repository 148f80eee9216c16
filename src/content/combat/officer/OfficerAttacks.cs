using Bayside.Content.Clips;
using Kv_CombatSystem;

namespace Bayside.Content.Combat;

/// <summary>
/// Turns the officer's blows into attacks. Every one starts as a <see cref="Punch"/>, a <see cref="Kick"/> or a
/// <see cref="Swing"/>, so what those have in common is said once.
/// </summary>
internal static class OfficerAttacks
{
    /// <summary>Seconds. A blow has to show at once; it may take its time giving way to the guard.</summary>
    private static readonly Vector2 Fades = new(0.07f, 0.2f);

    /// <summary>Metres that someone reeling from a light blow gives while the next is on its way.</summary>
    private const float GroundGiven = 0.17f;

    public static AttackData Punch(Blow blow) => Of(blow, AttackHitbox.RightHand, lead: 0.025f);

    public static AttackData LeftPunch(Blow blow) => Punch(blow) with { HitboxToUse = AttackHitbox.LeftHand };

    public static AttackData Kick(Blow blow) => Of(blow, AttackHitbox.RightFoot, lead: 0.025f);

    public static AttackData Swing(Blow blow) => Of(blow, AttackHitbox.Weapon, lead: 0.06f);

    extension(AttackData attack)
    {
        /// <summary>Rocks the victim, and the next blow may follow at once.</summary>
        public AttackData Light(float damage, HitDirections landsOn) =>
            attack with
            {
                Damage = damage,
                HitDirection = landsOn,
                ReactionTag = ReactionTags.Light,
            };

        /// <summary>Staggers the victim out of reach; the next blow waits to see where he ends up.</summary>
        public AttackData Heavy(float damage, HitDirections landsOn) =>
            attack.Light(damage, landsOn) with
            {
                ReactionTag = ReactionTags.Heavy,
                WaitForNextAttack = true,
                WaitForAttackTime = 0.95f,
            };

        /// <summary>Puts the victim on his back.</summary>
        public AttackData Knockdown(float damage, HitDirections landsOn) =>
            attack.Heavy(damage, landsOn) with
            {
                ReactionTag = ReactionTags.Knockdown,
                WaitForAttackTime = 1,
            };

        /// <summary>Takes the legs from under everyone in reach, whatever their arms are doing.</summary>
        public AttackData Sweep(float damage) =>
            attack.Knockdown(damage, HitDirections.Left) with
            {
                ReactionTag = ReactionTags.Sweep,
                CanHitMultipleTargets = true,
                IsUnblockableAttack = true,
            };

        public AttackData OnTheGround(float damage) =>
            attack.Heavy(damage, HitDirections.Any) with
            {
                ReactionTag = ReactionTags.Ground,
            };

        /// <summary>With the victim's part that was made for the blow, which ends on the ground.</summary>
        public AttackData Flooring(Blow blow, KnockDownDirection lying) =>
            attack with
            {
                IsUnblockableAttack = true,
                OverrideReaction = true,
                IsSyncedReaction = true,
                Reaction = Reactions.Falling(blow.Victim!.Value.Clip, lying),
                SyncStartTime = blow.Victim.Value.From / blow.Clip.Length,
                HittingTime = blow.Contact / blow.Clip.Length,
            };

        /// <summary>With the victim's part that was made for blocking the blow.</summary>
        public AttackData WardedOff(Blow blow) =>
            attack with
            {
                OverrideBlockedReaction = true,
                IsSyncedBlockedReaction = true,
                BlockedReaction = Reactions.Standing(blow.Victim!.Value.Clip),
                BlockSyncStartTime = blow.Victim.Value.From / blow.Clip.Length,
                BlockedHittingTime = blow.Contact / blow.Clip.Length,
            };

        /// <summary>Aimed at where the victim of the blow before will be.</summary>
        public AttackData FollowingUp() => attack with { DistanceFromTarget = attack.DistanceFromTarget - GroundGiven };

        /// <summary>Goes only as far as its clip does.</summary>
        public AttackData Unaimed() => attack with { MoveToTarget = false };

        /// <summary>Closes in by stretching the clip's own travel.</summary>
        public AttackData Leaping()
        {
            var clip = attack.Clip.clip!;
            float[] times = [attack.MoveStartTime * clip.Length, attack.MoveEndTime * clip.Length];
            return attack with
            {
                MoveType = TargetMatchType.ScaleRootMotion,
                WeightMask = new(1, 0, 1),
                RootCurves = new()
                {
                    CurveZ = Curve.Linear([.. times.Select(t => (t, clip.RootMotion.PositionAt(t).Z))]),
                },
            };
        }
    }

    /// <param name="lead">Seconds before contact from which the hitbox counts.</param>
    private static AttackData Of(Blow blow, AttackHitbox hitbox, float lead)
    {
        float length = blow.Clip.Length;
        return new()
        {
            Name = blow.Clip.Name,
            Clip = new() { clip = blow.Clip, TranistionInAndOut = Fades },
            HitboxToUse = hitbox,
            ImpactStartTime = (blow.Contact - lead) / length,
            ImpactEndTime = (blow.Contact + 0.1f) / length,
            MoveToTarget = true,
            DistanceFromTarget = blow.Distance,
            MoveStartTime = blow.Approach.From / length,
            MoveEndTime = blow.Approach.To / length,
            IgnoreCollisions = false,
        };
    }
}
