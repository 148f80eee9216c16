using Kv_CombatSystem;

namespace Bayside.Content.Combat;

/// <summary>Remembers which weapon the player asked for, and has the officer take it as soon as he can.</summary>
public sealed class WeaponChooser : Component
{
    private CombatController combat = null!;
    private CharacterCapsule capsule = null!;
    private WeaponData? wanted;

    /// <summary>The one in hand, or about to be.</summary>
    public WeaponData? Chosen => wanted ?? combat.meleeFighter.CurrentWeapon;

    public void Choose(WeaponData weapon) => wanted = weapon;

    protected override void OnWake() =>
        (combat, capsule) = (Entity.Get<CombatController>(), Entity.Get<CharacterCapsule>());

    protected override void OnFrame()
    {
        var fighter = combat.meleeFighter;
        if (wanted == fighter.CurrentWeapon)
            wanted = null;
        if (wanted is null || fighter.IsBusy || !capsule.IsGrounded)
            return;

        // The stance allows no change of weapon, so he steps out of it for the instant of asking.
        bool wasInStance = combat.CombatMode;
        combat.CombatMode = false;
        fighter.EquipWeapon(wanted);
        combat.CombatMode = wasInStance;
    }
}
