using Silk.NET.OpenGL;
using Texture = Bayside.Engine.Graphics.Texture;

namespace Bayside.Desktop.OpenGl;

/// <summary>Draws worlds into memory, with no window or display. A shader that fails to compile is thrown.</summary>
public sealed class OffscreenView : IDisposable
{
    private readonly HiddenContext context = new();
    private readonly GlRenderer renderer;
    private RenderTarget? screen;

    public OffscreenView()
        : this(spareNoCost: false) { }

    /// <param name="spareNoCost">
    /// Has a software renderer draw the picture that a real GPU would, however slowly.
    /// </param>
    public OffscreenView(bool spareNoCost)
    {
        var log = new Log();
        log.Written += (_, message) => throw new InvalidOperationException(message);
        using (context.Use())
            renderer = new GlRenderer(HiddenContext.GetProcAddress, log, spareNoCost);
    }

    public RenderStats Stats => renderer.Stats;

    /// <inheritdoc cref="GlRenderer.Passes"/>
    public PassClock Passes => renderer.Passes;

    /// <inheritdoc cref="GlRenderer.LiveObjects"/>
    public int LiveObjects => renderer.LiveObjects;

    internal GlRenderer Renderer => renderer;

    private GL Gl => renderer.Device.Gl;

    /// <summary>Draws at the size of the world's stage, and waits until the picture is finished.</summary>
    public void Draw(World world)
    {
        using var turn = context.Use();
        var size = world.Stage.ScreenSize;
        var target = RenderTarget.Fit(
            ref screen,
            renderer.Device,
            new((int)size.X, (int)size.Y, InternalFormat.Rgba8, InternalFormat.DepthComponent24)
        );
        renderer.Draw(world, target.Framebuffer);
        Gl.Finish();
        if (Gl.GetError() is not GLEnum.NoError and var error)
            throw new InvalidOperationException($"OpenGL reported {error}.");
    }

    /// <summary>The last frame drawn.</summary>
    public Texture Capture()
    {
        var target = screen ?? throw new InvalidOperationException("Nothing has been drawn yet.");
        var (width, height) = (target.Shape.Width, target.Shape.Height);
        var bottomUp = new Color32[width * height];
        using (context.Use())
        {
            target.Bind();
            Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        }

        var picture = new Texture("Capture", width, height) { Repeats = false };
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                picture[x, y] = bottomUp[(height - 1 - y) * width + x] with { A = 255 };
        }
        return picture;
    }

    public void Dispose()
    {
        using (context.Use())
        {
            RenderTarget.Free(ref screen);
            renderer.Dispose();
        }
        context.Dispose();
    }
}
