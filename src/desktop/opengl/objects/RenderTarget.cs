using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>
/// A framebuffer whose attachments later passes can read as unfiltered textures, unless it is multisampled.
/// </summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GpuDevice device;
    private readonly GL gl;

    private RenderTarget(GpuDevice device, Layout layout)
    {
        this.device = device;
        gl = device.Gl;
        Shape = layout;
        Framebuffer = gl.GenFramebuffer();
        device.TargetCount++;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (layout.Color is { } color)
        {
            Color = Attach(FramebufferAttachment.ColorAttachment0, color, PixelFormat.Rgba);
        }
        else
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        if (layout.Depth is { } depth)
            Depth = Attach(FramebufferAttachment.DepthAttachment, depth, PixelFormat.DepthComponent);
    }

    public Layout Shape { get; }
    public uint Framebuffer { get; }
    public uint Color { get; }
    public uint Depth { get; }

    /// <summary>Keeps a target if it has the layout, and replaces it if not.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, GpuDevice device, Layout layout)
    {
        if (target?.Shape == layout)
            return target;
        Free(ref target);
        return target = new RenderTarget(device, layout);
    }

    public static void Free(ref RenderTarget? target)
    {
        target?.Dispose();
        target = null;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Shape.Width, (uint)Shape.Height);
    }

    /// <summary>
    /// Copies the colour over the whole of another framebuffer, which must be of the same size if this has samples.
    /// </summary>
    public void CopyTo(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var filter =
            (width, height) == (Shape.Width, Shape.Height)
                ? BlitFramebufferFilter.Nearest
                : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(
            0,
            0,
            Shape.Width,
            Shape.Height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            filter
        );
    }

    /// <summary>The other target must have the same layout.</summary>
    public void CopyDepthTo(RenderTarget other) => CopyDepthTo(other, new(0, 0, Shape.Width, Shape.Height));

    /// <summary>Copies the depth within a rectangle of texels to the same place in a target of the same layout.</summary>
    public void CopyDepthTo(RenderTarget other, TexelArea area)
    {
        if (area.IsEmpty)
            return;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(
            area.Left,
            area.Bottom,
            area.Right,
            area.Top,
            area.Left,
            area.Bottom,
            area.Right,
            area.Top,
            ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Color);
        gl.DeleteTexture(Depth);
        device.TargetCount--;
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, PixelFormat channels)
    {
        uint texture = gl.GenTexture();
        var (width, height) = ((uint)Shape.Width, (uint)Shape.Height);
        var kind = Shape.Samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        gl.BindTexture(kind, texture);
        if (Shape.Samples > 1)
        {
            gl.TexImage2DMultisample(kind, (uint)Shape.Samples, format, width, height, true);
        }
        else
        {
            gl.TexImage2D(kind, 0, format, width, height, 0, channels, PixelType.Float, null);
            GpuTexture.SetSampling(gl, GLEnum.Nearest, GLEnum.Nearest, GLEnum.ClampToEdge);
        }
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, kind, texture, 0);
        gl.BindTexture(kind, 0);
        return texture;
    }

    public readonly record struct Layout(
        int Width,
        int Height,
        InternalFormat? Color,
        InternalFormat? Depth,
        int Samples = 1
    );

    /// <summary>Texels from the left and bottom edges, which are in, to the right and top ones, which are not.</summary>
    public readonly record struct TexelArea(int Left, int Bottom, int Right, int Top)
    {
        public static readonly TexelArea None = new(0, 0, 0, 0);

        public bool IsEmpty => Right <= Left || Top <= Bottom;

        public TexelArea Including(TexelArea other) =>
            IsEmpty ? other
            : other.IsEmpty ? this
            : new(
                Math.Min(Left, other.Left),
                Math.Min(Bottom, other.Bottom),
                Math.Max(Right, other.Right),
                Math.Max(Top, other.Top)
            );
    }
}
