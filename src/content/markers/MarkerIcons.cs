/*
 * Builds each icon once, as the class is initialised, from SVG path data. Drawn serves the icons
 * made of a single path, while the car and the flag have painters of their own that stack several.
 * Every path goes through Outlined, and a later one covers the ink and white beneath it.
 */
using Bayside.Content.Kit;
using SkiaSharp;

namespace Bayside.Content.Markers;

/// <summary>The icons that point at the markers from the edge of the screen: white shapes outlined in ink, 32 units square.</summary>
public static class MarkerIcons
{
    /// <summary>
    /// Must stay above the icons: static initialisers run from top to bottom, and an icon built
    /// before this one would get a size of zero.
    /// </summary>
    private static readonly Vector2 Size = new(32);

    /// <summary>A double chevron pointing down.</summary>
    public static Sprite Thief { get; } =
        Drawn("M6 6 L16 14 L26 6 L26 11 L16 19 L6 11 Z M6 15 L16 23 L26 15 L26 20 L16 28 L6 20 Z");

    /// <summary>The jagged star of a blow landing.</summary>
    public static Sprite GangFight { get; } =
        Drawn("M16 2 L19 11 L28 6 L23 14 L31 18 L22 19 L25 29 L17 22 L11 30 L11 21 L2 22 L9 15 L3 7 L12 10 Z");

    /// <summary>A car from the side.</summary>
    public static Sprite CarChase { get; } = new(Size, static canvas =>
        {
            using var body = SKPath.ParseSvgPathData("M2 22 L3 16 L9 14.5 L13 9 L22 9 L26 14.5 L30 16 L30 22 Z");
            Outlined(canvas, body);
            foreach (float x in (float[])[9, 23])
            {
                // Two half circles, since an SVG arc that ends where it starts draws nothing. For
                // x = 9 they run from 5 to 13 and back.
                using var wheel = SKPath.ParseSvgPathData(
                    FormattableString.Invariant($"M{x - 4} 22 A4 4 0 1 0 {x + 4} 22 A4 4 0 1 0 {x - 4} 22 Z")
                );
                Outlined(canvas, wheel);
            }
        });

    /// <summary>A chequered flag on its pole.</summary>
    public static Sprite StartPoint { get; } = new(Size, static canvas =>
        {
            using var pole = SKPath.ParseSvgPathData("M7 4 L10 4 L10 29 L7 29 Z");
            Outlined(canvas, pole);
            using var flag = SKPath.ParseSvgPathData("M10 5 L28 5 L28 17 L10 17 Z");
            Outlined(canvas, flag);
            using var dark = new SKPaint { Color = Ink, IsAntialias = true };
            // Six columns of 3 by three rows of 4 fill the 18 by 12 flag. Odd rows start one
            // column in, so row 1 begins at x 13, y 9.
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
        // The stroke straddles the path, 1.5 units to each side, and the white fill then hides the
        // inner half. Filling first would let the ink eat into the shape.
        canvas.DrawPath(shape, paint);
        (paint.Color, paint.IsStroke) = (SKColors.White, false);
        canvas.DrawPath(shape, paint);
    }
}
