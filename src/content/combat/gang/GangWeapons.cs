/*
 * Holds the weapon data that gang members fight with, each set built once and shared by everyone
 * who is given it. Bare makes the three unarmed sets from one list of attacks, varying only
 * damage, controller and speeds; the bat has a list of its own. Each blow goes from Punch, Kick or
 * Swing through Dealing and, if it opens an attack, AnsweredBy, and Entry comes last. Entry picks
 * sounds and flashes from the reaction, the direction and whether the blow can be blocked, so
 * those must be set by then.
 */
using Bayside.Content.Clips;
using Kv_CombatSystem;
using static Bayside.Content.Combat.GangAttacks;
using static Kv_CombatSystem.HitDirections;
using BigGuy = Bayside.Content.People.BigGuy;
using Giant = Bayside.Content.People.Giant;
using Look = Bayside.Content.People.Look;

namespace Bayside.Content.Combat;

/// <summary>What the gang fight with. Each weapon brings its own controller, which suits the animator from the start.</summary>
public static class GangWeapons
{
    // Times the usual damage.
    private const float BigMight = 1.5f;
    /// <summary>
    /// A haymaker of 10 becomes 13, against the big man's 15.
    /// </summary>
    private const float GiantMight = 1.3f;

    // Metres a second.
    private const float Circling = GangAnimation.CirclingSpeed;
    /// <summary>
    /// Goes both to the controller, which is made for this pace, and to RunSpeed, so the two have
    /// to change together.
    /// </summary>
    private const float GiantRun = 3.3f;
    /// <summary>
    /// EnemyTemplate also gives this to his navigation agent as its first speed, by way of
    /// CombatModeSpeed.
    /// </summary>
    private const float GiantCircling = 1.1f;

    public static WeaponData Fists { get; } = Bare(might: 1, GangAnimation.Brawler, GangAnimation.RunSpeed);

    /// <summary>The big man's: the same blows, half as hard again.</summary>
    public static WeaponData HeavyFists { get; } =
        Bare(
            BigMight,
            GangAnimation.BrawlerOfSize(BigGuy.Look.Height / Look.StandardHeight, GangAnimation.RunSpeed, Circling),
            GangAnimation.RunSpeed
        );

    /// <summary>The giant's: hard, but he gets about at a jog and circles at a shuffle.</summary>
    public static WeaponData GiantFists { get; } =
        Bare(
            GiantMight,
            GangAnimation.BrawlerOfSize(Giant.Look.Height / Look.StandardHeight, GiantRun, GiantCircling),
            GiantRun,
            GiantCircling
        );

    /// <summary>
    /// Might scales damage alone: the reaction tags stay as they are, and with them the choice of
    /// sounds and flashes. Only the opening blow of each entry is given a counter, so the gut punch
    /// that follows the hook has none.
    /// </summary>
    private static WeaponData Bare(
        float might,
        AnimatorController controller,
        float runSpeed,
        float circlingSpeed = Circling
    ) =>
        new()
        {
            Attacks =
            [
                Entry(
                    Punch(Brawling.Haymaker())
                        .Dealing(10 * might, ReactionTags.Heavy, Left)
                        .AnsweredBy(Counters.ToForehand)
                ),
                Entry(
                    Punch(Brawling.Hook(), AttackHitbox.LeftHand)
                        .Dealing(7 * might, ReactionTags.Light, Right)
                        .AnsweredBy(Counters.ToBackhand),
                    Punch(Brawling.GutPunch()).Dealing(7 * might, ReactionTags.Light, Bottom)
                ),
                Entry(
                    Kick(Brawling.FrontKick())
                        .Dealing(9 * might, ReactionTags.Heavy, Bottom)
                        .AnsweredBy(Counters.ToStraight)
                ),
            ],
            ReactionData = Reactions.Hit,
            CanBlock = true,
            Blocking = Gestures.Held("Cower", GangStances.BrawlerCover),
            BlockReactionData = Reactions.Blocked(GangStances.BrawlerCover),
            BlockMask = Guard.UpperBody,
            CanCounter = false,
            OverrideController = controller,
            OverrideMoveSpeed = true,
            RunSpeed = runSpeed,
            CombatModeSpeed = circlingSpeed,
        };

    /// <summary>
    /// The position and slant in the hand are the same as the officer's baton has in BatonModel.
    /// The overhead blow is marked unblockable inside the call to Entry, because staging then gives
    /// it the ordinary hit sound and flash for a raised guard too; marked afterwards, it would keep
    /// the sound of a block.
    /// </summary>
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
