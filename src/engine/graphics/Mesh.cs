namespace Bayside.Engine.Graphics;

/// <summary>
/// Triangles, whose front is the side that (b - a) x (c - a) points to. A mesh can be refilled every frame without
/// allocating.
/// </summary>
public sealed class Mesh(string name)
{
    private readonly List<int> sectionEnds = [];
    private Vertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;

    public Mesh(
        string name,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        ReadOnlySpan<int> sectionEnds = default
    )
        : this(name) => Fill(vertices, indices, sectionEnds);

    public string Name { get; } = name;
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public int TriangleCount => indexCount / 3;
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Runs of triangles, each drawn with the renderer's material of the same index.</summary>
    public int SectionCount => sectionEnds.Count;

    /// <summary>One entry a vertex, on a mesh that bends with a skeleton.</summary>
    public BoneWeights[]? Skin { get; init; }

    public IReadOnlyList<BlendShape> BlendShapes { get; init; } = [];

    /// <summary>Counts changes, so that a renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    /// <summary>A section's place in <see cref="Indices"/>.</summary>
    public (int Start, int Count) Section(int section)
    {
        int start = section == 0 ? 0 : sectionEnds[section - 1];
        return (start, sectionEnds[section] - start);
    }

    /// <param name="newSectionEnds">The index at which each section ends; none makes it all one section.</param>
    public void Fill(
        ReadOnlySpan<Vertex> newVertices,
        ReadOnlySpan<int> newIndices,
        ReadOnlySpan<int> newSectionEnds = default
    )
    {
        vertexCount = CopyGrowing(newVertices, ref vertices);
        indexCount = CopyGrowing(newIndices, ref indices);
        sectionEnds.Clear();
        sectionEnds.AddRange(newSectionEnds);
        if (newSectionEnds.IsEmpty)
            sectionEnds.Add(indexCount);

        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in newVertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
    }

    /// <summary>
    /// Makes room for so many vertices and indices, as one section, to be written in place and then handed back with
    /// <see cref="Rewritten"/>. What the room held before stays as far as it reaches, so a pattern of indices that only
    /// grows need be written only where it is new.
    /// </summary>
    public Span<Vertex> Rewrite(int newVertexCount, int newIndexCount, out Span<int> newIndices)
    {
        vertexCount = Grow(ref vertices, newVertexCount);
        indexCount = Grow(ref indices, newIndexCount);
        sectionEnds.Clear();
        sectionEnds.Add(indexCount);
        newIndices = indices.AsSpan(0, indexCount);
        return vertices.AsSpan(0, vertexCount);
    }

    /// <summary>Takes in what was written since <see cref="Rewrite"/>.</summary>
    public void Rewritten()
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in Vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
    }

    /// <summary>Becomes a copy of another mesh, and hands out its vertices to be moved within the given bounds.</summary>
    internal Span<Vertex> FillLike(Mesh source, Bounds bounds)
    {
        vertexCount = CopyGrowing(source.Vertices, ref vertices);
        indexCount = CopyGrowing(source.Indices, ref indices);
        sectionEnds.Clear();
        sectionEnds.AddRange(source.sectionEnds);
        Bounds = bounds;
        Version++;
        return vertices.AsSpan(0, vertexCount);
    }

    private static int Grow<T>(ref T[] store, int count)
    {
        if (store.Length < count)
            Array.Resize(ref store, Math.Max(count, store.Length * 2));
        return count;
    }

    private static int CopyGrowing<T>(ReadOnlySpan<T> source, ref T[] store)
    {
        if (store.Length < source.Length)
            store = new T[Math.Max(source.Length, store.Length * 2)];
        source.CopyTo(store);
        return source.Length;
    }
}
