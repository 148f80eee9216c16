/*
 * Builds the officer's two weapons once, as data that the combat system reads. For each, a private
 * maker fills a Repertoire with attacks wrapped from clip blows, then copies its three lists into
 * a WeaponData beside the guard, reaction and taunt settings. WeaponChooser hands such an object
 * to the fighter and drops the request once it equals the weapon in hand.
 */
using Bayside.Content.Clips;
using Bayside.Content.Sounds;
using Kv_CombatSystem;
using static Bayside.Content.Combat.OfficerAttacks;
using static Bayside.Engine.Animation.BodyPart;
using static Kv_CombatSystem.HitDirections;

namespace Bayside.Content.Combat;

/// <summary>What the officer fights with. Fists are quick; the baton reaches further and hits harder.</summary>
public static class OfficerWeapons
{
    /// <summary>
    /// Made once, when the class is first initialised, so all readers share one object and a change
    /// to it reaches them all.
    /// </summary>
    public static WeaponData Fists { get; } = MakeFists();
    public static WeaponData Baton { get; } = MakeBaton();

    private static WeaponData MakeFists()
    {
        // Repertoire stages each attack as it is set. The combo serves up to 2.4 metres and the
        // lunge from there to 4.6; the ground attack, finisher and takedown go into the light,
        // heavy and special lists alike.
        var moves = new Repertoire
        {
            Combo =
            [
                LeftPunch(Punches.Jab()).Light(6, Top),
                Punch(Punches.Cross()).Light(6, Left).FollowingUp(),
                LeftPunch(Punches.Hook()).Heavy(9, Right).FollowingUp(),
            ],
            Charged = Punch(Punches.Uppercut()).Knockdown(11, Top),
            Lunge = Punch(Punches.Lunge()).Light(6, Top).Leaping(),
            Heavy = Kick(Kicks.Roundhouse()).Heavy(12, Left),
            Special = Kick(Kicks.Sweep()).Sweep(5),
            Ground = Punch(Punches.Downward()).OnTheGround(8),
            Finisher = Showpieces.Finisher(Finishers.Uppercut(), Punch, KnockDownDirection.LyingOnBack),
        };
        // The blocking pose and the blocked reaction start from the same cover, so change both
        // together.
        return new()
        {
            Attacks = moves.LightAttacks,
            HeavyAttacks = moves.HeavyAttacks,
            SpecialAttacks = moves.SpecialAttacks,
            MinAttackDistance = 1,
            ReactionData = Reactions.Hit,
            CanBlock = true,
            Blocking = Gestures.Held("Block", Gestures.FistCover),
            BlockReactionData = Reactions.Blocked(Gestures.FistCover),
            BlockMask = Guard.UpperBody,
            PlayActionIfCounterMisused = true,
            CounterMisusedAction = Gestures.Beckon(Guard.Stance),
        };
    }

    private static WeaponData MakeBaton()
    {
        // Kept in a local because the swing and its warded-off form must be given the same blow.
        var chop = BatonSwings.Chop();
        // All three combo steps share the whirl as their charged attack. The distance bands are
        // Repertoire's own, the same as for the fists.
        var moves = new Repertoire
        {
            Combo =
            [
                Swing(BatonSwings.Forehand()).Light(7, Left),
                Swing(BatonSwings.Backhand()).Light(8, Right).FollowingUp(),
                Swing(BatonSwings.Thrust()).Heavy(11, Bottom).FollowingUp(),
            ],
            Charged = Swing(BatonSwings.Whirl()).Knockdown(13, Right) with { CanHitMultipleTargets = true },
            Lunge = Swing(BatonSwings.Lunge()).Light(8, Left).Leaping(),
            Heavy = Swing(chop).Heavy(16, Left).WardedOff(chop),
            Special = Swing(BatonSwings.LowSweep()).Sweep(6),
            Ground = Swing(BatonSwings.Downward()).OnTheGround(10),
            Finisher = Showpieces.Finisher(Finishers.AcrossTheBack(), Swing, KnockDownDirection.LyingOnFront),
        };
        // Each draw or stow time belongs to its animation. The holding clip, the taunt and the
        // override controller share one stance, so a new stance must go into all three.
        return new()
        {
            Attacks = moves.LightAttacks,
            HeavyAttacks = moves.HeavyAttacks,
            SpecialAttacks = moves.SpecialAttacks,
            MinAttackDistance = 1.3f,
            WeaponEquipAnimation = Gestures.DrawBaton(),
            WeaponActivationTime = Gestures.DrawnAt,
            WeaponEquipSound = FightSounds.BatonDraw,
            WeaponUnEquipAnimation = Gestures.StowBaton(),
            WeaponDeactivationTime = Gestures.StowedAt,
            WeaponUnEquipSound = FightSounds.BatonStow,
            WeaponHoldingClip = Gestures.Held("Hold Baton", BatonSwings.Stance),
            WeaponHolderMask = new(RightFingers),
            ReactionData = Reactions.Hit,
            CanBlock = true,
            Blocking = Gestures.Held("Block With Baton", Gestures.BatonCover),
            BlockReactionData = Reactions.Blocked(Gestures.BatonCover),
            BlockMask = Guard.UpperBody,
            BlockedDamage = 35,
            PlayActionIfCounterMisused = true,
            CounterMisusedAction = Gestures.Beckon(BatonSwings.Stance),
            OverrideController = OfficerAnimation.FightingFrom(BatonSwings.Stance),
        };
    }
}
