namespace Bayside.Engine.Ui;

/// <summary>
/// Keys and gamepad controls that press its entity exactly as a finger would, while it is showing and no menu covers
/// it. The game does not see those presses.
/// </summary>
public sealed class Shortcut(params Control[] controls) : Component
{
    public ReadOnlySpan<Control> Controls => controls;

    /// <summary>The control to show to a player who is using the device, or <see cref="Control.None"/>.</summary>
    public Control For(DeviceKind device) => Array.Find(controls, control => control.Device == device);
}
