using System.Runtime.InteropServices;

namespace Bayside.Content.Kit;

/// <summary>
/// Builds a model out of shapes. Each shape takes the current paint, material and shading, and is put where the
/// current placement says. Solid shapes are closed and face outward.
/// </summary>
public sealed partial class MeshBuilder(string name)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<Material> materials = [];
    private readonly List<List<int>> sections = [];
    private readonly List<Solid> solids = [];
    private readonly Stack<Settings> outer = new();
    private readonly Rng rng = new(1);
    private Settings now = new();

    /// <summary>Faces of one shape that meet at less than this many degrees blend into each other; 0 is all facets.</summary>
    public float Smoothing
    {
        get => now.Smoothing;
        set => now.Smoothing = value;
    }

    /// <summary>Each facet is made lighter or darker by up to this fraction.</summary>
    public float Variation
    {
        get => now.Variation;
        set => now.Variation = value;
    }

    /// <summary>Paints what follows, on a plain surface unless a material is given.</summary>
    public MeshBuilder With(Paint paint, Material? material = null)
    {
        now.Paint = paint;
        now.Material = material ?? Materials.Plain;
        return this;
    }

    /// <summary>Settles the order of the materials beforehand, for meshes that must stand in for each other.</summary>
    public MeshBuilder Sections(params ReadOnlySpan<Material> order)
    {
        foreach (var material in order)
            SectionOf(material);
        return this;
    }

    /// <summary>Darkens what follows towards the floor of the current placement, from this high above it.</summary>
    public MeshBuilder DarkenFoot(float height, float strength = 0.25f)
    {
        now.FootLevel = now.Placement.Translation.Y;
        now.FootHeight = height;
        now.FootStrength = strength;
        return this;
    }

    /// <summary>Opens a scope whose end puts back the placement, paint and shading.</summary>
    public Scope Group()
    {
        outer.Push(now);
        return new(this);
    }

    /// <summary>A <see cref="Group"/> whose shapes are placed relative to a point.</summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1) => At(position, Quaternion.Yaw(yaw), new(scale));

    /// <inheritdoc cref="At(Vector3, float, float)"/>
    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var scope = Group();
        var factors = scale ?? Vector3.One;
        now.Placement = Matrix4x4.Placement(position, rotation, factors) * now.Placement;
        now.IsMirrored ^= factors.X * factors.Y * factors.Z < 0;
        return scope;
    }

    /// <summary>Builds the right-hand side as given, and again as the left.</summary>
    public MeshBuilder Mirrored(Action build)
    {
        using (Group())
            build();
        using (At(Vector3.Zero, Quaternion.Identity, new(-1, 1, 1)))
            build();
        return this;
    }

    /// <summary>Its materials are in the order in which they were first used.</summary>
    public Model ToModel()
    {
        List<int> indices = [];
        int[] ends = new int[sections.Count];
        for (int i = 0; i < sections.Count; i++)
        {
            indices.AddRange(sections[i]);
            ends[i] = indices.Count;
        }
        var mesh = new Mesh(name, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), ends);
        return new(mesh, [.. materials]) { Solids = [.. solids] };
    }

    /// <summary>The end of a <see cref="Group"/>.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.now = builder.outer.Pop();
    }

    private struct Settings()
    {
        public Matrix4x4 Placement = Matrix4x4.Identity;
        public bool IsMirrored;
        public Paint Paint = Color.White;
        public Material Material = Materials.Plain;
        public float Smoothing;
        public float Variation;
        public float FootLevel;
        public float FootHeight;
        public float FootStrength;
        public PictureFrame? Picture;
    }
}
