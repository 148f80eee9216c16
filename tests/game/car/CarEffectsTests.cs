/*
 * Checks what a driven car gives off: engine pitch, crash sound, camera shake, sparks, shoves to
 * traffic and skid marks. The tests with sounds or sparks to set fill in the car's audio component
 * in the callback given to Spawn, so that it is ready before the world runs. They then set a
 * velocity, steer, or call a component directly, step the world with Test.Frames, Test.Seconds or
 * Tow, and read the state that is left. Spawn, Tow, HideAndShow and the Audio, Car and Controller
 * members are inherited from CarBench.
 */
using Bayside.Content.Vehicles;
using Bayside.Tests.Engine;
using Brenlow;

namespace Bayside.Tests.Cars;

public sealed class CarEffectsTests : CarBench
{
    [Fact]
    public void TheEngineFollowsTheRevsAndRunsAgainAfterHiding()
    {
        Spawn(prepare: () => (Audio.engineSound, Audio.PitchMin, Audio.PitchMax) = (Tone(), 0.43f, 1.2f));
        Test.Seconds(2);
        Assert.Equal(0.43f, Audio.engineSource.Pitch, 0.01f);

        // Revs are set by hand with the controller off, so that it does not write them again. At
        // 1.5 a straight blend would give 0.43 + 1.5 × 0.77 = 1.585, so an answer of 1.2 shows
        // that the pitch stops at PitchMax.
        HideAndShow();
        (Controller.Enabled, Controller.Revs) = (false, 1.5f);
        Test.Seconds(2);
        Assert.True(Audio.engineSource.IsPlaying);
        Assert.Equal(1.2f, Audio.engineSource.Pitch, 0.01f);
    }

    [Theory]
    [InlineData(4, false, false)]
    [InlineData(7, true, false)]
    [InlineData(9, true, true)]
    public void ACrashSoundsShakesAndSparksByItsSpeed(float metresASecond, bool heard, bool sparks)
    {
        var shaker = Test.Put(new Shake_Utility());
        Spawn(prepare: () =>
            (Audio.collisionClip, Audio.collisionSpark, Audio.shakeUtility) = (Tone(), Emitter(Car.Entity), shaker)
        );
        var wall = Test.Block(new(-5, 0, 4), new(5, 3, 5));
        Car.Body.Velocity = Vector3.Forward * metresASecond;
        var seen = (Shaking: false, Sparks: false);
        // With a frame as long as a physics step the loop can look after each step. It stops at
        // the first shake, so sparks are read in that same frame; a crash too slow to shake runs
        // through all 30 steps.
        Test.FrameTime = Clock.PhysicsStep;
        for (int step = 0; step < 30 && !seen.Shaking; step++)
        {
            Test.Frames();
            seen = (shaker.collisionShaking, Audio.collisionSpark!.Emits);
        }
        // Sound and shake share one expectation and start somewhere between 4 and 7 metres a
        // second, while sparks need more than 7.
        Assert.Equal((heard, heard, sparks), (Audio.collisionSource.IsPlaying, seen.Shaking, seen.Sparks));

        // Its contact with what has vanished never ends.
        wall.Entity.Shown = false;
        Test.Seconds(0.5f);
        Assert.False(shaker.collisionShaking || Audio.collisionSpark!.Emits);
    }

