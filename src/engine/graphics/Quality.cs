namespace Bayside.Engine.Graphics;

/// <summary>
/// How much looks are traded for speed. These are wishes: a renderer may do less where it would be too slow.
/// </summary>
public sealed class Quality
{
    public const int MaxPixelLights = 16;

    public bool Shadows { get; set; } = true;

    /// <summary>Metres from the camera at which shadows have faded out. The shorter, the sharper they are.</summary>
    public float ShadowDistance { get; set; } = 50;

    /// <summary>How many lights besides the sun shine at once; those that matter most to the view are chosen.</summary>
    public int PixelLightCount { get; set; } = 8;

    /// <summary>How many of each texture's sharpest mip levels go unused. The user interface is not affected.</summary>
    public int TextureMipLimit { get; set; }

    public bool AnisotropicFiltering { get; set; } = true;

    /// <summary>Multiplies every <see cref="MeshRenderer.FarDistance"/>.</summary>
    public float LodBias { get; set; } = 1;

    /// <summary>Samples a pixel; below 2, edges are left as they fall.</summary>
    public int AntiAliasing { get; set; } = 4;

    /// <summary>The most pixels that the 3D view may have; 0 or less is the window's own size.</summary>
    public int PixelBudget { get; set; }

    /// <summary>Whether the host waits for the display before it shows a frame.</summary>
    public bool VerticalSync { get; set; } = true;

    /// <summary>
    /// The 3D view's size: the pixel budget in the window's shape, and never above the window's size.
    /// </summary>
    public (int Width, int Height) ViewSize(Vector2 window)
    {
        float scale = PixelBudget > 0 ? MathF.Min(1, MathF.Sqrt(PixelBudget / (window.X * window.Y))) : 1;
        var size = Vector2.Max(Vector2.Round(window * scale), Vector2.One);
        return ((int)size.X, (int)size.Y);
    }
}
