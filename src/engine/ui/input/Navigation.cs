/*
 * Turns changes of keys and gamepad into presses, dismissals and steps of the focus, working on
 * the targets and menu that Reach last surveyed. Advance first hands presses and releases to
 * Presses, then takes a direction from NextStep, with which Step adjusts the focused widget or
 * moves to its Neighbour. The focus is stored in the Menu, so directions do nothing until
 * SettleFocus or a pointer has given it one.
 */
namespace Bayside.Engine.Ui;

/// <summary>Works the interface by keys and gamepad: shortcuts, and the focus of the menu that is up.</summary>
internal sealed class Navigation(World world, Reach reach, Presses presses)
{
    // Real seconds for which a direction is held before it repeats, and between repeats.
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.11f;
    private const float StickThreshold = 0.55f;

    /// <summary>A widget off to one side counts as this much further away than one straight ahead.</summary>
    private const float SidewaysCost = 4;

    private Vector2 heldDirection;
    private float untilRepeat;

    private Devices Devices => world.Input.Devices;

    public void Advance()
    {
        for (var control = Control.A; (int)control < Controls.Count; control++)
        {
            var button = Devices[control];
            // Releases go first: a control let go and pressed again within one frame must end its
            // old press, as Begin refuses an id that is still held.
            if (button.Released)
                presses.End(PointerEvent.IdOf(control), meant: true);
            if (button.Pressed && !Devices.LostFocus)
                Press(control);
            // Pressed and let go within one frame, so what Press has just begun ends at once.
            if (button.Pressed && !button.Held)
                presses.End(PointerEvent.IdOf(control), meant: true);
        }

        var direction = NextStep();
        if (direction != Vector2.Zero && reach.Menu is { Focused: { IsRunning: true } focused } menu)
            Step(menu, focused, direction);
    }

    /// <summary>Sees that a menu with anything to press always has a focus.</summary>
    public void SettleFocus()
    {
        // A focus that can still take it is kept. Otherwise First is tried, then the lowest target
        // that can, as the loop assigns only while Focused is null.
        if (reach.Menu is not { } menu || (menu.Focused?.CanTakeFocusIn(menu) ?? false))
            return;
        menu.Focused = menu.First is { } first && first.CanTakeFocusIn(menu) ? first : null;
        foreach (var (entity, _) in reach.Targets)
        {
            if (menu.Focused is null && entity.Find<Widget>() is { } widget && widget.CanTakeFocusIn(menu))
                menu.Focused = widget;
        }
    }

    private void Press(Control control)
    {
        // Enter and South go to the focused widget before any shortcut; Escape and East dismiss
        // the menu only when no shortcut answers to them.
        var target = control is Control.Enter or Control.PadSouth ? reach.Menu?.Focused?.Entity : null;
        target ??= ShortcutTarget(control);
        if (target is not null && reach.RegionOf(target) is { } region)
        {
            world.Input.Swallow(control);
            presses.Begin(PointerEvent.IdOf(control), target, region.Bounds.Centre);
        }
        else if (
            control is Control.Escape or Control.PadEast
            && reach.Menu is { IsRunning: true, Dismissed: not null } menu
        )
        {
            world.Input.Swallow(control);
            presses.Dismiss(menu);
        }
    }

    private Entity? ShortcutTarget(Control control)
    {
        Entity? topmost = null;
        foreach (var (entity, _) in reach.Targets)
        {
            // Targets run from the bottom up, so the last match wins.
            if (entity.Find<Shortcut>() is { IsRunning: true } shortcut && shortcut.Controls.Contains(control))
                topmost = entity;
        }
        return topmost;
    }

