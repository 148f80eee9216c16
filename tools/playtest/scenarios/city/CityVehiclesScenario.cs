/*
 * Plays one long outing in the town and checks the game's answer at each step. Play runs Drive,
 * GetOut and Ride in that order, and they must stay so: Drive ends with the car halted on the quay
 * and the officer still in it, GetOut puts him on foot, and Ride walks him back from wherever that
 * was. One Patrol serves all three. Waits that need driving pass player.Until a callback that
 * steers while the condition is pending, and durations are differences between readings of the
 * world's clock.
 */
using Bayside.Content.Props;
using Bayside.Content.Scenes;
using Rolvex;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Playtest;

/// <summary>
/// The officer takes the chosen police car out of the station's yard onto Harbour Road, knocking down a lamp in the
/// yard, a traffic car on the road and someone on its pavement, and leaves it on the quay; then he walks back and
/// rides the chosen motorbike out onto the road.
/// </summary>
public sealed class CityVehiclesScenario : Scenario
{
    /// <summary>The yard's lamp by the east railing, and the way from the bays to it and round to the gate.</summary>
    private static readonly Vector3 YardLamp = new(-120, 0, -92);

    private static readonly Vector3[] ToTheLamp = [new(-164, 0, -93), new(-132, 0, -93.5f)];
    private static readonly Vector3[] RoundToTheGate =
    [
        new(-114, 0, -86),
        new(-125, 0, -84),
        new(-140, 0, -86),
        new(-150, 0, -88),
        new(-150, 0, -104),
        new(-140, 0, -112.5f),
    ];

    /// <summary>A point in Harbour Road's eastbound lane.</summary>
    private static readonly Vector3 HarbourRoadEast = new(-75, 0, -112.5f);

    /// <summary>The ways onto the quay from Harbour Road, west to east; he takes the first ahead once he has rammed.</summary>
    private static readonly float[] QuayWays = [-60, 40, 130];

    /// <summary>How far east along Harbour Road he goes for a traffic car, so as to leave a way onto the quay ahead.</summary>
    private const float LastRam = 100;

    /// <summary>On foot from the quay, over the road and back along its north pavement to the yard.</summary>
    private static IEnumerable<Vector3> BackToTheYard(Vector3 start)
    {
        yield return start with
        {
            Z = -119,
        };
        // The first point has the X he starts from, so he goes straight over the road, then west
        // in steps of 40. From X 50 the steps are 50, 10, -30, -70 and -110; -150 fails the test
        // and the fixed corner at -148 follows. From -148 or further west the loop gives nothing.
        for (float x = start.X; x > -148; x -= 40)
            yield return new(x, 0, -103.2f);
        yield return new(-148, 0, -103.2f);
        yield return new(-148, 0, -97);
    }

    public override string Name => "city-vehicles";
    protected override string Scene => GameScenes.City;

    protected override void Play(Player player)
    {
        var patrol = new Patrol(player);
        patrol.Wait(1.5f);
        var car = patrol.ChosenCar;
        Drive(player, patrol, car);
        GetOut(player, patrol, car);
        Ride(player, patrol);
    }

