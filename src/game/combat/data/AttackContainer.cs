namespace Kv_CombatSystem;

/// <summary>One entry of a weapon's attack list: a single attack or a combo, and when it may be chosen.</summary>
public sealed class AttackContainer
{
    /// <summary>The steps of a <see cref="AttackType.Combo"/>.</summary>
    public IReadOnlyList<AttackSlot> attacks = [];

    /// <summary>The one step of every other type.</summary>
    public AttackSlot? attack;

    public AttackType AttackType { get; init; }

    // Metres to the target.
    public float MinDistance { get; init; }
    public float MaxDistance { get; init; } = 4;

    /// <summary>The most health, in percent, that the target may have left.</summary>
    public float HealthThreshold { get; init; } = 100;

    public IReadOnlyList<AttackSlot> AttackSlots =>
        AttackType == AttackType.Combo ? attacks
        : attack is null ? []
        : [attack];
}
