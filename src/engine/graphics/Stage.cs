using Bayside.Engine.Graphics.Post;

namespace Bayside.Engine.Graphics;

/// <summary>Everything there is to draw, for whichever renderer the host has.</summary>
public sealed class Stage
{
    private readonly List<Camera> cameras = [];
    private readonly List<Light> lights = [];
    private readonly List<MeshRenderer> renderers = [];
    private readonly List<Projector> projectors = [];
    private readonly List<PostProcessVolume> volumes = [];
    private readonly World world;
    private FramePlan? plan;
    private long plans;

    internal Stage(World world)
    {
        this.world = world;
        Lines = new DevelopmentLines(world.Clock);
    }

    /// <summary>Back to the defaults on every change of scene.</summary>
    public Quality Quality { get; private set; } = new();

    /// <summary>The window in pixels, at least 1 by 1. Screen points count from its bottom left.</summary>
    public Vector2 ScreenSize
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = new(1280, 720);

    /// <summary>
    /// The user interface, drawn last in section order, unlit and blended. Its positions are screen points.
    /// </summary>
    public Mesh Overlay { get; } = new("Overlay");

    /// <summary>One for each section of <see cref="Overlay"/>.</summary>
    public List<Texture> OverlayTextures { get; } = [];

    /// <summary>Those that are running, the live one last.</summary>
    internal List<VirtualCamera> VirtualCameras { get; } = [];

    /// <summary>The first running camera tagged <see cref="Camera.MainTag"/>.</summary>
    public Camera? MainCamera => cameras.Find(static camera => camera.Entity.Tag == Camera.MainTag);

    /// <summary>The camera that the player is looking through.</summary>
    public Camera? ActiveCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in cameras)
            {
                if (best is null || camera.Priority >= best.Priority)
                    best = camera;
            }
            return best;
        }
    }

    /// <summary>What the renderer's device can do; set by the renderer.</summary>
    public GpuFeatures Gpu { get; set; } = GpuFeatures.None;

    /// <summary>The running post-processing volumes.</summary>
    public IReadOnlyList<PostProcessVolume> Volumes => volumes;

    internal Atmosphere Atmosphere => world.Scenes.Current.Atmosphere;
    internal List<Light> Lights => lights;
    internal List<Projector> Projectors => projectors;
    internal DevelopmentLines Lines { get; }
    internal StillGeometry Still { get; } = new();

    /// <summary>The renderers that are drawn one by one, being no part of <see cref="Still"/>.</summary>
    internal List<MeshRenderer> Renderers => renderers;

    /// <summary>A line for the developer's eyes, seen in this frame only.</summary>
    public void DrawLine(Vector3 from, Vector3 to, Color color) => Lines.Add(from, to, color);

    /// <summary>Works out what the active camera sees; null without one. Valid until the next call.</summary>
    /// <param name="shadowMapSize">Texels along a side of the sun's shadow map.</param>
    public FramePlan? PlanFrame(int shadowMapSize)
    {
        if (ActiveCamera is not { } camera)
            return null;
        plan ??= new FramePlan(this);
        plan.Build(camera, shadowMapSize, ++plans);
        return plan;
    }

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera)
    {
        cameras.Remove(camera);
        camera.ReleaseEffects();
    }

    internal void Add(PostProcessVolume volume) => volumes.Add(volume);

    internal void Remove(PostProcessVolume volume) => volumes.Remove(volume);

    internal void Add(Light light) => lights.Add(light);

    internal void Remove(Light light) => lights.Remove(light);

    internal void Add(Projector projector) => projectors.Add(projector);

    internal void Remove(Projector projector) => projectors.Remove(projector);

    internal void Add(MeshRenderer renderer)
    {
        if (!Still.TryAdd(renderer))
            renderers.Add(renderer);
    }

    internal void Remove(MeshRenderer renderer)
    {
        if (!Still.Remove(renderer))
            renderers.Remove(renderer);
    }

    internal void RestoreDefaults() => Quality = new Quality();
}
