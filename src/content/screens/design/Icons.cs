/*
 * Turns short SVG path strings into sprites and keeps the general ones as shared static fields.
 * Draw wraps up to three layers of path data in a callback, which hands each to Trace to be parsed
 * and painted on the canvas. Dot writes a circle as path text, so circles can be joined to other
 * shapes in one string. The other icon classes use Draw and Dot as well, so a change to either
 * alters their drawings too.
 */
using SkiaSharp;

namespace Bayside.Content.Screens;

/// <summary>Line drawings on a grid of 24, y down, written as SVG path data.</summary>
public static class Icons
{
    /// <summary>
    /// Shared by the three mouse icons. It ends by closing its outline, so more path data can
    /// follow, starting with its own M.
    /// </summary>
    private const string MouseBody = "M6 9 a6 6 0 0 1 12 0 v6 a6 6 0 0 1 -12 0 z";
    private const string PadCross = "M9 2 h6 v7 h7 v6 h-7 v7 h-6 v-7 h-7 v-6 h7 z";

    public static readonly Sprite Menu = Draw("M4.5 6.5 h15 M4.5 12 h15 M4.5 17.5 h15");
    /// <summary>
    /// The triangle is both filled and stroked: the stroke rounds the corners and adds half its
    /// width, 1.15, all round.
    /// </summary>
    public static readonly Sprite Play = Draw("M7.5 5 L19 12 L7.5 19 z", solid: "M7.5 5 L19 12 L7.5 19 z");
    public static readonly Sprite Power = Draw("M12 3.5 v8 M7 6.6 a8 8 0 1 0 10 0");
    public static readonly Sprite Home = Draw("M3.5 11.5 L12 4 L20.5 11.5 M6 10 v10 h4 v-5.5 h4 v5.5 h4 v-10");
    public static readonly Sprite Check = Draw("M5 12.5 L10 17.5 L19 7");
    public static readonly Sprite Close = Draw("M6 6 L18 18 M18 6 L6 18");
    public static readonly Sprite Up = Draw("M6 15 L12 9 L18 15", line: 2.8f);
    public static readonly Sprite Down = Draw("M6 9 L12 15 L18 9", line: 2.8f);
    public static readonly Sprite Left = Draw("M15 6 L9 12 L15 18", line: 2.8f);
    public static readonly Sprite Right = Draw("M9 6 L15 12 L9 18", line: 2.8f);

    public static readonly Sprite Crate = Draw(
        "M12 3 L20 7.3 v9.4 L12 21 L4 16.7 v-9.4 z M4.3 7.5 L12 11.7 L19.7 7.5 M12 11.7 v9",
        line: 1.9f
    );

    public static readonly Sprite Sprint = Draw(
        "M14.6 8.2 L11.6 13.8 L15.6 16.4 L14 21.4 M11.6 13.8 L9 17.8 L4.4 18.2 M14.6 8.2 L17.2 11.6 L21 10.6 M14.6 8.2 L10.4 7.2 L7.8 9.8",
        solid: Dot(17, 4, 2.3f),
        faint: "M1.5 12.4 h5.5 v1.4 h-5.5 z M2.5 5 h5 v1.4 h-5 z"
    );

    public static readonly Sprite Walk = Draw(
        "M12.2 8 L11.4 14 L14.4 17.2 L15.4 21.8 M11.4 14 L10.2 18 L7.6 21.6 M12.2 8 L14.4 11.4 L17.2 12.8 M12.2 8 L8.6 10 L7.6 13.2",
        solid: Dot(12.9f, 3.5f, 2.3f)
    );

    public static readonly Sprite Jump = Draw(
        "M12.6 7.4 L11.4 12.6 L16.4 11.8 L15.6 16.4 M11.4 12.6 L9.2 16 L5.4 17.4 M12.6 7.4 L17 6.8 L19.8 3.4 M12.6 7.4 L8.2 7.2 L5.2 9.8",
        solid: Dot(13, 3, 2.3f),
        faint: "M5 22.2 a7 1.5 0 0 0 14 0 a7 1.5 0 0 0 -14 0 z"
    );

    public static readonly Sprite Drop = Draw("M3 11.5 h5 v9 M6.5 5 h3 a7 7 0 0 1 7 7 v7.5 M12.5 16 L16.5 20 L20.5 16");

    public static readonly Sprite Car = Draw(
        "M3.5 17 v-4.5 l2 -1.5 l1.8 -4.5 h9.4 l1.8 4.5 l2 1.5 v4.5 z M5.8 11.2 h12.4 M6 17.5 v2 M18 17.5 v2 M10.3 3.8 h3.4",
        solid: Dot(7.2f, 14.1f, 1.2f) + Dot(16.8f, 14.1f, 1.2f),
        line: 1.9f
    );

