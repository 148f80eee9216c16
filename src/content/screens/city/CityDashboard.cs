using Bayside.Content.Vehicles;
using SkiaSharp;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>
/// The rev counter and the speed of the car being driven in the town. Nothing here reads the car: the game drives the
/// fills, the numbers and the needle's turn.
/// </summary>
public sealed class CityDashboard
{
    /// <summary>Of the rev counter's dial.</summary>
    public const float DialSize = 176;

    /// <summary>
    /// The needle rests here, in degrees clockwise from straight up, and is turned clockwise from it. At no revs it is
    /// turned by 30 and at full revs by 300, so the scale runs from the lower left round to the lower right.
    /// </summary>
    public const float NeedleRest = -165;

    /// <summary>So that a fill of 0.07 reaches the needle at no revs, and one of 0.7 at full revs.</summary>
    public const float ArcSweep = 270 / 0.63f;

    private const float SpeedWidth = 132;

    /// <summary>
    /// What the car's own nitro gauge takes of the corner where its dial was: the gauge stays on show, and it moves into
    /// the dial's place.
    /// </summary>
    private const float NitroRoom = DrivingControls.NitroGaugeHeight + Dashboard.Spacing;

    private CityDashboard(ControlLayout layout)
    {
        RevsArc = Arc(Theme.Accent, 0.07f);
        Revs = new Label("0") { Size = 22 };
        Speed = new Label("0") { Size = 50 };
        SpeedBar = new Image(Plates.Track)
        {
            Color = Theme.Accent,
            Shade = 0.82f,
            Fill = 0,
        };

        Needle = Box("Needle", Rect.Fill())
            .Holding(
                Box("Rest", Rect.Fill())
                    .Holding(
                        Picture(
                            Rect.At(Anchor.Centre, 0, DialSize * 0.19f, 6, DialSize * 0.4f),
                            new(Plates.Track) { Color = Theme.Accent }
                        )
                    )
            );
        Needle.Children[0].Transform.LocalRotation = Quaternion.Euler(0, 0, -NeedleRest);

        var dial = Box("Rev Counter", new Rect { Size = new(DialSize) })
            .With(new Image(Plates.Disc) { Color = Theme.Glass })
            .With(new Image(Plates.FineRing) { Color = Theme.Hairline })
            .Holding(
                Picture(Rect.Fill(DialSize * 0.05f), Arc(Theme.Hairline, 0.7f)),
                Picture(Rect.Fill(DialSize * 0.05f), RevsArc),
                Picture(Rect.Fill(DialSize * 0.14f), new(Ticks) { Color = Theme.Muted }),
                Needle,
                Picture(new Rect { Size = new(20) }, new(Plates.Disc) { Color = Theme.Text, Shade = 0.8f }),
                Box("Revs", Rect.At(Anchor.Bottom, 0, DialSize * 0.2f, 72, 24)).With(Revs),
                Box("Revs Unit", Rect.At(Anchor.Bottom, 0, DialSize * 0.11f, 72, 14))
                    .With(Unit("RPM", DialSize * 0.07f))
            );

        var speed = Box("Speedometer", new Rect { Size = new(SpeedWidth, 108) })
            .With(new Image(Plates.Row) { Color = Theme.Glass })
            .With(new Image(Plates.RowEdge) { Color = Theme.Hairline })
            .Holding(
                Box("Speed", Rect.At(Anchor.Top, 0, -10, SpeedWidth - 24, 52)).With(Speed),
                Box("Speed Unit", Rect.At(Anchor.Top, 0, -62, SpeedWidth - 24, 16)).With(Unit("KM/H", 13)),
                Box("Speed Bar", Rect.At(Anchor.Bottom, 0, 14, SpeedWidth - 28, 10))
                    .With(new Image(Plates.Key) { Color = Theme.Ink.WithAlpha(0.75f) })
                    .Holding(Picture(Rect.Fill(2), new(Plates.Track) { Color = Theme.Hairline }).With(SpeedBar))
            );

        var row = Row(Theme.Gap, speed.At(Anchor.Bottom), dial.At(Anchor.Bottom)).Named("City Dashboard");
        Root =
            layout == ControlLayout.Touch
                ? row.At(Anchor.TopLeft, Theme.Margin, -96 - NitroRoom)
                : row.At(Anchor.BottomRight, -Theme.Margin, Theme.Margin + NitroRoom);
    }

    /// <summary>
    /// The town's meters stand where the car's own dial is, and use its units: that dial stays hidden for good, also in
    /// the seconds before the meters come on, and only its nitro bar is left under them.
    /// </summary>
    public static void TakeThePlaceOf(Driving driving) => driving.Controls.FindBelow<Dashboard>()!.Entity.Shown = false;

    /// <summary>To go on a screen: the two read-outs side by side.</summary>
    public Entity Root { get; }

    /// <summary>The rev counter's band, drawn by fill: 0.07 at no revs to 0.7 at full revs.</summary>
    public Image RevsArc { get; }

    /// <summary>Turn its local rotation about z: negative is clockwise, from -30 degrees at no revs to -300 at full.</summary>
    public Entity Needle { get; }

    public Label Revs { get; }
    public Label Speed { get; }

    /// <summary>Drawn by fill, 0 to 1.</summary>
    public Image SpeedBar { get; }

    public static CityDashboard Build(ControlLayout layout) => new(layout);

    private static Image Arc(Color color, float fill) =>
        new(Plates.Band)
        {
            Color = color,
            FillMethod = FillMethod.Radial,
            FillStart = NeedleRest,
            FillSweep = ArcSweep,
            Fill = fill,
        };

    private static Label Unit(string text, float size) =>
        new(text)
        {
            Size = size,
            Tracking = 0.08f,
            Color = Theme.Muted,
        };

    /// <summary>A mark for every thousand revs, from the lower left round to the lower right, the last in red.</summary>
    private static readonly Sprite Ticks = new(new Vector2(100), static canvas =>
    {
        using var paint = Plates.White(3);
        for (int i = 0; i <= 8; i++)
        {
            float degrees = NeedleRest + 30 + i * 270 / 8f;
            var way = new Vector2(Scalar.Sin(degrees), -Scalar.Cos(degrees));
            var (outer, inner) = (new Vector2(50) + way * 48, new Vector2(50) + way * (i % 2 == 0 ? 38 : 42));
            paint.Color = i == 8 ? new SKColor(255, 110, 100) : SKColors.White;
            canvas.DrawLine(outer.X, outer.Y, inner.X, inner.Y, paint);
        }
    });
}
