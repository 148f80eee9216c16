/*
 * Describes a tall race hatch and builds its coachwork. Model, which Design carries as its
 * builder, wraps Body and Cabin in a Coachwork and then adds the marks, the front and the rear.
 * Fit measures the same two forms for the places where extras go. The forms are made anew at each
 * read, so nothing done to one carries over to the next; the coat and stripes, by contrast, use
 * the materials shared through RacePaints.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;
using static Bayside.Content.Vehicles.View;

namespace Bayside.Content.Vehicles;

/// <summary>A light, tall hot hatch on wide arches, with twin stripes and a big single pipe.</summary>
internal static class HatchMake
{
    public static readonly CarDesign Design = new(
        new(0.72f, Spokes: 8, (0.3f, 0.2f), Paints.White, Paints.Chrome) { Hub = Paints.Black },
        Model
    )
    {
        // With the track taken between wheel centres, the wheels' outer faces lie at 1.52 / 2 +
        // 0.23 / 2 = 0.875, just within the body's widest 0.88. A wider wheel or track needs a
        // wider body or more flare.
        Name = "Skipper",
        WheelRadius = 0.31f,
        WheelWidth = 0.23f,
        Track = 1.52f,
        Wheelbase = 2.5f,
        Hull =
        [
            new(new(-0.88f, 0.2f, -1.9f), new(0.88f, 0.92f, 1.95f)),
            new(new(-0.74f, 0.92f, -1.72f), new(0.74f, 1.42f, 0.5f)),
        ],
    };

    /// <summary>
    /// Boot has little room: the cabin starts at -1.74 and the body ends at -1.88, so -1.78 is on
    /// the short ledge between them.
    /// </summary>
    public static Fitment Fit() => Fitment.Measure(Design, Body, Cabin, (Roof: -0.55f, Boot: -1.78f, Bonnet: 1.2f));

    internal static Form Body =>
        new()
        {
            Stations =
            [
                (-1.88f, 0.84f, 0.93f),
                (-1.25f, 0.88f, 0.94f),
                (0.2f, 0.86f, 0.91f),
                (1.25f, 0.88f, 0.86f),
                (1.95f, 0.8f, 0.75f),
            ],
            Nose = (0.24f, 0.09f),
            Tail = (0.12f, 0.03f),
            Lower =
            [
                new(0.19f, 0.05f, 0.12f, 0.08f, Paints.Plastic),
                new(0.29f, 0.02f, 0.03f, 0.03f),
                new(0.6f, 0, 0, 0),
            ],
            Upper = [new(-0.05f, 0.025f, 0.05f, 0.04f), new(0, 0.08f, 0.1f, 0.06f)],
            Crown = 0.04f,
        };

    /// <summary>
    /// The steep tailgate comes from the last number of the top row: the roof is set in 0.25 at the
    /// rear against 0.72 at the windscreen, and so runs from -1.49 to -0.14.
    /// </summary>
    internal static Form Cabin =>
        new()
        {
            Stations = [(-1.74f, 0.74f, 1.37f), (-0.5f, 0.77f, 1.42f), (0.58f, 0.76f, 1.39f)],
            Nose = (0.08f, 0.1f),
            Tail = (0.12f, 0.04f),
            Lower = [new(0.87f, 0, 0, 0)],
            Upper = [new(-0.03f, 0.15f, 0.62f, 0.2f), new(0, 0.2f, 0.72f, 0.25f)],
            Crown = 0.03f,
        };

    private static Coachwork Model(CarDesign design)
    {
        var car = new Coachwork(design, RacePaints.Coat, Body, Cabin)
        {
            Cockpit = new(Hips: new(0.34f, 0.46f, -0.3f), Back: -0.95f),
            Door = (Rear: -0.5f, Front: 0.6f, Sill: 0.3f),
            WindowsEnd = (Foot: -1.5f, Head: -1.42f),
            Arches = (RacePaints.Coat, Width: 0.07f, Flare: 0.05f),
        };
        // The bands cover 0.06 to 0.22 on either side. They are given more length than the body's
        // -1.88 to 1.95 so that they reach both ends, and on the nose they start at 0.58 to stay
        // above the grille, which ends at 0.56.
        car.Stripes(RacePaints.Stripe, gap: 0.12f, width: 0.16f, -2, 2.1f, noseFrom: 0.58f);
        car.Roundel("11", 0.05f, 0.6f, 0.15f);
        car.Flash(RacePaints.Stripe, -1.9f, 1.95f, 0.29f, 0.33f);
        car.Doors(Paints.Plastic, RacePaints.Coat.Paint);

        car.Grille(0.42f, 0.4f, 0.56f, bars: 0, Paints.Plastic);
        car.Body.Paint(Front, Paints.Cavity, Across(0.55f, 0.24f, 0.34f, flare: 0.04f));
        // The spacing of 0.13 is twice the radius of 0.065, so the two discs just touch at 0.645;
        // a larger radius needs centres further apart.
        foreach (float x in (float[])[0.58f, 0.71f])
            car.Headlamp(Disc(x, 0.61f, 0.065f), 0.045f, (x, 0.61f));
        car.Body.Paint(Front, Paints.Indicator, Box(0.45f, 0.54f, 0.58f, 0.64f));
        car.Plate(Front, 0.3f, "SK 11");

        car.Body.Paint(Rear, Paints.Black, Across(0.66f, 0.6f, 0.86f));
        car.TailLamp(Box(0.62f, 0.8f, 0.62f, 0.84f));
        car.Body.Paint(Rear, Finish.TailBulb, Box(0.66f, 0.76f, 0.76f, 0.8f));
        // This has the same sides as the tail lamp, 0.62 to 0.8, and sits 0.02 below it.
        car.ReverseLamp(Box(0.62f, 0.8f, 0.56f, 0.6f));
        car.Body.Paint(Rear, Paints.Plastic, Across(0.8f, 0.2f, 0.32f));
        car.Plate(Rear, 0.47f, "SK 11");
        car.Exhaust(0.08f, 0.26f, 0.07f);
        return car;
    }
}