    private static void Drive(Player player, Patrol patrol, Entity car)
    {
        patrol.WalkToDoor(car);
        player.Shot("at-the-door");
        var level = patrol.Level;
        var siren = car.Find<SirenScript>()!;
        var motorist = patrol.GetIn(Control.B);
        player.Expect(car.Tag == Tags.Player, "the car he drives is not the player's");
        player.Expect(!level.MetersUI.IsActive && !siren.Enabled, "the meters or the lights came on at once");

        double boarded = player.World.Clock.Now;
        // The limit of 4 is wider than the 3.2 allowed below, so a slightly late start is reported
        // with its measured time.
        player.Until("the meters show", () => level.MetersUI.IsActive, within: 4, patrol.Watch);
        player.ExpectBetween("seconds to the meters", (float)(player.World.Clock.Now - boarded), 2.9f, 3.2f);
        ExpectFlashing(player, siren);
        player.Expect(
            siren.siren is { IsActive: true } wail && wail.Get<AudioSource>().IsPlaying,
            "the siren is silent"
        );
        player.Expect(
            level.RadiosoundManager is { IsActive: true } radio && radio.Get<AudioSource>().IsPlaying,
            "the radio is silent"
        );
        player.Expect(!player.Sees("Get in"), "he is offered to get into the car that he drives");
        player.Shot("lights-on");

        // Held from before the crash, because the same entity is asked later whether it is down,
        // where it stood and when it is back.
        var lamp = NearestLamp(player, YardLamp);
        patrol.Drive(motorist, ToTheLamp, speed: 18);
        player.Until(
            "the lamp goes down",
            () => !lamp.IsActive,
            within: 6,
            () =>
            {
                motorist.SteerFor(lamp.Transform.Position);
                motorist.KeepTo(14);
            }
        );
        double knocked = player.World.Clock.Now;
        // The broken lamp gets a frame to appear after the post goes.
        player.Frame();
        var broken = player
            .World.Entities.Where(e => e.IsActive && e.Name == "Broken lamppost")
            .MinBy(e => Vector3.Distance(e.Transform.Position, lamp.Transform.Position));
        player.Expect(
            broken is not null && Vector3.Distance(broken.Transform.Position, lamp.Transform.Position) < 1,
            "no broken lamp lies where the post stood"
        );
        player.Shot("lamp-down");
        // Set on the first frame that finds the post standing again, and kept from then on by the
        // ??= below. The post may return while he is still driving round: down at 20.0 and back at
        // 25.0 gives 5.0 seconds, however long the drive goes on.
        double? back = null;
        patrol.Drive(motorist, [.. RoundToTheGate, HarbourRoadEast with { X = -125 }], speed: 16, meanwhile: () =>
            back ??= lamp.IsActive ? player.World.Clock.Now : null
        );
        if (back is null)
        {
            player.Until(
                "the post stands again",
                () => lamp.IsActive,
                within: 6,
                () =>
                {
                    motorist.SteerFor(HarbourRoadEast);
                    motorist.KeepTo(8);
                }
            );
            back = player.World.Clock.Now;
        }
        player.ExpectBetween("seconds that the post was down", (float)(back.Value - knocked), 4.9f, 5.2f);
        player.Expect(!broken!.IsActive, "the broken lamp still lies there");

        RamTraffic(player, patrol, motorist);
        KnockOverSomeone(player, patrol, motorist);
        // Takes the first way more than 12 ahead, which relies on QuayWays rising from west to
        // east. From X 30 the way at 40 is too near and he goes on to 130. NaN marks that none is
        // left, where the default of 0 would pass for a real X.
        float way = QuayWays.FirstOrDefault(x => x > motorist.Position.X + 12, float.NaN);
        player.Expect(!float.IsNaN(way), $"he is at {motorist.Position}, past every way onto the quay");
        patrol.Drive(
            motorist,
            [new(way - 15, 0, HarbourRoadEast.Z), new(way - 2, 0, -117), new(way + 10, 0, -123)],
            speed: 20
        );
        motorist.Halt();
        // Halt ends with Space held down, and Press with no keys lets go of it before he gets out.
        motorist.Press();
        player.Shot("on-the-quay");
    }

