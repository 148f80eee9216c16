/*
 * Keeps the list of current presses, which Pointers and Navigation change through Begin, Move and
 * End under an id for each finger, mouse or key. Each change is stored before Tell calls the
 * handlers, so they meet the new state. Reach decides whether a press is still on its target, and
 * CancelLost ends those whose target it no longer finds.
 */
namespace Bayside.Engine.Ui;

/// <summary>Which finger, mouse button or key is holding which entity; tells the entity's handlers as that changes.</summary>
internal sealed class Presses(World world, Reach reach)
{
    private readonly List<Press> held = [];
    private readonly List<Component> listeners = [];
    private bool active;

    /// <summary>Whether any press has begun or ended since this was last asked.</summary>
    public bool TakeActivity()
    {
        // Asking clears the flag, so a second call returns false until something new happens.
        // Dismissing a menu sets it too.
        bool wasActive = active;
        active = false;
        return wasActive;
    }

    public void Begin(int id, Entity target, Vector2 position)
    {
        if (target.Find<Widget>() is { IsUsable: false })
            return;
        // One press per id and one per entity: a second finger on a held button is ignored, and
        // its later Move and End find nothing.
        foreach (var press in held)
        {
            if (press.Id == id || press.Target == target)
                return;
        }
        held.Add(new(id, target, position));
        active = true;
        Tell(target, new(id, position, true), static (handler, e) => handler.OnPointerDown(e));
    }

    public void Move(int id, Vector2 position)
    {
        int index = IndexOf(id);
        if (index < 0 || held[index].Position == position)
            return;
        var press = held[index];
        held[index] = press with { Position = position };
        var pointer = new PointerEvent(id, position, IsOnTarget(held[index]));
        Tell(press.Target, pointer, static (handler, e) => handler.OnPointerDrag(e));
    }

    public void End(int id, bool meant)
    {
        int index = IndexOf(id);
        if (index < 0)
            return;
        var press = held[index];
        // Removed before the handlers hear of it, so that the entity can be pressed again and a
        // repeated End does nothing.
        held.RemoveAt(index);
        active = true;
        var pointer = new PointerEvent(id, press.Position, meant && IsOnTarget(press));
        Tell(press.Target, pointer, static (handler, e) => handler.OnPointerUp(e), evenIfHidden: true);
    }

    /// <summary>Lets go of whatever has been hidden, covered or disabled, and of everything when the window is left.</summary>
    public void CancelLost()
    {
        // Runs backwards because End removes the entry at this index.
        for (int i = held.Count - 1; i >= 0; i--)
        {
            var target = held[i].Target;
            if (
                world.Input.Devices.LostFocus
                || reach.RegionOf(target) is null
                || target.Find<Widget>() is { IsUsable: false }
            )
                End(held[i].Id, meant: false);
        }
    }

    public void Dismiss(Menu menu)
    {
        active = true;
        menu.Dismiss();
    }

    /// <summary>
    /// A key counts as on its target while that can be reached, wherever the rectangle has moved
    /// since; a finger or the mouse must also be inside it.
    /// </summary>
    private bool IsOnTarget(Press press) =>
        reach.RegionOf(press.Target) is { } region
        && (press.Id < PointerEvent.MouseId || region.Contains(press.Position));

    private int IndexOf(int id)
    {
        int index = held.Count - 1;
        while (index >= 0 && held[index].Id != id)
            index--;
        return index;
    }

    private void Tell(
        Entity target,
        PointerEvent pointer,
        Action<IPointerHandler, PointerEvent> call,
        bool evenIfHidden = false
    )
    {
        // Chosen beforehand, as the first to be told may hide the entity or add to it.
        foreach (var component in target.Components)
        {
            // Releases also go to components that have stopped running, so that one which heard
            // the press can let go.
            if (component is IPointerHandler && (component.IsRunning || evenIfHidden))
                listeners.Add(component);
        }
        foreach (var listener in listeners)
        {
            try
            {
                // An earlier listener may have destroyed this one. A listener that throws is
                // logged, and the rest are still told.
                if (listener.Exists())
                    call((IPointerHandler)listener, pointer);
            }
            catch (Exception exception)
            {
                world.Log.Failure(listener, exception);
            }
        }
        listeners.Clear();
    }

    private readonly record struct Press(int Id, Entity Target, Vector2 Position);
}
