using System.Runtime.CompilerServices;

namespace Bayside.Engine.Graphics;

/// <summary>
/// A shadow needs no colours, so the opaque sections of a mesh that moves are cast in one draw call, or two when some
/// are seen from both sides, rather than one a material. Each mesh keeps its gathered copy until it changes.
/// </summary>
internal sealed class CasterShapes
{
    // Every caster of one kind is drawn the same, so copies of a mesh go on sharing a call whatever their colours.
    private static readonly Material OneSided = new("Shadow caster");
    private static readonly Material TwoSided = new("Shadow caster, two-sided") { IsTwoSided = true };

    private readonly ConditionalWeakTable<Mesh, Gathered> gathered = [];

    /// <summary>
    /// Adds the casters that gather together, and returns which sections they took in: none where that would save no
    /// call.
    /// </summary>
    public ulong Add(
        DrawList casters,
        Mesh mesh,
        ReadOnlySpan<Material> materials,
        in Matrix4x4 placement,
        Bounds bounds
    )
    {
        int sections = Math.Min(mesh.SectionCount, materials.Length);
        if (sections > 64)
            return 0;
        ulong oneSided = 0,
            twoSided = 0;
        for (int section = 0; section < sections; section++)
        {
            var material = materials[section];
            if (material.Blending != Blending.Opaque || mesh.Section(section).Count == 0)
                continue;
            if (material.IsTwoSided)
                twoSided |= 1UL << section;
            else
                oneSided |= 1UL << section;
        }
        if (ulong.PopCount(oneSided) + ulong.PopCount(twoSided) < 2)
            return 0;

        // A mesh that was refilled since the last frame may be refilled every frame: it waits until it holds still.
        var shape = gathered.GetValue(mesh, _ => new Gathered());
        if (shape.Seen != mesh.Version)
        {
            shape.Seen = mesh.Version;
            return 0;
        }
        if (
            shape.Mesh is null
            || shape.Version != mesh.Version
            || (shape.OneSided, shape.TwoSided) != (oneSided, twoSided)
        )
            shape.Gather(mesh, oneSided, twoSided);
        bool isMirrored = placement.GetDeterminant() < 0;
        int next = 0;
        if (oneSided != 0)
            casters.Add(new Surface(shape.Mesh!, next++, OneSided, false, isMirrored), placement, bounds, rank: 0);
        if (twoSided != 0)
            casters.Add(new Surface(shape.Mesh!, next, TwoSided, false, isMirrored), placement, bounds, rank: 0);
        return oneSided | twoSided;
    }

    private sealed class Gathered
    {
        public Mesh? Mesh;
        public int Seen = -1;
        public int Version;
        public ulong OneSided;
        public ulong TwoSided;

        public void Gather(Mesh mesh, ulong oneSided, ulong twoSided)
        {
            var indices = new List<int>();
            var ends = new List<int>();
            foreach (ulong sections in (ReadOnlySpan<ulong>)[oneSided, twoSided])
            {
                if (sections == 0)
                    continue;
                for (int section = 0; section < mesh.SectionCount; section++)
                {
                    if ((sections & (1UL << section)) == 0)
                        continue;
                    var (start, count) = mesh.Section(section);
                    foreach (int index in mesh.Indices.Slice(start, count))
                        indices.Add(index);
                }
                ends.Add(indices.Count);
            }
            Mesh = new Mesh(mesh.Name, mesh.Vertices, [.. indices], [.. ends]);
            (Version, OneSided, TwoSided) = (mesh.Version, oneSided, twoSided);
        }
    }
}
