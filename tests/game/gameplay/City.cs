using Bayside.Content.Officer;
using Bayside.Content.People;
using Bayside.Content.Vehicles;
using Bayside.Tests.Character;
using Brenlow;

namespace Bayside.Tests.Gameplay;

/// <summary>
/// A small city: the officer on foot at the origin facing +z, a police car parked at (6, 0, 0) with its door zone on
/// its left, and the scene controller with its cameras and panels. More can be added before it opens.
/// </summary>
internal sealed class City : IDisposable
{
    public static readonly Vector3 CarSpot = new(6, 0, 0);

    public City(Action<Scene, City>? more = null, Preferences? preferences = null)
    {
        var options = new WorldOptions
        {
            Preferences = preferences ?? new(),
            Scenes = [new("City", scene => Build(scene, more)), new("Elsewhere", _ => { })],
        };
        Test = new TestWorld(options);
        Test.Frames(2);
    }

    public TestWorld Test { get; }
    public World World => Test.World;
    public GameLevelScript Level { get; private set; } = null!;
    public OnFoot Officer { get; private set; } = null!;
    public Car Car { get; private set; } = null!;
    public Entity Door { get; private set; } = null!;
    public DoorTrigger DoorZone { get; private set; } = null!;
    public Collider OfficerCollider => Officer.Character.Get<CharacterCapsule>();

    /// <summary>How many times the city has been built.</summary>
    public int Builds { get; private set; }

    public static Entity Panel(Scene scene, string name, bool shown = false) =>
        scene.Add(new Entity(name) { Shown = shown });

    public static Entity Panel(World world, string name, bool shown = false) =>
        world.Spawn(new Entity(name) { Shown = shown });

    /// <summary>In the door zone, asks to get in, and waits a frame.</summary>
    public void GetIn()
    {
        DoorZone.OnZoneStay(OfficerCollider);
        Level.CarEntrybtnDown();
        Test.Frames();
    }

    public void GetOut()
    {
        Level.CarExit();
        Test.Frames(2);
    }

    public void Dispose() => Test.Dispose();

    private void Build(Scene scene, Action<Scene, City>? more)
    {
        Builds++;
        OfficerYard.AddFloor(scene);
        Officer = OnFoot.AddTo(scene, Officers.Reyes, Vector3.Zero, yaw: 0);
        var driving = Driving.AddTo(scene);
        Car = CarTemplate.ForPlayer(CarDesigns.Cruiser);
        Car.Entity.Transform.Position = CarSpot;
        var exit = Car.Entity.AddChild("Exit Point", new(-2, 0, 0));
        Car.Entity.Add(new SwitchBackFromCartoplayer { PlayerPos = exit.Transform, Enabled = false });
        Car.Entity.Add(new SirenScript { siren = Car.Entity.AddChild("Siren"), Enabled = false });
        scene.Add(Car.Entity);
        Door = Car.Model.Door;
        Door.Add(new DoorScript());
        var zone = Car.Entity.AddChild(new Entity("Door Zone", new(-1.6f, 1, 0)) { Layer = Layers.Zone });
        zone.Add(new BoxCollider { Size = new(1.2f, 2, 2), IsZone = true });
        DoorZone = zone.Add(new DoorTrigger { door = Door, car = Car.Entity });

        var bikeCamera = scene.Add("Bike Camera");
        bikeCamera.Add(new Camera());
        Level = scene
            .Add("Level")
            .Add(
                new GameLevelScript
                {
                    Player = Officer.Character.Root,
                    PlayerCamera = Officer.Camera,
                    Carcamera = driving.Chase.Entity,
                    BikeCamera = bikeCamera,
                    CarControlUI = Panel(scene, "Car Controls"),
                    BikeUI = Panel(scene, "Bike Controls"),
                    MetersUI = Panel(scene, "Meters"),
                    RadiosoundManager = Panel(scene, "Radio"),
                    carentrybtnincar = Panel(scene, "In-car Button"),
                    carentrybtn = Panel(scene, "Get In"),
                    bikeentrybtn = Panel(scene, "Get On"),
                    carInput = driving.Controls,
                    PlayerCars = [Car.Controller],
                    screenIndicator = scene.Add("Indicator").Add(new OffScreenIndicator()),
                    traffic = scene.Add("Traffic").Add(new TrafficSystem { Network = new(), Cars = [] }),
                }
            );
        more?.Invoke(scene, this);
    }
}
