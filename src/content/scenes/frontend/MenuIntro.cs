using Bayside.Content.Clips;
using Bayside.Content.Cutscenes;
using Bayside.Content.Effects;
using Bayside.Content.People;
using Bayside.Content.Screens;
using Bayside.Content.Sounds;
using Bayside.Content.Vehicles;
using Bayside.Game.Frontend;
using static Bayside.Content.Scenes.CityMap;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Scenes;

/// <summary>
/// The film that opens the main menu: the officer crosses the yard to his car, gets in, starts it, spins the rear
/// wheels in a cloud of smoke and drives out of the gate. Hidden; the menu shows it.
/// </summary>
internal static class MenuIntro
{
    private const float WalkSpeed = TownsfolkAnimation.WalkSpeed;

    /// <summary>Degrees a frame: the rear tyres spinning in place, and all four once the car moves.</summary>
    private const float Wheelspin = 28;

    private const float Rolling = 14;

    /// <summary>Metres a second squared, as the car pulls away.</summary>
    private const float Launch = 5.5f;

    private static readonly Vector3 CarMark = CarBays[0];
    private static readonly Quaternion CarTurn = Quaternion.Yaw(BayYaw);
    private static readonly Vector3 OfficerMark = new(-161.2f, 0, -85.6f);

    /// <summary>From the bay, out through the middle of the gate and on down the road.</summary>
    private static readonly Vector3[] WayOut =
    [
        CarMark,
        CarMark + new Vector3(0, 0, -9),
        new(-150, 0, -91),
        new(-150, 0, -104),
    ];

    private const float RunOut = 40;

    /// <param name="officers">One of each, as the player may have chosen; the one stored as chosen is the one seen.</param>
    public static Entity Build(IReadOnlyList<Look> officers)
    {
        var root = new Entity("Intro");
        var model = CarDesigns.Cruiser.Build();
        var doorstep = CarMark + CarTurn * model.Doorstep;
        float walkSeconds = Vector3.Distance(OfficerMark, doorstep) / WalkSpeed;

        var car = root.AddChild(model.Root);
        car.Name = "Intro Car";
        car.Add(new Animator(new(DriveOff())));
        var startCar = car.Add(StartCar(model, officers));
        var walker = Walker(root, officers, Marker(root, "Car Door", doorstep, CarTurn), walkSeconds, startCar);

        // The menu stores what it has on show from its first frame, so the driver follows the walker, not the store.
        var walking = walker.Get<ShowsStoredChoice>();
        startCar.character.Add(new ShowsChosen(() => walking.Index));

        var camera = Filming.Camera(root);
        Filming.Letterbox(root);
        root.Add(
            new CutSceneScript
            {
                policepos = Marker(root, "Officer Mark", OfficerMark, Quaternion.Identity),
                carpos = Marker(root, "Car Mark", CarMark, CarTurn),
                police = walker.Transform,
                policecar = car.Transform,
            }
        );
        root.Add(
            new Reel
            {
                Length = walkSeconds + 9,
                Shots = Shots(walkSeconds),
                Camera = camera.Transform,
            }
        );
        root.AddChild(
            Screen(
                "Intro Skip",
                Theme.MenuOrder,
                ContextButton("Skip", Icons.Right, () => Skip(root), SkipKeys).At(Anchor.BottomRight, -Theme.Margin, 14)
            )
        );
        root.Shown = false;
        return root;
    }

    private static readonly Control[] SkipKeys =
    [
        Control.Enter,
        Control.Space,
        Control.Escape,
        Control.PadSouth,
        Control.PadStart,
    ];

    // Straight to the title: hiding the film stops the walk and the car's sequence with it.
    private static void Skip(Entity root)
    {
        root.Shown = false;
        GameManager.gm?.TitleScreenEnable();
    }

    private static Shot[] Shots(float walk) =>
        [
            new(0, new(-169, 2.3f, -96), new(-167.5f, 2, -94), new(-158.5f, 1.2f, -82), new(-158, 1.1f, -82.5f)),
            new(
                walk - 1.2f,
                new(-161.8f, 1.45f, -86.2f),
                new(-161.2f, 1.4f, -85.6f),
                new(-157, 1.05f, -80),
                new(-157, 1, -80)
            ),
            new(
                walk + 2.6f,
                new(-160.5f, 0.75f, -74.8f),
                new(-160, 0.7f, -75.2f),
                new(-156, 0.45f, -78.6f),
                new(-156, 0.5f, -79)
            ),
            new(walk + 6, new(-164, 1.9f, -99), new(-163.5f, 1.8f, -99), new(-155, 0.9f, -86), new(-150, 0.8f, -100)),
        ];

    private static Transform Marker(Entity root, string name, Vector3 at, Quaternion turn) =>
        root.AddChild(name, at, turn).Transform;

