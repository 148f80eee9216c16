using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Bayside.Engine.Graphics.Texture;

namespace Bayside.Desktop.OpenGl;

/// <summary>The GPU's copy of a texture, multiplied by its alpha so that filtering leaves no dark fringes.</summary>
/// <param name="blendsMipLevels">If not, one level is read, and a sharper one, to make up for the lack of anisotropy.</param>
internal sealed class GpuTexture(GL gl, bool blendsMipLevels) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly uint handle = gl.GenTexture();
    private int? version;
    private int mipLimit;
    private float anisotropy = 1;

    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum enlarging, GLEnum wrap)
    {
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)enlarging);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public void Bind(Texture texture, int wantedMipLimit, float wantedAnisotropy)
    {
        gl.BindTexture(Target, handle);
        if (version != texture.Version)
            Upload(texture);
        if (!texture.HasMipmaps)
            return;
        if (mipLimit != wantedMipLimit)
            gl.TexParameter(Target, TextureParameterName.TextureMinLod, (float)(mipLimit = wantedMipLimit));
        if (anisotropy != wantedAnisotropy)
            gl.TexParameter(Target, TextureParameterName.TextureMaxAnisotropy, anisotropy = wantedAnisotropy);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private static Color32 Premultiplied(Color32 color) =>
        new(
            (byte)((color.R * color.A + 127) / 255),
            (byte)((color.G * color.A + 127) / 255),
            (byte)((color.B * color.A + 127) / 255),
            color.A
        );

    private void Upload(Texture texture)
    {
        version = texture.Version;
        var source = texture.Pixels;
        var pixels = ArrayPool<Color32>.Shared.Rent(source.Length);
        for (int i = 0; i < source.Length; i++)
            pixels[i] = source[i].A switch
            {
                0 => default,
                255 => source[i],
                _ => Premultiplied(source[i]),
            };
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D<Color32>(
            Target,
            0,
            InternalFormat.Rgba8,
            width,
            height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        ArrayPool<Color32>.Shared.Return(pixels);

        var shrinking = GLEnum.Linear;
        if (texture.HasMipmaps)
        {
            gl.GenerateMipmap(Target);
            gl.TexParameter(Target, TextureParameterName.TextureLodBias, blendsMipLevels ? 0 : -0.8f);
            shrinking = blendsMipLevels ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        }
        SetSampling(gl, shrinking, GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }
}
