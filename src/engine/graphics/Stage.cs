namespace Bayside.Engine.Graphics;

/// <summary>Everything there is to draw, for whichever renderer the host has.</summary>
public sealed class Stage
{
    private readonly List<Camera> cameras = [];
    private readonly List<Light> lights = [];
    private readonly List<MeshRenderer> renderers = [];

    internal Stage(World world) { }

    /// <summary>The window in pixels, at least 1 by 1. Screen points count from its bottom left.</summary>
    public Vector2 ScreenSize
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = new(1280, 720);

    /// <summary>The user interface, drawn last in section order, unlit and blended. Its positions are screen points.</summary>
    public Mesh Overlay { get; } = new("Overlay");

    /// <summary>One for each section of <see cref="Overlay"/>.</summary>
    public List<Texture> OverlayTextures { get; } = [];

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

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Light light) => lights.Add(light);

    internal void Remove(Light light) => lights.Remove(light);

    internal void Add(MeshRenderer renderer) => renderers.Add(renderer);

    internal void Remove(MeshRenderer renderer) => renderers.Remove(renderer);

    internal void RestoreDefaults() { }
}
