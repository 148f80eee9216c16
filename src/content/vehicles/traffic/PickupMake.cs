/*
 * Builds a pickup for traffic: a closed body with a short cab on it, and a bed suggested by a dark
 * patch and four low walls on the rear deck. Make holds the sizes, paints and Model; Model makes
 * the Coachwork from Body and Cabin, paints the patch, and hands Bed to the car as extra geometry.
 * Deck ties together the hull boxes, the body's height and the walls.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;
using static Bayside.Content.Vehicles.View;

namespace Bayside.Content.Vehicles;

/// <summary>A high pickup: a short cab, a long bonnet, and an open bed behind.</summary>
internal static class PickupMake
{
    /// <summary>
    /// The height of the deck. The cab's foot, at 1.0, and its roof, at 1.82, are written out
    /// separately, so raising the deck by 0.05 or more would need the cab raised as well.
    /// </summary>
    private const float Deck = 1.05f;

    public static readonly TrafficMake Make = new(
        new(TrafficPaints.AnyWheel, (_) => throw new InvalidOperationException("Traffic is built plain."))
        {
            Name = "Pickup",
            WheelRadius = 0.38f,
            WheelWidth = 0.25f,
            Track = 1.66f,
            Wheelbase = 3.1f,
            Hull =
            [
                new(new(-0.93f, 0.26f, -2.55f), new(0.93f, Deck, 2.55f)),
                new(new(-0.8f, Deck, -0.62f), new(0.8f, 1.82f, 1.0f)),
            ],
        },
        [TrafficPaints.Rust, TrafficPaints.Ink, TrafficPaints.Mint],
        Paints.Chrome,
        Model
    );

    /// <summary>
    /// The rear and middle stations have the same height so that the bed is level; the bonnet alone
    /// falls away, to 0.98.
    /// </summary>
    private static Form Body =>
        new()
        {
            Stations = [(-2.55f, 0.9f, Deck), (0, 0.93f, Deck), (2.55f, 0.9f, 0.98f)],
            Nose = (0.18f, 0.06f),
            Tail = (0.06f, 0.01f),
            Lower =
            [
                new(0.3f, 0.05f, 0.08f, 0.03f, Paints.Plastic),
                new(0.42f, 0.02f, 0.02f, 0.01f),
                new(0.76f, 0, 0, 0),
            ],
            Upper = [new(0, 0.05f, 0.12f, 0.02f)],
            Crown = 0.02f,
            IsPlain = true,
        };

    private static Form Cabin =>
        new()
        {
            Stations = [(-0.62f, 0.8f, 1.76f), (0.2f, 0.82f, 1.82f), (1.0f, 0.8f, 1.77f)],
            Nose = (0.08f, 0.1f),
            Tail = (0.06f, 0.02f),
            Lower = [new(1.0f, 0, 0, 0)],
            Upper = [new(0, 0.14f, 0.48f, 0.06f)],
            Crown = 0.03f,
            IsPlain = true,
        };

    private static Coachwork Model(CarDesign design, Paint paint)
    {
        // The arches stand out by 0.04 because the wheels' outer faces, at 1.66 / 2 + 0.25 / 2 =
        // 0.955, are beyond the body's widest 0.93.
        var car = new Coachwork(design, paint, Body, Cabin)
        {
            Cockpit = new(Hips: new(0.38f, 0.7f, 0.2f), Back: -0.4f),
            Door = (Rear: -0.1f, Front: 1.0f, Sill: 0.4f),
            WindowsEnd = (Foot: -0.5f, Head: -0.5f),
            Arches = (Paints.Plastic, Width: 0.07f, Flare: 0.04f),
        };
        car.BoxHeadlamp(0.5f, 0.8f, 0.78f, 0.9f);
        car.Grille(0.42f, 0.5f, 0.76f, bars: 2, Paints.Chrome);
        car.TailLamp(Box(0.74f, 0.88f, 0.6f, 0.98f));
        // The bed's floor is paint, not a hollow. Its ends, -2.48 and -0.66, fall beneath the end
        // walls, so no body colour shows there.
        car.Body.Paint(Top, Paints.Cavity, Box(0, 0.8f, -2.48f, -0.66f));
        car.BlankPlate(Rear, 0.52f);
        car.Mirrors(Paints.Plastic);
        car.Bumper(2.55f, 0.38f, 0.7f, height: 0.14f, depth: 0.12f);
        car.Bumper(-2.55f, 0.4f, 0.82f, height: 0.14f, depth: 0.1f);
        car.Fit(Bed);
        return car;
    }

    /// <summary>The walls of the bed, standing on the deck.</summary>
    private static void Bed(MeshBuilder b)
    {
        b.With(Paints.Plastic);
        // The side wall is described once, at 0.85, and mirrored to the other side. Its length of
        // 1.86 about -1.58 reaches from -2.51 to -0.65, which meets both end walls, and the 0.02
        // taken off Deck sinks the walls a little so that no gap shows under them.
        b.Mirrored(() => b.Block(new(0.85f, Deck - 0.02f, -1.58f), new(0.07f, 0.2f, 1.86f)));
        b.Block(new(0, Deck - 0.02f, -2.5f), new(1.64f, 0.2f, 0.06f));
        b.Block(new(0, Deck - 0.02f, -0.68f), new(1.64f, 0.2f, 0.06f));
    }
}
