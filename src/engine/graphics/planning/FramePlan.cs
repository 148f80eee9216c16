namespace Bayside.Engine.Graphics;

/// <summary>
/// One frame's drawing, culled, sorted and batched, with nothing in it that belongs to a GPU or to one way of shading.
/// </summary>
public sealed class FramePlan
{
    /// <summary>Metres of height below which a thing is taken for ground.</summary>
    private const float FlatGround = 0.2f;

    private readonly Stage stage;
    private readonly Decals decals = new();
    private long frame;

    internal FramePlan(Stage stage) => this.stage = stage;

    public Viewpoint View { get; private set; }
    public Atmosphere Atmosphere => stage.Atmosphere;
    public Lighting Lighting { get; } = new();

    /// <summary>Null when nothing casts shadows.</summary>
    public ShadowView? Shadows { get; private set; }

    public DrawList ShadowCasters { get; } = new(keepsOrder: false);

    /// <summary>Opaque and cut-out surfaces, nearest first so that hidden pixels are not shaded.</summary>
    public DrawList Solid { get; } = new(keepsOrder: false);

    /// <summary>What lies on the solid surfaces: still blended things, such as lettering, then the projectors' pictures.</summary>
    public DrawList Decals { get; } = new(keepsOrder: true);

    /// <summary>The other transparent and additive surfaces, furthest first.</summary>
    public DrawList Blended { get; } = new(keepsOrder: true);

    internal void Build(Camera camera, int shadowMapSize)
    {
        frame++;
        var quality = stage.Quality;
        var view = View = new Viewpoint(camera);
        Lighting.Choose(stage.Lights, view, quality.PixelLightCount);
        Shadows =
            quality is { Shadows: true, ShadowDistance: > 0 } && Lighting.Sun is { CastsShadows: true } sun
                ? new ShadowView(camera.Transform, sun.Transform.Forward, quality.ShadowDistance, shadowMapSize)
                : null;

        ReadOnlySpan<DrawList> lists = [ShadowCasters, Solid, Decals, Blended];
        foreach (var list in lists)
            list.Clear();
        foreach (var chunk in stage.Still.Chunks)
            Add(chunk);
        foreach (var renderer in stage.Renderers)
            Add(renderer);
        decals.AddTo(Decals, stage, view);
        stage.Lines.AddTo(Solid, view.Eye);
        foreach (var list in lists)
            list.Finish();
    }

    private void Add(StillGeometry.Chunk chunk)
    {
        var (mesh, kind) = chunk;
        var surface = new Surface(mesh, 0, kind.Material, kind.ReceivesShadows, IsMirrored: false);
        var passes = Cull(mesh.Bounds, kind.Layer, kind.CastsShadows);
        if (kind.Material.IsSolid)
            Add(surface, Matrix4x4.Identity, mesh.Bounds, passes);
        else if (passes.IsSeen)
            Decals.Add(surface, Matrix4x4.Identity, mesh.Bounds, rank: -1);
    }

    private void Add(MeshRenderer renderer)
    {
        var bounds = renderer.Bounds;
        var passes = Cull(bounds, renderer.Entity.Layer, renderer.CastsShadows);
        if (passes is (false, false))
            return;

        bool isFar = Vector3.Distance(View.Eye, bounds.Center) >= renderer.FarDistance * stage.Quality.LodBias;
        var mesh = renderer.Shape(isFar, frame, out var placement);
        bool isMirrored = placement.GetDeterminant() < 0;
        for (int section = 0; section < Math.Min(mesh.SectionCount, renderer.Materials.Length); section++)
        {
            var surface = new Surface(mesh, section, renderer.Materials[section], renderer.ReceivesShadows, isMirrored);
            if (mesh.Section(section).Count > 0)
                Add(surface, placement, bounds, passes);
        }
    }

    /// <summary>Flat ground hides nothing but the ground under it, so it goes last, the top layer first.</summary>
    private float SolidRank(Bounds bounds) =>
        bounds.Size.Y < FlatGround ? View.Camera.FarClip + View.Eye.Y - bounds.Max.Y : View.DistanceTo(bounds);

    private (bool IsSeen, bool Casts) Cull(Bounds bounds, Layer layer, bool castsShadows) =>
        View.IsInRange(bounds, layer)
            ? (View.Sees(bounds), castsShadows && Shadows is { } shadows && shadows.Sees(bounds))
            : (false, false);

    private void Add(in Surface surface, in Matrix4x4 placement, Bounds bounds, (bool IsSeen, bool Casts) passes)
    {
        bool isSolid = surface.Material.IsSolid;
        if (passes.Casts && isSolid)
            ShadowCasters.Add(surface, placement, bounds, 0);
        if (passes.IsSeen && isSolid)
            Solid.Add(surface, placement, bounds, SolidRank(bounds));
        else if (passes.IsSeen)
            Blended.Add(surface, placement, bounds, -Vector3.Distance(View.Eye, bounds.Center));
    }
}
