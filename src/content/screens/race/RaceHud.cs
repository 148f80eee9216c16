using Bayside.Content.Kit;
using Brenlow;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>
/// What shows while the race is on: the place and lap at the top left with the standings under them, the time at the
/// top, the menu and camera buttons at the top right, the rev gauge with speed and gear at the bottom right, the frame
/// rate for those who ask, and the wrong-way warning.
/// </summary>
public sealed class RaceHud
{
    private const float DialSize = 190;

    // Pixels from the top right to the gauge for fingers, clear of the driving controls' buttons in the corner.
    private static readonly Vector2 ForFingers = new(-Theme.Margin - 74, -Theme.Margin - 58);
    private const int MostCars = 6;

    private RaceHud(ControlLayout layout)
    {
        Place = Big(40);
        Lap = Big(22);
        var placeBox = Plate(
                "Place",
                new Vector2(230, 104),
                Box("Place Text", Rect.Fill(Theme.RowPadding, 44, 12, 8)).With(Place),
                Box("Lap Text", Rect.Fill(Theme.RowPadding, 12, 12, 62)).With(Lap)
            )
            .Docked(Anchor.TopLeft);

        StandingLines =
        [
            .. Enumerable
                .Range(0, MostCars)
                .Select(_ => new Label
                {
                    Font = Font.Medium,
                    Size = 16,
                    Alignment = Anchor.Left,
                }),
        ];
        Standings = Plate(
                "Standings",
                new Vector2(230, 34 + 26 * MostCars),
                [
                    Box("Title", Rect.At(Anchor.TopLeft, Theme.RowPadding, -10, 200, 20))
                        .With(
                            new Label("STANDINGS")
                            {
                                Size = Theme.SmallSize,
                                Tracking = 0.12f,
                                Color = Theme.Accent,
                                Alignment = Anchor.Left,
                            }
                        ),
                    .. StandingLines.Select(
                        (line, i) =>
                            Box($"Standing {i + 1}", Rect.At(Anchor.TopLeft, 4, -34 - 26 * i, 220, 24)).With(line)
                    ),
                ]
            )
            .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin - 116);

        var time = new Label { Size = 26, Tracking = 0.04f };
        var timer = Plate("Timer", new Vector2(210, 48), Box("Time", Rect.Fill(8, 0, 8, 0)).With(time))
            .Docked(Anchor.Top);
        timer.Add(new Brenlow.Timer { timerLabel = time });

        PauseButton = CornerButton("Menu", Icons.Menu, () => { }, Control.Escape, Control.PadStart);
        // Fingers have the driving controls' own camera button under this corner.
        var camera =
            layout == ControlLayout.Touch
                ? null
                : CornerButton("Camera", DriveIcons.Camera, () => { }).With(new CameraButton());
        var corner = Row(10, camera, PauseButton).Docked(Anchor.TopRight);

        var fpsText = new Label
        {
            Font = Font.Medium,
            Size = 14,
            Color = Theme.Muted,
        };
        var fpsPanel = Plate("Frame Rate", new Vector2(90, 28), Box("Fps", Rect.Fill(6, 0, 6, 0)).With(fpsText))
            .At(Anchor.TopRight, -Theme.Margin, -Theme.Margin - 60);
        var fps = Box("Frame Rate Panel", Rect.Fill()).Holding(fpsPanel);
        fps.Add(new FPSCounter { panel = fpsPanel, text = fpsText });

        var warning = Box("Wrong Way", Rect.At(Anchor.Top, 0, -120, 420, 70))
            .With(new Image(Plates.Row) { Color = Palette.Red.WithAlpha(0.88f) })
            .Holding(Box("Words", Rect.Fill()).With(new Label("WRONG WAY") { Size = 40, Tracking = 0.12f }));
        var wrongWay = Box("Wrong Way Warning", Rect.Fill()).Holding(warning);
        wrongWay.Add(new WrongWayWarning());

