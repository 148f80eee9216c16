/*
 * Adds the working parts of the practice rooms: a visible gate in each doorway, a zone inside that
 * serves as its door, and a thin exit zone on the sill. AddTo makes the gates first, because each
 * DoorController is handed the gates of the other rooms. The exit zone and a RoomKeeper both refer
 * to that controller; the keeper ends the visit if the officer is found outside the room. The door
 * manager holds the two gate materials and the weapon for use outside the rooms.
 */
using Bayside.Content.Combat;
using Bayside.Content.Kit;
using Kv_CombatSystem;
using static Bayside.Content.Scenes.FightingMap;
using static Bayside.Content.Scenes.RoomBlock;

namespace Bayside.Content.Scenes;

/// <summary>The gates of the practice rooms, and the zones that fill a room and empty it.</summary>
internal static class RoomDoors
{
    // Metres from the door to where a room begins: more than a man's width, so that he is never in both zones.
    private const float Threshold = 1.8f;

    public static void AddTo(Scene scene, Entity officer)
    {
        var (open, closed) = (GreenFrame(), RedBars());
        scene
            .Add("Door Manager")
            .Add(
                new DemoSceneDoorManager
                {
                    player = officer.Get<MeleeFighter>(),
                    defaultWeapon = OfficerWeapons.Fists,
                    openedDoorMat = open,
                    closedDoorMat = closed,
                }
            );

        var pane = Pane();
        // ToArray matters: a lazy query would run AddGate again each time it was read, adding more
        // gates to the scene, and gates[index] would not compile.
        var gates = Rooms.Select(room => AddGate(scene, room, pane, open)).ToArray();
        foreach (var (index, room) in Rooms.Index())
        {
            // For a room 15 m wide and 16 deep, the zone is 0.3 m in from three walls and 1.8 m in
            // from the door.
            var within = room.Plot.Grown(-WallThickness) with { South = room.Plot.South + Threshold };
            var door = AddZone(scene, $"{room.Title} Room", within)
                .Add(
                    new DoorController
                    {
                        spawnObject = room.BuildOccupants,
                        weaponData = room.Weapon,
                        adjacentDoors = [.. gates.Where(gate => gate != gates[index])],
                    }
                );
            // Given the whole plot and not the smaller zone, so that an officer between the
            // threshold and the door still counts as inside.
            door.Entity.Add(new RoomKeeper(door, room.Plot, officer));
            AddZone(scene, $"{room.Title} Room's Exit", Plot.Around(room.Door, DoorWidth, 0.1f))
                .Add(new DoorExitController { enterPoint = door });
        }
    }

    private static Entity AddGate(Scene scene, PracticeRoom room, Mesh pane, Material open)
    {
        var gate = scene.Add($"{room.Title} Room's Gate", room.Door);
        gate.Add(new MeshRenderer(pane, open) { CastsShadows = false, CullDistance = SeenFrom });
        // Starts disabled to match the open material, so the gate can be walked through at first.
        gate.Add(new MeshCollider(pane) { IsConvex = true, Enabled = false });
        return gate;
    }

    private static Entity AddZone(Scene scene, string name, Plot plot)
    {
        // Raised by half its height, so that the box stands on the ground.
        var zone = scene.Add(name, plot.Center with { Y = DoorHeight / 2 });
        zone.Layer = Layers.Zone;
        zone.Add(new BoxCollider { Size = plot.Size(DoorHeight), IsZone = true });
        return zone;
    }

    // Its texture is measured in metres from a bottom corner.
    private static Mesh Pane()
    {
        var b = new MeshBuilder("Gate");
        // One face each way, 2 cm either side of the door's plane, so the pane shows from both
        // sides and its collider has some depth.
        for (int side = 0; side < 360; side += 180)
        {
            using (b.At(Vector3.Zero, side))
                b.CurvedFace([
                    Corner(0, 0),
                    Corner(DoorWidth, 0),
                    Corner(DoorWidth, DoorHeight),
                    Corner(0, DoorHeight),
                ]);
        }
        return b.ToModel().Mesh;

        static (Vector3, Vector3, Vector2) Corner(float x, float y) =>
            (new(x - DoorWidth / 2, y, 0.02f), Vector3.Forward, new(x, y));
    }

    // Clear in the middle, because the camera often looks in through the door.
    private static Material GreenFrame()
    {
        const int Size = 64;
        const float Rim = 4;
        var glow = new Texture("Open gate", Size, Size) { Repeats = false };
        for (int i = 0; i < glow.Pixels.Length; i++)
        {
            var (x, y) = (i % Size, i / Size);
            int inset = Math.Min(Math.Min(x, Size - 1 - x), Math.Min(y, Size - 1 - y));
            // Solid for the outer two pixels, then fading: about 0.8 at an inset of 2, 0.3 at 4,
            // and nothing from 6 inwards.
            glow.Pixels[i] = new(255, 255, 255, (byte)(255 * Scalar.Clamp01(1.3f - inset / Rim)));
        }
        // Works on a copy, as changes to the shared material would show wherever else it is used.
        var frame = Materials.Shade.Copy();
        (frame.Color, frame.Texture) = (Palette.Green * 1.25f, glow);
        // The pane's texture coordinates are in metres, so dividing by its size fits the frame to
        // it exactly once.
        frame.TextureScale = new(1 / DoorWidth, 1 / DoorHeight);
        return frame;
    }

    private static Material RedBars()
    {
        var bars = Materials.Bars.Copy();
        (bars.Color, bars.Emission) = (Palette.Red, Palette.Red * 0.4f);
        return bars;
    }
}
