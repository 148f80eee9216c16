/*
 * Checks what happens to people, cars and meshes on the street: pedestrians knocked into ragdolls
 * and brought back by their zone, their walk between two points, scream and horn playlists, mesh
 * merging, and traffic cars rammed aside. Each test builds its own TestWorld, calls the
 * component's handler directly (OnZoneEnter, OnZoneStay, OnContactBegin) instead of steering
 * bodies into each other, then lets simulated seconds pass to see the timed effects. The helpers
 * Pedestrian and Dummy supply weightless bodies of known mass, so an expected push can be read
 * straight from a velocity.
 */
using Bayside.Content.Vehicles;
using Bayside.Tests.Engine;
using Brenlow;

namespace Bayside.Tests.Gameplay;

public sealed class StreetTests
{
    /// <summary>
    /// The Player tag counts on the striking part or on its root, as the first two rows show, but
    /// the root's name matters too: under "Kv Player" the same tag does nothing. There only a part
    /// tagged HitPedestriants knocks him down, with a force of 5 against the car's 50.
    /// </summary>
    [Theory]
    [InlineData("Player", "Police Car", "Untagged", 50)]
    [InlineData("Untagged", "Police Car", "Player", 50)]
    [InlineData("Player", "Kv Player", "Untagged", 0)]
    [InlineData("HitPedestriants", "Kv Player", "Untagged", 5)]
    [InlineData("Untagged", "Traffic Car", "Untagged", 0)]
    public void WhoKnocksAPedestrianDownAndHowHard(string ownTag, string rootName, string rootTag, float force)
    {
        using var test = new TestWorld();
        var (walker, ragdolls) = Pedestrian(test);
        // The striker's root stands two units behind the pedestrian on Z, so the push is expected
        // along positive Z.
        var root = test.World.Spawn(new Entity(rootName, new(0, 0, -2)) { Tag = rootTag });
        var striker = root.AddChild(new Entity("Part") { Tag = ownTag }).Add(new SphereCollider());
        // Entering twice without any time between checks that a pedestrian who is already down
        // does not produce a second ragdoll; Assert.Single below would fail on two.
        walker.OnZoneEnter(striker);
        walker.OnZoneEnter(striker);

        if (force == 0)
        {
            Assert.Empty(ragdolls);
            Assert.True(walker.Entity.Shown);
            return;
        }
        var limb = Assert.Single(ragdolls).Get<Body>();
        // Velocity times mass gives back the impulse. The ragdoll weighs 10, so a force of 50
        // leaves it at speed 5 and a force of 5 at 0.5.
        Assert.Equal(force, limb.Velocity.Z * limb.Mass, 2);
        Assert.True(walker.isRagdolled && !walker.Entity.Shown);
        // The "HitBOX" note belongs to the blow of force 5 alone; a car must not leave it.
        Assert.Equal(force == 5, test.Notes.Contains("HitBOX"));
        // Two delays follow one another: the ragdoll is gone by 10.1 seconds, while the
        // pedestrian's own flag is looked at only after 20.1.
        test.Seconds(10.1f);
        Assert.False(limb.Entity.Exists());
        test.Seconds(10);
        Assert.False(walker.isRagdolled);
    }

    [Fact]
    public void AZoneBringsItsPedestriansBackWhileThePlayerIsNearAndAllAtOnceWhenHeLeaves()
    {
        using var test = new TestWorld();
        var (walker, _) = Pedestrian(test);
        var (other, _) = Pedestrian(test);
        var zone = test.World.Spawn(new Entity("Street Zone")).Add(new NPCActivator { Npcs = [walker, other] });
        var car = test.World.Spawn(new Entity("Police Car") { Tag = Tags.Player }).Add(new SphereCollider());
        walker.OnZoneEnter(car);
        // No time has passed since the knock, so the zone must leave him hidden even though the
        // player is inside it.
        zone.OnZoneStay(car);
        Assert.False(walker.Entity.Shown);
        test.Seconds(20.1f);
        zone.OnZoneStay(car);
        Assert.True(walker.Entity.Shown);

        other.OnZoneEnter(car);
        // The second pedestrian was struck in this same instant. Leaving the zone must therefore
        // restore him without the wait of about twenty seconds that the first one had.
        zone.OnZoneExit(car);
        Assert.True(other.Entity.Shown && !other.isRagdolled);
    }

