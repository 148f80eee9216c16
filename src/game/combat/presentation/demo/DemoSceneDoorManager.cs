namespace Kv_CombatSystem;

/// <summary>Fills the demo room that the officer has entered, and hands him the weapon for it.</summary>
public sealed class DemoSceneDoorManager : Component
{
    /// <summary>What he is left with outside the rooms.</summary>
    public WeaponData? defaultWeapon;

    public required MeleeFighter player;
    public required Material openedDoorMat;
    public required Material closedDoorMat;

    public Entity? currentObjectInTheRoom { get; private set; }

    /// <param name="contents">Put where it builds itself; none leaves the room empty.</param>
    public void SetRoomForTutorial(WeaponData? weaponData, Template? contents)
    {
        currentObjectInTheRoom?.Destroy();
        currentObjectInTheRoom = contents?.Invoke();
        if (currentObjectInTheRoom is { } room)
        {
            foreach (var enemy in room.FindAllBelow<EnemyController>())
                enemy.Entity.Layer = Layers.Enemy;
            foreach (var sensor in room.FindAllBelow<VisionSensor>())
                sensor.Entity.Layer = Layers.VisionSensor;
            World.Spawn(room);
        }
        player.QuickSwitchWeapon(weaponData);
        player.SettleIntoWeapon();
    }

    protected override void OnWake() => player.Entity.Layer = Layers.Player;
}
