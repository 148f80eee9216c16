namespace Kv_CombatSystem;

public enum AttackType
{
    Single,
    Combo,

    /// <summary>For a target that has no target of its own.</summary>
    Stealth,

    /// <summary>For a target that is knocked down.</summary>
    GroundAttack,
}

public enum AttackHitbox
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
    Weapon,
    LeftElbow,
    RightElbow,
    LeftKnee,
    RightKnee,
    Head,
}

/// <summary>How an attacker closes in on his target.</summary>
public enum TargetMatchType
{
    Linear,

    /// <summary>The clip's own travel, stretched to arrive.</summary>
    ScaleRootMotion,

    /// <summary>At once, before the clip starts.</summary>
    Snap,
}

public enum SnapType
{
    LocalPosition,
    Distance,
}

/// <summary>Which fighter a snap moves.</summary>
public enum SnapTarget
{
    Attacker,
    Victim,
}

/// <summary>Where a blow lands, as the victim feels it.</summary>
public enum HitDirections
{
    Any,

    /// <summary>Worked out from the hit point.</summary>
    FromCollision,
    Top,
    Bottom,
    Right,
    Left,
}
