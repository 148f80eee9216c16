/*
 * Allocates a texture on the GPU from a descriptor, with storage for its whole mip chain when that
 * is asked for. The constructor fixes the level count, sizes and filters; framebuffers are made by
 * Framebuffer on first request, one per level. Creation and Dispose move the device's TargetCount
 * up and down, so each texture must be disposed exactly once.
 */
using Bayside.Engine.Graphics.Post;
using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>The GPU's copy of a post-processing target, with a framebuffer for each level that is drawn into.</summary>
internal sealed unsafe class PostTexture : IDisposable
{
    private readonly GpuDevice device;
    private readonly GL gl;
    /// <summary>
    /// Indexed by mip level; 0 marks a level that has no framebuffer yet. The length doubles as the
    /// level count.
    /// </summary>
    private readonly uint[] framebuffers;

    public PostTexture(GpuDevice device, TextureDescriptor shape)
    {
        this.device = device;
        gl = device.Gl;
        Shape = shape;
        // Enough levels to bring the longer side down to 1: for 1920 by 1080, log2 of 1920 is
        // about 10.9, giving 1 + 10 = 11.
        int levels = shape.UseMipMap ? 1 + (int)MathF.Floor(MathF.Log2(Math.Max(shape.Width, shape.Height))) : 1;
        framebuffers = new uint[levels];
        Handle = gl.GenTexture();
        device.TargetCount++;
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        var (internalFormat, channels) = Formats(shape.Format);
        var (width, height) = (shape.Width, shape.Height);
        // The null data reserves storage without filling it. Halving rounds down and stops at 1,
        // as in SizeOf: 5 by 3, then 2 by 1, then 1 by 1.
        for (int level = 0; level < levels; level++)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                internalFormat,
                (uint)width,
                (uint)height,
                0,
                channels,
                PixelType.Float,
                null
            );
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        }
        // Without this limit OpenGL would expect levels that were never allocated, and treat a
        // mipmapped texture as incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, levels - 1);
        var near = shape.Filtered ? GLEnum.Linear : GLEnum.Nearest;
        var shrinking =
            levels == 1 ? near
            : shape.Filtered ? GLEnum.LinearMipmapLinear
            : GLEnum.NearestMipmapNearest;
        GpuTexture.SetSampling(gl, shrinking, near, GLEnum.ClampToEdge);
        gl.BindTexture(TextureTarget.Texture2D, 0);
    }

    public TextureDescriptor Shape { get; }
    public uint Handle { get; }
    public int Levels => framebuffers.Length;

    /// <summary>Frames since it was last handed out, while it waits in the pool.</summary>
    public int Idle { get; set; }

    /// <summary>
    /// RG16 becomes two channels of 8 bits, 16 to a pixel. Formats not listed fall back to 8-bit
    /// RGBA.
    /// </summary>
    public static (InternalFormat Format, PixelFormat Channels) Formats(RenderFormat format) =>
        format switch
        {
            RenderFormat.DefaultHdr or RenderFormat.ARGBHalf => (InternalFormat.Rgba16f, PixelFormat.Rgba),
            RenderFormat.RG16 => (InternalFormat.RG8, PixelFormat.RG),
            RenderFormat.RHalf => (InternalFormat.R16f, PixelFormat.Red),
            _ => (InternalFormat.Rgba8, PixelFormat.Rgba),
        };

    /// <summary>
    /// The clamp matters for long shapes: 256 by 64 at level 7 is 2 by 1, not 2 by 0.
    /// </summary>
    public (int Width, int Height) SizeOf(int level) =>
        (Math.Max(Shape.Width >> level, 1), Math.Max(Shape.Height >> level, 1));

    /// <summary>A framebuffer that draws into one level.</summary>
    public uint Framebuffer(int level = 0)
    {
        if (framebuffers[level] != 0)
            return framebuffers[level];
        // Only this first request leaves the framebuffer bound; later ones just return the handle,
        // so callers must bind it themselves.
        uint framebuffer = framebuffers[level] = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Handle,
            level
        );
        return framebuffer;
    }

    public void Dispose()
    {
        foreach (uint framebuffer in framebuffers)
        {
            if (framebuffer != 0)
                gl.DeleteFramebuffer(framebuffer);
        }
        gl.DeleteTexture(Handle);
        device.TargetCount--;
    }
}
