using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bayside.Engine.Ui;

/// <summary>
/// The one texture of the interface: every glyph and sprite, drawn when first needed at the size it is seen at. Once
/// full it starts afresh, and it grows when a single frame does not fit.
/// </summary>
internal sealed class Atlas
{
    /// <summary>A glyph is kept at this many positions across a pixel, so that letters are both sharp and evenly spaced.</summary>
    public const int Phases = 3;

    private const int FirstSide = 512;
    private const int LargestSide = 4096;
    private const int LargestPicture = 1024;
    private const int Gutter = 1;
    private const int ShelfStep = 8;
    private const float SizesPerPixel = 4;

    // Empty texels are white, or filtering would give every edge a dark fringe.
    private static readonly Color32 Empty = new(255, 255, 255, 0);

    private readonly Dictionary<(Sprite, int, int), Bounds2> sprites = [];
    private readonly Dictionary<(Font, char, int, int), (Bounds2 Box, Bounds2 Uv)> glyphs = [];
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private bool overflowed;
    private bool fresh;

    public Atlas() => Clear(FirstSide);

    public Texture Texture { get; private set; } = null!;

    /// <summary>The coordinates of plain white.</summary>
    public Bounds2 Blank { get; private set; }

    /// <summary>Call before painting a frame.</summary>
    public void MakeRoom()
    {
        if (overflowed)
            Clear(fresh ? Math.Min(Texture.Width * 2, LargestSide) : Texture.Width);
    }

    /// <summary>Call after painting a frame: whether something was left out that painting it again would bring in.</summary>
    public bool WantsAnotherTry()
    {
        fresh &= overflowed;
        return overflowed && !(fresh && Texture.Width == LargestSide);
    }

    /// <summary>Texture coordinates, from the picture's bottom left to its top right.</summary>
    public Bounds2 Find(Sprite sprite, Vector2 pixels)
    {
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new(LargestPicture));
        var key = (sprite, (int)size.X, (int)size.Y);
        return sprites.TryGetValue(key, out var uv) ? uv : sprites[key] = Draw(sprite, size);
    }

    /// <summary>The box is in pixels from the pen.</summary>
    public (Bounds2 Box, Bounds2 Uv) Find(Font font, char letter, float pixels, int phase)
    {
        int size = (int)MathF.Round(Math.Clamp(pixels, 1, LargestPicture) * SizesPerPixel);
        var key = (font, letter, size, phase);
        return glyphs.TryGetValue(key, out var glyph)
            ? glyph
            : glyphs[key] = Draw(font, letter.ToString(), size / SizesPerPixel, (float)phase / Phases);
    }

    private void Clear(int side)
    {
        if (Texture?.Width != side)
            Texture = new Texture("Interface", side, side) { Repeats = false, HasMipmaps = false };
        Array.Fill(Texture.Pixels, Empty);
        sprites.Clear();
        glyphs.Clear();
        shelves.Clear();
        (overflowed, fresh) = (false, true);
        var white = Draw(4, 4, static canvas => canvas.Clear(SKColors.White)).Centre;
        Blank = new(white, white);
    }

    private Bounds2 Draw(Sprite sprite, Vector2 size) => Draw((int)size.X, (int)size.Y, canvas =>
        {
            canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
            sprite.Draw(canvas);
        });

    private (Bounds2, Bounds2) Draw(Font font, string letter, float pixels, float shift)
    {
        using var sized = font.AtSize(pixels);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        sized.MeasureText(letter, out var ink);
        ink.Inflate(1, 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var uv = Draw(box.Width, box.Height, canvas =>
            canvas.DrawText(letter, shift - box.Left, -box.Top, SKTextAlign.Left, sized, paint)
        );
        return (new(new(box.Left, -box.Bottom), new(box.Right, -box.Top)), uv);
    }

    private Bounds2 Draw(int width, int height, Action<SKCanvas> draw)
    {
        if (overflowed || Reserve(width + Gutter, height + Gutter) is not var (left, top))
        {
            overflowed = true;
            return default;
        }

        var picture = new Texture("", width, height).Paint(draw);
        for (int y = 0; y < height; y++)
        {
            var row = Texture.Pixels.AsSpan((top + y) * Texture.Width + left, width);
            picture.Pixels.AsSpan(y * width, width).CopyTo(row);
            row.Replace(default, Empty);
        }
        Texture.MarkChanged();
        return new(new Vector2(left, top + height) / Texture.Width, new Vector2(left + width, top) / Texture.Width);
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        int bottom = Gutter;
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            bottom = shelf.Y + shelf.Height;
            if (shelf.Height < height || shelf.Height > height * 3 / 2 || shelf.Used + width > Texture.Width)
                continue;
            shelf.Used += width;
            return (shelf.Used - width, shelf.Y);
        }

        if (bottom + height > Texture.Height || Gutter + width > Texture.Width)
            return null;
        shelves.Add((bottom, height, Gutter + width));
        return (Gutter, bottom);
    }
}
