using Kv_ThirdPerson;

namespace Kv_CombatSystem;

/// <summary>A fighter's own clips: how he takes hits with empty hands, lies, gets up and dies.</summary>
public sealed class DefaultReactions
{
    public ReactionsData? hitReactionData;
    public ReactionsData? blockedReactionData;
    public AnimationClip? lyingOnBackAnimation;
    public AnimationClip? getUpFromBackAnimation;
    public AnimationClip? lyingOnFrontAnimation;
    public AnimationClip? getUpFromFrontAnimation;

    /// <summary>One is picked at random.</summary>
    public IReadOnlyList<AnimGraphClipInfo> deathAnimationClipInfo = [];
}
