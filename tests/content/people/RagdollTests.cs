/*
 * Throws, drops and strikes ragdolls in a small physics world and checks that they hold together,
 * bend the right way and come to rest. Each test lays its own ground, spawns a body and, in most
 * cases, gives the limbs speed or impulses. WatchUntilStill then steps the world frame by frame,
 * checking joints and hinges after each step, until the hips fall asleep. The wreck test steps the
 * world itself, since it is about what the body collides with.
 */
using Bayside.Content.People;
using Bayside.Content.Vehicles;
using Bayside.Tests.Engine;
using Rolvex;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Tests.Content.People;

public class RagdollTests
{
    [Theory]
    [InlineData(0, Make.Box)]
    [InlineData(70, Make.Triangles)]
    [InlineData(180, Make.Box)]
    [InlineData(250, Make.Triangles)]
    public void ThrownAtAWallItStaysAPersonAndComesToRest(float yaw, Make make)
    {
        using var test = new TestWorld();
        test.Ground(triangles: make == Make.Triangles);
        test.Block(new(-20, 0, 5), new(20, 8, 5.3f), make);
        // The yaw tips the body as well as turning it: the case of 180 also pitches it by 60
        // degrees, so each case meets the wall with other limbs first.
        var ragdoll = test.World.Spawn(
            () => Ragdoll.Build(Officers.Okafor),
            Vector3.Up,
            Quaternion.Euler(yaw / 3, yaw, 0)
        );
        foreach (var body in ragdoll.FindAllBelow<Body>())
            body.Velocity = new(0, 0, 30);

        WatchUntilStill(test, ragdoll);

        // The near face of the wall is at z = 5, so a bone beyond that has gone into it or through
        // it.
        Assert.All(ragdoll.Get<Skeleton>().Bones, bone => Assert.InRange(bone.Position.Z, -5, 5));
    }

    [Fact]
    public void TheBigManAndTheGiantGoLimpInTheirOwnClothesAndComeToRest()
    {
        foreach (
            var build in new Template[]
            {
                () => BigGuy.Ragdoll(new(BigGuy_CharCustomize.BodyType.V2, default, default)),
                () => Giant.Ragdoll(Giant.Variants[3]),
            }
        )
        {
            using var test = new TestWorld();
            test.Ground();
            var ragdoll = test.World.Spawn(build, Vector3.Up, Quaternion.Yaw(40));
            // Only active parts count, so clothes that are built but switched off do not pass for
            // being dressed.
            Assert.True(
                ragdoll.FindAllBelow<SkinnedRenderer>().Count(part => part.Entity.IsActive) >= 2,
                "It is not dressed."
            );
            foreach (var body in ragdoll.FindAllBelow<Body>())
                body.Velocity = new(0, 2, 8);
            WatchUntilStill(test, ragdoll);
        }
    }

    [Theory]
    [InlineData(1, 1.6f)]
    [InlineData(2, 1.8f)]
    [InlineData(3, 1.95f)]
    public void AnybodyCanBeKnockedDownByABlowToEveryLimb(int seed, float height)
    {
        using var test = new TestWorld();
        test.Ground();
        var rng = new Rng(seed);
        var ragdoll = test.World.Spawn(Ragdoll.Build(Townsfolk.Resident(seed) with { Height = height }));
        foreach (var body in ragdoll.FindAllBelow<Body>())
        {
            // The push is the same for every limb and turns with the seed, to 100, 200 or 300
            // degrees. The spin is drawn afresh for each limb, which sets the joints against one
            // another.
            body.AddImpulse(Quaternion.Yaw(seed * 100) * Vector3.Forward * 50);
            body.AddAngularImpulse(rng.InsideSphere() * 25);
        }

        WatchUntilStill(test, ragdoll);
    }

    [Fact]
    public void ItFallsThroughAWreckThatItAppearsInAndIsStruckByItLater()
    {
        using var test = new TestWorld();
        test.Ground();
        var wreck = test.World.Spawn(BikeWreck.Build(BikeDesign.Tourer)).Get<Body>();
        var hips = test.World.Spawn(Rider.BuildThrown(BikeDesign.Tourer, Officers.Reyes)).Get<RagdollReference>().hips;

        test.Seconds(0.1f);
        // After a tenth of a second he should only have begun to fall. If the overlapping wreck
        // pushed him out, the hips would have gained speed along the ground.
        Assert.True(hips.Velocity.Flat.Length() < 1 && hips.Velocity.Y < 0, $"He was flung off at {hips.Velocity}.");

        // Moving the wreck 10 m off ends the overlap and lets him settle on the ground before it
        // is sent back at him.
        wreck.Transform.Position = new(10, 0, 0);
        test.Seconds(3);
        var lying = hips.Transform.Position;
        // Aimed from the centre of mass, which need not lie at the wreck's origin, and flattened
        // so that it slides along the ground.
        wreck.Velocity = (lying - wreck.WorldCenterOfMass).Flat.Normalized * 15;
        test.Seconds(2);
        Assert.True(Vector3.Distance(lying, hips.Transform.Position) > 0.3f, "The wreck slid through him.");
    }

    [Fact]
    public void ItsJointsHoldAfterItHasBeenHiddenAndGoWithIt()
    {
        using var test = new TestWorld();
        test.Ground();
        var ragdoll = test.World.Spawn(Ragdoll.Build(Officers.Reyes));
        test.Seconds(0.2f);
        ragdoll.Shown = false;
        test.Seconds(0.1f);
        ragdoll.Shown = true;

        WatchUntilStill(test, ragdoll);

        ragdoll.Destroy();
        test.Seconds(0.1f);
        // The count covers the whole world, so a single limb that outlived its ragdoll would show
        // here.
        Assert.Equal(0, test.World.Physics.BodyCount);
    }

    private static void WatchUntilStill(TestWorld test, Entity ragdoll)
    {
        var skeleton = ragdoll.Get<Skeleton>();
        var hips = ragdoll.Get<RagdollReference>().hips;
        (HumanBone Bone, float Way)[] hinges =
        [
            (LeftLowerLeg, -1),
            (RightLowerLeg, -1),
            (LeftLowerArm, 1),
            (RightLowerArm, 1),
        ];
        // Gives up after 360 frames. The checks inside run only while the hips are awake, so a
        // body has to be handed over before it has settled.
        for (int frame = 0; frame < 6 * 60 && !hips.IsAsleep; frame++)
        {
            test.Frames();
            // Walks the enum by value and so relies on the bones from Spine to RightToes being
            // declared in one unbroken run. A joint may stretch by up to 12 cm.
            for (var bone = Spine; bone <= RightToes; bone++)
                Near.Equal(skeleton.Avatar.RestOffset(bone), skeleton[bone].LocalPosition, within: 0.12f);
            foreach (var (bone, way) in hinges)
            {
                // Shows which way the lower limb points. A shin that swings back gives a negative
                // z, which the knee's -1 makes positive; an elbow bends forward and keeps its
                // sign. About 25 degrees the wrong way, or -0.42, is let through.
                float bend = way * (skeleton[bone].LocalRotation * Vector3.Down).Z;
                Assert.True(bend > Scalar.Sin(-25), $"{bone} bent the wrong way in frame {frame}.");
            }
        }
        Assert.True(hips.IsAsleep, $"It is still moving at {hips.Velocity}.");
        // Asleep is not enough: the hips must also lie near the ground, neither sunk into it nor
        // propped up.
        Assert.InRange(hips.Transform.Position.Y, 0.08f, 0.4f);
        Assert.InRange(skeleton.Bones.Min(bone => bone.Position.Y), 0, 0.1f);
    }
}
