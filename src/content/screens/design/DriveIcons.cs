/*
 * Builds the icons for driving and riding by handing SVG path data to Icons.Draw, strokes first
 * and filled shapes as solid.
 */
using static Bayside.Content.Screens.Icons;

namespace Bayside.Content.Screens;

/// <summary>The <see cref="Icons"/> of driving and riding.</summary>
public static class DriveIcons
{
    public static readonly Sprite Throttle = Draw("M6 12 L12 6 L18 12 M6 19 L12 13 L18 19", line: 2.8f);
    public static readonly Sprite Brake = Draw("M4 7.5 h16 v9 h-16 z M9.3 10.5 v3 M14.7 10.5 v3", line: 2.1f);

    /// <summary>
    /// Dot returns path text, so among the strokes it becomes a ring, here of radius 7 about the
    /// centre.
    /// </summary>
    public static readonly Sprite Handbrake = Draw(
        Dot(12, 12, 7)
            + "M3.6 6 a10.4 10.4 0 0 0 0 12 M20.4 6 a10.4 10.4 0 0 1 0 12 M10.2 15.8 v-7.4 h2.2 a2.2 2.2 0 0 1 0 4.4 h-2",
        line: 1.8f
    );

    public static readonly Sprite Nitro = Draw(solid: "M14.5 1.5 L4.5 13.6 h6 L9 22.5 L19.5 9.8 h-6.2 z");

    /// <summary>
    /// With y pointing down, the front wheel's centre at 9.6 is 8.4 higher than the rear one's at
    /// 18, which tips the bike up.
    /// </summary>
    public static readonly Sprite Wheelie = Draw(
        Dot(6, 18, 3.4f) + Dot(18.6f, 9.6f, 3.2f) + "M18.6 9.6 L10.6 3.6 l-2 1.4 M6 18 l5.2 -3.6 l1.4 -8.6",
        solid: "M3.4 11.8 l4 -2.6 l4.2 -3.8 l1.6 1 l-1.6 7.6 l-2.4 1.6 z",
        line: 1.7f
    );

    public static readonly Sprite Camera = Draw(
        "M3 7.5 h4 l1.8 -2.7 h6.4 l1.8 2.7 h4 v11.7 h-18 z" + Dot(12, 13, 3.2f),
        line: 1.9f
    );
    public static readonly Sprite Upright = Draw("M4.4 14.4 a8 8 0 1 0 0.9 -6.8 M4.2 3 v5 h5");
    /// <summary>
    /// The same centre twice: a stroked rim of radius 9 and a filled hub of radius 3.
    /// </summary>
    public static readonly Sprite Steer = Draw(
        Dot(12, 12, 9) + "M3.4 10.5 h17.2 M12 13 v8",
        solid: Dot(12, 12, 3),
        line: 2
    );
}
