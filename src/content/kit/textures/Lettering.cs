using SkiaSharp;

namespace Bayside.Content.Kit;

/// <summary>One picture of capitals, digits and punctuation, from which every sign is lettered.</summary>
internal static class Lettering
{
    private const char First = ' ';
    private const int CellsAcross = 8;
    private const int Cell = 96;
    private const float CapHeight = 52;
    private const float Baseline = 72;
    private const float Margin = 8;
    private const float Tracking = 0.06f;

    private static readonly Glyph[] Glyphs = new Glyph[CellsAcross * CellsAcross];

    static Lettering()
    {
        Atlas = new Texture("Letters", Cell * CellsAcross, Cell * CellsAcross) { Repeats = false }.Paint(PaintGlyphs);

        // Clear pixels must be white too, or filtering gives the letters a dark fringe.
        foreach (ref var pixel in Atlas.Pixels.AsSpan())
            pixel = new(255, 255, 255, pixel.A);
    }

    public static Texture Atlas { get; }

    public static Glyph GlyphOf(char letter)
    {
        int index = char.ToUpperInvariant(letter) - First;
        return Glyphs[index >= 0 && index < Glyphs.Length ? index : '?' - First];
    }

    /// <summary>In heights of a capital.</summary>
    public static float WidthOf(string text)
    {
        float width = 0;
        foreach (char letter in text)
            width += GlyphOf(letter).Advance;
        return width;
    }

    private static void PaintGlyphs(SKCanvas canvas)
    {
        using var font = Font.Bold.AtSize(CapHeight / Font.Bold.CapHeight);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < Glyphs.Length; i++)
        {
            string letter = ((char)(First + i)).ToString();
            var corner = new Vector2(i % CellsAcross, i / CellsAcross) * Cell;
            canvas.DrawText(letter, corner.X + Margin, corner.Y + Baseline, SKTextAlign.Left, font, white);

            float advance = font.MeasureText(letter);
            var size = new Vector2(MathF.Min(advance + 2 * Margin, Cell), Cell);
            var topLeft = new Vector2(-Margin, Baseline - CapHeight / 2);
            Glyphs[i] = new(
                advance / CapHeight + Tracking,
                topLeft / CapHeight,
                (topLeft + size with { Y = -size.Y }) / CapHeight,
                corner / (Cell * CellsAcross),
                (corner + size) / (Cell * CellsAcross)
            );
        }
    }

    /// <summary>A letter's rectangle, in heights of a capital from the pen at the middle of the line, and in the atlas.</summary>
    public readonly record struct Glyph(
        float Advance,
        Vector2 TopLeft,
        Vector2 BottomRight,
        Vector2 UvTopLeft,
        Vector2 UvBottomRight
    );
}
