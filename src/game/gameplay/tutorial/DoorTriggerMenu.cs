/// <summary>The zone at the training car's driver door, which registers the car with the tutorial's controller.</summary>
public sealed class DoorTriggerMenu : Component, IZoneListener
{
    public required Entity door;
    public required Entity car;

    public void OnZoneStay(Collider other)
    {
        if (!PlayerCollider.IsPlayer(other) || GameController.instance is not { } controller)
            return;
        controller.doorReady = true;
        controller.currentDoor = door;
        controller.CurrentCar = car;
    }
}
