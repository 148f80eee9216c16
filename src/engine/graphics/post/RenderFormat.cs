namespace Bayside.Engine.Graphics.Post;

/// <summary>What a target's texels hold.</summary>
public enum RenderFormat
{
    /// <summary>8 bits in each of four channels, as the view itself.</summary>
    Default,

    /// <summary>16-bit floats in four channels, for light that may go beyond white.</summary>
    DefaultHdr,

    /// <summary>Two 8-bit channels.</summary>
    RG16,

    /// <summary>One 16-bit float.</summary>
    RHalf,

    /// <summary>Four 16-bit floats.</summary>
    ARGBHalf,
}
