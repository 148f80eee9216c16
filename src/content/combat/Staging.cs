using Bayside.Content.Effects;
using Bayside.Content.Sounds;
using Kv_CombatSystem;
using static Bayside.Content.Sounds.FightSounds;

namespace Bayside.Content.Combat;

/// <summary>Gives finished attacks the sounds and the flashes that suit them.</summary>
internal static class Staging
{
    /// <summary>Seconds. A victim's part that begins earlier than this before the blow begins with a touch of its own.</summary>
    public const float Opening = 0.15f;

    /// <summary>
    /// An attack's whoosh is started with its clip, and a synchronised hit's sound with the victim's part, so each is
    /// given the silence that puts it on the blow.
    /// </summary>
    /// <param name="isBat">What its weapon is, if it is made with one.</param>
    /// <param name="lag">Seconds by which slow motion puts off the blow; sounds keep to real time.</param>
    public static AttackData Staged(this AttackData attack, bool isBat = false, float lag = 0)
    {
        bool isLight = attack.ReactionTag == ReactionTags.Light;
        var (whooshes, hits, blocks) = attack.HitboxToUse switch
        {
            AttackHitbox.Weapon when isBat => (BatWhooshes, BatHits, BlockedSticks),
            AttackHitbox.Weapon => (BatonWhooshes, BatonHits, BlockedSticks),
            AttackHitbox.LeftFoot or AttackHitbox.RightFoot => (LegWhooshes, Kicks, BlockedLimbs),
            _ => (FistWhooshes, isLight ? Punches : HeavyPunches, BlockedLimbs),
        };

        // No two blows running come from the same side, so a combo does not repeat a take.
        int take = (int)attack.HitDirection % hits.Count;
        float length = attack.Clip.length;
        float hitDelay = attack.IsSyncedReaction ? (attack.HittingTime - attack.SyncStartTime) * length : 0;
        float blockDelay = attack.IsSyncedBlockedReaction
            ? (attack.BlockedHittingTime - attack.BlockSyncStartTime) * length
            : 0;
        var hit = Sound.Delayed(hits[take], hitDelay + lag);
        var flash = isLight ? FightEffects.Hit : FightEffects.HeavyHit;
        return attack with
        {
            StrikeSound = Sound.Delayed(whooshes[take], attack.ImpactStartTime * length - WhooshPeak + lag),
            HitSound = hit,
            ReactionSound = hitDelay > Opening ? Punches[take] : null,
            HitEffect = flash,

            // A raised guard asks for these even when the blow goes through it.
            BlockedHitSound = attack.IsUnblockableAttack ? hit : Sound.Delayed(blocks[take], blockDelay),
            BlockedHitEffect = attack.IsUnblockableAttack ? flash : FightEffects.Block,
        };
    }
}
