/*
 * Builds the downtown blocks as four-lot quarters, with a tower on each lot except the one that is
 * the plaza. The seeded generator in AddTo deals one number per lot, and that number alone starts
 * the lot's own generator, from which the tower and its street level take their choices. Tower
 * stacks podium, shaft and crown by passing a running height upward, while StreetLevel dresses the
 * podium separately as detail. Sides are numbered 0 to 3 for south, east, north and west
 * throughout, and Side turns a number into a frame in which x runs along the wall and z points out
 * of it.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;

namespace Bayside.Content.Scenes;

/// <summary>The towers and plazas of the middle of town.</summary>
internal static class Downtown
{
    private const float Storey = 3.6f;
    /// <summary>
    /// Sets the podium's height only. Tower asks for a single row of upper windows, so a larger
    /// number here would not add rows.
    /// </summary>
    private const int PodiumStoreys = 2;
    /// <summary>
    /// Quarters takes half of this off each lot, and FacesStreet and Paved measure by the same
    /// width, so the three stay in step.
    /// </summary>
    private const float Lane = 4;

    /// <summary>The square at the corner of Central Avenue and Bank Street, round the clock tower.</summary>
    public static readonly Plot Plaza = new(9, -11, 48, 23);

    /// <summary>
    /// The paving ring follows this point, but the benches and lamps in PlazaFurniture are written
    /// out around (30, 8) and would have to be moved by hand.
    /// </summary>
    public static readonly Vector3 ClockTower = new(30, 0, 8);

    private static readonly Color[] Stone = [Palette.Cream, Palette.Sand, Palette.Stone * 1.25f, Palette.Rose];
    private static readonly Color[] Frames = [Palette.Steel, Palette.Slate, Palette.White * 0.9f, Palette.Iron * 1.4f];

    public static void AddTo(Scene scene) => AddTo(scene, _ => true);

    /// <summary>Only the blocks that <paramref name="takes"/>, each built as it stands in the whole town.</summary>
    public static void AddTo(Scene scene, Func<Plot, bool> takes)
    {
        var glow = NightGlow.AddTo(scene, "Downtown");
        // The fixed seed makes the same towers on every run. Another draw from this generator
        // inside the loop would change the lots after it.
        var rng = new Rng(31);
        foreach (var block in CityMap.Blocks.Where(block => block.District == District.Downtown))
        {
            foreach (var lot in Quarters(block.Plot))
            {
                // This matches only if the plaza equals a quarter to the last digit. Its block
                // must therefore centre on (50, 25), which gives 50 - 2 = 48 for the east edge and
                // 25 - 2 = 23 for the north.
                if (lot == Plaza)
                    continue;
                // Drawn before the filter below, so that a block left out still uses up its
                // numbers and the blocks that are kept look as they do in the whole town.
                var own = new Rng(rng.Range(0, 100_000));
                if (!takes(block.Plot))
                    continue;
                scene.AddScenery("Tower", b => Tower(b, lot, block.Plot, own, glow));
                // The street level has a generator of its own, so its draws and the tower's do not
                // interleave.
                var detail = new Rng(own.Range(0, 100_000));
                scene.AddDetail("Tower street level", b => StreetLevel(b, lot, block.Plot, detail, glow));
            }
        }
        // The plaza is put to the filter by its own plot, not by that of the block it lies in.
        if (!takes(Plaza))
            return;
        scene.AddScenery("Plaza", b => PlazaGround(b));
        scene.AddScenery("Clock tower", b => b.ClockTower(ClockTower, glow));
        scene.AddDetail("Plaza furniture", b => PlazaFurniture(b, glow));
    }

    /// <summary>Four lots with a service lane between them each way.</summary>
    private static Plot[] Quarters(Plot block)
    {
        // For a block from 9 to 91 in x the middle is 50, so the lots run from 9 to 48 and from 52
        // to 91. The order is south-west, south-east, north-west, north-east, and seeds are dealt
        // in it, so reordering would swap the towers about.
        var middle = block.Center;
        return
        [
            new(block.West, block.South, middle.X - Lane / 2, middle.Z - Lane / 2),
            new(middle.X + Lane / 2, block.South, block.East, middle.Z - Lane / 2),
            new(block.West, middle.Z + Lane / 2, middle.X - Lane / 2, block.North),
            new(middle.X + Lane / 2, middle.Z + Lane / 2, block.East, block.North),
        ];
    }

    /// <summary>
    /// Each choice comes from one generator in sequence, so a draw added or moved here alters what
    /// follows in this tower but leaves the other lots as they were.
    /// </summary>
    private static void Tower(MeshBuilder b, Plot lot, Plot block, Rng rng, NightGlow glow)
    {
        bool isGlass = rng.Chance(0.5f);
        var wall = isGlass ? rng.Pick(Frames) : rng.Pick(Stone);
        // 2 * 3.6 + 0.6 = 7.8. The cornice adds 0.4, which puts the foot of the shaft at 8.2.
        float podiumTop = PodiumStoreys * Storey + 0.6f;

        // The podium fills the lot; its street fronts are glazed at street level, in StreetLevel.
        b.DarkenFoot(3, 0.2f);
        b.With(rng.Pick(Stone), Materials.Concrete).SolidBlock(lot.Center, lot.Size(podiumTop));
        // The darkening stays set on the builder, so it is put back to zero before the cornice and
        // the shaft are drawn.
        b.DarkenFoot(0, 0);
        b.With(Palette.White * 0.92f).Block(lot.Center + Vector3.Up * podiumTop, lot.Grown(0.2f).Size(0.4f));
        for (int side = 0; side < 4; side++)
        {
            if (FacesStreet(lot, block, side))
                Storeys(b, lot, side, Storey + 0.5f, 1, Storey, wall, isGlass, rng, glow);
        }

        // The shaft, drawn in from the street corner of the lot, and drawn in again higher up.
        int storeys = rng.Range(8, 26);
        float inset = rng.Range(3f, 7);
        var shaft = Shrunk(lot, inset, rng.Range(0.55f, 0.85f), block);
        float foot = podiumTop + 0.4f;
        // Only towers of more than 14 storeys are split. With 20 storeys and a share of 0.6 the
        // lower shaft gets 12 and the upper 8; otherwise lower equals storeys and the step below
        // is skipped.
        int lower = storeys > 14 ? (int)(storeys * rng.Range(0.55f, 0.75f)) : storeys;
        Shaft(b, shaft, foot, lower, wall, isGlass, rng, glow);
        float top = foot + lower * Storey;
        if (lower < storeys)
        {
            // The ledge is 0.6 high, so the upper shaft starts that much higher. For 12 and 8
            // storeys, top goes from 8.2 + 43.2 = 51.4 to 51.4 + 0.6 + 28.8 = 80.8.
            var upper = shaft.Grown(-rng.Range(2.5f, 4.5f));
            b.With(Palette.White * 0.9f).Block(shaft.Center + Vector3.Up * top, shaft.Grown(0.3f).Size(0.6f));
            Shaft(b, upper, top + 0.6f, storeys - lower, wall, isGlass, rng, glow);
            top += 0.6f + (storeys - lower) * Storey;
            // The crown must sit on the roof that is now the highest, not on the wider shaft
            // below.
            shaft = upper;
        }
        Crown(b, shaft, top, storeys, rng, glow);
    }

    private static void Shaft(
        MeshBuilder b,
        Plot plot,
        float foot,
        int storeys,
        Color wall,
        bool isGlass,
        Rng rng,
        NightGlow glow
    )
    {
        float height = storeys * Storey;
        b.With(wall).SolidBlock(plot.Center + Vector3.Up * foot, plot.Size(height));
        for (int side = 0; side < 4; side++)
            Storeys(b, plot, side, foot, storeys, Storey, wall, isGlass, rng, glow);
    }

    /// <summary>Rows of windows up one side of a plot: south, east, north, west.</summary>
    private static void Storeys(
        MeshBuilder b,
        Plot plot,
        int side,
        float foot,
        int storeys,
        float storey,
        Color wall,
        bool isGlass,
        Rng rng,
        NightGlow glow
    )
    {
        var (center, yaw, width) = Side(plot, side);
        // Glass fronts have wider bays than stone ones, and there are at least two. A wall 24 wide
        // gets two glass bays of 12 or three stone bays of 8.
        int bays = Math.Max(2, (int)MathF.Round(width / (isGlass ? 12 : 7)));
        float bay = width / bays;
        float paneWidth = isGlass ? bay - 0.25f : bay * 0.55f;
        float paneHeight = storey * (isGlass ? 0.8f : 0.55f);
        using (b.At(center, yaw))
        {
            // A darker sheet behind the panes, which shows in the gaps between them. It stands
            // 0.05 out and the panes 0.12, so that neither lies in the same plane as the wall or
            // the other.
            if (isGlass)
                b.With(wall * 0.8f).Panel(new(0, foot + storeys * storey / 2, 0.05f), width - 0.4f, storeys * storey);
            for (int level = 0; level < storeys; level++)
            {
                for (int i = 0; i < bays; i++)
                {
                    // Centres the row on the wall: two bays of 12 put panes at -6 and 6. At 0.55
                    // of a storey, a glass pane 0.8 of a storey high runs from 0.15 to 0.95 and
                    // stays within its own floor.
                    var at = new Vector3((i + 0.5f) * bay - width / 2, foot + (level + 0.55f) * storey, 0.12f);
                    b.Pane(at, paneWidth, paneHeight, glow, rng);
                }
            }
        }
    }

    /// <summary>A parapet, and on it roof plant, a lit crown of two steps, or a copper pyramid; the tallest get a mast.</summary>
    private static void Crown(MeshBuilder b, Plot roof, float top, int storeys, Rng rng, NightGlow glow)
    {
        // The parapet is 1 high, and top is raised by that, so that whatever the switch picks
        // stands on it.
        b.With(Palette.White * 0.95f).Block(roof.Center + Vector3.Up * top, roof.Grown(0.25f).Size(1));
        top += 1;
        switch (rng.Range(0, 3))
        {
            case 0:
                RoofPlant(b, roof, top, rng);
                break;
            case 1:
                // The inset follows the shorter side, so that a narrow roof keeps a step in
                // proportion.
                var step = roof.Grown(-MathF.Min(roof.Width, roof.Depth) * 0.18f);
                b.With(Palette.White * 0.9f).Block(step.Center + Vector3.Up * top, step.Size(Storey));
                b.With(Palette.Iron).Block(step.Center + Vector3.Up * (top + Storey), step.Grown(-0.3f).Size(0.5f));
                b.With(new Paint(Palette.Lamplight, Glow: 0.45f), glow.Paint);
                for (int side = 0; side < 4; side++)
                {
                    var (center, yaw, width) = Side(step.Grown(-0.3f), side);
                    using (b.At(center + Vector3.Up * (top + Storey + 0.25f), yaw))
                        b.Panel(new(0, 0, 0.02f), width - 0.2f, 0.3f);
                }
                var upper = step.Grown(-MathF.Min(step.Width, step.Depth) * 0.22f);
                b.With(Palette.White * 0.9f)
                    .Block(upper.Center + Vector3.Up * (top + Storey + 0.5f), upper.Size(Storey));
                // Two steps of a storey each and the lit band of 0.5 between them, so that a mast
                // starts from the upper step.
                top += 2 * Storey + 0.5f;
                break;
            default:
                b.With(Palette.DeepTeal * 1.1f)
                    .Roof(
                        roof.Center + Vector3.Up * top,
                        roof.Width,
                        roof.Depth,
                        MathF.Min(roof.Width, roof.Depth) * 0.45f,
                        hip: roof.Width / 2 - 0.5f
                    );
                top += MathF.Min(roof.Width, roof.Depth) * 0.45f;
                break;
        }
        // Counts the storeys of both shafts. The mast rises 14 from wherever the chosen crown left
        // top, and the lamp's centre is 0.2 above its tip, within the ball's radius of 0.35, so
        // the two join.
        if (storeys >= 20)
        {
            b.With(Palette.Steel)
                .Cone(roof.Center + Vector3.Up * top, roof.Center + Vector3.Up * (top + 14), 0.5f, 0.1f, 4);
            b.With(new Paint(Palette.Red, Glow: 1), glow.Paint)
                .Sphere(roof.Center + Vector3.Up * (top + 14.2f), 0.35f, 6);
        }
    }

    private static void RoofPlant(MeshBuilder b, Plot roof, float top, Rng rng)
    {
        // Shifted by up to 2 each way, so that the plant is not in the same place on every roof.
        var plant = Plot.Around(roof.Center + new Vector3(rng.Range(-2f, 2), 0, rng.Range(-2f, 2)), 7, 5);
        b.With(Palette.Steel * 0.85f, Materials.Ribbed).Block(plant.Center + Vector3.Up * top, plant.Size(2.6f));
        b.With(Palette.Iron * 1.3f);
        for (int i = 0; i < 3; i++)
        {
            var fan = plant.Center + new Vector3(i * 2.2f - 2.2f, top + 2.6f, 0);
            b.Cylinder(fan, fan + Vector3.Up * 0.8f, 0.8f, sides: 6);
        }
    }

    /// <summary>Lobbies, cafés, doors and canopies along the podium's street fronts.</summary>
    private static void StreetLevel(MeshBuilder b, Plot lot, Plot block, Rng rng, NightGlow glow)
    {
        string[] cafes = ["Cafe", "Espresso", "Deli", "Bistro", "Juice Bar", "Bank", "Travel"];
        for (int side = 0; side < 4; side++)
        {
            if (!FacesStreet(lot, block, side))
                continue;
            var (center, yaw, width) = Side(lot, side);
            using (b.At(center, yaw))
            {
                // Glazed bays between mullions, of which the middle one, the entrance, is always lit.
                int bays = Math.Max(1, (int)MathF.Round((width - 3) / 4.5f)) | 1;
                // Setting the lowest bit makes the count odd, so that there is a middle bay for
                // the entrance. A front 39 wide gives 36 / 4.5 = 8, made 9, in bays of 4 with 1.5
                // left over at either end.
                float bay = (width - 3) / bays;
                // Seeded from the lot's place and side, so the choice of rooms takes nothing from
                // rng.
                var look = new Rng(BitConverter.SingleToInt32Bits(lot.West + lot.South) + side);
                for (int i = 0; i < bays; i++)
                {
                    var pane = new Vector3((i + 0.5f) * bay - (width - 3) / 2, 1.7f, 0.07f);
                    var glass = new Paint(Palette.Glass * 1.1f, Gloss: 0.8f);
                    if (i == bays / 2 || rng.Chance(0.4f))
                        b.LitPane(pane, bay, 3.2f, glass, Room.Shop, look.Next(), glow);
                    else
                        b.With(glass * 0.8f).Panel(pane, bay, 3.2f);
                }
                b.With(Palette.Iron * 1.2f);
                // One more mullion than there are bays, to close both ends of the row.
                for (int i = 0; i <= bays; i++)
                    b.Block(new(i * bay - (width - 3) / 2, 0, 0.12f), new(0.2f, 3.4f, 0.12f));
                b.Box(new(0, 2.75f, 0.12f), new(width - 3, 0.12f, 0.1f));
                b.With(Palette.Iron).Block(new(0, 3.3f, 1.3f), new(7, 0.25f, 2.6f));
                b.With(new Paint(Palette.White, Glow: 0.8f), glow.Letters)
                    .Text($"{100 + rng.Range(1, 99)}", new(0, 3.42f, 2.62f), 0.22f);
                if (rng.Chance(0.6f))
                {
                    // Puts the awning left or right of the entrance. It is 7 wide, as is the
                    // canopy, and clears it where the front is at least 26 wide.
                    float x = (width / 2 - 6) * (rng.Chance(0.5f) ? 1 : -1);
                    var trim = rng.Pick([Palette.DeepTeal, Palette.Rust, Palette.Pine, Palette.Navy]);
                    b.Awning(new(x, 3.2f, 0.12f), 7, trim);
                    b.Fascia(new(x, 3.75f, 0.2f), 6, rng.Pick(cafes), trim, Palette.White, glow);
                }
            }
        }
    }

    private static void PlazaGround(MeshBuilder b)
    {
        // Paved is worked out from Plaza in a static initialiser, and those run in the order they
        // are written, so Plaza must stay declared above it.
        b.With(Palette.Paving * 1.02f, Materials.Paving).SolidBlock(Paved.Center, Paved.Size(CityMap.KerbHeight));
        b.With(Palette.Terracotta * 0.9f, Materials.Paving)
            .Ring(ClockTower with { Y = CityMap.KerbHeight }, 7, 1.2f, 24);
    }

    private static void PlazaFurniture(MeshBuilder b, NightGlow glow)
    {
        var ground = Vector3.Up * CityMap.KerbHeight;
        foreach (var (x, z) in ((float, float)[])[(14, -6), (43, -6), (14, 18), (43, 18)])
            b.PlantedTree(new Vector3(x, 0, z) + ground, 6.5f);
        foreach (var (x, z, yaw) in ((float, float, float)[])[(22, -4, 0), (38, -4, 0), (22, 20, 180), (38, 20, 180)])
            b.Bench(new Vector3(x, 0, z) + ground, yaw);
        b.LitterBin(new Vector3(18, 0, -5) + ground).LitterBin(new Vector3(42, 0, 21) + ground);
        foreach (var (x, z) in ((float, float)[])[(20, 2), (40, 2), (20, 14), (40, 14)])
            b.PlazaLamp(new Vector3(x, 0, z) + ground, glow);
    }

    /// <summary>The middle of one side of a plot at the ground, the yaw that faces out of it, and its width.</summary>
    private static (Vector3 Center, float Yaw, float Width) Side(Plot plot, int side) =>
        side switch
        {
            0 => (new(plot.Center.X, 0, plot.South), 180, plot.Width),
            1 => (new(plot.East, 0, plot.Center.Z), 90, plot.Depth),
            2 => (new(plot.Center.X, 0, plot.North), 0, plot.Width),
            _ => (new(plot.West, 0, plot.Center.Z), 270, plot.Depth),
        };

    /// <summary>Whether a side of a lot looks onto a street or across a lane onto the plaza.</summary>
    private static bool FacesStreet(Plot lot, Plot block, int side)
    {
        // The point tested lies in the middle of the lane outside this side. For the lot east of
        // the plaza, the west side at x = 52 gives x = 50, which is within the paving that ends at
        // 52, so that side gets a front.
        var (center, yaw, _) = Side(lot, side);
        var across = center + Quaternion.Yaw(yaw) * Vector3.Forward * (Lane / 2);
        return IsOnBlockEdge(lot, block, side) || (lot != Plaza && Paved.Contains(across));
    }

    /// <summary>The plaza and the lanes along its inner sides, which are paved with it.</summary>
    private static readonly Plot Paved = new(Plaza.West, Plaza.South, Plaza.East + Lane, Plaza.North + Lane);

    private static bool IsOnBlockEdge(Plot lot, Plot block, int side) =>
        side switch
        {
            0 => MathF.Abs(lot.South - block.South) < 0.01f,
            1 => MathF.Abs(lot.East - block.East) < 0.01f,
            2 => MathF.Abs(lot.North - block.North) < 0.01f,
            _ => MathF.Abs(lot.West - block.West) < 0.01f,
        };

    /// <summary>A share of a lot, set in by so far from the street corner of the block.</summary>
    private static Plot Shrunk(Plot lot, float inset, float share, Plot block)
    {
        var (width, depth) = (lot.Width * share, lot.Depth * share);
        // A lot that shares the block's west edge is measured from there, any other from its east
        // edge. With a share of 0.6 and an inset of 5, a lot from 9 to 48 gives 14 to 37.4, and
        // one from 52 to 91 gives 62.6 to 86.
        float west = MathF.Abs(lot.West - block.West) < 0.01f ? lot.West + inset : lot.East - inset - width;
        float south = MathF.Abs(lot.South - block.South) < 0.01f ? lot.South + inset : lot.North - inset - depth;
        return new(west, south, west + width, south + depth);
    }
}
