namespace Bayside.Engine.Graphics;

/// <summary>
/// A coloured rim drawn round the rigid meshes on and below its entity, for as long as it is switched on: each mesh
/// gets a shell, pushed out along its normals and turned inside out, so that only its edge shows past the mesh.
/// </summary>
public sealed class OutlineHighlight : Component
{
    private readonly List<Entity> shells = [];

    public Color Color { get; init; } = new(1, 0.72f, 0.2f);

    /// <summary>Metres that the rim stands out from the surface, at the mesh's own scale.</summary>
    public float Width { get; init; } = 0.012f;

    /// <summary>Inflates a mesh along the normals shared by its corners at each place, and reverses its triangles.</summary>
    public static Mesh Shell(Mesh mesh, float width)
    {
        var source = mesh.Vertices;
        var normals = new Dictionary<Vector3, Vector3>(source.Length);
        foreach (ref readonly var vertex in source)
            normals[vertex.Position] = normals.GetValueOrDefault(vertex.Position) + vertex.Normal;

        var vertices = new Vertex[source.Length];
        for (int i = 0; i < source.Length; i++)
        {
            var outward = Vector3.Normalize(normals[source[i].Position]);
            if (!float.IsFinite(outward.X))
                outward = Vector3.Normalize(source[i].Normal);
            vertices[i] = new Vertex(
                source[i].Position + outward * width,
                -outward,
                default,
                new Color32(255, 255, 255, 255)
            );
        }

        var indices = mesh.Indices.ToArray();
        for (int i = 0; i + 2 < indices.Length; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        return new Mesh($"{mesh.Name} outline", vertices, indices);
    }

    protected override void OnWake()
    {
        var material = new Material("Outline") { Color = Color, IsLit = false };
        var renderers = Entity.FindAllBelow<MeshRenderer>().Where(r => r is not SkinnedRenderer).ToArray();
        foreach (var renderer in renderers)
        {
            var shell = new Entity("Outline") { Shown = false, Layer = renderer.Entity.Layer };
            shell.Add(new MeshRenderer(Shell(renderer.Mesh, Width), material) { CastsShadows = false });
            renderer.Entity.AddChild(shell);
            shells.Add(shell);
        }
    }

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    private void Show(bool shown)
    {
        foreach (var shell in shells)
            shell.Shown = shown;
    }
}
