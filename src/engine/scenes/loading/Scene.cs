namespace Bayside.Engine.Scenes;

/// <summary>A scene by name, and how to build it. The builder may run on another thread, so it sees no world.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>What a scene's builder fills in: the entities to start with and the light they stand in.</summary>
public sealed class Scene
{
    private readonly List<Entity> entities = [];

    internal Scene(string name, int index, ControlLayout layout) => (Name, Index, Layout) = (name, index, layout);

    public string Name { get; }
    public int Index { get; }

    /// <summary>Which on-screen controls to build.</summary>
    public ControlLayout Layout { get; }

    /// <summary>Sky, sky light and haze; may be changed while the scene runs.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    public Entity Add(string name, Vector3 position = default, Quaternion? rotation = null) =>
        Add(new Entity(name, position, rotation));

    public Entity Add(Entity entity)
    {
        entities.Add(entity);
        return entity;
    }

    /// <summary>Builds parts that share nothing on several threads at once. Their entities follow in the order given.</summary>
    public void AddInParallel(params Action<Scene>[] builders)
    {
        var parts = Array.ConvertAll(builders, _ => new Scene(Name, Index, Layout) { Atmosphere = Atmosphere });
        Parallel.For(0, parts.Length, i => builders[i](parts[i]));
        foreach (var part in parts)
            entities.AddRange(part.entities);
    }

    /// <summary>Hands over the top-level entities, which belong to the world from then on.</summary>
    internal Entity[] TakeRoots()
    {
        Entity[] roots = [.. entities.Where(entity => entity.Parent is null && !entity.IsDestroyed).Distinct()];
        entities.Clear();
        return roots;
    }
}
