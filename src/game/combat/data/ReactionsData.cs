namespace Kv_CombatSystem;

/// <summary>The reactions among which a hit chooses.</summary>
public sealed class ReactionsData
{
    public IReadOnlyList<ReactionContainer> reactions = [];

    /// <summary>The victim is turned to face the attacker first, so nothing hits him from behind.</summary>
    public bool rotateToAttacker = true;
}

/// <summary>A reaction, and the hits that it answers.</summary>
public sealed class ReactionContainer
{
    public HitDirections direction;
    public bool attackedFromBehind;

    /// <summary>Matched against <see cref="AttackData.ReactionTag"/>.</summary>
    public string? tag;

    public required Reaction reaction;
}
