using Bayside.Content.Vehicles;

namespace Bayside.Content.Scenes;

/// <summary>The town's traffic, wired to the rules that knock cars aside and sound their horns.</summary>
internal static class CityStreetLife
{
    public static TrafficSystem AddTraffic(Scene scene, GameLevelScript level, int cars)
    {
        Template[] makes = [.. TrafficCars.All.Select(car => (Template)(() => Rigged(car)))];
        var traffic = CityTraffic.AddTo(scene, makes, cars);
        traffic.Horn = _ => FightSoundManager.fsm?.PlayHornSound();
        level.traffic = traffic;
        return traffic;
    }

    /// <summary>A traffic car that turns its wheels as it goes and can be rammed aside.</summary>
    private static Entity Rigged(TrafficCar car)
    {
        var root = car.Traffic();
        root.Add(new CarDummy { Dummycar = car.Dummy });
        root.Add(new WheelsOnTheMove());
        return root;
    }

    /// <summary>Rolls a traffic car's wheels by the distance that the traffic has moved it, and steers the front pair.</summary>
    private sealed class WheelsOnTheMove : Component
    {
        private float odometer;

        protected override void OnWake()
        {
            if (Entity.Find<TrafficVehicle>() is not { } vehicle || Entity.Find<TrafficWheels>() is not { } wheels)
                return;
            odometer = vehicle.Odometer;
            vehicle.Moved += moved =>
            {
                wheels.Turn(moved.Odometer - odometer, moved.Steer);
                odometer = moved.Odometer;
            };
        }
    }
}
