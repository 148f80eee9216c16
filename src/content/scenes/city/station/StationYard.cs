/*
 * Builds the yard round the station house: its ground, painted bays, boundary, gate, bike shelter
 * and planting. AddTo is the way in, and hands each part to the scene as a method that fills a
 * mesh builder. Positions come partly from the Station plot, the gateway in StreetPlan and the
 * front of StationBuilding, and partly from fixed coordinates, such as those of the lampposts,
 * trees and side way, so moving the station means changing both kinds. South is towards smaller z
 * here, and the house and gate both face that way. A paint set on a builder stays in force until
 * the next one, so the order of drawing matters.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>The station's yard and forecourt, with its marked bays, its walls and its gate onto Harbour Road.</summary>
internal static class StationYard
{
    /// <summary>
    /// Metres; the west and north walls and the piers at their corners share it, so that their tops
    /// stay level.
    /// </summary>
    private const float WallHeight = 2.4f;

    /// <summary>Metres across a car's bay and along it; a bike's are a little over half.</summary>
    private static readonly Vector2 CarBay = new(3.2f, 6),
        BikeBay = new(1.5f, 2.8f);

    /// <summary>The gap in the east railing, on the way to Station Street.</summary>
    private static readonly (float South, float North) SideWay = (-68, -52);

    /// <summary>
    /// The hazard stripe, fence, piers, barrier and sign are all measured from these two edges, so
    /// they move together when the gateway does.
    /// </summary>
    private static float GateWest => StreetPlan.StationGateway.West;
    private static float GateEast => StreetPlan.StationGateway.East;

    public static void AddTo(Scene scene)
    {
        // Carries the same tag as the town's carriageway, so a search for that tag finds both. The
        // path and lawn are part of this one flooring and are tagged with it.
        scene.AddFlooring("Station yard", Ground).Tag = Tags.Road;
        scene.AddFlooring("Station bays", Bays);
        scene.AddScenery("Station walls", Walls);
        scene.AddDetail("Station gate", Gate);
        scene.AddDetail("Station grounds", Grounds);
        foreach (
            var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(-182, -90, 90), (-120, -92, -90), (-184, -66, 90)]
        )
            scene.AddLamppost(new(x, 0, z), Quaternion.Yaw(yaw));
    }

    private static void Ground(MeshBuilder b)
    {
        // The house runs back from its front at z = -60 by 22 metres to z = -38, and the lawn
        // starts a metre behind that, at z = -37.
        var lawn = Station with { South = StationBuilding.Front.Z + StationBuilding.Depth + 1 };
        var path = new Plot(Station.East - 14, Station.South + 24, Station.East, lawn.South);
        b.With(Palette.Asphalt * 1.04f, Materials.Asphalt);
        // The path is cut out of the asphalt, which ends where the lawn begins, so that no two
        // surfaces lie in the same plane over each other.
        foreach (var yard in (Station with { North = lawn.South }).Without(path))
            b.Ground(yard);
        b.With(Palette.Paving, Materials.Paving).Ground(path);
        b.With(Palette.Grass, Materials.Grass).Ground(lawn);
    }

    private static void Bays(MeshBuilder b)
    {
        // Stays in force for the bays, their numbers and the lettering, all of which must come
        // before the amber is set below.
        b.With(Palette.White);
        foreach (var (index, bay) in CarBays.Index())
            Bay(bay, CarBay, $"{index + 1}");
        foreach (var bay in BikeBays)
            Bay(bay, BikeBay, "");
        b.GroundText("Police only", new(-138, 0, -88), yaw: 180, height: 0.7f);
        b.With(Palette.Amber).PaintedBorder(Plot.Around(OfficerStart, 3.4f, 3.4f), 0.12f);
        b.HazardStripe(new(GateWest, 0, Station.South + 0.6f), new(GateEast, 0, Station.South + 0.6f), width: 0.6f);

        // Lines down both sides and across the back; the number is at the open end, where the nose is.
        void Bay(Vector3 middle, Vector2 size, string number)
        {
            // A car's bay centred on z = 0 has its back line at z = 3 and its open end at z = -3,
            // with the number 0.9 metres inside, at z = -2.1.
            var (half, back, front) = (size.X / 2, middle.Z + size.Y / 2, middle.Z - size.Y / 2);
            foreach (float x in (float[])[middle.X - half, middle.X + half])
                b.Marking([new(x, 0, back), new(x, 0, front)], 0.12f);
            b.Marking([new(middle.X - half, 0, back), new(middle.X + half, 0, back)], 0.12f);
            if (number.Length > 0)
                b.GroundText(number, new(middle.X, 0, front + 0.9f), yaw: BayYaw, height: 0.8f);
        }
    }

    private static void Walls(MeshBuilder b)
    {
        var (sw, se) = (new Vector3(Station.West, 0, Station.South), new Vector3(Station.East, 0, Station.South));
        var (nw, ne) = (new Vector3(Station.West, 0, Station.North), new Vector3(Station.East, 0, Station.North));
        // The fence stops half a metre beyond either edge of the gateway, at the middle of a pier
        // that Gate builds there. Each pier is a metre wide, so its inner face falls on the
        // gateway's edge and the opening keeps its full width.
        b.Fence(sw, sw with { X = GateWest - 0.5f }).Fence(se with { X = GateEast + 0.5f }, se);
        b.YardWall(nw, sw, WallHeight, Palette.Cream).YardWall(ne, nw, WallHeight, Palette.Cream);
        b.Pier(nw, WallHeight).Pier(ne, WallHeight);
        // The east side is railed in two lengths, leaving the 16 metres of the side way open
        // between z = -68 and z = -52.
        b.With(Palette.Navy).Railing([se, se with { Z = SideWay.South }]).Railing([se with { Z = SideWay.North }, ne]);
    }

    // Brick piers with lamps, the raised barrier and the sign on the wall beside it.
    private static void Gate(MeshBuilder b)
    {
        foreach (float x in (float[])[GateWest - 0.5f, GateEast + 0.5f])
        {
            var foot = new Vector3(x, 0, Station.South);
            b.With(Palette.Brick, Materials.Brick).SolidBlock(foot, new(1, 2.8f, 1));
            b.With(Palette.Cream).Block(foot + Vector3.Up * 2.8f, new(1.2f, 0.15f, 1.2f));
            b.With(new Paint(Color.Lerp(Palette.Blue, Palette.White, 0.25f), Glow: 1))
                .Block(foot + Vector3.Up * 2.95f, new(0.4f, 0.45f, 0.4f));
        }
        var pivot = new Vector3(GateEast - 0.4f, 0, Station.South + 1.2f);
        b.With(Palette.Navy).SolidBlock(pivot, new(0.35f, 1, 0.35f));
        // Turned 80 degrees, the arm stands almost upright and leaves the gateway open. Its five
        // stripes are centred 0.4 to 4.8 metres from the pivot, red at both ends.
        using (b.At(pivot + Vector3.Up * 1.05f, Quaternion.Euler(0, 0, 80)))
        {
            for (int stripe = 0; stripe < 5; stripe++)
                b.With(stripe % 2 == 0 ? Palette.Red : Palette.White)
                    .Box(new(0.4f + stripe * 1.1f, 0, 0), new(1.1f, 0.12f, 0.08f));
        }
        // Half a turn makes the lettered side face south to the road. The letters sit at 0.06,
        // just proud of the board, whose face is at 0.05.
        using (b.At(new(GateWest - 6, 0, Station.South - 0.35f), yaw: 180))
        {
            b.With(Palette.Navy).Block(new(0, 1.1f, 0), new(4.2f, 1, 0.1f));
            b.With(Palette.White).Text("Bayside Police", new(0, 1.75f, 0.06f), 0.32f, maxWidth: 3.8f);
            b.With(Palette.Amber).Text("Station yard", new(0, 1.35f, 0.06f), 0.22f);
        }
    }

    // A lean-to over the bikes' bays, open at the front so that they ride straight out.
    private static void BikeShelter(MeshBuilder b)
    {
        // Takes the bays to be listed from west to east in one row, as only the first and last
        // give the width and the first alone the depth. There must be at least one.
        var (west, east) = (BikeBays[0].X - 1.6f, BikeBays[^1].X + 1.6f);
        float back = BikeBays[0].Z + BikeBay.Y / 2 + 0.3f;
        // The roof's beams end 0.2 metres short of the bays' open end and are held up only at the
        // back, so no post stands in a bike's way.
        float front = BikeBays[0].Z - BikeBay.Y / 2 + 0.2f;
        b.With(Palette.Navy);
        foreach (float x in (float[])[west, (west + east) / 2, east])
        {
            b.SolidBlock(new(x, 0, back), new(0.12f, 2.6f, 0.12f), slender: true);
            b.Beam(new(x, 2.6f, back), new(x, 2.25f, front), 0.1f, 0.12f);
        }
        b.With(new Paint(Palette.PoliceBlue, Gloss: 0.3f), Materials.Ribbed)
            .Beam(
                new((west + east) / 2, 2.7f, back + 0.1f),
                new((west + east) / 2, 2.35f, front - 0.1f),
                east - west + 0.3f,
                0.06f
            );
        // Low, as the view behind a bike that has just been mounted stands beyond it and looks down over it; and solid.
        b.With(Palette.Steel).SolidBlock(new((west + east) / 2, 0, back - 0.05f), new(east - west, 0.4f, 0.04f));
    }

    private static void Grounds(MeshBuilder b)
    {
        b.Flagpole(new(StationBuilding.Front.X + 24, 0, StationBuilding.Front.Z - 8), Palette.PoliceBlue);
        b.With(Palette.Concrete)
            .Block(new(StationBuilding.Front.X + 24, 0, StationBuilding.Front.Z - 8), new(1.2f, 0.2f, 1.2f));
        foreach (float x in (float[])[-186, -174, -130, -118])
            b.PlantedTree(new(x, 0, Station.North - 4), 7);
        b.Tree(new(Station.East - 6, 0, -40), 8).Tree(new(Station.East - 4, 0, -76), 7);
        b.Bench(new(Station.East - 5, 0, -45), yaw: -90).LitterBin(new(Station.East - 5, 0, -42));
        BikeShelter(b);
        // These lie 16 and 24 metres either side of the house's middle at x = -152, clear of its
        // front bay, which reaches 7 metres, and within its walls, which reach 27.
        foreach (float x in (float[])[-176, -168, -136, -128])
        {
            var planter = new Vector3(x, 0, StationBuilding.Front.Z - 1.6f);
            b.With(Palette.Concrete, Materials.Concrete).SolidBlock(planter, new(2.4f, 0.6f, 1));
            b.With(Palette.Soil).Block(planter + Vector3.Up * 0.6f, new(2.2f, 0.02f, 0.8f));
            b.Bush(planter + new Vector3(-0.5f, 0.6f, 0), 0.9f).Bush(planter + new Vector3(0.55f, 0.6f, 0), 0.8f);
        }
        b.Fingerpost(new(Station.East - 3, 0, SideWay.South - 2), yaw: 180, ("Station Street", Palette.PoliceBlue));
    }
}
