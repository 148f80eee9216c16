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

    /// <summary>Kinds merge on several threads at once; each keeps its renderers in the order that they came.</summary>
    private Chunk[] Merge()
    {
        var kinds = new Dictionary<Kind, List<(Mesh Mesh, int Section, Matrix4x4 Placement)>>();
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
                if (!kinds.TryGetValue(kind, out var parts))
                    kinds[kind] = parts = [];
                parts.Add((renderer.Mesh, section, renderer.Transform.LocalToWorld));
            }
        }

        var work = kinds.ToArray();
        var areas = new List<Mesh>[work.Length];
        Parallel.For(0, work.Length, i =>
        {
            var (kind, parts) = work[i];
            var merger = new MeshMerger(kind.Material.Name);
            foreach (var (mesh, section, placement) in parts)
                merger.Add(mesh, section, placement);

            // What has a layer of its own may have a cull distance too, which only works on small areas.
            areas[i] = merger.ToAreas(kind.Layer != Layer.Default ? 0 : kind.CullDistance / 2);
        });
        return [.. work.SelectMany((entry, i) => areas[i].Select(mesh => new Chunk(mesh, entry.Key)))];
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