    [Fact]
    public void APedestrianWalksToOnePointWaitsAndWalksBack()
    {
        using var test = new TestWorld();
        var (walker, _) = Pedestrian(test);
        // He starts at A and has four units to go to B. By 2.5 seconds he must have arrived, and
        // by 5 he must have waited and be part of the way back, with A as his target again.
        test.Seconds(2.5f);
        Assert.InRange(Vector3.Distance(new(4, 0, 0), walker.Transform.Position), 0, 0.1f);
        test.Seconds(2.5f);
        Assert.InRange(walker.Transform.Position.X, 1.5f, 3.5f);
        Assert.Same(walker.pointA, walker.targetPoint);
    }

    [Fact]
    public void ScreamsAndHornsEachGoRoundTheirOwnListAndHornsAreQuiet()
    {
        using var test = new TestWorld();
        var entity = test.World.Spawn(new Entity("Sounds"));
        AudioClip Clip(string name) => new(name, new float[4800]);
        var bank = entity.Add(
            new FightSoundManager
            {
                audioSource = entity.Add(new AudioSource()),
                femaleSounds = [Clip("F0"), Clip("F1")],
                malesounds = [Clip("M0")],
                carhornsounds = [Clip("H0"), Clip("H1"), Clip("H2")],
            }
        );
        Assert.Same(bank, FightSoundManager.fsm);
        // Three rounds over lists of 2, 1 and 3 clips leave the indices at 3 mod 2 = 1, 3 mod 1 =
        // 0 and 3 mod 3 = 0, so a counter shared between the lists would show up here.
        for (int i = 0; i < 3; i++)
        {
            bank.PlayNextFemalescreamSound();
            bank.PlayNextmalescreamSound();
            bank.PlayHornSound();
        }
        Assert.Equal((1, 0, 0), (bank.currentSoundIndex, bank.currentmaleSoundIndex, bank.currenthornSoundIndex));
        // All the sounds play through one AudioSource. The horn came last in the loop and left its
        // volume at 0.05, so the next scream has to set its own 0.5 again.
        Assert.Equal(0.05f, bank.audioSource.Volume);
        bank.PlayNextmalescreamSound();
        Assert.Equal(0.5f, bank.audioSource.Volume);
    }

    [Fact]
    public void TheMeshCombinerMergesItsPartsAsTheyStandInTheWorld()
    {
        using var test = new TestWorld();
        Vertex[] corner =
        [
            new(Vector3.Zero, Vector3.Right, default, default),
            new(Vector3.Forward, Vector3.Right, default, default),
            new(Vector3.Up, Vector3.Right, default, default),
        ];
        // The block is spawned hidden to show that merging waits until it is shown; until then
        // Combined stays null.
        var block = new Entity("Block", new(10, 0, 0)) { Shown = false };
        // Scale, offset and the part's turn all differ from the identity, so a vertex left in
        // local space lands in the wrong place. The part's origin, for example, goes from (0, 0,
        // 1) to (10, 0, 2) in the world.
        block.Transform.LocalScale = new(2);
        block.Add(new MeshRenderer(new Mesh("Own", corner, [0, 1, 2])));
        var part = block.AddChild(new Entity("Part", new(0, 0, 1)));
        part.Transform.LocalRotation = Quaternion.Yaw(90);
        part.Add(new MeshRenderer(new Mesh("Part's", corner, [2, 1, 0])));
        var combiner = block.Add(new MeshCombiner());
        test.World.Spawn(block);
        Assert.Null(combiner.Combined);

        block.Shown = true;
        var merged = combiner.Combined!;
        // The part's indices [2, 1, 0] are moved up by the three vertices merged before them and
        // become [5, 4, 3], which keeps their winding.
        Assert.Equal([0, 1, 2, 5, 4, 3], merged.Indices.ToArray());
        Vector3[] expected =
        [
            .. corner.Select(vertex => block.Transform.ToWorldPoint(vertex.Position)),
            .. corner.Select(vertex => part.Transform.ToWorldPoint(vertex.Position)),
        ];
        foreach (var (want, got) in expected.Zip(merged.Vertices.ToArray()))
            Near.Equal(want, got.Position);
        // Vertex 3 is the part's first. Its normal must be turned with the part but not stretched
        // by the block's scale of 2.
        Near.Equal(part.Transform.Rotation * Vector3.Right, merged.Vertices[3].Normal);
    }

