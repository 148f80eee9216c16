/// <summary>A police car's driver door, held shut until he first gets in, and the driver seen through it.</summary>
public sealed class DoorScript : Component
{
    /// <summary>Holds the door shut.</summary>
    public bool doorenable;

    /// <summary>Shown while he is in the car; chosen at the start from <see cref="Drivers"/>.</summary>
    public Entity? Driver;

    /// <summary>The car's other doors, always shut.</summary>
    public Entity[] RemainDoors = [];

    /// <summary>One driver for each officer, indexed as the stored "SelectedCharacter".</summary>
    public Entity[] Drivers = [];

    /// <summary>For the door clip's event.</summary>
    public void DoorOpen()
    {
        Entity.Find<Animator>()?.Enabled = true;
        Driver?.Shown = true;
    }

    protected override void OnStart()
    {
        if (Drivers.Length > 0)
            Driver = Drivers[World.Preferences.GetIndex(SelectedCharacter.Key, Drivers.Length)];
        doorenable = true;
    }

    protected override void OnFrame()
    {
        if (doorenable)
            Transform.LocalRotation = Quaternion.Identity;
        foreach (var other in RemainDoors)
            other.Transform.LocalRotation = Quaternion.Identity;
    }
}
