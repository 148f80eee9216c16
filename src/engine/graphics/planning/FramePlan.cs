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

    internal FramePlan(Stage stage) => this.stage = stage;

    public Viewpoint View { get; private set; }
    public Atmosphere Atmosphere => stage.Atmosphere;
    public Lighting Lighting { get; } = new();

    /// <summary>Null when nothing casts shadows.</summary>
    public ShadowView? Shadows { get; private set; }

    /// <summary>Merged geometry: as long as the surfaces are the same, so are their shadows.</summary>
    public DrawList StillCasters { get; } = new(keepsOrder: false);

    public DrawList MovingCasters { get; } = new(keepsOrder: false);

    /// <summary>Opaque and cut-out surfaces, nearest first so that hidden pixels are not shaded.</summary>
    public DrawList Solid { get; } = new(keepsOrder: false);

    /// <summary>
    /// What lies on the solid surfaces: still blended things, such as lettering, then the projectors' pictures.
    /// </summary>
    public DrawList Decals { get; } = new(keepsOrder: true);

    /// <summary>The other transparent and additive surfaces, furthest first.</summary>
    public DrawList Blended { get; } = new(keepsOrder: true);

    /// <param name="number">Counts the plans, so that a renderer knows whether it was in the one before.</param>
    internal void Build(Camera camera, int shadowMapSize, long number)
    {
        var quality = stage.Quality;
        var view = View = new Viewpoint(camera);
        Lighting.Choose(stage.Lights, view, quality.PixelLightCount);
        Shadows =
            quality is { Shadows: true, ShadowDistance: > 0 } && Lighting.Sun is { CastsShadows: true } sun
                ? new ShadowView(camera.Transform, sun.Transform.Forward, quality.ShadowDistance, shadowMapSize)
                : null;

        ReadOnlySpan<DrawList> lists = [StillCasters, MovingCasters, Solid, Decals, Blended];
        foreach (var list in lists)
            list.Clear();
        foreach (var chunk in stage.Still.Chunks)
            Add(chunk);
        foreach (var renderer in stage.Renderers)
            Add(renderer, number);
        decals.AddTo(Decals, stage, view);
        stage.Lines.AddTo(Solid, view.Eye);
        foreach (var list in lists)
            list.Finish();
    }

    private void Add(StillGeometry.Chunk chunk)
    {
        var (mesh, kind) = chunk;
        var (isSeen, casts) = Cull(mesh.Bounds, kind.Layer, kind.CullDistance, kind.CastsShadows);
        var surface = new Surface(mesh, 0, kind.Material, kind.ReceivesShadows, IsMirrored: false);
        bool isSolid = kind.Material.IsSolid;
        if (casts && isSolid)
            StillCasters.Add(surface, Matrix4x4.Identity, mesh.Bounds, rank: 0);
        if (isSeen && isSolid)
            Solid.Add(surface, Matrix4x4.Identity, mesh.Bounds, SolidRank(mesh.Bounds));
        else if (isSeen)
            Decals.Add(surface, Matrix4x4.Identity, mesh.Bounds, rank: -1);
    }

    private void Add(MeshRenderer renderer, long plan)
    {
        var bounds = renderer.Bounds;
        var (isSeen, casts) = Cull(bounds, renderer.Entity.Layer, renderer.CullDistance, renderer.CastsShadows);
        if (!isSeen && !casts)
            return;

        float distance = Vector3.Distance(View.Eye, bounds.Center);
        bool isFar = !isSeen || distance >= renderer.FarDistance * stage.Quality.LodBias;
        var mesh = renderer.Shape(isFar, out var placement);
        var previous = renderer.Place(placement, plan);
        bool isMirrored = placement.GetDeterminant() < 0;
        for (int section = 0; section < Math.Min(mesh.SectionCount, renderer.Materials.Length); section++)
        {
            if (mesh.Section(section).Count == 0)
                continue;
            var material = renderer.Materials[section];
            var surface = new Surface(mesh, section, material, renderer.ReceivesShadows, isMirrored);
            if (casts && material.IsSolid)
                MovingCasters.Add(surface, placement, bounds, rank: 0);
            if (isSeen && material.IsSolid)
                Solid.Add(surface, placement, previous, bounds, SolidRank(bounds));
            else if (isSeen)
                Blended.Add(surface, placement, previous, bounds, -distance);
        }
    }

    /// <summary>Flat ground hides nothing but the ground under it, so it goes last, the top layer first.</summary>
    private float SolidRank(Bounds bounds) =>
        bounds.Size.Y < FlatGround ? View.Camera.FarClip + View.Eye.Y - bounds.Max.Y : View.DistanceTo(bounds);

    private (bool IsSeen, bool Casts) Cull(Bounds bounds, Layer layer, float distance, bool castsShadows) =>
        View.IsInRange(bounds, layer) && View.DistanceTo(bounds) <= distance
            ? (View.Sees(bounds), castsShadows && Shadows is { } shadows && shadows.Sees(bounds))
            : (false, false);
}
