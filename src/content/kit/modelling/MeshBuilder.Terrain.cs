/*
 * Feeds a terrain's points through Grid, tinting each vertex with the terrain's layer colours
 * blended by their weights there.
 */
namespace Bayside.Content.Kit;

public sealed partial class MeshBuilder
{
    /// <summary>The very triangles that a terrain's collider has, in the current material and its layers' colours.</summary>
    public MeshBuilder Surface(Terrain terrain)
    {
        var points = terrain.Points();
        int columns = terrain.Heights.GetLength(0);
        // Points must run along x first: with 5 columns, x 2 and z 1 is point 7.
        return Grid(columns, points.Length / columns, (x, z) =>
            (points[z * columns + x], ColorAt(terrain, points[z * columns + x]))
        );
    }

    private static Color ColorAt(Terrain terrain, Vector3 local)
    {
        // The lookup goes through the terrain's own transform, so the builder's placement moves
        // the vertices but not their colours.
        var (x, z) = terrain.WeightCellAt(terrain.Transform.ToWorldPoint(local));
        var mix = Vector4.Zero;
        // Nothing divides by the total weight, so reds of 0.4 and 0.8 weighted 0.25 and 0.75 give
        // 0.7, and weights must sum to 1 to keep the brightness.
        for (int layer = 0; layer < terrain.Layers.Count; layer++)
            mix += terrain.Layers[layer].Color.ToVector() * terrain.Weights[x, z, layer];
        return new(mix.X, mix.Y, mix.Z);
    }
}
