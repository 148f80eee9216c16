/*
 * Finds a typeface on first use and measures letters at one large size, so that text can be laid
 * out at any size by multiplying. Advance and CapHeight give those fractions, while AtSize makes
 * the sized font that the atlas draws glyphs with.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Bayside.Engine.Ui;

/// <summary>The best sans-serif face that this machine has, in one weight. Its measures are fractions of the text's size.</summary>
public sealed class Font
{
    private const float MeasuringSize = 256;

    private static readonly string[] Families =
    [
        "Inter",
        "Segoe UI",
        "Helvetica Neue",
        "Roboto",
        "Noto Sans",
        "Open Sans",
        "Cantarell",
        "Liberation Sans",
        "Arial",
        "DejaVu Sans",
    ];

    private readonly Lazy<(SKTypeface Typeface, float CapHeight)> face;
    private readonly ConcurrentDictionary<char, float> advances = new();

    private Font(SKFontStyleWeight weight) => face = new(() => Load(weight));

    public static Font Bold { get; } = new(SKFontStyleWeight.Bold);
    public static Font Medium { get; } = new(SKFontStyleWeight.Medium);

    public float CapHeight => face.Value.CapHeight;

    /// <summary>
    /// Measured when first asked for, then kept. A letter that advances 128 pixels at 256 gives
    /// 0.5, and so 10 at a size of 20.
    /// </summary>
    internal float Advance(char letter) =>
        advances.GetOrAdd(letter, static (letter, font) => font.Measure(letter), this);

    /// <summary>
    /// The caller disposes of the result; the typeface inside it is shared by every size and must
    /// stay.
    /// </summary>
    public SKFont AtSize(float pixels) =>
        new(face.Value.Typeface, pixels)
        {
            Subpixel = true,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
        };

    private float Measure(char letter)
    {
        using var font = AtSize(MeasuringSize);
        return font.MeasureText([letter]) / MeasuringSize;
    }

    /// <summary>
    /// Takes the first family in the list that is really there, and looks no further because Select
    /// is lazy. Without a match FirstOrDefault gives an empty pair, whose null leads on to the
    /// system's default family and then to Skia's.
    /// </summary>
    private static (SKTypeface, float) Load(SKFontStyleWeight weight)
    {
        using var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

        // A family that is missing is answered with some other one, so the name has to be checked.
        var typeface = Families
            .Select(family => (family, found: SKTypeface.FromFamilyName(family, style)))
            .FirstOrDefault(match => match.found?.FamilyName == match.family)
            .found
            ?? SKTypeface.FromFamilyName(null, style)
            ?? SKTypeface.Default;

        using var font = new SKFont(typeface, MeasuringSize);
        // Measures the ink of a flat-topped letter, not the height of a line.
        font.MeasureText("H", out var capital);
        return (typeface, capital.Height / MeasuringSize);
    }
}