    /// <summary>Goes for the nearest person walking beside Harbour Road, over the kerb, and sees him fall and hears him.</summary>
    private static void KnockOverSomeone(Player player, Patrol patrol, Motorist motorist)
    {
        // Filled in by the condition of the first wait, and then fixed as walker, so that the
        // second wait keeps after the same person even if another comes nearer.
        PedestrianMovement? victim = null;
        player.Until(
            "someone walks beside Harbour Road ahead",
            () => (victim = Nearest()) is not null,
            within: 30,
            () =>
            {
                patrol.Watch();
                // While BacksOff answers true this callback leaves the steering and pedals alone,
                // so that the two do not work against each other.
                if (patrol.BacksOff(motorist))
                    return;
                motorist.SteerFor(new(motorist.Position.X + 20, 0, HarbourRoadEast.Z));
                motorist.KeepTo(12);
            }
        );
        var walker = victim!;
        player.Until(
            "he knocks someone over",
            () => walker.isRagdolled,
            within: 25,
            () =>
            {
                patrol.Watch();
                if (patrol.BacksOff(motorist))
                    return;
                motorist.SteerFor(walker.Transform.Position);
                motorist.KeepTo(14);
            }
        );
        player.Frame();
        player.Expect(!walker.Entity.IsActive, "the person knocked over still walks");
        // The fallen figure is recognised by its make-up: an active entity without a parent, with
        // more than three bodies below it, and the nearest such to where the walker was hidden.
        var ragdoll = player
            .World.Entities.Where(e => e.IsActive && e.Parent is null && e.FindAllBelow<Body>().Count() > 3)
            .MinBy(e => Vector3.Distance(e.Transform.Position, walker.Transform.Position));
        player.Expect(
            ragdoll is not null && Vector3.Distance(ragdoll.Transform.Position, walker.Transform.Position) < 3,
            "nobody lies where the person was knocked over"
        );
        player.Expect(FightSoundManager.fsm?.audioSource.IsPlaying == true, "the person knocked over made no sound");
        motorist.Press(Control.S);
        player.Wait(0.5f, patrol.Watch);
        player.Shot("knocked-over");

        // The two Z bands are the strips beside the road, wider on the south side; people on the
        // road itself fall between them. They must also be 12 to 100 ahead and west of LastRam, so
        // that a way onto the quay is still left. MinBy gives null when nobody fits, and the wait
        // goes on.
        PedestrianMovement? Nearest() =>
            player
                .World.FindAll<PedestrianMovement>()
                .Where(p =>
                    p.Entity.IsActive
                    && !p.isRagdolled
                    && (
                        Crossings[0] - p.Transform.Position.Z is > 5.5f and < 14
                        || p.Transform.Position.Z - Crossings[0] is > 5.5f and < 8.5f
                    )
                    && p.Transform.Position.X - motorist.Position.X is > 12 and < 100
                    && p.Transform.Position.X < LastRam
                )
                .MinBy(p => p.Transform.Position.X);
    }

    /// <summary>
    /// Looks at both lamps on each frame for a second: exactly one may be lit at a time, and red
    /// must have a fair share. With 60 frames and red lit on 30 of them the share is 0.5; a red
    /// lamp lit throughout would give 1 and fail.
    /// </summary>
    private static void ExpectFlashing(Player player, SirenScript siren)
    {
        var (red, blue) = (siren.redHalo!, siren.blueHalo!);

        // The first flash comes a moment after the siren starts.
        player.Wait(0.25f);
        int redShown = 0,
            frames = 0;
        player.Wait(1, () =>
        {
            frames++;
            redShown += red.IsActive ? 1 : 0;
            player.Expect(red.IsActive != blue.IsActive, "the red and blue lamps were alike");
        });
        player.ExpectBetween("share of the time that the red lamp shone", redShown / (float)frames, 0.3f, 0.7f);
    }

    /// <summary>
    /// Matches the whole name, so broken lampposts are left out, as is anything that has a parent.
    /// The result is taken as not null, so such a lamp must exist.
    /// </summary>
    private static Entity NearestLamp(Player player, Vector3 near) =>
        player
            .World.Entities.Where(e => e.Name == "Lamppost" && e.Tag == StreetLamps.Tag && e.Parent is null)
            .MinBy(e => Vector3.Distance(e.Transform.Position, near))!;

