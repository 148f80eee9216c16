/*
 * Owns one texture object and keeps it in step with a source texture. Bind selects it on the
 * active unit, uploads all its levels when the source's version has changed, and then adjusts the
 * mip limit and anisotropy. The last values of these are remembered, so that repeated binds send
 * the driver nothing new.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Bayside.Engine.Graphics.Texture;

namespace Bayside.Desktop.OpenGl;

/// <summary>The GPU's copy of a texture, multiplied by its alpha so that filtering leaves no dark fringes.</summary>
/// <param name="blendsMipLevels">
/// If not, one level is read, and a sharper one, to make up for the lack of anisotropy.
/// </param>
internal sealed class GpuTexture(GL gl, bool blendsMipLevels) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly uint handle = gl.GenTexture();
    private int? version;
    private int mipLimit;
    /// <summary>
    /// Matches OpenGL's default of 1, so a texture that never asks for more makes no call.
    /// </summary>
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
        // Without mip levels there is nothing for the level limit to choose between, and both
        // settings are left alone.
        if (!texture.HasMipmaps)
            return;
        if (mipLimit != wantedMipLimit)
            gl.TexParameter(Target, TextureParameterName.TextureMinLod, (float)(mipLimit = wantedMipLimit));
        if (anisotropy != wantedAnisotropy)
            gl.TexParameter(Target, TextureParameterName.TextureMaxAnisotropy, anisotropy = wantedAnisotropy);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Upload(Texture texture)
    {
        version = texture.Version;
        // The rented array may be longer than asked for. That does no harm, as the upload reads
        // only width times height pixels from its start.
        var pixels = ArrayPool<uint>.Shared.Rent(texture.Pixels.Length);
        MipLevels.Premultiply(MemoryMarshal.Cast<Color32, uint>(texture.Pixels), pixels);
        SetFiltering(texture);
        var (width, height) = (texture.Width, texture.Height);
        // Each level is shrunk in place in the same array, so it must be uploaded before it is
        // halved. A 4 by 2 texture gives levels of 4 by 2, 2 by 1 and 1 by 1, then stops.
        for (int level = 0; ; level++)
        {
            gl.TexImage2D<uint>(
                Target,
                level,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
            if (!texture.HasMipmaps || width * height == 1)
                break;
            (width, height) = MipLevels.Halve(pixels, width, height);
        }
        ArrayPool<uint>.Shared.Return(pixels);
    }

    private void SetFiltering(Texture texture)
    {
        // A texture with a single level needs a filter that reads no mip levels, or OpenGL treats
        // it as incomplete.
        var shrinking = GLEnum.Linear;
        if (texture.HasMipmaps)
        {
            // With the bias, a computed level of 1.2 becomes 0.4, and the nearest level read is 0
            // instead of 1.
            gl.TexParameter(Target, TextureParameterName.TextureLodBias, blendsMipLevels ? 0 : -0.8f);
            shrinking = blendsMipLevels ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        }
        SetSampling(gl, shrinking, GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }
}
