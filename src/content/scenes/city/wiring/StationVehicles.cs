using Bayside.Content.Kit;
using Bayside.Content.People;
using Bayside.Content.Sounds;
using Bayside.Content.Vehicles;
using Brenlow;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>The station's police cars and motorbikes: one of each make in the yard, of which the chosen ones show.</summary>
internal sealed record StationVehicles(Car[] Cars, Entity[] Bikes)
{
    /// <summary>Metres across the zone at a driver's door in which the officer can get in, and along the car.</summary>
    private static readonly Vector3 DoorZone = new(1.8f, 2.2f, 3.6f);

    /// <summary>Metres across the zone round a parked motorbike in which the officer can get on.</summary>
    private static readonly Vector3 BikeZone = new(3.6f, 2.2f, 3.6f);

    public static StationVehicles AddTo(Scene scene, Driving driving, Riding riding)
    {
        var cars = CarDesigns.Police.Select((design, i) => AddCar(scene, design, CarBays[i], driving)).ToArray();
        var bikes = BikeDesign.All.Select((design, i) => AddBike(scene, design, BikeBays[i], riding)).ToArray();
        return new(cars, bikes);
    }

    private static Car AddCar(Scene scene, CarDesign design, Vector3 bay, Driving driving)
    {
        var car = CarTemplate.ForPlayer(design);
        scene.Add(car.Entity.SeenWithin(Scenery.MiddleDistance)).Transform.SetPose(bay, Quaternion.Yaw(BayYaw));

        var door = car.Model.Door;
        var drivers = Officers.All.Select(look => car.Model.AddDriver(look)).ToArray();
        foreach (var driver in drivers)
            driver.Shown = false;
        door.Add(new DoorScript { Drivers = drivers });

        // He can get in from either side: walking up to the near side of the car and finding no way in would be
        // a puzzle, and the way out is always by the driver's door.
        var doorstep = car.Model.Doorstep;
        // Reaching forward along the front door to the wing, where someone walking up from the front stops.
        var middle = doorstep + Vector3.Forward * 0.6f;
        foreach (var side in new[] { middle, middle with { X = -middle.X } })
        {
            var zone = car.Entity.AddChild(
                new Entity("Door Zone", side + Vector3.Up * DoorZone.Y / 2) { Layer = Layers.Zone }
            );
            zone.Add(new BoxCollider { Size = DoorZone, IsZone = true });
            zone.Add(new DoorTrigger { door = door, car = car.Entity });
        }

        var exit = car.Entity.AddChild("Exit Point", doorstep, Quaternion.Identity);
        exit.Shown = false;
        car.Entity.Add(new SwitchBackFromCartoplayer { PlayerPos = exit.Transform, Enabled = false });
        car.Entity.Add(PoliceLightBar.For(car));
        car.Entity.Add(new PoliceCarInUse(car, driving));
        return car;
    }

    private static Entity AddBike(Scene scene, BikeDesign design, Vector3 bay, Riding riding)
    {
        var parked = scene.Add(BikeTemplate.BuildParked(design).SeenWithin(Scenery.DetailDistance));
        parked.Transform.SetPose(bay, Quaternion.Yaw(BayYaw));

        var zone = parked.AddChild(new Entity("Bike Zone", Vector3.Up * BikeZone.Y / 2) { Layer = Layers.Zone });
        zone.Add(new BoxCollider { Size = BikeZone, IsZone = true });
        zone.Add(new BikeHolder { MainBikeHolder = parked, PlayerBike = () => riding.Ridden(design, parked) });
        return parked;
    }
}
