namespace Bayside.Engine.Physics;

/// <summary>A mesh's triangles, which have nothing behind them: rays and bodies pass through their backs.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh { get; } = mesh;

    /// <summary>Makes it the solid hull around the mesh, as it always is when it belongs to a body.</summary>
    public bool IsConvex
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override bool IsSurface => !(IsConvex || HasBody) || Mesh.TriangleCount == 0;

    private protected override Convex BuildShape(Vector3 scale) =>
        IsSurface
            ? Convex.Box(Mesh.Bounds.Center * scale, Vector3.Abs(Mesh.Bounds.Size * scale) / 2, Quaternion.Identity)
            : Convex.Hull([.. Points().Distinct().Select(point => point * scale)]);

    private protected override TriangleSet BuildTriangles(Vector3 scale) => new(Points(), Mesh.Indices, scale);

    private Vector3[] Points()
    {
        var vertices = Mesh.Vertices;
        var points = new Vector3[vertices.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = vertices[i].Position;
        return points;
    }
}
