namespace Bayside.Engine.Ui;

/// <summary>Holds down a key or a gamepad control for as long as it is pressed.</summary>
public sealed class OnScreenButton(Control control) : Widget
{
    private bool holding;

    public Control Control { get; } = control;

    private protected override bool TakesFocus => false;
    private protected override bool KeepsHold => true;

    private protected override void OnPress(PointerEvent pointer) => Hold(IsRunning);

    private protected override void OnRelease() => Hold(false);

    private void Hold(bool held)
    {
        if (held != holding)
            World.Input.HoldOnScreen(Control, held);
        holding = held;
    }
}