    [Fact]
    public void ATimedShakeRocksTheCameraForItsTimeAndAnotherMeanwhileIsIgnored()
    {
        var shaker = Test.Put(new Shake_Utility());
        Test.Frames();
        shaker.Shake_Now(1, 20);
        shaker.Shake_Now(5, 40);
        // The shake swings to and fro, so only the largest angle met on the way tells its
        // strength: 20 gives a peak of 2 degrees.
        float most = 0;
        for (float time = 0; time < 0.9f; time += Test.FrameTime)
        {
            Test.Frames();
            most = MathF.Max(most, Quaternion.Angle(Quaternion.Identity, shaker.Transform.Rotation));
        }
        Assert.Equal(2, most, 0.1f);

        // This makes about 1.1 seconds in all. The first shake of 1 second is over by then,
        // whereas the second, of 5 seconds, would still be rocking the camera had it been taken.
        Test.Seconds(0.2f);
        Assert.True(shaker.Transform.Rotation.IsIdentity);
    }

    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, true, -1)]
    [InlineData(false, false, 0)]
    public void AnExtraColliderSoundsLikeTheCarAndShovesTrafficAwayOrDrawsItIn(bool zone, bool traffic, int shove)
    {
        // Both are filled in the callback that Spawn runs, which the compiler cannot see, hence
        // the null! to begin with.
        Collider bumper = null!;
        CollisionEffects effects = null!;
        Spawn(prepare: () =>
        {
            (Audio.collisionClip, Audio.collisionSpark) = (Tone(), Emitter(Car.Entity));
            var part = Car.Entity.AddChild("Bumper", new(0, 0.5f, 2.5f));
            (bumper, effects) = (
                part.Add(new BoxCollider { Size = new(2, 0.5f, 0.5f) }),
                part.Add(new CollisionEffects())
            );
        });
        // Without gravity and ahead of the car on Z, it gets its Z velocity from the shove alone:
        // positive is away from the car, negative is towards it.
        var other = new Entity("Traffic Car", new(0, 1, 8));
        other.Add(new Body { Mass = 100, UsesGravity = false });
        if (traffic)
            other.Add(new TrafficVehicle());
        var hull = other.AddChild("BodyCollider").Add(new BoxCollider { Size = new(2, 1.4f, 4.4f) });
        World.Spawn(other);
        Test.Frames();

        // The callbacks are called directly, so no real collision is needed. Entering the zone
        // draws traffic in silently; a contact pushes it off with sound and sparks.
        if (zone)
            effects.OnZoneEnter(hull);
        else
            effects.OnContactBegin(new(bumper, hull, new(0, 0.5f, 3), -Vector3.Forward, -Vector3.Forward * 9, default));
        Test.Frames(2);

        Assert.Equal(shove, MathF.Sign(other.Get<Body>().Velocity.Z));
        Assert.Equal(!zone, Audio.collisionSource.IsPlaying && Audio.collisionSpark!.Emits);
        Assert.Equal(traffic, Test.Notes.Contains("Apply force"));
    }

    [Fact]
    public void OneSlidingAxleMarksTheRoadAndSquealsWithoutABreak()
    {
        var marks = World.Spawn(CarEffects.SkidMarks()).Get<MeshRenderer>().Mesh;
        Spawn(prepare: () => Audio.skidClip = Tone());
        Tow(30, seconds: 0.5f);
        Assert.Equal(0, marks.TriangleCount);

        Controller.steerInput = 1;
        Tow(12, seconds: 0.3f);
        Assert.True(Audio.skidSource!.IsPlaying);
        // This wheel still grips sideways while the marks grow, so the slip of the other axle must
        // be enough for marks and squeal.
        Assert.Equal(0, Wheels[3].GroundHit!.Value.SidewaysSlip, 0.1f);
        Assert.True(marks.TriangleCount > 20);

        Controller.steerInput = 0;
        Tow(12, seconds: 0.5f);
        Assert.False(Audio.skidSource.IsPlaying);
    }

    [Fact]
    public void TheNewestSkidMarksTakeThePlaceOfTheOldest()
    {
        var entity = CarEffects.SkidMarks();
        var (manager, mesh) = (entity.Get<Skidmarks_Manager>(), entity.Get<MeshRenderer>().Mesh);
        (manager.maxMarks, manager.markWidth) = (8, 1);
        World.Spawn(entity);
        int last = Skidmarks_Manager.NoMark;
        // Each call is given the index that the last one returned, which joins the marks into one
        // strip. Twelve marks go into eight places, so those at z = 0 to 3 are overwritten.
        for (int z = 0; z < 12; z++)
            last = manager.AddSkidMark(new(0, 0, z), Vector3.Up, 1, last);
        Test.Frames();

        Near.Equal(new(-0.5f, 0.02f, 5), mesh.Bounds.Min);
        Near.Equal(new(0.5f, 0.02f, 11), mesh.Bounds.Max);
        // The strip left runs from z = 5 to 11: six segments of two triangles each. It is half a
        // mark's width to either side and 0.02 above the ground.
        Assert.Equal(12, mesh.TriangleCount);
        // A negative strength lays nothing and returns NoMark, even with a valid previous mark,
        // which ends the strip.
        Assert.Equal(Skidmarks_Manager.NoMark, manager.AddSkidMark(default, Vector3.Up, -1, last));
    }

    [Fact]
    public void ASpawnedTrailIsDraggedThroughASkidAndLeftWhereItEnded()
    {
        Spawn();
        Wheels[2]
            .Entity.Add(
                new SkidMarks
                {
                    CorrespondingCollider = Wheels[2],
                    skidMarkPrefab = () => new("Trail"),
                    skidSource = Audio.skidSource!,
                }
            );
        // Moving as fast sideways as forwards makes the wheel skid at once.
        Car.Body.Velocity = new(10, 0, 10);
        Test.Seconds(2);
        // The prefab is named "Trail", so finding exactly one "skid" shows that the component
        // renamed it and spawned no second one.
        var trail = Assert.Single(World.Entities, entity => entity.Name == "skid").Transform;
        var left = trail.Position;
        Test.Seconds(1);

        Assert.True(left.X > 2);
        Assert.Equal(left, trail.Position);
    }
}
