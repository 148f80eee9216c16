/*
 * Feeds fingers, and on the desk layout the mouse, into Presses under their ids. Advance looks up
 * what lies beneath them in Reach, so it works on the last survey. Land decides what a new touch
 * or click does: press a target, dismiss the menu, or nothing.
 */
namespace Bayside.Engine.Ui;

/// <summary>Turns fingers and the free mouse into presses.</summary>
internal sealed class Pointers(World world, Reach reach, Presses presses)
{
    /// <summary>What the mouse is over.</summary>
    public Entity? Hovered { get; private set; }

    public void Advance()
    {
        var input = world.Input;
        foreach (var touch in input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                Land(touch.Id, touch.Position);
            // Moved before it is ended, so that End judges the release at the finger's last
            // position.
            presses.Move(touch.Id, touch.Position);
            if (touch.IsOver)
                presses.End(touch.Id, meant: touch.Phase == TouchPhase.Ended);
        }

        bool pointing = !input.PointerCaptured && input.Devices.LastUsed == DeviceKind.KeyboardAndMouse;
        Hovered = pointing ? reach.TargetAt(input.Devices.MousePosition) : null;

        // In the touch layout the mouse has already come as a finger.
        if (world.Scenes.Current.Layout == ControlLayout.Desk)
            FollowMouse(input);
    }

    private void FollowMouse(InputState input)
    {
        var button = input.Devices[Control.MouseLeft];
        presses.Move(PointerEvent.MouseId, input.Devices.MousePosition);
        if (button.Released)
            presses.End(PointerEvent.MouseId, meant: true);
        if (button.Pressed && !input.PointerCaptured)
        {
            input.Swallow(Control.MouseLeft);
            Land(PointerEvent.MouseId, input.Devices.MousePosition);
        }
        // Catches a click that began and ended within this frame; without a mouse press, End does
        // nothing.
        if (!button.Held)
            presses.End(PointerEvent.MouseId, meant: true);
    }

    private void Land(int id, Vector2 position)
    {
        // A target is looked for first, so one that sticks out of the menu's rectangle is pressed
        // rather than dismissing it. Empty space inside the menu does nothing.
        if (reach.TargetAt(position) is { } target)
        {
            if (reach.Menu is { } menu && target.Find<Widget>() is { } widget && widget.CanTakeFocusIn(menu))
                menu.Focused = widget;
            presses.Begin(id, target, position);
        }
        else if (reach.Menu is { IsRunning: true } menu && !Region.AsArranged(menu.Entity).Contains(position))
        {
            presses.Dismiss(menu);
        }
    }
}
