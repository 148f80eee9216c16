using Bayside.Engine.Graphics.Post;
using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>
/// Draws worlds with OpenGL. It needs a 3.3 core context that is current for every call, and a window with 8 bits a
/// colour, no multisampling and no sRGB conversion. Swapping, and <see cref="Quality.VerticalSync"/>, are the host's.
/// </summary>
public sealed class GlRenderer : IDisposable
{
    private static readonly Color Background = Color.Hex(0x0B1424);

    private readonly GL gl;
    private readonly FrameUniforms uniforms;
    private readonly ShadowPass shadows;
    private readonly ForwardPass forward;
    private readonly DeferredPass deferred;
    private readonly SkyPass sky;
    private readonly PresentPass present;
    private readonly OverlayPass overlay;
    private readonly PostExecutor effects;
    private readonly AntiAliasingPass smoothing;
    private readonly SunShaftsPass sunShafts;
    private RenderTarget? view;
    private Scene? lastScene;

    public GlRenderer(Func<string, nint> getProcAddress, Log log)
        : this(getProcAddress, log, spareNoCost: false) { }

    /// <param name="spareNoCost">
    /// Has a software renderer draw the picture that a real GPU would, however slowly.
    /// </param>
    internal GlRenderer(Func<string, nint> getProcAddress, Log log, bool spareNoCost)
    {
        Device = new GpuDevice(getProcAddress, log, spareNoCost);
        gl = Device.Gl;
        uniforms = new FrameUniforms(gl);
        var drawer = new BatchDrawer(Device);
        shadows = new ShadowPass(Device, drawer);
        forward = new ForwardPass(Device, drawer);
        deferred = new DeferredPass(Device, drawer);
        sky = new SkyPass(Device);
        present = new PresentPass(Device);
        overlay = new OverlayPass(Device);
        Passes = new PassClock(gl);
        effects = new PostExecutor(Device, log, Passes);
        smoothing = new AntiAliasingPass(Device);
        sunShafts = new SunShaftsPass(Device);
    }

    /// <summary>What this renderer offers post-processing effects.</summary>
    public GpuFeatures Features =>
        field?.SupportsComputeShaders == Device.HasCompute
            ? field
            : field = new GpuFeatures(Device.HasCompute, SupportsMotionVectors: true, SupportsTextureCopy: true);

    public RenderStats Stats => Device.Stats;
    public bool IsSoftware => Device.IsSoftware;

    /// <summary>The shaders, meshes, textures and render targets that the GPU holds.</summary>
    public int LiveObjects => Device.LiveObjects;

    internal GpuDevice Device { get; }

    /// <summary>Times each pass of the frames drawn while it runs.</summary>
    public PassClock Passes { get; }

    /// <summary>Draws into the window, whose size in pixels is the stage's.</summary>
    public void Draw(World world) => Draw(world, framebuffer: 0);

    public void Dispose()
    {
        RenderTarget.Free(ref view);
        deferred.Dispose();
        effects.Dispose();
        smoothing.Dispose();
        sunShafts.Dispose();
        present.Dispose();
        shadows.Dispose();
        uniforms.Dispose();
        Device.Dispose();
    }

    internal void Draw(World world, uint framebuffer)
    {
        // A new scene is noticed here and not when it opens, as only now is the context sure to be current.
        if (lastScene != world.Scenes.Current)
        {
            Device.ForgetContent();
            deferred.Forget();
        }
        lastScene = world.Scenes.Current;
        Device.BeginFrame();

        var stage = world.Stage;
        stage.Gpu = Features;
        effects.Tidy();
        var (width, height) = ((int)stage.ScreenSize.X, (int)stage.ScreenSize.Y);
        if (stage.ActiveCamera is { } camera)
        {
            var (viewWidth, viewHeight) = stage.Quality.ViewSize(stage.ScreenSize);
            smoothing.Jitter(camera, new(viewWidth, viewHeight));
        }
        var plan = stage.PlanFrame(shadows.MapSize);
        if (plan is not null)
        {
            uniforms.Upload(plan, shadows.MapSize, world.Clock.Now);
            var smoothed = plan.View.Camera.AntiAliasing != AntiAliasingMode.None;
            Passes.Start();
            present.Draw(DrawView(plan, stage), stage.Quality, framebuffer, width, height, smoothed);
            Passes.Lap("present");
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (plan is null)
        {
            gl.ClearColor(Background.R, Background.G, Background.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        overlay.Draw(stage);
        if (plan is not null)
            Passes.Lap("overlay");
    }

    /// <summary>The volumes' effects due at one point of the frame, if any volume reaches the camera.</summary>
    private void DrawEffects(FramePlan plan, Stage stage, RenderTarget target, bool isDeferred, InjectionPoint point)
    {
        if (stage.Volumes.Count == 0)
            return;
        var post = plan.View.Camera.PostProcessing;
        post.Context.Begin(target.Shape.Width, target.Shape.Height, Features, playing: true);
        if (post.Record(stage.Volumes, point))
            effects.Execute(post.Context.command, target, isDeferred ? deferred.Layers : null);
    }

    /// <summary>Passes begin and end with depth testing and writing on, and blending off.</summary>
    private RenderTarget DrawView(FramePlan plan, Stage stage)
    {
        var quality = stage.Quality;
        gl.Enable(EnableCap.DepthTest);
        shadows.Draw(plan, quality);
        Passes.Lap("shadows");

        var (width, height) = quality.ViewSize(stage.ScreenSize);
        var camera = plan.View.Camera;
        bool isDeferred = camera.RenderingPath == RenderingPath.Deferred;
        bool isSingle = isDeferred || camera.AntiAliasing != AntiAliasingMode.None || camera.HasSunShafts;
        int samples = isSingle ? 1 : present.SamplesFor(quality);
        var target = RenderTarget.Fit(
            ref view,
            Device,
            new(width, height, InternalFormat.Rgba8, InternalFormat.DepthComponent24, samples)
        );
        if (isDeferred)
        {
            deferred.DrawSolid(plan, quality, target);
        }
        else
        {
            target.Bind();
            gl.Clear(ClearBufferMask.DepthBufferBit);
            forward.DrawSolid(plan, quality);
        }
        Passes.Lap("solid");
        sky.Draw(plan.Atmosphere);
        Passes.Lap("sky");
        gl.Disable(EnableCap.DepthTest);
        sunShafts.Draw(plan, target);
        Passes.Lap("sun_shafts");
        gl.Enable(EnableCap.DepthTest);
        target.Bind();
        DrawEffects(plan, stage, target, isDeferred, InjectionPoint.BeforeTransparent);
        Passes.Lap("effects_before_transparent_rest");
        forward.DrawBlended(plan, quality);
        Passes.Lap("blended");
        DrawEffects(plan, stage, target, isDeferred, InjectionPoint.BeforeStack);
        Passes.Lap("effects_before_stack_rest");
        gl.Disable(EnableCap.DepthTest);
        smoothing.Draw(plan, target, isDeferred ? deferred.Layers : null);
        Passes.Lap("smoothing");
        return target;
    }
}
