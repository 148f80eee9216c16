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
        var (open, closed) = (GreenLight(), RedBars());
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

        var pane = new MeshBuilder("Gate").Block(Vector3.Zero, new(DoorWidth, DoorHeight, 0.04f)).ToModel().Mesh;
        var gates = Rooms.Select(room => AddGate(scene, room, pane, open)).ToArray();
        foreach (var (index, room) in Rooms.Index())
        {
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
            door.Entity.Add(new RoomKeeper(door, room.Plot, officer));
            AddZone(scene, $"{room.Title} Room's Exit", Plot.Around(room.Door, DoorWidth, 0.1f))
                .Add(new DoorExitController { enterPoint = door });
        }
    }

    private static Entity AddGate(Scene scene, PracticeRoom room, Mesh pane, Material open)
    {
        var gate = scene.Add($"{room.Title} Room's Gate", room.Door);
        gate.Add(new MeshRenderer(pane, open) { CastsShadows = false, CullDistance = SeenFrom });
        gate.Add(new MeshCollider(pane) { IsConvex = true, Enabled = false });
        return gate;
    }

    private static Entity AddZone(Scene scene, string name, Plot plot)
    {
        var zone = scene.Add(name, plot.Center with { Y = DoorHeight / 2 });
        zone.Layer = Layers.Zone;
        zone.Add(new BoxCollider { Size = plot.Size(DoorHeight), IsZone = true });
        return zone;
    }

    private static Material GreenLight()
    {
        var light = Materials.Shade.Copy();
        light.Color = Palette.Green.WithAlpha(0.14f);
        return light;
    }

    private static Material RedBars()
    {
        var bars = Materials.Bars.Copy();
        (bars.Color, bars.Emission) = (Palette.Red, Palette.Red * 0.4f);
        return bars;
    }
}
