using System.Runtime.InteropServices;

namespace Bayside.Engine.Graphics;

/// <summary>The still triangles that face upwards, found by where they lie on the map.</summary>
internal sealed class GroundIndex
{
    private const float CellSize = 4;

    /// <summary>
    /// Triangles that cover more cells, such as the sea's, are few, and are looked at by every search.
    /// </summary>
    private const int MostCells = 256;

    /// <summary>The least upward part of a normal; a picture laid on anything steeper would be smeared.</summary>
    private const float LeastUp = 0.35f;

    private readonly List<Triangle> triangles = [];
    private readonly Dictionary<(int X, int Z), List<int>> cells = [];
    private readonly List<int> large = [];
    private readonly List<Triangle> found = [];
    private readonly int[] lastSearch;
    private int search;

    public GroundIndex(StillGeometry.Chunk[] chunks)
    {
        foreach (var (mesh, kind) in chunks)
        {
            if (kind.Material.Blending != Blending.Opaque)
                continue;
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            for (int i = 0; i < indices.Length; i += 3)
                Add(
                    new(
                        vertices[indices[i]].Position,
                        vertices[indices[i + 1]].Position,
                        vertices[indices[i + 2]].Position
                    )
                );
        }
        lastSearch = new int[triangles.Count];
    }

    /// <summary>The triangles whose bounds touch a box. Valid until the next call.</summary>
    public ReadOnlySpan<Triangle> Within(Bounds box)
    {
        search++;
        found.Clear();
        Gather(large, box);
        var (min, max) = (CellOf(box.Min), CellOf(box.Max));
        for (int z = min.Z; z <= max.Z; z++)
        {
            for (int x = min.X; x <= max.X; x++)
            {
                if (cells.TryGetValue((x, z), out var cell))
                    Gather(cell, box);
            }
        }
        return CollectionsMarshal.AsSpan(found);
    }

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private void Add(Triangle triangle)
    {
        var normal = Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A);
        if (normal.Y <= LeastUp * normal.Length())
            return;

        int index = triangles.Count;
        triangles.Add(triangle);
        var (min, max) = (CellOf(triangle.Bounds.Min), CellOf(triangle.Bounds.Max));
        if ((max.X - min.X + 1L) * (max.Z - min.Z + 1L) > MostCells)
        {
            large.Add(index);
            return;
        }
        for (int z = min.Z; z <= max.Z; z++)
        {
            for (int x = min.X; x <= max.X; x++)
                (CollectionsMarshal.GetValueRefOrAddDefault(cells, (x, z), out _) ??= []).Add(index);
        }
    }

    private void Gather(List<int> candidates, Bounds box)
    {
        foreach (int index in candidates)
        {
            if (lastSearch[index] != search && triangles[index].Bounds.Overlaps(box))
                found.Add(triangles[index]);
            lastSearch[index] = search;
        }
    }

    public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);
    }
}
