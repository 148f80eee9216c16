/*
 * Walks the screens once per Survey and lists the entities that can be pressed, with their
 * regions. Collect visits parents before children and siblings in order, so later entries lie on
 * top. The lookups read that list until the next Survey.
 */
using System.Runtime.InteropServices;

namespace Bayside.Engine.Ui;

/// <summary>What can be pressed in this frame: every showing pointer handler that no menu covers, from the bottom up.</summary>
internal sealed class Reach
{
    private readonly List<(Entity Entity, Region Region)> targets = [];

    /// <summary>
    /// A view of the list's own storage, so it must not be kept across a Survey.
    /// </summary>
    public ReadOnlySpan<(Entity Entity, Region Region)> Targets => CollectionsMarshal.AsSpan(targets);

    public Menu? Menu { get; private set; }

    public void Survey(List<Screen> screens)
    {
        targets.Clear();
        Menu = null;
        foreach (var screen in screens)
            Collect(screen.Entity, Region.Of(screen.Entity));
    }

    public Region? RegionOf(Entity entity)
    {
        foreach (var target in targets)
        {
            // Activity is checked again here, as an entity may have been hidden since the survey.
            if (target.Entity == entity && entity.IsActive)
                return target.Region;
        }
        return null;
    }

    public Entity? TargetAt(Vector2 pixel)
    {
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].Entity.IsActive && targets[i].Region.Contains(pixel))
                return targets[i].Entity;
        }
        return null;
    }

    private void Collect(Entity entity, Region region)
    {
        bool handlesPointers = false;
        foreach (var component in entity.Components)
        {
            handlesPointers |= component.IsRunning && component is IPointerHandler;
            if (component is Menu { IsRunning: true } menu)
            {
                // Drops all that was gathered beneath. The menu's own entity is added after this
                // loop, so it stays pressable, and a later menu replaces this one.
                Menu = menu;
                targets.Clear();
            }
        }
        if (handlesPointers)
            targets.Add((entity, region));

        foreach (var child in entity.Children)
        {
            // A nested screen is left out here; Survey reaches it only through its own entry in
            // the list.
            if (child.IsActive && child.Find<Screen>() is null && MayCount(child))
                Collect(child, region.Place(child));
        }
    }

    // Most of a screen is text and pictures with nothing below them, whose regions need not be worked out.
    private static bool MayCount(Entity entity)
    {
        if (entity.Children.Length > 0)
            return true;
        foreach (var component in entity.Components)
        {
            // A Menu counts even without a handler, as Collect must meet it to clear what lies
            // beneath.
            if (component is { IsRunning: true } and (IPointerHandler or Menu { }))
                return true;
        }
        return false;
    }
}
