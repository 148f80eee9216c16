using Bayside.Content.Scenes;
using Bayside.Content.Vehicles;
using Kv_CombatSystem;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Playtest;

/// <summary>A player who knows his way about the town from the station, and watches for the patrol starting over.</summary>
public sealed class Patrol(Player player)
{
    /// <summary>Out of the yard's gate onto Harbour Road, from a car's bay, turning east at the kerb's far side.</summary>
    public static readonly Vector3[] OutOfTheGate = [new(-162, 0, -93), new(-150, 0, -99), new(-148, 0, -108)];

    private GameLevelScript? seen = GameLevelScript.instance;

    public GameLevelScript Level =>
        GameLevelScript.instance.Exists() ? GameLevelScript.instance : throw new PlaytestFailure("there is no town");

    /// <summary>How many times the patrol has started over since he began watching.</summary>
    public int Restarts { get; private set; }

    public Walker Legs => new(player);
    public MeleeFighter Officer => player.World.Find<CombatController>()!.meleeFighter;

    /// <summary>The police car that the player chose, parked in its bay.</summary>
    public Entity ChosenCar =>
        Level.UnlockedCars[
            player.World.Preferences.GetIndex(GameLevelScript.SelectedCarKey, Level.UnlockedCars.Length)
        ];

    /// <summary>To be done before every frame: notes a new controller of the town.</summary>
    public void Watch()
    {
        var now = GameLevelScript.instance;
        if (now.Exists() && now != seen)
        {
            seen = now;
            Restarts++;
        }
    }

    /// <summary>Plays on, watching, for a while.</summary>
    public void Wait(float seconds) => player.Wait(seconds, Watch);

    /// <summary>Walks round the car's nose to the driver's door zone of a parked car.</summary>
    public void WalkToDoor(Entity car)
    {
        var door = car.FindBelow<DoorTrigger>()!.Transform.Position.Flat;
        var nose = car.Transform.Position + car.Transform.Forward * 4;
        Legs.GoThrough(new Vector3(door.X, 0, nose.Z), new Vector3(door.X, 0, door.Z));
    }

    /// <summary>Gets into the car at whose door he stands, by a key, and takes the wheel.</summary>
    public Motorist GetIn(Control key)
    {
        player.Tap(key);
        var driving = player.World.Find<Driving>()!;
        player.Until("he is driving", () => Level.IsDriving && driving.Car is not null, within: 1, Watch);
        return new Motorist(player);
    }

    /// <summary>Drives through each point at no more than a speed (mph), slowing for the corners.</summary>
    /// <param name="meanwhile">Done before each frame, besides the driving.</param>
    public void Drive(
        Motorist motorist,
        IEnumerable<Vector3> way,
        float speed,
        float within = 30,
        Action? meanwhile = null
    )
    {
        foreach (var point in way)
        {
            player.Until(
                $"the car reaches {point}",
                () => (point - motorist.Position).Flat.Length() < 4,
                within,
                meanwhile: () =>
                {
                    Watch();
                    meanwhile?.Invoke();
                    if (BacksOff(motorist, toward: point))
                        return;
                    motorist.SteerFor(point);
                    bool facesIt = Vector3.Angle(motorist.Facing, (point - motorist.Position).Flat) < 20;
                    motorist.KeepTo(facesIt ? speed : MathF.Min(speed, 10));
                }
            );
        }
    }

    private double stuckSince = double.MaxValue,
        reversingUntil;

    /// <summary>
    /// Sets the keys for a frame of backing away, as a driver does who finds the car held against something with
    /// his foot down, or of setting the car upright when it has rolled over. True while he does.
    /// </summary>
    /// <param name="toward">Where he means to go on: backing, he swings the nose round to face it.</param>
    /// <param name="held">Seconds that he sits held before he backs away.</param>
    public bool BacksOff(Motorist motorist, Vector3? toward = null, float held = 2)
    {
        const float Back = 1.5f;
        bool overturned = motorist.Tilt > 60 && motorist.Speed < 2;
        player.Devices.SetButton(Control.R, overturned && !player.Devices[Control.R].Held);
        if (overturned)
            return true;
        double now = player.World.Clock.Now;
        if (now < reversingUntil)
        {
            motorist.Press(Reverse(motorist, toward));
            return true;
        }
        bool stuck = motorist.Speed < 2 && player.Devices[Control.W].Held;
        stuckSince = stuck ? Math.Min(stuckSince, now) : double.MaxValue;
        if (now - stuckSince < held)
            return false;
        (stuckSince, reversingUntil) = (double.MaxValue, now + Back);
        motorist.Press(Reverse(motorist, toward));
        return true;
    }

    /// <summary>Sets the keys for a frame of backing up, swinging the nose round to face a point.</summary>
    public void BackRound(Motorist motorist, Vector3 toward) => motorist.Press(Reverse(motorist, toward));

    // Going backwards, a left lock swings the nose to the right.
    private static Control[] Reverse(Motorist motorist, Vector3? toward) =>
        toward is not { } point ? [Control.S]
        : Vector3.SignedAngle(motorist.Facing, (point - motorist.Position).Flat, Vector3.Up) > 0
            ? [Control.S, Control.A]
        : [Control.S, Control.D];

    /// <summary>The patrol starts over once, fresh: a new controller, and the officer whole at the start.</summary>
    /// <returns>Seconds that it took to start over.</returns>
    public float ExpectFreshStart(float within)
    {
        int before = Restarts;
        double since = player.World.Clock.RealNow;
        player.Until("the patrol starts over", () => Restarts > before, within, Watch);
        float took = (float)(player.World.Clock.RealNow - since);
        player.Wait(1.5f, Watch);
        player.Expect(Restarts == before + 1, $"the patrol started over {Restarts - before} times");
        var level = Level;
        player.Expect(!level.IsDriving && !level.IsRiding, "he did not start on foot");
        player.Expect(
            (Legs.Position - OfficerStart).Flat.Length() < 1.5f,
            $"he started again at {Legs.Position}, not at {OfficerStart}"
        );
        player.ExpectBetween(
            "his health on starting over",
            Officer.CurrentHealth,
            Officer.MaxHealth,
            Officer.MaxHealth
        );
        player.Expect(!player.Sees("Task Failed") && !player.Sees("Loading"), "a panel stayed up after starting over");
        return took;
    }
}
