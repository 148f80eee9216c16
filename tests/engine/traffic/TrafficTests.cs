/*
 * Drives simulated cars over the street layouts of TrafficYard and checks lane keeping, signals,
 * queues, obstacles, spawning, long runs and allocation. A test usually builds a network, puts a
 * TrafficSystem on it, spawns cars itself or lets a budget fill the streets, then steps the world
 * and reads each car's position, speed and Holdup. With no budget given it is zero, so the cars
 * are those the test spawns. Checks that must hold throughout are made after every frame, since a
 * final state would hide a brief collision or jump.
 */
namespace Bayside.Tests.Engine;

public sealed class TrafficTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Twelve cars go one at a time up the same approach, and between them must leave by all three
    /// other arms and never turn back.
    /// </summary>
    [Fact]
    public void CarsKeepRightAlongTheirLanesAndTurnSmoothlyAtAJunction()
    {
        var network = TrafficYard.Crossroads();
        var traffic = test.Traffic(network);
        var exits = new HashSet<Vector3>();
        for (int run = 0; run < 12; run++)
        {
            var car = traffic.SpawnAt(network.Toward(Vector3.Forward), 5)!;
            float sharpest = 0;
            float fastestInside = 0;
            var heading = car.Transform.Forward;
            for (int frame = 0; frame < 60 * 12; frame++)
            {
                test.Frames();
                var position = car.Transform.Position;
                // The greatest turn between two neighbouring frames is kept, so a sudden snap
                // shows even when the final heading is right.
                sharpest = MathF.Max(sharpest, Vector3.Angle(heading, car.Transform.Forward));
                heading = car.Transform.Forward;
                // Speed counts only within the square bounded by the stop lines, so the approach
                // and the exit do not affect the cornering limit.
                if (MathF.Abs(position.X) < TrafficYard.StopLine && MathF.Abs(position.Z) < TrafficYard.StopLine)
                    fastestInside = MathF.Max(fastestInside, car.Speed);
            }

            var at = car.Transform.Position;
            var way = car.Transform.Forward;
            Assert.True(MathF.Abs(at.X) > 20 || MathF.Abs(at.Z) > 20, $"Run {run}: the car stopped at {at}.");
            // The streets cross at the origin, so the position measured along the car's right is
            // its distance from the middle of its street. Heading along +Z, right is +X, and X
            // must lie between 2.45 and 2.55.
            var right = Vector3.Cross(Vector3.Up, way);
            Assert.InRange(Vector3.Dot(at, right), TrafficYard.LaneOffset - 0.05f, TrafficYard.LaneOffset + 0.05f);
            // The car must face away from the junction. At 20 m out and 2.5 m aside on level
            // ground the value is about 0.992, so keeping to the lane still passes.
            Assert.True(Vector3.Dot(way, at.Normalized) > 0.99f, $"Run {run}: it faced {way} at {at}.");
            Assert.True(sharpest < 3, $"Run {run}: it swung {sharpest} degrees in one frame.");
            // A car that went straight on keeps a value near 1 and is not held to the cornering
            // speed.
            bool turned = Vector3.Dot(way, Vector3.Forward) < 0.5f;
            if (turned)
                Assert.True(fastestInside < 7, $"Run {run}: it took the corner at {fastestInside} m/s.");
            Assert.InRange(car.Speed, 0, TrafficYard.Limit + 0.01f);
            // Rounding makes nearly equal headings the same entry: (0.999, 0, 0.01) becomes (1, 0,
            // 0).
            exits.Add(new(MathF.Round(way.X), 0, MathF.Round(way.Z)));
            traffic.Remove(car);
            test.Frames();
        }
        Assert.Equal(3, exits.Count);
        Assert.DoesNotContain(Vector3.Back, exits);
    }

    /// <summary>
    /// One way takes 10 + 3 + 1.5 = 14.5 s, and both take 29 s. The first way is green to 10, amber
    /// to 13 and red from then on; the second is green from 14.5 to 24.5 and amber to 27.5, and
    /// both are red until 29.
    /// </summary>
    [Fact]
    public void ASignalGivesEachWayGreenInTurnWithAmberAndClearanceBetween()
    {
        var signal = new TrafficSignal(Vector3.Zero)
        {
            GreenSeconds = 10,
            AmberSeconds = 3,
            ClearanceSeconds = 1.5f,
        };
        (float Time, SignalAspect Across, SignalAspect Along)[] expected =
        [
            (0, SignalAspect.Green, SignalAspect.Red),
            (10.5f, SignalAspect.Amber, SignalAspect.Red),
            (13.7f, SignalAspect.Red, SignalAspect.Red),
            (15, SignalAspect.Red, SignalAspect.Green),
            (26, SignalAspect.Red, SignalAspect.Amber),
            (28.5f, SignalAspect.Red, SignalAspect.Red),
        ];
        foreach (var (time, across, along) in expected)
        {
            signal.Time = time;
            // The second direction is slightly askew, so a heading must be matched to the nearer
            // way and not to an exact axis.
            Assert.Equal((across, along), (signal.AspectFor(Vector3.Left), signal.AspectFor(new(0.3f, 0, -1))));
        }

        // This matches the aspects at time zero, so the first comparison sees no change.
        var last = (SignalAspect.Green, SignalAspect.Red);
        // Steps of 0.1 s are far shorter than the 3 s of amber, so no amber can fall between two
        // samples. Two cycles take in the wrap from the end back to the start.
        for (float time = 0; time < 2 * signal.CycleSeconds; time += 0.1f)
        {
            signal.Time = time;
            var now = (signal.AspectFor(Vector3.Right), signal.AspectFor(Vector3.Forward));
            Assert.True(
                now.Item1 == SignalAspect.Red || now.Item2 == SignalAspect.Red,
                $"Both ways could go at {time} s."
            );
            Assert.False(
                last.Item1 == SignalAspect.Green && now.Item1 == SignalAspect.Red
                    || last.Item2 == SignalAspect.Green && now.Item2 == SignalAspect.Red,
                $"A light went from green to red without amber at {time} s."
            );
            last = now;
        }
    }

    [Fact]
    public void CarsQueueAtARedLightAndGoOnGreenWhileTheCrossingWayGoes()
    {
        // The crossing way has the first green for 20 s, so the northbound cars still face red
        // when they are checked at 18 s.
        var signal = new TrafficSignal(Vector3.Zero) { FirstWay = Vector3.Right, GreenSeconds = 20 };
        var network = TrafficYard.Crossroads(signal);
        var traffic = test.Traffic(network);
        var north = network.Toward(Vector3.Forward);
        // The distances fall from front to back, so the car ahead of queue[i] is queue[i - 1].
        var queue = new[] { 40f, 28, 16, 4 }.Select(distance => traffic.SpawnAt(north, distance)!).ToArray();
        var crossing = traffic.SpawnAt(network.Toward(Vector3.Right), 20)!;
        // The first point is about 9.8 m from the signal, inside the 12 m radius, and the second
        // is 30 m away.
        Assert.Same(signal, traffic.SignalNear(new(4, 0, -9), 12));
        Assert.Null(traffic.SignalNear(new(0, 0, -30), 12));

        test.Seconds(18);
        var line = north.End;
        float nose = queue[0].NoseTo(line);
        Assert.True(
            nose is > 0.1f and < 1.5f,
            $"The first stopped {nose} m short of the line, held by {queue[0].Holdup}."
        );
        Assert.Equal(TrafficHoldup.Signal, queue[0].Holdup);
        for (int i = 1; i < queue.Length; i++)
        {
            // NoseTo measures to the middle of the car ahead, so half that car's length comes off
            // to leave the clear gap.
            float gap = queue[i].NoseTo(queue[i - 1].Transform.Position) - queue[i - 1].Length / 2;
            Assert.True(gap is > 1 and < 4, $"Car {i} stopped {gap} m behind the next.");
            Assert.Equal((TrafficHoldup.Queue, 0f), (queue[i].Holdup, queue[i].Speed));
        }
        Assert.True(crossing.Transform.Position.X > 10 || MathF.Abs(crossing.Transform.Position.Z) > 10);

        test.Seconds(22);
        // Having left the approach lane is enough; where each car has gone since does not matter.
        Assert.All(queue, car => Assert.True(car.Lane != north, $"A car is still waiting, {car.Holdup}."));
    }

    [Fact]
    public void ACarStopsShortOfAPersonInTheRoadHootsWhenThePlayerComesUpAndGoesOnWhenTheWayIsClear()
    {
        var network = TrafficYard.Crossroads();
        var traffic = test.Traffic(network);
        int horns = 0;
        traffic.Horn = _ => horns++;
        var north = network.Toward(Vector3.Forward);
        var car = traffic.SpawnAt(north, 2)!;
        // The person stands 0.6 m off the lane's middle, still within the path of the car.
        var person = test.Person(north.PositionAt(30) + new Vector3(0.6f, 0, 0));

        float closest = float.PositiveInfinity;
        for (int frame = 0; frame < 60 * 6; frame++)
        {
            test.Frames();
            // The closest approach over the whole drive is kept, so stopping too late and then
            // backing away would still fail.
            closest = MathF.Min(closest, car.NoseTo(person.Transform.Position) - person.Radius);
        }
        Assert.Equal((0f, TrafficHoldup.Obstacle, true), (car.Speed, car.Holdup, closest is > 0.5f and < 4));
        Assert.Equal(0, horns);

        // The player is put in the way before the other person goes, so the car stays held
        // throughout. An untagged person has drawn no horn by now.
        var player = test.Person(car.Transform.Position + car.Transform.Forward * 4, "Player");
        person.Entity.Destroy();
        test.Frames(3);
        // Half the length plus 0.3 m from the car's middle puts the player 0.3 m ahead of its
        // nose, and that must bring exactly one hoot.
        player.Transform.Position = car.Transform.Position + car.Transform.Forward * (car.Length / 2 + 0.3f);
        test.Seconds(0.5f);
        Assert.Equal(1, horns);

        player.Entity.Destroy();
        test.Seconds(2);
        Assert.True(car.Speed > 2, $"It stayed at {car.Speed} m/s, held by {car.Holdup}.");
    }

    /// <summary>
    /// The camera keeps the blocked car in view. Without the wall it must pass the parked car and
    /// return to its lane; with the wall beside it there is no room, so it must back off instead.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarBlockedInSightSwervesRoundOrBacksOffWhenItCannot(bool wallBeside)
    {
        var network = TrafficYard.Crossroads();
        var traffic = test.Traffic(network);
        test.Camera(new(-20, 8, -30), 60);
        var north = network.Toward(Vector3.Forward);
        var car = traffic.SpawnAt(north, 3)!;
        var parked = test.Loose(
            new BoxCollider { Size = new(1.9f, 1.4f, 4.5f), Center = new(0, 0.9f, 0) },
            north.PositionAt(22)
        );
        parked.IsKinematic = true;
        if (wallBeside)
            test.Block(new(-3.5f, 0, -40), new(-0.8f, 2, -10));

        test.Seconds(4);
        // Distance runs along the lane, so backing off makes it smaller than this value.
        float waitedAt = car.Distance;
        Assert.Equal(TrafficHoldup.Obstacle, car.Holdup);
        float least = waitedAt;
        for (int frame = 0; frame < 60 * 16; frame++)
        {
            test.Frames();
            least = MathF.Min(least, car.Distance);
            var body = car.Entity.FindChild("BodyCollider")!.Get<BoxCollider>();
            // Checked each frame, because a car that cut through the parked one would look fine
            // once past it.
            Assert.False(
                body.Bounds.Overlaps(parked.Entity.Get<BoxCollider>().Bounds),
                "It drove into the parked car."
            );
        }

        if (wallBeside)
            Assert.True(least < waitedAt - 1, $"It waited at {waitedAt} m and backed only to {least} m.");
        else
        {
            // The parked car stands at 22 m, so a distance over 35 m, or another lane, means the
            // car got past.
            Assert.True(
                car.Lane != north || car.Distance > 35,
                $"It got no further than {car.Distance} m, {car.Holdup}, at {car.Speed} m/s, {car.Offset} m aside."
            );
            Assert.Equal(0, car.Offset);
        }
    }

    /// <summary>
    /// No camera is placed, so the car is out of sight. At 180 degrees the other car faces it and
    /// it must back away; at 0 degrees they face the same way and it must go on waiting.
    /// </summary>
    [Theory]
    [InlineData(180, true)]
    [InlineData(0, false)]
    public void OutOfSightACarBacksOffOnlyFromACarNotOfTheTrafficNoseToNoseWithIt(float yaw, bool backs)
    {
        var network = TrafficYard.Crossroads();
        var traffic = test.Traffic(network);
        var north = network.Toward(Vector3.Forward);
        var car = traffic.SpawnAt(north, 3)!;
        var other = test.Loose(
            new BoxCollider { Size = new(1.9f, 1.4f, 4.5f), Center = new(0, 0.9f, 0) },
            north.PositionAt(22)
        );
        // The yaw is applied on top of the lane's direction, so it is relative to the way the lane
        // runs.
        other.Transform.Rotation = Quaternion.LookAlong(north.StartDirection) * Quaternion.Yaw(yaw);

        test.Seconds(4);
        float waitedAt = car.Distance;
        Assert.Equal(TrafficHoldup.Obstacle, car.Holdup);
        test.Seconds(3);
        Assert.Equal(backs, car.Distance < waitedAt - 1);
    }

    [Fact]
    public void CarsAppearOnlyOutOfSightNeverOnTopOfOneAnotherAndGoWhenLeftBehind()
    {
        var traffic = test.Traffic(TrafficYard.Grid(), budget: 14);
        traffic.SpawnRadius = 200;
        traffic.NearestSpawn = 10;
        var camera = test.Camera(new(0, 10, -80), 0);
        traffic.Viewer = camera;
        var focus = test.World.Spawn(new Entity("Focus", new(0, 0, -60))).Transform;
        traffic.Focus = focus;
        var known = new HashSet<TrafficVehicle>();

        for (int frame = 0; frame < 60 * 20; frame++)
        {
            test.Frames();
            foreach (var car in traffic.Vehicles)
            {
                var at = car.Transform.Position;
                bool far = Vector3.Distance(at, camera.Transform.Position) > traffic.SightDistance;
                // Add returns true only the first time a car is seen, so just new arrivals are
                // tested. One may appear inside the picture only if it is beyond SightDistance.
                if (known.Add(car))
                    Assert.False(TrafficYard.Pictured(camera, at) && !far, $"One appeared in view at {at}.");
            }
            AssertApart(traffic);
        }
        Assert.Equal(14, traffic.Vehicles.Count);

        // Focus and viewer both move far beyond the 200 m spawn radius from every street, so the
        // old cars must go and no new ones may take their place.
        focus.Position = new(2000, 0, 0);
        camera.Transform.Position = new(2000, 10, 0);
        test.Seconds(1);
        Assert.Empty(traffic.Vehicles);
    }

    /// <summary>
    /// Runs six simulated minutes with people standing in the road, and checks each minute that
    /// cars are still moving and still numerous.
    /// </summary>
    [Fact]
    public void TrafficNeverJamsForGoodInALongRun()
    {
        test.FrameTime = 1 / 30f;
        var traffic = test.Traffic(TrafficYard.Grid(), budget: 26);
        traffic.SpawnRadius = 200;
        traffic.NearestSpawn = 0;
        traffic.Viewer = test.Camera(new(-100, 30, -100), 45);
        traffic.Focus = test.World.Spawn(new Entity("Focus")).Transform;
        var people = Enumerable.Range(0, 4).Select(i => test.Person(new(i * 40 - 60, 0, 2.5f))).ToArray();

        float longest = 0;
        for (int minute = 0; minute < 6; minute++)
        {
            float driven = 0;
            for (int frame = 0; frame < 30 * 60; frame++)
            {
                test.Frames();
                foreach (var car in traffic.Vehicles)
                {
                    // Time held by a signal counts as zero, so red lights do not add to the
                    // longest stop.
                    longest = MathF.Max(longest, car.Holdup == TrafficHoldup.Signal ? 0 : car.StoppedSeconds);
                    driven += MathF.Abs(car.Speed) * test.FrameTime;
                }
                AssertApart(traffic);
                // Every 300 frames, 10 s here, one person moves to a random place in the opposite
                // lane. The six moves in a minute go to people 0, 1, 2, 3, 0 and 1.
                if (frame % 300 == 0)
                    people[frame / 300 % people.Length].Transform.Position = new(
                        test.World.Random.Range(-70, 70),
                        0,
                        -2.5f
                    );
            }
            // Dividing by the budget and not by the cars present means that missing cars lower the
            // average too. With 26 cars, 1.5 m/s needs 2340 m driven in the minute.
            float average = driven / 60 / traffic.Budget;
            Assert.True(average > 1.5f, $"Minute {minute}: the cars went {average} m/s on average.");
            Assert.True(
                traffic.Vehicles.Count >= traffic.Budget - 3,
                $"Minute {minute}: {traffic.Vehicles.Count} cars."
            );
        }
        Assert.True(longest < 90, $"A car stood {longest} s.");
    }

    /// <summary>
    /// The crossing way is green for 60 s, so the light stays red for the northbound cars
    /// throughout. The second car can therefore stop at the line only by moving into the place of
    /// the removed one.
    /// </summary>
    [Fact]
    public void ARemovedCarIsGoneAndThoseBehindItCloseUp()
    {
        var signal = new TrafficSignal(Vector3.Zero) { FirstWay = Vector3.Right, GreenSeconds = 60 };
        var network = TrafficYard.Crossroads(signal);
        var traffic = test.Traffic(network);
        var north = network.Toward(Vector3.Forward);
        var first = traffic.SpawnAt(north, 30)!;
        var second = traffic.SpawnAt(north, 15)!;
        test.Seconds(10);

        traffic.Remove(first);
        test.Seconds(8);
        Assert.False(first.Exists());
        Assert.Equal([second], traffic.Vehicles);
        float nose = second.NoseTo(north.End);
        Assert.True(nose is > 0.1f and < 1.5f, $"It stopped {nose} m short of the line, held by {second.Holdup}.");
    }

    [Fact]
    public void SteadyTrafficAllocatesNothing()
    {
        var traffic = test.Traffic(TrafficYard.Grid(), budget: 20);
        traffic.SpawnRadius = 200;
        traffic.Focus = test.World.Spawn(new Entity("Focus")).Transform;
        traffic.Viewer = test.Camera(new(0, 20, -120), 0);
        // Spawning creates entities, so the budget is filled and the cars get five seconds to
        // settle before allocation is measured.
        while (traffic.Vehicles.Count < traffic.Budget)
            test.Frames();
        test.Seconds(5);

        Garbage.AssertNoneFrom(() => test.Frames(120));
    }

    /// <summary>
    /// A car without a lane prints only the dash between its ends.
    /// </summary>
    private static string Describe(TrafficVehicle car) =>
        $"at {car.Transform.Position} on {car.Lane?.Start}-{car.Lane?.End} at {car.Distance:0.0} m, {car.Offset:0.0} m aside, {car.Speed:0.0} m/s, {car.Holdup}, {car.Manoeuvre}";

    /// <summary>
    /// The inner loop starts after i, so each pair is tested once: 26 cars make 325 pairs. Touch
    /// shrinks both footprints by 0.1 m all round, so a slight graze does not count as a collision.
    /// </summary>
    private static void AssertApart(TrafficSystem traffic)
    {
        var cars = traffic.Vehicles;
        for (int i = 0; i < cars.Count; i++)
        {
            for (int j = i + 1; j < cars.Count; j++)
            {
                Assert.False(
                    TrafficYard.Touch(cars[i], cars[j]),
                    $"Two cars met: {Describe(cars[i])} and {Describe(cars[j])}."
                );
            }
        }
    }
}
