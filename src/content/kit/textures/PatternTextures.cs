/*
 * Bars and Line write a single row of white pixels and vary only the alpha; the rest go through
 * TilePainter.Paint, which fills a square with a base tone and runs the drawing steps in order.
 * Under Courses the base is what shows in the joints: dark between planks, white between bricks.
 */
namespace Bayside.Content.Kit;

/// <summary>Pale, repeating pictures of surfaces that were laid, sawn or pressed.</summary>
internal static class PatternTextures
{
    /// <summary>How many times wider than its line the picture of a <see cref="Line"/> is.</summary>
    public const int LineSpread = 4;

    public static Texture Paving() => TilePainter.Paint("Paving", 256, tone: 0.8f, tile =>
        {
            tile.Courses(across: 4, rows: 6, joint: 0.006f, darkest: 0.93f, lightest: 1);
            tile.Mottle(cells: 128, depth: 0.04f);
        });

    public static Texture Brick() =>
        TilePainter.Paint("Brick", 256, tone: 1, tile =>
            tile.Courses(across: 5, rows: 12, joint: 0.011f, darkest: 0.8f, lightest: 0.93f)
        );

    public static Texture Planks() => TilePainter.Paint("Planks", 256, tone: 0.58f, tile =>
        {
            // Eight rows shifted by 0.375 add up to 3 whole boards, so the row after the last
            // lines up with the first and the tile repeats. Rows times stagger must stay whole.
            tile.Courses(across: 1, rows: 8, joint: 0.007f, darkest: 0.86f, lightest: 1, stagger: 0.375f);
            tile.Scatter(120, new(0.3f, 0), spread: 1, width: 0.004f, tone: 0.65f, opacity: 0.25f);
        });

    public static Texture TreadPlate() => TilePainter.Paint("Tread plate", 128, tone: 0.88f, tile =>
        {
            for (int i = 0; i < 16; i++)
            {
                // Adding the row number alternates the slant down the columns too: tread 4, below
                // tread 0, gives 5 and slants the other way.
                var along = new Vector2(0.12f, (i + i / 4) % 2 == 0 ? 0.12f : -0.12f);
                var from = new Vector2(i % 4 + 0.5f, i / 4 + 0.5f) / 4 - along / 2;
                // The darker, wider stroke goes first, so that the pale one leaves only a rim of
                // it.
                tile.Stroke(from + new Vector2(0, 0.018f), along, width: 0.045f, tone: 0.7f);
                tile.Stroke(from, along, width: 0.04f, tone: 1);
            }
        });

    public static Texture Windows() => TilePainter.Paint("Windows", 128, tone: 1, tile =>
        {
            for (int i = 0; i < 16; i++)
                tile.Rectangle((i % 4 + 0.2f) / 4, (i / 4 + 0.2f) / 4, 0.15f, 0.125f, tile.Rng.Range(0.5f, 0.72f));
        });

    public static Texture Bars()
    {
        var bars = new Texture("Bars", 32, 1);
        for (int x = 0; x < bars.Width; x++)
            bars[x, 0] = Color.White.WithAlpha(x < 6 ? 1 : 0);
        return bars;
    }

    public static Texture Ribs() => TilePainter.Paint("Ribs", 32, tone: 0.95f, tile =>
        {
            tile.Rectangle(0, 0, 0.16f, 1, tone: 0.72f);
            tile.Rectangle(0.16f, 0, 0.3f, 1, tone: 0.86f);
            tile.Rectangle(0.46f, 0, 0.16f, 1, tone: 1);
        });

    public static Texture Tyres() => TilePainter.Paint("Tyres", 32, tone: 0.4f, tile =>
        {
            tile.Rectangle(0, 0.08f, 1, 0.84f, tone: 0.8f);
            tile.Rectangle(0, 0.16f, 1, 0.52f, tone: 1);
        });

    /// <summary>The cross-section of a painted line, with clear margins.</summary>
    public static Texture Line()
    {
        const int Width = 128;
        var texture = new Texture("Line", Width, 1) { Repeats = false };
        // Opaque within 128 / 2 / 4 = 16 of the middle: pixels 48 to 79, a quarter of the width.
        // The 0.5 measures from pixel centres, which keeps the line central.
        for (int x = 0; x < Width; x++)
            texture[x, 0] = Color.White.WithAlpha(MathF.Abs(x + 0.5f - Width / 2) < Width / 2 / LineSpread ? 1 : 0);
        return texture;
    }
}
