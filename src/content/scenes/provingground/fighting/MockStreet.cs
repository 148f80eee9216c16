/*
 * Draws a mock back street round a painted practice circle, with painted trails that lead there
 * and on to the practice rooms. AddTo registers one drawing method for each part, and all of them
 * take their places from FightingMap, so the parts meet only while its Street, Floor and Rooms
 * agree with the numbers here. The south side works in a frame on the street's edge with X as in
 * the world, while the north side's frame is turned round and counts X westward from the circle.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.FightingMap;

namespace Bayside.Content.Scenes;

/// <summary>A back street built for arrest drills, round a practice floor, and the way to it from the start.</summary>
internal static class MockStreet
{
    private const float HouseDepth = 4.6f;
    private const float WallHeight = 3;

    private static readonly Color Pink = Color.Hex(0xF0609E);

    public static void AddTo(Scene scene)
    {
        scene.AddFlooring("Mock street", Paving);
        scene.AddFlooring("Way to the fight yard", Waymarks);
        // From here on each part takes SeenFrom as its viewing distance; the paving and the
        // waymarks above are given none.
        scene.AddFlooring("Practice floor", PracticeFloor).SeenWithin(SeenFrom);
        scene.AddScenery("Mock houses", SouthSide).SeenWithin(SeenFrom);
        scene.AddScenery("Yard wall", NorthSide).SeenWithin(SeenFrom);
        scene.AddScenery("Street ends", Ends).SeenWithin(SeenFrom);
    }

    // Pale, so that a navy uniform and the gang's colours all stand out against it.
    private static void Paving(MeshBuilder b)
    {
        // 22 by 17 m about the circle: X -77 to -55, Z 24 to 41. That leaves 3 m of street on
        // every side but the west, which has 7. The paving is cut round it, so the two floors do
        // not overlap.
        var court = Plot.Around(Floor, 2 * FloorRadius + 6, 2 * FloorRadius + 1);
        b.With(Palette.Paving * 0.86f, Materials.Paving);
        foreach (var flags in Street.Without(court))
            b.Floor(flags.Center, flags.Width, flags.Depth);
        b.With(Color.Lerp(Palette.Sand, Palette.Concrete, 0.45f) * 0.94f, Materials.Asphalt)
            .Floor(court.Center, court.Width, court.Depth);
        b.With(Palette.Terracotta).PaintedBorder(court, 0.3f);
    }

    private static void PracticeFloor(MeshBuilder b)
    {
        b.With(Palette.PoliceBlue).Ring(Floor, FloorRadius - 0.3f, 0.36f, sides: 48);
        b.With(Palette.White).Ring(Floor, FloorRadius - 0.85f, 0.1f, sides: 48).Ring(Floor, 2.2f, 0.14f, sides: 32);
        using (b.At(Floor, DrivingMap.WestYaw))
            b.FaceTowards(Vector3.Up, Insignia.Star(1.7f).AtY(MeshBuilder.Lift));
        // Four ticks on the diagonals, at 45, 135, 225 and 315 degrees, in the gap between the
        // small white ring and the large one.
        for (int bearing = 45; bearing < 360; bearing += 90)
        {
            var outward = Quaternion.Yaw(bearing) * Vector3.Forward;
            b.Stripe(Floor + outward * 5.4f, Floor + outward * 6.7f, 0.14f);
        }
        b.Manhole(new(-80, 0, 30)).Manhole(new(-53.6f, 0, 37));
    }

    private static void Waymarks(MeshBuilder b)
    {
        b.With(Palette.Orange).GroundText("Fight yard", new(-7, 0, 26.7f), yaw: 180, height: 0.5f);
        Trail([new(-11, 0, 27.2f), new(-33, 0, 27.2f)]);
        Trail([new(-39, 0, 26.5f), new(-45, 0, Floor.Z), new(Street.East, 0, Floor.Z)]);
        // The last leg runs west along Z 47, 3 m in front of the rooms, to the westernmost one,
        // and so passes the other doors on its way.
        Trail([new(-46, 0, 37), new(-46, 0, 47), Rooms[^1].Outside]);
        b.GroundText("Rooms", new(-46, 0, 35.6f), yaw: 0, height: 0.6f);

        // Draws one run of chevrons for each pair of neighbouring points, so a way needs at least
        // two points to show anything.
        void Trail(ReadOnlySpan<Vector3> way)
        {
            for (int leg = 1; leg < way.Length; leg++)
                b.Chevrons(way[leg - 1], way[leg], first: 1.5f);
        }
    }

    private static void SouthSide(MeshBuilder b)
    {
        // Z 0 is the street's southern edge: negative Z goes back into the houses, positive Z out
        // into the street.
        using (b.At(new(0, 0, Street.South)))
        {
            House(b, -57, 9, Palette.Brick, "Pawn shop", Palette.DeepTeal);
            House(b, -79, 10, Palette.Sage, "Pool hall", Palette.Rust);
            // Fills the gap between the houses exactly: the pool hall ends at -79 + 5 = -74 and
            // the pawn shop begins at -57 - 4.5 = -61.5. Move or widen a house and these ends must
            // follow.
            b.YardWall(new(-74, 0, -0.4f), new(-61.5f, 0, -0.4f), WallHeight, Palette.Powder);
            b.Graffiti("Dock rats", new(-65.4f, 1.85f, -0.24f), 0.8f, Palette.Amber, Pink, tilt: 4);
            b.Graffiti("Zap!", new(-71.8f, 2.1f, -0.24f), 0.6f, Palette.White, Palette.Teal, tilt: -9);
            b.Skip(new(-71.6f, 0, 1.2f), 4, Palette.Ochre).CrateStack(new(-59.4f, 0, 2.4f), -20);
            // Turned round on the wall's far side, 0.16 m from its centre line as the other two
            // are, so it reads from outside the street.
            using (b.At(new(-67.7f, 1.8f, -0.56f), yaw: 180))
                b.Graffiti("Come and get us", Vector3.Zero, 0.7f, Palette.White, Palette.Orange, tilt: 2);
            b.LitterBin(new(-74.6f, 0, 0.6f)).LitterBin(new(-53.2f, 0, 0.6f));
            b.Lamppost(new(-61.6f, 0, 1.9f), 0).Lamppost(new(-75.6f, 0, 1.9f), 0);
        }
    }

    /// <summary>
    /// The x is the middle of the frontage. The front stands at Z 0 and faces the street, and the
    /// body reaches HouseDepth behind it.
    /// </summary>
    private static void House(MeshBuilder b, float x, float width, Color wall, string trade, Color trim)
    {
        const float Height = 6.8f;
        var middle = new Vector3(0, 0, -HouseDepth / 2);
        using (b.At(new(x, 0, 0)))
        {
            b.GroundShade(middle, width, HouseDepth, reach: 0.9f);
            using (b.Group())
                b.DarkenFoot(3).With(wall, Materials.Brick).SolidBlock(middle, new(width, Height, HouseDepth));
            b.With(Palette.Cream).Block(middle with { Y = Height }, new(width + 0.3f, 0.3f, HouseDepth + 0.3f));
            b.With(Palette.Slate).Roof(middle with { Y = Height + 0.3f }, width + 0.5f, HouseDepth + 0.6f, 1.7f, 1.5f);
            b.With(Palette.Brick).Block(middle + new Vector3(2, Height + 1, 0), new(1, 1.7f, 0.6f));

            // The shopfront is 0.2 m thick about Z 0, so its face is at 0.1; the sign and shutter
            // sit at 0.12 to show in front of it.
            b.With(trim).Block(Vector3.Zero, new(width - 1, 3.9f, 0.2f));
            b.With(Palette.White).Text(trade, new(0, 3.5f, 0.12f), 0.45f).Awning(new(0, 3.15f, 0.1f), width - 1, trim);
            // The quarter turn swaps the panel's sides: 2.4 becomes its height and width - 3.6 its
            // breadth. A 9 m house has a shutter from X -1.8 to 3.6, which clears the door, whose
            // edge is at -2.5, by 0.7 m. That gap is the same at any width.
            using (b.At(new(0.9f, 1.3f, 0.12f), Quaternion.Euler(0, 0, 90)))
                b.With(Palette.Steel, Materials.Ribbed).Panel(Vector3.Zero, 2.4f, width - 3.6f);
            b.Door(new(1.5f - width / 2, 0, 0.1f), 1, trim);

            for (int bay = -1; bay <= 1; bay++)
                b.Window(new(bay * width * 0.3f, 5.3f, 0), 1.1f, 1.5f);
            // Window middles are at 2.1 and 5.3 m, the upper row level with the front's. The front
            // has no lower row, as the shopfront fills it.
            for (int storey = 0; storey < 2; storey++)
            {
                float y = 2.1f + 3.2f * storey;
                using (b.At(new(0, y, -HouseDepth), yaw: 180))
                    b.Mirrored(() => b.FlatWindow(new(width / 4, 0, 0), 1.1f, 1.5f));
                b.Mirrored(() =>
                {
                    using (b.At(middle + new Vector3(width / 2, y, 0), yaw: 90))
                        b.FlatWindow(Vector3.Zero, 1.1f, 1.5f);
                });
            }
        }
    }

    private static void NorthSide(MeshBuilder b)
    {
        // Turned round, local X runs west and local Z south into the street. With the circle at X
        // 0, the wall's ends at -14 and 18 fall on the street's east and west edges, -52 and -84.
        using (b.At(new(Floor.X, 0, Street.North), yaw: 180))
        {
            b.YardWall(new(-14, 0, 0), new(-5, 0, 0), WallHeight, Palette.Rose);
            b.Fence(new(-4.45f, 0, 0), new(6, 0, 0), bay: 11);
            b.YardWall(new(6, 0, 0), new(18, 0, 0), WallHeight, Palette.Sand);
            // A pier covers each end and each join between wall and fence, so these numbers go
            // with the runs above.
            foreach (float x in (float[])[-14, -5, 6, 18])
                b.Pier(new(x, 0, 0), WallHeight);
            b.Graffiti("No cops", new(-9.6f, 1.85f, 0.16f), 0.75f, Palette.White, Palette.DeepTeal, tilt: -5);
            b.Graffiti("Bayside", new(11.6f, 1.85f, 0.16f), 0.85f, Palette.Cream, Palette.Orange, tilt: 5);
            b.PunchBag(new(-2.4f, 0, 0.8f), 0, Palette.Rust).PunchBag(new(0, 0, 0.8f), 0, Palette.PoliceBlue);
            b.PunchBag(new(2.4f, 0, 0.8f), 0, Palette.Rust);
            b.Bench(new(-8, 0, 0.7f), 0).Bench(new(-11, 0, 0.7f), 0).CrateStack(new(6.9f, 0, 2.4f), 60);
            b.Lamppost(new(-5.6f, 0, 1.2f), 0, Palette.PoliceBlue).Lamppost(new(5.2f, 0, 1.2f), 0, Palette.PoliceBlue);
        }
    }

    // Both are left wide enough to drive through.
    private static void Ends(MeshBuilder b)
    {
        b.Gantry(Floor with { X = Street.East }, yaw: 90, span: 17, "Fight yard");
        // The containers keep to the two sides of the opening. Leave the way along Z 32.5 clear:
        // YardGang.DriveThere ends on that line, west of here, for a run at the gang.
        b.Container(new(Street.West + 1.3f, 0, 40.6f), 90, Palette.DeepTeal, "Bayside");
        b.Container(new(Street.West + 1.4f, Dockside.ContainerSize.Y, 40.9f), 93, Palette.Rust, "Sunline");
        b.Container(new(Street.West - 1.6f, 0, 23.6f), 84, Palette.Ochre, "Sunline");
        b.Fingerpost(new(-49.4f, 0, 42), yaw: 90, ("Practice rooms", Palette.Orange));
    }
}
