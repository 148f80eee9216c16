/*
 * Draws a low car by layering coats of paint on two forms. Design keeps the measurements and hands
 * over Model, which creates the Coachwork, sends it through Flanks, Nose and Tail, and then adds
 * the light bar. Within each step the order of calls is the order of the layers: white or black
 * ground first, then lamps, bulbs and lettering. Many outlines are fitted to a neighbour's slant,
 * so moving one usually means moving the other.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;
using static Bayside.Content.Vehicles.View;

namespace Bayside.Content.Vehicles;

/// <summary>A low, wide wedge of a coupe: blue, with a white flash and a wing.</summary>
internal static class InterceptorMake
{
    public static readonly CarDesign Design = new(
        new(0.76f, Spokes: 7, (0.22f, 0.16f), Paints.Gold, Paints.Gold) { Hub = Paints.Black },
        Model
    )
    {
        Name = "Interceptor",
        WheelRadius = 0.35f,
        WheelWidth = 0.3f,
        Track = 1.68f,
        Wheelbase = 2.7f,
        Hull =
        [
            new(new(-1, 0.2f, -2.2f), new(1, 0.88f, 2.3f)),
            new(new(-0.72f, 0.88f, -0.9f), new(0.72f, 1.27f, 0.25f)),
        ],
    };

    /// <summary>
    /// The body is widest at z = -1.35, which is half the wheelbase of 2.7, and narrows to 0.94
    /// between the wheels. Keep that in step with Wheelbase if either changes.
    /// </summary>
    private static Form Body =>
        new()
        {
            Stations =
            [
                (-2.2f, 0.94f, 0.93f),
                (-1.35f, 1, 0.96f),
                (-0.3f, 0.94f, 0.87f),
                (0.75f, 0.94f, 0.86f),
                (1.45f, 0.98f, 0.86f),
                (2.32f, 0.92f, 0.65f),
            ],
            Nose = (0.26f, 0.2f),
            Tail = (0.16f, 0.07f),
            Lower = [new(0.16f, 0.02f, 0, 0.2f, Paints.Plastic), new(0.24f, 0.03f, 0.05f, 0.08f), new(0.48f, 0, 0, 0)],
            Upper = [new(-0.06f, 0.025f, 0.05f, 0.05f), new(0, 0.1f, 0.14f, 0.03f)],
            Crown = 0.02f,
        };

    /// <summary>
    /// Drawing the last ring in by 0.93 and 1.22 leaves a roof from about -0.66 to 0.15, and by
    /// 0.23 at the side a half width near 0.6. The light bar's half span of 0.54 fits on that.
    /// </summary>
    private static Form Cabin =>
        new()
        {
            Stations = [(-1.88f, 0.74f, 1.16f), (-0.3f, 0.83f, 1.28f), (1.08f, 0.8f, 1.2f)],
            Nose = (0.08f, 0.22f),
            Tail = (0.12f, 0.1f),
            Lower = [new(0.84f, 0, 0, 0)],
            Upper = [new(-0.04f, 0.17f, 0.78f, 1.05f), new(0, 0.23f, 0.93f, 1.22f)],
            Crown = 0.035f,
        };

    private static Coachwork Model(CarDesign design)
    {
        var car = new Coachwork(design, Paints.Blue, Body, Cabin, roof: Paints.White)
        {
            Cockpit = new(Hips: new(0.33f, 0.43f, -0.12f), Back: -0.75f),
            Door = (Rear: -0.45f, Front: 0.8f, Sill: 0.26f),
            WindowsEnd = (Foot: -1.1f, Head: -0.6f),
            Arches = (Paints.Blue, Width: 0.04f, Flare: 0.025f),
        };
        Flanks(car);
        Nose(car);
        Tail(car);
        car.LightBar(z: -0.3f, halfSpan: 0.54f, height: 0.075f);
        return car;
    }

    private static void Flanks(Coachwork car)
    {
        car.Body.Paint(
            Side,
            Paints.White,
            Outline.Of((-0.62f, 0.33f), (0.93f, 0.33f), (0.93f, 0.5f), (0.7f, 0.72f), (-0.95f, 0.76f))
        );
        // The lean slides the top edge back 2 cm, to -0.62, where the white above it begins, so
        // the two share one slanting line.
        car.Body.Paint(Side, Paints.Gold, Box(-0.6f, 0.93f, 0.28f, 0.315f, lean: -0.02f));
        car.Body.Letter(Side, Paints.Navy, "POLICE", 0.03f, 0.54f, 0.165f).Crest(0.65f, 0.52f, 0.24f);
        // Runs about 5 cm behind the slanted end of the white: at a height of 0.33 the edges are
        // at -0.67 and -0.62, at 0.66 they are at -0.92 and about -0.87.
        car.Body.Paint(Side, Paints.Cavity, Outline.Of((-0.84f, 0.33f), (-0.67f, 0.33f), (-0.92f, 0.66f)));

        car.Doors(Paints.Black, Paints.White);
    }

    private static void Nose(Coachwork car)
    {
        car.Body.Paint(Top, Paints.White, Outline.Symmetric((0.58f, 0.9f), (0.32f, 2.08f), (0, 2.16f)));
        // Centred on x = 0. Letter sets out the word once for each side, so the two halves of the
        // bonnet together carry the whole of it.
        car.Body.Letter(Top, Paints.Navy, "POLICE", 0, 1.66f, 0.125f);
        // Must stay convex, since Framed moves its sides out to make the surround. The two discs
        // painted on it share one coat and must not touch: their centres are 0.131 apart and their
        // radii add up to 0.11.
        var pod = Outline.Of((0.48f, 2.09f), (0.76f, 1.96f), (0.82f, 1.68f), (0.6f, 1.84f));
        car.Body.Framed(Top, Paints.Reflector, pod, Paints.Black, 0.02f)
            .Paint(Top, Paints.Headlamp, Disc(0.625f, 1.935f, 0.06f, sides: 8), Disc(0.725f, 1.85f, 0.05f, sides: 8));
        car.Grille(0.5f, 0.27f, 0.44f, bars: 1, Paints.Plastic, flare: -0.08f);
        // The inner edge slants with the side of the grille, which narrows from 0.5 to 0.42, and
        // so keeps 8 to 10 cm of blue between them.
        car.Body.Paint(
            Front,
            Paints.Cavity,
            Outline.Of((0.58f, 0.26f), (0.86f, 0.26f), (0.86f, 0.46f), (0.52f, 0.44f))
        );
        car.Headlamp(Box(0.58f, 0.84f, 0.35f, 0.435f), 0.036f, (0.64f, 0.392f), (0.73f, 0.392f));
        car.Strobes(new(0.3f, 0.39f, 2.23f), Vector3.Forward);
    }

    private static void Tail(Coachwork car)
    {
        // The upper panel is the ground for the lamps and the word, and the lower one for both
        // exhausts, so this comes first.
        car.Body.Paint(
            Rear,
            Paints.Black,
            Across(0.86f, 0.64f, 0.86f, flare: 0.04f),
            Across(0.72f, 0.2f, 0.45f, flare: -0.14f)
        );
        car.TailLamp(Outline.Of((0.5f, 0.72f), (0.84f, 0.72f), (0.87f, 0.83f), (0.42f, 0.83f)));
        car.Body.Paint(Rear, Finish.TailBulb, Box(0.52f, 0.82f, 0.77f, 0.8f));
        car.ReverseLamp(Box(0.54f, 0.72f, 0.665f, 0.7f));
        car.Body.Letter(Rear, Paints.Signwriting, "POLICE", 0, 0.75f, 0.125f);
        car.Plate(Rear, 0.545f, "BPD 07");
        car.Exhaust(0.36f, 0.33f, 0.055f);
        car.Exhaust(0.49f, 0.33f, 0.055f);
        car.Wing(z: -2.02f, height: 0.2f, halfSpan: 0.86f, Paints.White, Paints.Navy);
    }
}
