using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>
/// Smooths the finished view's edges the way its camera asks: fast approximate, subpixel morphological, or temporal,
/// which draws each frame a fraction of a pixel off and blends it into a history of the frames before.
/// </summary>
internal sealed class AntiAliasingPass(GpuDevice device) : IDisposable
{
    /// <summary>The share of the history in each temporal frame: the higher, the smoother and the slower to settle.</summary>
    private const float HistoryWeight = 0.9f;

    /// <summary>Offsets of the temporal sequence, a Halton sequence in bases 2 and 3, in pixels about the centre.</summary>
    private static readonly Vector2[] Offsets =
    [
        .. Enumerable.Range(1, 8).Select(i => new Vector2(Halton(i, 2), Halton(i, 3)) - new Vector2(0.5f)),
    ];

    private readonly GL gl = device.Gl;
    private RenderTarget? picture;
    private RenderTarget? edges;
    private RenderTarget? weights;
    private RenderTarget? history;
    private RenderTarget? resolved;
    private Matrix4x4 previousViewProjection;
    private Vector2 previousJitter;
    private bool hasHistory;
    private int frame;

    /// <summary>Offsets the camera for this frame's draw when it smooths over time, and leaves it still if not.</summary>
    public void Jitter(Camera camera, Vector2 viewSize)
    {
        if (camera.AntiAliasing != AntiAliasingMode.Temporal)
        {
            camera.Jitter = Vector2.Zero;
            hasHistory = false;
            return;
        }
        frame = (frame + 1) % Offsets.Length;
        camera.Jitter = Offsets[frame] * 2 / viewSize;
    }

    /// <param name="layers">A deferred view's layers, whose motion follows moving things as well as the camera.</param>
    public void Draw(FramePlan plan, RenderTarget view, GBuffer? layers)
    {
        switch (plan.View.Camera.AntiAliasing)
        {
            case AntiAliasingMode.FastApproximate:
                Approximate(view);
                break;
            case AntiAliasingMode.SubpixelMorphological:
                Morphological(view);
                break;
            case AntiAliasingMode.Temporal:
                Temporal(plan, view, layers);
                break;
        }
    }

    public void Dispose()
    {
        RenderTarget.Free(ref picture);
        RenderTarget.Free(ref edges);
        RenderTarget.Free(ref weights);
        RenderTarget.Free(ref history);
        RenderTarget.Free(ref resolved);
    }

    private static float Halton(int index, int radix)
    {
        float result = 0,
            fraction = 1;
        for (; index > 0; index /= radix)
        {
            fraction /= radix;
            result += fraction * (index % radix);
        }
        return result;
    }

    private RenderTarget Copy(RenderTarget view)
    {
        var shape = new RenderTarget.Layout(view.Shape.Width, view.Shape.Height, InternalFormat.Rgba8, null);
        var copy = RenderTarget.Fit(ref picture, device, shape);
        view.CopyTo(copy.Framebuffer, shape.Width, shape.Height);
        return copy;
    }

    private void Approximate(RenderTarget view)
    {
        var copy = Copy(view);
        if (device.Use("smooth-edges") is not { } shader)
            return;
        view.Bind();
        gl.BindTexture(TextureTarget.Texture2D, copy.Color);
        shader.Set("pixelSize", new Vector2(1f / view.Shape.Width, 1f / view.Shape.Height));
        device.DrawScreen();
    }

    private void Morphological(RenderTarget view)
    {
        var copy = Copy(view);
        var shape = copy.Shape;
        var edgeMap = RenderTarget.Fit(ref edges, device, shape);
        var weightMap = RenderTarget.Fit(ref weights, device, shape);
        if (!Pass("EDGES", edgeMap, copy.Color, 0, 0) || !Pass("WEIGHTS", weightMap, copy.Color, edgeMap.Color, 0))
            return;
        Pass("BLEND", view, copy.Color, 0, weightMap.Color);
    }

    private bool Pass(string pass, RenderTarget into, uint color, uint edgeMap, uint weightMap)
    {
        if (device.Use("morphological-smoothing", pass) is not { } shader)
            return false;
        into.Bind();
        Bind(0, color);
        Bind(2, edgeMap);
        Bind(3, weightMap);
        shader.Set("picture", 0);
        shader.Set("edges", 2);
        shader.Set("weights", 3);
        device.DrawScreen();
        Bind(2, 0);
        Bind(3, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        return true;
    }

    private void Temporal(FramePlan plan, RenderTarget view, GBuffer? layers)
    {
        var copy = Copy(view);
        var shape = copy.Shape with { Color = InternalFormat.Rgba16f };
        bool fresh = history?.Shape != shape;
        var past = RenderTarget.Fit(ref history, device, shape);
        var now = RenderTarget.Fit(ref resolved, device, shape);
        // Reprojected without the jitter, or the history would wander by the jitter's steps.
        var jitter = plan.View.Camera.Jitter;
        var viewProjection = plan.View.ViewProjection * Matrix4x4.CreateTranslation(-jitter.X, -jitter.Y, 0);
        Matrix4x4.Invert(viewProjection, out var inverse);
        bool hasMotion = layers?.View == view;
        if (
            (hasMotion ? device.Use("temporal-smoothing", "MOTION") : device.Use("temporal-smoothing"))
            is not { } shader
        )
            return;

        now.Bind();
        Bind(0, copy.Color);
        Bind(2, past.Color);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        Bind(3, view.Depth);
        if (hasMotion)
        {
            Bind(4, layers!.Motion);
            shader.Set("motion", 4);
            // The layers' motion includes the step from the last frame's jitter to this one's, in screen fractions.
            shader.Set("jitterStep", (jitter - previousJitter) * 0.5f);
        }
        gl.ActiveTexture(TextureUnit.Texture0);
        shader.Set("picture", 0);
        shader.Set("history", 2);
        shader.Set("depth", 3);
        shader.Set("pixelSize", new Vector2(1f / shape.Width, 1f / shape.Height));
        shader.Set("toPrevious", inverse * (hasHistory && !fresh ? previousViewProjection : viewProjection));
        shader.Set("historyWeight", hasHistory && !fresh ? HistoryWeight : 0);
        device.DrawScreen();
        Bind(2, 0);
        Bind(3, 0);
        Bind(4, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        now.CopyTo(view.Framebuffer, shape.Width, shape.Height);

        (history, resolved) = (resolved, history);
        previousViewProjection = viewProjection;
        previousJitter = jitter;
        hasHistory = true;
    }

    /// <summary>Leaves the unit active, for its sampling to be set.</summary>
    private void Bind(int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }
}
