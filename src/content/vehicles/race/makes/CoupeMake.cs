/*
 * Builds one race car from hand-set numbers. Design holds the sizes and takes Model as its
 * builder, which gets the design back as an argument. Model and Fit both read Body and Cabin, so a
 * change to either form reaches the built car and the places for its extras together. The hull
 * boxes, lamps and painted areas are numbers of their own and have to be moved by hand with the
 * forms.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;
using static Bayside.Content.Vehicles.View;

namespace Bayside.Content.Vehicles;

/// <summary>A long, low fastback coupé with a shark nose, a pinstripe down its flank and four pipes.</summary>
internal static class CoupeMake
{
    /// <summary>
    /// This first wheel is the car's own, which RaceRims.Names lists ahead of the shared styles;
    /// that is why there is one name more than there are styles.
    /// </summary>
    public static readonly CarDesign Design = new(
        new(0.74f, Spokes: 5, (0.34f, 0.24f), Paints.Chrome, Paints.Chrome) { Hub = Paints.Chrome },
        Model
    )
    {
        // The upper hull box stands on the lower at 0.86. The lower spans the same length as
        // Body's stations, -2.15 to 2.27, while the upper is shorter than Cabin because it leaves
        // out much of the sloping glass.
        Name = "Kestrel",
        WheelRadius = 0.34f,
        WheelWidth = 0.27f,
        Track = 1.62f,
        Wheelbase = 2.65f,
        Hull =
        [
            new(new(-0.97f, 0.2f, -2.15f), new(0.97f, 0.86f, 2.27f)),
            new(new(-0.72f, 0.86f, -1.3f), new(0.72f, 1.25f, 0.35f)),
        ],
    };

    /// <summary>
    /// Roof must fall on the level part of the cabin. The top row of Cabin is set in 1.3 from the
    /// rear and 0.95 from the front, so it runs from -1.98 + 1.3 = -0.68 to 1.02 - 0.95 = 0.07,
    /// with -0.3 inside.
    /// </summary>
    public static Fitment Fit() => Fitment.Measure(Design, Body, Cabin, (Roof: -0.3f, Boot: -2.02f, Bonnet: 1.45f));

    /// <summary>
    /// Stations go from tail to nose, each with its half-width and height. Lower rows count from
    /// the ground but Upper rows from the station's height, so at the 0.82 station the -0.06 row
    /// lies at 0.76.
    /// </summary>
    internal static Form Body =>
        new()
        {
            Stations =
            [
                (-2.15f, 0.92f, 0.88f),
                (-1.3f, 0.97f, 0.92f),
                (-0.3f, 0.92f, 0.86f),
                (0.8f, 0.93f, 0.82f),
                (1.55f, 0.95f, 0.79f),
                (2.27f, 0.86f, 0.6f),
            ],
            Nose = (0.3f, 0.24f),
            Tail = (0.18f, 0.05f),
            Lower = [new(0.17f, 0.03f, 0, 0.16f, Paints.Plastic), new(0.26f, 0.03f, 0.05f, 0.07f), new(0.47f, 0, 0, 0)],
            Upper = [new(-0.06f, 0.025f, 0.05f, 0.05f), new(0, 0.1f, 0.14f, 0.05f)],
            Crown = 0.025f,
        };

    internal static Form Cabin =>
        new()
        {
            Stations = [(-1.98f, 0.7f, 1.08f), (-0.45f, 0.81f, 1.25f), (1.02f, 0.78f, 1.16f)],
            Nose = (0.08f, 0.22f),
            Tail = (0.12f, 0.1f),
            Lower = [new(0.78f, 0, 0, 0)],
            Upper = [new(-0.04f, 0.17f, 0.8f, 1.1f), new(0, 0.23f, 0.95f, 1.3f)],
            Crown = 0.035f,
        };

    private static Coachwork Model(CarDesign design)
    {
        var car = new Coachwork(design, RacePaints.Coat, Body, Cabin)
        {
            Cockpit = new(Hips: new(0.33f, 0.42f, -0.15f), Back: -0.8f),
            Door = (Rear: -0.5f, Front: 0.78f, Sill: 0.26f),
            WindowsEnd = (Foot: -1.2f, Head: -0.75f),
            Arches = (RacePaints.Coat, Width: 0.04f, Flare: 0.025f),
        };
        // The pinstripe starts at 0.6 to clear the roundel, whose top is at 0.45 + 0.13 = 0.58.
        car.Flash(RacePaints.Stripe, -2.1f, 2.2f, 0.6f, 0.625f);
        foreach (float y in (float[])[0.5f, 0.545f, 0.59f])
            car.Flash(Paints.Cavity, 1.08f, 1.32f, y, y + 0.022f, lean: -0.03f);
        foreach (float z in (float[])[1.2f, 1.3f, 1.4f])
            car.Body.Paint(Top, Paints.Cavity, Box(0.32f, 0.6f, z, z + 0.045f), Box(-0.6f, -0.32f, z, z + 0.045f));
        car.Roundel("27", 0.12f, 0.45f, 0.13f);
        car.Doors(Paints.Chrome, RacePaints.Coat.Paint);

        car.Grille(0.52f, 0.22f, 0.36f, bars: 1, Paints.Chrome, flare: -0.06f);
        var lamp = Outline.Of((0.5f, 0.42f), (0.82f, 0.44f), (0.8f, 0.5f), (0.56f, 0.5f));
        car.Headlamp(lamp, 0.03f, (0.62f, 0.465f), (0.72f, 0.47f));
        car.Plate(Front, 0.3f, "KS 27");

        car.Body.Paint(Rear, Paints.Black, Across(0.86f, 0.62f, 0.78f, flare: 0.03f));
        car.TailLamp(Box(0.44f, 0.84f, 0.66f, 0.76f, lean: 0.02f));
        car.Body.Paint(Rear, Finish.TailBulb, Box(0.48f, 0.8f, 0.7f, 0.72f));
        car.ReverseLamp(Box(0.3f, 0.42f, 0.66f, 0.74f));
        car.Body.Paint(Rear, Paints.Plastic, Across(0.74f, 0.18f, 0.36f, flare: -0.1f));
        car.Plate(Rear, 0.5f, "KS 27");
        car.Exhaust(0.5f, 0.28f, 0.045f);
        car.Exhaust(0.62f, 0.28f, 0.045f);
        return car;
    }
}
