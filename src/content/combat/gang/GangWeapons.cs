using Bayside.Content.Clips;
using Kv_CombatSystem;
using static Bayside.Content.Combat.GangAttacks;
using static Kv_CombatSystem.HitDirections;

namespace Bayside.Content.Combat;

/// <summary>What the gang fight with. Each weapon brings its own controller, which suits the animator from the start.</summary>
public static class GangWeapons
{
    public static WeaponData Fists { get; } =
        new()
        {
            Attacks =
            [
                Entry(Punch(Brawling.Haymaker()).Dealing(10, ReactionTags.Heavy, Left).AnsweredBy(Counters.ToForehand)),
                Entry(
                    Punch(Brawling.Hook(), AttackHitbox.LeftHand)
                        .Dealing(7, ReactionTags.Light, Right)
                        .AnsweredBy(Counters.ToBackhand),
                    Punch(Brawling.GutPunch()).Dealing(7, ReactionTags.Light, Bottom)
                ),
                Entry(
                    Kick(Brawling.FrontKick()).Dealing(9, ReactionTags.Heavy, Bottom).AnsweredBy(Counters.ToStraight)
                ),
            ],
            ReactionData = Reactions.Hit,
            CanBlock = true,
            Blocking = Gestures.Held("Cower", GangStances.BrawlerCover),
            BlockReactionData = Reactions.Blocked(GangStances.BrawlerCover),
            BlockMask = Guard.UpperBody,
            CanCounter = false,
            OverrideController = GangAnimation.Brawler,
            OverrideMoveSpeed = true,
            RunSpeed = GangAnimation.RunSpeed,
            CombatModeSpeed = GangAnimation.CirclingSpeed,
        };

    public static WeaponData Bat { get; } =
        new()
        {
            SpawnWeapon = true,
            WeaponModel = BatModel.Build,
            LocalPosition = new(-0.022f, -0.075f, 0),
            localRotation = new(90 + Hand.GripSlant, 0, 0),
            Attacks =
            [
                Entry(Swing(BatSwings.Wide()).Dealing(15, ReactionTags.Heavy, Left).AnsweredBy(Counters.ToForehand)),
                Entry(
                    Swing(BatSwings.Backhand()).Dealing(12, ReactionTags.Light, Right).AnsweredBy(Counters.ToBackhand),
                    Swing(BatSwings.Return()).Dealing(12, ReactionTags.Heavy, Bottom)
                ),
                Entry(
                    Swing(BatSwings.Overhead())
                        .Dealing(18, ReactionTags.Sweep, Top)
                        .AnsweredBy(Counters.ToStraight) with
                    {
                        IsUnblockableAttack = true,
                    }
                ),
            ],
            ReactionData = Reactions.Hit,
            CanBlock = true,
            Blocking = Gestures.Held("Block With Bat", GangStances.BatterCover),
            BlockReactionData = Reactions.Blocked(GangStances.BatterCover),
            BlockMask = Guard.UpperBody,
            CanCounter = false,
            OverrideController = GangAnimation.Batter,
            OverrideMoveSpeed = true,
            RunSpeed = GangAnimation.RunSpeed,
            CombatModeSpeed = GangAnimation.CirclingSpeed,
        };
}
