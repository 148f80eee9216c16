/*
 * Builds the icons for fighting from SVG path data passed to Icons.Draw, on the same grid of 24.
 * Shapes given as solid are filled, the first argument is stroked on top of them, and faint lies
 * dimly beneath both.
 */
using static Bayside.Content.Screens.Icons;

namespace Bayside.Content.Screens;

/// <summary>The <see cref="Icons"/> of fighting.</summary>
public static class FightIcons
{
    public static readonly Sprite Heart = Draw(
        solid: "M12 21 C5 15.5 2 12.4 2 8.6 a5.1 5.1 0 0 1 10 -1.7 a5.1 5.1 0 0 1 10 1.7 C22 12.4 19 15.5 12 21 z"
    );

    public static readonly Sprite Fist = Draw(
        "M4.5 11 v-3.6 a1.9 1.9 0 0 1 3.8 0 v-1.2 a1.9 1.9 0 0 1 3.8 0 a1.9 1.9 0 0 1 3.8 0 v1 a1.9 1.9 0 0 1 3.8 0 v6.6 "
            + "l-2.7 4.2 v3 h-9 v-3 l-3.5 -4 z M8.3 7.4 v3 M12.1 6.4 v3.8 M15.9 7.2 v3.4 M4.5 11 h6.6 a1.8 1.8 0 0 1 0 3.6 h-1.6",
        line: 1.8f
    );

    public static readonly Sprite Baton = Draw(
        "M4 20 L20 4 M6.6 13.4 l4 4",
        solid: "M2.4 18.8 L7.4 13.8 L10.2 16.6 L5.2 21.6 z",
        line: 2.6f
    );

    public static readonly Sprite Heavy = Draw(
        solid: "M12 1.5 l2.3 6 l5.9 -3.2 l-2.6 5.8 l5.4 2.6 l-5.9 1.7 l2.2 6.2 l-5.6 -3.3 l-2.4 5.2 l-1.8 -5.6 "
            + "l-6 2.6 l3.1 -5.4 l-5.6 -3 l6.2 -1.2 l-2 -5.8 l4.9 3.2 z"
    );

    public static readonly Sprite Sweep = Draw(
        "M7.6 10.2 L8.4 15.4 L21 19.6 M8.4 15.4 L4.2 16 L5.6 20.4 M7.6 10.2 L12.6 11.4 L14.6 9 M7.6 10.2 L3.4 11.8",
        solid: Dot(7.6f, 5.8f, 2.3f),
        faint: "M8 21 q8 2.6 15 -0.2 v1.4 q-7 2.6 -15 0.2 z"
    );

    /// <summary>
    /// The outline is the whole shield and the fill its right half, closed along x = 12. Both share
    /// the same right edge, so reshape them together.
    /// </summary>
    public static readonly Sprite Block = Draw(
        "M12 2.8 l7.8 2.8 v6 q0 6.6 -7.8 9.8 q-7.8 -3.2 -7.8 -9.8 v-6 z",
        solid: "M12 2.8 l7.8 2.8 v6 q0 6.6 -7.8 9.8 z",
        line: 2
    );

    public static readonly Sprite Counter = Draw("M4 19.5 h9.5 a5.7 5.7 0 0 0 0 -11.4 h-9 M9 3.4 L4.3 8.1 L9 12.8");
    public static readonly Sprite Dodge = Draw("M11.5 6 L5.5 12 L11.5 18 M19 6 L13 12 L19 18", line: 2.6f);
    /// <summary>
    /// The arrow of DriveIcons.Upright mirrored, each x becoming 24 - x (4.4 turns into 19.6), with
    /// a filled dot added.
    /// </summary>
    public static readonly Sprite Roll = Draw(
        "M19.6 14.4 a8 8 0 1 1 -0.9 -6.8 M19.8 3 v5 h-5",
        solid: Dot(12, 12, 2.4f)
    );

    /// <summary>
    /// The ring's top edge is at 12 - 7 = 5 and the upper tick runs from 2 to 7, so the ticks cross
    /// the ring.
    /// </summary>
    public static readonly Sprite Stance = Draw(
        Dot(12, 12, 7) + "M12 2 v5 M12 17 v5 M2 12 h5 M17 12 h5",
        solid: Dot(12, 12, 1.6f),
        line: 2
    );
}
