namespace Bayside.Engine.Graphics;

/// <summary>The renderers that never move, merged by area and material when they are first drawn.</summary>
internal sealed class StillGeometry
{
    private readonly Dictionary<MeshRenderer, long> arrivals = [];
    private long arrived;
    private Chunk[]? chunks;
    private GroundIndex? ground;

    public Chunk[] Chunks => chunks ??= Merge();
    public GroundIndex Ground => ground ??= new GroundIndex(Chunks);

    /// <summary>Turns down what has to change its shape or its detail.</summary>
    public bool TryAdd(MeshRenderer renderer)
    {
        if (renderer is not { IsStill: true, FarMesh: null } or SkinnedRenderer)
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

    private Chunk[] Merge()
    {
        var mergers = new Dictionary<Kind, MeshMerger>();
        foreach (var renderer in arrivals.Keys.OrderBy(renderer => arrivals[renderer]))
        {
            for (int section = 0; section < Math.Min(renderer.Mesh.SectionCount, renderer.Materials.Length); section++)
            {
                var kind = new Kind(
                    renderer.Materials[section],
                    renderer.Entity.Layer,
                    renderer.CastsShadows,
                    renderer.ReceivesShadows,
                    renderer.CullDistance
                );
                if (!mergers.TryGetValue(kind, out var merger))
                    mergers[kind] = merger = new MeshMerger(kind.Material.Name);
                merger.Add(renderer.Mesh, section, renderer.Transform.LocalToWorld);
            }
        }

        // What has a layer of its own may have a cull distance too, which only works on small areas.
        var merged = new List<Chunk>();
        foreach (var (kind, merger) in mergers)
        {
            float widest = kind.Layer != Layer.Default ? 0 : kind.CullDistance / 2;
            foreach (var mesh in merger.ToAreas(widest))
                merged.Add(new Chunk(mesh, kind));
        }
        return [.. merged];
    }

    /// <summary>What renderers must share, besides their area, to be merged.</summary>
    public sealed record Kind(
        Material Material,
        Layer Layer,
        bool CastsShadows,
        bool ReceivesShadows,
        float CullDistance
    );

    /// <summary>One area's triangles of one kind, in the world.</summary>
    public sealed record Chunk(Mesh Mesh, Kind Kind);
}
