/*
 * Each method gives TilePainter.Paint a base tone and a set of layers, and gets back a newly
 * painted square. Layers go down in order, over what is already there. Mottle only darkens, so
 * nothing ends up paler than the base except where a paler stroke is laid. The random seed comes
 * from the size and the name's first letter, so renaming a texture can change its picture.
 */
namespace Bayside.Content.Kit;

/// <summary>Pale, repeating pictures of surfaces with no pattern to them.</summary>
internal static class GroundTextures
{
    public static Texture Asphalt() => TilePainter.Paint("Asphalt", 256, tone: 1, tile =>
        {
            tile.Mottle(cells: 5, depth: 0.06f);
            tile.Mottle(cells: 23, depth: 0.03f);
            tile.Mottle(cells: 256, depth: 0.08f);
        });

    public static Texture Concrete() => TilePainter.Paint("Concrete", 256, tone: 1, tile =>
        {
            tile.Mottle(cells: 6, depth: 0.05f);
            tile.Mottle(cells: 128, depth: 0.04f);
            // At most 0.004 long but 0.005 wide, so the round ends turn each stroke into a speck.
            tile.Scatter(60, new(0.004f, 0), spread: 180, width: 0.005f, tone: 0.7f, opacity: 0.4f);
        });

    public static Texture Grass() => TilePainter.Paint("Grass", 256, tone: 0.96f, tile =>
        {
            tile.Mottle(cells: 6, depth: 0.1f);
            tile.Mottle(cells: 64, depth: 0.08f);
            tile.Scatter(300, new(0, 0.03f), spread: 40, width: 0.006f, tone: 0.7f, opacity: 0.5f);
            tile.Scatter(300, new(0, 0.03f), spread: 40, width: 0.006f, tone: 1, opacity: 0.7f);
        });

    public static Texture Sand() => TilePainter.Paint("Sand", 256, tone: 1, tile =>
        {
            // Laid before the mottling, so that the grain darkens these strokes too.
            tile.Scatter(70, new(0.16f, 0.04f), spread: 14, width: 0.02f, tone: 0.86f, opacity: 0.4f);
            tile.Mottle(cells: 12, depth: 0.04f);
            tile.Mottle(cells: 256, depth: 0.07f);
        });

    public static Texture Water() => TilePainter.Paint("Water", 256, tone: 0.88f, tile =>
        {
            tile.Mottle(cells: 7, depth: 0.1f);
            tile.Scatter(90, new(0.14f, 0), spread: 6, width: 0.022f, tone: 0.74f, opacity: 0.5f);
            tile.Scatter(90, new(0.1f, 0), spread: 6, width: 0.012f, tone: 1, opacity: 0.9f);
        });
}
