/*
 * Builds the aiming cross as a hidden screen: a ring, four ticks and a red dot, all placed from
 * the centre of one 96 by 96 box.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>The aiming cross in the middle of the screen, with a slowly breathing ring.</summary>
public static class Crosshair
{
    public static Entity Build()
    {
        var ring = Picture(new Rect { Size = new(64) }, new(Plates.Ring) { Color = Theme.Text.WithAlpha(0.85f) });
        var screen = Screen(
            "Crosshair",
            TrainingPanels.InstructionOrder,
            Box("Sights", Rect.At(Anchor.Centre, 0, 0, 96, 96))
                .Holding(
                    ring.At(Anchor.Centre),
                    Tick(0, 30, 3, 18),
                    Tick(0, -30, 3, 18),
                    Tick(30, 0, 18, 3),
                    Tick(-30, 0, 18, 3),
                    Picture(Rect.At(Anchor.Centre, 0, 0, 6, 6), new(Plates.Disc) { Color = Palette.Red })
                )
        );
        // Starts hidden, so the caller must show it.
        screen.Shown = false;
        return screen;

        // Offsets are to the tick's middle: 18 long at 30 out, it spans 21 to 39, clear of the dot
        // and inside the box's half-width of 48.
        static Entity Tick(float x, float y, float width, float height) =>
            Picture(Rect.At(Anchor.Centre, x, y, width, height), new(Plates.Track) { Color = Theme.Text });
    }
}
