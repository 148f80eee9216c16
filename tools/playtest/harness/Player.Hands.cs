namespace Bayside.Playtest;

// Holding, letting go and moving take no time; taps and clicks take two frames.
public sealed partial class Player
{
    private readonly Dictionary<int, Vector2> fingers = [];

    public Devices Devices => World.Input.Devices;

    public void Hold(Control control) => Devices.SetButton(control, true);

    public void Release(Control control) => Devices.SetButton(control, false);

    public void Tap(Control control)
    {
        Hold(control);
        Frame();
        Release(control);
        Frame();
    }

    public void Push(Stick stick, Vector2 deflection) => Devices.SetStick(stick, deflection);

    public void MoveMouseBy(Vector2 counts) => Devices.MoveMouse(Devices.MousePosition, counts);

    public void Click(Vector2 screenPoint)
    {
        Devices.MoveMouse(screenPoint, screenPoint - Devices.MousePosition);
        Tap(Control.MouseLeft);
    }

    /// <summary>Puts a finger down at a screen point, or slides it there if it is down already.</summary>
    public void Touch(int finger, Vector2 screenPoint)
    {
        Devices.SetTouch(finger, fingers.ContainsKey(finger) ? TouchPhase.Moved : TouchPhase.Began, screenPoint);
        fingers[finger] = screenPoint;
    }

    public void Lift(int finger)
    {
        if (fingers.Remove(finger, out var screenPoint))
            Devices.SetTouch(finger, TouchPhase.Ended, screenPoint);
    }
}
