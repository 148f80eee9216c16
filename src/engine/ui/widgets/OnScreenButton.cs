namespace Bayside.Engine.Ui;

/// <summary>Holds down a key or a gamepad control for as long as it is pressed.</summary>
public sealed class OnScreenButton(Control control) : HoldButton
{
    private protected override void OnChange(bool held) => World.Input.HoldOnScreen(control, held);
}
