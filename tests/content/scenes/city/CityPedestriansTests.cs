/*
 * Checks the city's pedestrians in two ways: the plan of their walks from PavementWalks, and the
 * walkers that the built scene makes of it. OnAPavement and SegmentGap hold the geometry that the
 * tests share. The last test plays a whole accident: the officer takes a car, drives into a
 * pedestrian, and waits near by until the pedestrian returns.
 */
using Bayside.Content.Kit;
using Bayside.Content.Scenes;
using Bayside.Tests.Engine;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Tests.Content.Scenes;

public sealed class CityPedestriansTests
{
    /// <summary>What stands on a pavement: furniture on the scenery's layer, and posts and poles.</summary>
    private static readonly LayerMask Furniture = Layers.Default | Layers.Slender | Layers.Barrier | Layers.Ledge;

    [Fact]
    public void EveryPedestrianWalksAPavementOfTheirOwnAreaClearOfTheFurniture()
    {
        using var test = Town();
        var walkers = test
            .World.Entities.Select(e => e.Find<PedestrianMovement>())
            .OfType<PedestrianMovement>()
            .ToArray();
        var zones = test.World.Entities.Select(e => e.Find<NPCActivator>()).OfType<NPCActivator>().ToArray();
        Assert.Equal(CityScene.Pedestrians, walkers.Length);
        // Equal sets show that the zones hold exactly the walkers of the world; the equal sum on
        // the next line then rules out a walker listed twice.
        Assert.Equal(walkers.ToHashSet(), zones.SelectMany(zone => zone.Npcs).ToHashSet());
        Assert.Equal(walkers.Length, zones.Sum(zone => zone.Npcs.Length));

        foreach (var zone in zones)
        {
            var area = zone.Entity.Get<BoxCollider>().Bounds;
            foreach (var walker in zone.Npcs)
            {
                var (a, b) = (walker.pointA.Position, walker.pointB.Position);
                // Only the A end has to lie in the zone; the walk may lead out of it.
                Assert.True(area.Contains(a), $"{a} is outside the zone {zone.Entity.Name} that holds its walker");
                OnAPavement(a);
                OnAPavement(b);
                Assert.True(Vector3.Distance(a, b) >= 8, $"{a} to {b} is hardly a walk");
                // A body's width from the feet to the head, along the whole walk.
                bool blocked = test.World.Physics.CheckCapsule(
                    a + Vector3.Up * 0.6f,
                    b + Vector3.Up * 1.5f + (a - b).Normalized * 0.01f,
                    0.3f,
                    Furniture
                );
                // The capsule's lower end has its centre 0.6 up and a radius of 0.3, so it clears
                // the pavement by 0.3 and the ground underfoot does not count as furniture.
                Assert.False(blocked, $"the walk from {a} to {b} runs into something");
            }
        }
        // A zone's district is judged by its first walker, so a zone without walkers would throw
        // here.
        var districts = zones.Select(zone => DistrictAt(zone.Npcs[0].pointA.Position)).Distinct();
        Assert.Equal(Enum.GetValues<District>().Order(), districts.Order());
        int all = walkers.Length;
        // Integer arithmetic, multiplied before dividing: 30 walkers would need 9 to 21 women and
        // 3 to 9 who cross.
        Assert.InRange(walkers.Count(w => w.isFemale), all * 3 / 10, all * 7 / 10);
        Assert.InRange(walkers.Count(w => Crosses(w)), all / 10, all * 3 / 10);
    }

    [Fact]
    public void TheDenseTownHasRoomForFourTimesAsManyOnItsPavementsWithoutTwoOnOneStretch()
    {
        var walks = PavementWalks.Plan(4 * CityScene.Pedestrians);
        Assert.Equal(4 * CityScene.Pedestrians, walks.Length);
        foreach (var walk in walks)
        {
            OnAPavement(walk.A);
            OnAPavement(walk.B);
            Assert.True(PavementWalks.Zones[walk.Zone].Contains(walk.A), $"{walk.A} is outside its zone");
        }
        // Walks over a crossing are left out, so the gap is asked only of those that keep to the
        // pavement.
        var along = walks.Where(walk => !walk.Crosses).ToArray();
        for (int i = 0; i < along.Length; i++)
        {
            for (int j = i + 1; j < along.Length; j++)
            {
                var (p, q) = (along[i], along[j]);
                // Skips the sampling for pairs that cannot meet. The limit has to stay above what
                // two walks can cover between them, or an overlap would go unseen.
                if (p.Street != q.Street || Vector3.Distance(p.A, q.A) > 100)
                    continue;
                float gap = SegmentGap(p.A, p.B, q.A, q.B);
                Assert.True(gap > 0.5f, $"{p.A}-{p.B} and {q.A}-{q.B} share a stretch");
            }
        }
    }

    [Fact]
    public void SomeoneOnAZebraStepsDownToTheRoadAndUpOnTheFarKerb()
    {
        // A plan of 30 has to contain at least one crossing, or First throws.
        var crossing = PavementWalks.Plan(30).First(walk => walk.Crosses);
        float[] heights =
        [
            .. Enumerable
                .Range(0, 11)
                .Select(i => KerbStep.HeightAt(crossing.Street, Vector3.Lerp(crossing.A, crossing.B, i / 10f))),
        ];
        // Eleven samples run from one end to the other, so index 5 is the middle of the crossing,
        // down on the road, and the ends are at kerb height.
        Assert.Equal(KerbHeight, heights[0], 4);
        Assert.Equal(0, heights[5], 4);
        Assert.Equal(KerbHeight, heights[^1], 4);
    }

