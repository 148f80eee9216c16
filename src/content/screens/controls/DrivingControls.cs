/*
 * Builds the driving screen and the list of driving controls for the Escape menu, both from the
 * same control rows. Build picks touch buttons or a strip of key hints by layout, then adds the
 * dashboard with the nitro gauge in either case. Building also wires the given Driving: the
 * gauge's fill goes to its Nitro, and on touch the steering widgets go to its Input. From then on
 * the widgets' callbacks drive the car, and the dashboard reads it through a delegate.
 */
using Bayside.Content.Kit;
using Bayside.Content.Vehicles;
using Brenlow;
using static Bayside.Content.Screens.VehicleControls;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>What lies over the road while a car is driven: the dial, and hints or pedals.</summary>
public static class DrivingControls
{
    private const float JoystickSize = 132;

    /// <summary>Of the nitro gauge.</summary>
    public const float NitroGaugeHeight = 30;

    /// <summary>
    /// Has to stay above List: static initialisers run in textual order, so List would otherwise
    /// take in a null row.
    /// </summary>
    private static readonly ControlRow Boost = new("Nitro", Control.LeftShift, Control.PadWest, DriveIcons.Nitro);

    /// <summary>
    /// The copy made by "with" renames the brake here only; the hint strip in Build keeps the
    /// shared row's own wording.
    /// </summary>
    public static ControlList List { get; } =
        new(
            "Driving",
            [
                Throttle,
                Brake with
                {
                    Action = "Brake, reverse",
                },
                Steer,
                Handbrake,
                Boost,
                OnFootControls.Look,
                VehicleControls.Camera,
                Upright,
            ]
        );

    /// <summary>
    /// The controller is looked up inside the delegate, not once here, so the dial follows
    /// whichever car Input holds at each reading.
    /// </summary>
    public static Entity Build(ControlLayout layout, Driving driving) =>
        Screen(
            "Driving Controls",
            Theme.ControlsOrder,
            [
                .. layout == ControlLayout.Touch
                    ? ForFingers(driving)
                    : [Hints([Throttle, Brake, Steer, Handbrake, Boost, VehicleControls.Camera, Upright])],
                Dashboard.Build(layout, () => Read(driving.Input.controller), NitroGauge(driving.Nitro)),
            ]
        );

    /// <summary>
    /// Gears are counted from 0 in the controller and from 1 on the dial, so currentGear 2 gives 3.
    /// Reversing gives 0, but only above a speed of 1: at 0.5 with currentGear 0 the dial still
    /// gets 1. Without a car the reading is all defaults.
    /// </summary>
    private static Dashboard.Reading Read(CarController? car) =>
        car is null
            ? default
            : new(car.currentSpeed, car.Revs, car.reversing && car.currentSpeed > 1 ? 0 : car.currentGear + 1);

    private static Entity NitroGauge(Nitro nitro)
    {
        // The overload with the out parameter makes the bar; this one only hands its fill to the
        // Nitro, so the gauge can also be built with no Nitro behind it.
        var gauge = NitroGauge(out var fill);
        nitro.nitroSliderPC = fill;
        return gauge;
    }

    /// <summary>The nitro left in the tank, as a bar beside its sign.</summary>
    public static Entity NitroGauge(out Image fill)
    {
        var bar = Bar(out fill, Palette.Blue, 14).Wide(116).At(Anchor.Right, -10);
        return Box("Nitro Gauge", Rect.Across(NitroGaugeHeight))
            .With(new Image(Plates.Row) { Color = Theme.Glass })
            .Holding(Icon(DriveIcons.Nitro, 20).At(Anchor.Left, 10), bar);
    }

    private static Entity[] ForFingers(Driving driving)
    {
        var (input, nitro) = (driving.Input, driving.Nitro);
        // Both arrows sit in one box, which gives Input a single entity for the pair, beside the
        // joystick stored next.
        input.arrowKeys = Box("Steering Buttons", Rect.Fill())
            .Holding(LeftButton(Turning(false)), RightButton(Turning(true)));
        input.joystick = SteeringStick();
        return
        [
            Box("Look Area", Rect.Fill()).With(new UICameraSwipeInput { cameraFollow = driving.Chase }),
            input.arrowKeys,
            input.joystick,
            GoButton(Repeating(input.Throttle, input.ThrottleRelease)),
            BrakeButton(Repeating(() => input.Brake(true), () => input.Brake(false))),
            HandbrakeButton(new() { Changed = input.Hand_Brake }),
            StuntButton(
                "Nitro",
                DriveIcons.Nitro,
                new() { Changed = held => (held ? (Action)nitro.Apply_Nitro : nitro.Release_Nitro)() }
            ),
            CornerButtons(driving.Cameras.NextCamera, driving.SetUpright),
        ];

        // Left and right end in the same SteerRelease, which is why they go through Repeating.
        HoldButton Turning(bool right) => Repeating(() => input.Steer(right), input.SteerRelease);
    }

    /// <summary>Two buttons share each input, so one that is still down must say so again when the other is let go.</summary>
    private static HoldButton Repeating(Action whileHeld, Action released) =>
        new()
        {
            Held = whileHeld,
            Changed = held =>
            {
                // With both arrows down, letting go of the left one releases the steering for
                // both; the right one's next Held call then steers again. A press does nothing
                // here, as Held covers it.
                if (!held)
                    released();
            },
        };

    private static Entity SteeringStick()
    {
        var knob = Picture(
                new Rect { Size = new(76) },
                new(Plates.Disc) { Color = Theme.Text.WithAlpha(0.92f), Shade = 0.8f }
            )
            .Holding(Picture(new Rect { Size = new(44) }, new(DriveIcons.Steer) { Color = Theme.Ink }));
        // This box of 132 is what the Joystick takes as its background, while the disc drawn for
        // it is 176 across, so resizing the disc alone leaves the background as it was.
        var stick = Box("Steering Stick", new Rect { Size = new(JoystickSize) });
        var pad = Picture(
                new Rect { Size = new(JoystickSize + 44) },
                new(Plates.Disc) { Color = Theme.Glass.WithAlpha(0.5f) }
            )
            .With(new Image(Plates.FineRing) { Color = Theme.Text.WithAlpha(0.4f) })
            .Holding(Icon(Icons.Left, 22).At(Anchor.Left, 8), Icon(Icons.Right, 22).At(Anchor.Right, -8));
        return stick
            .With(new Joystick { background = stick.Get<Rect>(), handle = knob.Get<Rect>() })
            .Holding(pad, knob)
            .At(Anchor.BottomLeft, 104, 72);
    }
}
