/*
 * Builds the fixed parts of the practice rooms: floors and walls for the whole row, then a set of
 * fittings for each room. Everything is measured from the plots in FightingMap, so the rooms share
 * their side walls and their doors fall in the middle of the southern ones. RoomDoors uses the
 * door and wall sizes declared here for its gates and zones, so a change to them reaches play as
 * well as looks.
 */
using Bayside.Content.Kit;
using Bayside.Content.People;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.FightingMap;

namespace Bayside.Content.Scenes;

/// <summary>The walls, mats, signs and furniture of the practice rooms.</summary>
internal static class RoomBlock
{
    public const float DoorWidth = 3.2f;
    public const float DoorHeight = 3.3f;
    /// <summary>
    /// YardWall is not given this figure. Changing it moves the signs, the fittings and the room
    /// zones, but not the faces of the walls.
    /// </summary>
    public const float WallThickness = 0.3f;

    // Low enough to leave the mats in the sun.
    private const float WallHeight = 2.6f;

    public static void AddTo(Scene scene)
    {
        scene.AddFlooring("Room floors", Floors);
        scene.AddScenery("Room walls", Walls).SeenWithin(SeenFrom);
        foreach (var (index, room) in Rooms.Index())
        {
            scene.AddScenery($"{room.Title} room", b => Fittings(b, room, index + 1)).SeenWithin(SeenFrom);

            // Modelled now, so that the door does not have to wait for it.
            foreach (var occupant in room.Occupants)
                Person.Build(occupant.Member.Look);
        }
    }

    private static void Floors(MeshBuilder b)
    {
        foreach (var room in Rooms)
        {
            var mat = Plot.Around(room.Plot.Center, 9, 12);
            b.With(Palette.Wood * 1.08f, Materials.Wood);
            foreach (var boards in room.Plot.Without(mat))
                b.Floor(boards.Center, boards.Width, boards.Depth);
            // Three columns by four rows of 3 m tiles cover the 9 by 12 m mat. Tile 7 is column 1,
            // row 2, so its middle is at X 0, Z 1.5. Rows of three, an odd number, let plain odd
            // and even make a chequer.
            for (int tile = 0; tile < 12; tile++)
                b.With(Palette.Cream * (tile % 2 == 0 ? 0.9f : 0.84f), Materials.Asphalt)
                    .Floor(mat.Center + new Vector3(tile % 3 - 1, 0, tile / 3 - 1.5f) * 3, 3, 3);
            b.With(room.Color).PaintedBorder(mat, 0.4f).Ring(mat.Center, 3.2f, 0.14f, sides: 32);
        }
    }

    private static void Walls(MeshBuilder b)
    {
        var corners = RoomRow.Border();
        b.YardWall(corners[1], corners[2], WallHeight, Palette.Cream);
        // One wall at each room's east side and one more at the row's west end: four for three
        // rooms, with none drawn twice.
        foreach (float x in Rooms.Select(room => room.Plot.East).Append(RoomRow.West))
        {
            Vector3 front = new(x, 0, RoomRow.South);
            var back = front with { Z = RoomRow.North };
            b.YardWall(front, back, WallHeight, Palette.Cream).Pier(front, WallHeight).Pier(back, WallHeight);
        }
        foreach (var room in Rooms)
        {
            // Each half starts 1.9 m from the door's middle. The posts in Fittings span 1.6 to 2
            // m, so they overlap the wall ends and leave exactly DoorWidth clear.
            using (b.At(room.Door))
                b.Mirrored(() =>
                    b.YardWall(
                        new(DoorWidth / 2 + 0.3f, 0, 0),
                        new(room.Plot.Width / 2, 0, 0),
                        WallHeight,
                        Palette.Cream
                    )
                );
        }
    }

    private static void Fittings(MeshBuilder b, PracticeRoom room, int number)
    {
        // Turned to face south, so these signs are read from outside, before going in.
        using (b.At(room.Door, yaw: 180))
        {
            b.With(Palette.Navy)
                .Mirrored(() => b.SolidBlock(new(DoorWidth / 2 + 0.2f, 0, 0), new(0.4f, DoorHeight, 0.46f)));
            b.TitleBoard(new(0, DoorHeight + 0.55f, 0), DoorWidth + 2, 0.95f, $"{number}  {room.Title}");
            Board(b, room, new(4.6f, 1.65f, WallThickness / 2), scale: 0.72f);
            b.Crest(new(-4.6f, 1.7f, WallThickness / 2 + 0.02f), 1.1f);
        }

        var (side, back) = (room.Plot.Width / 2 - WallThickness / 2, room.Plot.Depth / 2 - WallThickness / 2);
        // Also faces south, which puts the back wall at Z -back: the large board there faces
        // whoever comes in.
        using (b.At(room.Plot.Center, yaw: 180))
        {
            Board(b, room, new(0, 2.75f, 0.1f - back), scale: 1.35f);
            b.PunchBag(new(1.4f - side, 0, 0.5f - back), 0, room.Color);
            b.CrateStack(new(side - 1.3f, 0, 0.8f - back), 4 * number);
            b.Mirrored(() =>
            {
                using (b.At(new(-side, 0, -2.5f), yaw: 90))
                {
                    for (int pad = -1; pad <= 1; pad++)
                        b.With(room.Color).Block(new(1.25f * pad, 0.15f, 0.05f), new(1.18f, 1.9f, 0.14f));
                }
            });
        }
    }

    private static void Board(MeshBuilder b, PracticeRoom room, Vector3 center, float scale)
    {
        const float Glow = 0.35f;
        using (b.At(center, scale: scale))
        {
            b.With(new Paint(room.Color, Glow: Glow)).Box(Vector3.Zero, new(6.6f, 1.7f, 0.2f));
            b.With(new Paint(Palette.Navy, Glow: Glow)).Panel(new(0, 0, 0.115f), 6.4f, 1.5f);
            // Lines are 0.6 m apart, at 0.3 and -0.3. A third would fall at -0.9, off the panel,
            // which ends at -0.75, so advice is limited to two lines.
            foreach (var (line, text) in room.Advice.Index())
                b.With(new Paint(line == 0 ? Palette.White : Palette.Amber, Glow: Glow))
                    .Text(text, new(0, 0.3f - 0.6f * line, 0.135f), 0.24f, maxWidth: 6);
        }
    }
}
