/*
 * Build fills a scene with ground, six grid slots, a four-point path and a camera, and gives
 * RaceScreens the slots with the car templates to go on them. Cars and path are tied together only
 * by name, so both must be given the same PathName.
 */
using Bayside.Content.Kit;
using Bayside.Content.Scenes;
using Bayside.Content.Screens;
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>
/// A race with no track: the garage's cars on a grid on an open apron, with the race's screens, for pictures and tests
/// of those screens.
/// </summary>
public static class RaceStage
{
    public const string Name = "Race Screens";
    public const string PathName = "Stage Path";

    public static void Build(Scene scene)
    {
        Materials.Prepare();
        Daylight.AddTo(scene);
        scene.AddSurface("Apron", "Ground", b =>
            b.With(Palette.Asphalt, Materials.Asphalt).Floor(Vector3.Zero, 200, 200)
        );
        // Slots alternate left and right while falling back along -z: the first three are at
        // (-2.2, 0, 0), (2.2, 0, -10.5) and (-2.2, 0, -14).
        var slots = Enumerable
            .Range(0, 6)
            .Select(i =>
                scene.Add($"Slot {i + 1}", new Vector3(i % 2 == 0 ? -2.2f : 2.2f, 0, -7 * i - (i % 2) * 3.5f)).Transform
            )
            .ToArray();
        scene.Add(Waypoint_System.Through(PathName, [new(0, 0, 20), new(0, 0, 80), new(40, 0, 80), new(40, 0, 20)]));
        // The grid repeats this one delegate six times; each call builds a separate car.
        Template rival = () =>
        {
            var car = CarTemplate.ForPath(CarDesigns.Getaway, PathName);
            car.Entity.Tag = "Racer";
            car.Controller.Clutch = true;
            return car.Entity;
        };
        RaceScreens.AddTo(
            scene,
            new RaceSetup
            {
                Level = 0,
                TrackName = "Harbour Circuit",
                PlayerCars = GarageCars.PlayerTemplates(PathName),
                Grid = [.. Enumerable.Repeat(rival, 6)],
                GridSlots = slots,
            }
        );
        var camera = scene.Add(new Entity("Main Camera", new(7, 3.2f, 9)) { Tag = Camera.MainTag });
        camera.Add(new Camera { FieldOfView = 50, FarClip = 500 });
        camera.Add(new AudioListener());
        // From (7, 3.2, 9) this direction leads through (0, 0.8, -16), between the two columns of
        // slots.
        camera.Transform.Rotation = Quaternion.LookAlong(new Vector3(-7, -2.4f, -25));
    }
}
