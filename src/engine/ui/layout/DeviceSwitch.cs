namespace Bayside.Engine.Ui;

/// <summary>Shows whichever of its entities belongs to the device that the player used last.</summary>
public sealed class DeviceSwitch : Component
{
    public Entity? Keyboard { get; init; }
    public Entity? Gamepad { get; init; }
    public Entity? Touch { get; init; }

    protected override void OnLateFrame()
    {
        var device = World.Input.Devices.LastUsed;
        Keyboard?.Shown = device == DeviceKind.KeyboardAndMouse;
        Gamepad?.Shown = device == DeviceKind.Gamepad;
        Touch?.Shown = device == DeviceKind.Touch;
    }
}
