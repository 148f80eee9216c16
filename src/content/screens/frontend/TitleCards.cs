using Bayside.Content.Kit;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>The game's name as it starts and as the main menu opens, and the panel shown while a scene is built.</summary>
public static class TitleCards
{
    public const string Title = "Bayside Patrol";
    private const string Motto = "Harbour Division";
    private const float BandHalf = 160;

    /// <summary>The name over the whole window, on navy.</summary>
    public static Entity StartupTitle() =>
        Screen(
            "Title",
            Theme.MenuOrder,
            Picture(Rect.Fill(-4), new() { Color = Theme.Ink }),
            Picture(
                Rect.At(Anchor.Centre, 0, -10, 4000, 300),
                new(Plates.Shadow) { Color = Palette.PoliceBlue.WithAlpha(0.35f) }
            ),
            Lockup(1)
        );

    /// <summary>The name over the scene, on a band of glass across the middle.</summary>
    public static Entity OverScene() =>
        Screen(
            "Title Menu",
            Theme.MenuOrder,
            // The band is a little taller than the lockup, so that the badge and the division stand clear of its rules.
            Picture(Rect.At(Anchor.Centre, 0, 0, 4000, 2 * BandHalf), new() { Color = Theme.Glass.WithAlpha(0.72f) }),
            Picture(Rect.At(Anchor.Centre, 0, BandHalf, 4000, 2), new() { Color = Theme.Accent }),
            Picture(Rect.At(Anchor.Centre, 0, -BandHalf, 4000, 2), new() { Color = Theme.Accent }),
            Lockup(0.9f)
        );

    /// <summary>Covers the window while a scene is built.</summary>
    public static Entity Loading(string heading, string text) =>
        Screen(
            "Loading",
            Theme.ListOrder + 1,
            Picture(Rect.Fill(-4), new() { Color = Theme.Ink }),
            Panel(
                440,
                Row(
                        18,
                        TaskPanels.Spinner(44),
                        Box("Heading", Rect.At(Anchor.Left, 0, 0, 320, Theme.HeadingSize + 8))
                            .With(new Label(heading) { Size = Theme.HeadingSize - 6, Alignment = Anchor.Left })
                    )
                    .At(Anchor.Left),
                Text(text)
            )
        );

    // The badge, the name in large capitals, and the division under an amber rule.
    private static Entity Lockup(float scale)
    {
        float size = 104 * scale;
        return Box("Lockup", Rect.At(Anchor.Centre, 0, 0, 1100 * scale, 300 * scale))
            .Holding(
                Icon(CityIcons.Badge, 84 * scale, Theme.AccentOnGlass).At(Anchor.Top, 0, 0),
                Box("Name", Rect.At(Anchor.Centre, 0, -4 * scale, 1100 * scale, size))
                    .With(new Label(Title.ToUpperInvariant()) { Size = size, Tracking = 0.06f }),
                Picture(
                    Rect.At(Anchor.Bottom, 0, 46 * scale, 120 * scale, 5 * scale),
                    new(Plates.Track) { Color = Theme.Accent }
                ),
                Box("Motto", Rect.At(Anchor.Bottom, 0, 0, 600 * scale, 28 * scale))
                    .With(
                        new Label(Motto.ToUpperInvariant())
                        {
                            Size = 22 * scale,
                            Tracking = 0.3f,
                            Color = Theme.Muted,
                        }
                    )
            );
    }
}
