namespace Bayside.Engine.Graphics.Post;

/// <summary>
/// A target that an effect keeps between frames. The GPU's copy is made when it is first used and freed when it is
/// destroyed.
/// </summary>
public sealed class RenderTexture(int width, int height, RenderFormat format)
{
    public int Width { get; } = Math.Max(width, 1);
    public int Height { get; } = Math.Max(height, 1);
    public RenderFormat Format { get; } = format;

    /// <summary>With a chain of smaller levels, which are filled by hand.</summary>
    public bool UseMipMap { get; init; }

    /// <summary>Whether compute shaders may write to it.</summary>
    public bool EnableRandomWrite { get; init; }

    public bool IsDestroyed { get; private set; }

    public void Destroy() => IsDestroyed = true;
}
