using System.Runtime.InteropServices;

namespace Bayside.Engine.Graphics;

/// <summary>
/// Gathers triangles in the world and deals them out by area: small areas where they lie thick, so that culling pays,
/// and wide ones where they are few, so that hills on the horizon do not cost a draw call apiece.
/// </summary>
internal sealed class MeshMerger(string name)
{
    /// <summary>Metres across which an area is never split.</summary>
    private const float SmallArea = 40;

    /// <summary>The triangles that an area may hold, times its metres across.</summary>
    private const float MostLoad = 60_000;

    private readonly List<Vertex> vertices = [];
    private readonly List<Triangle> triangles = [];

    public void Add(Mesh mesh, int section, in Matrix4x4 placement)
    {
        int first = vertices.Count;
        Matrix4x4.Invert(placement, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        var (start, count) = mesh.Section(section);
        var indices = mesh.Indices.Slice(start, count);
        var (lowest, highest) = RangeOf(indices);
        for (int i = lowest; i <= highest; i++)
        {
            var vertex = mesh.Vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normals).Normalized;
            vertices.Add(vertex);
        }

        // A small thing stays in one piece; a large one, such as terrain, is dealt out triangle by triangle.
        var bounds = mesh.Bounds.Transformed(placement);
        bool isLarge = MathF.Max(bounds.Size.X, bounds.Size.Z) > SmallArea;
        bool isMirrored = placement.GetDeterminant() < 0;
        int shift = first - lowest;
        for (int i = 0; i < count; i += 3)
        {
            var (a, b, c) = (indices[i] + shift, indices[i + 1] + shift, indices[i + 2] + shift);
            var place = isLarge
                ? (vertices[a].Position + vertices[b].Position + vertices[c].Position) / 3
                : bounds.Center;
            triangles.Add(isMirrored ? new(c, b, a, place) : new(a, b, c, place));
        }
    }

    /// <param name="widest">Metres across above which an area is split however little it holds.</param>
    public List<Mesh> ToAreas(float widest)
    {
        var areas = new List<Mesh>();
        var copies = new int[vertices.Count];
        if (triangles.Count > 0)
            Split(triangles);
        return areas;

        void Split(List<Triangle> area)
        {
            var spread = Bounds.Empty;
            foreach (var triangle in area)
                spread = spread.Including(triangle.Place);
            int axis = spread.Size.X > spread.Size.Z ? 0 : 2;
            float across = spread.Size[axis];
            if (across > SmallArea && (across > widest || area.Count * across > MostLoad))
            {
                float middle = spread.Center[axis];
                Split(area.FindAll(triangle => triangle.Place[axis] < middle));
                Split(area.FindAll(triangle => triangle.Place[axis] >= middle));
            }
            else
            {
                areas.Add(ToMesh(area, copies));
            }
        }
    }

    private static (int Lowest, int Highest) RangeOf(ReadOnlySpan<int> indices)
    {
        var (lowest, highest) = (int.MaxValue, -1);
        foreach (int index in indices)
            (lowest, highest) = (Math.Min(lowest, index), Math.Max(highest, index));
        return (lowest, highest);
    }

    /// <param name="copies">For each vertex, its place in this mesh plus one; all 0 before and after.</param>
    private Mesh ToMesh(List<Triangle> area, int[] copies)
    {
        var used = new List<Vertex>();
        var indices = new List<int>(area.Count * 3);
        foreach (var (a, b, c, _) in area)
            indices.AddRange(Copy(a), Copy(b), Copy(c));
        foreach (var (a, b, c, _) in area)
            copies[a] = copies[b] = copies[c] = 0;
        return new Mesh(name, CollectionsMarshal.AsSpan(used), CollectionsMarshal.AsSpan(indices));

        int Copy(int index)
        {
            if (copies[index] == 0)
            {
                used.Add(vertices[index]);
                copies[index] = used.Count;
            }
            return copies[index] - 1;
        }
    }

    private readonly record struct Triangle(int A, int B, int C, Vector3 Place);
}