    /// <summary>
    /// The limit lies above 10, so exactly 10 does nothing and 10.5 knocks the car away. The row of
    /// 40 goes past the cap on the throw.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(10.5f, true)]
    [InlineData(40, true)]
    public void ACarRammingATrafficCarHardEnoughKnocksItAside(float speed, bool knocked)
    {
        using var test = new TestWorld();
        test.Ground();
        var traffic = test.World.Spawn(new Entity("Traffic")).Add(new TrafficSystem { Network = new(), Cars = [] });
        var car = CarTemplate.ForPlayer(CarDesigns.Cruiser);
        test.World.Spawn(car.Entity);
        var other = new Entity("Traffic Car", new(0, 0, 6));
        other.Add(new Body { Mass = 1200 });
        other.Add(new TrafficVehicle());
        other.Add(new CarDummy { Dummycar = Dummy });
        var body = other.AddChild("BodyCollider").Add(new BoxCollider { Size = new(2, 1.4f, 4.4f) });
        test.World.Spawn(other);
        test.Frames(2);

        // The contact is made by hand so that the closing speed is exactly the row's value,
        // whatever the cars' own bodies are doing.
        var contact = new Contact(
            car.Entity.Get<BoxCollider>(),
            body,
            new(0, 2, 4),
            -Vector3.Forward,
            -Vector3.Forward * speed,
            Vector3.Zero
        );
        car.Entity.Get<CarAudio>().OnContactBegin(contact);
        var dummies = test.World.Entities.Where(e => e.Name == "Dummy" && e.Exists()).ToArray();
        Assert.Equal(knocked, dummies.Length == 1);
        // The dummy takes the traffic car's place: when one appears, the car itself must be gone.
        Assert.Equal(knocked, !other.Exists());
        if (!knocked)
            return;
        Assert.Contains("Apply force", test.Notes);
        // With the dummy's mass of 100, a speed of 10.5 gives (0, 0.02, -0.105), and 40 is cut to
        // 25 and gives (0, 0.02, -0.25).
        var thrown = dummies[0].Get<Body>();
        // Along the blow towards the rammer, capped at 25, level (the point lay above the car) plus a lift of 2.
        Near.Equal(new Vector3(0, 2, -MathF.Min(speed, 25)) / thrown.Mass, thrown.Velocity, 1e-4f);
        test.Seconds(3.1f);
        Assert.False(dummies[0].Exists());
        Assert.Empty(traffic.Vehicles);
    }

    /// <summary>
    /// Passed to CarDummy as a factory, so the dummy exists only once a blow calls for it. Gravity
    /// is off to keep the throw's velocity as it was given.
    /// </summary>
    private static Entity Dummy()
    {
        var dummy = new Entity("Dummy") { Shown = false };
        dummy.Add(new Body { Mass = 100, UsesGravity = false });
        dummy.Add(new BoxCollider { Size = new(2, 1.4f, 4.4f) });
        return dummy;
    }

    /// <summary>
    /// The returned list is filled by the RagdollPrefab factory each time it is called, so its
    /// count is the number of ragdolls made for this pedestrian.
    /// </summary>
    private static (PedestrianMovement Walker, List<Entity> Ragdolls) Pedestrian(TestWorld test)
    {
        List<Entity> ragdolls = [];
        var a = test.World.Spawn(new Entity("A", new(0, 0, 0)));
        var b = test.World.Spawn(new Entity("B", new(4, 0, 0)));
        var person = new Entity("Pedestrian");
        var walker = person.Add(
            new PedestrianMovement
            {
                pointA = a.Transform,
                pointB = b.Transform,
                RagdollPrefab = () =>
                {
                    var ragdoll = new Entity("Ragdoll");
                    ragdoll.Add(
                        new Body
                        {
                            Mass = 10,
                            UsesGravity = false,
                            MaxSpin = 100,
                        }
                    );
                    ragdoll.Add(new SphereCollider());
                    ragdolls.Add(ragdoll);
                    return ragdoll;
                },
            }
        );
        test.World.Spawn(person);
        return (walker, ragdolls);
    }
}
