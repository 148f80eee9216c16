/*
 * Builds a wide race car whose bonnet carries a raised panel that is not part of its body form.
 * Design gives Model as the builder; Model makes a Coachwork from Body and Cabin, adds the marks
 * and lamps, and hands PowerBulge to the car as extra geometry. Fit measures the bare forms and
 * then corrects the bonnet for that panel, so PowerBulge and the correction in Fit have to be
 * changed together.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;
using static Bayside.Content.Vehicles.View;

namespace Bayside.Content.Vehicles;

/// <summary>A wide fastback muscle car: a long bonnet with a power bulge, stripes nose to tail, and a split grille.</summary>
internal static class MuscleMake
{
    public static readonly CarDesign Design = new(
        new(0.66f, Spokes: 5, (0.62f, 0.44f), Palette.Steel, Paints.Chrome) { Hub = Paints.Chrome },
        Model
    )
    {
        Name = "Brawler",
        WheelRadius = 0.38f,
        WheelWidth = 0.32f,
        Track = 1.68f,
        Wheelbase = 2.95f,
        Hull =
        [
            new(new(-1.02f, 0.24f, -2.45f), new(1.02f, 0.98f, 2.5f)),
            new(new(-0.75f, 0.98f, -1.4f), new(0.75f, 1.36f, 0.05f)),
        ],
    };

    public static Fitment Fit()
    {
        // Measure is given Body and Cabin, neither of which has the bulge, so its bonnet point is
        // on the plain surface. At 1.05 the bulge is nearly halfway between its rear section, 0.05
        // proud, and its middle one, 0.07 proud, which gives the lift of about 0.06 added below.
        var fit = Fitment.Measure(Design, Body, Cabin, (Roof: -0.55f, Boot: -2.3f, Bonnet: 1.05f));

        // A scoop stands on the bulge, not in it.
        return fit with
        {
            Bonnet = fit.Bonnet + new Vector3(0, 0.06f, 0),
        };
    }

    internal static Form Body =>
        new()
        {
            Stations =
            [
                (-2.45f, 0.94f, 0.97f),
                (-1.55f, 1.02f, 1.01f),
                (-0.6f, 0.96f, 0.96f),
                (1.3f, 0.96f, 0.95f),
                (2.5f, 0.93f, 0.9f),
            ],
            Nose = (0.12f, 0.04f),
            Tail = (0.1f, 0.03f),
            Lower =
            [
                new(0.24f, 0.05f, 0.16f, 0.18f, Paints.Plastic),
                new(0.33f, 0.03f, 0.05f, 0.05f),
                new(0.6f, 0, 0.01f, 0.01f),
            ],
            Upper = [new(-0.05f, 0.02f, 0, 0.02f), new(0, 0.07f, 0.05f, 0.04f)],
            Crown = 0.045f,
        };

    /// <summary>
    /// The fastback comes from the 1.3 at the end of the top row: the roof starts at -2.05 + 1.3 =
    /// -0.75, and the slope behind it takes up nearly half of the cabin.
    /// </summary>
    internal static Form Cabin =>
        new()
        {
            Stations = [(-2.05f, 0.8f, 1.25f), (-0.7f, 0.85f, 1.36f), (0.6f, 0.83f, 1.32f)],
            Nose = (0.07f, 0.12f),
            Tail = (0.14f, 0.05f),
            Lower = [new(0.93f, 0, 0, 0)],
            Upper = [new(-0.04f, 0.15f, 0.55f, 1.15f), new(0, 0.21f, 0.66f, 1.3f)],
            Crown = 0.03f,
        };

    private static Coachwork Model(CarDesign design)
    {
        var car = new Coachwork(design, RacePaints.Coat, Body, Cabin)
        {
            Cockpit = new(Hips: new(0.35f, 0.5f, -0.45f), Back: -1.05f),
            Door = (Rear: -0.75f, Front: 0.5f, Sill: 0.34f),
            WindowsEnd = (Foot: -1.55f, Head: -1.25f),
            Arches = (RacePaints.Coat, Width: 0.06f, Flare: 0.04f),
        };
        // The bands cover 0.05 to 0.27 on either side, and on the nose they start at 0.84, exactly
        // where the grille opening stops.
        car.Stripes(RacePaints.Stripe, gap: 0.1f, width: 0.22f, -2.6f, 2.6f, noseFrom: 0.84f);
        car.Flash(RacePaints.Ink, -2.4f, -1.75f, 0.6f, 0.82f, lean: -0.1f);
        car.Roundel("8", -0.15f, 0.62f, 0.16f);
        car.Doors(Paints.Chrome, Paints.Chrome);
        // The car is passed along because PowerBulge reads the height of the bonnet from its body.
        car.Fit(b => PowerBulge(b, car));

        car.Body.Paint(Front, Paints.Cavity, Across(0.86f, 0.56f, 0.84f));
        // A bar of the same height as the opening splits the grille in two.
        car.Body.Paint(Front, Palette.Steel, Across(0.04f, 0.56f, 0.84f));
        foreach (float x in (float[])[0.56f, 0.74f])
            car.Headlamp(Box(x - 0.075f, x + 0.075f, 0.63f, 0.77f), 0.05f, (x, 0.7f));
        car.Body.Paint(Front, Paints.Cavity, Across(0.5f, 0.3f, 0.44f, flare: 0.05f));
        car.Plate(Front, 0.4f, "BR4WL");

        car.Body.Framed(Rear, Paints.Black, Across(0.84f, 0.66f, 0.88f), Paints.Chrome, 0.014f);
        // A half-width of 0.1 at a spacing of 0.25 leaves gaps of 0.05 between the lamps, and the
        // outermost ends at 0.82, inside the panel's 0.84. The bulb below lies within that
        // outermost lamp, and the reverse lamp lines up under the innermost.
        foreach (float x in (float[])[0.22f, 0.47f, 0.72f])
            car.TailLamp(Box(x - 0.1f, x + 0.1f, 0.7f, 0.84f));
        car.Body.Paint(Rear, Finish.TailBulb, Box(0.64f, 0.8f, 0.76f, 0.79f));
        car.ReverseLamp(Box(0.12f, 0.32f, 0.46f, 0.52f));
        car.Body.Paint(Rear, Paints.Plastic, Across(0.86f, 0.26f, 0.4f));
        car.Plate(Rear, 0.56f, "BR4WL");
        car.Exhaust(0.52f, 0.28f, 0.07f);
        return car;
    }

    /// <summary>A raised panel down the middle of the bonnet, over the engine that it is too big for.</summary>
    private static void PowerBulge(MeshBuilder b, Coachwork car)
    {
        // Both ends are read from the body's surface on the middle line, so the bulge follows the
        // bonnet if Body is reshaped.
        var (rear, front) = (car.Body.At(Top, 0, 0.75f), car.Body.At(Top, 0, 2.0f));
        // The outline's feet are 0.03 below its base line, which buries the edges in the bonnet.
        var section = Outline.Symmetric((0.3f, -0.03f), (0.24f, 0.05f), (0.16f, 0.07f));
        // The material goes with the paint so that the bulge takes the same colour as the panels
        // around it. The rear section is lowered by 0.02, the middle one stands full height, and
        // the front one flattens to 0.01 so that the bulge fades out towards the nose.
        b.With(RacePaints.Coat.Paint, RacePaints.Coat.Material)
            .Loft([
                section.AtZ(rear.Z, rear.Y - 0.02f),
                section.AtZ((rear.Z + front.Z) / 2, (rear.Y + front.Y) / 2),
                (Outline.Symmetric((0.3f, -0.03f), (0.26f, 0.0f), (0.18f, 0.01f))).AtZ(front.Z, front.Y),
            ]);
    }
}
