using Bayside.Content.Kit;

namespace Bayside.Content.Animals;

/// <summary>Gathers the parts of a dog, each modelled at rest and carried by bones as it says, into one skinned mesh.</summary>
internal sealed class DogSkin(float withers)
{
    /// <summary>Degrees within which the faces of one part are shaded as a single rounded surface.</summary>
    private const float Smoothing = 65;

    private readonly List<Vertex> vertices = [];
    private readonly List<BoneWeights> weights = [];
    private readonly List<Material> materials = [];
    private readonly List<List<int>> sections = [];

    public void Part(Func<Vector3, BoneWeights> carriedBy, Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder("Dog part") { Smoothing = Smoothing };
        model(builder);
        var (mesh, partMaterials) = builder.ToModel();
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(vertex with { Color = Shaded(vertex) });
            weights.Add(carriedBy(vertex.Position));
        }
        var indices = mesh.Indices;
        for (int s = 0; s < mesh.SectionCount; s++)
        {
            var (start, count) = mesh.Section(s);
            var into = SectionOf(partMaterials[s]);
            for (int i = start; i < start + count; i++)
                into.Add(first + indices[i]);
        }
    }

    public (Mesh Mesh, Material[] Materials) Bake(string name)
    {
        List<int> indices = [];
        var ends = new int[sections.Count];
        for (int i = 0; i < sections.Count; i++)
        {
            indices.AddRange(sections[i]);
            ends[i] = indices.Count;
        }
        return (new Mesh(name, [.. vertices], [.. indices], ends) { Skin = [.. weights] }, [.. materials]);
    }

    // Less of the sky reaches the underside and the legs near the ground, and the shadows there are baked in.
    private Color32 Shaded(in Vertex vertex)
    {
        float low = Scalar.SmoothStep(0, 0.6f * withers, vertex.Position.Y);
        float under = 0.5f + 0.5f * vertex.Normal.Y;
        return vertex.Color.ToColor() * ((0.78f + 0.22f * low) * (0.84f + 0.16f * under));
    }

    private List<int> SectionOf(Material material)
    {
        int index = materials.IndexOf(material);
        if (index >= 0)
            return sections[index];
        materials.Add(material);
        sections.Add([]);
        return sections[^1];
    }
}
