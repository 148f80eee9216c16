/*
 * Checks the computer's driver and what goes with it: steering by rays and waypoints, getting
 * unstuck, race progress, random top speeds and nitro. Most tests call Follow, which lays a route
 * and spawns a car on it, then change the car's components and let time run. Where only a decision
 * is of interest the body is made kinematic, so that the car stays where it was put while its
 * scripts go on working.
 */
using Bayside.Content.Vehicles;
using Bayside.Tests.Engine;
using Brenlow;

namespace Bayside.Tests.Cars;

public sealed class AiDriverTests : CarBench
{
    private Car_AI Driver => Car.Entity.Get<Car_AI>();
    private Car_Position Progress => Car.Entity.Get<Car_Position>();

    // The waypoint lies 30 degrees to the right, which alone is a steering of 0.5.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(-0.75f, 15f)]
    [InlineData(0.75f, -15f)]
    [InlineData(1, 15f, -15f)]
    [InlineData(0.5f - 0.125f, 90f)]
    [InlineData(0.5f, 90f, -90f)]
    public void ItSteersByItsRaysAndByTheWaypointUnlessTheyPressHard(float steering, params float[] blocked)
    {
        Follow(Quaternion.Yaw(30) * Vector3.Forward * 100);
        Car.Body.IsKinematic = true;
        // The pose is set before the balls are placed, as their positions are measured from the
        // car's ray origin.
        Car.Entity.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        (Driver.centerSensorAngle, Driver.centerSensorLength, Driver.cornerSensorAngle, Driver.cornerSensorLength) = (
            15,
            6,
            90,
            2
        );
        foreach (float angle in blocked)
            Test.Put(
                new SphereCollider { Radius = 0.1f },
                Driver.rayPosition.Position + Quaternion.Yaw(angle) * Vector3.Forward * 1.6f
            );
        Test.Seconds(1);

        Assert.Equal(steering, Controller.steerInput, 0.01f);
    }

