/*
 * Draws the window icon with Skia from SVG path outlines and hands the pixels to SDL. PutOn owns
 * the bitmap and the surface for the length of the call, while Draw only paints on the canvas it
 * is given.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Bayside.Desktop;

/// <summary>The picture in the title bar and the task bar: a navy shield with a star over the bay.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    // Outlines on a grid of 100 by 100.
    private const string Shield = "M50 4 Q68 15 89 15 V48 Q89 80 50 96 Q11 80 11 48 V15 Q32 15 50 4 Z";
    private const string Bay = "M0 70 Q10 62 20 68 T40 68 T60 68 T80 68 T100 68 V100 H0 Z";
    private const string Star =
        "M50 18 L56 33.5 L72 34 L59.5 44.5 L63.5 60 L50 51 L36.5 60 L40.5 44.5 L28 34 L44 33.5 Z";

    public static void PutOn(SDL_Window* window)
    {
        // Red, green, blue, alpha in byte order, the same layout as the surface's
        // SDL_PIXELFORMAT_RGBA32.
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas);
        // The surface borrows the bitmap's pixels, so it has to be destroyed before the bitmap is
        // disposed.
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Draw(SKCanvas canvas)
    {
        using var shield = SKPath.ParseSvgPathData(Shield);
        using var bay = SKPath.ParseSvgPathData(Bay);
        using var star = SKPath.ParseSvgPathData(Star);
        canvas.Clear();
        // Grid units become pixels at 1.28 to one, so the centre, 50, lands on 64.
        canvas.Scale(Size / 100f);

        // The clip trims the bay, which spans the full grid, to the shield. It is lifted before
        // the outline, whose outer half lies beyond the shield's edge.
        canvas.Save();
        canvas.ClipPath(shield, antialias: true);
        Paint(shield, 0xff16264a, SKPaintStyle.Fill);
        Paint(bay, 0xff2aa7b0, SKPaintStyle.Fill);
        canvas.Restore();
        Paint(star, 0xffffb62e, SKPaintStyle.Fill);
        Paint(shield, 0xfff6f3ea, SKPaintStyle.Stroke);

        void Paint(SKPath path, uint color, SKPaintStyle style)
        {
            using var paint = new SKPaint
            {
                Color = color,
                Style = style,
                StrokeWidth = 6,
                StrokeJoin = SKStrokeJoin.Round,
                IsAntialias = true,
            };
            canvas.DrawPath(path, paint);
        }
    }
}
