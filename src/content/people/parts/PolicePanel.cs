using Bayside.Content.Kit;
using SkiaSharp;

namespace Bayside.Content.People;

/// <summary>
/// The one texture that officers wear: the word POLICE on a panel, the chequers of a cap, and a white strip that all
/// their other vertices point at. The letters are strokes, so that they are the same whatever fonts a machine has.
/// </summary>
internal static class PolicePanel
{
    public const float Proportion = (float)Width / PanelHeight;

    private const int Width = 256;
    private const int Height = 256;
    private const int PanelHeight = 80;
    private const int PanelTop = 40;
    private const int ChequersTop = 176;
    private const int Chequer = 16;

    private const string Strokes =
        "M20 104V60H33A12 12 0 0 1 33 84H20"
        + "M61 73A13.5 13.5 0 0 1 88 73V87A13.5 13.5 0 0 1 61 87Z"
        + "M105 56V100H129"
        + "M142 56V104"
        + "M186 73A13.5 13.5 0 0 0 159 73V87A13.5 13.5 0 0 0 186 87"
        + "M229 60H203V100H229M203 80H225";

    public static Texture Texture { get; } =
        new Texture("Police lettering", Width, Height) { Repeats = false }.Paint(Draw);

    /// <summary>From a point of the panel, 0 to 1 each way from its top left.</summary>
    public static Vector2 Uv(Vector2 onPanel) => new(onPanel.X, (PanelTop + onPanel.Y * PanelHeight) / Height);

    /// <summary>From a point of the band round half a cap, 0 to 1 each way from its top left.</summary>
    public static Vector2 ChequerUv(Vector2 onBand) =>
        new((Chequer / 2f + onBand.X * (Width - Chequer)) / Width, (ChequersTop + onBand.Y * 2 * Chequer) / Height);

    private static void Draw(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0x1b, 0x29, 0x4d));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRect(0, 0, Width, 16, paint);
        for (int x = 0; x < Width / Chequer; x++)
            canvas.DrawRect(x * Chequer, ChequersTop + Chequer - x % 2 * 2 * Chequer, Chequer, 2 * Chequer, paint);
        paint.IsStroke = true;
        paint.StrokeWidth = 9.5f;
        using var letters = SKPath.ParseSvgPathData(Strokes);
        canvas.Translate(5, 0);
        canvas.DrawPath(letters, paint);
    }
}
