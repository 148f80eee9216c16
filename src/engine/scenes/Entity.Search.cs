namespace Bayside.Engine.Scenes;

// Searches look into hidden entities too, and never return anything destroyed.
public sealed partial class Entity
{
    /// <summary>The first component of the type, which may be an interface.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a companion that must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>On this entity or the nearest ancestor that has one.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>On this entity or the first descendant that has one.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    public IEnumerable<T> FindAllBelow<T>()
        where T : class => Tree().SelectMany(entity => entity.components).Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>The descendant at a path of names such as "Body/Door".</summary>
    public Entity? FindChild(string path)
    {
        var entity = this;
        foreach (string name in path.Split('/'))
            entity = entity?.children.Find(child => child.Name == name && !child.IsDestroyed);
        return entity;
    }

    /// <summary>This entity and all below it, in scene order.</summary>
    public IEnumerable<Entity> Tree()
    {
        // Depth first from a stack of its own, as nested iterators would cost a step for every level above each entity.
        var waiting = new Stack<Entity>();
        waiting.Push(this);
        while (waiting.TryPop(out var entity))
        {
            if (entity.IsDestroyed)
                continue;
            yield return entity;
            for (int i = entity.children.Count - 1; i >= 0; i--)
                waiting.Push(entity.children[i]);
        }
    }

    /// <summary>The first component of the type on an active entity at or below this one, in scene order.</summary>
    internal T? FindActiveBelow<T>()
        where T : class
    {
        if (IsDestroyed)
            return null;
        if (IsActive && Find<T>() is { } found)
            return found;
        foreach (var child in children)
        {
            if (child.FindActiveBelow<T>() is { } below)
                return below;
        }
        return null;
    }
}
