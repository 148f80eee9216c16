using Bayside.Content.Kit;
using SkiaSharp;

namespace Bayside.Content.Screens;

/// <summary>The race awards as small medals in their own metals, and the empty ring of a track not yet placed on.</summary>
public static class Medals
{
    public static readonly Sprite Gold = Medal(Palette.Gold);
    public static readonly Sprite Silver = Medal(Color.Hex(0xC9D1DA));
    public static readonly Sprite Bronze = Medal(Color.Hex(0xC27A45));

    public static readonly Sprite None = new(new Vector2(48), static canvas =>
    {
        using var ring = Plates.White(3, alpha: 0.35f);
        canvas.DrawCircle(24, 28, 15, ring);
    });

    /// <summary>A padlock, drawn in white for tinting.</summary>
    public static readonly Sprite Lock = Icons.Draw(
        "M7.5 11 v-3 a4.5 4.5 0 0 1 9 0 v3",
        solid: "M5 11 h14 v10 h-14 z",
        line: 2.2f
    );

    private const string Star =
        "M24 23 l2.1 4.4 l4.8 0.6 l-3.5 3.3 l0.9 4.8 l-4.3 -2.3 l-4.3 2.3 l0.9 -4.8 l-3.5 -3.3 l4.8 -0.6 z";

    // A disc of metal with a darker rim and a star struck in it, hung from a navy and amber ribbon.
    private static Sprite Medal(Color metal) => new(new Vector2(48), canvas =>
        {
            using var ribbon = new SKPaint { IsAntialias = true, Color = Sk(Palette.Navy) };
            canvas.DrawPath(SKPath.ParseSvgPathData("M14 2 h8 l4 12 h-8 z M34 2 h-8 l-4 12 h8 z"), ribbon);
            using var stripe = new SKPaint { IsAntialias = true, Color = Sk(Palette.Amber) };
            canvas.DrawPath(SKPath.ParseSvgPathData("M18 2 h2 l4 12 h-2 z M30 2 h-2 l-4 12 h2 z"), stripe);
            using var rim = new SKPaint { IsAntialias = true, Color = Sk(metal * 0.7f) };
            canvas.DrawCircle(24, 30, 15, rim);
            using var face = new SKPaint { IsAntialias = true, Color = Sk(metal) };
            canvas.DrawCircle(24, 30, 12.5f, face);
            using var shine = new SKPaint { IsAntialias = true, Color = Sk(Color.White.WithAlpha(0.35f)) };
            canvas.DrawCircle(19.5f, 25.5f, 4, shine);
            using var ink = new SKPaint { IsAntialias = true, Color = Sk(metal * 0.55f) };
            canvas.DrawPath(SKPath.ParseSvgPathData(Star), ink);
        });

    private static SKColor Sk(Color color) =>
        new(
            (byte)(Math.Clamp(color.R, 0, 1) * 255),
            (byte)(Math.Clamp(color.G, 0, 1) * 255),
            (byte)(Math.Clamp(color.B, 0, 1) * 255),
            (byte)(Math.Clamp(color.A, 0, 1) * 255)
        );
}
