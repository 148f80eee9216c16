using Bayside.Content.Kit;
using Bayside.Content.Screens;
using Bayside.Content.Sounds;
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Content.Scenes;

/// <summary>
/// Wires a track's race to its layout: the checkpoints, the speed zones, the wrong-way blockers, the grid of six and the
/// race manager, with the player's cameras and controls.
/// </summary>
internal static class TrackRace
{
    // Metres: how high a wrong-way wall stands, and how far the middle of a gate is above the road.
    private const float WallHeight = 2.4f;
    private const float GateMiddle = 2;

    /// <summary>The level's index for its award, which the track's order gives.</summary>
    public static Race_Manager AddTo(Scene scene, TrackLayout layout, int levelID)
    {
        AddCheckpoints(scene, layout);
        var zones = AddSpeedZones(scene, layout);
        AddWrongWayBlockers(scene, layout);

        var driving = Driving.AddTo(scene);
        var grid = new TrackGrid(levelID, zones);
        var race = RaceScreens.AddTo(
            scene,
            new RaceSetup
            {
                Level = levelID,
                TrackName = layout.Title,
                Music = RaceMusic.Loop,
                PlayerCars = grid.PlayerTemplates(layout.PathName),
                Grid = grid.GridTemplates(layout.PathName),
                GridSlots =
                [
                    .. layout.Grid.Select(
                        (slot, i) => scene.Add($"Grid {i + 1}", slot.Position, slot.Rotation).Transform
                    ),
                ],
            }
        );
        race.inputSystem = driving.Input;

        // The race's rev gauge and nitro bar take the place of the driving controls' own dial and bar.
        driving.Controls.FindBelow<Dashboard>()!.Entity.Parent!.Shown = false;
        race.Entity.Add(new RaceSeat { Driving = driving, Grid = grid });
        return race;
    }

    private static void AddCheckpoints(Scene scene, TrackLayout layout)
    {
        var parent = scene.Add("Checkpoints");
        List<Transform> checkpoints = [];
        foreach (var (i, gate) in layout.Checkpoints.Index())
        {
            var checkpoint = Zone(parent, $"Checkpoint {i}", gate);
            checkpoint.Add(new Checkpoint_Trigger { currentCheckpoint = i });
            checkpoints.Add(checkpoint.Transform);
        }
        parent.Add(new Checkpoint_Manager { checkpoints = checkpoints });
    }

    /// <summary>
    /// Zones that slow the opponents for the bends, as they never lift. Their speeds are set as the player's car is
    /// made, by <see cref="TrackGrid"/>, from each box's bend and its lead on it.
    /// </summary>
    private static List<TrackGrid.ZoneBox> AddSpeedZones(Scene scene, TrackLayout layout)
    {
        var parent = scene.Add("Speed Zones");
        List<TrackGrid.ZoneBox> boxes = [];
        foreach (var (i, zone) in layout.SpeedZones.Index())
        {
            foreach (var (j, area) in zone.Areas.Index())
            {
                var limiter = new Speed_Limiter { racerSpeed = zone.Mph };
                boxes.Add(new(Zone(parent, $"Zone {i}.{j}", area).Add(limiter), zone.Mph, zone.Leads[j]));
            }
        }
        return boxes;
    }

    private static void AddWrongWayBlockers(Scene scene, TrackLayout layout)
    {
        var chain = scene.Add("Wrong Way");
        chain.Add(new WrongWay_Manager());
        foreach (var (i, gate) in layout.WrongWayBlockers.Index())
        {
            var blocker = Zone(chain, $"Blocker {i}", gate);
            blocker.Add(new WrongWay_Trigger());
            var wall = blocker.AddChild("Wall");
            wall.Add(WallModel(gate.Size.X).Renderer());
        }
    }

    /// <summary>A zone that the race's rules listen to, open for cars to drive through.</summary>
    private static Entity Zone(Entity parent, string name, TrackBox box)
    {
        var zone = parent.AddChild(new Entity(name, box.Center, box.Rotation) { Layer = Layers.Zone });
        zone.Add(new BoxCollider { Size = box.Size, IsZone = true });
        return zone;
    }

    /// <summary>
    /// Red and white boards right across the road, and words for whoever comes at them the wrong way, from ahead.
    /// </summary>
    private static Model WallModel(float width)
    {
        var b = new MeshBuilder("Wrong way wall");
        float foot = -GateMiddle;
        float boards = MathF.Floor(width / 2);
        for (int i = 0; i < boards; i++)
        {
            float x = -width / 2 + (i + 0.5f) * width / boards;
            b.With(new Paint(i % 2 == 0 ? Palette.Red : Palette.White, Glow: 0.3f))
                .Box(new(x, foot + WallHeight / 2, 0), new(width / boards, WallHeight, 0.3f));
        }
        foreach (float x in (float[])[-width / 4, width / 4])
        {
            b.With(Palette.Iron).Box(new(x, foot + WallHeight / 2, 0.16f), new(6.6f, 1.3f, 0.02f));
            b.With(new Paint(Palette.White, Glow: 1)).Text("WRONG WAY", new(x, foot + WallHeight / 2, 0.18f), 0.9f, 6);
        }
        return b.ToModel();
    }
}
