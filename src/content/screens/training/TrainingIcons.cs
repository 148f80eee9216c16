/*
 * Each icon is drawn from its path once, when the class is initialised, and the same Sprite is
 * then shared: Handcuffs, for instance, serves both the equipment offer and the arrest button.
 */
using static Bayside.Content.Screens.Icons;

namespace Bayside.Content.Screens;

/// <summary>The <see cref="Icons"/> of the tutorial's equipment and actions.</summary>
public static class TrainingIcons
{
    public static readonly Sprite Pistol = Draw(
        "M3.5 7.5 h16 v3.5 h-9.5 l-1.5 8 h-4 l1.5 -8 h-2.5 z M11 11 v2.5 a1.6 1.6 0 0 0 3 0 v-2.5"
    );

    public static readonly Sprite Handcuffs = Draw(
        "M7.5 8.5 a4.5 4.5 0 1 0 0.01 0 M16.5 8.5 a4.5 4.5 0 1 0 0.01 0 M10.5 6.5 h3 M7.5 8.5 v-3.5 M16.5 8.5 v-3.5"
    );

    public static readonly Sprite Aim = Draw("M12 4 a8 8 0 1 0 0.01 0 M12 1.5 v6 M12 16.5 v6 M1.5 12 h6 M16.5 12 h6");
}
