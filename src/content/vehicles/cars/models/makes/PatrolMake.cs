/*
 * Assembles a tall car from two nearly upright forms, paint and a good deal of fitted equipment.
 * Design carries the measurements and Model, which calls Flanks, Nose, Tail and Roof in turn on
 * one Coachwork. Paint, Emboss, Seam and Letter work on a shell, where the left side is mirrored
 * and later coats lie over earlier ones. Shapes added through Fit and Detail are built with a
 * MeshBuilder, which is told to mirror where a pair is wanted.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;
using static Bayside.Content.Vehicles.View;

namespace Bayside.Content.Vehicles;

/// <summary>A tall, square four-by-four: white, with a chequered band and a spare wheel on its back.</summary>
internal static class PatrolMake
{
    private static readonly Paint Yellow = Paints.Enamel(Color.Hex(0xF6D31E));

    public static readonly CarDesign Design = new(
        new(0.56f, Spokes: 6, (0.4f, 0.34f), Paints.Chrome, Paints.Chrome) { Hub = Paints.Plastic, IsKnobbly = true },
        Model
    )
    {
        Name = "Shore Patrol",
        WheelRadius = 0.43f,
        WheelWidth = 0.3f,
        Track = 1.68f,
        Wheelbase = 2.8f,
        Hull =
        [
            new(new(-1, 0.36f, -2.3f), new(1, 1.22f, 2.3f)),
            new(new(-0.72f, 1.22f, -2.2f), new(0.72f, 1.95f, 0.55f)),
        ],
    };

    /// <summary>
    /// A ring's paint applies to the band above it, so the three plastic rings leave everything
    /// from 0.4 to 0.68 in plastic and the white begins at 0.68.
    /// </summary>
    private static Form Body =>
        new()
        {
            Stations = [(-2.26f, 0.93f, 1.24f), (0.95f, 0.93f, 1.24f), (2.2f, 0.93f, 1.17f)],
            Nose = (0.14f, 0.05f),
            Tail = (0.1f, 0.01f),
            Lower =
            [
                new(0.4f, 0.04f, 0.14f, 0.1f, Paints.Plastic),
                new(0.5f, 0, 0, 0, Paints.Plastic),
                new(0.66f, 0, 0, 0, Paints.Plastic),
                new(0.68f, 0.005f, 0.1f, 0.1f),
            ],
            Upper = [new(-0.06f, 0.005f, 0.11f, 0.1f), new(0, 0.06f, 0.18f, 0.12f)],
            Crown = 0.03f,
        };

    /// <summary>
    /// The ends are drawn in far less than the front, 0.16 against 0.44, which leaves a long roof
    /// from about -1.98 to 0.56. The rails, light bar and rear strobes are placed by that.
    /// </summary>
    private static Form Cabin =>
        new()
        {
            Stations = [(-2.14f, 0.87f, 1.9f), (-0.3f, 0.87f, 1.9f), (1, 0.87f, 1.87f)],
            Nose = (0.08f, 0.07f),
            Tail = (0.13f, 0.01f),
            Lower = [new(1.22f, 0, 0, 0)],
            Upper = [new(-0.08f, 0.09f, 0.34f, 0.1f), new(0, 0.15f, 0.44f, 0.16f)],
            Crown = 0.035f,
        };

    private static Coachwork Model(CarDesign design)
    {
        var car = new Coachwork(design, Paints.White, Body, Cabin)
        {
            Cockpit = new(Hips: new(0.38f, 0.97f, 0), Back: -0.85f),
            Door = (Rear: -0.2f, Front: 0.8f, Sill: 0.52f),
            WindowsEnd = (Foot: -1.9f, Head: -1.84f),
            Pillars = [-1.05f],
            Arches = (Paints.Plastic, Width: 0.1f, Flare: 0.07f),
        };
        Flanks(car);
        Nose(car);
        Tail(car);
        Roof(car);
        return car;
    }

    private static void Flanks(Coachwork car)
    {
        const float Check = 0.4f;
        car.Body.Paint(Side, Paints.Blue, Box(-1.8f, 1.8f, 0.98f, 1.18f));
        // Nine yellow boxes alternate between a lower and an upper row, and the blue beneath shows
        // as the other squares. For i = 0 the box is -1.8 to -1.4 at 0.98 to 1.08; for i = 1 it is
        // -1.4 to -1 at 1.08 to 1.18. The ninth ends at 1.8, so the count, Check and the length of
        // the blue band must change together.
        car.Body.Paint(
            Side,
            Yellow,
            [
                .. Enumerable
                    .Range(0, 9)
                    .Select(i => Box(Check * i - 1.8f, Check * i - 1.4f, 0.98f + i % 2 * 0.1f, 1.08f + i % 2 * 0.1f)),
            ]
        );
        car.Body.Letter(Side, Paints.Navy, "POLICE", -0.2f, 0.83f, 0.19f).Crest(0.6f, 0.83f, 0.25f);
        // Carries the pillar at -1.05 down into the body. It follows the chequers so that the gap
        // is drawn across them.
        car.Body.Seam(Side, (-1.05f, 1.22f), (-1.05f, 0.9f));
        car.Doors(Paints.Plastic, Paints.Plastic);
        car.Handle(-0.96f, Paints.Plastic);
        car.Fit(b => b.With(Palette.Iron).Mirrored(() => b.Box(new(0.95f, 0.42f, 0), new(0.18f, 0.05f, 1.55f))));
    }

    private static void Nose(Coachwork car)
    {
        // Needs a convex outline, because it is fenced in one piece and walls are raised round it.
        // On bare panel it stands 0.02 out, and the word painted next goes one coat higher, at
        // 0.022.
        car.Body.Emboss(Top, Paints.Navy, Across(0.6f, 1.06f, 1.95f, flare: -0.05f), 0.02f);
        car.Body.Letter(Top, Paints.White, "POLICE", 0, 1.6f, 0.19f);
        car.Body.Paint(Front, Paints.Plastic, Across(0.88f, 0.78f, 1.08f));
        car.Grille(0.44f, 0.81f, 1.05f, bars: 3, Paints.Chrome);
        car.Headlamp(Disc(0.63f, 0.93f, 0.12f, sides: 12), 0.085f, (0.63f, 0.93f));
        car.Body.Paint(Front, Paints.Indicator, Box(0.78f, 0.86f, 0.84f, 1.02f));
        car.Body.Paint(Front, Palette.Steel, Across(0.4f, 0.4f, 0.5f, flare: 0.06f));
        car.PushBar(halfWidth: 0.42f, bottom: 0.46f, top: 1.14f);
        car.Plate(Front, 0.59f, "BPD 40");
    }

    private static void Tail(Coachwork car)
    {
        car.Body.Paint(Rear, Yellow, Across(0.68f, 0.7f, 1.17f));
        // Diagonal stripes at 45 degrees, 0.16 wide and 0.16 apart: x + y runs from 1.06 to 1.22
        // in the first, 1.38 to 1.54 in the second and upwards from 1.7 in the corner. They rise
        // towards the middle, so with their mirror images they form chevrons.
        car.Body.Paint(
            Rear,
            Paints.Enamel(Palette.Red),
            Outline.Of((0.36f, 0.7f), (0.52f, 0.7f), (0.05f, 1.17f), (0.05f, 1.01f)),
            Outline.Of((0.68f, 0.7f), (0.68f, 0.86f), (0.37f, 1.17f), (0.21f, 1.17f)),
            Outline.Of((0.68f, 1.02f), (0.68f, 1.17f), (0.53f, 1.17f))
        );
        // A dark ground for the lamps that follow. They are stacked with small gaps, such as 0.915
        // to 0.93, through which it shows.
        car.Body.Paint(Rear, Paints.Cavity, Box(0.7f, 0.9f, 0.72f, 1.17f));
        car.TailLamp(Box(0.715f, 0.885f, 0.93f, 1.155f));
        car.Body.Paint(Rear, Finish.TailBulb, Box(0.755f, 0.83f, 0.98f, 1.11f));
        car.Body.Paint(Rear, Paints.Indicator, Box(0.715f, 0.885f, 0.835f, 0.915f));
        car.ReverseLamp(Box(0.715f, 0.885f, 0.735f, 0.82f));
        car.Detail(b => b.With(Paints.Tyre).Mirrored(() => b.Box(new(0.84f, 0.33f, -1.93f), new(0.32f, 0.24f, 0.02f))));
        car.Plate(Rear, 0.58f, "BPD 40");
        car.Exhaust(0.62f, 0.43f, 0.045f);
        car.Fit(b =>
        {
            // The turn makes local z point backwards, so a depth of 0.22 here ends up at -2.37 in
            // the car, and the lettering faces whoever stands behind it.
            using var scope = b.At(new(0, 1.07f, -2.15f), yaw: 180);
            b.Smoothing = 40;
            b.With(Paints.Tyre)
                .Loft([
                    Outline.Circle(0.38f, 16).AtZ(0),
                    Outline.Circle(0.38f, 16).AtZ(0.17f),
                    Outline.Circle(0.33f, 16).AtZ(0.22f),
                ]);
            // Each layer sits a little further out than the last, 0.22 for the tyre, 0.224 for the
            // cover and 0.23 for the word and star, so that none of them coincide.
            b.With(Paints.Navy).FaceTowards(Vector3.Forward, Outline.Circle(0.31f, 16).AtZ(0.224f));
            b.With(Paints.Signwriting).Text("POLICE", new(0, -0.06f, 0.23f), 0.11f, maxWidth: 0.52f);
            b.With(Paints.Gold).FaceTowards(Vector3.Forward, Props.Insignia.Star(0.1f).AtZ(0.23f, y: 0.14f));
        });
    }

    private static void Roof(Coachwork car)
    {
        car.LightBar(z: 0.15f, halfSpan: 0.68f, height: 0.12f);
        car.Cabin.Paint(Top, Paints.Navy, Across(0.56f, -1.8f, -0.2f));
        // The rails start and end at 1.88, just under the roof line of 1.9, so their open ends are
        // buried and need no caps. At x = 0.66 they stand outside the navy panel, which stops at
        // 0.56.
        car.Fit(b =>
            b.With(Paints.Plastic)
                .Mirrored(() =>
                    b.Tube(
                        [
                            new(0.66f, 1.88f, -0.15f),
                            new(0.66f, 1.99f, -0.3f),
                            new(0.66f, 1.99f, -1.75f),
                            new(0.66f, 1.88f, -1.87f),
                        ],
                        0.028f,
                        sides: 4,
                        capped: false
                    )
                )
        );
        car.Strobes(new(0.45f, 1.865f, -2.01f), Vector3.Back);
        // Looked up on the body and not the cabin, because z = 1.15 is ahead of the cabin's front
        // station at 1.
        car.Aerial(car.Body.At(Top, 0.78f, 1.15f), 0.8f);
    }
}