    // Passed on the right, as one thing across the way, a car close ahead on the left would drive it into the wall on
    // its right: each is kept clear of, and the two as near cancel out.
    [Theory]
    [InlineData(-15f)]
    [InlineData(15f)]
    public void ACarOnOneSideAndAWallOnTheOtherAreTwoThings(float carAngle)
    {
        Follow(Quaternion.Yaw(30) * Vector3.Forward * 100);
        Car.Body.IsKinematic = true;
        Car.Entity.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        (Driver.centerSensorAngle, Driver.centerSensorLength) = (15, 6);
        var origin = Driver.rayPosition.Position;
        // The body is what marks this ball as a car; the other, without one, stands for a wall.
        // Being kinematic keeps it from falling out of the ray.
        Test.Loose(
            new SphereCollider { Radius = 0.1f },
            origin + Quaternion.Yaw(carAngle) * Vector3.Forward * 1.6f,
            new Body { IsKinematic = true }
        );
        Test.Put(new SphereCollider { Radius = 0.1f }, origin + Quaternion.Yaw(-carAngle) * Vector3.Forward * 1.6f);
        Test.Seconds(1);

        // Both pushes are 0.75 and opposite, so the waypoint's 0.5 is all that is left. Two walls
        // at the same angles would give 1.
        Assert.Equal(0.5f, Controller.steerInput, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BlockedItBacksRoundToTheRightOnlyInARace(bool racing)
    {
        // The wall is 100 m wide, so the car cannot steer round it, and starts 2.6 m ahead of the
        // car's origin.
        Test.Block(new(-50, 0, 2.6f), new(50, 3, 4));
        Follow(Vector3.Forward * 100);
        Driver.canReverseCheck = racing;
        Test.Seconds(3.5f);
        var transform = Car.Entity.Transform;
        // When not racing it is enough that the car has stayed within 3 m or is not in reverse.
        Assert.Equal(racing, transform.Position.Length() > 3 && Controller.reversing);
        // Positive angles are to the right, as with the yaw of a waypoint.
        Assert.Equal(racing, Vector3.SignedAngle(Vector3.Forward, transform.Forward, Vector3.Up) > 45);

        Test.Seconds(1);
        // A second later the backing is over and the car drives forward again; outside a race it
        // is still at full throttle.
        Assert.Equal(1, Controller.throttleInput);
    }

    // Put down in a wall, a car is forced out through the road and falls for ever: it stays where it is instead.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StrandedForFourSecondsItIsPutBackOnThePathWhereThatIsClear(bool walled)
    {
        Follow(new(5, 0, 5), new(105, 0, 5));
        // The wall stands over (5, 0, 5), the start of the path, which is where the car would be
        // put.
        if (walled)
            Test.Block(new(4.8f, 0, 3), new(5.4f, 3, 7));
        Driver.canReverseCheck = true;
        // Upside down, the car cannot drive off, so it counts as stranded from the start.
        Car.Entity.Transform.SetPose(Vector3.Up * 1.5f, Quaternion.Euler(0, 0, 180));
        Test.Seconds(3.9f);
        Assert.True(Car.Entity.Transform.Up.Y < 0);

        // This takes the time from 3.9 to 4.2 seconds, just past the four that it waits.
        Test.Seconds(0.3f);
        var transform = Car.Entity.Transform;
        if (walled)
        {
            Assert.True(transform.Up.Y < 0, "It was put down in the wall.");
            Assert.True(transform.Position.Y > -0.5f, "It fell through the road.");
            return;
        }
        Near.Equal(new(5, 0, 5), transform.Position, within: 0.3f);
        // The path runs along +x from its first point, so the car must face along it, a yaw of 90,
        // and not just be upright.
        Near.Equal(Quaternion.Yaw(90), transform.Rotation, withinDegrees: 2);
    }

    [Fact]
    public void ProgressIsKeptAsTextAndOutlastsHiding()
    {
        Follow(Vector3.Forward * 49.5f);
        Car.Body.IsKinematic = true;
        Car.Entity.Transform.Position = Vector3.Zero;
        // Lap and checkpoint are set only after this, so a total that holds them must have been
        // worked out since the car was shown again.
        HideAndShow();
        (Progress.currentLap, Progress.currentCheckpoint) = (1, 3);
        Test.Seconds(0.2f);

        // The text is the lap as 01, the checkpoint as 003, and 100000 less the 49.5 m still to go
        // to the waypoint. With the widths fixed, comparing two such texts ranks by lap, then
        // checkpoint, then nearness.
        Assert.Equal("0100399950.5", Progress.totalPoints);
    }

    /// <summary>
    /// The place is used directly as an index from 0, so place 1 shows the second marker. Place 5
    /// is beyond the three and shows none, without failing.
    /// </summary>
    [Theory]
    [InlineData(true, 1, new[] { false, true, false })]
    [InlineData(false, 1, new[] { false, false, false })]
    [InlineData(true, 5, new[] { false, false, false })]
    public void OnlyTheMarkerOfItsPlaceShowsAndOnlyWhenAsked(bool display, int place, bool[] shown)
    {
        Follow(Vector3.Forward * 100);
        Progress.displayPosition = display;
        Progress.localPositions = [.. Enumerable.Range(0, 3).Select(i => Car.Entity.AddChild($"Place {i}"))];
        Progress.Update_Position(place);

        Assert.Equal(shown, Progress.localPositions.Select(marker => marker.Shown));
    }

    [Fact]
    public void ALapCanBePassedAgainTwentySecondsAfterItIsAllowed()
    {
        Follow(Vector3.Forward * 100);
        Car.Body.IsKinematic = true;
        Progress.canPassLap = false;
        // This only starts the wait; the flag turns true when twenty seconds have gone by.
        Progress.CanPass_Lap();
        Test.Seconds(19.9f);
        Assert.False(Progress.canPassLap);
        Test.Seconds(0.2f);
        Assert.True(Progress.canPassLap);
    }

    [Fact]
    public void ANewTopSpeedIsDrawnEveryFiveSeconds()
    {
        World.Spawn(Waypoint_System.Through("Route", [Vector3.Forward * 100]));
        var car = CarTemplate.ForPath(CarDesigns.Getaway, "Route");
        // Added before the car is spawned, so that it wakes with the car; that is why Follow is
        // not used here.
        car.Entity.Add(new Random_Car_Speed());
        Spawn(car);
        Car.Body.IsKinematic = true;
        List<(float, float)> limits = [];
        for (float time = 0; time < 12; time += Test.FrameTime)
        {
            Test.Frames();
            limits.Add((Controller.maxSpeed, Controller.originalMaxSpeed));
        }

        var drawn = limits.Distinct().ToArray();
        // Twelve seconds hold three draws, at about 0, 5 and 10 seconds. The pair is kept together
        // to show that both limits change in the same frame.
        Assert.Equal(3, drawn.Length);
        Assert.All(drawn, limit => Assert.True(limit.Item1 == limit.Item2 && limit.Item1 is >= 40 and <= 110));
    }

    [Fact]
    public void AnOpponentBurnsNitroNowAndThenButNotInASpeedZone()
    {
        Follow(Vector3.Forward * 100);
        Car.Body.IsKinematic = true;
        var (nitro, mass) = (Car.Entity.Get<Racer_Nitro>(), Car.Body.Mass);
        (nitro.raceIsStarted, nitro.randomizerDelay) = (true, 0.1f);

        // A burn shows in the body's mass, which drops to a third while it lasts. None may come in
        // the first nine and a half seconds.
        Assert.Equal([mass], MassesIn(9.5f));
        // The masses are compared exactly, so the third is worked out as a product; dividing by 3
        // could round to another float.
        Assert.Equal([mass * (1f / 3), mass], MassesIn(3));
        nitro.inSpeedLimiter = true;
        // A burn under way gets this long to end before the masses are gathered again.
        Test.Seconds(0.2f);
        Assert.Equal([mass], MassesIn(3));

        SortedSet<float> MassesIn(float seconds)
        {
            // A set keeps each mass once, however many frames it lasts.
            SortedSet<float> masses = [];
            for (float time = 0; time < seconds; time += Test.FrameTime)
            {
                Test.Frames();
                masses.Add(Car.Body.Mass);
            }
            return masses;
        }
    }

    private void Follow(params Vector3[] points)
    {
        // The car is given its route by name, so the name here and in the line below must match.
        World.Spawn(Waypoint_System.Through("Route", points));
        Spawn(CarTemplate.ForPath(CarDesigns.Getaway, "Route"));
    }
}
