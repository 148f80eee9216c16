/*
 * Builds a striped car whose trim is partly painted on and partly modelled. Model paints the
 * stripes first, then lets Nose and Tail lay grille, lamps and panels over them, because a later
 * coat covers an earlier one. Blower and the two Bumper calls go through Fit instead, and add
 * solid shapes with a MeshBuilder. Painted outlines cover the right half and are mirrored, while
 * Bumper and Blower must supply both sides themselves.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;
using static Bayside.Content.Vehicles.View;

namespace Bayside.Content.Vehicles;

/// <summary>The suspects' muscle car: orange with black stripes, and an engine that will not fit under the bonnet.</summary>
internal static class GetawayMake
{
    private static readonly Paint Orange = Paints.Enamel(Color.Hex(0xFF5F14));

    /// <summary>
    /// The two Hull boxes meet at 0.95. The upper one is much shorter than the cabin, -1.1 to 0.2
    /// against -1.85 to 0.72, because it surrounds the roof and leaves out most of the sloping
    /// ends.
    /// </summary>
    public static readonly CarDesign Design = new(
        new(0.64f, Spokes: 5, (0.42f, 0.22f), Paints.Chrome, Paints.Chrome),
        Model
    )
    {
        Name = "Getaway",
        WheelRadius = 0.37f,
        WheelWidth = 0.3f,
        Track = 1.64f,
        Wheelbase = 2.85f,
        Hull =
        [
            new(new(-0.98f, 0.24f, -2.45f), new(0.98f, 0.95f, 2.35f)),
            new(new(-0.72f, 0.95f, -1.1f), new(0.72f, 1.38f, 0.2f)),
        ],
    };

    private static Form Body =>
        new()
        {
            Stations =
            [
                (-2.42f, 0.9f, 1),
                (-1.35f, 0.97f, 1.02f),
                (-0.5f, 0.92f, 0.94f),
                (1.4f, 0.94f, 0.94f),
                (2.32f, 0.91f, 0.87f),
            ],
            Nose = (0.1f, 0.07f),
            Tail = (0.1f, 0.02f),
            Lower =
            [
                new(0.25f, 0.06f, 0.22f, 0.26f, Paints.Plastic),
                new(0.33f, 0.035f, 0.16f, 0.15f),
                new(0.56f, 0, 0.07f, 0.04f),
            ],
            Upper = [new(-0.05f, 0.02f, 0, 0.02f), new(0, 0.08f, 0.04f, 0.03f)],
            Crown = 0.03f,
        };

    private static Form Cabin =>
        new()
        {
            Stations = [(-1.85f, 0.8f, 1.3f), (-0.5f, 0.83f, 1.37f), (0.72f, 0.82f, 1.33f)],
            Nose = (0.07f, 0.12f),
            Tail = (0.16f, 0.04f),
            Lower = [new(0.92f, 0, 0, 0)],
            Upper = [new(-0.04f, 0.15f, 0.5f, 0.8f), new(0, 0.21f, 0.6f, 0.95f)],
            Crown = 0.03f,
        };

    private static Coachwork Model(CarDesign design)
    {
        var car = new Coachwork(design, Orange, Body, Cabin)
        {
            Cockpit = new(Hips: new(0.34f, 0.49f, -0.3f), Back: -0.9f),
            Door = (Rear: -0.58f, Front: 0.62f, Sill: 0.34f),
            WindowsEnd = (Foot: -1.2f, Head: -0.85f),
            Arches = (Orange, Width: 0.05f, Flare: 0.03f),
        };
        // With its mirror image this makes two stripes 0.27 m wide, with 0.1 m of orange between
        // them. The ends overshoot the stations at -2.42 and 2.32 and are cut off where the panels
        // end. The cabin uses the same x range, so the stripes line up.
        car.Body.Paint(Top, Paints.Black, Box(0.05f, 0.32f, -2.5f, 2.4f));
        car.Cabin.Paint(Top, Paints.Black, Box(0.05f, 0.32f, -1.9f, 0.8f));
        // Outlines in one Paint call share a single lift, so they should not overlap. Here 25 mm
        // of orange keeps them apart.
        car.Body.Paint(Side, Paints.Black, Box(-0.95f, 0.95f, 0.4f, 0.5f), Box(-0.95f, 0.95f, 0.525f, 0.555f));
        car.Doors(Paints.Chrome, Paints.Chrome);
        Nose(car);
        Tail(car);
        car.Fit(Blower);
        car.Fit(b => Bumper(b, z: 2.3f, y: 0.54f, sweep: -1));
        car.Fit(b => Bumper(b, z: -2.46f, y: 0.58f, sweep: 1));
        return car;
    }

    private static void Nose(Coachwork car)
    {
        // Asks for no bars because three are painted next, each 15 mm tall and 45 mm above the
        // last. They stop at 0.42, short of the inner lamp, which begins at 0.55 - 0.08 = 0.47.
        car.Grille(0.85f, 0.62f, 0.8f, bars: 0, Paints.Chrome);
        car.Body.Paint(
            Front,
            Palette.Iron,
            Across(0.42f, 0.66f, 0.675f),
            Across(0.42f, 0.705f, 0.72f),
            Across(0.42f, 0.75f, 0.765f)
        );
        foreach (float x in (float[])[0.55f, 0.73f])
            car.Headlamp(Disc(x, 0.71f, 0.08f), 0.056f, (x, 0.71f));
        car.Body.Paint(Front, Paints.Cavity, Across(0.42f, 0.35f, 0.46f))
            .Paint(Front, Paints.Indicator, Box(0.55f, 0.72f, 0.39f, 0.45f));
    }

    private static void Tail(Coachwork car)
    {
        // The frame is the same outline moved out by 14 mm and painted first, so just its rim
        // stays in sight. The lamps, 0.703 to 0.887 high, fit inside the panel's 0.68 to 0.91.
        car.Body.Framed(Rear, Paints.Black, Across(0.82f, 0.68f, 0.91f), Paints.Chrome, 0.014f);
        foreach (float x in (float[])[0.47f, 0.69f])
        {
            car.TailLamp(Disc(x, 0.795f, 0.092f));
            car.Body.Paint(Rear, Finish.TailBulb, Disc(x, 0.795f, 0.045f, sides: 6));
        }
        car.ReverseLamp(Box(0.26f, 0.4f, 0.44f, 0.49f));
        car.Plate(Rear, 0.79f, "L8R BYE");
        car.Exhaust(0.6f, 0.33f, 0.065f);
        var ducktail = Outline.Of((-2.1f, 1), (-2.45f, 1.14f), (-2.47f, 1.12f), (-2.37f, 0.98f));
        car.Fit(b => b.With(Paints.Black).Loft([ducktail.AtX(-0.8f), ducktail.AtX(0.8f)]));
    }

    /// <summary>
    /// The sign of sweep must turn the ends towards the middle of the car. In front, -1 takes them
    /// from 2.3 back to 1.94; behind, 1 brings them from -2.46 forward to -2.1.
    /// </summary>
    private static void Bumper(MeshBuilder b, float z, float y, int sweep)
    {
        Vector3[] half =
        [
            new(0.93f, y, z + sweep * 0.36f),
            new(0.92f, y, z + sweep * 0.14f),
            new(0.8f, y, z + sweep * 0.04f),
        ];
        b.Smoothing = 75;
        // The path runs from the right tip through the centre to the left tip. Enumerable.Reverse
        // yields a new sequence and leaves the array as it is, which matters because the same path
        // also uses it forwards.
        b.With(Paints.Chrome)
            .Tube(
                [.. half, new(0, y, z), .. Enumerable.Reverse(half).Select(p => p with { X = -p.X })],
                0.05f,
                sides: 5
            );
    }

    private static void Blower(MeshBuilder b)
    {
        // Positions from here on are relative to this point on the bonnet, until the scope is
        // disposed of when the method returns.
        using var scope = b.At(new(0, 0.95f, 1.35f));
        b.With(Paints.Cavity).Block(default, new(0.5f, 0.03f, 0.62f));
        b.With(Palette.Steel).Extrude(Outline.Rectangle(0.34f, 0.14f, 0.04f), -0.24f, 0.24f, y: 0.07f);
        b.With(Paints.Chrome)
            .Loft([
                Outline.Rectangle(0.26f, 0.05f, 0.02f).AtZ(-0.2f, 0.16f),
                Outline.Rectangle(0.4f, 0.14f, 0.045f).AtZ(0.26f, 0.21f),
            ]);
        b.With(Palette.Red);
        // Three discs at x = -0.12, 0 and 0.12 sit in the mouth of the scoop. At 0.264 they are 4
        // mm ahead of its end at 0.26, so the surfaces do not coincide and flicker.
        for (int i = -1; i <= 1; i++)
            b.FaceTowards(Vector3.Forward, Disc(0.12f * i, 0.21f, 0.05f, sides: 8).AtZ(0.264f));
    }
}
