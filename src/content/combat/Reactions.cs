using Bayside.Content.Clips;
using Kv_CombatSystem;
using Kv_ThirdPerson;
using static Kv_CombatSystem.HitDirections;
using static Kv_CombatSystem.KnockDownDirection;

namespace Bayside.Content.Combat;

/// <summary>How the officer and the gang alike take a blow, lie, get up and are knocked out.</summary>
public static class Reactions
{
    /// <summary>Seconds. Any slower, and the blow would not seem to have landed.</summary>
    private const float FadeIn = 0.05f;

    private static readonly AnimationClip RestingOnBack = Lying.BreathingOnBack();
    private static readonly AnimationClip RisingFromBack = GetUps.FromBack();

    /// <summary>For every weapon's <see cref="WeaponData.ReactionData"/>.</summary>
    public static ReactionsData Hit { get; } = new() { rotateToAttacker = false, reactions = [.. Hits()] };

    public static DefaultReactions Defaults { get; } =
        new()
        {
            hitReactionData = Hit,
            blockedReactionData = Blocked(Guard.Stance),
            // Only a vehicle plays this one, and with no fall before it: see Falling.
            lyingOnBackAnimation = Falls.RunOver(),
            getUpFromBackAnimation = RisingFromBack,
            lyingOnFrontAnimation = Lying.BreathingOnFront(),
            getUpFromFrontAnimation = GetUps.FromFront(),
            deathAnimationClipInfo = [Played(Knockouts.Toppling()), Played(Knockouts.Spinning())],
        };

    /// <summary>For a weapon's <see cref="WeaponData.BlockReactionData"/>.</summary>
    /// <param name="cover">How its holder stands while blocking.</param>
    public static ReactionsData Blocked(Posture cover)
    {
        var hard = Standing(Staggers.Blocked(cover, force: 1));
        return new()
        {
            reactions =
            [
                new() { tag = ReactionTags.Light, reaction = Standing(Staggers.Blocked(cover, force: 0)) },
                new() { tag = ReactionTags.Heavy, reaction = hard },
                new() { tag = ReactionTags.Knockdown, reaction = hard },
                new() { tag = ReactionTags.Sweep, reaction = hard },
            ],
        };
    }

    /// <summary>A reaction that ends on guard.</summary>
    public static Reaction Standing(AnimationClip clip) => new() { animationClipInfo = Played(clip, fadeOut: 0.14f) };

    /// <summary>
    /// A reaction that is in a posture of <see cref="Lying"/> by four fifths of its length, with a fifth of a second to
    /// spare. Make every knock-down with this, or one that ends on the back will be followed by a second fall.
    /// </summary>
    public static Reaction Falling(AnimationClip clip, KnockDownDirection direction) =>
        new()
        {
            animationClipInfo = Played(clip),
            willBeKnockedDown = true,
            knockDownDirection = direction,
            lyingDownTimeRange = new(1.6f, 2.4f),
            overrideLyingDownAnimation = direction == LyingOnBack,
            lyingDownAnimation = RestingOnBack,
            getUpAnimation = RisingFromBack,
        };

    private static AnimGraphClipInfo Played(AnimationClip clip, float fadeOut = 0) =>
        new() { clip = clip, TranistionInAndOut = new(FadeIn, fadeOut) };

    private static Reaction SquaredUp(Reaction reaction, string tag)
    {
        if (tag != ReactionTags.Ground)
            reaction.animationClipInfo.events = [SquaringUp.Event];
        return reaction;
    }

    private static IEnumerable<ReactionContainer> Hits()
    {
        var flinch = Standing(Lying.FlinchOnBack());
        var swept = Falling(Falls.Swept(0), LyingOnFront);
        return
        [
            .. FromFront(Jolt.Chin, Falling(Falls.Felled(), LyingOnFront), Top),
            .. FromFront(Jolt.Chin, swept, Any),
            .. FromFront(Jolt.Belly, swept, Bottom),
            .. FromFront(Jolt.LeftCheek, Falling(Falls.Swept(1), LyingOnFront), Left),
            .. FromFront(Jolt.RightCheek, Falling(Falls.Swept(-1), LyingOnFront), Right),
            FromBehind(ReactionTags.Light, Standing(Staggers.Light(Jolt.Back))),
            FromBehind(ReactionTags.Heavy, Standing(Staggers.Heavy(Jolt.Back))),
            FromBehind(ReactionTags.Knockdown, Falling(Falls.Forward(), LyingOnFront)),
            FromBehind(ReactionTags.Sweep, Falling(Falls.SweptFromBehind(), LyingOnBack)),
            FromBehind(ReactionTags.Ground, Standing(Lying.FlinchOnFront())),
        ];

        IEnumerable<ReactionContainer> FromFront(Jolt jolt, Reaction sweep, HitDirections direction)
        {
            (string Tag, Reaction Reaction)[] kinds =
            [
                (ReactionTags.Light, Standing(Staggers.Light(jolt))),
                (ReactionTags.Heavy, Standing(Staggers.Heavy(jolt))),
                (ReactionTags.Knockdown, Falling(Falls.Backward(jolt), LyingOnBack)),
                (ReactionTags.Sweep, sweep),
                (ReactionTags.Ground, flinch),
            ];
            return kinds.Select(kind => new ReactionContainer
            {
                direction = direction,
                tag = kind.Tag,
                reaction = SquaredUp(kind.Reaction, kind.Tag),
            });
        }
    }

    // These stay in the running for a blow from the front, where an exact tag beats one that merely contains it.
    private static ReactionContainer FromBehind(string tag, Reaction reaction) =>
        new()
        {
            attackedFromBehind = true,
            tag = $"{tag} from behind",
            reaction = SquaredUp(reaction, tag),
        };
}
