using System.Runtime.CompilerServices;

namespace Bayside.Desktop.OpenGl;

/// <summary>
/// Prepares a texture's pixels for the GPU. A software driver takes far longer to make mip levels itself, and these
/// loops run while the player waits for the first frame, so they are compiled in full at once.
/// </summary>
internal static class MipLevels
{
    /// <summary>Two channels of a pixel, with room between them to be added up or multiplied together.</summary>
    private const uint EveryOtherChannel = 0x00FF00FF;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Premultiply(ReadOnlySpan<uint> straight, Span<uint> result)
    {
        for (int i = 0; i < straight.Length; i++)
        {
            uint pixel = straight[i];
            uint alpha = pixel >> 24;
            uint Channel(int shift) => ((pixel >> shift & 255) * alpha + 127) / 255 << shift;
            result[i] = alpha == 255 ? pixel : Channel(0) | Channel(8) | Channel(16) | alpha << 24;
        }
    }

    /// <summary>Replaces a level with the next smaller one, and returns its size.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (int Width, int Height) Halve(Span<uint> pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (int y = 0; y < halfHeight; y++)
        {
            for (int x = 0; x < halfWidth; x++)
            {
                int at = 2 * (y * width + x);
                var (a, b, c, d) = (pixels[at], pixels[at + right], pixels[at + below], pixels[at + below + right]);
                pixels[y * halfWidth + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
        return (halfWidth, halfHeight);
    }

    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint rounding = 0x00020002;
        uint sum =
            (a & EveryOtherChannel) + (b & EveryOtherChannel) + (c & EveryOtherChannel) + (d & EveryOtherChannel);
        return (sum + rounding) >> 2 & EveryOtherChannel;
    }
}
