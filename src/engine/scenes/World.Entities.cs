namespace Bayside.Engine.Scenes;

public sealed partial class World
{
    private readonly Queue<Entity> destroyedEntities = new();
    private readonly Queue<Component> destroyedComponents = new();
    private readonly Stack<List<Component>> spareLists = new();
    private long lastSceneOrder;

    /// <summary>Every entity, hidden ones too, in scene order. Walks the whole world: not for every frame.</summary>
    public IEnumerable<Entity> Entities => RootList.SelectMany(root => root.Tree());

    internal List<Entity> RootList { get; } = [];

    /// <summary>Puts a newly built entity into the world, and wakes it.</summary>
    public Entity Spawn(Entity entity)
    {
        Admit([entity]);
        return entity;
    }

    /// <summary>Builds a template afresh at a place in the world, and wakes it.</summary>
    public Entity Spawn(Template template, Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        var entity = template();
        entity.Transform.SetPose(position, rotation);
        if (parent is null)
            return Spawn(entity);
        entity.SetParent(parent);
        return entity;
    }

    /// <summary>The first such component on an active entity.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.FindActiveBelow<T>() is { } found)
                return found;
        }
        return null;
    }

    public IEnumerable<T> FindAll<T>()
        where T : class =>
        RootList.SelectMany(root => root.FindAllBelow<Component>()).Where(c => c.Entity.IsActive).OfType<T>();

    public Entity? FindByName(string name) => Entities.FirstOrDefault(e => e.IsActive && e.Name == name);

    public Entity? FindByTag(string tag) => Entities.FirstOrDefault(e => e.IsActive && e.Tag == tag);

    internal long NextSceneOrder() => ++lastSceneOrder;

    internal void Admit(ReadOnlySpan<Entity> roots)
    {
        foreach (var root in roots)
        {
            RootList.Add(root);
            root.Enter(this);
        }
        RefreshActivity(roots);
    }

    internal void RefreshActivity(ReadOnlySpan<Entity> entities)
    {
        // The hooks called here may show and hide other entities, so each call needs a list of its own.
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var entity in entities)
            entity.CollectActivityChanges(affected);
        foreach (var component in affected)
            component.Wake();
        foreach (var component in affected)
            component.Refresh();
        affected.Clear();
        spareLists.Push(affected);
    }

    internal void RemoveLater(Entity entity) => destroyedEntities.Enqueue(entity);

    internal void RemoveLater(Component component) => destroyedComponents.Enqueue(component);

    internal void DestroyRoots(bool keepSurvivors)
    {
        // Whatever is spawned by something on its way out goes too.
        while (RootList.Where(root => !(keepSurvivors && root.SurvivesSceneChange)).ToArray() is [_, ..] leaving)
        {
            foreach (var root in leaving)
                root.Destroy();
            RemoveDestroyed();
        }
    }

    private void RemoveDestroyed()
    {
        while (destroyedComponents.Count + destroyedEntities.Count > 0)
        {
            if (destroyedComponents.TryDequeue(out var component))
                component.Remove();
            else
                destroyedEntities.Dequeue().Remove();
        }
    }
}