    public static readonly Sprite Motorbike = Draw(
        Dot(5, 16, 3.3f) + Dot(19, 16, 3.3f) + "M19 16 L15.6 6 h-2.6 M5 16 h6.5 l5 -6.2 M3 9.6 h4.5",
        solid: "M6.5 9 h3.5 l2 -1.2 h4 l0.6 2 l-4.4 5.4 h-2.4 z",
        line: 1.8f
    );

    public static readonly Sprite Mouse = Draw(MouseBody + " M12 7 v3", line: 1.8f);
    /// <summary>
    /// The fill spans x from 6 to 12, the left half of the body, and repeats its corner radius of 6
    /// to stay inside the outline.
    /// </summary>
    public static readonly Sprite MouseLeft = Draw(
        MouseBody,
        solid: "M6 11.5 v-2.5 a6 6 0 0 1 6 -6 v8.5 z",
        line: 1.8f
    );
    /// <summary>
    /// The left button mirrored about x = 12: 6 becomes 18, and the arc's sweep flag flips from 1
    /// to 0.
    /// </summary>
    public static readonly Sprite MouseRight = Draw(
        MouseBody,
        solid: "M18 11.5 v-2.5 a6 6 0 0 0 -6 -6 v8.5 z",
        line: 1.8f
    );

    // Gamepads differ in what is printed on their buttons, so these show a button's place instead.
    public static readonly Sprite PadNorth = FaceButton(12, 5.2f);
    /// <summary>
    /// South has the larger y because y points down: 12 + 6.8 = 18.8, against 5.2 for north.
    /// </summary>
    public static readonly Sprite PadSouth = FaceButton(12, 18.8f);
    public static readonly Sprite PadWest = FaceButton(5.2f, 12);
    public static readonly Sprite PadEast = FaceButton(18.8f, 12);
    /// <summary>
    /// One arm, ending in a point at the centre, is bright over the whole faint cross.
    /// </summary>
    public static readonly Sprite PadUp = Draw(solid: "M9 2 h6 v7 l-3 3 l-3 -3 z", faint: PadCross);
    public static readonly Sprite PadDown = Draw(solid: "M9 22 h6 v-7 l-3 -3 l-3 3 z", faint: PadCross);
    public static readonly Sprite PadLeft = Draw(solid: "M2 9 v6 h7 l3 -3 l-3 -3 z", faint: PadCross);
    public static readonly Sprite PadRight = Draw(solid: "M22 9 v6 h-7 l-3 -3 l3 -3 z", faint: PadCross);

    /// <summary>
    /// Draws all four places faintly, then the chosen one brighter and larger, 4.4 against 3.4, so
    /// it covers its faint dot. The point passed in should be one of those four.
    /// </summary>
    private static Sprite FaceButton(float x, float y) =>
        Draw(
            solid: Dot(x, y, 4.4f),
            faint: Dot(12, 5.2f, 3.4f) + Dot(12, 18.8f, 3.4f) + Dot(5.2f, 12, 3.4f) + Dot(18.8f, 12, 3.4f)
        );

    /// <summary>
    /// Starts at the circle's left edge and goes round in two half arcs, since an arc that ends
    /// where it starts draws nothing: Dot(12, 12, 7) starts at 5, goes 14 right and 14 back.
    /// Invariant formatting keeps the decimal point, as SVG reads a comma as a separator.
    /// </summary>
    internal static string Dot(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y} a{radius} {radius} 0 0 0 {2 * radius} 0 a{radius} {radius} 0 0 0 {-2 * radius} 0 z"
        );

    /// <summary>
    /// The width in line applies only to the strokes; the other two layers are filled.
    /// </summary>
    internal static Sprite Draw(string lines = "", string solid = "", string faint = "", float line = 2.3f) =>
        new(new Vector2(24), canvas =>
        {
            // Painted from back to front, so strokes stay visible over fills. A width of 0 makes
            // Plates.White fill.
            Trace(canvas, faint, 0, 0.38f);
            Trace(canvas, solid, 0, 1);
            Trace(canvas, lines, line, 1);
        });

    private static void Trace(SKCanvas canvas, string data, float line, float alpha)
    {
        // Path and paint hold native memory, so they are made and disposed within each call; the
        // sprite's callback keeps only the strings.
        using var path = SKPath.ParseSvgPathData(data);
        using var paint = Plates.White(line, alpha);
        canvas.DrawPath(path, paint);
    }
}
