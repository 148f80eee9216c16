using Bayside.Content.Kit;
using SkiaSharp;

namespace Bayside.Content.Markers;

/// <summary>The icons that point at the markers from the edge of the screen: white shapes outlined in ink, 32 units square.</summary>
public static class MarkerIcons
{
    private static readonly Vector2 Size = new(32);

    /// <summary>A double chevron pointing down.</summary>
    public static Sprite Thief { get; } =
        Drawn("M6 6 L16 14 L26 6 L26 11 L16 19 L6 11 Z M6 15 L16 23 L26 15 L26 20 L16 28 L6 20 Z");

    /// <summary>Two batons crossed.</summary>
    public static Sprite GangFight { get; } =
        Drawn(
            "M6 9 L9 6 L26 23 L23 26 Z M23 6 L26 9 L9 26 L6 23 Z M4 25 L7 28 L10 25 L7 22 Z M25 22 L28 25 L25 28 L22 25 Z"
        );

    /// <summary>A car from the side.</summary>
    public static Sprite CarChase { get; } =
        Drawn(
            "M3 21 L4 16 L9 15 L13 10 L22 10 L26 15 L29 16 L29 21 Z M7 21 A3 3 0 1 0 13 21 Z M19 21 A3 3 0 1 0 25 21 Z"
        );

    /// <summary>A chequered flag on its pole.</summary>
    public static Sprite StartPoint { get; } = new(Size, static canvas =>
        {
            using var pole = SKPath.ParseSvgPathData("M7 4 L10 4 L10 29 L7 29 Z");
            Outlined(canvas, pole);
            using var flag = SKPath.ParseSvgPathData("M10 5 L28 5 L28 17 L10 17 Z");
            Outlined(canvas, flag);
            using var dark = new SKPaint { Color = Ink, IsAntialias = true };
            for (int row = 0; row < 3; row++)
            {
                for (int column = row % 2; column < 6; column += 2)
                    canvas.DrawRect(10 + column * 3, 5 + row * 4, 3, 4, dark);
            }
        });

    /// <summary>An arrow pointing down at the getaway car.</summary>
    public static Sprite Getaway { get; } = Drawn("M12 3 L20 3 L20 15 L27 15 L16 29 L5 15 L12 15 Z");

    private static SKColor Ink => new(0x14, 0x20, 0x40);

    private static Sprite Drawn(string svg) => new(Size, canvas =>
        {
            using var shape = SKPath.ParseSvgPathData(svg);
            Outlined(canvas, shape);
        });

    private static void Outlined(SKCanvas canvas, SKPath shape)
    {
        using var paint = new SKPaint
        {
            Color = Ink,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 3,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape, paint);
        (paint.Color, paint.IsStroke) = (SKColors.White, false);
        canvas.DrawPath(shape, paint);
    }
}
