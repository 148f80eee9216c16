using Kv_ThirdPerson;

namespace Kv_CombatSystem;

/// <summary>What a hit does to its victim.</summary>
public sealed class Reaction
{
    public AnimGraphClipInfo animationClipInfo = new();

    /// <summary>It ends on the ground.</summary>
    public bool willBeKnockedDown;

    public KnockDownDirection knockDownDirection;

    /// <summary>The least (x) and the most (y) seconds that he stays down.</summary>
    public Vector2 lyingDownTimeRange = new(1, 3);

    /// <summary>Uses the two clips below in place of the fighter's own.</summary>
    public bool overrideLyingDownAnimation;

    public AnimationClip? lyingDownAnimation;
    public AnimationClip? getUpAnimation;
}
