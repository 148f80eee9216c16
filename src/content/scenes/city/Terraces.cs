using Bayside.Content.Kit;
using Bayside.Content.Props;

namespace Bayside.Content.Scenes;

/// <summary>
/// Brick terraces round each block, back yards behind them, an alley behind the yards, and a back court in the middle
/// that the alleys reach from the east and west streets.
/// </summary>
internal static class Terraces
{
    private const float Yard = 5;
    private const float Alley = 4;

    /// <summary>Metres across the gap in a row through which an alley reaches the street.</summary>
    public const float AlleyMouth = 5;

    /// <summary>Metres round a gang's meeting place in a back court that are kept clear for a fight.</summary>
    public const float Clearing = 12;

    private static readonly float WallHeight = 1.9f;

    public static void AddTo(Scene scene) => AddTo(scene, _ => true);

    /// <summary>Only the blocks that <paramref name="takes"/>, each with the houses that it has in the whole town.</summary>
    public static void AddTo(Scene scene, Func<Plot, bool> takes)
    {
        var glow = NightGlow.AddTo(scene, "Terraces");
        var rng = new Rng(73);
        foreach (var block in CityMap.Blocks.Where(block => block.District == District.Terraces))
        {
            List<(Lot Lot, House House, int Seed)> houses = [];
            foreach (var row in Rows(block.Plot))
            {
                foreach (var (middle, width) in row.Lots(5.2f, 6.4f, rng))
                    houses.Add((new(middle, row.Facing, width, Houses.Depth), Houses.Pick(rng), rng.Range(0, 100_000)));
            }
            int courtSeed = rng.Range(0, 100_000);
            if (!takes(block.Plot))
                continue;
            var lots = houses.Select(house => house.Lot).ToArray();
            scene.AddScenery("Terrace", b =>
                Each(b, (lot, house, own) => b.HouseMass(house, lot.Width, lot.OpenSides(lots), glow, own))
            );
            scene.AddDetail("Terrace fronts", b =>
                Each(b, (lot, house, own) => b.HouseFront(house, lot.Width, glow, own))
            );
            scene.AddScenery("Back yards", b => YardGround(b, block.Plot));
            scene.AddDetail("Yard walls", b => YardWalls(b, block.Plot));
            scene.AddDetail("Back court", b => BackCourt(b, block.Plot, new Rng(courtSeed)));

            void Each(MeshBuilder b, Action<Lot, House, Rng> build)
            {
                foreach (var (lot, house, seed) in houses)
                {
                    using (b.At(lot.Middle, lot.Facing))
                        build(lot, house, new Rng(seed));
                }
            }
        }
    }

    /// <summary>Where the rows of a block stand, with a gap for the alley in the middle of its east and west rows.</summary>
    private static IEnumerable<Frontage> Rows(Plot block)
    {
        var sides = Frontage.Around(block, Houses.Depth);
        yield return sides[0];
        yield return sides[2];
        foreach (var side in (Frontage[])[sides[1], sides[3]])
        {
            float half = (side.Length - AlleyMouth) / 2;
            yield return new(side.From, side.At(half));
            yield return new(side.At(half + AlleyMouth), side.To);
        }
    }

    /// <summary>The ground of the yards, the alleys and the court, and of the alley mouths.</summary>
    private static void YardGround(MeshBuilder b, Plot block)
    {
        float kerb = CityMap.KerbHeight;
        var inner = block.Grown(-Houses.Depth);
        var mouths = Mouths(block);
        b.With(Palette.Concrete * 0.9f, Materials.Concrete);
        foreach (var ground in (Plot[])[inner, .. mouths])
            b.SolidBlock(ground.Center, ground.Size(kerb));
    }

