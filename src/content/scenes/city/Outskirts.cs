using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>
/// The fronts of further streets across the ring road, the town beyond them, and the hills behind it all, so that
/// the town has no edge. Nothing here can be reached: an unseen wall stands along the fronts and across the streets
/// that lead away.
/// </summary>
internal static class Outskirts
{
    private const float Front = HalfCorridor;
    private const float BarrierHeight = 40;
    private const int HousesDrawnTogether = 12;

    private static readonly float East = Avenues[^1] + Front;
    private static readonly float West = Avenues[0] - Front;
    private static readonly float North = Crossings[^1] + Front;
    private static readonly float South = Crossings[0] + Front;

    private static readonly Vector3 Middle = new(0, 0, 60);

    // From the edge of the far town up to the ridge.
    private static readonly (float Radius, float Height, Color Color)[] Contours =
    [
        (520, -2, Palette.Grass * 0.95f),
        (560, 8, Palette.Grass),
        (640, 40, Palette.Leaf),
        (740, 75, Palette.Grass * 0.9f),
        (860, 120, Palette.Pine),
        (1000, 80, Palette.Pine * 0.9f),
    ];

    /// <param name="farBuildings">Takes the far town and sheds, which the display switch for buildings hides.</param>
    public static void AddTo(Scene scene, Entity farBuildings)
    {
        var rng = new Rng(91);
        var glow = NightGlow.AddTo(scene, "Outskirts");
        foreach (var (from, to) in Fronts())
            AddTerrace(scene, from, to, glow, rng);
        scene.AddDetail("Closed streets", ClosedStreets);
        scene.AddBackdrop("Far ground", FarGround);
        foreach (var side in Enum.GetValues<FarSide>())
            farBuildings.AddChild(scene.AddBackdrop("Far town", b => FarTown(b, new Rng(5), side)));
        farBuildings.AddChild(scene.AddBackdrop("Far sheds", FarSheds));
        scene.AddBackdrop("Hills", Slopes);
        scene.AddBackdrop("Woods", b => Woods(b, new Rng(6)));
        // On the line of the fronts, so that nobody walks into a backdrop.
        scene.AddBarrier(new(East, 0, Quays.North), new(East, 0, North), BarrierHeight);
        scene.AddBarrier(new(East, 0, North), new(West, 0, North), BarrierHeight);
        scene.AddBarrier(new(West, 0, North), new(West, 0, Quays.North), BarrierHeight);
    }

    /// <summary>
    /// Runs of buildings that face the ring road from outside it, broken where the town's streets carry on, each run
    /// going the way that keeps its fronts on its right.
    /// </summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> Fronts()
    {
        float[] acrossEast = [South, .. Crossings[1..^1].SelectMany(z => new[] { z - Front, z + Front }), North];
        for (int i = 0; i + 1 < acrossEast.Length; i += 2)
        {
            yield return (new(East, 0, acrossEast[i + 1]), new(East, 0, acrossEast[i]));
            yield return (new(West, 0, acrossEast[i]), new(West, 0, acrossEast[i + 1]));
        }
        float[] acrossNorth = [West, .. Avenues[1..^1].SelectMany(x => new[] { x - Front, x + Front }), East];
        for (int i = 0; i + 1 < acrossNorth.Length; i += 2)
            yield return (new(acrossNorth[i], 0, North), new(acrossNorth[i + 1], 0, North));
    }

    /// <summary>Barriers across each street that leads out of town, where the unseen wall crosses it.</summary>
    private static void ClosedStreets(MeshBuilder b)
    {
        const float Out = 0.8f;
        const float Width = Carriageway + 2 * Pavement - 1;
        foreach (float z in Crossings[1..^1])
        {
            b.RoadClosed(new(East + Out, 0, z), 270, Width);
            b.RoadClosed(new(West - Out, 0, z), 90, Width);
        }
        foreach (float x in Avenues[1..^1])
            b.RoadClosed(new(x, 0, North + Out), 180, Width);
    }

    /// <summary>Shops with flats over them, in runs drawn together; from afar without their shopfronts.</summary>
    private static void AddTerrace(Scene scene, Vector3 from, Vector3 to, NightGlow glow, Rng rng)
    {
        var frontage = new Frontage(from, to);
        (Lot Lot, Shop Shop, int Seed)[] shops =
        [
            .. frontage
                .Lots(8, 12, rng)
                .Select(lot =>
                    (
                        new Lot(lot.Middle, frontage.Facing, lot.Width, Shops.Depth),
                        Shops.Pick(rng),
                        rng.Range(0, 100_000)
                    )
                ),
        ];
        var lots = shops.Select(shop => shop.Lot).ToArray();
        foreach (var run in shops.Chunk(HousesDrawnTogether))
            scene.AddBackdrop("Outer terrace", b => Build(b, run, isFar: false), b => Build(b, run, isFar: true));

        void Build(MeshBuilder b, (Lot Lot, Shop Shop, int Seed)[] run, bool isFar)
        {
            b.Sections(Materials.Plain, glow.Panes, glow.Letters);
            foreach (var (lot, shop, seed) in run)
            {
                var open = lot.OpenSides(lots);
                using (b.At(lot.Middle, lot.Facing))
                {
                    b.ShopMass(shop, lot.Width, open, glow, new Rng(seed), isFar);
                    if (!isFar)
                        b.ShopFront(shop, lot.Width, open, glow);
                }
            }
        }
    }

    private static void FarGround(MeshBuilder b)
    {
        b.With(Color.Lerp(Palette.Grass, Palette.Stone, 0.4f));
        foreach (var plot in new Plot(-1400, QuayEdge, 1400, 1400).Without(CityMap.Town))
            b.Floor(plot.Center + Vector3.Down * 0.02f, plot.Width, plot.Depth);
    }