    // The walk on the spot, with the moment he reaches the door marked in it. Each officer walks to the same end, and
    // gets in by himself; the entity that carries them all goes to the door.
    private static Entity Walker(Entity root, IReadOnlyList<Look> looks, Transform door, float seconds, StartCar car)
    {
        var stroll = Gaits.Stroll.Loop("Stroll");
        var walk = new AnimatorController(
            new AnimationClip("Walk To Car", seconds + 1, (time, pose) => stroll.Sample(time, pose))
            {
                Events = [new(seconds, DoorOpenCharacterDisable.ReachedEvent)],
            }
        );
        var walker = root.AddChild("Intro Officer", OfficerMark);
        foreach (var look in looks)
        {
            var officer = walker.AddChild(look.Name);
            officer.AddChild(Person.Build(look));
            officer.Add(Person.Shadow());
            officer.Add(new Animator(walk));
            officer.Add(new DoorOpenCharacterDisable { startcar = car });
        }
        walker.Add(new ShowsStoredChoice(GameManager.SelectedCharacterKey));
        walker.Add(new CharacterMovement { target = door, speed = WalkSpeed });
        walker.Add(new CharacterRotate { Target = door });
        return walker;
    }

    private static StartCar StartCar(CarModel model, IReadOnlyList<Look> looks)
    {
        var car = model.Root;
        var drivers = model.Body.AddChild("Drivers");
        foreach (var look in looks)
            drivers.AddChild(SeatedDriver.Build(look, model.Seat));
        var ignition = Hidden(car.AddChild("Ignition"));
        ignition.Add(new AudioSource { Clip = VehicleSounds.Ignition, PlaysOnWake = true });
        var engine = Hidden(car.AddChild("Engine"));
        engine.Add(
            new AudioSource
            {
                Clip = EngineSounds.Cruiser,
                Loops = true,
                PlaysOnWake = true,
                Pitch = 1.45f,
                Volume = 0.8f,
            }
        );
        model.Door.Add(new DooranimationCurve { curve = CarDoor.Opening });
        return new StartCar
        {
            character = drivers,
            EngineStartSound = ignition,
            EngineSound = engine,
            rareWheel1 = Spinner(model, 2, Wheelspin, smoke: true),
            rareWheel2 = Spinner(model, 3, Wheelspin, smoke: true),
            frontwheel1 = Spinner(model, 0, Rolling, smoke: false),
            frontwheel2 = Spinner(model, 1, Rolling, smoke: false),
            Door = model.Door.Get<Animator>(),
        };
    }

    private static rotateWheels Spinner(CarModel model, int wheel, float speed, bool smoke)
    {
        var tyre = model.Wheels[wheel];
        Entity? cloud = null;
        if (smoke)
        {
            cloud = Hidden(model.Root.AddChild("Tyre Smoke", tyre.Transform.LocalPosition with { Y = 0.2f }));
            cloud.Add(new ParticleEmitter(Burnout));
            if (wheel == 2)
                cloud.Add(
                    new AudioSource
                    {
                        Clip = VehicleLoops.Squeal,
                        Loops = true,
                        PlaysOnWake = true,
                        Volume = 0.7f,
                    }
                );
        }
        return tyre.Add(
            new rotateWheels
            {
                Wheels = tyre.Transform,
                smokewheels = cloud,
                speed = speed,
            }
        );
    }

    private static readonly ParticleStyle Burnout = VehicleEffects.TyreSmoke with
    {
        Rate = 55,
        Capacity = 140,
        Lifetime = 2.4f,
        Speed = (0.6f, 1.8f),
    };

    // Pulls away hard down the yard, bears left for the middle of the gate, and carries on out.
    private static AnimationClip DriveOff()
    {
        var path = new Path(WayOut, RunOut);
        float seconds = MathF.Sqrt(2 * path.Length / Launch);
        return new AnimationClip("Drive Off", seconds)
        {
            Tracks =
            [
                Track.Position("", time => path.PointAt(Launch * time * time / 2)),
                Track.Rotation("", time => Quaternion.LookAlong(path.HeadingAt(Launch * time * time / 2))),
            ],
        };
    }

    private static Entity Hidden(Entity entity)
    {
        entity.Shown = false;
        return entity;
    }

    /// <summary>A smooth way through four points, then straight on, measured in metres along it.</summary>
    private sealed class Path
    {
        private const int Samples = 96;
        private readonly Vector3[] points = new Vector3[Samples + 2];
        private readonly float[] distances = new float[Samples + 2];

        public Path(Vector3[] bend, float runOut)
        {
            for (int i = 0; i <= Samples; i++)
            {
                float t = i / (float)Samples;
                float u = 1 - t;
                points[i] =
                    u * u * u * bend[0] + 3 * u * u * t * bend[1] + 3 * u * t * t * bend[2] + t * t * t * bend[3];
                if (i > 0)
                    distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
            }
            points[^1] = bend[3] + Vector3.Normalize(bend[3] - bend[2]) * runOut;
            distances[^1] = distances[^2] + runOut;
        }

        public float Length => distances[^1];

        public Vector3 PointAt(float distance)
        {
            int i = Segment(distance);
            float share = Scalar.InverseLerp(distances[i], distances[i + 1], distance);
            return Vector3.Lerp(points[i], points[i + 1], share);
        }

        public Vector3 HeadingAt(float distance)
        {
            int i = Segment(distance);
            return Vector3.Normalize(points[i + 1] - points[i]);
        }

        private int Segment(float distance)
        {
            int i = 0;
            while (i < points.Length - 2 && distances[i + 1] < distance)
                i++;
            return i;
        }
    }
}
