/*
 * Builds an estate for traffic, and turns it into a taxi when it is given the taxi paint. Make
 * joins the sizes, the paints on offer and Model, which takes the chosen paint as an argument
 * rather than using a shared material as the race cars do. Model makes a Coachwork from Body and
 * Cabin, adds lamps, bumpers and a roof bar, and calls on TaxiSign for the one paint that needs
 * it.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;
using static Bayside.Content.Vehicles.View;

namespace Bayside.Content.Vehicles;

/// <summary>An estate whose roof runs right to the tail; in yellow it carries the cab's sign.</summary>
internal static class EstateMake
{
    /// <summary>
    /// The design's own builder throws because it has no paint to work with; the car has to be
    /// built through the Model given to Make.
    /// </summary>
    public static readonly TrafficMake Make = new(
        new(TrafficPaints.AnyWheel, (_) => throw new InvalidOperationException("Traffic is built plain."))
        {
            Name = "Estate",
            WheelRadius = 0.33f,
            WheelWidth = 0.21f,
            Track = 1.56f,
            Wheelbase = 2.85f,
            Hull =
            [
                new(new(-0.89f, 0.2f, -2.38f), new(0.89f, 0.92f, 2.3f)),
                new(new(-0.75f, 0.92f, -2.25f), new(0.75f, 1.5f, 0.7f)),
            ],
        },
        [TrafficPaints.Taxi, TrafficPaints.Moss, TrafficPaints.Cream],
        Paints.Chrome,
        Model
    );

    private static Form Body =>
        new()
        {
            Stations = [(-2.36f, 0.86f, 0.93f), (0.2f, 0.89f, 0.9f), (2.28f, 0.86f, 0.78f)],
            Nose = (0.2f, 0.09f),
            Tail = (0.14f, 0.02f),
            Lower =
            [
                new(0.22f, 0.05f, 0.1f, 0.08f, Paints.Plastic),
                new(0.34f, 0.02f, 0.03f, 0.02f),
                new(0.6f, 0, 0, 0),
            ],
            Upper = [new(0, 0.07f, 0.1f, 0.05f)],
            Crown = 0.05f,
            IsPlain = true,
        };

    /// <summary>
    /// The roof is set in by just 0.14 at the rear, so it runs from -2.11 to 0.15 and leaves room
    /// for both the bar at -1.4 and the sign at -0.35.
    /// </summary>
    private static Form Cabin =>
        new()
        {
            Stations = [(-2.25f, 0.74f, 1.44f), (-0.6f, 0.77f, 1.48f), (0.75f, 0.76f, 1.44f)],
            Nose = (0.08f, 0.1f),
            Tail = (0.12f, 0.02f),
            Lower = [new(0.88f, 0, 0, 0)],
            Upper = [new(0, 0.17f, 0.6f, 0.14f)],
            Crown = 0.03f,
            IsPlain = true,
        };

    private static Coachwork Model(CarDesign design, Paint paint)
    {
        var car = new Coachwork(design, paint, Body, Cabin)
        {
            Cockpit = new(Hips: new(0.36f, 0.45f, -0.15f), Back: -0.75f),
            Door = (Rear: -0.2f, Front: 0.75f, Sill: 0.3f),
            WindowsEnd = (Foot: -2.0f, Head: -1.95f),
            Pillars = [-1.2f],
            Arches = (paint, Width: 0.04f, Flare: 0.025f),
        };
        car.BoxHeadlamp(0.46f, 0.76f, 0.55f, 0.67f);
        car.Grille(0.36f, 0.42f, 0.58f, bars: 3, Paints.Plastic);
        car.TailLamp(Box(0.6f, 0.8f, 0.55f, 0.9f));
        car.BlankPlate(Rear, 0.46f);
        car.Mirrors(Paints.Plastic);
        // The bumpers do not follow Body: 2.29 and -2.36 repeat its ends, 2.28 and -2.36, and must
        // be changed with them.
        car.Bumper(2.29f, 0.3f, 0.62f);
        car.Bumper(-2.36f, 0.32f, 0.62f);
        car.Fit(b => b.With(Paints.Plastic).Box(new(0, 1.5f, -1.4f), new(1.3f, 0.04f, 0.05f)));
        if (paint == TrafficPaints.Taxi)
            car.Detail(TaxiSign);
        return car;
    }

    private static void TaxiSign(MeshBuilder b)
    {
        // The box is 0.14 high about 1.57, so its foot is at 1.5, on the roof.
        b.With(new Paint(Palette.White, Glow: 0.4f)).Box(new(0, 1.57f, -0.35f), new(0.5f, 0.14f, 0.18f));
        foreach (int side in (int[])[1, -1])
        {
            // The box's faces are 0.09 from its middle, so 0.092 holds the letters 0.002 clear of
            // them and the two surfaces do not flicker. The rear text is turned by 180 to read
            // from behind. The scope ends with each pass, so the second side does not start from
            // the first one's placement.
            using var scope = b.At(new(0, 1.57f, -0.35f + side * 0.092f), yaw: side > 0 ? 0 : 180);
            b.With(Palette.Navy).Text("TAXI", Vector3.Zero, 0.08f, maxWidth: 0.4f);
        }
    }
}