    /// <summary>
    /// Goes hard for a traffic car on Harbour Road, one coming the other way for choice, else one far enough ahead to
    /// get up speed for; if he is held up against it, he backs off and tries another. Then he sees it thrown aside.
    /// </summary>
    private static void RamTraffic(Player player, Patrol patrol, Motorist motorist)
    {
        const int Tries = 5;
        // Shorter than the limit of 15 on the wait below, so a chase that comes to nothing ends as
        // a lost try and not as a time-out.
        const float ChaseFor = 8;
        var traffic = patrol.Level.traffic!;
        TrafficVehicle? victim = null;
        // A try ends in a ram, in being held up, or with the car getting away or time running out.
        // Each of these uses up one of the five, and only a ram sets victim and ends the loop.
        for (int attempt = 1; victim is null; attempt++)
        {
            player.Expect(attempt <= Tries, $"he was held up in all of {Tries} rams");
            TrafficVehicle? target = null;
            player.Until(
                "a traffic car comes along Harbour Road",
                () => (target = Target()) is not null,
                within: 30,
                () =>
                {
                    patrol.Watch();
                    if (patrol.BacksOff(motorist))
                        return;
                    motorist.SteerFor(HarbourRoadEast);
                    bool queue = OnTheRoad().Any(v => v.Gap is > 0 and < 20);
                    motorist.KeepTo(
                        queue ? 0
                        : motorist.Position.X < -110 ? 20
                        : 6
                    );
                }
            );
            var body = target!.Entity;
            bool heldUp = false;
            double since = player.World.Clock.Now;
            // Existence is tested first, so GetsAway is not asked about the place of a car that is
            // gone.
            player.Until(
                "he rams it, or is held up, or it gets away",
                () => !body.Exists() || heldUp || GetsAway(target) || player.World.Clock.Now - since > ChaseFor,
                within: 15,
                () =>
                {
                    patrol.Watch();
                    if (heldUp = patrol.BacksOff(motorist))
                        return;
                    // Aims where the car will be in 0.4 seconds at its present Speed: at 10 that
                    // is 4 in front of it.
                    var there = target.Transform.Position + target.Transform.Forward * target.Speed * 0.4f;
                    motorist.SteerFor(there);
                    motorist.KeepTo(50);
                }
            );
            if (!body.Exists())
                victim = target;
            else if (heldUp)
                player.Until("he has backed off", () => !patrol.BacksOff(motorist), within: 3);
        }
        player.Expect(!traffic.Vehicles.Contains(victim), "the rammed car stayed in the traffic");
        var wreck = player
            .World.Entities.Where(e => e.IsActive && e.Name.EndsWith(" wreck") && e.Find<Body>() is not null)
            .MinBy(e => Vector3.Distance(e.Transform.Position, motorist.Position));
        player.Expect(
            wreck is not null && Vector3.Distance(wreck.Transform.Position, motorist.Position) < 10,
            "no wreck"
        );
        float highest = 0;
        player.Wait(1, () => highest = MathF.Max(highest, wreck!.Find<Body>()!.Velocity.Length()));
        player.ExpectBetween("fastest that the wreck flew, m/s", highest, 3, 60);
        player.Shot("rammed");

        // Gap is positive for cars to the east of him, which is ahead. The query runs afresh at
        // each call, so the gaps are current.
        IEnumerable<(TrafficVehicle Car, float Gap)> OnTheRoad() =>
            traffic
                .Vehicles.Where(v => v.Entity.IsActive && MathF.Abs(v.Transform.Position.Z - Crossings[0]) < 5)
                .Select(v => (Car: v, Gap: v.Transform.Position.X - motorist.Position.X));

        bool GetsAway(TrafficVehicle car) =>
            motorist.Position.X > LastRam + 10
            || MathF.Abs(car.Transform.Position.Z - Crossings[0]) > 6
            || car.Transform.Position.X < motorist.Position.X - 3;

        // Gives null once he is past X 70, as too little room would be left for a run before
        // LastRam. An oncoming car is taken before one going his way even if it is further off:
        // oncoming at 60 beats the other at 35. Within the chosen group the smallest gap wins.
        TrafficVehicle? Target()
        {
            var onTheRoad = OnTheRoad().ToList();
            if (motorist.Position.X > LastRam - 30)
                return null;
            onTheRoad.RemoveAll(v => v.Car.Transform.Position.X > LastRam);
            var oncoming = onTheRoad.Where(v => v.Car.Transform.Forward.X < -0.7f && v.Gap is > 25 and < 90);
            var ahead = onTheRoad.Where(v => v.Gap is > 30 and < 80);
            return (oncoming.Any() ? oncoming : ahead).OrderBy(v => v.Gap).Select(v => v.Car).FirstOrDefault();
        }
    }