        // Hidden until the race starts, so that the timer counts from then and the gauge looks for the car once it is on
        // the grid.
        Root = Screen(
            "Race Display",
            Theme.PromptOrder,
            placeBox,
            Standings,
            timer,
            corner,
            Gauge(layout),
            fps,
            wrongWay
        );
        Root.Shown = false;
    }

    public Entity Root { get; }

    /// <summary>"Pos : 1 / 6".</summary>
    public Label Place { get; }

    /// <summary>"Lap : 1 / 3".</summary>
    public Label Lap { get; }

    /// <summary>Shown for a player who wants it.</summary>
    public Entity Standings { get; }

    /// <summary>One line a place.</summary>
    public Label[] StandingLines { get; }

    public Entity PauseButton { get; }

    public static RaceHud Build(ControlLayout layout) => new(layout);

    private static Label Big(float size) => new() { Size = size, Alignment = Anchor.Left };

    private static Entity Plate(string name, Vector2 size, params IEnumerable<Entity?> children) =>
        Box(name, new Rect { Size = size })
            .With(new Image(Plates.Row) { Color = Theme.Glass })
            .With(new Image(Plates.RowEdge) { Color = Theme.Hairline })
            .Holding(children);

    // A round dial whose amber band is the revs, filled clockwise from the bottom, with a needle that follows the band's
    // end, the speed in the middle and the gear under it, and the nitro bar below: at the bottom right at a desk, and at
    // the top right, out from under the thumbs, for fingers.
    private static Entity Gauge(ControlLayout layout)
    {
        var band = new Image(Plates.Band)
        {
            Color = Theme.Accent,
            FillMethod = FillMethod.Radial,
            FillStart = 180,
            FillSweep = 360,
        };
        // The arm turns about the dial's middle; the needle on it points down, where the band begins, and keeps to the
        // rim so that the numbers in the middle stay clear.
        var needle = Picture(new Rect { Size = new(7, DialSize * 0.16f) }, new(Plates.Track) { Color = Theme.Text });
        var needleArm = Box("Needle", Rect.At(Anchor.Centre, 0, 0, 0, 0))
            .Holding(needle.At(Anchor.Centre, 0, -DialSize * 0.34f));
        var speed = new Label("0 km") { Size = 30 };
        var gear = new Label("1") { Size = 20, Color = Theme.Accent };
        var gearCaption = new Label("GEAR")
        {
            Size = 11,
            Tracking = 0.12f,
            Color = Theme.Muted,
        };
        var dial = Box("Rev Gauge", new Rect { Size = new(DialSize) })
            .With(new Image(Plates.Disc) { Color = Theme.Glass })
            .Holding(
                Picture(Rect.Fill(DialSize * 0.06f), new(Plates.Band) { Color = Theme.Hairline }),
                Picture(Rect.Fill(DialSize * 0.06f), band),
                needleArm,
                Box("Speed", Rect.At(Anchor.Centre, 0, 6, DialSize * 0.62f, 34)).With(speed),
                Box("Gear", Rect.At(Anchor.Centre, 0, -DialSize * 0.14f, 60, 22)).With(gear),
                Box("Gear Caption", Rect.At(Anchor.Centre, 0, -DialSize * 0.24f, 60, 14)).With(gearCaption)
            );
        dial.Add(
            new RPM
            {
                rpmSlider = band,
                radialImage = band,
                targetObject = needleArm.Transform,
                speed = speed,
                gear = gear,
            }
        );
        var nitro = DrivingControls.NitroGauge(out var fill).Wide(DialSize);
        nitro.Add(new NitroBar { Fill = fill });
        var column = Column(6, dial, nitro).Wide(DialSize).Named("Race Gauge");
        return layout == ControlLayout.Touch
            ? column.At(Anchor.TopRight, ForFingers.X, ForFingers.Y)
            : column.Docked(Anchor.BottomRight);
    }

    /// <summary>Shows the player's nitro here in place of the driving controls' own bar.</summary>
    private sealed class NitroBar : Component
    {
        public required Image Fill { get; init; }

        protected override void OnStart()
        {
            if (World.Find<Nitro>() is { } nitro)
                nitro.nitroSliderPC = nitro.nitroSliderMobile = Fill;
        }
    }
}
