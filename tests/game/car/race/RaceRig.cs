/*
 * Builds a small race world for the tests and offers the moves they share. The constructor hands
 * Build to the world as the maker of its only scene, and Build fills the properties that tests
 * read, so these hold null until the scene has been built. A test then calls StartAndRelease to
 * get past the panel and countdown, and after that Park, Pass or Lap to carry cars about. Those
 * moves advance the world's frames themselves, and the rig must be disposed to release the world.
 */
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Tests.Cars.Race;

/// <summary>
/// A race on a plain: the player's car at the front of the grid and opponents behind, a path ahead of them, and four
/// checkpoints off to one side that a car is carried through by hand.
/// </summary>
internal sealed class RaceRig : IDisposable
{
    /// <summary>
    /// The corners of a square with sides of 100 m, in driving order. Index 0 is the start line,
    /// and the zones are far enough apart that a car in one touches no other.
    /// </summary>
    public static readonly Vector3[] CheckpointPlaces =
    [
        new(300, 0, 0),
        new(300, 0, 100),
        new(400, 0, 100),
        new(400, 0, 0),
    ];

    /// <summary>
    /// Filled by Build in the order of CheckpointPlaces; the same list goes to the
    /// Checkpoint_Manager.
    /// </summary>
    private readonly List<Transform> checkpoints = [];

    /// <summary>
    /// The stored callback runs before the world is made, so the race finds its values in the
    /// preferences from the start. The configure callback runs at the end of Build.
    /// </summary>
    public RaceRig(int opponents = 2, Action<Preferences>? stored = null, Action<Race_Manager>? configure = null)
    {
        var preferences = new Preferences();
        stored?.Invoke(preferences);
        Test = new TestWorld(
            new WorldOptions
            {
                Scenes = [new("Track", scene => Build(scene, opponents, configure))],
                Preferences = preferences,
            }
        );
    }

    public TestWorld Test { get; }
    public World World => Test.World;
    public Race_Manager Race { get; private set; } = null!;
    public Start_Counter Counter { get; private set; } = null!;
    public Start_Finish_UI Finish { get; private set; } = null!;
    public Entity StartPanel { get; private set; } = null!;
    public Entity FinishPanel { get; private set; } = null!;
    public Label LapInfo { get; private set; } = null!;
    public Label PlaceInfo { get; private set; } = null!;
    public IReadOnlyList<Transform> Checkpoints => checkpoints;

    public Car_Position Player => Race.PlayerPosition;

    /// <summary>
    /// Entry 0 of Racers is not an opponent, so Opponent(0) is Racers[1], the car named "Racer 1".
    /// </summary>
    public Car_Position Opponent(int i) => Race.Racers[i + 1];

    public static CarController Controller(Car_Position car) => car.Entity.Get<CarController>();

    public void Dispose() => Test.Dispose();

    /// <summary>Holds a car still at a place, level and facing +z.</summary>
    public void Park(Car_Position car, Vector3 place)
    {
        var body = car.Entity.Get<Body>();
        // A kinematic body is not moved by forces, so the car stays where it is put. Nothing here
        // turns this off again: a parked car no longer drives by itself.
        body.IsKinematic = true;
        // The pose is set in one step, so zones between the old and the new place are not crossed.
        // The frames that follow let the zones notice the car.
        car.Transform.SetPose(place, Quaternion.Identity);
        Test.Frames(3);
    }

    /// <summary>Carries a car into a checkpoint and out again to its own spot far from everything.</summary>
    public void Pass(Car_Position car, int checkpoint)
    {
        Park(car, CheckpointPlaces[checkpoint]);
        // The spots lie 20 m apart by RacerID, for example x = -340 for id 2, so parked cars do
        // not overlap.
        Park(car, new Vector3(-300 - 20 * car.RacerID, 0, 0));
    }

    /// <summary>Every checkpoint in order, ending on the start line.</summary>
    public void Lap(Car_Position car)
    {
        // The index runs from 1 to 4 and is taken modulo 4, which visits checkpoints 1, 2, 3 and
        // then 0.
        for (int i = 1; i <= CheckpointPlaces.Length; i++)
            Pass(car, i % CheckpointPlaces.Length);
    }

    /// <summary>Through the start panel and the countdown to the moment that the cars are let go.</summary>
    public void StartAndRelease()
    {
        for (int frame = 0; !Race.CanStart; frame++)
        {
            // The limit turns a race that does not become ready into a failed test instead of an
            // endless loop.
            Assert.True(frame < 600, "The start panel never came.");
            Test.Frames();
        }
        Race.StartRace_Button();
        // The clutch is already held when the button is pressed, so this loop ends at the release
        // and not at once.
        for (int frame = 0; Controller(Player).Clutch; frame++)
        {
            Assert.True(frame < 600, "The cars were never let go.");
            Test.Frames();
        }
    }

