/*
 * Checks how an animator poses and moves an entity in a running world: root motion, handler calls,
 * tracks, limb goals, posing at a distance and allocation. Each test builds a controller from
 * small made-up clips, spawns an entity with it, steps the test world by frames or seconds, and
 * compares the result with a value worked out by hand. HeldValue reads a clip's number back from
 * the pose, so it tells which clip is showing and how far it is blended. The nested Handler passes
 * the animator's callbacks to a delegate that a test uses to record or steer.
 */
using static Bayside.Tests.TestClips;

namespace Bayside.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld test = new() { FrameTime = 0.01f };

    public void Dispose() => test.Dispose();

    /// <summary>
    /// No frame runs between the spawn, the new skeleton or the showing and the check that follows,
    /// so the pose has to be applied at once. Showing the entity again also starts the controller
    /// over, which is why the value returns from 2 to 1.
    /// </summary>
    [Fact]
    public void NobodyIsSeenAtRestWhenSpawnedShownAgainOrGivenAnotherModel()
    {
        var animator = test.SpawnPerson(new(Holding(1), Holding(2)));
        Assert.Equal(1, animator.HeldValue());

        animator.Play("2");
        test.Frames();
        animator.Skeleton = Skeleton.AddTo(animator.Entity.AddChild("Other model"), Avatar.Standard);
        Assert.Equal(2, animator.HeldValue());

        animator.Entity.Shown = false;
        animator.Entity.Shown = true;
        Assert.Equal(1, animator.HeldValue());
    }

    /// <summary>
    /// In 1.5 seconds the 0.25 second clip runs 6 times, turning 6 * 90 = 540 degrees, one and a
    /// half circles. That ends a diameter of 2 to the right, doubled to 4 by the model's scale.
    /// Right of a start at yaw 90 is negative z, and 90 + 540 equals 270. Frames of 0.1 do not
    /// divide the clip evenly, so steps straddle its loops.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.1f)]
    public void RootMotionAddsUpAcrossLoopsInTheWorldAtTheModelsScale(float frameTime)
    {
        // A quarter of a circle of radius 1 to the right.
        var arc = new AnimationClip("Arc", 0.25f)
        {
            Loops = true,
            RootMotion = new(t => new(1 - Scalar.Cos(360 * t), 0, Scalar.Sin(360 * t)), t => 360 * t),
        };
        var animator = test.SpawnPerson(new(arc));
        animator.AppliesRootMotion = true;
        animator.Transform.Rotation = Quaternion.Yaw(90);
        animator.Skeleton!.Transform.LocalScale = new(2);
        test.FrameTime = frameTime;
        test.Seconds(1.5f);
        Near.Equal(new(0, 0, -4), animator.Transform.Position);
        Near.Equal(Quaternion.Yaw(270), animator.Transform.Rotation);
    }

    [Fact]
    public void HandlersHearEventsThenRootMotionThenIkAndMayHideTheEntity()
    {
        var walk = new AnimationClip("Walk", 0.03f, (_, _) => { })
        {
            Loops = true,
            RootMotion = RootMotion.Steady(Vector3.Forward),
            Events = [new(0, "step")],
        };
        var animator = test.SpawnPerson(new(walk));
        animator.AppliesRootMotion = true;
        var calls = new List<string>();
        var handler = animator.Entity.Add(new Handler { Heard = calls.Add });

        test.Frames(2);
        Assert.Equal(["step", "root", "ik", "root", "ik"], calls);
        // The handler takes over the root motion and moves nothing, so the entity stays put
        // although AppliesRootMotion is on.
        Assert.Equal(Vector3.Zero, animator.Transform.Position);
        test.Frames(27);
        animator.FiresEvents = false;
        test.Frames(30);
        // After 29 frames of 0.01 the 0.03 second clip has passed its start at 0, 0.03 and so on
        // to 0.27, which makes 10 steps. The next 30 frames run with events off and add none.
        Assert.Equal(10, calls.Count(call => call == "step"));

        calls.Clear();
        handler.Heard += _ => animator.Entity.Shown = false;
        test.Frames(2);
        // The entity is hidden during the root motion call, which must cancel the IK call of that
        // frame and everything in the next.
        Assert.Equal(["root"], calls);
    }

    [Fact]
    public void TracksMoveAndBlendPlainThingsAndLeaveAPassengerAlone()
    {
        Action<Light, float> setRange = (light, range) => light.Range = range;
        var car = new Entity("Car");
        var door = car.AddChild("Body").AddChild("Door");
        var lamp = car.Add(new Light(LightKind.Point));
        var driver = car.AddChild(NewPerson(new(Holding(3))).Entity).Get<Animator>();
        var animator = car.Add(new Animator(new(Swinging("Open", 60), Swinging("Shut", 0))));
        test.World.Spawn(car);

        // Open turns the door 60 degrees in its one second and then holds, so after 0.5 seconds
        // the yaw is 30. Halfway through the fade to Shut, both the yaw and the lamp's range are
        // the mean of 60 and 0.
        test.Seconds(0.5f);
        Near.Equal(Quaternion.Yaw(30), door.Transform.LocalRotation);
        test.Seconds(1);
        animator.CrossFadeInSeconds("Shut", 0.2f);
        test.Seconds(0.1f);
        Near.Equal(Quaternion.Yaw(30), door.Transform.LocalRotation);
        Assert.Equal(30, lamp.Range, 0.01f);
        Assert.Null(animator.Skeleton);
        // The driver sits below the car but has an animator of its own, so the car's must leave
        // its pose alone.
        Assert.Equal(3, driver.HeldValue());

        AnimationClip Swinging(string name, float degrees) =>
            new(name, 1)
            {
                Tracks =
                [
                    Track.Rotation("Body/Door", seconds => Quaternion.Yaw(degrees * seconds)),
                    Track.Property("", setRange, _ => degrees),
                ],
            };
    }

    /// <summary>
    /// The clip's value grows with time, so the number of distinct values counts the poses; the
    /// filter leaves out the 0 shown at the start. At a distance of 200 one frame in four is posed,
    /// 60 / 4 = 15, yet root motion still covers the full 0.6.
    /// </summary>
    [Theory]
    [InlineData(10, false, 60)]
    [InlineData(200, false, 15)]
    [InlineData(200, true, 60)]
    public void FarPeopleArePosedLessOftenButTravelAsFar(float distance, bool alwaysPoses, int expectedPoses)
    {
        test.World.Spawn(new Entity("Camera", new(distance, 0, 0))).Add(new Camera());
        var animator = test.SpawnPerson(new(Cycling("Walk", 1, Vector3.Forward)));
        (animator.AppliesRootMotion, animator.AlwaysPoses) = (true, alwaysPoses);
        var seen = new HashSet<float>();
        for (int frame = 0; frame < 60; frame++)
        {
            test.Frames();
            seen.Add(animator.HeldValue());
        }
        Assert.Equal(expectedPoses, seen.Count(value => value > 0));
        Near.Equal(new(0, 0, 0.6f), animator.Transform.Position);
    }

    [Fact]
    public void GoalsAreReachedInTheWorldAfterTheHipsMoveAndLastOnePass()
    {
        var animator = test.SpawnPerson(new(Holding(0)));
        var body = animator.Transform;
        body.SetPose(new(5, 1, 3), Quaternion.Yaw(70));
        body.LocalScale = new(1.1f);
        var (step, grip, sight) = (At(-0.1f, 0.3f, 0.2f), At(0.2f, 1.2f, 0.3f), At(2, 2, 3));
        var tilt = Quaternion.Euler(-20, 70, 0);
        var handler = animator.Entity.Add(new Handler { Heard = Reach });
        test.Frames();

        Near.Equal(step, animator.Bone(HumanBone.LeftFoot).Position);
        Near.Equal(tilt, animator.Bone(HumanBone.LeftFoot).Rotation);
        Near.Equal(grip, animator.Bone(HumanBone.RightHand).Position);
        var head = animator.Bone(HumanBone.Head);
        Near.Equal((sight - head.Position).Normalized, head.Forward, 0.02f);

        // With no handler to set them again, the goals must lapse and leave the bones in the
        // clip's plain pose.
        handler.Enabled = false;
        test.Frames();
        Assert.All(animator.Skeleton!.Bones, bone => Near.Equal(Quaternion.Identity, bone.LocalRotation));

        Vector3 At(float x, float y, float z) => body.ToWorldPoint(new(x, y, z));

        // Hips are lowered before the goals are solved, so the limbs still have to reach their
        // world positions from the new height. The hand's weight of 3 must act as 1, without
        // overshooting.
        void Reach(string pass)
        {
            if (pass != "ik")
                return;
            animator.Bone(HumanBone.Hips).LocalPosition -= new Vector3(0, 0.1f, 0);
            var (foot, hand) = (animator.Goal(Limb.LeftFoot), animator.Goal(Limb.RightHand));
            (foot.Position, foot.PositionWeight, foot.Rotation, foot.RotationWeight) = (step, 1, tilt, 1);
            (hand.Position, hand.PositionWeight) = (grip, 3);
            (animator.Gaze.Position, animator.Gaze.Weight) = (sight, 1);
        }
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var fading = new AnimationClip("Lit", 0.3f, (_, _) => { })
        {
            Loops = true,
            Curves = [new("glow", Curve.Constant(1))],
            Events = [new(0.1f, "flash")],
            Tracks = [Track.Scale("Model", _ => Vector3.One)],
        };
        var tree = BlendTree.Across(
            "x",
            "x",
            new(0, 0, Cycling("A", 1, Vector3.One)),
            new(1, 0, fading),
            new(0, 1, fading)
        );
        var animator = test.SpawnPerson(
            new(
                [AnimatorParameter.Float("x"), AnimatorParameter.Float("glow")],
                [new("A", tree, new Transition("B", 0.1f)), new("B", fading, new Transition("A", 0.1f))]
            )
        );
        animator.Entity.Add(new Handler { Heard = _ => Steer() });
        // The first three seconds pass through both states and their fades, so whatever is set up
        // on first use is done before the same span is measured.
        test.Seconds(3);
        Garbage.AssertNoneFrom(() => test.Seconds(3));

        void Steer()
        {
            animator.SetFloat("x", 0.7f, 1, 0.01f);
            var foot = animator.Goal(Limb.LeftFoot);
            (foot.Position, foot.PositionWeight) = (Vector3.One, 1);
        }
    }

    /// <summary>
    /// Clip events arrive under their own name and the two passes as fixed words, so one list can
    /// record the order of all three.
    /// </summary>
    private sealed class Handler : Component, IClipEventHandler, IRootMotionHandler, IIkHandler
    {
        public required Action<string> Heard { get; set; }

        public void OnClipEvent(string name) => Heard(name);

        public void OnRootMotion() => Heard("root");

        public void OnIk() => Heard("ik");
    }
}
