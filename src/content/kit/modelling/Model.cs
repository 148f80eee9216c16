namespace Bayside.Content.Kit;

/// <summary>A mesh with a material for each of its sections. Any number of entities can show the same one.</summary>
public sealed record Model(Mesh Mesh, Material[] Materials)
{
    public IReadOnlyList<Solid> Solids { get; init; } = [];

    public MeshRenderer Renderer() => new(Mesh, [.. Materials]);

    /// <summary>An entity that shows the model and collides as its solids, and must never move or hide.</summary>
    public Entity ToScenery(bool castsShadows = true)
    {
        var entity = new Entity(Mesh.Name);
        entity.Add(new MeshRenderer(Mesh, [.. Materials]) { IsStill = true, CastsShadows = castsShadows });
        foreach (var solid in Solids)
            solid.AddTo(entity);
        return entity;
    }
}
