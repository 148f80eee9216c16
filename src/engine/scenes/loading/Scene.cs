namespace Bayside.Engine.Scenes;

/// <summary>A scene by name, and how to build it. The builder may run on another thread, so it sees no world.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>What a scene's builder fills in: the entities to start with and the light they stand in.</summary>
public sealed class Scene
{
    private readonly List<Entity> entities = [];

    internal Scene(string name, int index, ControlLayout layout, IReadOnlyDictionary<string, string> settings) =>
        (Name, Index, Layout, Settings) = (name, index, layout, settings);

    public string Name { get; }
    public int Index { get; }

    /// <summary>Which on-screen controls to build.</summary>
    public ControlLayout Layout { get; }

    /// <summary>The host's settings by name (<see cref="WorldOptions.Settings"/>).</summary>
    public IReadOnlyDictionary<string, string> Settings { get; }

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
        var parts = Array.ConvertAll(builders, _ => new Scene(Name, Index, Layout, Settings)
        {
            Atmosphere = Atmosphere,
        });
        Parallel.For(0, parts.Length, i => builders[i](parts[i]));
        foreach (var part in parts)
            entities.AddRange(part.entities);
    }

    /// <summary>
    /// Starts building a part that shares nothing on another thread, while the rest of the scene is built. Its entities
    /// join the scene where <see cref="ScenePart.Place"/> is called, which waits for it.
    /// </summary>
    public ScenePart BuildAside(Action<Scene> build)
    {
        var part = new Scene(Name, Index, Layout, Settings) { Atmosphere = Atmosphere };
        return new ScenePart(this, part, Task.Run(() => build(part)));
    }

    internal List<Entity> TakeAll()
    {
        List<Entity> taken = [.. entities];
        entities.Clear();
        return taken;
    }

    /// <summary>Hands over the top-level entities, which belong to the world from then on.</summary>
    internal Entity[] TakeRoots()
    {
        Entity[] roots = [.. entities.Where(entity => entity.Parent is null && !entity.IsDestroyed).Distinct()];
        entities.Clear();
        return roots;
    }
}

/// <summary>A part of a scene being built on another thread.</summary>
public sealed class ScenePart
{
    private readonly Scene scene;
    private readonly Scene part;
    private readonly Task building;
    private bool placed;

    internal ScenePart(Scene scene, Scene part, Task building) =>
        (this.scene, this.part, this.building) = (scene, part, building);

    /// <summary>Waits for the part, throwing what its builder threw, and adds its entities to the scene. Once only.</summary>
    public void Place()
    {
        building.GetAwaiter().GetResult();
        if (placed)
            throw new InvalidOperationException($"A part of {scene.Name} was placed twice.");
        placed = true;
        foreach (var entity in part.TakeAll())
            scene.Add(entity);
    }
}
