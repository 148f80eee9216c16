namespace Bayside.Engine.Scenes;

public sealed partial class Entity
{
    private World? world;

    public World World => world ?? throw new InvalidOperationException($"'{this}' is not in a world yet.");

    /// <summary>This entity's own switch. Hiding it hides everything below it and ends their routines.</summary>
    public bool Shown
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a world, shown, and with every ancestor shown.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a root entity, and all below it, through changes of scene.</summary>
    public bool SurvivesSceneChange { get; set; }

    /// <summary>Stops it and all below it at once; they are taken out of the world at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        RefreshActivity();
        if (world is null)
            Remove();
        else
            world.RemoveLater(this);
    }

    /// <summary>Destroys it after seconds of game time, hidden or not.</summary>
    public void DestroyAfter(float seconds) => World.DelayedCalls.Add(this, null, seconds, Destroy);

    internal void Enter(World newWorld)
    {
        world = newWorld;
        foreach (var component in components)
            component.Enter(newWorld);
        foreach (var child in children)
            child.Enter(newWorld);
    }

    internal void RefreshActivity() => world?.RefreshActivity([this]);

    /// <summary>Brings <see cref="IsActive"/> up to date, and lists the components that have to be told.</summary>
    internal void CollectActivityChanges(List<Component> affected)
    {
        bool active = Shown && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.CollectActivityChanges(affected);
    }

    internal void Remove()
    {
        foreach (var component in components.ToArray())
            component.Remove();
        foreach (var child in children.ToArray())
            child.Remove();
        Siblings?.Remove(this);
    }

    internal void Forget(Component component) => components.Remove(component);

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