    /// <summary>The parts of the far town, each drawn only when the camera looks its way.</summary>
    private enum FarSide
    {
        East,
        West,
        NorthEast,
        NorthWest,
    }

    private static FarSide SideOf(Vector3 point) =>
        point.X > Avenues[^1] ? FarSide.East
        : point.X < Avenues[0] ? FarSide.West
        : point.X > Middle.X ? FarSide.NorthEast
        : FarSide.NorthWest;

    /// <summary>
    /// Blocks of houses and a few taller buildings, on the town's grid of streets carried on outward, behind the outer
    /// terraces and out to the foot of the hills: those on one side of the town. Every side deals its houses from the
    /// same generator, so that together they make the same town.
    /// </summary>
    private static void FarTown(MeshBuilder b, Rng rng, FarSide side)
    {
        var elsewhere = new MeshBuilder("Far town elsewhere");
        const float Reach = 380;
        const float Depth = 15;
        float[] across = [-500, -400, -300, .. Avenues, 300, 400, 500];
        float[] along = [.. Crossings, 330, 420, 510];
        for (int i = 0; i + 1 < across.Length; i++)
        {
            for (int j = 0; j + 1 < along.Length; j++)
            {
                var cell = new Plot(across[i], along[j], across[i + 1], along[j + 1]).Grown(-HalfCorridor);
                bool isInTown =
                    cell.Center.X > Avenues[0] && cell.Center.X < Avenues[^1] && cell.Center.Z < Crossings[^1];
                if (isInTown || Vector3.Distance(cell.Center, Middle) > Reach)
                    continue;

                // The outer terraces already face the ring road.
                const float Terrace = 15;
                if (across[i] == Avenues[^1])
                    cell = cell with { West = cell.West + Terrace };
                if (across[i + 1] == Avenues[0])
                    cell = cell with { East = cell.East - Terrace };
                if (along[j] == Crossings[^1])
                    cell = cell with { South = cell.South + Terrace };
                FarBlock(SideOf(cell.Center) == side ? b : elsewhere, cell, Depth, rng);
            }
        }
    }

    private static void FarBlock(MeshBuilder b, Plot block, float depth, Rng rng)
    {
        bool isTall = rng.Chance(0.15f);
        foreach (var side in Frontage.Around(block, depth))
        {
            bool runsAlongX = MathF.Abs(side.From.Z - side.To.Z) < 0.01f;
            foreach (var (middle, width) in side.Lots(22, 32, rng))
            {
                var foot = middle - side.Outward * depth / 2;
                var (x, z) = runsAlongX ? (width - 0.6f, depth) : (depth, width - 0.6f);
                int storeys = isTall && rng.Chance(0.4f) ? rng.Range(6, 11) : rng.Range(2, 5);
                b.FarBuilding(foot, x, z, storeys, rng);
            }
        }
        b.FarTree(block.Center, rng.Range(10f, 14));
    }

    /// <summary>Warehouses along the shore beyond either end of the quays, their doors to the water.</summary>
    private static void FarSheds(MeshBuilder b)
    {
        (string Name, Color Color)[] firms =
        [
            ("Bayside Cold Store", Palette.DeepTeal),
            ("Harbour Timber", Palette.Rust),
            ("Sunline Freight", Palette.Slate),
            ("Marlin Marine", Palette.Ochre),
            ("Kestrel Salvage", Palette.PoliceBlue),
            ("Pier Nine", Palette.Sage),
        ];
        float z = QuayEdge + 14;
        for (int i = 0; i < firms.Length; i++)
        {
            float x = 282 + 34 * (i / 2);
            using (b.At(new(i % 2 == 0 ? x : -x, 0, z), yaw: 180))
                b.Warehouse(28, firms[i].Name, firms[i].Color);
        }
    }

    private static void Slopes(MeshBuilder b)
    {
        const int Bearings = 60;
        b.Smoothing = 90;
        b.Grid(Bearings + 1, Contours.Length, (i, contour) =>
            (
                PointOn(contour, i * 360f / Bearings),
                Contours[contour].Color * (1 + 0.06f * Scalar.Sin(i * 37 + contour * 110))
            )
        );
    }

    private static Vector3 PointOn(int contour, float bearing)
    {
        var (radius, height, _) = Contours[contour];
        float swell = Scalar.Sin(bearing * 4 + contour * 70) * 0.3f + Scalar.Sin(bearing * 11 + contour * 140) * 0.15f;

        // The hills fall away into the sea to the south.
        float land = Scalar.SmoothStep(40, 75, MathF.Abs(Scalar.DeltaAngle(180, bearing)));
        var point = Middle + Quaternion.Yaw(bearing) * Vector3.Forward * (radius + 20 * swell);
        return point with { Y = Scalar.Lerp(-6, height * (1 + swell), land) };
    }

    private static void Woods(MeshBuilder b, Rng rng)
    {
        for (int copse = 0; copse < 90; copse++)
        {
            int contour = rng.Range(1, 4);
            float bearing = rng.Range(0f, 360);
            var foot = PointOn(contour, bearing);
            if (foot.Y < 2)
                continue;
            for (int tree = 0; tree < 3; tree++)
                b.With(Palette.Pine * rng.Range(0.9f, 1.2f))
                    .Cone(
                        foot + new Vector3(tree * 9, -2, tree * 5),
                        foot + new Vector3(tree * 9, rng.Range(10f, 16), tree * 5),
                        6,
                        sides: 3
                    );
        }
    }
}
