/*
 * Checks the race tracks both as layouts and as running scenes. Full races are run to see an
 * opponent keep to the road and the grid match the stored car and level, while the order of gates
 * is worked out from the racing line without building a world. The remaining tests throw cones
 * beyond the barriers and drive a car through a stack of crates. Worlds that are stepped for long
 * use a frame of 1/30 s, so limits per frame translate directly into speeds.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using Bayside.Content.Scenes;
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Tests.Content.Scenes;

public sealed class RaceTrackTests
{
    private const float FrameTime = 1 / 30f;

    // Seconds without going 3 metres: longer than backing away from something, which is getting free on its own.
    private const float Stuck = 8;

    public static TheoryData<string> Tracks => [.. RaceTracks.All.Select(track => track.Scene)];

    /// <summary>
    /// The track's own race, with the player's car given to its AI driver as at the finish: an opponent laps with the
    /// field about it, held down in the bends by the speed zones alone, since the driver itself never lifts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tracks))]
    public void AnOpponentLapsInTheRaceWithoutLeavingTheRoad(string scene)
    {
        var track = RaceTracks.Named(scene);
        using var test = new TestWorld(track.Build) { FrameTime = FrameTime };
        var race = test.World.Find<Race_Manager>()!;
        // The race can be started only once its manager is ready, so frames are run until then.
        while (!race.CanStart)
            test.Frames();
        race.PlayerPosition.Entity.Get<Car_AI>().Enabled = true;
        race.StartRace_Button();
        // The player's car is the first racer, so index 1 is the first opponent.
        var car = race.Racers[1].Entity;
        var driver = car.Get<Car_AI>();
        // Points along the middle of the road, two metres apart. The distance to the nearest one
        // serves as the distance from the middle: a car 6 metres out and halfway between two
        // points reads as about 6.08.
        var middle = track.Plan.Road.Every(2, 0, track.Plan.Road.Length);
        float edge = track.Plan.Road.Width / 2 + 1.3f;

        List<double> lapsDone = [];
        // The standstill is timed from zero on the world's clock, so the wait for the start counts
        // towards the first eight seconds.
        var (last, stillAt, stillSince) = (car.Transform.Position, car.Transform.Position, 0.0);
        while (lapsDone.Count < 2)
        {
            // Read before the frame is run, so that a lap finished within it shows as a rise.
            int lap = driver.currentLap;
            test.Frames();
            double now = test.World.Clock.Now;
            if (driver.currentLap > lap)
                lapsDone.Add(now);

            var place = car.Transform.Position;
            // At 30 frames a second, 3 metres in a frame would be 90 m/s.
            Assert.True(Vector3.Distance(place, last) < 3, $"It jumped from {last} to {place} at {now:F1} s.");
            last = place;
            if (Vector3.Distance(place, stillAt) > 3)
                (stillAt, stillSince) = (place, now);
            Assert.True(now - stillSince < Stuck, $"It was stuck at {place} at {now:F1} s.");
            float off = middle.Min(post => (post.Point - place).Flat.Length());
            Assert.True(off < edge, $"It left the road at {place}, {off:F1} m from the middle, at {now:F1} s.");
            Assert.True(now < 200, $"It had done {lapsDone.Count} laps in {now:F0} s.");
        }
        // Only the second lap is timed, from one crossing to the next, which leaves out the
        // standing start.
        Assert.InRange(lapsDone[1] - lapsDone[0], 35, 60);
    }

    /// <summary>
    /// The player's car is the one chosen, dressed as stored and seen from its own camera mounts; the level's field is
    /// its own whatever the car, and no rival may go faster than the player's car can.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 0)]
    [InlineData(2, 2)]
    public void TheGridIsTheStoredCarAgainstTheLevelsRivalsHeldToItsPace(int carID, int level)
    {
        // The level picks the track here and, further down, the car whose drivers must be in the
        // field.
        var track = RaceTracks.All[level];
        var preferences = new Preferences();
        preferences.SetInt("FirstRun", 3);
        preferences.SetInt("CarID", carID);
        preferences.SetInt($"CarColor{carID}", 2);
        preferences.SetInt($"Car{carID}Roof", 1);
        using var test = new TestWorld(
            new WorldOptions { Scenes = [new(track.Scene, track.Build)], Preferences = preferences }
        );
        var race = test.World.Find<Race_Manager>()!;
        test.Frames(3);

        var chosen = RaceCars.All[carID];
        var player = race.PlayerPosition.Entity;
        var parts = player.Get<RaceCarParts>();
        // Colour 2 and roof 1 are the indices stored above.
        Assert.Equal((chosen.Colours[2], true), (parts.Paintwork.Color, parts.Roofs[1].Shown));
        Assert.Equal(Tags.Player, player.Tag);
        var driving = test.World.Find<Driving>()!;
        Assert.Equal(player, driving.Car!.Entity);
        Assert.Equal(chosen.ChaseHeight, driving.Chase.height);
        var bonnet = driving.Cameras.cameras[1]!;
        // Checks the parent as well as the offset, since the right offset on another car would
        // still give the wrong view.
        Assert.Equal((player, chosen.BonnetMount), (bonnet.Parent, bonnet.Transform.LocalPosition));

        var rivals = race.Racers.Skip(1).Select(record => record.Entity).ToArray();
        Assert.Equal(5, rivals.Length);
        Assert.All(rivals, rival => Assert.Equal(Tags.Racer, rival.Tag));
        // Five different names among five rivals, so no driver appears twice.
        Assert.Equal(5, rivals.Select(rival => rival.Get<Car_Position>().RacerName).Distinct().Count());

        // Both drivers of the car that the level's score buys.
        Assert.Subset(
            rivals.Select(rival => rival.Get<Car_Position>().RacerName).ToHashSet(),
            RaceCars.All[level].Rivals.Select(rival => rival.Name).ToHashSet()
        );
        // The upper bound is the top speed of the player's car, not of the rivals' own, so car 0
        // at level 3 shows whether the field is held back.
        Assert.All(rivals, rival => Assert.InRange(rival.Get<CarController>().maxSpeed, 50, chosen.Tuning.TopSpeed));
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void TheGatesComeInOrderRoundTheRacingLineFromTheGrid(string scene)
    {
        var track = RaceTracks.Named(scene);
        var layout = track.Layout;
        var line = layout.RacingLine;
        List<Vector3> path = [];
        for (int i = 0; i < line.Count; i++)
        {
            var (from, to) = (line[i], line[(i + 1) % line.Count]);
            // Lays about fifty points on each piece, raised half a metre to lie inside the gates'
            // boxes. On a piece of 100 metres they are 2 metres apart, so a gate thinner than that
            // could be stepped over.
            for (float t = 0; t < 1; t += 0.02f)
                path.Add(Vector3.Lerp(from, to, t) + Vector3.Up * 0.5f);
        }

        // Round from the start line: so the first checkpoint, which is on it, is met last.
        Assert.Equal([.. Enumerable.Range(1, layout.Checkpoints.Count - 1), 0], Passed(layout.Checkpoints));
        // No blocker contains the start of the line, so here the order is simply 0, 1, 2 and on.
        Assert.Equal(Enumerable.Range(0, layout.WrongWayBlockers.Count), Passed(layout.WrongWayBlockers));
        Assert.True(layout.LapLine.Contains(path[0]), "The lap line is not where the racing line starts.");
        foreach (var point in path)
        {
            float off = track
                .Plan.Road.Every(2, 0, track.Plan.Road.Length)
                .Min(post => (post.Point - point).Flat.Length());
            Assert.True(off < track.Plan.Road.Width / 2, $"The racing line leaves the asphalt at {point}.");
        }

        Assert.Equal(6, layout.Grid.Count);
        foreach (var slot in layout.Grid)
        {
            var ahead = layout.Checkpoints[0].Center - slot.Position;
            // Measured along the slot's own heading, so the first checkpoint must lie 5 to 40
            // metres in front of the car, not merely near it.
            Assert.InRange(Vector3.Dot(ahead, slot.Rotation * Vector3.Forward), 5, 40);
            // A dot product of 0.99 allows about 8 degrees between the slot's heading and the
            // checkpoint's.
            Assert.InRange(Vector3.Dot(layout.Checkpoints[0].Forward, slot.Rotation * Vector3.Forward), 0.99f, 1.01f);
        }

        // Lists the gates in the order in which the path enters them, adding one only when the
        // point before was not in it. The path is a loop, so the point before the first is the
        // last. If the points lie in 0, 0, none, 1, none, 0, the walk starts inside gate 0 and the
        // result is 1, 0.
        List<int> Passed(IReadOnlyList<TrackBox> gates)
        {
            List<int> order = [];
            int? inside = Within(path[^1]);
            foreach (var point in path)
            {
                int? now = Within(point);
                if (now is { } gate && now != inside)
                    order.Add(gate);
                inside = now;
            }
            return order;

            int? Within(Vector3 point)
            {
                // Where gates overlap, the lowest index wins. FindIndex gives -1 for no gate,
                // which becomes null so that it can never be taken for an index.
                int found = gates.ToList().FindIndex(gate => gate.Contains(point));
                return found < 0 ? null : found;
            }
        }
    }

    /// <summary>A cone sent flying over the barriers comes down on the land beyond, to either side of the road.</summary>
    [Theory]
    [MemberData(nameof(Tracks))]
    public void WhatIsThrownOverTheBarriersLandsBeyondThem(string scene)
    {
        var track = RaceTracks.Named(scene);
        using var test = new TestWorld(track.Build) { FrameTime = FrameTime };
        var post = track.Plan.At(300);
        var cones = new[] { -1, 1 }
            .Select(side =>
            {
                var cone = LooseProps.Cone();
                // One cone to either side, 25 metres past the plan's reach and 3 metres up.
                cone.Transform.Position = post.Point + post.Right * side * (track.Plan.Reach + 25) + Vector3.Up * 3;
                return test.World.Spawn(cone);
            })
            .ToArray();
        test.Frames();
        foreach (var cone in cones)
            cone.Get<Body>().Velocity = new(0, -20, 0);
        test.Seconds(3);
        // Falling at 20 m/s or more for three seconds, a cone that met no land would be over 60
        // metres down, far below the 15 allowed for sloping ground.
        Assert.All(cones, cone => Assert.InRange(cone.Transform.Position.Y, post.Point.Y - 15, post.Point.Y + 3));
    }

    [Fact]
    public void ACarBurstsThroughAStackOfCratesWhichIsGoneAWhileLater()
    {
        var track = RaceTracks.All[0];
        using var test = new TestWorld(track.Build) { FrameTime = FrameTime };
        var stack = test.World.FindByName("Crate stack")!;
        // The boxes are held in an array of their own, so they can still be examined should they
        // leave the stack when it is hit.
        var boxes = stack.Children.ToArray();
        var car = CarTemplate.ForPlayer(CarDesigns.Cruiser);
        car.Entity.Tag = Tags.Player;
        var run = Quaternion.LookAlong(stack.Transform.Forward);
        // Placed 12 metres short of the stack and facing it.
        car.Entity.Transform.SetPose(stack.Transform.Position - run * Vector3.Forward * 12, run);
        test.World.Spawn(car.Entity);
        test.Frames(3);

        // The speed is set anew in every frame, so hitting the crates cannot slow the car for
        // good. Thirty frames at 18 m/s make 18 metres, enough to cover the 12 and end about 6
        // beyond, unless something solid holds it.
        for (int frame = 0; frame < 30; frame++)
        {
            (car.Body.Velocity, car.Body.AngularVelocity) = (run * Vector3.Forward * 18, Vector3.Zero);
            test.Frames();
        }
        // Has to hold before the next check, which reads the speed from these bodies.
        Assert.All(boxes, box => Assert.NotNull(box.Find<Body>()));
        Assert.True(boxes.Any(box => box.Find<Body>()!.Velocity.Length() > 3), "No box was sent flying.");
        // Positive once the car is past the middle of the stack in its direction of travel.
        Assert.True(
            Vector3.Dot(car.Entity.Transform.Position - stack.Transform.Position, run * Vector3.Forward) > 0,
            "The car was stopped by the crates."
        );
        test.Seconds(5);
        Assert.False(stack.Exists());
    }
}
