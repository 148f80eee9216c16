/*
 * Describes the harbour track in a static Plan, from which Layout is surveyed, and builds its
 * scene on demand. Build adds daylight, road, land and sea first and then the scenery, each piece
 * from a method that fills a mesh. The harbour side is placed by QuayEdge and SeaLevel. Inland,
 * OldTown and Park share the lots of TownLots between them, and both repeat the slope that Land
 * gives the hill.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.TrackSetting;

namespace Bayside.Content.Scenes;

/// <summary>
/// Track 1: a street circuit on the harbour front by day. The long quay straight runs west past the cranes and the
/// shipping; the lap turns inland through the warehouses and round the old town's park.
/// </summary>
public static class HarbourCircuit
{
    public const string Scene = "Race_Track_1";

    /// <summary>
    /// The z of the quay wall. The land drops here, and the paving, bollards, containers, cranes
    /// and nearest ships are placed from it, so they move together.
    /// </summary>
    private const float QuayEdge = -62;
    private const float SeaLevel = -1.6f;

    /// <summary>
    /// Has to stay above Layout, which is surveyed from it as the static fields are set in order.
    /// Every corner is at height 0, so the lap is flat.
    /// </summary>
    public static TrackPlan Plan { get; } =
        new(
            Scene,
            "Harbour Circuit",
            new Roadway(
                width: 14,
                new(new(-300, 0, -30), 40),
                new(new(-300, 0, 140), 50),
                new(new(-120, 0, 190), 60),
                new(new(0, 0, 120), 35),
                new(new(150, 0, 200), 55),
                new(new(300, 0, 160), 45),
                new(new(300, 0, -30), 40)
            ),
            Start: 150
        )
        {
            // The last number of each is the distance across from the middle of the road, its sign
            // the side. All are beyond the half width of 7 m, so the road itself stays clear.
            Props =
            [
                (TrackPropKind.Cone, 400, 9),
                (TrackPropKind.Cone, 404, 9.4f),
                (TrackPropKind.Cone, 408, 9.8f),
                (TrackPropKind.WaterBarrier, 600, -10),
                (TrackPropKind.WaterBarrier, 602, -10),
                (TrackPropKind.Crate, 150, -10),
                (TrackPropKind.Crate, 151, -10.8f),
                (TrackPropKind.Barrel, 900, 10),
                (TrackPropKind.Barrel, 901, 10.6f),
                (TrackPropKind.Cone, 1200, -9.5f),
                (TrackPropKind.Cone, 1204, -9.5f),
            ],
        };

    public static TrackLayout Layout { get; } = TrackSurveyor.Survey(Plan);

    public static void Build(Scene scene)
    {
        Materials.Prepare();
        Daylight.AddTo(scene, sunYaw: 150);
        RaceTrack.AddTo(scene, Plan, new TrackLook { Gantry = "Harbour Circuit" });
        // Needs no field, as the scenery here works out its own heights and does not ask the
        // landscape.
        new TrackLandscape(Plan, Land, levelFor: 8).AddTo(scene, Materials.Grass);
        AddSea(scene, SeaLevel, Palette.Teal * 1.05f, Palette.DeepTeal * 1.3f);
        ChevronBoards.AddTo(scene, Plan);
        scene.AddScenery("Quay", Quay);
        scene.AddBackdrop("Shipping", Shipping);
        scene.AddBackdrop("Warehouses", Warehouses);
        scene.AddWideBackdrop("Old town", OldTown);
        scene.AddScenery("Trackside", Trackside);
        Woodland.AddTo(scene, "Park", TreeKind.Broadleaf, [.. Park()]);
        scene.Add(Gulls.Flock(new(-60, 18, -90), radius: 20, degreesPerSecond: 15));
    }

    /// <summary>
    /// Height and colour of the land at a point. Past the quay edge it is a sandy bed at -6, below
    /// SeaLevel, so that the sea covers it.
    /// </summary>
    private static (float, Color) Land(Vector3 point, float fromRoad)
    {
        if (point.Z < QuayEdge)
            return (-6, Palette.Sand);
        // Flat up to z = 250, then up to 45 m at z = 900; halfway, at z = 575, it is 22.5 m.
        // OldTown and Park repeat this sum, so a change here has to be made there too, or houses
        // and trees will float or sink.
        float rise = Scalar.SmoothStep(250, 900, point.Z) * 45;
        var grass = Color.Lerp(Palette.Grass, Palette.Leaf, Scalar.SmoothStep(300, 700, point.Z));
        return (rise, fromRoad < 30 ? Palette.Grass * 0.95f : grass);
    }

    private static void Quay(MeshBuilder b)
    {
        var (west, east) = (-900f, 900f);
        // The quay straight runs along z = -30, and the paving reaches 3 m past the track's inland
        // side. This must stay greater than QuayEdge, or the floor would have a negative depth;
        // that holds while Reach is under 29.
        float inland = -30 - Plan.Reach - 3;
        // Raised 5 cm, so that it does not flicker against the land at 0.
        b.With(Palette.Paving, Materials.Paving)
            .Floor(new(0, 0.05f, (inland + QuayEdge) / 2), east - west, inland - QuayEdge);
        // The quay wall, turned to face the sea. From its foot at SeaLevel it is 1.6 m high, which
        // brings its top to 0, level with the land.
        using (b.At(new(0, SeaLevel, QuayEdge), yaw: 180))
            b.DarkenFoot(0.8f, 0.5f)
                .With(Palette.Stone, Materials.Paving)
                .Panel(new(0, -SeaLevel / 2, 0), east - west, -SeaLevel);
        for (float x = west + 10; x < east; x += 18)
            b.MooringBollard(new(x, 0, QuayEdge + 1));
        var rng = new Rng(11);
        foreach (float x in (float[])[-420, -360, 380, 450])
            b.ContainerStack(new(x, 0, QuayEdge + 8), along: 3, rows: 2, highest: 3, rng);
    }

    private static void Shipping(MeshBuilder b)
    {
        var rng = new Rng(4);
        // The cranes stand 6 m in from the edge, and the first cargo ship lies 22 m out from it.
        foreach (var (x, jib) in (ReadOnlySpan<(float, float)>)[(-220, 160), (-150, 200), (210, 170)])
            b.Crane(new(x, 0, QuayEdge + 6), jib, Palette.Orange);
        b.CargoShip(new(-180, SeaLevel, QuayEdge - 22), yaw: 90, rng);
        b.CargoShip(new(420, SeaLevel, -330), yaw: 60, new Rng(9));
        b.SailingBoat(new(40, SeaLevel, -180), 250, Palette.Red)
            .SailingBoat(new(-60, SeaLevel, -240), 80, Palette.Amber)
            .SailingBoat(new(160, SeaLevel, -150), 300, Palette.PoliceBlue)
            .FishingBoat(new(60, SeaLevel, QuayEdge - 12), 90, Palette.DeepTeal)
            .Lighthouse(new(-520, 0, -260));
        // A breakwater from the foot of the lighthouse towards the quay.
        b.With(Palette.Concrete).Beam(new(-520, SeaLevel, -260), new(-340, SeaLevel, -120), 6, 4);
    }

    // Sheds line the quay side of the road from the first corner to the last, and then the town climbs away inland.
    private static void Warehouses(MeshBuilder b)
    {
        (string Name, Color Color)[] firms =
        [
            ("Bayside Ice", Palette.DeepTeal),
            ("Sunline Freight", Palette.Rust),
            ("Net and Rope", Palette.Slate),
            ("Kestrel Marine", Palette.Ochre),
        ];
        // The firms run in order along the west row and backwards along the east one: the first
        // pass puts Bayside Ice at x = -560 and Kestrel Marine at x = 380. Both rows lie beyond
        // the lap's end corners at x = -300 and 300.
        for (int i = 0; i < firms.Length; i++)
        {
            using (b.At(new(-560 + 62 * i, 0, 10), yaw: 180))
                b.Warehouse(28, firms[i].Name, firms[i].Color);
            using (b.At(new(380 + 62 * i, 0, 10), yaw: 180))
                b.Warehouse(28, firms[^(i + 1)].Name, firms[^(i + 1)].Color);
        }
    }

    /// <summary>The town fills the lap and climbs the hill behind it; the sheds and the quay keep the harbour side open.</summary>
    private static IEnumerable<TownLot> TownLots() =>
        Lots(Plan, new(0, 0, 380), 720, seed: 21)
            .Where(lot => lot.Center.Z > 40 && Math.Abs(lot.Center.X) < 620 || lot.Center.Z > 260);

    private static void OldTown(MeshBuilder b)
    {
        // Each call of TownLots lays out the same lots from the same seed, and this first draw
        // decides which are built on. Park makes the same draw and takes the lots that fail it, so
        // the chance must match there and no draw may come before it, or trees will grow through
        // houses.
        foreach (var lot in TownLots().Where(lot => lot.Rng.Chance(0.8f)))
        {
            // The height that Land gives at the middle of the lot, less half a metre to bury the
            // foot on the slope.
            var foot = lot.Center with { Y = Scalar.SmoothStep(250, 900, lot.Center.Z) * 45 - 0.5f };
            // Detail falls off with clearance: full townhouses under 40, townhouses marked as far
            // from there to 60, and plain far buildings beyond.
            if (lot.Clearance < 60)
            {
                using (b.At(foot, lot.Yaw))
                    b.Townhouse(lot.Width, lot.Rng, isAtEnd: true, isFar: lot.Clearance > 40);
            }
            else
                b.FarBuilding(foot, lot.Width, lot.Depth, lot.Rng.Range(2, 6), lot.Rng);
        }
    }

    private static void Trackside(MeshBuilder b)
    {
        // On the opposite side of the road from the banners and hoardings.
        var grandstand = Plan.At(30);
        b.Grandstand(grandstand.Beside(-Plan.Reach - 2), grandstand.Yaw + 90, 56, "Harbour Circuit");
        foreach (var (index, (point, yaw)) in Beside(Plan, -60, 120, 14, Plan.Reach + 1).Index())
            b.Banner(point, yaw, index % 2 == 0 ? Palette.Red : Palette.White);
        (float At, string Text, Color Color)[] hoardings =
        [
            (260, "Sunline Freight", Palette.Rust),
            (520, "Bayside Ice", Palette.DeepTeal),
            (760, "Kestrel Marine", Palette.Navy),
            (1020, "Net and Rope", Palette.Slate),
            (1300, "Fish Bar", Palette.Rust),
        ];
        foreach (var (at, text, color) in hoardings)
        {
            var post = Plan.At(at);
            b.Placard(post.Beside(Plan.Reach + 4), post.Yaw - 140, text, color, Palette.White, width: 11);
        }
        // One side only, every 60 m round the whole lap, turned to face the road.
        foreach (var (point, yaw) in Beside(Plan, 0, Plan.Road.Length, 60, -Plan.Reach - 3))
            b.Lamppost(point, yaw + 90);
    }

    /// <summary>In the gardens between the houses, and along the inside of the lap.</summary>
    private static IEnumerable<(Vector3, float)> Park()
    {
        // Places and heights of the trees come from this generator, and the lot's own is used only
        // for the draw that OldTown shares.
        var rng = new Rng(5);
        foreach (var lot in TownLots().Where(lot => lot.Clearance < 200 && !lot.Rng.Chance(0.8f)))
        {
            for (int tree = 0; tree < 3; tree++)
            {
                // Up to 7 m from the middle of the lot each way, three trees to a lot.
                var at = lot.Center + new Vector3(rng.Range(-7f, 7), 0, rng.Range(-7f, 7));
                // The slope is taken at the tree's own z, which can be 7 m from the lot's middle.
                yield return (at with { Y = Scalar.SmoothStep(250, 900, at.Z) * 45 - 0.3f }, rng.Range(7f, 11));
            }
        }
    }
}
