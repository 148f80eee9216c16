namespace Kv_CombatSystem;

public enum EnemyStates
{
    Idle,
    CombatMovement,
    Attack,
    RetreatAfterAttack,
    Dead,
    GettingHit,
}

/// <summary>What an enemy does while he waits for his turn.</summary>
public enum AICombatStates
{
    Idle,
    Chase,
    Circling,
}

/// <summary>How the next attacker is chosen.</summary>
public enum EnemySelectionType
{
    TimeWaited,
    Distance,
    DistanceAndTimeWaited,
}
