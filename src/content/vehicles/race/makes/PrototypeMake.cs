/*
 * Builds a low race car whose deck dips between the wheels. Design carries the sizes and Model,
 * its builder; Model makes a Coachwork from Body and Cabin and then paints the flanks, deck, nose
 * and tail. Fit measures the same forms for the places of extras. Much of the detail is flat paint
 * laid in nested areas, a dark panel first and smaller shapes within its bounds, so a panel and
 * what it holds have to be moved together.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;
using static Bayside.Content.Vehicles.View;

namespace Bayside.Content.Vehicles;

/// <summary>
/// A low sports prototype: a bubble canopy set between high wings, a long tail with a diffuser, and a bar of red
/// across the back.
/// </summary>
internal static class PrototypeMake
{
    public static readonly CarDesign Design = new(
        new(0.76f, Spokes: 6, (0.22f, 0.14f), RacePaints.Carbon, Paints.Gold) { Hub = Paints.Gold },
        Model
    )
    {
        // With the track taken between wheel centres, the wheels' outer faces lie at 1.74 / 2 +
        // 0.33 / 2 = 1.035, slightly beyond the body's widest 1.03. The flare of 0.02 on the
        // arches covers the difference.
        Name = "Arrow",
        WheelRadius = 0.35f,
        WheelWidth = 0.33f,
        Track = 1.74f,
        Wheelbase = 2.75f,
        Hull =
        [
            new(new(-1.03f, 0.16f, -2.4f), new(1.03f, 0.8f, 2.35f)),
            new(new(-0.64f, 0.8f, -1.1f), new(0.64f, 1.1f, 0.55f)),
        ],
    };

    public static Fitment Fit() => Fitment.Measure(Design, Body, Cabin, (Roof: -0.35f, Boot: -2.2f, Bonnet: 1.5f));

    /// <summary>
    /// The stations at -1.45 and 1.35 make the high wings, close to half the wheelbase, 1.375, from
    /// the middle. They are needed because a wheel is 0.7 high and the deck between them drops to
    /// 0.68. The negative Crown lowers the middle of the deck, where the other race bodies rise.
    /// </summary>
    internal static Form Body =>
        new()
        {
            Stations =
            [
                (-2.4f, 0.98f, 0.8f),
                (-1.45f, 1.03f, 0.84f),
                (-0.45f, 0.94f, 0.72f),
                (0.55f, 0.94f, 0.68f),
                (1.35f, 1.01f, 0.86f),
                (1.95f, 0.97f, 0.72f),
                (2.35f, 0.88f, 0.46f),
            ],
            Nose = (0.32f, 0.28f),
            Tail = (0.2f, 0.04f),
            Lower =
            [
                new(0.14f, 0.04f, 0, 0.1f, RacePaints.Carbon),
                new(0.22f, 0.02f, 0.05f, 0.05f),
                new(0.42f, 0, 0, 0),
            ],
            Upper = [new(-0.06f, 0.03f, 0.06f, 0.03f), new(0, 0.1f, 0.16f, 0.04f)],
            Crown = -0.05f,
        };

    internal static Form Cabin =>
        new()
        {
            Stations = [(-1.45f, 0.6f, 1f), (-0.3f, 0.71f, 1.13f), (0.85f, 0.66f, 1.03f)],
            Nose = (0.16f, 0.26f),
            Tail = (0.16f, 0.14f),
            Lower = [new(0.6f, 0, 0, 0)],
            Upper = [new(-0.04f, 0.13f, 0.65f, 0.38f), new(0, 0.2f, 0.75f, 0.45f)],
            Crown = 0.04f,
        };

    private static Coachwork Model(CarDesign design)
    {
        // The roof is given Ink, which does not carry the Paintwork material, so it stays dark
        // when the body is coloured.
        var car = new Coachwork(design, RacePaints.Coat, Body, Cabin, roof: RacePaints.Ink)
        {
            Cockpit = new(Hips: new(0.3f, 0.36f, -0.1f), Back: -0.6f),
            Door = (Rear: -0.4f, Front: 0.7f, Sill: 0.22f),
            WindowsEnd = (Foot: -0.85f, Head: -0.7f),
            Arches = (RacePaints.Coat, Width: 0.04f, Flare: 0.02f),
        };
        car.Flash(RacePaints.Carbon, -1.05f, 0.95f, 0.22f, 0.4f, lean: 0.12f);
        car.Flash(RacePaints.Stripe, -1.1f, 1.2f, 0.4f, 0.43f, lean: 0.12f);
        car.Roundel("1", 0.2f, 0.57f, 0.12f);
        car.Doors(RacePaints.Ink, RacePaints.Coat.Paint);
        car.Body.Paint(Top, RacePaints.Carbon, Across(0.42f, -2.3f, -1.35f));
        // The slats are 0.07 long at a spacing of 0.2. They run from -2.15 to -1.48, inside the
        // carbon panel's -2.3 to -1.35.
        foreach (float z in (float[])[-2.15f, -1.95f, -1.75f, -1.55f])
            car.Body.Paint(Top, Paints.Cavity, Across(0.36f, z, z + 0.07f));

        car.Body.Framed(Front, Paints.Cavity, Across(0.62f, 0.15f, 0.3f, flare: -0.06f), RacePaints.Carbon, 0.03f);
        car.Body.Paint(Front, RacePaints.Carbon, Across(0.04f, 0.15f, 0.3f));
        foreach (float x in (float[])[0.58f, 0.8f])
            car.Body.Paint(Front, Paints.Cavity, Box(x - 0.07f, x + 0.07f, 0.17f, 0.26f));
        // The two bulbs, at 0.6 and 0.72, leave the outer end of the lamp free for the indicator,
        // which is painted from 0.74 to 0.8 within the same outline.
        var lamp = Outline.Of((0.48f, 0.44f), (0.84f, 0.46f), (0.82f, 0.55f), (0.56f, 0.55f));
        car.Headlamp(lamp, 0.032f, (0.6f, 0.495f), (0.72f, 0.5f));
        car.Body.Paint(Front, Paints.Indicator, Box(0.74f, 0.8f, 0.47f, 0.53f));

        car.Body.Paint(Rear, RacePaints.Ink, Across(0.9f, 0.5f, 0.76f));
        // The red bar is one lamp across the whole tail, but the brighter bulb strip is only its
        // outer part, from 0.6 to 0.84.
        car.TailLamp(Across(0.86f, 0.64f, 0.69f));
        car.Body.Paint(Rear, Finish.TailBulb, Box(0.6f, 0.84f, 0.65f, 0.68f));
        car.ReverseLamp(Box(0.08f, 0.2f, 0.55f, 0.6f));
        car.Body.Paint(Rear, RacePaints.Carbon, Across(0.92f, 0.12f, 0.4f));
        // The fins are 0.024 wide and stop at 0.14 and 0.36, short of the carbon panel's edges at
        // 0.12 and 0.4.
        foreach (float x in (float[])[0.18f, 0.42f, 0.66f])
            car.Body.Paint(Rear, Paints.Cavity, Box(x - 0.012f, x + 0.012f, 0.14f, 0.36f));
        car.Exhaust(0.3f, 0.46f, 0.05f);
        return car;
    }
}