    private void Build(Scene scene, int opponents, Action<Race_Manager>? configure)
    {
        // The box is 1 m high with its centre at -0.5, which puts the road's surface at y = 0, the
        // height of the grid and the checkpoints.
        var road = scene.Add("Road", new Vector3(0, -0.5f, 0));
        road.Tag = Tags.Road;
        road.Add(new BoxCollider { Size = new(4000, 1, 4000) });
        // The name must match the one that OpponentCar passes to ForPath.
        scene.Add(Waypoint_System.Through("Path_1", [new(0, 0, 100), new(0, 0, 400), new(0, 0, 900)]));

        var line = scene.Add("Checkpoints");
        for (int i = 0; i < CheckpointPlaces.Length; i++)
        {
            var checkpoint = line.AddChild(new Entity($"Checkpoint {i}", CheckpointPlaces[i]) { Layer = Layers.Zone });
            checkpoint.Add(new BoxCollider { Size = new(12, 6, 12), IsZone = true });
            // The number of the trigger must equal its index in the list given to the manager.
            checkpoint.Add(new Checkpoint_Trigger { currentCheckpoint = i });
            checkpoints.Add(checkpoint.Transform);
        }
        line.Add(new Checkpoint_Manager { checkpoints = checkpoints });

        var countdown = scene.Add("Countdown");
        // The entity names matter: the countdown test reads them as the signs' texts, from
        // counter_0 as "3" to counter_3 as "Go".
        Counter = countdown.Add(
            new Start_Counter
            {
                counter_0 = countdown.AddChild("3"),
                counter_1 = countdown.AddChild("2"),
                counter_2 = countdown.AddChild("1"),
                counter_3 = countdown.AddChild("Go"),
            }
        );
        FinishPanel = scene.Add("Finish Panel");
        Finish = FinishPanel.Add(
            new Start_Finish_UI
            {
                finishRaceMenu = FinishPanel.AddChild("Finish Menu"),
                goldIcon = FinishPanel.AddChild("Gold"),
                silverIcon = FinishPanel.AddChild("Silver"),
                bronzeIcon = FinishPanel.AddChild("Bronze"),
                noAward = FinishPanel.AddChild("No Award"),
                totalScores = FinishPanel.AddChild("Score").Add(new Label()),
                driversName =
                [
                    .. Enumerable.Range(0, 4).Select(i => FinishPanel.AddChild($"Driver {i}").Add(new Label())),
                ],
            }
        );
        StartPanel = scene.Add("Start Panel");
        LapInfo = scene.Add("Lap").Add(new Label());
        PlaceInfo = scene.Add("Place").Add(new Label());

        // Slots alternate between x = -3 and x = 3 and step back 12 m: (-3, 0, 0), (3, 0, -12),
        // (-3, 0, -24). The query is lazy and adds its entities when it is enumerated, so it must
        // be enumerated once, as spawnPositions does below.
        var grid = Enumerable
            .Range(0, opponents + 1)
            .Select(i => scene.Add($"Grid {i}", new Vector3(i % 2 * 6 - 3, 0, -12 * i)).Transform);
        // The prefabs are functions, so a car is made when the race calls for it. There is one
        // opponent template for each grid slot, the player's included.
        Race = scene
            .Add("Race")
            .Add(
                new Race_Manager
                {
                    playerPrefabs = [() => Named(CarTemplate.ForPlayer(CarDesigns.Cruiser), "Player")],
                    racerPrefabs =
                    [
                        .. Enumerable.Range(0, opponents + 1).Select(i => (Template)(() => OpponentCar(i))),
                    ],
                    spawnPositions = [.. grid],
                    counter = Counter,
                    finishDisplay = Finish,
                    startUI = StartPanel,
                    raceFinishUI = FinishPanel,
                    lapInfo = LapInfo,
                    playerInfo = PlaceInfo,
                }
            );
        // Runs after the fields above are set, so a test can override them or set others such as
        // levelID.
        configure?.Invoke(Race);
    }

    private static Entity OpponentCar(int i)
    {
        var car = Named(CarTemplate.ForPath(CarDesigns.Getaway, "Path_1"), $"Racer {i}");
        car.Tag = Tags.Racer;
        return car;
    }

    private static Entity Named(Car car, string name)
    {
        car.Entity.Get<Car_Position>().RacerName = name;
        return car.Entity;
    }
}