    /// <summary>The direction to step in during this frame, if any.</summary>
    private Vector2 NextStep()
    {
        if (reach.Menu is null)
        {
            // A stick or key that was walking when a menu opens has to be let go before it moves the focus.
            (heldDirection, untilRepeat) = (Direction(freshOnly: false), float.PositiveInfinity);
            return Vector2.Zero;
        }

        var tapped = Direction(freshOnly: true);
        var direction = tapped != Vector2.Zero ? tapped : Direction(freshOnly: false);
        // A new direction steps at once; while held it steps again after 0.4 s, then about every
        // 0.11 s, at most once a frame.
        bool isNew = tapped != Vector2.Zero || direction != heldDirection;
        heldDirection = direction;
        untilRepeat -= world.Clock.RealDelta;
        if (!isNew && untilRepeat > 0)
            return Vector2.Zero;
        untilRepeat = isNew ? RepeatDelay : RepeatInterval;
        return direction;
    }

    private Vector2 Direction(bool freshOnly)
    {
        var push = new Vector2(
            Down(Control.RightArrow, Control.PadRight) - Down(Control.LeftArrow, Control.PadLeft),
            Down(Control.UpArrow, Control.PadUp) - Down(Control.DownArrow, Control.PadDown)
        );
        if (push == Vector2.Zero && !freshOnly && Devices[Stick.Left].Length() > StickThreshold)
            push = Devices[Stick.Left];
        // Only the stronger axis is kept and a tie goes to the vertical: Right and Up together
        // give (0, 1).
        return MathF.Abs(push.X) > MathF.Abs(push.Y) ? new(MathF.Sign(push.X), 0) : new(0, MathF.Sign(push.Y));

        int Down(Control key, Control pad) => Counts(key) || Counts(pad) ? 1 : 0;

        // A control that a reachable shortcut uses works that shortcut and does not move the
        // focus.
        bool Counts(Control control) =>
            (freshOnly ? Devices[control].Pressed : Devices[control].Held) && ShortcutTarget(control) is null;
    }

    private void Step(Menu menu, Widget focused, Vector2 direction)
    {
        try
        {
            // A sideways step is offered to the widget first; true from Adjust keeps the focus
            // there.
            if (direction.X != 0 && focused.Adjust((int)direction.X))
                return;
            if (Neighbour(menu, focused, direction) is not { } next)
                return;
            menu.Focused = next;
            next.Stepped?.Invoke();
        }
        catch (Exception exception)
        {
            world.Log.Failure(focused, exception);
        }
    }

    /// <summary>The nearest widget that way; past the top or the bottom, the one at the other end.</summary>
    private Widget? Neighbour(Menu menu, Widget focused, Vector2 direction)
    {
        if (reach.RegionOf(focused.Entity) is not { Bounds: var from })
            return null;
        var across = new Vector2(MathF.Abs(direction.Y), MathF.Abs(direction.X));
        (Widget? Widget, (bool Wraps, float Distance) Cost) best = (null, (true, float.PositiveInfinity));
        foreach (var (entity, region) in reach.Targets)
        {
            if (entity.Find<Widget>() is not { } widget || widget == focused || !widget.CanTakeFocusIn(menu))
                continue;
            var to = region.Bounds;
            var offset = to.Centre - from.Centre;
            float ahead = Vector2.Dot(offset, direction);
            // Centres closer along the direction than half the larger rectangle count as level, so
            // they are no step that way.
            bool level = MathF.Abs(ahead) < MathF.Abs(Vector2.Dot(Vector2.Max(from.Size, to.Size), direction)) / 2;
            if (level || (ahead < 0 && direction.Y == 0))
                continue;
            // The gap between the rectangles across the direction, zero where they overlap. Going
            // down, a widget 60 below with a gap of 10 costs 60 + 10 * 4 = 100 and loses to one 90
            // straight below.
            float aside = MathF.Max(Vector2.Dot(Vector2.Abs(offset) - (from.Size + to.Size) / 2, across), 0);
            // False sorts before true, so anything ahead beats wrapping. Behind, the distance is
            // negative and the furthest is cheapest: -180 beats -60, which leads to the other end.
            var cost = (ahead < 0, ahead + aside * SidewaysCost);
            if (cost.CompareTo(best.Cost) < 0)
                best = (widget, cost);
        }
        return best.Widget;
    }
}
