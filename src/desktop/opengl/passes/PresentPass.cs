using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>
/// Takes the finished 3D view to the window: smooths its edges and stretches it to fit. In software, multisampling
/// doubles the cost of a frame's pixels, so a filter stands in for it.
/// </summary>
internal sealed class PresentPass(GpuDevice device) : IDisposable
{
    private readonly GL gl = device.Gl;
    private RenderTarget? smoothed;

    /// <summary>The samples a pixel that the view should be drawn with.</summary>
    public int SamplesFor(Quality quality) =>
        device.IsThrifty ? 1 : Math.Clamp(quality.AntiAliasing, 1, device.MostSamples);

    /// <param name="isSmoothed">Whether the camera's own anti-aliasing has already been at the view.</param>
    public void Draw(RenderTarget view, Quality quality, uint window, int width, int height, bool isSmoothed)
    {
        var shape = view.Shape;
        if (quality.AntiAliasing < 2 || isSmoothed)
        {
            view.CopyTo(window, width, height);
        }
        else if (shape.Samples == 1 && (shape.Width, shape.Height) == (width, height))
        {
            Filter(view, window);
        }
        else
        {
            // Samples can only be resolved into the same size and format, which the window need not have.
            var plain = RenderTarget.Fit(ref smoothed, device, shape with { Depth = null, Samples = 1 });
            if (shape.Samples > 1)
                view.CopyTo(plain.Framebuffer, shape.Width, shape.Height);
            else
                Filter(view, plain.Framebuffer);
            plain.CopyTo(window, width, height);
        }
    }

    public void Dispose() => RenderTarget.Free(ref smoothed);

    private void Filter(RenderTarget view, uint framebuffer)
    {
        var (width, height) = (view.Shape.Width, view.Shape.Height);
        if (device.Use("smooth-edges") is not { } shader)
        {
            view.CopyTo(framebuffer, width, height);
            return;
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.BindTexture(TextureTarget.Texture2D, view.Color);
        shader.Set("pixelSize", new Vector2(1f / width, 1f / height));
        device.DrawScreen();
        gl.BindTexture(TextureTarget.Texture2D, 0);
    }
}
