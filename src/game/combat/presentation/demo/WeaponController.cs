namespace Kv_CombatSystem;

/// <summary>Development keys: Tab and R take a weapon in hand, T puts it away, P resets the fighter.</summary>
public sealed class WeaponController : Component
{
    public required WeaponData weaponData;
    public required WeaponData weaponData1;

    private MeleeFighter meeleFighter = null!;

    protected override void OnEnable() => meeleFighter = Entity.Get<MeleeFighter>();

    protected override void OnFrame()
    {
        if (World.Input[Control.Tab].Pressed)
            meeleFighter.EquipWeapon(weaponData, true);
        if (World.Input[Control.R].Pressed)
            meeleFighter.EquipWeapon(weaponData1, true);
        if (World.Input[Control.T].Pressed)
            meeleFighter.UnEquipWeapon(true);
        if (World.Input[Control.P].Pressed)
            meeleFighter.ResetFighter();
    }
}
