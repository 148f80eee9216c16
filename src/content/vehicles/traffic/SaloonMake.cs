/*
 * Builds a family car for traffic with a separate bonnet and boot. Make holds the sizes, the
 * paints and Model, and Model turns one chosen paint into a finished Coachwork over the forms from
 * Body and Cabin. Lamps, trim and bumpers are then added at fixed places that are not worked out
 * from the forms, so reshaping the body means going through Model too.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;
using static Bayside.Content.Vehicles.View;

namespace Bayside.Content.Vehicles;

/// <summary>A long, low family car with a bonnet and a boot either side of its cabin.</summary>
internal static class SaloonMake
{
    /// <summary>
    /// The design's one-argument builder is there to fail loudly: it cannot know the paint, which
    /// Model below receives as its second argument.
    /// </summary>
    public static readonly TrafficMake Make = new(
        new(TrafficPaints.AnyWheel, (_) => throw new InvalidOperationException("Traffic is built plain."))
        {
            Name = "Saloon",
            WheelRadius = 0.32f,
            WheelWidth = 0.21f,
            Track = 1.54f,
            Wheelbase = 2.8f,
            Hull =
            [
                new(new(-0.88f, 0.2f, -2.3f), new(0.88f, 0.9f, 2.3f)),
                new(new(-0.74f, 0.9f, -1.05f), new(0.74f, 1.4f, 0.75f)),
            ],
        },
        [TrafficPaints.Silver, TrafficPaints.Ink, TrafficPaints.Sea],
        Paints.Chrome,
        Model
    );

    private static Form Body =>
        new()
        {
            Stations = [(-2.28f, 0.84f, 0.9f), (0.3f, 0.88f, 0.88f), (2.28f, 0.85f, 0.76f)],
            Nose = (0.2f, 0.1f),
            Tail = (0.16f, 0.04f),
            Lower =
            [
                new(0.22f, 0.05f, 0.1f, 0.1f, Paints.Plastic),
                new(0.33f, 0.02f, 0.03f, 0.03f),
                new(0.58f, 0, 0, 0),
            ],
            Upper = [new(0, 0.07f, 0.1f, 0.09f)],
            Crown = 0.05f,
            IsPlain = true,
        };

    /// <summary>
    /// The boot is the space between the cabin's rear foot at -1.1 and the body's end at -2.28. The
    /// roof is set in 0.58 at the rear and 0.62 at the front, almost evenly, and runs from -0.52 to
    /// 0.18.
    /// </summary>
    private static Form Cabin =>
        new()
        {
            Stations = [(-1.1f, 0.74f, 1.34f), (-0.2f, 0.76f, 1.4f), (0.8f, 0.75f, 1.37f)],
            Nose = (0.08f, 0.1f),
            Tail = (0.1f, 0.06f),
            Lower = [new(0.84f, 0, 0, 0)],
            Upper = [new(-0.05f, 0.13f, 0.5f, 0.48f), new(0, 0.2f, 0.62f, 0.58f)],
            Crown = 0.03f,
            IsPlain = true,
        };

    private static Coachwork Model(CarDesign design, Paint paint)
    {
        // The windows' rear edge leans with the cabin: its head at -0.62 is where the upper row at
        // -0.05 begins, -1.1 + 0.48, and its foot is 0.1 ahead of the cabin's.
        var car = new Coachwork(design, paint, Body, Cabin)
        {
            Cockpit = new(Hips: new(0.36f, 0.44f, -0.1f), Back: -0.7f),
            Door = (Rear: -0.15f, Front: 0.8f, Sill: 0.3f),
            WindowsEnd = (Foot: -1.0f, Head: -0.62f),
            Arches = (paint, Width: 0.04f, Flare: 0.02f),
        };
        car.BoxHeadlamp(0.42f, 0.74f, 0.5f, 0.6f);
        car.Grille(0.34f, 0.42f, 0.56f, bars: 2, Paints.Chrome);
        car.TailLamp(Box(0.48f, 0.8f, 0.62f, 0.76f));
        // The chrome strip stops at 0.48, the inner edge of the tail lamp, so the two have to move
        // together.
        car.Body.Paint(Rear, Paints.Chrome, Box(0, 0.48f, 0.68f, 0.71f));
        car.BlankPlate(Rear, 0.47f);
        car.Mirrors(paint);
        // The bumpers sit 0.01 inside the body's ends at 2.28 and -2.28, which leaves them no gap
        // behind.
        car.Bumper(2.27f, 0.29f, 0.6f);
        car.Bumper(-2.27f, 0.31f, 0.6f);
        return car;
    }
}
