using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>
/// What a deferred view keeps of its solid surfaces, to light them afterwards: colour, normal and smoothness, glow,
/// and how far each pixel has moved on screen since the last frame. Its depth is the view's own.
/// </summary>
internal sealed unsafe class GBuffer : IDisposable
{
    /// <summary>Units at which the layers are bound for the shaders that read them; the view's depth comes after.</summary>
    public const int FirstUnit = 2;

    private static readonly (InternalFormat Format, PixelFormat Channels)[] Layers =
    [
        (InternalFormat.Rgba8, PixelFormat.Rgba), // colour, and in alpha whether the surface takes shadows
        (InternalFormat.Rgba16f, PixelFormat.Rgba), // outward normal, zero where unlit; smoothness
        (InternalFormat.Rgba16f, PixelFormat.Rgba), // glow, and unlit surfaces' whole colour
        (InternalFormat.RG16f, PixelFormat.RG), // motion in screen fractions since the last frame
    ];

    private readonly GpuDevice device;
    private readonly GL gl;
    private readonly uint[] layers = new uint[Layers.Length];

    private GBuffer(GpuDevice device, RenderTarget view)
    {
        this.device = device;
        gl = device.Gl;
        View = view;
        Framebuffer = gl.GenFramebuffer();
        device.TargetCount++;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        var drawn = new GLEnum[Layers.Length];
        for (int i = 0; i < Layers.Length; i++)
        {
            layers[i] = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, layers[i]);
            var (format, channels) = Layers[i];
            var (width, height) = ((uint)view.Shape.Width, (uint)view.Shape.Height);
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, width, height, 0, channels, PixelType.Float, null);
            GpuTexture.SetSampling(gl, GLEnum.Nearest, GLEnum.Nearest, GLEnum.ClampToEdge);
            drawn[i] = GLEnum.ColorAttachment0 + i;
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0 + i,
                TextureTarget.Texture2D,
                layers[i],
                0
            );
        }
        gl.DrawBuffers(drawn);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            view.Depth,
            0
        );
        gl.BindTexture(TextureTarget.Texture2D, 0);
    }

    /// <summary>The target that lends its depth, and that the lit picture is drawn into.</summary>
    public RenderTarget View { get; }

    public uint Framebuffer { get; }
    public uint Albedo => layers[0];
    public uint Normals => layers[1];
    public uint Glow => layers[2];
    public uint Motion => layers[3];

    /// <summary>Keeps the buffer while it is the view's, and replaces it if not.</summary>
    public static GBuffer Fit(ref GBuffer? buffer, GpuDevice device, RenderTarget view)
    {
        if (buffer?.View == view)
            return buffer;
        Free(ref buffer);
        return buffer = new GBuffer(device, view);
    }

    public static void Free(ref GBuffer? buffer)
    {
        buffer?.Dispose();
        buffer = null;
    }

    /// <summary>Binds the layers, then the depth, to the units from <see cref="FirstUnit"/> on.</summary>
    public void BindForReading()
    {
        for (int i = 0; i <= layers.Length; i++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + FirstUnit + i);
            gl.BindTexture(TextureTarget.Texture2D, i < layers.Length ? layers[i] : View.Depth);
        }
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTextures(layers);
        device.TargetCount--;
    }
}
