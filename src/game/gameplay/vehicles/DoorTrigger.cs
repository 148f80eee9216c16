/// <summary>The zone by a car's driver door, in which the officer on foot can get in.</summary>
public sealed class DoorTrigger : Component, IZoneListener
{
    /// <summary>The driver's door.</summary>
    public required Entity door;

    /// <summary>The car's root.</summary>
    public required Entity car;

    public void OnZoneStay(Collider other)
    {
        if (Afoot(other) is not { } level)
            return;
        level.doorReady = true;
        level.currentDoor = door;
        level.CurrentCar = car;
        level.CarEntryBtnEnable();
    }

    public void OnZoneExit(Collider other)
    {
        if (Afoot(other) is not { } level)
            return;
        level.currentDoor = null;
        level.CurrentCar = null;
        level.doorReady = false;
        level.CarEntryBtnDisable();
    }

    // Only the officer on foot counts: the driven car is tagged as the player too, and must not lose or swap its
    // registration as it passes a door zone.
    private static GameLevelScript? Afoot(Collider other) =>
        other.Entity.Tag == Tags.Player && GameLevelScript.instance is { IsDriving: false, IsRiding: false } level
            ? level
            : null;
}
