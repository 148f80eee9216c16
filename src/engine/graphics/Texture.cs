using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bayside.Engine.Graphics;

/// <summary>A picture in memory, with straight alpha. Row 0 is the top, and so is texture coordinate v = 0.</summary>
public sealed class Texture(string name, int width, int height)
{
    public string Name { get; set; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Color32[] Pixels { get; } = new Color32[width * height];

    /// <summary>Tiles outside 0 to 1, instead of holding its edge.</summary>
    public bool Repeats { get; init; } = true;

    public bool HasMipmaps { get; init; } = true;

    /// <summary>Counts changes, so that a renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    public ref Color32 this[int x, int y] => ref Pixels[y * Width + x];

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Call after changing pixels that may already have been drawn.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Replaces the pixels with a drawing made on a clear canvas.</summary>
    public Texture Paint(Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Format.WithAlphaType(SKAlphaType.Premul));
        paint(surface.Canvas);
        using var bitmap = new SKBitmap(Format);
        surface.ReadPixels(Format, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()).CopyTo(Pixels);
        MarkChanged();
        return this;
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(Pixels.AsSpan()));

    public void SavePng(string path)
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
