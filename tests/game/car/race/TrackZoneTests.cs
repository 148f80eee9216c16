/*
 * Checks how wrong-way blockers and speed limits treat a car according to its tag and driver. A
 * test spawns the zones, then a car from CarOnPath, and moves it with Carry, which sets it down at
 * a distance along z and runs a few frames so that zones register entry and exit. The bench it
 * inherits from supplies the world, the spawned car and its controller. A blocker counts as closed
 * when its collider is no longer a zone but solid.
 */
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Tests.Cars.Race;

/// <summary>Wrong-way blockers and speed zones, with a car carried through them by hand.</summary>
public sealed class TrackZoneTests : CarBench
{
    /// <summary>
    /// Distances along z, in the order in which the blockers are added, so an index here is also an
    /// index into Blockers.
    /// </summary>
    private static readonly float[] BlockerLines = [20, 40, 60];

    /// <summary>
    /// The blockers form a ring, so the closed one is (left + 2) % 3: leaving 1 closes 0, and
    /// leaving 0 closes 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 2)]
    [InlineData(2, 1)]
    public void LeavingABlockerClosesTheOneBehindWhichThePlayerSeesWithinSeventyMetres(int left, int closed)
    {
        var blockers = SpawnBlockers();
        Spawn(CarOnPath(Tags.Player));
        Carry(BlockerLines[left]);
        // The zone reaches 1 m to either side of its line, so 5 m further on the car has left it.
        Carry(BlockerLines[left] + 5);

        Assert.Equal(left, blockers.currentBlocker);
        Assert.Equal(
            BlockerLines.Select((_, i) => i != closed),
            blockers.Blockers.Select(blocker => blocker.Entity.Get<BoxCollider>().IsZone)
        );
        // The signs are updated with a delay, so the test waits a little over a second. The car is
        // now 25 m from the closed blocker, or 35 m when blocker 0 was left, both within the 70 m.
        Test.Seconds(1.1f);
        Assert.Equal(BlockerLines.Select((_, i) => i == closed), blockers.Blockers.Select(IsSeen));

        Carry(BlockerLines[closed] + 75);
        Test.Seconds(1.1f);
        Assert.DoesNotContain(true, blockers.Blockers.Select(IsSeen));

        static bool IsSeen(WrongWay_Trigger blocker) => blocker.Entity.FindBelow<MeshRenderer>()!.Enabled;
    }

    [Fact]
    public void AnOpponentLeavingABlockerClosesNone()
    {
        var blockers = SpawnBlockers();
        Spawn(CarOnPath(Tags.Racer));
        Carry(BlockerLines[1]);
        Carry(BlockerLines[1] + 5);
        Assert.Equal(0, blockers.currentBlocker);
        Assert.True(blockers.Blockers.All(blocker => blocker.Entity.Get<BoxCollider>().IsZone));
    }

    [Theory]
    [InlineData(Tags.Racer, true)]
    [InlineData(Entity.Untagged, false)]
    public void OnlyOpponentsPassThroughAClosedBlocker(string tag, bool passes)
    {
        var blockers = SpawnBlockers();
        Spawn(CarOnPath(tag));
        // Selecting blocker 1 closes blocker 0, at 20 m, which stands in the way of the towed car.
        blockers.Select_Trigger(1);
        Tow(30, seconds: 2.5f);
        // Being past 25 m means that the car went through the blocker; a car that was stopped is
        // still short of it.
        Assert.Equal(passes, Car.Entity.Transform.Position.Z > BlockerLines[0] + 5);
    }

    /// <summary>
    /// The driver decides as well as the tag: a player's car gets the player's limit of 30 when
    /// driven by hand, but the racers' limit of 50 with its nitro held back when the AI drives. An
    /// untagged car keeps its 74.
    /// </summary>
    [Theory]
    [InlineData(Tags.Player, 30, false)]
    [InlineData(Tags.Player, 50, false, true)]
    [InlineData(Tags.Racer, 50, true, true)]
    [InlineData(Entity.Untagged, 74, false)]
    public void ASpeedZoneHoldsDownTheTopSpeedOfTheCarsThatItCounts(
        string tag,
        float inside,
        bool nitroHeldBack,
        bool aiDriven = false
    )
    {
        var zone = new Entity("Speed Zone", new Vector3(0, 0, 40)) { Layer = Layers.Zone };
        zone.Add(new BoxCollider { Size = new(20, 4, 10), IsZone = true });
        zone.Add(new Speed_Limiter { playerSpeed = 30, racerSpeed = 50 });
        World.Spawn(zone);
        // A top speed of 74 is above both limits, so either of them shows as a drop.
        Spawn(CarOnPath(tag), () => Controller.maxSpeed = 74);
        Car.Entity.Get<Car_AI>().Enabled = aiDriven;
        var nitro = Car.Entity.Get<Racer_Nitro>();

        // The zone spans z = 35 to 45, so 40 is inside it and 60 well outside.
        Carry(40);
        Assert.Equal(inside, Controller.maxSpeed);
        Assert.Equal(nitroHeldBack, nitro.inSpeedLimiter);
        Carry(60);
        Assert.Equal(Controller.originalMaxSpeed, Controller.maxSpeed);
        Assert.False(nitro.inSpeedLimiter);
    }

    private WrongWay_Manager SpawnBlockers()
    {
        var chain = new Entity("Wrong Way");
        var blockers = chain.Add(new WrongWay_Manager());
        foreach (float line in BlockerLines)
        {
            // The child entities are complete before the chain is spawned, and each has a sign
            // below it whose renderer tells whether the player sees the blocker.
            var blocker = chain.AddChild(new Entity("Blocker", new Vector3(0, 1, line)) { Layer = Layers.Zone });
            blocker.Add(new BoxCollider { Size = new(30, 4, 2), IsZone = true });
            blocker.Add(new WrongWay_Trigger());
            blocker.AddChild("Sign").Add(new MeshRenderer(new Mesh("Sign", [], []), new Material("Sign")));
        }
        World.Spawn(chain);
        return blockers;
    }

    private Car CarOnPath(string tag)
    {
        // The single waypoint lies at 500 m, beyond the places used here. The car is returned
        // unspawned, so the caller can still change it.
        World.Spawn(Waypoint_System.Through("Route", [new(0, 0, 500)]));
        var car = CarTemplate.ForPath(CarDesigns.Getaway, "Route");
        car.Entity.Tag = tag;
        return car;
    }

    /// <summary>Puts the car, held still, at a distance along the road.</summary>
    private void Carry(float z)
    {
        Car.Body.IsKinematic = true;
        Car.Entity.Transform.SetPose(new(0, 0, z), Quaternion.Identity);
        Test.Frames(3);
    }
}
