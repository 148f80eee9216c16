using Bayside.Content.Kit;
using Bayside.Content.Markers;
using Bayside.Content.People;
using Bayside.Content.Vehicles;
using static Bayside.Content.Scenes.CityMap;
using static Bayside.Content.Scenes.TutorialMap;

namespace Bayside.Content.Scenes;

/// <summary>
/// The car that the officer learns to drive, parked nose to the gate. Until the car stage a model of it stands in
/// its place, so that nothing in the yard can set it rolling; the finish is marked by an arrow outside the gate.
/// </summary>
internal sealed class TrainingCar
{
    /// <summary>Metres across the zone at the driver's door, up, and along the car.</summary>
    private static readonly Vector3 DoorZone = new(2.2f, 2.2f, 3.6f);

    private TrainingCar(Scene scene, Driving driving)
    {
        var turn = Quaternion.Yaw(CarYaw);
        var design = CarDesigns.Cruiser;
        StandIn = scene.Add(design.Build().Root.SeenWithin(Scenery.MiddleDistance));
        StandIn.Transform.SetPose(CarSpot, turn);
        StandIn.Name = "Parked Training Car";

        Car = CarTemplate.ForPlayer(design);
        scene.Add(Car.Entity).Transform.SetPose(CarSpot, turn);
        Car.Entity.Name = "Training Car";
        Car.Controller.Enabled = false;
        var door = Car.Model.Door;
        var drivers = People.Officers.All.Select(look => Car.Model.AddDriver(look)).ToArray();
        foreach (var driver in drivers)
            driver.Shown = false;
        door.Add(new DoorScript { Drivers = drivers });
        Doorstep = CarSpot + turn * Car.Model.Doorstep;

        var zone = Car.Entity.AddChild(
            new Entity("Door Zone", Car.Model.Doorstep + Vector3.Up * DoorZone.Y / 2) { Layer = Layers.Zone }
        );
        zone.Add(new BoxCollider { Size = DoorZone, IsZone = true });
        zone.Add(new DoorTriggerMenu { door = door, car = Car.Entity });
        Siren = Car.Entity.Add(PoliceLightBar.For(Car));
        Car.Entity.Add(new TrainingCarInUse(Car, driving));
        Car.Entity.Shown = false;

        Arrow = scene.Add(FinishArrow(FinishLine));
        Finish = scene.Add("Finish Line", FinishLine + Vector3.Up * FinishZone.Y / 2);
        Finish.Layer = Layers.Zone;
        Finish.Add(new BoxCollider { Size = FinishZone, IsZone = true });
        Finish.Add(new AccelaratorTrainingDone { Arrow = Arrow });
        Finish.Shown = false;

        ParkedCars = [.. CarDesigns.Police.Skip(1).Select((make, i) => Parked(scene, make, CarBays[i + 1]))];
        foreach (var (bike, bay) in BikeDesign.All.Zip(BikeBays))
            scene.Add(BikeTemplate.BuildParked(bike)).Transform.SetPose(bay, Quaternion.Yaw(BayYaw));
    }

    public Car Car { get; }

    /// <summary>The model in its place until the car stage.</summary>
    public Entity StandIn { get; }

    public SirenScript Siren { get; }

    /// <summary>By the driver's door, in the world: the officer stands here when the car stage begins.</summary>
    public Vector3 Doorstep { get; }

    /// <summary>The trigger that ends the drive, hidden until the car stage, and the arrow over it.</summary>
    public Entity Finish { get; }

    public Entity Arrow { get; }

    /// <summary>The station's other police cars, as models.</summary>
    public Entity[] ParkedCars { get; }

    public static TrainingCar AddTo(Scene scene, Driving driving) => new(scene, driving);

    private static Entity Parked(Scene scene, CarDesign design, Vector3 bay)
    {
        var car = scene.Add(design.Build().Root.SeenWithin(Scenery.MiddleDistance));
        car.Transform.SetPose(bay, Quaternion.Yaw(BayYaw));
        car.Add(new BoxCollider { Center = new(0, 0.75f, 0), Size = new(1.9f, 1.5f, 4.6f) });
        return car;
    }

    // A big amber arrow bobbing over the road, pointing down at the finish.
    private static Entity FinishArrow(Vector3 at)
    {
        var b = new MeshBuilder("Finish Arrow");
        b.Arrow(Palette.Amber, 1.6f);
        b.GlowingRing(2.4f, 0.45f, Palette.Amber);
        var arrow = new Entity("Finish Arrow", at);
        var shape = arrow.AddChild("Shape", Vector3.Up * 3);
        shape.Add(
            new MeshRenderer(b.ToModel().Mesh, MarkerShapes.Solid) { CastsShadows = false, ReceivesShadows = false }
        );
        arrow.Add(
            new Hover
            {
                Shape = shape.Transform,
                Height = 3,
                Bob = 0.25f,
                Spin = 90,
            }
        );
        arrow.Shown = false;
        return arrow;
    }
}

/// <summary>
/// Gives the training car what the rules leave to the car itself: once its controller is switched on, the driving
/// rig (controls, chase camera, engine sound) takes it, and until then it stands on its handbrake.
/// </summary>
internal sealed class TrainingCarInUse(Car car, Driving driving) : Component
{
    private bool isDriven;

    protected override void OnStart()
    {
        car.Entity.Get<Brenlow.CarAudio>().Enabled = false;
        car.Controller.Move(0, 0, hand: true);
    }

    protected override void OnFrame()
    {
        if (isDriven || !car.Controller.Enabled)
            return;
        isDriven = true;
        car.Entity.Get<Brenlow.CarAudio>().Enabled = true;
        car.Controller.isPlayer = true;
        car.Model.Door.Get<AudioSource>().Play();
        driving.Begin(car);
    }
}