    [Fact]
    public void APedestrianStruckByTheDrivenCarBecomesARagdollScreamsAndIsBackWhileTheCarStaysNear()
    {
        using var test = Town();
        var world = test.World;
        var level = GameLevelScript.instance!;
        var officer = level.Player.FindBelow<CharacterCapsule>()!;
        var doorZone = world.Entities.First(e => e.Name == "Door Zone" && e.IsActive).Get<DoorTrigger>();
        // Called directly instead of walking the officer to the door. It has to come before the
        // button, which is pressed on the strength of his being in the zone.
        doorZone.OnZoneStay(officer);
        level.CarEntrybtnDown();
        test.Frames(2);
        Assert.True(level.IsDriving);

        var car = doorZone.car;
        // Takes the zone around the car, since the pedestrian's return is later checked with the
        // car still inside it.
        var zone = world
            .Entities.Select(e => e.Find<NPCActivator>())
            .OfType<NPCActivator>()
            .First(zone => zone.Entity.Get<BoxCollider>().Bounds.Contains(car.Transform.Position));
        var walker = zone.Npcs[0];
        var inFront = car.Transform.Position + car.Transform.Forward.Flat.Normalized * 7;
        // With both ends of the walk on one point the pedestrian has nowhere to go and stays in
        // the car's path, seven metres ahead.
        walker.pointA.Position = walker.pointB.Position = walker.Transform.Position = inFront;
        var screams = FightSoundManager.fsm!;
        // Adding both indices makes the check independent of the walker's sex: one scream raises
        // the sum by one whichever of the two it moves.
        int screamed = screams.currentSoundIndex + screams.currentmaleSoundIndex;

        test.Devices.SetButton(Control.W, true);
        for (int frame = 0; frame < 240 && !walker.isRagdolled; frame++)
            test.Frames();
        test.Devices.SetButton(Control.W, false);

        Assert.True(walker.isRagdolled && !walker.Entity.Shown, "the car went by without knocking anyone down");
        var ragdoll = world.Entities.Single(e => e.Name.EndsWith("Ragdoll", StringComparison.Ordinal) && e.Exists());
        Assert.True(Vector3.Distance(inFront, ragdoll.Transform.Position) < 1.5f);
        Assert.Equal(screamed + 1, screams.currentSoundIndex + screams.currentmaleSoundIndex);
        // S takes over from W straight after the hit, to keep the car from running on out of the
        // zone.
        test.Devices.SetButton(Control.S, true);
        test.Frames(10);
        // Takes the fastest limb, because a single one may be slow at this moment even in a
        // ragdoll thrown hard.
        var thrown = ragdoll.FindAllBelow<Body>().Select(limb => limb.Velocity.Flat.Length()).Max();
        Assert.True(thrown > 3, $"the fastest limb of the ragdoll flies at {thrown} m/s");
        test.Seconds(1.5f);
        test.Devices.SetButton(Control.S, false);

        // With the 1.5 seconds above, this comes to about 19.5 seconds since the hit, when the
        // pedestrian must still be gone. One second later they must be back, which pins the return
        // to that second.
        test.Seconds(18);
        Assert.False(walker.Entity.Shown);
        test.Seconds(1);
        Assert.True(zone.Entity.Get<BoxCollider>().Bounds.Contains(car.Transform.Position), "the car left the zone");
        Assert.True(walker.Entity.Shown && !walker.isRagdolled, "the pedestrian did not come back");
        Assert.False(ragdoll.Exists());
    }

    /// <summary>
    /// Runs three frames so that the scene's scripts have started before a test reads them. The
    /// caller disposes of the world.
    /// </summary>
    private static TestWorld Town()
    {
        var test = new TestWorld(CityScene.Build);
        test.Frames(3);
        return test;
    }

    /// <summary>
    /// A walker counts as crossing when its entity carries a KerbStep, the component that holds the
    /// step down and up.
    /// </summary>
    private static bool Crosses(PedestrianMovement walker) => walker.Entity.Find<KerbStep>() is not null;

    /// <summary>On a block's pavement or the far side of the ring's, at the kerb's height, and not in a road or a building.</summary>
    private static void OnAPavement(Vector3 point)
    {
        Assert.Equal(KerbHeight, point.Y, 3);
        bool beside = false;
        foreach (var street in StreetList)
        {
            // Clamped to the street's length, so a point past its end is measured from the end:
            // 120 along a street of 100 becomes 100.
            float along = Vector3.Dot(point - street.From, street.Direction);
            var nearest = street.From + street.Direction * Math.Clamp(along, 0, street.Length);
            float across = Vector3.Distance(point.Flat, nearest.Flat);
            Assert.True(across > Carriageway / 2 + 0.3f, $"{point} is in the road of {street.Name}");
            // Every street must be far enough away, but a single one near enough will do, so this
            // gathers over the loop and is asserted after it.
            beside |= across < HalfCorridor - 0.3f;
        }
        Assert.True(beside, $"{point} is off the pavements");
        foreach (var block in Blocks)
            Assert.False(block.Plot.Contains(point), $"{point} is inside a block of the {block.District}");
    }

    /// <summary>
    /// Samples 21 points on the first segment and measures each to its nearest point on the second.
    /// The result is never below the true gap but can be a little above it: on a 100 metre walk the
    /// samples are 5 metres apart.
    /// </summary>
    private static float SegmentGap(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        float best = float.PositiveInfinity;
        for (int i = 0; i <= 20; i++)
        {
            var p = Vector3.Lerp(a, b, i / 20f);
            // The dot product gives metres along the second segment and the division turns them
            // into a fraction: 30 metres along one of 60 gives 0.5.
            var q = Vector3.Lerp(
                c,
                d,
                Math.Clamp(Vector3.Dot(p - c, (d - c).Normalized) / Vector3.Distance(c, d), 0, 1)
            );
            best = MathF.Min(best, Vector3.Distance(p, q));
        }
        return best;
    }
}
