/*
 * Builds a short town car for traffic. Make holds its sizes, three paints and Model; Model takes
 * one paint, makes a Coachwork from Body and Cabin, and adds the lamps, grille, mirrors and
 * bumpers. The two forms are marked plain and made anew at each read, and the paint is passed in,
 * so cars of different colours share no state here.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;
using static Bayside.Content.Vehicles.View;

namespace Bayside.Content.Vehicles;

/// <summary>A short town car with a steep tailgate.</summary>
internal static class HatchbackMake
{
    /// <summary>
    /// Calling the design's own builder throws an InvalidOperationException, since that route
    /// supplies no paint. The working builder is the Model at the end of this list.
    /// </summary>
    public static readonly TrafficMake Make = new(
        new(TrafficPaints.AnyWheel, (_) => throw new InvalidOperationException("Traffic is built plain."))
        {
            Name = "Hatchback",
            WheelRadius = 0.3f,
            WheelWidth = 0.19f,
            Track = 1.46f,
            Wheelbase = 2.45f,
            Hull =
            [
                new(new(-0.83f, 0.2f, -1.86f), new(0.83f, 0.92f, 1.9f)),
                new(new(-0.72f, 0.92f, -1.7f), new(0.72f, 1.45f, 0.5f)),
            ],
        },
        [TrafficPaints.Cherry, TrafficPaints.Mint, TrafficPaints.Cream],
        Paints.Chrome,
        Model
    );

    /// <summary>
    /// The wheels' outer faces lie at 1.46 / 2 + 0.19 / 2 = 0.825, just within the widest station's
    /// 0.83, so widening the wheels means widening this form too.
    /// </summary>
    private static Form Body =>
        new()
        {
            Stations = [(-1.84f, 0.8f, 0.92f), (0.2f, 0.83f, 0.9f), (1.86f, 0.8f, 0.74f)],
            Nose = (0.24f, 0.08f),
            Tail = (0.14f, 0.03f),
            Lower =
            [
                new(0.22f, 0.05f, 0.12f, 0.1f, Paints.Plastic),
                new(0.34f, 0.02f, 0.04f, 0.03f),
                new(0.6f, 0, 0, 0),
            ],
            Upper = [new(0, 0.07f, 0.08f, 0.06f)],
            Crown = 0.04f,
            IsPlain = true,
        };

    /// <summary>
    /// The top row sets the roof in 0.22 at the rear and 0.55 at the front, which makes the
    /// tailgate steep and leaves a roof from -1.5 to 0.
    /// </summary>
    private static Form Cabin =>
        new()
        {
            Stations = [(-1.72f, 0.72f, 1.38f), (-0.5f, 0.74f, 1.45f), (0.55f, 0.73f, 1.42f)],
            Nose = (0.08f, 0.1f),
            Tail = (0.14f, 0.03f),
            Lower = [new(0.86f, 0, 0, 0)],
            Upper = [new(0, 0.16f, 0.55f, 0.22f)],
            Crown = 0.03f,
            IsPlain = true,
        };

    private static Coachwork Model(CarDesign design, Paint paint)
    {
        var car = new Coachwork(design, paint, Body, Cabin)
        {
            Cockpit = new(Hips: new(0.34f, 0.45f, -0.35f), Back: -0.9f),
            Door = (Rear: -0.45f, Front: 0.55f, Sill: 0.3f),
            WindowsEnd = (Foot: -1.45f, Head: -1.3f),
            Arches = (paint, Width: 0.04f, Flare: 0.02f),
        };
        car.BoxHeadlamp(0.44f, 0.7f, 0.54f, 0.66f);
        car.Grille(0.3f, 0.4f, 0.52f, bars: 1, Paints.Plastic);
        car.TailLamp(Box(0.56f, 0.76f, 0.62f, 0.82f));
        car.BlankPlate(Rear, 0.46f);
        car.Mirrors(paint);
        // The bumpers are placed by hand at the ends of Body, 1.86 and -1.84, and stay behind if
        // its stations are moved.
        car.Bumper(1.88f, 0.3f, 0.56f);
        car.Bumper(-1.84f, 0.32f, 0.56f);
        return car;
    }
}
