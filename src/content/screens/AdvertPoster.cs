/*
 * Builds a full-window advert screen in code and hands it to the advert network through `Network`,
 * which passes `Build` as the way to make the poster. `Build` stacks a plain backdrop, a band of
 * waves along the bottom, a tag, a centred row of emblem and text, and a prompt. The sprites are
 * drawn once as vector shapes, mostly in white, so that the `Color` of each picture that uses them
 * gives the tint. The screen, menu, time freeze and fade all sit on the root entity, so they come
 * and go with it.
 */
using Bayside.Content.Kit;
using Bayside.Game.Frontend;
using SkiaSharp;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>
/// The one advert that the local advert network shows: a poster for a chandlery on the quay. It fills the window over
/// everything, stands the game still and takes its input until the network takes it down.
/// </summary>
public static class AdvertPoster
{
    /// <summary>Above every other screen, the loading panel included.</summary>
    public const int Order = Theme.ListOrder + 10;

    public const string ShopName = "Halyard & Hook";
    /// <summary>
    /// Has to wrap into two lines at size 24 within `TextWidth`, since `Words` gives it a box of
    /// just that height.
    /// </summary>
    public const string Copy = "Rope, reels and oilskins for every boat in the bay, and the kettle's always on.";

    private const float EmblemSize = 270;
    private const float TextWidth = 640;

    private static readonly Color Sea = Color.Hex(0x0E4552);
    private static readonly Color Rope = Palette.Wood;

    private static readonly Sprite Waves = new(new Vector2(1280, 180), static canvas =>
    {
        // Three bands, each reaching down to the bottom edge, so the lower ones lie over the upper
        // ones and the water thickens downwards.
        for (int band = 0; band < 3; band++)
        {
            // Bands start at 40, 85 and 130 from the top, and their swell shrinks from 22 to 18 to
            // 14. A quadratic curve reaches only half way to its control point, so the first
            // band's crests stand 11 above its line, at 29, and its troughs at 51.
            float top = 40 + band * 45;
            float swell = 22 - band * 4;
            var data = new System.Text.StringBuilder(FormattableString.Invariant($"M0 180 V{top}"));
            // One crest and one trough, 160 wide: `t` mirrors the control point of the `q` before
            // it, so the second half dips as far as the first rose. Eight pairs end exactly on the
            // right edge at 1280. Invariant formatting matters, as a decimal comma would be read
            // as a separator in path data.
            for (float x = 0; x < 1280; x += 160)
                data.Append(FormattableString.Invariant($" q40 {-swell} 80 0 t80 0"));
            data.Append(" V180 z");
            using var path = SKPath.ParseSvgPathData(data.ToString());
            using var paint = Plates.White(0, 0.05f + band * 0.05f);
            canvas.DrawPath(path, paint);
        }
    });

    private static readonly Sprite RopeRing = new(new Vector2(100), static canvas =>
    {
        // A whole number of strands round the ring, so that no seam shows where it starts.
        const float Radius = 45;
        // The circumference is about 282.7, so a strand takes about 10.87: 6.96 of dash and 3.91
        // of gap. Change the 26 only to another whole number.
        float strand = 2 * MathF.PI * Radius / 26;
        using var rope = Plates.White(5);
        using var dashes = SKPathEffect.CreateDash([strand * 0.64f, strand * 0.36f], 0);
        rope.PathEffect = dashes;
        // Round or square caps would lengthen each dash by half the stroke, 2.5 at either end, and
        // close the gap of 3.91 between strands.
        rope.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawCircle(50, 50, Radius, rope);
        using var inner = Plates.White(1.2f, 0.7f);
        canvas.DrawCircle(50, 50, 39, inner);
    });

    /// <summary>
    /// The ring at the top is an arc that ends 0.01 from its start, because an arc whose two ends
    /// coincide draws nothing. The other strokes are the shank, the stock, the curved arms and an
    /// arrowhead at the tip of each arm.
    /// </summary>
    private static readonly Sprite AnchorMark = Traced(
        "M50 22 a7 7 0 1 0 0.01 0 M50 36 V84 M35 40 H65 M24 60 Q25 84 50 86 Q75 84 76 60 M17 67 L24 58 L31 67 M69 67 L76 58 L83 67",
        line: 5
    );

    /// <summary>The local network, showing this poster.</summary>
    /// <param name="answer">How it answers; by default a moment later, on a pool thread.</param>
    public static IAdvertNetwork Network(World world, Action<Action>? answer = null) =>
        new LocalAdvertNetwork(world) { Poster = Build, Answer = answer ?? LocalReply.Later };