    /// <summary>The yards' back walls along the alley, the walls of the alley mouths, and some between yards.</summary>
    private static void YardWalls(MeshBuilder b, Plot block)
    {
        float kerb = CityMap.KerbHeight;
        var inner = block.Grown(-Houses.Depth);
        var mouths = Mouths(block);

        // The yards' back walls, broken where the alley mouths come through.
        var back = block.Grown(-Houses.Depth - Yard);
        float middleZ = back.Center.Z;
        float gap = AlleyMouth / 2;
        var corners = back.Border(kerb);
        for (int i = 0; i < 4; i++)
        {
            var (from, to) = (corners[i], corners[i + 1]);
            bool isEastOrWest = MathF.Abs(from.X - to.X) < 0.01f;
            if (!isEastOrWest)
            {
                b.YardWall(from, to, WallHeight, Palette.Brick);
                continue;
            }
            float toward = MathF.Sign(to.Z - from.Z);
            b.YardWall(from, new(from.X, kerb, middleZ - toward * gap), WallHeight, Palette.Brick);
            b.YardWall(new(from.X, kerb, middleZ + toward * gap), to, WallHeight, Palette.Brick);
        }
        foreach (var mouth in mouths)
        {
            // Between the ends of the rows and the alley, along the yards on either side.
            float rowBack = mouth.West == block.West ? inner.West : inner.East;
            float alley = mouth.West == block.West ? back.West : back.East;
            foreach (float z in (float[])[mouth.South, mouth.North])
                b.YardWall(new(rowBack, kerb, z), new(alley, kerb, z), WallHeight, Palette.Brick * 0.95f);
        }

        // Walls between neighbouring yards, every other house or so.
        for (float x = back.West + 11; x < back.East - 8; x += 11)
        {
            b.YardWall(
                new(x, kerb, block.South + Houses.Depth),
                new(x, kerb, back.South),
                WallHeight,
                Palette.Brick * 0.9f
            );
            b.YardWall(
                new(x, kerb, back.North),
                new(x, kerb, block.North - Houses.Depth),
                WallHeight,
                Palette.Brick * 0.9f
            );
        }
    }

    /// <summary>The gaps in the east and west rows, between the street and the yards.</summary>
    private static Plot[] Mouths(Plot block)
    {
        float z = block.Center.Z;
        float reach = Houses.Depth;
        return
        [
            new(block.West, z - AlleyMouth / 2, block.West + reach, z + AlleyMouth / 2),
            new(block.East - reach, z - AlleyMouth / 2, block.East, z + AlleyMouth / 2),
        ];
    }

    /// <summary>Bins, a skip and crates round the court's edge, out of any gang's clearing.</summary>
    private static void BackCourt(MeshBuilder b, Plot block, Rng rng)
    {
        var court = block.Grown(-Houses.Depth - Yard - Alley);
        var ground = Vector3.Up * CityMap.KerbHeight;
        (Vector3 At, float Yaw)[] spots =
        [
            (new(court.West + 3, 0, court.South + 2), 0),
            (new(court.East - 3, 0, court.North - 2), 180),
            (new(court.Center.X - 8, 0, court.North - 1.5f), 0),
            (new(court.Center.X + 9, 0, court.South + 1.5f), 0),
        ];
        for (int i = 0; i < spots.Length; i++)
        {
            var (at, yaw) = spots[i];
            if (CityMap.GangZones.Any(zone => Vector3.Distance(zone.Flat, at) < Clearing + 3))
                continue;
            if (i == 0)
                b.Skip(at + ground, yaw, rng.Pick([Palette.Amber, Palette.Green * 0.8f, Palette.PoliceBlue]));
            else
                b.CrateStack(at + ground, yaw + rng.Range(-20f, 20));
        }
        bool isGangsCourt = CityMap.GangZones.Any(court.Contains);
        if (isGangsCourt)
        {
            // Tags on the alley walls, well clear of the fight.
            var wall = new Vector3(court.Center.X, CityMap.KerbHeight + 1.1f, court.South - Alley + 0.17f);
            b.Graffiti("Bay Kings", wall + Vector3.Left * 6, 0.8f, Palette.Amber, Palette.Navy * 1.4f, tilt: 4);
            b.Graffiti("BK", wall + Vector3.Right * 9, 0.9f, Palette.White, Palette.Red * 0.8f, tilt: -6);
        }
        else
            b.Garages(new Vector3(court.Center.X, 0, court.North - 0.5f) + ground, 180, 7, rng);
        foreach (var corner in court.Border().Take(4))
        {
            var inward = (court.Center - corner).Normalized;
            b.LitterBin(corner + inward * 2 + ground);
        }
    }
}
