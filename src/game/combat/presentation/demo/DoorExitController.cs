namespace Kv_CombatSystem;

/// <summary>The zone by which the officer leaves a demo room.</summary>
public sealed class DoorExitController : Component, IZoneListener
{
    public required DoorController enterPoint;

    public void OnZoneEnter(Collider other)
    {
        if (other.Entity.Layer == Layers.Player)
            enterPoint.ExitFromRoom();
    }
}
