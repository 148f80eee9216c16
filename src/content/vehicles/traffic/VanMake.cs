/*
 * Describes the van to the traffic: its dimensions and collision boxes, its three paints, and the
 * function that models its bodywork. TrafficMake holds that function back until a paint is first
 * built, then keeps the result, so Model runs once for each paint. Lengths are in metres, with z
 * growing towards the nose.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;
using static Bayside.Content.Vehicles.View;

namespace Bayside.Content.Vehicles;

/// <summary>A tall delivery van with a stubby nose and a blind load space, striped in its firm's colour.</summary>
internal static class VanMake
{
    /// <summary>
    /// The first hull box matters by its position: TrafficCarTemplate resets its bottom to 0.2 for
    /// a driven car and 0 for a wreck, and TrafficCarModel sizes the shadow from it. The design's
    /// own modelling function only throws, as Model is passed separately.
    /// </summary>
    public static readonly TrafficMake Make = new(
        new(TrafficPaints.AnyWheel, (_) => throw new InvalidOperationException("Traffic is built plain."))
        {
            Name = "Van",
            WheelRadius = 0.34f,
            WheelWidth = 0.22f,
            Track = 1.64f,
            Wheelbase = 3f,
            Hull =
            [
                new(new(-0.97f, 0.22f, -2.45f), new(0.97f, 1.05f, 2.47f)),
                new(new(-0.94f, 1.05f, -2.42f), new(0.94f, 2.25f, 1.55f)),
            ],
        },
        [TrafficPaints.Van, TrafficPaints.Sky, TrafficPaints.Rust],
        Paints.Chrome,
        Model
    );

    private static Form Body =>
        new()
        {
            Stations = [(-2.45f, 0.95f, 1.05f), (0.5f, 0.97f, 1.05f), (2.45f, 0.93f, 0.96f)],
            Nose = (0.22f, 0.1f),
            Tail = (0.08f, 0.01f),
            Lower =
            [
                new(0.24f, 0.04f, 0.1f, 0.04f, Paints.Plastic),
                new(0.36f, 0.02f, 0.03f, 0.01f),
                new(0.7f, 0, 0, 0),
            ],
            Upper = [new(0, 0.06f, 0.12f, 0.02f)],
            Crown = 0.03f,
            IsPlain = true,
        };

    /// <summary>
    /// It ends at z 1.6 where the body runs on to 2.45, which leaves the short nose. The hull's
    /// second box follows this shape, so change them together.
    /// </summary>
    private static Form Cabin =>
        new()
        {
            Stations = [(-2.43f, 0.93f, 2.2f), (-0.5f, 0.95f, 2.25f), (1.6f, 0.93f, 2.16f)],
            Nose = (0.1f, 0.12f),
            Tail = (0.06f, 0.01f),
            Lower = [new(1.0f, 0, 0, 0)],
            Upper = [new(-0.36f, 0.07f, 0.6f, 0.02f), new(0, 0.1f, 0.68f, 0.04f)],
            Crown = 0.04f,
            IsPlain = true,
        };

    private static Coachwork Model(CarDesign design, Paint paint)
    {
        var car = new Coachwork(design, paint, Body, Cabin)
        {
            Cockpit = new(Hips: new(0.4f, 0.75f, 0.65f), Back: 0.2f),
            Door = (Rear: 0.45f, Front: 1.5f, Sill: 0.36f),
            WindowsEnd = (Foot: 0.3f, Head: 0.35f),
            Arches = (Paints.Plastic, Width: 0.05f, Flare: 0.03f),
        };
        // The bulb's radius comes from the shorter side: 0.14 * 0.32, or about 0.045.
        car.BoxHeadlamp(0.5f, 0.84f, 0.74f, 0.88f);
        car.Grille(0.4f, 0.5f, 0.7f, bars: 3, Paints.Plastic);
        car.TailLamp(Box(0.74f, 0.88f, 0.5f, 0.98f));
        // The van's own paint is nearly white, so a white stripe would hardly show on it.
        car.Cabin.Paint(
            Side,
            paint == TrafficPaints.Van ? TrafficPaints.Sea : Paints.White,
            Box(-2.4f, 0.2f, 1.28f, 1.46f)
        );
        car.Cabin.Paint(Rear, Paints.Cavity, Box(0, 0.01f, 1.02f, 2.1f));
        // The plate's lower edge is at 0.435, just above the rear bumper's top at 0.42.
        car.BlankPlate(Rear, 0.5f);
        car.Mirrors(Paints.Plastic);
        car.Bumper(2.46f, 0.32f, 0.68f, height: 0.16f);
        car.Bumper(-2.45f, 0.34f, 0.8f, height: 0.16f);
        return car;
    }
}
