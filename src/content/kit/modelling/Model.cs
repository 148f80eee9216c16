using System.Runtime.InteropServices;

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
        foreach (var solid in Solids)
            solid.AddTo(entity);

        // One see-through material would keep a whole renderer from being merged with its neighbours.
        if (Part(isSeeThrough: false) is { } opaque)
            entity.Add(new MeshRenderer(opaque.Mesh, opaque.Materials) { IsStill = true, CastsShadows = castsShadows });
        if (Part(isSeeThrough: true) is { } clear)
            entity.Add(new MeshRenderer(clear.Mesh, clear.Materials) { IsStill = true, CastsShadows = false });
        return entity;
    }

    private Model? Part(bool isSeeThrough)
    {
        var materials = Array.FindAll(Materials, material => material.Blending == Blending.Transparent == isSeeThrough);
        if (materials.Length == 0)
            return null;
        if (materials.Length == Materials.Length)
            return this;

        List<Vertex> vertices = [];
        List<int> indices = [];
        int[] ends = new int[materials.Length];
        int[] copies = new int[Mesh.Vertices.Length];
        Array.Fill(copies, -1);
        for (int i = 0; i < materials.Length; i++)
        {
            var (start, count) = Mesh.Section(Array.IndexOf(Materials, materials[i]));
            foreach (int index in Mesh.Indices.Slice(start, count))
            {
                if (copies[index] < 0)
                {
                    copies[index] = vertices.Count;
                    vertices.Add(Mesh.Vertices[index]);
                }
                indices.Add(copies[index]);
            }
            ends[i] = indices.Count;
        }
        return new(
            new Mesh(Mesh.Name, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), ends),
            materials
        );
    }
}
