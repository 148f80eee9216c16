/*
 * Draws the plain white shapes behind panels, rows, keys and gauges, leaving colour to whoever
 * tints them. Rounded and Round choose a canvas size, and both leave the drawing to Outline, which
 * takes its paint from White. Icons and Medals use White too, so its round caps and joins affect
 * them as well.
 */
using SkiaSharp;

namespace Bayside.Content.Screens;

/// <summary>The white shapes that panels and widgets are made of, to be tinted.</summary>
public static class Plates
{
    /// <summary>How far <see cref="Shadow"/> reaches beyond what casts it.</summary>
    public const float ShadowReach = 36;

    /// <summary>
    /// Added to the row's corner radius of 12 in RowFocus, so that a ring standing 4 outside a row
    /// has corners of 16 that run parallel to it.
    /// </summary>
    public const float FocusReach = 4;

    public static readonly Sprite Panel = Rounded(20);
    public static readonly Sprite PanelEdge = Rounded(20, line: 1);
    public static readonly Sprite Row = Rounded(12);
    public static readonly Sprite RowEdge = Rounded(12, line: 1);
    public static readonly Sprite RowFocus = Rounded(12 + FocusReach, line: 2);
    public static readonly Sprite Key = Rounded(6);
    public static readonly Sprite Pill = Rounded(15);
    public static readonly Sprite Track = Rounded(4);
    public static readonly Sprite Disc = Round(line: 0);
    public static readonly Sprite Ring = Round(line: 2);
    public static readonly Sprite FineRing = Round(line: 1);

    /// <summary>
    /// The canvas is 4 * 36 + 4 = 148 wide and the shape 76, which leaves 36 clear on each side for
    /// the blur. The border of 72 takes in that margin and as much again of the shape.
    /// </summary>
    public static readonly Sprite Shadow = new(new Vector2(4 * ShadowReach + 4), static canvas =>
    {
        using var paint = White(0);
        // The blur's sigma is 12, so the reach of 36 is three sigmas, by where it has all but
        // faded.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowReach / 3);
        paint.MaskFilter = blur;
        canvas.DrawRoundRect(ShadowReach, ShadowReach, 2 * ShadowReach + 4, 2 * ShadowReach + 4, 16, 16, paint);
    }) { Border = 2 * ShadowReach };

    /// <summary>A gauge's band, as a full circle that a radial fill cuts.</summary>
    public static readonly Sprite Band = Round(line: 7);

    /// <summary>Fills for a line of 0, and otherwise strokes with round ends.</summary>
    internal static SKPaint White(float line, float alpha = 1) =>
        new()
        {
            Color = SKColors.White.WithAlpha((byte)(alpha * 255)),
            IsAntialias = true,
            IsStroke = line > 0,
            StrokeWidth = line,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    /// <summary>
    /// Two corners and 4 between them: a radius of 20 gives a side of 44 with borders of 20.
    /// </summary>
    private static Sprite Rounded(float radius, float line = 0)
    {
        float side = 2 * radius + 4;
        return new(new Vector2(side), canvas => Outline(canvas, side, radius, line)) { Border = radius };
    }

    /// <summary>
    /// A rounded square whose radius is half its side is a circle.
    /// </summary>
    private static Sprite Round(float line) => new(new Vector2(100), canvas => Outline(canvas, 100, 50, line));

    private static void Outline(SKCanvas canvas, float side, float radius, float line)
    {
        using var paint = White(line);
        canvas.DrawRoundRect(line / 2, line / 2, side - line, side - line, radius - line / 2, radius - line / 2, paint);
    }
}