    /// <summary>
    /// The backdrop's inset of -4 and the waves' extra 8 of width and drop of 4 go together: both
    /// overhang the window's edges by the same amount, so change them as a pair.
    /// </summary>
    public static Entity Build() =>
        new Entity("Advert Poster")
            .With(new Screen { Order = Order })
            .With(new Menu())
            .With(new TimeFreeze())
            .With(new Fade { InSeconds = 0.2f })
            .Holding(
                Picture(Rect.Fill(-4), new() { Color = Sea }),
                Picture(
                    new Rect
                    {
                        AnchorMin = Anchor.BottomLeft,
                        AnchorMax = Anchor.BottomRight,
                        Pivot = Anchor.Bottom,
                        Position = new(0, -4),
                        Size = new(8, 180),
                    },
                    new(Waves) { Color = Color.White }
                ),
                Tag().Docked(Anchor.TopLeft),
                Row(56, Emblem(), Words()).At(Anchor.Centre, 0, 24),
                Word("Press any key to carry on", Theme.SmallSize + 2, Theme.Content)
                    .At(Anchor.Bottom, 0, 2 * Theme.Margin)
            );

    private static Entity Tag() =>
        Box("Advert Tag", new Rect { Size = new(92, 28) })
            .Holding(
                Picture(Rect.Fill(), new(Plates.Pill) { Color = Color.White.WithAlpha(0.16f) }),
                Box("Advert", Rect.Fill())
                    .With(
                        new Label("ADVERT")
                        {
                            Size = Theme.SmallSize - 1,
                            Tracking = 0.16f,
                            Color = Palette.Cream,
                        }
                    )
            );

    /// <summary>
    /// The anchor is inset by a fifth of the emblem on each side, 54 of 270, which leaves it a
    /// square of 162 inside the rope ring.
    /// </summary>
    private static Entity Emblem() =>
        Box("Emblem", new Rect { Size = new(EmblemSize) })
            .Holding(
                Picture(Rect.Fill(), new(Plates.Disc) { Color = Color.Hex(0x0A3440) }),
                Picture(Rect.Fill(), new(RopeRing) { Color = Rope }),
                Picture(Rect.Fill(EmblemSize * 0.2f), new(AnchorMark) { Color = Palette.Cream })
            );

    private static Entity Words() =>
        Column(
                6,
                Line("Kicker", "ON BAYSIDE QUAY SINCE 1952", Theme.SmallSize + 1, Theme.Accent, tracking: 0.14f),
                Line("Name", ShopName, 74, Palette.Cream),
                Line("Trade", "Chandlery and tackle", 28, Rope, Font.Medium),
                Space(10),
                Box("Copy", Rect.Across(2 * 24 * 1.35f))
                    .With(
                        new Label(Copy)
                        {
                            Font = Font.Medium,
                            Size = 24,
                            Color = Color.White.WithAlpha(0.85f),
                            Alignment = Anchor.TopLeft,
                            Wraps = true,
                        }
                    ),
                Space(14),
                Address().At(Anchor.Left)
            )
            .Wide(TextWidth);

    private static Entity Address() =>
        Box("Address", new Rect { Size = new(340, 40) })
            .Holding(
                Picture(Rect.Fill(), new(Plates.Pill) { Color = Theme.Accent }),
                Box("Where", Rect.Fill())
                    .With(
                        new Label("14 Quay Street  ·  open 7 till 7")
                        {
                            Font = Font.Bold,
                            Size = 18,
                            Color = Theme.Ink,
                        }
                    )
            );

    /// <summary>
    /// The row's height follows the text size, with a quarter to spare: the shop's name at 74 gets
    /// 92.5. A null `font` means bold, as a default argument can't be a `Font` object.
    /// </summary>
    private static Entity Line(
        string name,
        string text,
        float size,
        Color color,
        Font? font = null,
        float tracking = 0
    ) =>
        Box(name, Rect.Across(size * 1.25f))
            .With(
                new Label(text)
                {
                    Font = font ?? Font.Bold,
                    Size = size,
                    Color = color,
                    Tracking = tracking,
                    Alignment = Anchor.Left,
                }
            );

    /// <summary>
    /// Path data and line width are both in units of a 100 by 100 square, whatever size the sprite
    /// is later shown at.
    /// </summary>
    private static Sprite Traced(string data, float line) => new(new Vector2(100), canvas =>
        {
            using var path = SKPath.ParseSvgPathData(data);
            using var paint = Plates.White(line);
            canvas.DrawPath(path, paint);
        });
}
