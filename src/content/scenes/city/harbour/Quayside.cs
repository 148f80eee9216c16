/*
 * Builds the quay: paving and road markings, the fittings along its edge, the concrete pier and
 * timber jetty, the cranes, the sheds, and the boats and lighthouse on the water. AddTo registers
 * a mesh-building callback for each piece. The public plots and the lines measured from QuayEdge
 * are what tie the pieces together: railings, bollards, crane rails and moored boats take their
 * places from them, so moving a plot moves what belongs to it. Positions with literal x values,
 * such as those of the cranes and lifebuoys, have to be checked by hand.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>The quays themselves: their paving, the railings and bollards at the edge, the piers, the cranes and the sheds.</summary>
internal static class Quayside
{
    /// <summary>The concrete pier that juts out east of the middle of the quay.</summary>
    public static readonly Plot Pier = new(20, QuayEdge - 60, 34, QuayEdge);

    /// <summary>A timber jetty for small boats, west of the middle.</summary>
    public static readonly Plot Jetty = new(-122, QuayEdge - 40, -118, QuayEdge);

    /// <summary>Where the cargo ship lies alongside, under the cranes. Bollards but no railing, so that it can be worked.</summary>
    public static readonly Plot Berth = new(55, QuayEdge, 140, QuayEdge + 2);

    /// <summary>Stretches of the quay edge with a railing; between them a driver can go over into the water.</summary>
    public static readonly (float West, float East)[] Railings =
    [
        (Quays.West, -200),
        (-188, Jetty.West - 4),
        (Jetty.East + 4, -40),
        (-25, Pier.West - 1),
        (Pier.East + 1, Berth.West),
        (Berth.East, 200),
        (212, Quays.East),
    ];

    private const float EdgeLine = QuayEdge + 0.5f;
    private const float CraneTrack = QuayEdge + 6;
    private const float QuayRoad = QuayEdge + 19;

    /// <summary>Where the way along the quay meets the container yard.</summary>
    private const float QuayRoadEnd = 82;

    public static void AddTo(Scene scene)
    {
        // The paving and the pier are both tagged as road; the jetty is added as plain scenery,
        // without that tag here.
        scene.AddFlooring("Quay", Paving).Tag = Tags.Road;
        scene.AddFlooring("Quay markings", Markings);
        scene.AddScenery("Quay edge", Edge);
        scene.AddSurface("Pier", Tags.Road, ConcretePier);
        scene.AddScenery("Jetty", TimberJetty);
        foreach (
            var (x, color) in (ReadOnlySpan<(float, Color)>)
                [(75, Palette.Orange), (117, Palette.Amber), (168, Palette.Orange)]
        )
            scene.AddScenery("Crane", b => Crane(b, x, color));
        scene.AddScenery("Sheds", Sheds);
        scene.AddBackdrop("Moored boats", MooredBoats);
        scene.AddBackdrop("Offshore", Offshore);
        scene.Add(Gulls.Flock(new(95, 22, -200), radius: 22, degreesPerSecond: 14));
        scene.Add(Gulls.Flock(new(-110, 15, -205), radius: 14, degreesPerSecond: -18));
    }

    private static void Paving(MeshBuilder b)
    {
        // Reaches 0.6 m beyond the amber side lines that Markings paints at 4 m either side of
        // QuayRoad.
        var lane = new Plot(Quays.West, QuayRoad - 4.6f, QuayRoadEnd, QuayRoad + 4.6f);
        b.With(Palette.Concrete * 0.96f, Materials.Concrete);
        // Lays the concrete round the lane rather than under it, so that two floors don't share
        // the same plane.
        foreach (var slab in Quays.Without(lane))
            b.Ground(slab);
        b.With(Palette.Asphalt * 1.1f, Materials.Asphalt).Ground(lane);
        b.Manhole(new(-30, 0, -150)).Manhole(new(60, 0, -160)).Manhole(new(-90, 0, -182));
    }

    private static void Markings(MeshBuilder b)
    {
        b.HazardStripe(new(Quays.West, 0, EdgeLine), new(Quays.East, 0, EdgeLine), width: 0.6f);
        b.With(Palette.Amber);
        foreach (float z in (float[])[CraneTrack - 4.5f, CraneTrack + 4.5f])
            b.Marking([new(Berth.West - 25, 0, z), new(Berth.East + 38, 0, z)], 0.15f);
        b.With(Palette.Steel);
        // The rails lie 4 m either side of CraneTrack, the same distance as the legs in Crane.
        // They run from x = 30 to 178, which takes in the cranes' outermost legs at 71 and 172.
        foreach (float z in (float[])[CraneTrack - 4, CraneTrack + 4])
            b.Marking([new(Berth.West - 25, 0, z), new(Berth.East + 38, 0, z)], 0.12f);
        // Painted at the gap in the railings between -40 and -25.
        b.With(Palette.White).GroundText("Keep clear", new(-32, 0, QuayEdge + 5), yaw: 180, height: 0.9f);

        // The way along the quay for lorries, between the sheds and the cranes.
        b.With(Palette.Amber);
        foreach (float z in (float[])[QuayRoad - 4, QuayRoad + 4])
            b.Marking([new(Quays.West, 0, z), new(QuayRoadEnd, 0, z)], 0.15f);
        b.With(Palette.White);
        b.Marking([new(QuayRoadEnd, 0, QuayRoad - 4), new(QuayRoadEnd, 0, QuayRoad + 4)], 0.4f);
        // Dashes of 3 m with gaps of 5 m. Testing the dash's far end keeps a last one from running
        // over the stop line at QuayRoadEnd.
        for (float x = Quays.West + 2; x + 3 < QuayRoadEnd; x += 8)
            b.Marking([new(x, 0, QuayRoad), new(x + 3, 0, QuayRoad)], 0.15f);
        // Each pair points east on the water side and west on the land side, so that traffic keeps
        // to the right.
        foreach (float x in (float[])[-170, -90, 40])
            b.Chevron(new(x, 0, QuayRoad - 2), yaw: 90, width: 1.6f)
                .Chevron(new(x + 6, 0, QuayRoad + 2), yaw: -90, width: 1.6f);
    }

    private static void Edge(MeshBuilder b)
    {
        for (float x = Quays.West + 4; x < Quays.East; x += 14)
        {
            // Leaves the mouths of the pier and the jetty open, with a metre to spare on either
            // side, so that a bollard doesn't block the way on.
            if (x > Pier.West - 1 && x < Pier.East + 1 || x > Jetty.West - 1 && x < Jetty.East + 1)
                continue;
            b.MooringBollard(new(x, 0, QuayEdge + 0.9f)).Collide(new(x, 0.3f, QuayEdge + 0.9f), new(0.5f, 0.6f, 0.5f));
        }
        b.With(Palette.Amber);
        foreach (var (west, east) in Railings)
            b.Railing([new(west, 0, QuayEdge + 0.25f), new(east, 0, QuayEdge + 0.25f)], postSpacing: 2.5f);
        foreach (float x in (float[])[Quays.West + 0.25f, Quays.East - 0.25f])
            b.Railing([new(x, 0, QuayEdge + 0.25f), new(x, 0, Quays.North)], postSpacing: 2.5f);
        // These x values all fall within railed stretches, with the post 0.35 m behind the railing
        // and the buoy on its landward side. Recheck them if Railings changes.
        foreach (float x in (float[])[-150, -70, 0, 160, 230])
        {
            using (b.At(new(x, 0, QuayEdge + 0.6f)))
            {
                b.With(Palette.Red).SolidBlock(Vector3.Zero, new(0.1f, 1.4f, 0.1f), slender: true);
                b.Lifebuoy(new(0, 1.05f, 0.08f));
            }
        }
    }

    private static void ConcretePier(MeshBuilder b)
    {
        // The block starts 3 m under the water and is 3 - WaterLevel tall, so its top comes out at
        // 0, level with the quay, whatever the water level. The darkening ends 0.6 m above the
        // water.
        using (b.At(Pier.Center with { Y = WaterLevel - 3 }))
            b.DarkenFoot(3.6f, 0.45f)
                .With(Palette.Concrete, Materials.Concrete)
                .Block(Vector3.Zero, Pier.Size(3 - WaterLevel));
        // Gives five pairs, from 6 m to 54 m out; the next would be at 66 m, past the pier's end
        // at 60.
        for (float z = Pier.North - 6; z > Pier.South; z -= 12)
        {
            b.MooringBollard(new(Pier.West + 0.8f, 0, z)).MooringBollard(new(Pier.East - 0.8f, 0, z));
            b.With(Palette.Rubber)
                .Cylinder(new(Pier.East + 0.2f, -0.5f, z), new(Pier.East + 0.2f, WaterLevel + 0.2f, z), 0.3f, sides: 6);
        }
        b.HazardStripe(
            new(Pier.West + 0.4f, 0, Pier.South + 0.4f),
            new(Pier.East - 0.4f, 0, Pier.South + 0.4f),
            width: 0.6f
        );
    }

    private static void TimberJetty(MeshBuilder b)
    {
        // Sunk by its own thickness of 0.3 m, so that the deck is flush with the quay at 0.
        using (b.At(Jetty.Center with { Y = -0.3f }))
            b.With(Palette.Wood, Materials.Wood).SolidBlock(Vector3.Zero, Jetty.Size(0.3f));
        for (float z = Jetty.North - 4; z > Jetty.South; z -= 6)
        {
            foreach (float x in (float[])[Jetty.West + 0.3f, Jetty.East - 0.3f])
            {
                b.With(Palette.Bark).Cylinder(new(x, WaterLevel - 1, z), new(x, 0.5f, z), 0.16f, sides: 5);
                // Covers the half metre of pile that stands above the deck, not the length below
                // it.
                b.Collide(new(x, 0.25f, z), new(0.3f, 0.5f, 0.3f), slender: true);
            }
        }
    }

    // A portal crane that runs on rails along the berth, its jib swung out over the water.
    private static void Crane(MeshBuilder b, float x, Color color)
    {
        var foot = new Vector3(x, 0, CraneTrack);
        // The jib swings further round the further east the crane stands: 175.5 degrees at x = 75,
        // 188.1 at 117 and 203.4 at 168.
        b.Crane(foot, jibYaw: 180 + (x - 90) * 0.3f, color);
        // Bit by bit through the corners: odd ones go east and the last two go landward. With a
        // box to each leg and none between, the space under the crane stays open.
        for (int corner = 0; corner < 4; corner++)
        {
            var leg = foot + new Vector3(corner % 2 == 0 ? -4 : 4, 0, corner < 2 ? -4 : 4);
            b.Collide(leg + Vector3.Up * 3, new(1.6f, 6, 1.6f));
        }
    }

    private static void Sheds(MeshBuilder b)
    {
        (string Name, Color Color, float X)[] sheds =
        [
            ("Bayside Ice", Palette.DeepTeal, -226),
            ("Sunline Freight", Palette.Rust, -192),
            ("Harbour Stores", Palette.PoliceBlue, -158),
            ("Net and Rope", Palette.Slate, 212),
        ];
        foreach (var (name, color, x) in sheds)
        {
            const float Width = 30;
            const float Front = -152;
            // In this turned frame the shed runs back along local -z, so the shade's centre at -13
            // is the same spot as Front + 13 in the world.
            using (b.At(new(x, 0, Front), yaw: 180))
                b.Warehouse(Width, name, color).GroundShade(new(0, 0, -13), Width, 26, reach: 1.2f);
            // Placed after the frame has ended, hence the world coordinates. It spans z from -152
            // to -126 and stands 10 m high; the depth of 26 must match the shade's.
            b.Collide(new(x, 5, Front + 13), new(Width, 10, 26));
        }
    }

    private static void MooredBoats(MeshBuilder b)
    {
        // Lies parallel to the quay at the middle of the berth. The ship has a generator to
        // itself, so nothing else drawn here can alter how it turns out.
        b.CargoShip(new((Berth.West + Berth.East) / 2, WaterLevel, QuayEdge - 8), yaw: 90, new Rng(21));
        b.PoliceLaunch(new(Pier.East + 3, WaterLevel, Pier.South + 14), yaw: 0);
        b.FishingBoat(new(Jetty.West - 2.6f, WaterLevel, Jetty.North - 12), yaw: 180, Palette.Red);
        b.FishingBoat(new(Jetty.East + 2.6f, WaterLevel, Jetty.North - 22), yaw: 175, Palette.DeepTeal);
        b.FishingBoat(new(Jetty.West - 2.6f, WaterLevel, Jetty.South + 6), yaw: 5, Palette.Ochre);
        b.SailingBoat(new(Pier.West - 5, WaterLevel, Pier.South + 20), yaw: 185, Palette.Navy);
    }

    private static void Offshore(MeshBuilder b)
    {
        var head = new Vector3(260, WaterLevel, -520);
        b.Lighthouse(head + Vector3.Up * 2.5f);
        b.With(Palette.Concrete).Cone(head, head + Vector3.Up * 2.5f, 7.5f, 6.5f, sides: 10);
        // Stays set on the builder until changed, so it is put back to 0 after the rocks and
        // doesn't carry over to the ships.
        b.Variation = 0.1f;
        for (int rock = 0; rock < 10; rock++)
            b.With(Palette.Stone)
                .Ellipsoid(head + new Vector3(rock * 24 + 10, 0, rock * 6), new(9, 3.4f, 7), sides: 5, roughness: 0.3f);
        b.Variation = 0;
        b.CargoShip(new(-380, WaterLevel, -700), yaw: -70, new Rng(9));
        b.SailingBoat(new(-160, WaterLevel, -320), 250, Palette.Red)
            .SailingBoat(new(120, WaterLevel, -380), 70, Palette.Amber)
            .SailingBoat(new(-40, WaterLevel, -600), 285, Palette.PoliceBlue);
    }
}
