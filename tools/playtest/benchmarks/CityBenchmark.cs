using Bayside.Content.Kit;
using Bayside.Content.Scenes;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>
/// A car of the town's traffic sets off east along Bank Street through downtown and goes where the traffic takes it,
/// seen from a chase camera like the one at the wheel. The rest of the traffic gathers about it as it would about the
/// player, and people walk the town's pavements, enough of them that dozens are always about the car.
/// </summary>
public class CityBenchmark : Benchmark
{
    /// <summary>Where the drive begins: the middle of downtown's first stretch of Bank Street.</summary>
    private static readonly Vector3 Setout = new(-50, 0, -20);

    private const float ChaseDistance = 7.2f;

    /// <summary>Seconds that the car may stand, as at a light, before the drive begins again with another.</summary>
    private const float LongestStand = 5;

    /// <summary>
    /// People that must be within sight of the car: the town's are spread over every block, and about a third of
    /// them walk downtown's streets.
    /// </summary>
    private const int PeopleNear = 30;

    /// <summary>Metres from the car within which people count as about it: as far as they are drawn.</summary>
    private const float AboutTheCar = 120;

    /// <summary>The share of measured frames in which the traffic may be short of its number.</summary>
    private const double MostFramesShort = 0.05;

    /// <summary>Downtown's blocks and the streets about them.</summary>
    private static readonly Plot Downtown = new(-110, -120, 110, 80);

    private Entity? camera;
    private TrafficVehicle? leader;
    private SmoothFollow2? chase;
    private TrafficLane? setoutLane;
    private PedestrianMovement[] people = [];

    // What the measured frames held.
    private int fewestCars = int.MaxValue;
    private int fewestPeople = int.MaxValue;
    private int framesShortOfCars;
    private int framesCounted;
    private double secondsCounted;
    private double metresDriven;

    public override string Name => "city";

    /// <summary>How many times the shipped town's traffic and people there are.</summary>
    protected virtual int Density => 1;

    protected override SceneDefinition Scene => new(GameScenes.City, Build);

    protected override void Steer(Player player)
    {
        if (camera is null || GameLevelScript.instance is not { traffic: { } traffic } level)
            return;
        if (Measuring)
            Count(traffic, player.FrameTime);
        if (leader.Exists() && Downtown.Contains(leader.Transform.Position) && leader.StoppedSeconds <= LongestStand)
            return;

        // Leaving downtown, or held up, the drive begins again on Bank Street with another car.
        var lane = setoutLane ??= traffic
            .Network.Roads.Where(road => road.StartDirection.X > 0.9f)
            .MinBy(road => Vector3.Distance(road.PositionAt(road.Length / 2), Setout))!;
        if (traffic.SpawnAt(lane, lane.Length / 2) is not { } car)
            return;
        if (people.Length == 0)
            people = [.. player.World.FindAll<PedestrianMovement>()];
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

    protected override void Tally(Dictionary<string, double> figures)
    {
        int cars = CityScene.TrafficCars * Density;
        int people = PeopleNear * Density;
        figures["traffic_cars_min"] = fewestCars;
        figures["frames_short_of_cars"] = framesShortOfCars / (double)framesCounted;
        figures["pedestrians_near_min"] = fewestPeople;
        figures["drive_m_per_s"] = metresDriven / secondsCounted;
        // A car taken away out of sight is replaced within moments, so the traffic may be one or two short briefly.
        if (framesShortOfCars > framesCounted * MostFramesShort || fewestPeople < people)
            throw new PlaytestFailure(
                $"fewer than {cars} cars about the car in {framesShortOfCars} of {framesCounted} frames, "
                    + $"and as few as {fewestPeople} people within {AboutTheCar} m"
            );
    }

    /// <summary>The traffic kept about the car besides itself, and the people within sight of it.</summary>
    private void Count(TrafficSystem traffic, float frameTime)
    {
        if (!leader.Exists())
            return;
        var at = leader.Transform.Position;
        int cars = traffic.Vehicles.Count - 1;
        int near = 0;
        foreach (var person in people)
        {
            if (
                person.Entity.IsActive
                && Vector3.DistanceSquared(person.Transform.Position, at) <= AboutTheCar * AboutTheCar
            )
                near++;
        }
        fewestCars = Math.Min(fewestCars, cars);
        fewestPeople = Math.Min(fewestPeople, near);
        if (cars < CityScene.TrafficCars * Density)
            framesShortOfCars++;
        framesCounted++;
        metresDriven += MathF.Abs(leader.Speed) * frameTime;
        secondsCounted += frameTime;
    }

    private void Build(Scene scene)
    {
        // The car driven is one of the traffic, which keeps its number about it besides.
        CityScene.Build(scene, (CityScene.TrafficCars + 1) * Density, CityScene.Pedestrians * Density);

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
