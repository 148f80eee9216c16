using System.Runtime.InteropServices;

namespace Bayside.Engine.Physics;

/// <summary>Triangles in a tree of boxes, for finding the few that lie in a passage.</summary>
internal sealed class TriangleSet
{
    private const int LeafSize = 4;

    // Of twice the area, squared. Slivers below this have no normal worth the name, and the solver refuses them.
    private const float SmallestArea = 1e-11f;

    private readonly List<Node> nodes = [];
    private readonly Entry[] entries;

    // Each entry's, kept apart from the corners so that a search reads only the boxes.
    private readonly Bounds[] entryBounds;

    public TriangleSet(Vector3[] points, ReadOnlySpan<int> indices, Vector3 scale)
    {
        bool mirrored = scale.X * scale.Y * scale.Z < 0;
        entries = new Entry[indices.Length / 3];
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            Vector3 a = points[indices[i]] * scale,
                b = points[indices[i + 1]] * scale,
                c = points[indices[i + 2]] * scale;
            if (Vector3.Cross(b - a, c - a).LengthSquared() > SmallestArea)
                entries[Count++] = mirrored ? new(a, c, b) : new(a, b, c);
        }
        if (Count > 0)
            Build(0, Count);
        entryBounds = new Bounds[Count];
        for (int i = 0; i < Count; i++)
            entryBounds[i] = entries[i].Bounds;
    }

    public int Count { get; }

    public Convex this[int index] => Convex.Triangle(entries[index].A, entries[index].B, entries[index].C);

    /// <summary>Replaces the list's contents with the indices of the triangles that may lie in the passage.</summary>
    public void Find(in Passage passage, List<int> found)
    {
        found.Clear();
        var tree = CollectionsMarshal.AsSpan(nodes);
        for (int at = 0; at < tree.Length; )
        {
            ref readonly var node = ref tree[at];
            if (!passage.Touches(node.Bounds))
            {
                at = node.Next;
                continue;
            }
            for (int i = node.First; i < node.First + node.Count; i++)
            {
                if (passage.Touches(entryBounds[i]))
                    found.Add(i);
            }
            at++;
        }
    }

    private Bounds Build(int first, int count)
    {
        int at = nodes.Count;
        nodes.Add(default);
        var bounds = Bounds.Empty;
        if (count <= LeafSize)
        {
            for (int i = first; i < first + count; i++)
                bounds = bounds.Including(entries[i].Bounds);
        }
        else
        {
            int lower = Split(entries.AsSpan(first, count));
            bounds = Build(first, lower).Including(Build(first + lower, count - lower));
        }
        nodes[at] = new(bounds, first, count <= LeafSize ? count : 0, nodes.Count);
        return bounds;
    }

    /// <summary>Sorts triangles to the two halves of their longest extent, and counts those in the lower.</summary>
    private static int Split(Span<Entry> group)
    {
        Vector3 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (ref var entry in group)
            (min, max) = (Vector3.MinNative(min, entry.Sum), Vector3.MaxNative(max, entry.Sum));
        var size = max - min;
        var axis =
            size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX
            : size.Y >= size.Z ? Vector3.UnitY
            : Vector3.UnitZ;

        float middle = Vector3.Dot(min + max, axis) / 2;
        int lower = 0;
        for (int i = 0; i < group.Length; i++)
        {
            if (Vector3.Dot(group[i].Sum, axis) < middle)
            {
                (group[lower], group[i]) = (group[i], group[lower]);
                lower++;
            }
        }
        return lower == 0 || lower == group.Length ? group.Length / 2 : lower;
    }

    private readonly record struct Entry(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3 Sum => A + B + C;

        public Bounds Bounds =>
            new(Vector3.MinNative(Vector3.MinNative(A, B), C), Vector3.MaxNative(Vector3.MaxNative(A, B), C));
    }

    /// <param name="Next">The node after all those inside this one, which follow it directly.</param>
    private readonly record struct Node(Bounds Bounds, int First, int Count, int Next);
}
