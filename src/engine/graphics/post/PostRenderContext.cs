namespace Bayside.Engine.Graphics.Post;

/// <summary>What an effect renderer is given for one frame of one camera.</summary>
public sealed class PostRenderContext
{
    private readonly Dictionary<MaterialShader, PropertySheet> sheets = [];

    public required Camera camera { get; init; }
    public CommandBuffer command { get; } = new();
    public RenderTargetId source { get; internal set; } = RenderTargetId.Camera(RenderTargetKind.Source);
    public RenderTargetId destination { get; internal set; } = RenderTargetId.Camera(RenderTargetKind.Destination);
    public RenderFormat sourceFormat { get; internal set; } = RenderFormat.Default;
    public int width { get; internal set; } = 1;
    public int height { get; internal set; } = 1;

    /// <summary>An editor's view of the scene; this game has none, but effects keep the rule for it.</summary>
    public bool isSceneView { get; init; }

    /// <summary>False while the world is only being drawn, not played.</summary>
    public bool isPlaying { get; internal set; } = true;

    public PostResources resources { get; } = PostResources.Shared;
    public GpuFeatures features { get; internal set; } = GpuFeatures.None;

    /// <summary>The projection that the camera draws with this frame, offset by the temporal smoothing's jitter.</summary>
    public Matrix4x4 projection { get; internal set; } = Matrix4x4.Identity;

    /// <summary>Readies the context for a frame: the view's size, and what the device can do.</summary>
    public void Begin(int viewWidth, int viewHeight, GpuFeatures gpu, bool playing)
    {
        (width, height, features, isPlaying) = (Math.Max(viewWidth, 1), Math.Max(viewHeight, 1), gpu, playing);
        projection = camera.Projection * Matrix4x4.CreateTranslation(camera.Jitter.X, camera.Jitter.Y, 0);
    }

    /// <summary>One sheet for each shader, kept for the camera's life.</summary>
    public PropertySheet GetSheet(MaterialShader shader)
    {
        if (!sheets.TryGetValue(shader, out var sheet))
            sheets[shader] = sheet = new PropertySheet(shader);
        return sheet;
    }
}
