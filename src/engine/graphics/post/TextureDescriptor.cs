/*
 * Describes a temporary's size, format and uses, raising each side to at least 1, so 0 by 720
 * becomes 1 by 720.
 */
namespace Bayside.Engine.Graphics.Post;

/// <summary>What a temporary target is to be.</summary>
public readonly record struct TextureDescriptor(
    int Width,
    int Height,
    RenderFormat Format,
    bool Filtered = true,
    bool RandomWrite = false,
    bool UseMipMap = false
)
{
    public int Width { get; } = Math.Max(Width, 1);
    public int Height { get; } = Math.Max(Height, 1);
}
