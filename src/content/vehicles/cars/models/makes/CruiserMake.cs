/*
 * Describes one car as measurements and a series of drawing steps. Design holds the fixed figures
 * and carries Model, which builds a Coachwork from the Body and Cabin forms and passes it through
 * Flanks, Nose and Tail. What they paint is laid in call order, later coats over earlier ones, so
 * a background has to come before its lamps and lettering. Lengths are in metres, z grows towards
 * the nose, and shell outlines are given for the right half, the left being its mirror image.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;
using static Bayside.Content.Vehicles.View;

namespace Bayside.Content.Vehicles;

/// <summary>A police saloon: navy, with white doors and roof.</summary>
internal static class CruiserMake
{
    public static readonly CarDesign Design = new(
        new(0.66f, Spokes: 5, (0.5f, 0.34f), Paints.Chrome, Paints.Chrome) { Hub = Paints.Navy },
        Model
    )
    {
        Name = "Cruiser",
        WheelRadius = 0.36f,
        WheelWidth = 0.26f,
        Track = 1.62f,
        Wheelbase = 2.9f,
        Hull =
        [
            new(new(-0.96f, 0.24f, -2.5f), new(0.96f, 0.98f, 2.4f)),
            new(new(-0.72f, 0.98f, -1.1f), new(0.72f, 1.5f, 0.45f)),
        ],
    };

    /// <summary>
    /// The last Lower ring, at 0.56, is also the limit for drawings from the top: Shell passes over
    /// a facet whose first corner is below it.
    /// </summary>
    private static Form Body =>
        new()
        {
            Stations =
            [
                (-2.48f, 0.9f, 0.98f),
                (-1.5f, 0.93f, 1.01f),
                (0.95f, 0.93f, 0.97f),
                (1.7f, 0.92f, 0.93f),
                (2.32f, 0.89f, 0.83f),
            ],
            Nose = (0.24f, 0.1f),
            Tail = (0.17f, 0.05f),
            Lower =
            [
                new(0.22f, 0.05f, 0.1f, 0.16f, Paints.Plastic),
                new(0.33f, 0.035f, 0.02f, 0.03f),
                new(0.53f, 0, 0, 0),
                new(0.56f, 0, 0.05f, 0.07f),
            ],
            Upper = [new(-0.07f, 0.025f, 0.07f, 0.08f), new(0, 0.08f, 0.15f, 0.12f)],
        };

    /// <summary>
    /// The last Upper ring is drawn in 0.82 from the front and 0.7 from the rear, so the flat of
    /// the roof runs from about -1.02 to 0.3. The light bar has to stand within that. The lowest
    /// ring, at 0.95, is sunk slightly into the body, which leaves no gap between the two.
    /// </summary>
    private static Form Cabin =>
        new()
        {
            Stations = [(-1.72f, 0.83f, 1.42f), (-0.4f, 0.85f, 1.48f), (1.12f, 0.84f, 1.42f)],
            Nose = (0.09f, 0.16f),
            Tail = (0.12f, 0.1f),
            Lower = [new(0.95f, 0, 0, 0)],
            Upper = [new(-0.05f, 0.17f, 0.68f, 0.56f), new(0, 0.23f, 0.82f, 0.7f)],
            Crown = 0.04f,
        };

    private static Coachwork Model(CarDesign design)
    {
        var car = new Coachwork(design, Paints.Navy, Body, Cabin, roof: Paints.White)
        {
            Cockpit = new(Hips: new(0.35f, 0.57f, 0.04f), Back: -0.95f),
            Door = (Rear: -0.2f, Front: 0.9f, Sill: 0.34f),
            WindowsEnd = (Foot: -1.25f, Head: -0.88f),
            Arches = (Paints.Navy, Width: 0.06f, Flare: 0.022f),
        };
        Flanks(car);
        Nose(car);
        Tail(car);
        car.LightBar(z: -0.25f, halfSpan: 0.6f, height: 0.1f);
        return car;
    }

    private static void Flanks(Coachwork car)
    {
        // The outline is concave at (-0.9, 0.56), where the rear edge turns from upright to
        // slanting, so Paint cuts it into triangles.
        car.Body.Paint(
            Side,
            Paints.White,
            Outline.Of((-0.9f, 0.33f), (0.9f, 0.33f), (0.9f, 1.1f), (-1.44f, 1.1f), (-0.9f, 0.56f))
        );

        car.Body.Paint(Side, Paints.Blue, Box(-0.9f, 0.9f, 0.42f, 0.52f))
            .Paint(Side, Paints.Gold, Box(-0.9f, 0.9f, 0.38f, 0.42f));
        // Letters are drawn 0.56 of their height above and below y: 0.68 give or take 0.106 is
        // 0.574 to 0.786, which clears the top of the blue band at 0.52.
        car.Body.Letter(Side, Paints.Navy, "POLICE", -0.22f, 0.68f, 0.19f).Crest(0.63f, 0.72f, 0.28f);
        car.Body.Letter(Side, Paints.Signwriting, "12", -2.02f, 0.78f, 0.13f);
        car.Doors(Paints.Plastic, Paints.White);
        car.Handle(-1.1f, Paints.Plastic);
    }

    private static void Nose(Coachwork car)
    {
        car.Body.Paint(Top, Paints.White, Outline.Symmetric((0.6f, 1), (0.46f, 2.02f), (0, 2.1f)));
        car.Body.Letter(Top, Paints.Navy, "POLICE", 0, 1.75f, 0.16f);
        car.Grille(0.38f, 0.59f, 0.745f, bars: 2, Paints.Chrome, flare: 0.04f);
        car.Body.Paint(
            Front,
            Paints.Cavity,
            Outline.Of((0.46f, 0.61f), (0.86f, 0.64f), (0.86f, 0.79f), (0.48f, 0.76f)),
            Across(0.5f, 0.35f, 0.48f, -0.05f)
        );
        car.Headlamp(
            Outline.Of((0.485f, 0.63f), (0.76f, 0.65f), (0.76f, 0.765f), (0.5f, 0.745f)),
            0.052f,
            (0.565f, 0.693f),
            (0.68f, 0.703f)
        );
        // Begins at 0.775, past the lamp's edge at 0.76, so that 15 mm of the dark recess shows
        // between them.
        car.Body.Paint(
            Front,
            Paints.Indicator,
            Outline.Of((0.775f, 0.652f), (0.85f, 0.66f), (0.85f, 0.775f), (0.775f, 0.766f))
        );
        car.Body.Paint(Front, Paints.Headlamp, Box(0.6f, 0.76f, 0.39f, 0.44f));
        car.PushBar(halfWidth: 0.36f, bottom: 0.3f, top: 0.84f);
        car.Plate(Front, 0.42f, "BPD 12");
    }

    private static void Tail(Coachwork car)
    {
        car.Body.Paint(Rear, Paints.Signwriting, Across(0.42f, 0.6f, 1.1f, flare: 0.035f));
        car.Body.Letter(Rear, Paints.Navy, "POLICE", 0, 0.76f, 0.135f);
        car.Body.Paint(Rear, Paints.Cavity, Box(0.46f, 0.89f, 0.66f, 0.89f));
        car.TailLamp(Box(0.475f, 0.88f, 0.745f, 0.875f));
        // The bulb is inside the lamp's outline, so it must be drawn after the lamp to lie over
        // it.
        car.Body.Paint(Rear, Finish.TailBulb, Box(0.52f, 0.8f, 0.79f, 0.83f));
        car.ReverseLamp(Box(0.475f, 0.66f, 0.675f, 0.732f));
        car.Body.Paint(Rear, Paints.Indicator, Box(0.675f, 0.88f, 0.675f, 0.732f));
        car.Body.Paint(Rear, Paints.Plastic, Across(0.8f, 0.34f, 0.5f, flare: -0.06f));
        car.Body.Paint(Rear, Finish.TailLens, Box(0.5f, 0.7f, 0.42f, 0.455f));

        car.Body.Paint(Top, Paints.White, Across(0.44f, -2.45f, -1.6f, flare: 0.1f));
        // A profile in (z, y), stretched below between two values of x. It spans both sides
        // itself, unlike an outline painted on a shell.
        var lip = Outline.Of((-2.16f, 0.99f), (-2.4f, 1.08f), (-2.43f, 1.06f), (-2.34f, 0.97f));
        car.Fit(b => b.With(Paints.Navy).Loft([lip.AtX(-0.74f), lip.AtX(0.74f)]));
        car.Plate(Rear, 0.44f, "BPD 12");
        car.Exhaust(0.56f, 0.28f, 0.048f);
        car.Strobes(new(0.4f, 1.08f, -1.36f), Vector3.Back);
        // At finds the height of the bare panel here. It throws if no upward-facing panel of the
        // right half lies under the point, so x must stay positive and within the body.
        car.Aerial(car.Body.At(Top, 0.72f, -2), 0.5f);
    }
}
