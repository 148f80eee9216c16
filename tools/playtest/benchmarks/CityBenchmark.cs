using Bayside.Content.Kit;
using Bayside.Content.Scenes;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>
/// A car of the town's traffic sets off east along Bank Street through downtown and goes where the traffic takes it,
/// seen from a chase camera like the one at the wheel. The rest of the traffic gathers about it as it would about the
/// player, and the town's people walk its pavements.
/// </summary>
public class CityBenchmark : Benchmark
{
    /// <summary>Where the drive begins: the middle of downtown's first stretch of Bank Street.</summary>
    private static readonly Vector3 Setout = new(-50, 0, -20);

    private const float ChaseDistance = 7.2f;

    /// <summary>Downtown's blocks and the streets about them.</summary>
    private static readonly Plot Downtown = new(-110, -120, 110, 80);

    private Entity? camera;
    private TrafficVehicle? leader;
    private SmoothFollow2? chase;

    public override string Name => "city";

    /// <summary>How many times the shipped town's traffic and people there are.</summary>
    protected virtual int Density => 1;

    protected override SceneDefinition Scene => new(GameScenes.City, Build);

    protected override void Steer(Player player)
    {
        if (camera is null || GameLevelScript.instance is not { traffic: { } traffic } level)
            return;
        if (leader.Exists() && Downtown.Contains(leader.Transform.Position))
            return;

        // Leaving downtown, the drive begins again on Bank Street with another car.
        var lane = traffic
            .Network.Roads.Where(road => road.StartDirection.X > 0.9f)
            .MinBy(road => Vector3.Distance(road.PositionAt(road.Length / 2), Setout))!;
        if (traffic.SpawnAt(lane, lane.Length / 2) is not { } car)
            return;
        if (leader.Exists())
            traffic.Remove(leader);
        leader = car;
        level.TrafficAssign(car.Transform);

        var yaw = car.Transform.Rotation.EulerAngles.Y;
        camera.Transform.SetPose(
            car.Transform.Position + Quaternion.Yaw(yaw) * new Vector3(0, 2.5f, -ChaseDistance),
            Quaternion.Yaw(yaw)
        );
        if (chase is not null)
        {
            (chase.target, chase.yaw) = (car.Transform, yaw);
            return;
        }

        // Placed as the player's chase camera is.
        chase = camera.Add(
            new SmoothFollow2
            {
                target = car.Transform,
                height = car.Height + 0.1f,
                smooth = 0.08f,
                distance = ChaseDistance,
                Angle = 10,
                lineOfSightMask = Layers.Default | Layers.Ledge,
            }
        );
    }

    private void Build(Scene scene)
    {
        CityScene.Build(scene, Density);

        camera = scene.Add("Following Camera");
        camera.Add(
            new Camera
            {
                FieldOfView = 55,
                FarClip = Daylight.ViewDistance,
                Priority = 1,
            }
        );
    }
}

/// <summary>The same drive with four times the traffic and people.</summary>
public sealed class DenseCityBenchmark : CityBenchmark
{
    public override string Name => "city-dense";
    protected override int Density => 4;
}
