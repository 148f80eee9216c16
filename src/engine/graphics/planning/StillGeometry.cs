using System.Runtime.InteropServices;

namespace Bayside.Engine.Graphics;

/// <summary>The renderers that never move, merged by area and material when they are first drawn.</summary>
internal sealed class StillGeometry
{
    /// <summary>Metres along a side of an area: smaller ones cull better and cost more draw calls.</summary>
    public const float AreaSize = 40;

    private readonly Dictionary<MeshRenderer, long> arrivals = [];
    private long arrived;
    private Chunk[]? chunks;
    private GroundIndex? ground;

    public Chunk[] Chunks => chunks ??= Merge();
    public GroundIndex Ground => ground ??= new GroundIndex(Chunks);

    /// <summary>Turns down what has to be sorted or to change its detail by its own distance.</summary>
    public bool TryAdd(MeshRenderer renderer)
    {
        if (renderer is not { IsStill: true, FarMesh: null } or SkinnedRenderer)
            return false;
        if (Array.Exists(renderer.Materials, static material => material.Blending == Blending.Transparent))
            return false;
        arrivals[renderer] = arrived++;
        (chunks, ground) = (null, null);
        return true;
    }

    public bool Remove(MeshRenderer renderer)
    {
        if (!arrivals.Remove(renderer))
            return false;
        (chunks, ground) = (null, null);
        return true;
    }

    private static (int X, int Z) AreaOf(Vector3 point) =>
        ((int)MathF.Round(point.X / AreaSize), (int)MathF.Round(point.Z / AreaSize));

    private Chunk[] Merge()
    {
        var builders = new Dictionary<(int, int, Kind), Builder>();
        foreach (var renderer in arrivals.Keys.OrderBy(renderer => arrivals[renderer]))
        {
            for (int section = 0; section < Math.Min(renderer.Mesh.SectionCount, renderer.Materials.Length); section++)
                Distribute(renderer, section, builders);
        }
        return [.. builders.Values.Select(builder => builder.ToChunk())];
    }

    private static void Distribute(MeshRenderer renderer, int section, Dictionary<(int, int, Kind), Builder> builders)
    {
        var kind = new Kind(
            renderer.Materials[section],
            renderer.Entity.Layer,
            renderer.CastsShadows,
            renderer.ReceivesShadows
        );
        var placement = renderer.Transform.LocalToWorld;
        Matrix4x4.Invert(placement, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        bool isMirrored = placement.GetDeterminant() < 0;

        // A small thing stays in one piece; a large one, such as terrain, is dealt out triangle by triangle.
        var bounds = renderer.Bounds;
        bool isLarge = MathF.Max(bounds.Size.X, bounds.Size.Z) > AreaSize;
        var vertices = renderer.Mesh.Vertices;
        var (start, count) = renderer.Mesh.Section(section);
        var indices = renderer.Mesh.Indices.Slice(start, count);
        var copies = new (Builder? Builder, int Index)[vertices.Length];
        Builder? builder = null;
        for (int i = 0; i < count; i += 3)
        {
            if (builder is null || isLarge)
            {
                var sum =
                    vertices[indices[i]].Position
                    + vertices[indices[i + 1]].Position
                    + vertices[indices[i + 2]].Position;
                var (x, z) = AreaOf(isLarge ? Vector3.Transform(sum / 3, placement) : bounds.Center);
                builder = CollectionsMarshal.GetValueRefOrAddDefault(builders, (x, z, kind), out _) ??= new Builder(
                    kind
                );
            }
            for (int corner = 0; corner < 3; corner++)
            {
                int index = indices[i + (isMirrored ? 2 - corner : corner)];
                if (copies[index].Builder != builder)
                {
                    var vertex = vertices[index];
                    vertex.Position = Vector3.Transform(vertex.Position, placement);
                    vertex.Normal = Vector3.TransformNormal(vertex.Normal, normals).Normalized;
                    copies[index] = (builder, builder.Vertices.Count);
                    builder.Vertices.Add(vertex);
                }
                builder.Indices.Add(copies[index].Index);
            }
        }
    }

    /// <summary>What renderers must share, besides their area, to be merged.</summary>
    public readonly record struct Kind(Material Material, Layer Layer, bool CastsShadows, bool ReceivesShadows);

    /// <summary>One area's triangles of one kind, in the world.</summary>
    public sealed record Chunk(Mesh Mesh, Kind Kind);

    private sealed class Builder(Kind kind)
    {
        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];

        public Chunk ToChunk() =>
            new(
                new Mesh(kind.Material.Name, CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices)),
                kind
            );
    }
}
