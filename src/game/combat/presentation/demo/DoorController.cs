namespace Kv_CombatSystem;

/// <summary>The zone just inside a demo room, which fills the room and shuts its doors.</summary>
public sealed class DoorController : Component, IZoneListener
{
    public Template? spawnObject;
    public WeaponData? weaponData;

    /// <summary>Each has a renderer and a mesh collider.</summary>
    public List<Entity> adjacentDoors = [];

    private DemoSceneDoorManager doorManager = null!;

    /// <summary>Whether the officer is in the room.</summary>
    public bool enter { get; private set; }

    public void OnZoneEnter(Collider other)
    {
        if (other.Entity.Layer != Layers.Player || enter)
            return;
        enter = true;
        doorManager.SetRoomForTutorial(weaponData, spawnObject);
        HandleDoorState();
    }

    public void ExitFromRoom()
    {
        enter = false;
        doorManager.SetRoomForTutorial(doorManager.defaultWeapon, null);
        HandleDoorState();
    }

    public void HandleDoorState()
    {
        foreach (var door in adjacentDoors)
        {
            door.Get<MeshRenderer>().Materials = [enter ? doorManager.closedDoorMat : doorManager.openedDoorMat];
            door.Get<MeshCollider>().Enabled = enter;
        }
    }

    protected override void OnWake() =>
        doorManager = World.Find<DemoSceneDoorManager>()
            ?? throw new InvalidOperationException($"{this} needs a door manager.");
}
