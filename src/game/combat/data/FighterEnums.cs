namespace Kv_CombatSystem;

/// <summary>What a fighter is doing. Anything but <see cref="None"/> and <see cref="Blocking"/> is busy.</summary>
public enum FighterState
{
    None,
    Attacking,
    Blocking,
    Dodging,
    TakingHit,
    TakingBlockedHit,
    KnockedDown,
    GettingUp,
    SwitchingWeapon,
    Dead,
    Taunt,
    Other,
}

/// <summary>The phases of an attack. The hitbox is live during <see cref="Impact"/>.</summary>
public enum AttackStates
{
    Idle,
    Windup,
    Impact,
    Cooldown,
}

public enum DodgeDirection
{
    AwayFromTarget,
    TowardsTarget,
    Backward,
    Forward,
}

public enum KnockDownDirection
{
    LyingOnBack,
    LyingOnFront,
}

/// <summary>How the officer's target is chosen.</summary>
public enum TargetSelectionCriteria
{
    DirectionAndDistance,
    Direction,
    Distance,
}
