namespace Bayside.Content.Kit;

/// <summary>A mesh with a material for each of its sections. Any number of entities can show the same one.</summary>
public sealed record Model(Mesh Mesh, Material[] Materials)
{
    public MeshRenderer Renderer() => new(Mesh, [.. Materials]);

    /// <summary>For scenery, which never moves or hides.</summary>
    public MeshRenderer StillRenderer(bool castsShadows = true) =>
        new(Mesh, [.. Materials]) { IsStill = true, CastsShadows = castsShadows };
}
