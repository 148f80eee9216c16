using Bayside.Content.Kit;
using Bayside.Content.Vehicles;
using Brenlow;
using static Bayside.Content.Scenes.DrivingMap;

namespace Bayside.Content.Scenes;

/// <summary>The driving school's cars: the police cars in their bays, and a getaway car that laps the circuit to be chased.</summary>
public static class SchoolCars
{
    public const string LoopPath = "Path_1";

    public static void AddTo(Scene scene)
    {
        var driving = Driving.AddTo(scene);
        foreach (var (design, bay) in CarDesigns.Police.Zip(CarBays))
        {
            var car = CarTemplate.ForPlayer(design);
            scene.Add(car.Entity.SeenWithin(Scenery.MiddleDistance)).Transform.SetPose(bay.Position, bay.Rotation);
            car.Entity.Add(new CarBerth(car, driving));
        }

        scene.Add(Waypoint_System.Through(LoopPath, LoopWaypoints));
        AddLapping(scene, CarDesigns.Getaway, LoopStart);
    }

    /// <summary>A car that drives round the circuit by itself, from a place on it.</summary>
    public static Car AddLapping(Scene scene, CarDesign design, Bay start)
    {
        var car = CarTemplate.ForPath(design, LoopPath);
        scene.Add(car.Entity.SeenWithin(Scenery.MiddleDistance)).Transform.SetPose(start.Position, start.Rotation);
        car.Entity.Get<Car_AI>().canReverseCheck = true;
        return car;
    }
}
