namespace Kv_CombatSystem;

/// <summary>One step of an <see cref="AttackContainer"/>.</summary>
public sealed class AttackSlot
{
    public required AttackData Attack { get; init; }
    public bool CanBeCharged { get; init; }

    /// <summary>Played instead when the button was held.</summary>
    public AttackData? ChargedAttack { get; init; }

    /// <summary>Filled in by <see cref="WeaponData.InIt"/>.</summary>
    public AttackContainer? Container { get; set; }
}