    private static void GetOut(Player player, Patrol patrol, Entity car)
    {
        player.Tap(Control.E);
        player.Until("he is on foot", () => !patrol.Level.IsDriving && patrol.Level.Player.IsActive, 2, patrol.Watch);
        // Read once he is out and compared after he has walked off, so a push from him or a car
        // left rolling shows up.
        var parkedAt = car.Transform.Position;
        ExpectOnHisFeet(player, patrol, car);
        player.Expect(car.Tag != Tags.Player, "the parked car is still the player's");
        player.Expect(
            Vector3.Distance(car.Transform.Position, parkedAt) < 0.05f,
            "the parked car moved when he walked away"
        );
        player.Shot("parked");
    }

    /// <summary>Upright, on the ground and free to walk away from what he left.</summary>
    private static void ExpectOnHisFeet(Player player, Patrol patrol, Entity left)
    {
        var legs = patrol.Legs;
        player.Wait(0.5f, patrol.Watch);
        player.Expect(Vector3.Angle(legs.Movement.Transform.Up, Vector3.Up) < 5, "he is not upright");
        player.Expect(MathF.Abs(legs.Position.Y) < 0.3f, $"he stands at {legs.Position}, off the ground");
        var away = (legs.Position - left.Transform.Position).Flat;
        // So close to the vehicle the difference gives no dependable direction, so its right side
        // is used.
        away = away.Length() > 0.2f ? away.Normalized : left.Transform.Right.Flat.Normalized;
        player.Wait(0.6f, () => legs.Steer(away));
        player.ExpectBetween("his speed on getting out", legs.MeasureSpeed(0.5f), 2, 6);
        legs.Halt();
    }

    private static void Ride(Player player, Patrol patrol)
    {
        var level = patrol.Level;
        var parked = level.UnlockedBikes[
            player.World.Preferences.GetIndex(GameLevelScript.SelectedBikeKey, level.UnlockedBikes.Length)
        ];
        // From the yard he comes to a point 3 south of the bike and only then to its side, so that
        // he does not walk into it.
        patrol.Legs.GoThrough([
            .. BackToTheYard(patrol.Legs.Position),
            parked.Transform.Position + new Vector3(0, 0, -3),
            parked.Transform.Position + new Vector3(1.6f, 0, 0),
        ]);
        player.Until("he is offered the bike", () => player.Sees("Get on"), within: 2);
        player.Tap(Control.N);
        player.Until("he rides", () => level.IsRiding, within: 1, patrol.Watch);
        player.Expect(!parked.IsActive, "the parked bike still stands in its bay");
        var biker = new Biker(player, level.CurrentBike!.FindBelow<RolvexBikeController>()!);
        player.Wait(0.5f, patrol.Watch);
        player.Expect(!player.Sees("Get on"), "he is offered to get on the bike that he rides");
        player.Shot("on-the-bike");
        biker.RideThrough(
            [new(-142, 0, -90), new(-150, 0, -95), new(-150, 0, -104), new(-138, 0, -112.5f), new(-115, 0, -112.5f)],
            speed: 9
        );
        biker.Stop();
        // Read before he gets off, because the ridden bike is expected to be gone afterwards and
        // the parked one must take over its place and heading.
        var (stoodAt, turned) = (biker.Position, biker.Parts.Rotator.Rotation);
        player.Tap(Control.E);
        player.Until("he is off the bike", () => !level.IsRiding && level.Player.IsActive, within: 1, patrol.Watch);
        player.Expect(parked.IsActive, "the parked bike did not come back");
        player.Expect(
            Vector3.Distance(parked.Transform.Position, stoodAt + Vector3.Up * 0.1f) < 0.2f,
            $"the parked bike came back at {parked.Transform.Position}, not where he left the other at {stoodAt}"
        );
        player.Expect(
            Quaternion.Angle(parked.Transform.Rotation, turned) < 5,
            $"the parked bike came back turned by {Quaternion.Angle(parked.Transform.Rotation, turned)} degrees at {stoodAt}"
        );
        player.Expect(!biker.Bike.Exists(), "the bike that he rode is still about");
        ExpectOnHisFeet(player, patrol, parked);
        player.Shot("off-the-bike");
    }
}
