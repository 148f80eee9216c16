/*
 * Times the proving ground with seven more cars added to its own. Build lines them up behind the
 * loop's start, and the camera follows the rearmost.
 */
using Bayside.Content.Scenes;
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>Eight cars lap the circuit under their AI drivers, seen from behind the last.</summary>
public sealed class CarsBenchmark : Benchmark
{
    // The proving ground has one of its own.
    private const int MoreCars = 7;

    public override string Name => "cars";
    protected override SceneDefinition Scene => new("Cars", Build);

    private static void Build(Scene scene)
    {
        ProvingGroundScene.Build(scene);
        // ToArray makes the lazy Select add the cars now, once each, in row order, so that
        // cars[^1] below is row 7, the furthest back.
        var cars = Enumerable.Range(1, MoreCars).Select(row => Add(scene, row)).ToArray();
        var camera = scene.Add("Following Camera");
        camera.Add(
            new Camera
            {
                FieldOfView = 55,
                FarClip = Content.Kit.Daylight.ViewDistance,
                Priority = 1,
            }
        );
        camera.Add(new SmoothFollow2 { target = cars[^1].Entity.Transform, height = 1.7f });
    }

    private static Car Add(Scene scene, int row)
    {
        var start = DrivingMap.LoopStart;
        // Odd rows stand at -3 and even ones at 3, each 7 further back: row 1 is at (-3, 0, -7)
        // and row 7 at (-3, 0, -49). The offset is turned by the start's rotation below, so the
        // grid lines up with the road.
        var place = new Vector3(row % 2 == 0 ? 3 : -3, 0, -row * 7);
        return SchoolCars.AddLapping(
            scene,
            CarDesigns.Getaway,
            start with
            {
                Position = start.Position + start.Rotation * place,
            }
        );
    }
}
