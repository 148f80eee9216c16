namespace Kv_CombatSystem;

/// <summary>Marks a weapon's model, or a fist or foot that leaves a trail.</summary>
public sealed class AttachedWeapon : Component
{
    public WeaponData? weapon;

    /// <summary>Shown while it strikes.</summary>
    public Entity? trail;

    /// <summary>A holstered copy, shown while it is not in hand.</summary>
    public Entity? unEquipedWeaponModel;
}
