namespace Bayside.Engine.Physics;

/// <summary>Rolling ground: a grid of heights that reaches from its entity's origin along +x and +z.</summary>
/// <param name="size">Metres along x and z.</param>
/// <param name="heights">Metres above the entity at each corner of the grid, by [x, z]; at least two each way.</param>
public sealed class Terrain(Vector2 size, float[,] heights) : Component
{
    public Vector2 Size { get; } = size;

    /// <summary>By [x, z]. A collider reads them once.</summary>
    public float[,] Heights { get; } = heights;

    public IReadOnlyList<TerrainLayer> Layers { get; init; } = [];

    /// <summary>How much of each layer covers each cell, by [x, z, layer]. This grid may be finer than the heights'.</summary>
    public float[,,] Weights { get; init; } = new float[1, 1, 0];

    private int CellsX => Heights.GetLength(0) - 1;
    private int CellsZ => Heights.GetLength(1) - 1;

    /// <summary>The world height of the ground under or over a point; beyond the rim, that of the rim.</summary>
    public float HeightAt(Vector3 point) => Transform.ToWorldPoint(SurfaceAt(point).Point).Y;

    public Vector3 NormalAt(Vector3 point) =>
        Transform.ToWorldDirection(SurfaceAt(point).Normal / Transform.Scale).Normalized;

    /// <summary>The cell of <see cref="Weights"/> that a point of the world is over, or the nearest.</summary>
    public (int X, int Z) WeightCellAt(Vector3 point)
    {
        var local = Transform.ToLocalPoint(point);
        return (Cell(local.X / Size.X, Weights.GetLength(0)), Cell(local.Z / Size.Y, Weights.GetLength(1)));
    }

    /// <summary>The layer that weighs most at a point of the world, the first of equals; null if it has no layers.</summary>
    public TerrainLayer? LayerAt(Vector3 point)
    {
        var (x, z) = WeightCellAt(point);
        int heaviest = 0;
        for (int layer = 1; layer < Weights.GetLength(2); layer++)
        {
            if (Weights[x, z, layer] > Weights[x, z, heaviest])
                heaviest = layer;
        }
        return heaviest < Layers.Count ? Layers[heaviest] : null;
    }

    /// <summary>The corners of the grid in the entity's space, in rows along x.</summary>
    public Vector3[] Points()
    {
        var points = new Vector3[Heights.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var (z, x) = Math.DivRem(i, CellsX + 1);
            points[i] = new(Size.X * x / CellsX, Heights[x, z], Size.Y * z / CellsZ);
        }
        return points;
    }

    /// <summary>Into <see cref="Points"/>. A mesh made of the two lies exactly where feet and wheels meet the ground.</summary>
    public int[] TriangleIndices()
    {
        int[] indices = new int[CellsX * CellsZ * 6];
        for (int cell = 0; cell < CellsX * CellsZ; cell++)
        {
            int near = cell + cell / CellsX;
            int far = near + CellsX + 1;
            ReadOnlySpan<int> pair = [near, far, far + 1, near, far + 1, near + 1];
            pair.CopyTo(indices.AsSpan(cell * 6));
        }
        return indices;
    }

    private static int Cell(float fraction, int cells) => Math.Clamp((int)MathF.Floor(fraction * cells), 0, cells - 1);

    private (Vector3 Point, Vector3 Normal) SurfaceAt(Vector3 point)
    {
        var local = Transform.ToLocalPoint(point);
        int x = Cell(local.X / Size.X, CellsX),
            z = Cell(local.Z / Size.Y, CellsZ);
        float u = Scalar.Clamp01(local.X / Size.X * CellsX - x),
            v = Scalar.Clamp01(local.Z / Size.Y * CellsZ - z);
        float near = Heights[x, z],
            far = Heights[x + 1, z + 1];
        var (riseX, riseZ) =
            u > v
                ? (Heights[x + 1, z] - near, far - Heights[x + 1, z])
                : (far - Heights[x, z + 1], Heights[x, z + 1] - near);
        return (
            local with
            {
                Y = near + riseX * u + riseZ * v,
            },
            new(-riseX * CellsX / Size.X, 1, -riseZ * CellsZ / Size.Y)
        );
    }
}
