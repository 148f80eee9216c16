/// <summary>Merges the meshes of its object and its children into one, each placed as it stands in the world.</summary>
public sealed class MeshCombiner : Component
{
    public MeshRenderer[] meshFilters = [];

    /// <summary>The merged mesh, once made.</summary>
    public Mesh? Combined { get; private set; }

    protected override void OnEnable()
    {
        meshFilters = [.. Entity.FindAllBelow<MeshRenderer>()];
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var part in meshFilters)
        {
            var (placement, rotation) = (part.Transform.LocalToWorld, part.Transform.Rotation);
            int first = vertices.Count;
            foreach (var vertex in part.Mesh.Vertices)
            {
                var moved = vertex;
                moved.Position = Vector3.Transform(vertex.Position, placement);
                moved.Normal = (rotation * vertex.Normal).Normalized;
                vertices.Add(moved);
            }
            foreach (int index in part.Mesh.Indices)
                indices.Add(first + index);
        }
        Combined = new Mesh($"{Entity.Name} combined", [.. vertices], [.. indices]);
    }
}
