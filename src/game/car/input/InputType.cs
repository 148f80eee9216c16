namespace Brenlow;

/// <summary>Where a car's input comes from: keys and the gamepad, or the screen and the tilt of the device.</summary>
public enum InputType
{
    Keyboard,
    Mobile,
}
