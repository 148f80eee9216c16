/*
 * Turns a terrain's grid into collision shapes: a box around its scaled corners, and the triangles
 * of the ground itself. Being a surface, it reaches the solver through SolverLink as triangles,
 * not as the box.
 */
namespace Bayside.Engine.Physics;

/// <summary>The surface of a terrain, on the same entity.</summary>
public sealed class TerrainCollider(Terrain terrain) : Collider
{
    public Terrain Terrain { get; } = terrain;

    internal override bool IsSurface => true;

    private protected override Convex BuildShape(Vector3 scale)
    {
        var bounds = Terrain.Points().Aggregate(Bounds.Empty, (all, point) => all.Including(point * scale));
        return Convex.Box(bounds.Center, bounds.Size / 2, Quaternion.Identity);
    }

    private protected override TriangleSet BuildTriangles(Vector3 scale) =>
        new(Terrain.Points(), Terrain.TriangleIndices(), scale);
}
